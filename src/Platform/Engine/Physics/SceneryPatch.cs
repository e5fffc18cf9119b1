using Jitter2.Collision.Shapes;

namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>The solid shapes in a small space, looked up once for many short rays within it.</summary>
internal sealed class SceneryPatch(Func<Collider, bool> counts)
{
    private readonly List<(RigidBodyShape Shape, Bounds Box)> shapes = [];

    public void Gather(Bounds space)
    {
        PhysicsWorld.Sync();
        shapes.Clear();
        foreach (RigidBodyShape shape in PhysicsWorld.Near(space))
        {
            var collider = shape.Owner();
            if (!collider.IsTrigger && PhysicsWorld.DefaultMask.Contains(collider.Object.Layer) && counts(collider))
                shapes.Add((shape, shape.WorldBoundingBox.ToBounds()));
        }
    }

    /// <summary>The nearest shape on the way, skipping those that contain its start.</summary>
    public (Vector3 Point, Vector3 Normal)? Raycast(Vector3 from, Vector3 way)
    {
        var start = PhysicsWorld.OffSeams(from, way.Normalized);
        var swept = new Bounds(Vector3.Min(start, start + way), Vector3.Max(start, start + way));
        var nearest = 1f;
        (Vector3, Vector3)? hit = null;
        foreach (var (shape, box) in shapes)
        {
            if (
                box.Overlaps(swept)
                && shape.RayCast(start, way, out var normal, out var share)
                && share > 0
                && share < nearest
            )
                (nearest, hit) = (share, (from + way * share, (Vector3)normal));
        }
        return hit;
    }
}
