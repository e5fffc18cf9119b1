namespace Tinkerwild.Game.Vehicles.Boats;

/// <summary>Turns the driver's axes into orders for the propellers.</summary>
public sealed class BoatController : Component
{
    public bool candrive;

    /// <summary>The hull's height over the water's collider.</summary>
    public float boatFloatHeight = -4;

    public float? FloatingHeight => WaterReferences.Main?.WaterCollider.Position.Y + boatFloatHeight;

    /// <summary>The helm is read once a frame, however many physics steps the frame holds.</summary>
    protected override void OnFrame()
    {
        if (!candrive)
            return;
        var ship = Require<PropellerBoats>();
        var (turn, drive) = (
            VirtualInput.Axis(Controls.Horizontal),
            VirtualInput.Axis(Controls.Vertical) * ship.direction
        );
        (ship.left, ship.right) = (turn < -0.5f, turn > 0.5f);
        if (drive > 0.5f)
            ship.ThrottleUp();
        else if (drive < -0.5f || (turn, drive) == (0, 0))
        {
            ship.ThrottleDown();
            ship.Brake();
        }
        if (ship.engine_rpm == 0 && drive < 0)
            ship.Reverse();
    }
}
