namespace Tinkerwild.Platform.Engine.Physics;

/// <summary>Keeps a newly placed thing from standing inside something solid.</summary>
public static class Clearance
{
    private const float Step = 0.1f;
    private const float Highest = 50;

    /// <summary>
    /// Raises a thing that was put inside anything solid of these layers until it stands clear, and returns how far.
    /// Its own colliders and triggers do not count.
    /// </summary>
    public static float RaiseClear(SceneObject thing, LayerMask solid)
    {
        var parts = thing.GetAllInChildren<Collider>().Where(part => !part.IsTrigger).ToList();
        var start = thing.Transform.Position;
        var lift = 0f;
        while (lift < Highest && parts.Any(part => PhysicsWorld.Overlaps(part, other => Blocks(other, thing, solid))))
        {
            lift += Step;
            thing.Transform.Position = start + Vector3.Up * lift;
        }
        return lift;
    }

    private static bool Blocks(Collider other, SceneObject thing, LayerMask solid) =>
        solid.Contains(other.Object.Layer) && !other.Object.IsWithin(thing);
}
