/*
 * Shifts its object against the look input and eases it back to its starting local position.
 */
namespace Tinkerwild.Game.Players.Views;

/// <summary>Lets its object lag a little behind the look input.</summary>
public sealed class SmoothCamera : Component
{
    public float amount = 0.02f,
        maxAmount = 0.03f,
        smooth = 3;

    private Vector3 def;

    protected override void OnCreate() => def = Transform.LocalPosition;

    protected override void OnFrame()
    {
        // A look of 1 gives -0.04, held to -0.03, so quick turns cannot push the object far.
        var factor = Vector2.Clamp(GlobalOptions.Look * -2 * amount, new Vector2(-maxAmount), new Vector2(maxAmount));
        Transform.LocalPosition = Maths.Lerp(
            Transform.LocalPosition,
            def + new Vector3(factor, 0),
            Clock.Delta * smooth
        );
    }
}
