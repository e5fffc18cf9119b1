namespace Tinkerwild.Game.Vehicles.Aircraft;

/// <summary>The helicopter's buttons that are held. They are let go when the panel goes.</summary>
public sealed class ControlPanel : Component
{
    public static bool up,
        down,
        forward,
        back,
        left,
        right;

    protected override void OnDeactivate() => up = down = forward = back = left = right = false;
}
