/*
 * Lays out an arena with half-turn symmetry. Compose sets the ground, the paint, the bases and the
 * pieces on the middle line, then calls Furnish once with 1 and once with -1 so that both sides
 * get the same cover. Stack, Tunnel and Gantry each build a model about its own origin. Containers
 * share one footprint, 3 wide, Tier high and 9 long, and positions in the layout rely on it.
 */
using static Tinkerwild.Content.Scenes.Maps.Terrain;

namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>A container yard: three staggered lanes between the bases, and a gantry crane to hold above them.</summary>
public sealed class ShipmentMap : IMap
{
    /// <summary>
    /// One container's height, the step between tiers and the ramp's height, so a ramp ends level
    /// with a single container's roof.
    /// </summary>
    private const double Tier = 2.8;

    private static readonly Color[] liveries = [Teal, Orange, Cream, Purple, Leaf, Rust, Gold];

    /// <summary>The southern half's stacks; the northern half is the same, turned about the middle.</summary>
    private static readonly (double X, double Z, double Turn, int Tiers)[] stacks =
    [
        (0, -19, 90, 1),
        (-12, -15, 20, 2),
        (13, -18, 0, 1),
        (-28, -23, 90, 2),
        (25, -26, 60, 1),
        (31.5, -13, 0, 3),
        (-21, -11, 0, 1),
        (7, -8, 115, 1),
        (-31.5, -9, 0, 2),
    ];

    public MapInfo Info { get; } = new("Shipment", "Container Yard", MapKind.Arena);

    public MapBuilder Compose()
    {
        // Terrain samples this function only at its grid lines, so the drop at z = 50 becomes a
        // slope in the mesh between the lines at 40 and 55.
        var map = new MapBuilder(new Terrain(80, (_, z) => z > 50 ? -9 : Level, (_, _) => Concrete), 80)
            .Water(0, 0, 2000, 2000)
            .Enclose(36, Steel, Iron)
            .TeamBase(Team.red, -1)
            .TeamBase(Team.blue, 1)
            .Shapes(m =>
                m.Paint(Asphalt, 0, 0, 71, 52)
                    .Corners(quarter => quarter.Paint(Yellow, 18, 3.5, 34, 0.25, 2).Paint(White, 17, 15, 0.25, 20, 2))
            )
            .Model(Gantry(), 0, 0)
            .Pickups((0, 0), (-27, -16), (27, 16), (20, -20), (-20, 20), (0, -13), (0, 13))
            .Prop("Pallet", 3, 2, 20)
            .Prop("Pallet", -3, -2, 20)
            .Lamp(0, 0, 7);
        Furnish(map, 1);
        Furnish(map, -1);
        foreach (var x in new[] { -44, 44 })
            map.Row(6, (x, -32), (x, 32), (_, z, i) => map.Model(Stack(2 + i % 3, i), x, z));
        return map;
    }

    /// <summary>
    /// Half must be 1 or -1. Flipping both coordinates and adding 180 to the turn is a half turn:
    /// (13, -18) at 0 becomes (-13, 18) at 180.
    /// </summary>
    private static void Furnish(MapBuilder map, int half)
    {
        var about = half > 0 ? 0 : 180;
        // The + 1 keeps the livery at 0 or more when half is -1; a negative one would give Stack a
        // negative index.
        foreach (var (i, (x, z, turn, tiers)) in stacks.Index())
            map.Model(Stack(tiers, i + half + 1), x * half, z * half, turn + about);
        // The 7 long ramp and the 9 long container at (13, -18) touch because their middles are
        // 3.5 + 4.5 = 8 apart, so move them together.
        map.Model(Tunnel(half > 0 ? Red : Blue), 23 * half, -11 * half, about)
            .Model(new ModelBuilder().Wedge(Pine, (2.6, Tier, 7)).Build("Ramp"), 13 * half, -26 * half, about)
            .Prop("FloodLight", -33 * half, -33 * half, 45 + about)
            .Lamp(-28 * half, -29 * half, 5)
            .Lamp(20 * half, -17 * half, 5);
        (string Name, double X, double Z)[] cover =
        [
            ("Crate", -5, -9),
            ("Crate", -6.6, -8),
            ("Barrel1", -17, -24),
            ("Barrel3", -18, -23),
            ("Barrel2", 28, -4),
            ("Dumpster1", -19, -32),
            ("Barrier_Concrete0", -10, -2),
            ("AmmoCrate1", 19, -32),
            ("TirePile1", 31, -32),
            ("Pallet", -26, -15),
            ("Cone1", 5, -14),
        ];
        foreach (var (name, x, z) in cover)
            map.Prop(name, x * half, z * half, about);
    }

    private static Model Stack(int tiers, int livery) =>
        new ModelBuilder()
            .Repeat(
                tiers,
                (0, Tier, 0),
                (box, tier) =>
                {
                    // Steps of 3 through 7 colours keep neighbouring tiers different: livery 7
                    // gives Teal, Purple, Gold.
                    var color = liveries[(livery + 3 * tier) % liveries.Length];
                    Ribs(box.Box(color, (3, Tier, 9)), color)
                        .Corners(door => door.Box(Silver, (0.07, 2.4, 0.1), (0.4, 0.2, 4.52)));
                }
            )
            .Build("Containers");

    private static Model Tunnel(Color color) =>
        Ribs(
                new ModelBuilder()
                    .MirrorX(side => side.Box(color, (0.12, Tier, 9), (1.44, 0, 0)))
                    .Box(color, (3, 0.12, 9), (0, Tier, 0)),
                color
            )
            .Build("OpenContainer");

    private static ModelBuilder Ribs(ModelBuilder m, Color color) =>
        m.Detail()
            .MirrorX(side =>
                side.Repeat(
                    10,
                    (0, 0, 0.9),
                    (rib, _) => rib.Box(color.Shade(0.82f), (0.1, 2.5, 0.3), (1.52, 0.15, -4.05))
                )
            );

    /// <summary>
    /// The legs end at 8.6, under the beam, and the rails stop at x = 16 of 19, which leaves the
    /// ends open where the ladders arrive. The hanging load leaves 4.3 clear below.
    /// </summary>
    private static Model Gantry() =>
        new ModelBuilder()
            .Box(Iron, (38, 0.4, 3), (0, 8.6, 0))
            .Corners(leg => leg.Box(Yellow, (0.8, 8.6, 0.8), (18.6, 0, 1.1)).Box(Yellow, (16, 1, 0.15), (8, 9, 1.45)))
            .Ring(2, (end, _) => end.Group((-19.1, 0, 0), foot => foot.RungLadder(default, 9), (0, 90, 0)))
            .Detail()
            .Box(Orange, (3, 0.8, 3.4), (0, 7.8, 0))
            .Rod(Black, (0, 7.8, 0), (0, 4.6, 0), 0.06)
            .Box(Yellow, (1.6, 0.3, 5), (0, 4.3, 0))
            .Build("Gantry");
}
