/*
 * Builds a single ConvexShape, its centre scaled on each axis, then turned and shifted into place.
 */
using Jitter2.Collision.Shapes;

namespace Tinkerwild.Platform.Engine.Physics;

public sealed class SphereCollider(float radius, Vector3 centre = default) : Collider
{
    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 position, Quaternion rotation, Vector3 scale) =>
        [
            new ConvexShape(this, position + rotation * (centre * scale), rotation)
            {
                // Only X scales the radius, without its sign: 0.5 at a scale of -2 gives 1.
                Radius = radius * MathF.Abs(scale.X),
            },
        ];
}
