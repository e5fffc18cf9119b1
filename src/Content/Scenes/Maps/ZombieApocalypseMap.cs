/*
 * Composes an adventure map around two roads that cross at the origin, where the spawns are.
 * Compose makes the terrain and one builder, and each private method then adds a place to that
 * builder at fixed world coordinates. Those coordinates must agree with the terrain function: the
 * graveyard stands on its bump, and the places lie inside its rim. Harvest and Scatter fill the
 * rest by tests on position, so their limits echo the sizes of the refuge and the roads.
 */
using static Tinkerwild.Content.Scenes.Maps.Terrain;

namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>A fortified crossroads in a ruined town, with a farm to the west, a graveyard to the north and a leaking works to the east.</summary>
public sealed class ZombieApocalypseMap : IMap
{
    /// <summary>
    /// Used bare and with 1 or 2 appended, so a change here alters all three creature names.
    /// </summary>
    private const string Zombie = "NPC.Apocalypse.Zombie";

    public MapInfo Info { get; } = new("ZombieApocalypse", "Zombie Apocalypse", MapKind.Adventure, 1500);

    public MapBuilder Compose()
    {
        // The rim begins 115 from the middle along either axis. Slope is tested first: a normal.Y
        // below 0.75 is steeper than about 41 degrees and gets DarkStone whatever Roll returns.
        // Terrain asks once per triangle, so each face has one base colour.
        var terrain = new Terrain(
            300,
            (x, z) => Level + Rim(x, z, 115) + Bump(x, z, (-55, 75), 32, 6),
            (at, normal) =>
                normal.Y < 0.75f ? DarkStone
                : Roll(at.X, at.Z, 45) > 0.45f ? Earth
                : Olive
        );
        var map = new MapBuilder(terrain, 300) { Air = Haze }
            .Shapes(m => m.Road(0, 0, 226).Road(0, 0, 226, 90))
            .Spawn(0, 0)
            .Spawn(4, -4)
            .Spawn(-4, -4)
            .Spawn(0, 5)
            .Pickups((0, 30), (40, 0), (-45, 0), (0, -55), (-70, -32), (72, 30), (-40, 60));
        Refuge(map);
        map.Gathering(InTheRefuge, "Tree3", "Tree1");
        Town(map);
        Farm(map);
        Graveyard(map);
        Works(map);
        // Trees keep more than 25 from the middle and more than 9 from both road axes: (60, 5)
        // fails because its smaller distance is 5. Height 4 divides the ground. This call stays
        // below it, while the last Scatter takes what is higher, the outer hills and also the top
        // of the graveyard mound. The junk has no road test, so it may land on the roads.
        return map.Harvest(
                110,
                at => at.Y < 4 && at.Flat.Length() > 25 && MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Z)) > 9,
                "TreeDead",
                "Tree3",
                "Tree1"
            )
            .Scatter(
                30,
                at => at.Flat.Length() is > 25 and < 80,
                "JunkPile",
                "Rubble_Plank",
                "Barrel5",
                "TirePile2",
                "Bag_Dufflebag2"
            )
            .Scatter(190, at => at.Y > 4, "TreeDead", "TreeDead", "Tree1", "Rock02");
    }

    /// <summary>
    /// Fog starts at 35, beyond the refuge's fences at 19, so the refuge stays clear when seen from
    /// its middle.
    /// </summary>
    private static void Haze(Atmosphere air)
    {
        (air.Zenith, air.Horizon) = (Color.Hex(0x5d6f73), Color.Hex(0xb9b58f));
        (air.FogStart, air.FogEnd) = (35, 220);
        air.Grading = new PostProfile(Saturation: 0.8f, Contrast: 1.08f, Vignette: 0.25f);
    }

    private static void Refuge(MapBuilder map)
    {
        map.Camp(-11, 9)
            .Prop("Tent6", 11, 11)
            .Prop("Goblin4", 12, -12)
            .Prop("Firepit1", -10, -9)
            .Lamp(-10, -9, 1)
            .Prop("AmmoCrate1", -14, -13)
            .Supply("Supplies", -7, -13);
        // Each of the four passes adds one fence along x and one along z. Starting at 5.5 leaves a
        // gap in the middle of every side for the road.
        foreach (var side in new[] { -1, 1 })
        foreach (var wing in new[] { -1, 1 })
            map.Row("Fence2", 5, (wing * 5.5, side * 19), (wing * 17.5, side * 19))
                .Row("Fence3", 5, (side * 19, wing * 5.5), (side * 19, wing * 17.5), 90);
    }

    /// <summary>Inside the refuge's fences, off the roads.</summary>
    private static bool InTheRefuge(Vector3 at) =>
        MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) < 17 && MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Z)) > 6;

    private static void Town(MapBuilder map)
    {
        // Each ruin is built once here and shared by several lots.
        Model[] ruins = [TownModels.Ruin(Brick), TownModels.Ruin(Concrete), TownModels.Ruin(Tan)];
        void Lot(double x, double z, double turn, int number)
        {
            // Every third lot is a standing house, the others ruins. Lot 4 becomes House5; lot 5
            // takes ruin 5 / 2 % 3 = 2, the Tan one.
            if (number % 3 == 1)
                map.Prop($"House{number % 10 + 1}", x, z, turn);
            else
                map.Model(ruins[number / 2 % ruins.Length], x, z, turn);
        }

        // The offsets 4, 8 and 11 continue the lot numbers from row to row, so changing a row's
        // count means shifting those after it. Turns point each building's -z front at its road.
        // The barriers at z = 110 and -110 close the road just before the rim rises.
        map.Row(4, (-15, -32), (-15, -86), (x, z, i) => Lot(x, z, -90, i))
            .Row(4, (15, -32), (15, -86), (x, z, i) => Lot(x, z, 90, i + 4))
            .Row(3, (15, 54), (15, 90), (x, z, i) => Lot(x, z, 90, i + 8))
            .Row(3, (34, -15), (70, -15), (x, z, i) => Lot(x, z, 180, i + 11))
            .Model(TownModels.Tower(DarkStone, Maroon, 4), 17, 33, 90)
            .Model(TownModels.Tower(Rust, Olive, 3), -17, 33, -90)
            .Supply("Supplies", 17, 33)
            .Row("PowerLine", 5, (-105, 7), (-30, 7), 90)
            .StreetLamp(7, -41, -90)
            .StreetLamp(-7, 45, 90)
            .Hazard("Fire", Orange, 3, -48, 1.8, 0.1)
            .Hazard("Fire", Orange, -28, -58, 2.5)
            .Hazard("Fire", Orange, 43, -3, 1.6, 0.1)
            .Lamp(3, -48, 2)
            .Lamp(43, -3, 2)
            .Row("Barrier_Concrete0", 4, (-5, -110), (5, -110))
            .Row("Barrier_Concrete0", 4, (-5, 110), (5, 110))
            .Prop("Tent8", 12, -104)
            .Row("BodyBag1", 4, (-14, -102), (-8, -102))
            .Supply("Supplies", 0, -102)
            .Vehicle("VehicleCar39", 2, -94)
            .Vehicle("VehicleCar16", -2, 58, 200)
            .Vehicle("VehicleCar37", 27, 2, 80)
            .Creatures(Zombie, (0, -68), (30, -55), (-32, -80), (2, 80), (58, 2))
            .Creatures(Zombie + "1", (-3, -88), (40, -35));
    }

    private static void Farm(MapBuilder map)
    {
        // The windmill and the field each have a Reserve on the same middle, so move both
        // together. The hall is turned 180 to open towards the road, and its supply lies inside.
        map.Model(TownModels.Hall(Maroon, Iron, 14, 4), -70, -20, 180)
            .Supply("Supplies", -70, -22)
            .Prop("House4", -48, -18, 180)
            .Supply("Meat", -56, -30)
            .Add(Furniture.Windmill().At(map.On(-95, -25), new Vector3(0, 60, 0)))
            .Reserve(-95, -25, 8)
            .Shapes(m => m.Paint(DarkWood, -72, -54, 36, 26))
            .Reserve(-72, -54, 22)
            .Row("Fence", 9, (-88, -69), (-64, -69))
            .Prop("TrainingDummy", -72, -54)
            .Prop("Well", -58, -10)
            .Prop("Wheelbarrow2", -80, -36, 40)
            .Vehicle("VehicleCar7", -84, -10, 30)
            .Creature("NPC.FarmAnimal.Horse", -85, 22)
            .Creatures(Zombie, (-62, -72), (-96, -55));
        // The rows run from z = -63 to -45, inside the painted field, which spans -67 to -41, and
        // alternate Crops1 and Crops2.
        for (var furrow = 0; furrow < 4; furrow++)
            map.Row($"Crops{furrow % 2 + 1}", 6, (-86, -63 + 6 * furrow), (-58, -63 + 6 * furrow));
    }

    /// <summary>
    /// Centred on (-55, 75), the middle of the bump in Compose's height function; the grave rows
    /// lie 7 either side of it.
    /// </summary>
    private static void Graveyard(MapBuilder map) =>
        map.Row("GravestoneHole", 5, (-65, 68), (-45, 68))
            .Row("GravestoneHole", 5, (-65, 82), (-45, 82))
            .Prop("Graveyard", -55, 75)
            .Prop("Gallows", -74, 60, 30)
            .Prop("Archway", -55, 50, 0, -0.3)
            .Supply("Supplies", -48, 75)
            .Creatures(Zombie + "1", (-62, 75), (-50, 90))
            .Creature(Zombie + "2", -72, 84);

    /// <summary>
    /// The hall's front is at z = 52 and faces the yard's middle; the supply at z = 64 is indoors.
    /// </summary>
    private static void Works(MapBuilder map) =>
        map.Shapes(m => m.Paint(DarkStone, 75, 45, 54, 60))
            .Model(TownModels.Hall(Steel, Rust, 20, 6), 78, 62)
            .Supply("Supplies", 78, 64)
            .Reserve(75, 45, 32)
            .Prop("s_tank1", 96, 38)
            .Prop("s_tank1", 96, 24)
            .Prop("s_t3", 53, 60)
            .Prop("BioSign", 62, 12)
            .Row("Barrel6", 5, (54, 24), (54, 32))
            .Hazard("Acid", Lime, 63, 36, 5, 0.05)
            .Hazard("Acid", Lime, 84, 32, 4, 0.05)
            .Hazard("Acid", Lime, 72, 20, 2.5, 0.05)
            .Lamp(74, 36, 4)
            .Creatures(Zombie + "2", (75, 45), (88, 46));
}
