namespace Tinkerwild.Game.Players.Views;

/// <summary>Bobs the first-person weapon while walking, and gently while standing.</summary>
public sealed class WalkSway : Component
{
    public required PlayerControllerRigidbody player_controller;
    public float walkBobbingSpeed = 0.21f,
        runBobbingSpeed = 0.35f,
        idleBobbingSpeed = 0.1f,
        bobbingAmount = 0.1f,
        smooth = 1;

    private Vector3 midpoint;
    private float timer;

    protected override void OnCreate() => midpoint = Transform.LocalPosition;

    protected override void OnPhysicsStep()
    {
        var swing =
            new Vector3(MathF.Sin(timer), MathF.Sin(2 * timer), 0)
            * bobbingAmount
            * (player_controller.move ? 1 : 0.3f);
        timer =
            (
                timer
                + (
                    !player_controller.move ? idleBobbingSpeed
                    : player_controller.run ? runBobbingSpeed
                    : walkBobbingSpeed
                )
            ) % MathF.Tau;
        Transform.LocalPosition = Maths.Lerp(
            Transform.LocalPosition,
            player_controller.grounded ? midpoint + swing : Vector3.Zero,
            Clock.Delta * smooth
        );
    }
}
