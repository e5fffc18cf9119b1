using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>
/// The solid shapes in a space, looked up once for many rays within it. The triangles of the ground, which are most of
/// what there is, are kept in world space and met from the front only. Any other shape is met where its body has taken
/// it since.
/// </summary>
internal sealed class SceneryPatch(Func<Collider, bool> counts)
{
    private readonly List<Triangle> triangles = [];
    private readonly List<RigidBodyShape> solids = [];

    /// <summary>The least upward normal that a ray can meet here: a triangle faces one way, any other shape every way.</summary>
    public float Steepest { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Gather(Bounds space)
    {
        PhysicsWorld.Sync();
        Clear();
        foreach (RigidBodyShape shape in PhysicsWorld.Near(space))
        {
            var collider = shape.Owner();
            if (collider.IsTrigger || !PhysicsWorld.DefaultMask.Contains(collider.Object.Layer) || !counts(collider))
                continue;
            if (shape is TriangleShape triangle)
                Add(Triangle.Of(triangle));
            else
                Add(shape);
        }
    }

    /// <summary>Takes what touches the space from a larger patch, which saves looking it up afresh.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Gather(Bounds space, SceneryPatch larger)
    {
        Clear();
        foreach (ref readonly var triangle in CollectionsMarshal.AsSpan(larger.triangles))
        {
            if (triangle.Box.Overlaps(space))
                Add(triangle);
        }
        foreach (var solid in larger.solids)
        {
            if (solid.WorldBoundingBox.ToBounds().Overlaps(space))
                Add(solid);
        }
    }

    /// <summary>The nearest shape on the way, skipping those that contain its start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (Vector3 Point, Vector3 Normal)? Raycast(Vector3 from, Vector3 way)
    {
        var length = way.Length();
        var start = PhysicsWorld.OffSeams(from, way / length);
        var swept = new Bounds(Vector3.Min(start, start + way), Vector3.Max(start, start + way));
        var nearest = 1f;
        (Vector3, Vector3)? hit = null;
        foreach (ref readonly var triangle in CollectionsMarshal.AsSpan(triangles))
        {
            if (triangle.Box.Overlaps(swept) && triangle.Hit(start, way) is var share && share > 0 && share < nearest)
                (nearest, hit) = (share, (from + way * share, triangle.Normal));
        }
        foreach (var solid in solids)
        {
            // Along a unit direction, as the world's own rays go, which keeps the two in agreement.
            if (
                solid.WorldBoundingBox.ToBounds().Overlaps(swept)
                && solid.RayCast(start, way / length, out var normal, out var distance)
                && distance / length is var share
                && share > 0
                && share < nearest
            )
                (nearest, hit) = (share, (from + way * share, (Vector3)normal));
        }
        return hit;
    }

    private void Clear()
    {
        Steepest = 1;
        triangles.Clear();
        solids.Clear();
    }

    private void Add(in Triangle triangle)
    {
        triangles.Add(triangle);
        Steepest = MathF.Min(Steepest, float.IsFinite(triangle.Normal.Y) ? triangle.Normal.Y : -1);
    }

    private void Add(RigidBodyShape solid)
    {
        solids.Add(solid);
        Steepest = -1;
    }

    private readonly record struct Triangle(Bounds Box, Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)
    {
        public static Triangle Of(TriangleShape shape)
        {
            shape.GetWorldVertices(out var a, out var b, out var c);
            var (first, second, third) = ((Vector3)a, (Vector3)b, (Vector3)c);
            var normal = Vector3.Normalize(Vector3.Cross(second - first, third - first));
            return new Triangle(shape.WorldBoundingBox.ToBounds(), first, second, third, normal);
        }

        /// <summary>How far along the way its front is met within its edges, or nothing above 0 if it is missed.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Hit(Vector3 start, Vector3 way)
        {
            var facing = Vector3.Dot(way, Normal);
            if (facing >= 0)
                return 0;
            var share = Vector3.Dot(A - start, Normal) / facing;
            var point = start + way * share;
            return
                Vector3.Dot(Vector3.Cross(B - A, point - A), Normal) > 0
                && Vector3.Dot(Vector3.Cross(C - B, point - B), Normal) > 0
                && Vector3.Dot(Vector3.Cross(A - C, point - C), Normal) > 0
                ? share
                : 0;
        }
    }
}
