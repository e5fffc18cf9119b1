/*
 * Eases its yaw towards the target's heading after each frame and sits behind a focus point above
 * the target, closer if a sphere cast meets an obstacle. Only yaw follows, so the target's pitch
 * and roll never tilt the view.
 */
namespace Tinkerwild.Platform.Kits.Cars;

/// <summary>Trails its target from behind and above, far enough to show all of it, and stays clear of walls.</summary>
public sealed class ChaseCamera : Component
{
    private float yaw;
    private float distance;

    public required LayerMask Obstacles { get; init; }

    public Transform? Target
    {
        get;
        set
        {
            (field, yaw) = (value, value?.Euler.Y ?? 0);
            // A mesh with a diagonal of 4 gives 6.9; without a mesh it is 3.5.
            distance = 3.5f + (value?.Object.GetInChildren<MeshRenderer>()?.Mesh.Bounds.Size.Length() ?? 0) * 0.85f;
        }
    }

    protected override void AfterFrame()
    {
        if (!Target.Exists())
            return;
        yaw = Maths.LerpAngle(yaw, Quaternion.Facing(Target.Forward.Flat).ToEuler().Y, Maths.Damping(4, Clock.Delta));
        var (focus, turn) = (Target.Position + Vector3.Up * distance * 0.26f, Quaternion.Euler(11, yaw, 0));
        var back = turn * Vector3.Back;
        var reach = PhysicsWorld.SphereCast(focus, 0.3f, back, distance, out var wall, Obstacles, Target.Object)
            ? wall.Distance
            : distance;
        Transform.SetPose(focus + back * reach, turn);
    }
}
