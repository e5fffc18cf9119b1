using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tinkerwild.Platform.Engine.Physics;

public static partial class PhysicsWorld
{
    private const float LongestRay = 10_000;

    private static readonly Vector3 hair = new(0.00023f, 0.00007f, 0.00013f);

    private static readonly List<IDynamicTreeProxy> candidates = [];
    private static (LayerMask Mask, bool Triggers, SceneObject? Except, Func<Collider, bool>? Only) wanted;

    /// <summary>What a query sees unless it is given a mask: every layer but 2.</summary>
    public static LayerMask DefaultMask { get; } = LayerMask.AllBut(2);

    /// <summary>The nearest collider along the ray. Those that contain its origin are skipped.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float length,
        out RayHit hit,
        LayerMask? mask = null,
        bool triggers = true,
        SceneObject? except = null,
        Func<Collider, bool>? only = null
    )
    {
        Sync();
        (wanted, direction, hit) = ((mask ?? DefaultMask, triggers, except, only), direction.Normalized, default);
        if (
            direction == Vector3.Zero
            || !Simulation.DynamicTree.RayCast(
                OffSeams(origin, direction),
                direction,
                MathF.Min(length, LongestRay),
                IsWanted,
                static found => found.Lambda > 0,
                out var shape,
                out var normal,
                out var distance
            )
        )
            return false;
        hit = new RayHit(shape!.Owner(), origin + direction * distance, Squared(normal), distance);
        return true;
    }

    /// <summary>A ray exactly along the seam of two triangles slips through, so it starts a hair to one side.</summary>
    internal static Vector3 OffSeams(Vector3 origin, Vector3 direction) =>
        origin + hair - direction * Vector3.Dot(hair, direction);

    /// <summary>The nearest solid collider that a sphere meets on its way.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float length,
        out RayHit hit,
        LayerMask mask,
        SceneObject? except = null
    )
    {
        Sync();
        (wanted, hit) = ((mask, false, except, null), default);
        if (
            !Simulation.DynamicTree.SweepCastSphere(
                radius,
                origin,
                direction.Normalized,
                length,
                IsWanted,
                static found => found.Lambda > 0,
                out var shape,
                out _,
                out var point,
                out var normal,
                out var distance
            )
        )
            return false;
        hit = new RayHit(shape!.Owner(), point, -(Vector3)normal, distance);
        return true;
    }

    public static List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        LayerMask? mask = null,
        bool triggers = true
    )
    {
        Sync();
        wanted = (mask ?? LayerMask.All, triggers, null, null);
        var sphere = SupportPrimitives.CreateSphere(radius);
        List<Collider> found = [];
        foreach (RigidBodyShape shape in Near(Bounds.Around(centre, new Vector3(radius * 2))))
        {
            var body = shape.RigidBody!;
            if (
                IsWanted(shape)
                && !found.Contains(shape.Owner())
                && NarrowPhase.Overlap(shape, sphere, body.Orientation, JQuaternion.Identity, body.Position, centre)
            )
                found.Add(shape.Owner());
        }
        return found;
    }

    /// <summary>Whether a collider, where it is right now, overlaps any solid one that counts.</summary>
    public static bool Overlaps(Collider collider, Func<Collider, bool> counts)
    {
        Sync();
        foreach (var shape in collider.Shapes)
        foreach (RigidBodyShape near in Near(shape.WorldBoundingBox.ToBounds()))
        {
            if (
                near.Owner() is { IsTrigger: false } other
                && other != collider
                && counts(other)
                && shape.Overlaps(near)
            )
                return true;
        }
        return false;
    }

    /// <summary>The shapes whose boxes touch this one, in a list that the next call reuses.</summary>
    internal static List<IDynamicTreeProxy> Near(Bounds box)
    {
        candidates.Clear();
        Simulation.DynamicTree.Query(candidates, new JBoundingBox(box.Min, box.Max));
        return candidates;
    }

    private static bool IsWanted(IDynamicTreeProxy shape)
    {
        var collider = shape.Owner();
        return wanted.Mask.Contains(collider.Object.Layer)
            && (wanted.Triggers || !collider.IsTrigger)
            && (wanted.Except == null || !collider.Object.IsWithin(wanted.Except))
            && wanted.Only?.Invoke(collider) != false;
    }

    /// <summary>Takes the rounding of a quarter turn out of a normal that lies along an axis.</summary>
    private static Vector3 Squared(Vector3 normal) =>
        Vector3.DistanceSquared(normal, Vector3.Round(normal)) < 1e-8f ? Vector3.Round(normal) : normal;
}
