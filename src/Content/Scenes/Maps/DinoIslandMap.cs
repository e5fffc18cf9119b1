/*
 * Composes a volcanic island from two ground functions, Height and Paint, that MapBuilder's
 * terrain calls, and then fills it with places, props and creatures. Height, Paint and the
 * planting rules measure with Inland and FromVolcano, so a change to either moves land, colours
 * and plants together. Compose sets the spawn points first and scatters last, because scattering
 * avoids only ground that is already reserved and Gathering works around the spawn points known so
 * far.
 */
using static Tinkerwild.Content.Scenes.Maps.Terrain;

namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>An island of dinosaurs: a safe camp in the middle, a pier to the south, forest to the west and a volcano to the north-east.</summary>
public sealed class DinoIslandMap : IMap
{
    private const string Dino = "NPC.PrehistoricAnimal.";
    private const float CraterFloor = 24,
        CraterRadius = 10;

    private static readonly (float X, float Z) volcano = (45, 60);

    public MapInfo Info { get; } = new("DinoIsland", "Dino Island", MapKind.Adventure);

    public MapBuilder Compose()
    {
        var map = new MapBuilder(new Terrain(340, Height, Paint), 340)
            .Water(0, 0, 2000, 2000)
            .Spawn(0, 0)
            .Spawn(6, -4)
            .Spawn(-6, -4)
            .Spawn(0, -9)
            .Pickups((14, 10), (-30, -30), (-60, 45), (60, -35), (0, -85), (20, 30), (-80, -10));
        // Comes before Gathering so that the camp counts: in survival its bush at (-14, 14) lies
        // within 30 of all four spawn points, 19.8 from (0, 0) for example, and is one of the
        // three bushes each needs.
        Settle(map);
        map.Gathering(Fertile, "Tree", "Tree1", "Tree4");
        Populate(map);
        var palm = WildModels.Palm();
        // The pool's radius of 9 keeps it inside the flat disc of radius 12 that Height leaves
        // around the vent.
        return map.Hazard("Lava", Orange, volcano.X, volcano.Z, CraterRadius - 1, 0.3)
            .Lamp(volcano.X, volcano.Z, 5)
            .Model(WildModels.Ribcage(), 40, -62, 50)
            .Model(WildModels.Nest(), -35, 78)
            .Model(WildModels.Nest(), 80, -8)
            .Harvest(170, at => Fertile(at) && at.Flat.Length() > 16, "Tree", "Tree1", "Tree4")
            .Scatter(190, at => Fertile(at) && at.X < -28, "Tree", "Tree1", "Tree1", "Tree4")
            .Scatter(
                70,
                at => at.Y > -0.3f && Inland(at.X, at.Z) < 22,
                (x, z, turn) => map.Model(palm, x, z, turn, -0.2, 0.9 + turn / 900)
            )
            .Scatter(36, at => FromVolcano(at.X, at.Z) is > 30 and < 50, "Rock02", "Rock01", "TreeDead");
    }

    /// <summary>
    /// Shapes reserves no ground, so the pier's landward end is reserved by hand. Turned by 180,
    /// its 40 planks run from z -100 out to -140, past the boats at -128.
    /// </summary>
    private static void Settle(MapBuilder map) =>
        map.Camp(-12, 10)
            .Prop("Tent1", -22, 2, -80)
            .Prop("Tent5", -2, 19)
            .Prop("Firepit1", -11, 1)
            .Lamp(-11, 1, 1)
            .Prop("Goblin4", 16, -12)
            .Row("SpikeFence", 5, (8, 20), (20, 20))
            .Shapes(m => m.Pier((0, Level + 0.1, -100), 40, 180))
            .Reserve(0, -100, 8)
            .Prop("PropBarrels", 5, -96)
            .Lamp(0, -100, 3)
            // Moored for boarding from the planks: the launch alongside, its rail level with them and its deck a step
            // down, clear enough that nobody on the pier counts as aboard; the ship stern-on, its ladder at the edge.
            .Vehicle("SmallBoat", 3.8, -128, 180)
            .Vehicle("PirateBoat", -11.8, -128, 270);

    private static void Populate(MapBuilder map) =>
        map.Creatures(Dino + "Parasaur", (30, -30), (38, -22), (-25, -50))
            .Creatures(Dino + "Stegosaurus", (-45, -35), (62, -50))
            .Creatures(Dino + "Triceratops", (-20, 50), (25, -70))
            .Creatures(Dino + "Raptor", (-85, 25), (-80, 35), (86, -12))
            .Creature(Dino + "TRex", -30, 88)
            .Creature(Dino + "Pteranodon", 60, -25)
            .Creature("NPC.Sea.Shark", 50, -145);

    private static float FromVolcano(float x, float z) => new Vector2(x - volcano.X, z - volcano.Z).Length();

    /// <summary>How far a place lies inside the foot of the shore, which wanders everywhere but at the pier.</summary>
    private static float Inland(float x, float z) =>
        118
        + 9 * Roll(x, z, 90) * Maths.Smooth(MathF.Abs(x) / 40)
        - new Vector2(x, z).Length()
        + Bump(x, z, volcano, 90, 30);

    /// <summary>
    /// Both limits lie just beyond those in Paint, 22 against 21 for sand and 46 against 44 for
    /// dark stone, so trees keep off both.
    /// </summary>
    private static bool Fertile(Vector3 at) => Inland(at.X, at.Z) > 22 && FromVolcano(at.X, at.Z) > 46;

    private static float Height(float x, float z)
    {
        var fromVent = FromVolcano(x, z);
        if (fromVent < CraterRadius + 2)
            return CraterFloor;
        // The cone is at its full 31 up to 17 from the vent and gone at 56. Halfway, at 36.5, the
        // power turns 0.5 into 0.38, which gives 11.7, so the slope steepens towards the rim.
        var cone = 31 * MathF.Pow(Math.Clamp((56 - fromVent) / 39, 0, 1), 1.4f);
        var hills = Bump(x, z, (-62, 42), 42, 13) + Bump(x, z, (-62, -45), 32, 7) + Bump(x, z, (62, -28), 30, 8);
        // The argument of Smooth goes from 0 at Inland 10 to 1 at Inland -22, which spreads the
        // shore's drop over 32 units.
        return Level + cone + hills - 12 * Maths.Smooth((10 - Inland(x, z)) / 32);
    }

    /// <summary>
    /// The first match wins, so the volcano's rings take precedence over sand and over the stone of
    /// steep slopes.
    /// </summary>
    private static Color Paint(Vector3 at, Vector3 normal) =>
        FromVolcano(at.X, at.Z) switch
        {
            < 16 => Maroon,
            < 32 => Iron,
            < 44 => DarkStone,
            _ when Inland(at.X, at.Z) < 21 => Sand,
            _ when normal.Y < 0.8f => Stone,
            _ => at.X + 8 * Roll(at.X, at.Z, 40) < -28 ? Leaf : Grass,
        };
}
