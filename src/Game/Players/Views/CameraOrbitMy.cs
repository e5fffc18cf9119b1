namespace Tinkerwild.Game.Players.Views;

/// <summary>
/// Keeps the rig's camera over the shoulder, further back on a mount, on this side of any wall and above the water a
/// swimmer floats on; a camera pushed into the avatar's head does not show it.
/// </summary>
public sealed class CameraOrbitMy : Component
{
    private const float Clearance = 0.22f;

    /// <summary>Nearer than this to the pivot, the camera would be in or right at the avatar's head.</summary>
    private const float InsideHead = 0.9f;

    public required Camera camera;
    public required Vector3 camera_PositionOffset_normal;
    public float speed_offsetChange = 15;

    private float reach = float.MaxValue;

    protected override void AfterFrame()
    {
        var pivot = camera.Transform.Parent!;
        var offset = camera_PositionOffset_normal * (VehicleManager.Instance.curHorse.Exists() ? 3 : 1);
        var way = pivot.DirectionToWorld(offset);
        var free = PhysicsWorld.SphereCast(
            pivot.Position,
            Clearance,
            way,
            offset.Length(),
            out var wall,
            Layers.Solid.Without(Layers.AvatarCopy)
        )
            ? wall.Distance
            : offset.Length();
        if (GameManager.Avatar?.Get<Swimming>()?.FloatingLevel is { } level && way.Y < 0)
            free = MathF.Min(free, MathF.Max(0, pivot.Position.Y - level - Clearance) / -way.Normalized.Y);
        reach = MathF.Min(free, reach + speed_offsetChange * Clock.Delta);
        camera.Transform.LocalPosition = offset.Normalized * reach;
        GameManager.Avatar?.Require<SkinManager>().skin.Active = reach > InsideHead;
    }
}
