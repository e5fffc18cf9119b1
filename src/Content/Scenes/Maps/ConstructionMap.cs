/*
 * Lays out a small two-team arena around a climbable building frame. Compose makes the ground,
 * fence, bases, frame and crane, then calls Furnish once for each half. Cover is repeated by a
 * half turn about the centre, so both teams meet the same layout; the crane and the container
 * opposite it are the exceptions. The frame is likewise made of half storeys turned about the
 * middle, stacked by Storey and Storeys, and furniture on upper floors relies on the same storey
 * height.
 */
using static Tinkerwild.Content.Scenes.Maps.Terrain;

namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>A building site: the bare frame of a four-level block between the bases, under a tower crane.</summary>
public sealed class ConstructionMap : IMap
{
    private const double Storey = 4;
    /// <summary>
    /// Three slabs, at 4, 8 and 12, give four levels with the ground.
    /// </summary>
    private const int Storeys = 3;

    public MapInfo Info { get; } = new("Construction", "Building Site", MapKind.Arena);

    public MapBuilder Compose()
    {
        var terrain = new Terrain(
            80,
            (x, z) => Level + Rim(x, z, 45),
            (at, _) =>
                MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) > 40 ? Grass
                : Roll(at.X, at.Z, 25) > 0.3f ? Sand.Shade(0.85f)
                : Tan
        );
        // Apart from the centre one, the pickups come in opposite pairs such as (-23, -12) and
        // (23, 12), which keeps the teams even; add new ones in pairs.
        var map = new MapBuilder(terrain, 80)
            .Enclose(36, Forest, White)
            .TeamBase(Team.red, -1)
            .TeamBase(Team.blue, 1)
            .Model(Frame(), 0, 0)
            .Model(Crane(), 28, 0, -70)
            .Prop("ShippingContainer1", -29, 0)
            .Pickups((0, 0), (-23, -12), (23, 12), (22, -18), (-22, 18), (0, -20), (0, 20))
            .Lamp(0, 0, 3)
            .Lamp(0, 0, 11);
        Furnish(map, 1);
        Furnish(map, -1);
        foreach (var x in new[] { -42, 42 })
            map.Row("Tree4", 8, (x, -35), (x, 35));
        return map;
    }

    /// <summary>
    /// half must be 1 or -1, as it multiplies the positions. The crate at (5, -7) on floor 1 stands
    /// at height 4, and its twin at (-5, 7), turned 180 degrees. Floor 3 is the roof at 12. Things
    /// on upper floors must lie over a slab, not over the well.
    /// </summary>
    private static void Furnish(MapBuilder map, int half)
    {
        var about = half > 0 ? 0 : 180;
        (string Name, double X, double Z, int Floor)[] things =
        [
            ("Scaffold2", 22, -9, 0),
            ("Dumpster2", -18, -30, 0),
            ("Wheelbarrow1", 12, -21, 0),
            ("Pallet", -8, -19, 0),
            ("CinderBlock", -6, -20, 0),
            ("Barrier1", 4, -22, 0),
            ("Cone1", 7, -22, 0),
            ("Rubble_Plank", -30, -12, 0),
            ("FloodLight", 32, -32, 0),
            ("WoodPile", -13, -22, 0),
            ("Barrel2", -10, -7, 0),
            ("Crate", 5, -7, 1),
            ("Barrel4", -11, -8, 1),
            ("Pallet", 10, -6, 2),
            ("Crate", -5, -6, 3),
            ("Barrier1", 9, -8, 3),
        ];
        foreach (var (name, x, z, floor) in things)
            map.Prop(name, x * half, z * half, about, floor * Storey);
        // The heap and the pipes look the same after a half turn, so they need no use of about.
        map.Model(new ModelBuilder().Cone(Sand, 5, 2.6, top: 0.8).Build("SandHeap"), 26 * half, -25 * half)
            .Model(Culverts(), -26 * half, -23 * half, 25)
            .Lamp(20 * half, -20 * half, 5);
    }

    /// <summary>
    /// Ring(2) turns HalfStorey into a whole storey. Its slabs cover z -11 to -3.5 in full width
    /// and x 6 to 15 between, so the pair leaves a well 12 by 7, crossed by two planks that meet at
    /// z 0. The two ramps lie outside the storey loop and climb 4 over 11 units, ending at the
    /// first slab's edge at z -11. The rusty bars stand on the roof.
    /// </summary>
    private static Model Frame() =>
        new ModelBuilder()
            .Repeat(Storeys, (0, Storey, 0), (storey, floor) => storey.Ring(2, (half, _) => HalfStorey(half, floor)))
            .Ring(2, (half, _) => half.Wedge(Pine, (3, Storey, 11), (13.5, 0, -16.5)))
            .Detail()
            .Box(Concrete, (30, 0.05, 22))
            .Corners(corner =>
                corner.Repeat(
                    3,
                    (-0.2, 0, 0),
                    (bar, _) => bar.Cylinder(Rust, 0.04, 1.6, (14.7, Storeys * Storey, 10.5), sides: 4)
                )
            )
            .Build("Frame");

    /// <summary>Half of a storey and the slab over it, which leaves a well in the middle.</summary>
    private static void HalfStorey(ModelBuilder m, int floor) =>
        m.Box(Concrete, (30, 0.3, 7.5), (0, Storey - 0.3, -7.25))
            .Box(Concrete, (9, 0.3, 7), (10.5, Storey - 0.3, 0))
            .Box(Pine, (1.2, 0.1, 3.5), (0, Storey - 0.1, -1.75))
            .Repeat(4, (29 / 3.0, 0, 0), (column, _) => column.Box(Stone, (0.7, Storey - 0.3, 0.7), (-14.5, 0, -10.5)))
            .Box(Brick, (8.9, floor == 1 ? 1.2 : 3.7, 0.3), (-9.7, 0, -10.5))
            .Box(Brick, (0.3, 2.6 - 0.7 * floor, 7), (14.5, 0, -2))
            .Box(Brick, (0.3, 2.4, 4), (-7.5, 0, -6))
            .Box(Orange, (12, 0.9, 0.08), (-6, Storey, -10.9))
            .Group((0, 0, -11.05), ladder => Access(ladder, floor));

    /// <summary>Scaffold outside the frame: a landing for every storey above the ground, and a ladder from it to the next slab.</summary>
    private static void Access(ModelBuilder m, int floor)
    {
        // Ladders alternate between x 2.5 and 8, so a landing, 4 wide, never covers the ladder
        // just below it: floor 1's landing spans 6 to 10, clear of the one at 2.5.
        var x = floor % 2 == 0 ? 2.5 : 8;
        m.RungLadder((x, 0, 0), Storey);
        // The builder is already raised to this storey, so the posts go down by floor * Storey to
        // reach the ground: floor 2 starts at 8 and needs -8. The ground floor needs no landing.
        if (floor > 0)
            m.Box(Pine, (4, 0.12, 2.4), (x, -0.12, -1.15))
                .Detail()
                .Rod(Steel, (x - 1.9, 1, -2.3), (x - 1.9, -floor * Storey, -2.3), 0.06)
                .Rod(Steel, (x + 1.9, 1, -2.3), (x + 1.9, -floor * Storey, -2.3), 0.06);
    }

    /// <summary>
    /// Each tube is laid along z from -3 to 3, so the pair is centred and turns about its own
    /// middle.
    /// </summary>
    private static Model Culverts() =>
        new ModelBuilder()
            .MirrorX(side => side.Tube(Concrete, 1.6, 0.2, 6, (1.65, 1.3, -3), (90, 0, 0)))
            .Build("Culverts");

    /// <summary>
    /// Nine bays of 2.5 brace the legs from y 1 to 23.5. The jib reaches from z -10 to 30 on top of
    /// them at 24, with the counterweight at -8. The cable at z 24 ends at y 17, on top of the
    /// hanging beam.
    /// </summary>
    private static Model Crane() =>
        new ModelBuilder()
            .Box(Concrete, (4, 1, 4))
            .Corners(leg => leg.Box(Yellow, (0.25, 23, 0.25), (0.9, 1, 0.9)))
            .Detail()
            .Repeat(
                9,
                (0, 2.5, 0),
                (bay, _) => bay.Ring(4, (face, _) => face.Rod(Yellow, (-0.9, 1, 0.9), (0.9, 3.5, 0.9), 0.07))
            )
            .Box(Yellow, (1.2, 0.9, 40), (0, 24, 10))
            .Box(Concrete, (2, 2.4, 3), (0, 22.6, -8))
            .Box(White, (1.8, 2, 2.2), (1.8, 22, 1))
            .Box(Sky, (1.9, 0.9, 1.6), (1.8, 22.8, 1.4))
            .Cone(Yellow, 0.9, 5, (0, 24.9, 0), sides: 4)
            .Rod(Black, (0, 29.8, 0), (0, 24.9, 26), 0.05)
            .Rod(Black, (0, 29.8, 0), (0, 24.9, -9), 0.05)
            .Rod(Black, (0, 24, 24), (0, 17, 24), 0.05)
            .Box(Rust, (7, 0.5, 0.4), (0, 16.5, 24))
            .Build("Crane");
}
