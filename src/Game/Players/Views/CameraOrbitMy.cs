namespace Tinkerwild.Game.Players.Views;

/// <summary>Keeps the rig's camera over the shoulder, further back on a mount, and on this side of any wall.</summary>
public sealed class CameraOrbitMy : Component
{
    private const float Clearance = 0.22f;

    public required Camera camera;
    public required Vector3 camera_PositionOffset_normal;
    public float speed_offsetChange = 15;

    private float reach = float.MaxValue;

    protected override void AfterFrame()
    {
        var pivot = camera.Transform.Parent!;
        var offset = camera_PositionOffset_normal * (VehicleManager.Instance.curHorse.Exists() ? 3 : 1);
        var free = PhysicsWorld.SphereCast(
            pivot.Position,
            Clearance,
            pivot.DirectionToWorld(offset),
            offset.Length(),
            out var wall,
            Layers.Solid.Without(Layers.AvatarCopy)
        )
            ? wall.Distance
            : offset.Length();
        reach = MathF.Min(free, reach + speed_offsetChange * Clock.Delta);
        camera.Transform.LocalPosition = offset.Normalized * reach;
    }
}
