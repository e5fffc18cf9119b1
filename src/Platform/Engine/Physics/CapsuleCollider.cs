/*
 * Describes a capsule as a ConvexShape whose box is only a vertical line, swollen by the radius.
 */
using Jitter2.Collision.Shapes;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>An upright capsule; the height includes its round ends.</summary>
public class CapsuleCollider(float radius, float height, Vector3 centre = default) : Collider
{
    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 position, Quaternion rotation, Vector3 scale) =>
        [
            new ConvexShape(this, position + rotation * (centre * scale), rotation)
            {
                // Radius 0.5 and height 2 leave a line of half length 0.5; height 1 or less leaves
                // a ball.
                Radius = radius * scale.X,
                HalfSize = new Vector3(0, MathF.Max(0, height / 2 * scale.Y - radius * scale.X), 0),
            },
        ];
}
