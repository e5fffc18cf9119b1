/*
 * Describes a box as a ConvexShape with neither radius nor points, the kind that LocalRayCast hits
 * analytically.
 */
using Jitter2.Collision.Shapes;

namespace Tinkerwild.Platform.Engine.Physics;

public sealed class BoxCollider(Vector3 size, Vector3 centre = default, Quaternion? turn = null) : Collider
{
    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 position, Quaternion rotation, Vector3 scale) =>
        [
            new ConvexShape(this, position + rotation * (centre * scale), rotation * (turn ?? Quaternion.Identity))
            {
                // A mirroring, negative scale still gives positive halves.
                HalfSize = Vector3.Abs(size * scale) / 2,
            },
        ];
}
