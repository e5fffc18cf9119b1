/*
 * Decides on contacts between two shapes and may change them. A pair with a shape other than
 * ConvexShape goes to the triangle edge filter, whose answer stands. Between a box and a shape
 * with a radius, a normal close to a box axis is squared to it; the other convex pairs pass
 * unchanged.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>Keeps a capsule from tripping over the hidden edges between flush boxes and between triangles.</summary>
internal sealed class SeamFilter : INarrowPhaseFilter
{
    private const float NearlyFlat = 0.92f;

    private readonly TriangleEdgeCollisionFilter triangles = new();

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        if (shapeA is not ConvexShape a || shapeB is not ConvexShape b)
            return triangles.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
        var (box, other) = a.IsBox ? (a, b) : (b, a);
        if (!box.IsBox || other.Radius == 0)
            return true;
        var local = Quaternion.Conjugate(box.WorldTurn) * (Vector3)normal;
        for (var axis = 0; axis < 3; axis++)
        {
            // No more than one axis can pass, as two parts above 0.92 would exceed a unit length.
            // A local normal of (0.3, 0.95, 0) becomes (0, 1, 0), while (0.6, 0.8, 0) stays.
            if (MathF.Abs(local[axis]) > NearlyFlat)
                normal = box.WorldTurn * Vector3.Zero.WithElement(axis, MathF.CopySign(1, local[axis]));
        }
        return true;
    }
}
