/*
 * Builds a racing circuit from a short list of corners, which Round turns into a smooth loop of
 * points. Track paints one piece of road for each leg of that loop, and FromTrack measures against
 * the same points to keep plants off the road, because painted shapes reserve no ground. Compose
 * lays track and pits before Gathering so that their reserved places are avoided, then adds the
 * stands and stunt park, and scatters plants and tyres last.
 */
using static Tinkerwild.Content.Scenes.Maps.Terrain;

namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>A closed circuit: a main straight between pits and stands, sweeping bends, an infield kink and a stunt park.</summary>
public sealed class RaceTrackMap : IMap
{
    private const float Width = 14;
    private const int Roundings = 3;

    /// <summary>
    /// Corners in driving order, with each vector's Y holding the map's z. Four corners in a row at
    /// z -30 keep the main straight exactly straight, since cutting between them never leaves that
    /// line.
    /// </summary>
    private static readonly Vector2[] circuit = Round([
        new(-70, -30),
        new(70, -30),
        new(108, -30),
        new(108, 30),
        new(104, 98),
        new(52, 98),
        new(38, 45),
        new(-8, 45),
        new(-26, 100),
        new(-106, 100),
        new(-84, 35),
        new(-110, 5),
        new(-104, -30),
    ]);

    public MapInfo Info { get; } = new("RaceTrack", "Race Track", MapKind.Adventure, 1200);

    public MapBuilder Compose()
    {
        var terrain = new Terrain(
            320,
            (x, z) => Level + Rim(x, z, 125),
            (at, normal) =>
                normal.Y < 0.75f ? Stone
                : at.Y > 1 ? Leaf
                : Grass
        );
        var map = new MapBuilder(terrain, 320)
            .Spawn(0, -5, 180)
            .Spawn(6, -5, 180)
            .Spawn(-6, -5, 180)
            .Spawn(12, -5, 180)
            .Pickups((45, -30), (107, 30), (15, 46), (-66, 96), (-45, -30), (0, -85))
            .Camp(-20, 22);
        Track(map);
        Pits(map);
        // The limit of z 13 keeps plants off nearly all of the pit concrete, which ends at z 13.5.
        map.Gathering(at => at.Z > 13 && FromTrack(at) > 18, "Tree", "Tree2", "Tree4");
        Stands(map);
        StuntPark(map);
        return map.Harvest(
                80,
                at => at.Y < 1 && (at.Z > 20 || MathF.Abs(at.X) > 85) && FromTrack(at) > 18,
                "Tree",
                "Tree2",
                "Tree4"
            )
            .Scatter(36, at => at.Z > 0 && FromTrack(at) is > 12 and < 14, "TirePile1", "TirePile2", "TirePile3")
            .Scatter(200, at => at.Y > 1, "Tree", "Tree1", "Tree4");
    }

    /// <summary>Cuts every corner of a loop several times over, which leaves smooth bends.</summary>
    private static Vector2[] Round(Vector2[] loop)
    {
        // Each pass replaces every leg by its points at a quarter and three quarters, which
        // doubles the count: 13 corners become 26, 52 and then 104. The leg from x -70 to 70 first
        // yields -35 and 35.
        for (var pass = 0; pass < Roundings; pass++)
            loop =
            [
                .. Legs(loop)
                    .SelectMany(leg =>
                        new[] { Vector2.Lerp(leg.From, leg.To, 0.25f), Vector2.Lerp(leg.From, leg.To, 0.75f) }
                    ),
            ];
        return loop;
    }

    /// <summary>
    /// The remainder joins the last point back to the first, which closes the loop.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Legs(Vector2[] loop) =>
        loop.Select((point, i) => (point, loop[(i + 1) % loop.Length]));

    /// <summary>
    /// Measures to the nearest point of the loop, not to the line between points, so it reads high
    /// between them: on the centre line at x 0 it gives 8.75, as the neighbours lie at x -8.75 and
    /// 8.75. Limits passed to it need to allow for this, and fewer Roundings would make it coarser.
    /// </summary>
    private static float FromTrack(Vector3 at) =>
        circuit.Min(point => Vector2.Distance(point, new Vector2(at.X, at.Z)));

    private static void Track(MapBuilder map) =>
        map.Shapes(m =>
            {
                // The even number of legs, 104, lets red and white alternate across the closing
                // joint too.
                foreach (var (i, (from, to)) in Legs(circuit).Index())
                {
                    var (middle, length) = ((from + to) / 2, Vector2.Distance(from, to));
                    // Taking x before z makes 0 point along +z, the way a road lies unless turned,
                    // and 90 along +x, the direction of the main straight.
                    var heading = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y));
                    // Pieces overlap so that the outside of a bend has no gaps; the two kerb colours take different coats.
                    m.Paint(i % 2 == 0 ? Red : White, middle.X, middle.Y, Width + 2.4, length + 1.4, 1 + i % 2, heading)
                        .Paint(Asphalt, middle.X, middle.Y, Width, length + 2, 3, heading);
                }
                // Fourteen rows from z -36.5 to -23.5 cover the road's full width of 14 around z
                // -30, and the i % 2 shift makes them a chequer. Coat 4 lies above the asphalt's
                // 3. The grid marks step back 7 at a time, and each of the two cars stands 4
                // behind its mark.
                return m.Repeat(
                        14,
                        (0, 0, 1),
                        (row, i) => row.Paint(White, i % 2, -36.5, 1, 1, 4).Paint(White, i % 2 + 2, -36.5, 1, 1, 4)
                    )
                    .Repeat(6, (-7, 0, 0), (grid, i) => grid.Paint(White, -6, i % 2 == 0 ? -33 : -27, 0.3, 3, 4));
            })
            .Model(StartGantry(), 1.5, -30, 90)
            .Vehicle("VehicleCar01", -10, -33, 90)
            .Vehicle("VehicleCar02", -17, -27, 90);

    private static void Pits(MapBuilder map)
    {
        // One garage is built for each entry, 14 apart, and teams is read by the same index, so it
        // needs at least as many colours as there are cars. The bike alone takes the ordinary
        // vehicle tag.
        string[] cars =
        [
            "VehicleCar20",
            "VehicleCar21",
            "VehicleCar24",
            "VehicleCar03",
            "VehicleCar13",
            "VehicleBike1",
        ];
        Color[] teams = [Red, Yellow, Lime, Blue, Orange, Purple];
        // The teams' cars are the track's own and have a manager of their own, which keeps to its rules of ownership.
        map.Add(RideCameras.SecondManager())
            .Shapes(m => m.Paint(Concrete, 0, -4, 110, 35))
            .Row(
                cars.Length,
                (-35, 6),
                (35, 6),
                (x, z, i) =>
                    map.Model(TownModels.Hall(White, teams[i], 11, 3.4), x, z)
                        .Vehicle(cars[i], x, -12, 180, cars[i].Contains("Bike") ? Tags.Vehicle : Tags.SecondVehicle)
                        .Prop("TirePile1", x + 3, z + 3)
            )
            .Row("Barrier_Concrete0", 7, (-36, -20.5), (-8, -20.5))
            .Row("Barrier_Concrete0", 7, (10, -20.5), (38, -20.5))
            .Model(TownModels.Tower(Silver, Red, 3), 58, 6)
            .Prop("Pitstop_Pole", -44, -10)
            .StreetLamp(-14, -1, 180)
            .StreetLamp(14, -1, 180);
    }

    /// <summary>
    /// The stands rise along their own +z, so a turn of 180 puts the lowest tier nearest the track.
    /// </summary>
    private static void Stands(MapBuilder map) =>
        map.Row(3, (-36, -45), (36, -45), (x, z, i) => map.Model(Stand(i == 1 ? Red : Blue), x, z, 180))
            .Row(4, (-54, -44), (54, -44), (x, z, _) => map.Prop("StadiumLights", x, z).Lamp(x, z + 8, 8))
            .Prop("Jumbotron", 70, -48)
            .Prop("VendingMachine2", -60, -48)
            .Prop("Camera", 8, -41);

    /// <summary>
    /// Ramps face each other in two lanes. At z -78 the gap runs from x -14 to 2, and at z -101
    /// from -6 to 13, with the barrels inside it; cones divide the lanes. The asphalt strip joins
    /// the park to the main straight.
    /// </summary>
    private static void StuntPark(MapBuilder map) =>
        map.Shapes(m => m.Paint(Tan, 0, -90, 160, 46).Paint(Asphalt, -70, -53, 9, 30))
            .Model(Jump(2, 12), -20, -78, 90)
            .Model(Jump(2, 12), 8, -78, -90)
            .Model(Jump(4.5, 20), -16, -101, 90)
            .Model(Jump(4.5, 26), 26, -101, -90)
            .Row("Barrel1", 5, (-2, -101), (9, -101))
            .Row("Cone1", 8, (-60, -89), (60, -89))
            .Vehicle("VehicleCar2", -70, -78, 90)
            .Vehicle("VehicleCar6", -70, -101, 90);

    private static Model Jump(double height, double length) =>
        new ModelBuilder().Wedge(Orange, (8, height, length)).Build("Jump");

    /// <summary>
    /// Built across x and turned by 90 in Track, which puts the posts 9.2 either side of the centre
    /// line, outside the kerbs that end at 8.2.
    /// </summary>
    private static Model StartGantry() =>
        new ModelBuilder()
            .MirrorX(side => side.Box(Iron, (0.7, 8, 0.7), (9.2, 0, 0)))
            .Detail()
            .Repeat(
                18,
                (1, 0, 0),
                (flag, i) =>
                    flag.Box(i % 2 == 0 ? White : Black, (1, 1, 0.4), (-8.5, 6, 0))
                        .Box(i % 2 == 0 ? Black : White, (1, 1, 0.4), (-8.5, 7, 0))
            )
            .Repeat(4, (1, 0, 0), (lamp, _) => lamp.Ball(Lime.Glow(), 0.3, (-1.5, 5.6, 0)))
            .Build("StartGantry");

    /// <summary>
    /// Seven tiers, 1.4 deep and 0.6 higher each time, end at 9.8 deep and 4.2 high, the size of
    /// the middle wedge. The mirrored blocks start 1.5 from the centre, which leaves the wedge its
    /// width of 3. A change to the tiers must be carried over to the wedge, back wall and roof.
    /// </summary>
    private static Model Stand(Color seats) =>
        new ModelBuilder()
            .Repeat(
                7,
                (0, 0, 1.4),
                (tier, i) =>
                    tier.MirrorX(side =>
                        side.Box(Concrete, (12, 0.6 * (i + 1), 1.4), (7.5, 0, 0.7))
                            .Box(i % 2 == 0 ? seats : White, (11.6, 0.35, 0.5), (7.5, 0.6 * (i + 1), 1.1))
                    )
            )
            .Wedge(Stone, (3, 4.2, 9.8), (0, 0, 4.9))
            .Box(Concrete, (27, 8, 0.4), (0, 0, 10))
            .Box(seats, (28, 0.3, 9), (0, 8.6, 6), (8, 0, 0))
            .Build("Stand");
}
