namespace Tinkerwild.Game.Core;

/// <summary>What a player calls into the world comes to stand where asked, or above it when that place is taken.</summary>
public static class Placement
{
    /// <summary>Scenery, props, vehicles and every player, the local one included.</summary>
    private static readonly LayerMask inTheWay = Layers.Solid.With(Layers.LocalPlayer);

    /// <summary>Keeps a rider who gets off from being put into a hillside or a wall beside the ride.</summary>
    private const float Margin = 0.5f;

    /// <summary>
    /// Players who spawn at one point stand this far apart: each one's camera hangs some three metres behind them, and
    /// so is neither in nor just behind the other's head.
    /// </summary>
    private const float Apart = 4.5f;

    /// <summary>Where there is no room that far off, as between the walls of a team base, they still stand side by side.</summary>
    private const float Close = 1.2f;

    /// <summary>Beside the spawn's facing first, where neither looks at the other's back; ahead and behind last.</summary>
    private static readonly float[] turns = [90, -90, 45, -45, 135, -135, 0, 180];

    /// <summary>Every player, the local one included.</summary>
    private static readonly LayerMask players = LayerMask.Of(Layers.LocalPlayer, Layers.AvatarCopy);

    /// <summary>How far a player stands from what is called up, beyond its drawn edge: more than an arm's length.</summary>
    private const float Elbowroom = 0.8f;

    /// <summary>As far as a thing called up goes on to clear a player, as a helicopter's rotor and tail must.</summary>
    private const float FarthestAside = 12;

    private const float Step = 0.1f;

    public static SceneObject StandClear(this SceneObject spawned)
    {
        Clearance.RaiseClear(spawned, inTheWay);
        return spawned;
    }

    /// <summary>
    /// What a player calls up, a vehicle, a creature or a prop, comes down on the ground away from any player under
    /// its drawn shape (a rotor, a tail or a neck reaches past its body), rather than over their heads, and then stands
    /// clear of anything solid.
    /// </summary>
    public static SceneObject ComeClear(this SceneObject spawned)
    {
        var drawn = spawned
            .GetAllInChildren<MeshRenderer>()
            .Aggregate(Bounds.Empty, (box, part) => box.Including(part.Mesh.Bounds.Transformed(part.Transform.Matrix)));
        if (drawn.IsEmpty)
            return spawned.StandClear();
        var near = PhysicsWorld
            .OverlapSphere(drawn.Centre, drawn.Size.Length() / 2 + Elbowroom, players, triggers: false)
            .Select(player => player.Object.Root.Transform.Position)
            .ToList();
        var under = near.Where(player => Under(drawn, player)).ToList();
        if (under.Count == 0)
            return spawned.StandClear();
        var away = (spawned.Transform.Position - under[0]) with { Y = 0 };
        var way = away.LengthSquared() > 0.01f ? away.Normalized : Vector3.Forward;
        var moved = 0f;
        while (moved < FarthestAside && near.Exists(player => Under(Shifted(drawn, way * moved), player)))
            moved += Step;
        spawned.Transform.Position += way * moved;
        return spawned.StandClear();
    }

    private static bool Under(Bounds drawn, Vector3 player)
    {
        var footprint = drawn.Grown(Elbowroom);
        return player.X > footprint.Min.X
            && player.X < footprint.Max.X
            && player.Z > footprint.Min.Z
            && player.Z < footprint.Max.Z;
    }

    private static Bounds Shifted(Bounds box, Vector3 by) => new(box.Min + by, box.Max + by);

    /// <summary>
    /// The place itself, or a free one around it when another player stands there or near. At a spawn point they
    /// stand so far apart that neither camera is at the other's head; elsewhere, as off a ride, only side by side.
    /// </summary>
    public static Vector3 BesideOthers(Vector3 place, Quaternion facing, bool atSpawnPoint)
    {
        (float Distance, float Room)[] rings = atSpawnPoint
            ? [(Apart, Apart * 0.9f), (2 * Apart, Apart * 0.9f), (Close, Close * 0.8f)]
            : [(Close, Close * 0.8f), (2 * Close, Close * 0.8f)];
        if (NobodyWithin(place, rings[0].Room))
            return place;
        foreach (var (distance, room) in rings)
        foreach (var turn in turns)
        {
            var spot = place + facing * Quaternion.Euler(0, turn, 0) * Vector3.Forward * distance;
            if (NobodyWithin(spot, room) && CanStand(place, spot))
                return spot;
        }
        return place;
    }

    private static bool NobodyWithin(Vector3 spot, float room) =>
        PhysicsWorld.OverlapSphere(spot, room, LayerMask.Of(Layers.AvatarCopy), triggers: false).Count == 0;

    /// <summary>Open, in sight of the spawn point, and with ground underfoot.</summary>
    private static bool CanStand(Vector3 place, Vector3 spot)
    {
        var (way, scenery) = (spot - place, Layers.Solid.Without(Layers.AvatarCopy));
        return PhysicsWorld.OverlapSphere(spot, 0.3f, Layers.Solid, triggers: false).Count == 0
            && !PhysicsWorld.Raycast(place, way.Normalized, way.Length(), out _, scenery, false)
            && PhysicsWorld.Raycast(spot, Vector3.Down, 3, out _, scenery, false);
    }

    /// <summary>Where a rider steps off: at the place beside the ride, or short of it when scenery is in between.</summary>
    public static Vector3 StepOff(SceneObject ride, Vector3 beside)
    {
        var from = Middle(ride).Centre;
        var way = beside - from;
        return PhysicsWorld.Raycast(from, way, way.Length() + Margin, out var hit, Layers.Solid, false, except: ride)
            ? hit.Point - way.Normalized * Margin
            : beside;
    }

    /// <summary>
    /// Where a driver gets out: this far to the ride's right and this high, or, when something stands there, the same
    /// on its left, or clear of its nose or its tail. Only where none of these has room does the driver step off short
    /// of the right-hand place.
    /// </summary>
    public static Vector3 GetOut(SceneObject ride, float aside, float up)
    {
        var (body, pose) = (Middle(ride), ride.Transform);
        var lift = Vector3.Up * up;
        var beside = pose.Position + pose.Right * aside + lift;
        Vector3[] places =
        [
            beside,
            pose.Position - pose.Right * aside + lift,
            pose.Position + pose.Forward * MathF.Max(aside, Reach(body, pose.Forward) + Elbowroom) + lift,
            pose.Position - pose.Forward * MathF.Max(aside, Reach(body, pose.Forward) + Elbowroom) + lift,
        ];
        foreach (var place in places)
            if (HasRoom(ride, body, place))
                return place;
        return StepOff(ride, beside);
    }

    /// <summary>The ride's solid parts, or its position alone when it has none.</summary>
    private static Bounds Middle(SceneObject ride)
    {
        var parts = ride.GetAllInChildren<Collider>()
            .Where(part => !part.IsTrigger)
            .Aggregate(Bounds.Empty, (box, part) => box.Including(part.Bounds));
        return parts.IsEmpty ? Bounds.Around(ride.Transform.Position, Vector3.Zero) : parts;
    }

    /// <summary>How far the box reaches from its middle along a level direction.</summary>
    private static float Reach(Bounds box, Vector3 along) =>
        (MathF.Abs(along.X) * box.Size.X + MathF.Abs(along.Z) * box.Size.Z) / 2;

    /// <summary>
    /// Whether a player fits at the place, from there down to the height of the ride's middle, and can be reached from the
    /// ride's middle without going through anything.
    /// </summary>
    private static bool HasRoom(SceneObject ride, Bounds body, Vector3 place)
    {
        var way = place - body.Centre;
        if (PhysicsWorld.Raycast(body.Centre, way, way.Length() + Margin, out _, Layers.Solid, false, except: ride))
            return false;
        for (var height = place.Y; height >= body.Centre.Y; height -= Room)
            if (PhysicsWorld.OverlapSphere(place with { Y = height }, Room, Layers.Solid, triggers: false).Count > 0)
                return false;
        return true;
    }

    /// <summary>The girth of a player, to the nearest hand.</summary>
    private const float Room = 0.4f;
}
