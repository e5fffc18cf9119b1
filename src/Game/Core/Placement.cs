namespace Tinkerwild.Game.Core;

/// <summary>What a player calls into the world comes to stand where asked, or above it when that place is taken.</summary>
public static class Placement
{
    /// <summary>Scenery, props, vehicles and every player, the local one included.</summary>
    private static readonly LayerMask inTheWay = Layers.Solid.With(Layers.LocalPlayer);

    /// <summary>Keeps a rider who gets off from being put into a hillside or a wall beside the ride.</summary>
    private const float Margin = 0.5f;

    public static SceneObject StandClear(this SceneObject spawned)
    {
        Clearance.RaiseClear(spawned, inTheWay);
        return spawned;
    }

    /// <summary>Where a rider steps off: at the place beside the ride, or short of it when scenery is in between.</summary>
    public static Vector3 StepOff(SceneObject ride, Vector3 beside)
    {
        var middle = ride.GetAllInChildren<Collider>()
            .Where(part => !part.IsTrigger)
            .Aggregate(Bounds.Empty, (box, part) => box.Including(part.Bounds));
        var from = middle.IsEmpty ? ride.Transform.Position : middle.Centre;
        var way = beside - from;
        return PhysicsWorld.Raycast(from, way, way.Length() + Margin, out var hit, Layers.Solid, false, except: ride)
            ? hit.Point - way.Normalized * Margin
            : beside;
    }
}
