namespace Tinkerwild.Game.Vehicles.Cars;

/// <summary>The HUD's driving buttons, as eased axes.</summary>
public sealed class CarControl : Component
{
    public float x,
        y,
        turn_speed = 7;
    public bool left,
        right;

    /// <summary>Letting go of one pedal leaves the other one pressed.</summary>
    public void Pedal(float direction, bool down) =>
        y =
            down ? direction
            : y == direction ? 0
            : y;

    protected override void OnFrame()
    {
        x = Maths.Approach(
            x,
            right ? 1
                : left ? -1
                : 0,
            turn_speed * Clock.Delta
        );
        VirtualInput.SetAxis(Controls.Horizontal, x);
        VirtualInput.SetAxis(Controls.Vertical, y);
    }

    protected override void OnDeactivate()
    {
        (x, y, left, right) = (0, 0, false, false);
        OnFrame();
    }
}
