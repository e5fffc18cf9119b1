/*
 * Lays out the city by adding everything to one MapBuilder. Compose shapes the ground and then
 * passes the builder to the helpers for streets, park, blocks, harbour and airstrip, which add to
 * it in place. Blocks are centred on multiples of 60 between streets at 30 and 90, and the helpers
 * share that grid through plain numbers, so moving a street means moving its neighbours too. +z is
 * north, and trees come last, chosen by tests on the finished ground.
 */
using static Tinkerwild.Content.Scenes.Maps.Terrain;

namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>Eight blocks around a park that a tram circles, with a harbour to the south and an airstrip to the north.</summary>
public sealed class CityMap : IMap
{
    /// <summary>
    /// The z where land ends and the sea bed begins. The terrain and the quay wall both follow it,
    /// but boats, sheds and crates near the water have literal positions.
    /// </summary>
    private const float Quay = -115;

    private static readonly int[] streets = [-90, -30, 30, 90];
    private static readonly Color[] walls = [Brick, Cream, Steel, Tan, White, Teal, Concrete],
        awnings = [Red, Forest, Orange, Blue];

    public MapInfo Info { get; } = new("City", "City", MapKind.Adventure, 1000);

    public MapBuilder Compose()
    {
        // South of the quay the bed is flat at -10. Hills fade in over the next 40 units, so none
        // stand at the waterfront, and the 15 taken off z pushes the northern hills back to make
        // room for the runway. The first matching colour wins: slopes over about 41 degrees are
        // stone at any height.
        var terrain = new Terrain(
            340,
            (x, z) => z < Quay ? -10 : Level + Rim(x, MathF.Max(z - 15, 0), 125) * Maths.Smooth((z - Quay) / 40),
            (at, normal) =>
                normal.Y < 0.75f ? Stone
                : at.Y > 1 ? Leaf
                : at.Z < -95 && MathF.Abs(at.X) < 100 ? Concrete
                : Grass
        );
        var map = new MapBuilder(terrain, 340)
            .Water(0, 0, 2000, 2000)
            .Spawn(0, -8)
            .Spawn(8, 0, 90)
            .Spawn(-8, 0, -90)
            .Spawn(0, -14, 180)
            .Pickups((0, 14), (60, 0), (-60, 0), (0, 60), (0, -60), (20, -108), (-40, 108));
        Streets(map);
        Park(map);
        // InThePark keeps clear of the paths and the square: (10, 5) passes, (10, 2) is on a path
        // and (5, 7) is in the square.
        map.Gathering(InThePark, "Tree3", "Tree5");
        Downtown(map, 0, 60, 7);
        Downtown(map, 60, 60, 5);
        Downtown(map, -60, 60, 4);
        Downtown(map, 60, 0, 3);
        Downtown(map, -60, 0, 3);
        Suburb(map, -60, -60, 0);
        Suburb(map, 0, -60, 4);
        Suburb(map, 60, -60, 7);
        Harbour(map);
        Airstrip(map);
        // Height splits the two calls: trees to harvest stand below 2, beside the city, and the
        // scattered ones above 2, on the hills.
        return map.Harvest(
                70,
                at => MathF.Abs(at.X) > 100 && at.Y < 2 && at.Z is > -95 and < 100,
                "Tree",
                "Tree2",
                "Tree3"
            )
            .Scatter(130, at => at.Y > 2, "Tree", "Tree1", "Tree4");
    }

    private static void Streets(MapBuilder map)
    {
        // Each value gives one road along z and one along x, so four values make a 4 by 4 grid
        // with 16 lamps, one by each crossing.
        foreach (var line in streets)
        {
            map.Shapes(m => m.Road(line, 0, 190).Road(0, line, 190, 90));
            foreach (var across in streets)
                map.StreetLamp(line + 6.5, across + 6.5, -90);
        }
        // The rails run 0.8 to either side of the tram's square route at 30. Their lengths are
        // twice their distances from the centre, 58.4 and 61.6, so they meet at the corners.
        map.Shapes(m =>
                m.Ring(4, (side, _) => side.Paint(Silver, 0, 29.2, 58.4, 0.15, 4).Paint(Silver, 0, 30.8, 61.6, 0.15, 4))
            )
            .Mover(TownModels.Tram(), (-30, -30), (-30, 30), (30, 30), (30, -30))
            .Prop("TrafficLikkght", 23.5, -23.5)
            .Prop("TrafficLikkght", -23.5, 23.5, 180)
            .Vehicle("VehicleCar17", 33, -48)
            .Vehicle("VehicleCar42", -33, -50, 180)
            .Vehicle("VehicleCar20", 50, -27, 90)
            .Vehicle("VehicleCar8", -50, 27, 90)
            .Vehicle("VehicleCar31", 93, 0)
            .Vehicle("VehicleCar30", -93, 10);
    }

    /// <summary>
    /// The harvest trees need both distances between 6 and 21, which confines them to the four
    /// corner lawns.
    /// </summary>
    private static void Park(MapBuilder map) =>
        map.Shapes(m => m.Paint(Sand, 0, 0, 4, 50).Paint(Sand, 0, 0, 50, 4).Paint(Sand, 0, 0, 14, 14))
            .Prop("Statue", 0, 0, 180, 0, 1.5)
            .Camp(-13, 11)
            .Prop("SwingSet", 14, 16)
            .Prop("MerryGoRound", 13, 8)
            .Prop("Elven_Bench", 10, -4)
            .Prop("Elven_Bench", -10, -4)
            .Prop("RubbishBin", 4, -10)
            .Prop("Subway", 15, -16)
            .StreetLamp(-5, -5)
            .Creature("NPC.Pet.GreatDane", -12, -10)
            .Creature("NPC.Pet.Cat", 8, 12)
            .Harvest(12, at => MathF.Abs(at.X) is > 6 and < 21 && MathF.Abs(at.Z) is > 6 and < 21, "Tree3", "Tree5");

    /// <summary>The lawns of the park, off its paths and its square.</summary>
    private static bool InThePark(Vector3 at) =>
        MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) is > 8 and < 23 && MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Z)) > 3;

    private static void Downtown(MapBuilder map, int x, int z, int storeys)
    {
        map.Shapes(m => m.Paint(Concrete, x, z, 50, 50))
            .Prop("Dumpster1", x - 10, z)
            .Prop("VendingMachine1", x + 10, z - 2);
        for (var lot = 0; lot < 4; lot++)
        {
            // lot counts 0 to 3 over a 2 by 2 layout, giving offsets of -13 or 13. Abs keeps style
            // usable as an index, since C# gives a negative remainder for a negative number. At
            // (60, 60) with 5 storeys, lot 0 has style 3 + 1 + 0 + 5 = 9: walls[2] and awnings[1].
            var (east, north, style) = (
                lot % 2 * 26 - 13,
                lot / 2 * 26 - 13,
                Math.Abs(x / 20 + z / 60 + lot + storeys)
            );
            // lot * 3 % 4 - 1 varies the heights by -1, 2, 1 and 0, so a block of 3 storeys gets
            // towers of 2, 5, 4 and 3.
            map.Model(
                TownModels.Tower(
                    walls[style % walls.Length],
                    awnings[style % awnings.Length],
                    storeys + lot * 3 % 4 - 1
                ),
                x + east,
                z + north,
                north < 0 ? 0 : 180
            );
        }
    }

    /// <summary>
    /// House numbers wrap within 1 to 10: first = 7 gives 8, 9, 10 in the front row and 1, 2, 3 in
    /// the back row, which is turned about.
    /// </summary>
    private static void Suburb(MapBuilder map, int x, int z, int first) =>
        map.Row(
                3,
                (x - 16, z - 14),
                (x + 16, z - 14),
                (lotX, lotZ, i) => map.Prop($"House{(first + i) % 10 + 1}", lotX, lotZ)
            )
            .Row(
                3,
                (x - 16, z + 14),
                (x + 16, z + 14),
                (lotX, lotZ, i) => map.Prop($"House{(first + i + 3) % 10 + 1}", lotX, lotZ, 180)
            )
            .Prop("Tree5", x - 18, z)
            .Prop("Tree2", x + 18, z)
            .Prop("WashingLine", x - 8, z)
            .Prop("BBQ1", x + 8, z);

    /// <summary>
    /// The wall rises from the sea bed at -10 to 0.35 and overlaps the land by 0.5, hiding the
    /// terrain's edge. The piers are turned 180 degrees to run out to sea.
    /// </summary>
    private static void Harbour(MapBuilder map) =>
        map.Shapes(m =>
                m.Box(Stone, (200, 10.35, 6), (0, -10, Quay - 2.5))
                    .Pier((-20, Level + 0.1, Quay - 5), 25, 180)
                    .Pier((25, Level + 0.1, Quay - 5), 25, 180)
            )
            .Model(TownModels.Hall(Steel, Navy, 14, 5), -60, -106, -90)
            .Model(TownModels.Hall(Brick, Iron, 14, 5), -84, -106, -90)
            .Row("ShippingContainer", 5, (52, -107), (84, -107))
            .Prop("Crate", 38, -110)
            .Prop("PropBarrels", -30, -111)
            .StreetLamp(0, -112)
            .Vehicle("SmallBoat", -13, -134, 180)
            .Vehicle("PirateBoat", 37, -140, 180)
            .Creature("NPC.Sea.Shark", -70, -160);

    /// <summary>
    /// The strip covers z 117 to 135, and the six bars at each end, z 119.5 to 132.5, are centred
    /// on it. The asphalt at x 30 links it to the street that ends at z 95. The three yellow
    /// strokes form an H under the helicopter.
    /// </summary>
    private static void Airstrip(MapBuilder map) =>
        map.Shapes(m =>
                m.Road(0, 126, 220, 90, 18)
                    .Paint(Asphalt, 30, 106, 10, 24)
                    .MirrorX(end => end.Repeat(6, (0, 0, 2.6), (bar, _) => bar.Paint(White, 103, 119.5, 8, 1.2, 4)))
                    .Paint(Asphalt, 60, 105, 14, 14)
                    .Paint(Yellow, 58, 105, 0.8, 7, 2)
                    .Paint(Yellow, 62, 105, 0.8, 7, 2)
                    .Paint(Yellow, 60, 105, 4, 0.8, 2)
            )
            .Model(TownModels.Hall(Silver, Red, 16, 5), -65, 105, 180)
            .Model(TownModels.Tower(White, Red, 3), -15, 105, 90)
            .Vehicle("Plane", -95, 126, 90)
            .Vehicle("Heli", 60, 105)
            .StreetLamp(45, 112);
}
