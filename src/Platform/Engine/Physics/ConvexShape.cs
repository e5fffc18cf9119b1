using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>Every convex collider as the simulation sees it: a box or a point cloud, swollen by a radius.</summary>
internal sealed class ConvexShape(Collider owner, Vector3 centre, Quaternion turn) : RigidBodyShape
{
    public Collider Owner => owner;
    public Vector3 HalfSize { get; init; }
    public float Radius { get; init; }
    public Vector3[]? Points { get; init; }
    public bool IsBox => Radius == 0 && Points == null;
    public Quaternion WorldTurn => (Quaternion)RigidBody!.Orientation * turn;

    public override void GetCenter(out JVector point) => point = centre;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(turn) * (Vector3)direction;
        var furthest = Points == null ? Vector3.CopySign(HalfSize, local) : Furthest(Points, local);
        if (Radius > 0 && local.LengthSquared() > 1e-30f)
            furthest += Vector3.Normalize(local) * Radius;
        result = centre + turn * furthest;
    }

    /// <summary>Boxes are hit analytically, so that the normals of their faces are exact.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (!IsBox)
            return base.LocalRayCast(origin, direction, out normal, out lambda);
        var back = Quaternion.Conjugate(turn);
        var (from, along) = (back * ((Vector3)origin - centre), back * (Vector3)direction);
        var (face, leave) = (Vector3.Zero, float.MaxValue);
        (normal, lambda) = (default, 0);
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
