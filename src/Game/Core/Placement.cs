namespace Tinkerwild.Game.Core;

/// <summary>What a player calls into the world comes to stand where asked, or above it when that place is taken.</summary>
public static class Placement
{
    /// <summary>Scenery, props, vehicles and every player, the local one included.</summary>
    private static readonly LayerMask inTheWay = Layers.Solid.With(Layers.LocalPlayer);

    /// <summary>Keeps a rider who gets off from being put into a hillside or a wall beside the ride.</summary>
    private const float Margin = 0.5f;

    /// <summary>Players who spawn at one point stand this far apart, on rings around it.</summary>
    private const float Spacing = 1;
    private const int Rings = 3,
        RingSteps = 8;

    public static SceneObject StandClear(this SceneObject spawned)
    {
        Clearance.RaiseClear(spawned, inTheWay);
        return spawned;
    }

    /// <summary>The place itself, or the nearest free one around it when another player stands there already.</summary>
    public static Vector3 BesideOthers(Vector3 place)
    {
        for (var ring = 0; ring <= Rings; ring++)
        for (var step = 0; step < (ring == 0 ? 1 : RingSteps); step++)
        {
            var spot = place + Quaternion.Euler(0, step * 360f / RingSteps, 0) * Vector3.Forward * ring * Spacing;
            if (
                PhysicsWorld.OverlapSphere(spot, Spacing * 0.8f, LayerMask.Of(Layers.AvatarCopy), triggers: false).Count
                    == 0
                && (ring == 0 || PhysicsWorld.OverlapSphere(spot, 0.3f, Layers.Solid, triggers: false).Count == 0)
            )
                return spot;
        }
        return place;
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
