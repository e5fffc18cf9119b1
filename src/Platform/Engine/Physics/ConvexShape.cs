using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>Every convex collider as the simulation sees it: a box or a point cloud, swollen by a radius.</summary>
internal sealed class ConvexShape(Collider owner, Vector3 centre, Quaternion turn) : RigidBodyShape
{
    private Bounds? extent;

    public Collider Owner => owner;
    public Vector3 HalfSize { get; init; }
    public float Radius { get; init; }
    public Vector3[]? Points { get; init; }
    public bool IsBox => Radius == 0 && Points == null;
    public Quaternion WorldTurn => (Quaternion)RigidBody!.Orientation * turn;

    /// <summary>The box in the shape's own space that holds all of it, and a hair to spare.</summary>
    private Bounds Extent =>
        extent ??= (
            Points?.Aggregate(Bounds.Empty, static (box, point) => box.Including(point))
            ?? new Bounds(-HalfSize, HalfSize)
        ).Grown(Radius + 1e-4f);

    public override void GetCenter(out JVector point) => point = centre;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(turn) * (Vector3)direction;
        var furthest = Points == null ? Vector3.CopySign(HalfSize, local) : Furthest(Points, local);
        if (Radius > 0 && local.LengthSquared() > 1e-30f)
            furthest += Vector3.Normalize(local) * Radius;
        result = centre + turn * furthest;
    }

    /// <summary>
    /// Boxes are hit analytically, so that the normals of their faces are exact. Any other shape is first tried with
    /// the box around it, which is much quicker to miss.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var back = Quaternion.Conjugate(turn);
        var (from, along) = (back * ((Vector3)origin - centre), back * (Vector3)direction);
        (normal, lambda) = (default, 0);
        if (!IsBox)
            return Extent.IsMetBy(from, along) && base.LocalRayCast(origin, direction, out normal, out lambda);
        var (face, leave) = (Vector3.Zero, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > HalfSize[axis])
                    return false;
                continue;
            }
            var side = MathF.CopySign(1, -along[axis]);
            var enter = (side * HalfSize[axis] - from[axis]) / along[axis];
            leave = MathF.Min(leave, (-side * HalfSize[axis] - from[axis]) / along[axis]);
            if (enter > lambda)
                (lambda, face) = (enter, Vector3.Zero.WithElement(axis, side));
        }
        normal = turn * face;
        return lambda <= leave;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Furthest(Vector3[] points, Vector3 direction)
    {
        var (best, reach) = (points[0], float.MinValue);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, direction) is var dot && dot > reach)
                (best, reach) = (point, dot);
        }
        return best;
    }
}
