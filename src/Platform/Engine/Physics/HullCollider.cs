/*
 * Describes a point cloud as one ConvexShape centred on the mean of its points.
 */
using Jitter2.Collision.Shapes;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>The convex hull of some points.</summary>
public sealed class HullCollider(Vector3[] points) : Collider
{
    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // The mean lies within the hull: points at 0 and 2 become -1 and 1 around 1. An empty
        // array throws here.
        var middle = points.Aggregate((sum, point) => sum + point) / points.Length;
        return
        [
            new ConvexShape(this, position + rotation * (middle * scale), rotation)
            {
                Points = Array.ConvertAll(points, point => (point - middle) * scale),
            },
        ];
    }
}
