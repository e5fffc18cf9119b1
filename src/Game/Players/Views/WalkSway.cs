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

    /// <summary>Set on a holder that bobs at the running pace whenever the player moves.</summary>
    public bool running;

    private Vector3 midpoint;
    private float timer,
        bobbingSpeed,
        BobbingAmount;

    protected override void OnCreate() => midpoint = Transform.LocalPosition;

    protected override void OnPhysicsStep()
    {
        var (a, b) = (MathF.Sin(2 * timer), MathF.Sin(timer));
        timer += bobbingSpeed;
        if (timer > MathF.Tau)
            timer -= MathF.Tau;
        var target =
            a == 0 ? midpoint
            : player_controller.grounded
                ? new Vector3(midpoint.X + b * BobbingAmount, midpoint.Y + a * BobbingAmount, 0)
            : Vector3.Zero;
        // The pace that this step chose is the next step's.
        (bobbingSpeed, BobbingAmount) =
            !player_controller.move ? (idleBobbingSpeed, bobbingAmount * 0.3f)
            : running ? (runBobbingSpeed, bobbingAmount)
            : (walkBobbingSpeed, bobbingAmount);
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, target, Clock.Delta * smooth);
    }
}
