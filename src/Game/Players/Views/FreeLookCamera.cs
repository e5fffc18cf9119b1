/*
 * Orbits a pivot that trails the followed vehicle, with the camera drawn in when something solid
 * is behind it. SetTarget must come first, because AfterFrame does nothing without a living
 * target. SetConfig may change the pivot's offset and the distance at any time.
 */
namespace Tinkerwild.Game.Players.Views;

/// <summary>A passenger's camera, orbiting the vehicle.</summary>
public sealed class FreeLookCamera : Component
{
    public required Transform m_Camera,
        pivot;
    public float distance = 5,
        follow_speed = 6.83f,
        maxY = 70,
        min_dist = -1;
    public Vector3 pivot_vector;

    private Transform? target;
    private float x,
        y;

    /// <summary>
    /// Pivot and camera start on the target, so they ease out from there and not from an earlier
    /// place.
    /// </summary>
    public void SetTarget(Transform followed) =>
        (target, pivot.Position, m_Camera.Position, x, y) = (
            followed,
            followed.Position,
            followed.Position,
            followed.Euler.Y,
            15
        );

    public void SetConfig(float pivotX, float pivotY, float pivotZ, float newDistance) =>
        (pivot_vector, distance) = (new Vector3(pivotX, pivotY, pivotZ), newDistance);

    protected override void AfterFrame()
    {
        if (!target.Exists())
            return;
        var (look, blend) = (GlobalOptions.Look * GlobalOptions.DefaultSensitivity, Clock.Delta * follow_speed);
        (x, y) = (x + look.X, Math.Clamp(y - look.Y, -maxY, maxY));
        pivot.SetPose(Maths.Lerp(pivot.Position, target.Position + pivot_vector, blend), Quaternion.Euler(y, x, 0));
        var blocked = PhysicsWorld.Raycast(
            pivot.Position,
            -pivot.Forward,
            distance,
            out var hit,
            Layers.Solid,
            triggers: false,
            only: static other => other.Object.Tag is not (Tags.Vehicle or Tags.SecondVehicle)
        );
        // Offsets are negative because they run backwards from the pivot. A hit at 3 gives -2.7,
        // just short of the wall, while one at 0.8 gives -0.5, which min_dist turns into -1.
        var offset = MathF.Min(blocked ? 0.3f - hit.Distance : -distance, min_dist);
        m_Camera.Position = Maths.Lerp(m_Camera.Position, pivot.Position + pivot.Forward * offset, blend);
    }
}
