/*
 * Builds the yard and building-site props by chaining shapes onto a ModelBuilder that is passed
 * from method to method. Designs pairs names with build functions. Drum is the shared base: the
 * plain, labelled, toxic, fire, cradled and palletised barrels start from it, and the junk pile
 * borrows one. Pallet, Dumpster and Freight are likewise reused with different arguments or
 * additions. No state is kept here, so a wrapper such as Labelled must receive the builder that
 * already holds its drum, and shared heights are repeated as plain numbers.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Drums, containers and the clutter of yards and building sites.</summary>
public sealed class DepotProps : IPropFamily
{
    /// <summary>
    /// Lambdas stand where a design adds arguments or extra parts. Barrel7 raises its drums by
    /// 0.15, the pallet's top (0.12 + 0.03), and spaces their centres 0.62 apart for bodies 0.58
    /// across. Dumpster2's three balls land at x -0.52, 0 and 0.52, the middle one Olive. The two
    /// containers differ in paint and door turn: -110 about the hinge at (1.2, 0, -3) swings a leaf
    /// outwards, and MirrorX supplies the opposite one.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("Barrel1", 40, m => Drum(m, Blue)),
            new("Barrel2", 60, m => Labelled(Drum(m, Red), Yellow)),
            new("Barrel3", 70, ToxicDrum),
            new("Barrel4", 25, FireDrum),
            new("Barrel5", 20, PlasticDrum),
            new("Barrel6", 55, CradledDrum),
            new("Barrel7", 180, m => Pallet(m).Corners(c => c.Group((0.31, 0.15, 0.31), d => Drum(d, Olive)))),
            new("Pallet", 20, Pallet),
            new("Crate", 35, Crate),
            new("CinderBlock", 15, CinderBlock),
            new("Container", 8, StorageBox),
            new("Cage3", 150, Cage),
            new("Dumpster1", 180, m => Dumpster(m, Forest, lidAngle: 0)),
            new(
                "Dumpster2",
                220,
                m =>
                    Dumpster(m, Blue, lidAngle: 80)
                        .Repeat(
                            3,
                            (0.52, 0, 0),
                            (b, i) => b.Ball(i == 1 ? Olive : Asphalt, (0.65, 0.55, 0.7), (-0.52, 1.25, 0), rough: 0.25)
                        )
            ),
            new("Dumpster3", 450, Skip),
            new("JunkPile", 300, JunkPile),
            new("Rubble_Plank", 30, Planks),
            new("Scaffold2", 260, Scaffold),
            new("FloodLight", 30, FloodLight),
            new(
                "ShippingContainer",
                2200,
                m => Freight(m, Tile).MirrorX(s => s.Group((1.2, 0, -3), door => FreightDoor(door, Tile)))
            ),
            new(
                "ShippingContainer1",
                2200,
                m => Freight(m, Blue).MirrorX(s => s.Group((1.2, 0, -3), door => FreightDoor(door, Blue), (0, -110, 0)))
            ),
        ];

    /// <summary>
    /// Hoops start at 0, 0.295, 0.59 and 0.885, the last just below the 0.9 rim. Callers place
    /// lids, flames and spills against that height and the 0.29 radius, so changing either means
    /// moving their parts too.
    /// </summary>
    private static ModelBuilder Drum(ModelBuilder m, Color paint) =>
        m.Cylinder(paint, 0.29, 0.9, sides: 10)
            .Detail()
            .Repeat(4, (0, 0.295, 0), (r, _) => r.Tube(paint.Shade(0.75f), 0.305, 0.03, 0.035))
            .Cylinder(Silver, 0.04, 0.02, (0.14, 0.9, 0));

    /// <summary>
    /// The square turns about the middle of its base, which shifts its centre sideways by 0.08 ×
    /// sin 45° = 0.057; the x offset cancels that and keeps the diamond centred. The black bar is
    /// 0.01 deeper, so it shows in front of the label.
    /// </summary>
    private static ModelBuilder Labelled(ModelBuilder m, Color label) =>
        m.Box(label, (0.16, 0.16, 0.03), (0.057, 0.4, -0.28), (0, 0, 45))
            .Box(Black, (0.03, 0.11, 0.04), (0, 0.4, -0.28));

    /// <summary>
    /// The drip at (0.17, -0.23) is about 0.286 from the axis, so it straddles the 0.29 drum wall
    /// and links the glow on the rim to the puddle at ground level.
    /// </summary>
    private static ModelBuilder ToxicDrum(ModelBuilder m) =>
        Labelled(Drum(m, Yellow), Lime)
            .Ball(Lime.Glow(), (0.5, 0.1, 0.5), (0, 0.91, 0))
            .Ball(Lime.Glow(), (0.1, 0.5, 0.1), (0.17, 0.68, -0.23))
            .Cylinder(Lime.Glow(), 0.25, 0.015, (0.2, 0, -0.28));

    /// <summary>
    /// Flames rise from the lid at 0.9. The outer four grow with the ring index, to 0.24, 0.28,
    /// 0.32 and 0.36, and stay lower than the 0.48 centre flame.
    /// </summary>
    private static ModelBuilder FireDrum(ModelBuilder m) =>
        Drum(m, Rust)
            .Cylinder(Black, 0.27, 0.025, (0, 0.9, 0))
            .Cone(Yellow.Glow(), 0.12, 0.48, (0, 0.9, 0), sides: 5)
            .Ring(4, (f, i) => f.Cone(Orange.Glow(), 0.1, 0.24 + i * 0.04, (0, 0.9, 0.13), sides: 5));

    /// <summary>
    /// Independent of Drum, so changes there don't reach it. The lathe points are radius and height
    /// pairs; the black cap starts at 0.87, just inside the body's 0.88 top, and uses the same ten
    /// sides so the facets match.
    /// </summary>
    private static ModelBuilder PlasticDrum(ModelBuilder m) =>
        m.Lathe(Water, [(0.24, 0), (0.31, 0.2), (0.31, 0.68), (0.22, 0.88)], sides: 10)
            .Detail()
            .Cylinder(Black, 0.24, 0.07, (0, 0.87, 0), sides: 10)
            .MirrorX(s => s.Box(Black, (0.08, 0.04, 0.16), (0.3, 0.7, 0)));

    /// <summary>
    /// A quarter turn about X lays the drum along Z, from -0.45 to 0.45. Its axis at 0.44 puts the
    /// underside at 0.15, below the 0.24 top of the wooden blocks, so it sits into them. The gold
    /// rod starts at the drum's end face.
    /// </summary>
    private static ModelBuilder CradledDrum(ModelBuilder m) =>
        m.MirrorZ(s => s.Box(Wood, (0.7, 0.24, 0.1), (0, 0, 0.28)))
            .Group((0, 0.44, -0.45), d => Drum(d, Orange), (90, 0, 0))
            .Detail()
            .Rod(Gold, (0, 0.3, -0.45), (0, 0.27, -0.58), 0.03);

    /// <summary>
    /// The slats run from z -0.55 to 0.55 in steps of 0.22, leaving gaps of 0.06. Their top at 0.15
    /// equals the blocker height, and Barrel7 relies on it.
    /// </summary>
    private static ModelBuilder Pallet(ModelBuilder m) =>
        m.Blocker((1.25, 0.15, 1.25))
            .Group(
                default,
                p =>
                    p.Detail()
                        .Repeat(3, (0.57, 0, 0), (b, _) => b.Box(Wood, (0.1, 0.12, 1.25), (-0.57, 0, 0)))
                        .Repeat(6, (0, 0, 0.22), (b, _) => b.Box(Pine, (1.26, 0.03, 0.16), (0, 0.12, -0.55)))
            );

    /// <summary>
    /// The diagonal leans 45° from (0.42, 0.08), so its 1.2 length ends near (-0.43, 0.93), corner
    /// to corner. At 0.04 deep against the rails' 0.06 it stays behind their faces. Rails are 0.84
    /// wide, which tucks their ends 0.01 into the posts.
    /// </summary>
    private static ModelBuilder Crate(ModelBuilder m) =>
        m.Box(Pine, (1, 1, 1))
            .Detail()
            .Corners(c => c.Box(Wood, (0.12, 1.02, 0.12), (0.47, 0, 0.47)))
            .Ring(
                4,
                (s, _) =>
                    s.Box(Wood, (0.84, 0.12, 0.06), (0, 0, 0.49))
                        .Box(Wood, (0.84, 0.12, 0.06), (0, 0.9, 0.49))
                        .Box(Wood, (0.11, 1.2, 0.04), (0.42, 0.08, 0.49), (0, 0, 45))
            );

    /// <summary>
    /// The long walls have inner faces at z ±0.07, so the 0.14-deep webs fit exactly between them.
    /// Webs at x -0.2, 0 and 0.2 leave two open cells and end flush with the 0.44 length.
    /// </summary>
    private static ModelBuilder CinderBlock(ModelBuilder m) =>
        m.Blocker((0.44, 0.22, 0.22))
            .Detail()
            .MirrorZ(s => s.Box(Concrete, (0.44, 0.22, 0.04), (0, 0, 0.09)))
            .Repeat(3, (0.2, 0, 0), (w, _) => w.Box(Stone, (0.04, 0.22, 0.14), (-0.2, 0, 0)));

    /// <summary>
    /// The lid starts at 0.42, where the body ends, and overhangs it by 0.02 a side. The yellow
    /// clips span 0.36 to 0.49 to cross that seam. The label at z -0.24 follows the sloping wall,
    /// which lies between about 0.233 and 0.241 there.
    /// </summary>
    private static ModelBuilder StorageBox(ModelBuilder m) =>
        m.Taper(Blue, (0.7, 0.42, 0.44), (0.78, 0.5))
            .Detail()
            .Taper(White, (0.82, 0.08, 0.54), (0.76, 0.48), (0, 0.42, 0))
            .MirrorX(s => s.Box(Yellow, (0.04, 0.13, 0.16), (0.41, 0.36, 0)))
            .Box(White, (0.24, 0.12, 0.02), (0, 0.18, -0.24));

    /// <summary>
    /// Seven bars per side run from x -0.95 to 0.676. The eighth position, near 0.95, is the corner
    /// where the neighbouring side's first bar stands, so a count of 8 would double the corner
    /// bars. Blocking is done with four thin walls, not one box over the interior.
    /// </summary>
    private static ModelBuilder Cage(ModelBuilder m) =>
        m.Box(Iron, (2, 0.1, 2))
            .Box(Iron, (2, 0.1, 2), (0, 2.2, 0))
            .Ring(
                4,
                (s, _) =>
                    s.Blocker((2, 2.2, 0.08), (0, 0, 0.95))
                        .Group(
                            default,
                            bars =>
                                bars.Detail()
                                    .Box(Iron, (1.9, 0.06, 0.07), (0, 1.1, 0.95))
                                    .Repeat(
                                        7,
                                        (0.271, 0, 0),
                                        (b, _) => b.Cylinder(Steel, 0.028, 2.1, (-0.95, 0.1, 0.95), sides: 5)
                                    )
                        )
            )
            .Detail()
            .Box(Gold, (0.16, 0.2, 0.08), (0.27, 1.02, -1));

    /// <summary>
    /// Each lid hangs from the rear edge at (0.48, 1.22, 0.56) and reaches forward along -Z. An
    /// angle of 0 lays it on the rim, whose top is 1.14 + 0.08 = 1.22, and a positive angle lifts
    /// the front edge. The blocker ignores lidAngle.
    /// </summary>
    private static ModelBuilder Dumpster(ModelBuilder m, Color paint, double lidAngle) =>
        m.Blocker((1.9, 1.25, 1.1))
            .Detail()
            .Taper(paint, (1.8, 1.02, 0.95), (1.9, 1.1), (0, 0.16, 0))
            .Box(paint.Shade(0.75f), (1.98, 0.08, 1.18), (0, 1.14, 0))
            .Box(White, (0.5, 0.26, 0.04), (0, 0.65, -0.52))
            .Corners(c => c.Disc(Black, 0.09, 0.08, (0.75, 0.09, 0.38)))
            .MirrorX(s =>
                s.Box(Iron, (0.12, 0.14, 0.7), (0.97, 0.75, 0))
                    .Group(
                        (0.48, 1.22, 0.56),
                        lid => lid.Taper(Black, (0.93, 0.09, 1.14), (0.8, 0.95), (0, 0, -0.56)),
                        (lidAngle, 0, 0)
                    )
            );

    /// <summary>
    /// The long sides widen from 2.2 to 3.3 over a height of 1.1, so each end slopes out by 0.55.
    /// The end plates' 26.5° tilt matches that slope (0.55 / 1.1); change the widths or height and
    /// the angle must follow.
    /// </summary>
    private static ModelBuilder Skip(ModelBuilder m) =>
        m.Box(Rust, (2.2, 0.1, 1.6))
            .MirrorZ(s => s.Taper(Gold, (2.2, 1.1, 0.08), (3.3, 0.08), (0, 0, 0.8)))
            .MirrorX(s => s.Box(Gold, (0.08, 1.22, 1.6), (1.06, 0.02, 0), (0, 0, -26.5)))
            .Detail()
            .MirrorZ(s => s.Box(Orange, (3.35, 0.1, 0.14), (0, 1.05, 0.8)))
            .Corners(c => c.Box(Orange, (0.1, 1.05, 0.08), (0.6, 0, 0.86)));

    /// <summary>
    /// Pieces are placed by hand against the cone so that they start inside or on its surface. For
    /// example, the drum's foot is about 0.89 from the axis at height 0.25, where the cone's radius
    /// is about 1.19. Reshaping the cone can leave them floating.
    /// </summary>
    private static ModelBuilder JunkPile(ModelBuilder m) =>
        m.Cone(DarkStone, 1.5, 0.85, sides: 7, top: 0.45)
            .Detail()
            .Group((0.8, 0.25, -0.4), d => Drum(d, Rust), (-20, 0, -35))
            .Tube(Black, 0.4, 0.18, 0.24, (-0.5, 0.45, -0.85), (-35, 0, 10))
            .Box(White, (0.6, 0.9, 0.55), (-0.4, 0.5, 0.3), (10, 25, 25))
            .Box(Teal, (0.8, 0.05, 1), (0.3, 0.85, 0.4), (25, 30, 0))
            .Rod(Silver, (0, 0.6, -0.2), (0.3, 1.7, 0.1), 0.05)
            .Box(Wood, (0.2, 0.05, 1.7), (0.1, 0.6, -0.8), (-30, -15, 0))
            .Ball(Asphalt, (0.65, 0.55, 0.6), (-1.2, 0.27, -0.2), rough: 0.25);

    /// <summary>
    /// Index arithmetic gives a scatter that is the same on each build. The turns come out as -30,
    /// 7, -26, 11 and -22 degrees, the lengths shrink from 2.2 to 1.4, and the 0.05 step equals the
    /// plank thickness so that layers rest on one another.
    /// </summary>
    private static ModelBuilder Planks(ModelBuilder m) =>
        m.Blocker((1.9, 0.2, 0.9))
            .Detail()
            .Repeat(
                5,
                (0, 0.05, 0),
                (p, i) =>
                    p.Box(
                        i % 2 == 0 ? Wood : Pine,
                        (2.2 - i * 0.2, 0.05, 0.24),
                        (0, 0, (i % 3 - 1) * 0.25),
                        (0, i * 37 % 70 - 30, 0)
                    )
            )
            .Ball(Concrete, (0.45, 0.3, 0.4), (0.6, 0.14, 0.4), rough: 0.3)
            .Box(Brick, (0.26, 0.12, 0.14), (-0.6, 0, -0.55), (0, 30, 0));

    /// <summary>
    /// The markers share the ladder's x and z, and LadderTop's height of 3 is the deck's upper face
    /// (2.92 + 0.08), so move ladder, deck and markers together. The red rail is left out on the
    /// ladder's side. Mirroring the first silver rod makes a crossed brace.
    /// </summary>
    private static ModelBuilder Scaffold(ModelBuilder m) =>
        m.Corners(c => c.Box(Steel, (0.08, 4, 0.08), (1.45, 0, 0.7)))
            .Box(Pine, (3, 0.08, 1.5), (0, 2.92, 0))
            .Box(Red, (2.9, 0.07, 0.07), (0, 3.9, 0.7))
            .Marker("LadderBottom", (0.9, 0, -0.8))
            .Marker("LadderTop", (0.9, 3, -0.8))
            .Detail()
            .MirrorX(s =>
                s.Rod(Silver, (1.45, 0.2, 0.7), (-1.45, 2.8, 0.7), 0.03)
                    .Rod(Silver, (1.45, 0.2, -0.7), (1.45, 2.8, 0.7), 0.03)
                    .Box(Red, (0.07, 0.07, 1.4), (1.45, 3.9, 0))
            )
            .Group(
                (0.9, 0, -0.8),
                l =>
                    l.MirrorX(s => s.Box(Yellow, (0.05, 3.3, 0.05), (0.28, 0, 0)))
                        .Repeat(9, (0, 0.33, 0), (r, _) => r.Box(Yellow, (0.54, 0.04, 0.04), (0, 0.3, 0)))
            );

    /// <summary>
    /// The -12° turn tips the lamps towards -Z, where the glowing panel sits, so the light faces
    /// slightly down. The panel begins at the housing's front face, z -0.09.
    /// </summary>
    private static ModelBuilder FloodLight(ModelBuilder m) =>
        m.Blocker((0.6, 0.3, 0.6))
            .Box(Yellow, (0.08, 2.1, 0.08), (0, 0.1, 0))
            .Detail()
            .Ring(3, (l, _) => l.Rod(Iron, (0, 0, 0.6), (0, 0.8, 0), 0.03))
            .Box(Iron, (0.9, 0.06, 0.06), (0, 2.15, 0))
            .MirrorX(s =>
                s.Group(
                    (0.3, 2.2, 0),
                    lamp => lamp.Box(Yellow, (0.48, 0.38, 0.18)).Box(White.Glow(), (0.4, 0.3, 0.02), (0, 0.04, -0.1)),
                    (-12, 0, 0)
                )
            );

    /// <summary>
    /// Leaves the -Z end open; the designs hang FreightDoor leaves there. A leaf 1.19 wide on the
    /// hinge at x 1.2 closes to within 0.005 of the centre line. The thirteen ribs run evenly from
    /// z -2.88 to 2.88 and end flush with the roof edge at x 1.24.
    /// </summary>
    private static ModelBuilder Freight(ModelBuilder m, Color paint) =>
        m.Box(DarkWood, (2.36, 0.1, 5.96))
            .Box(paint, (2.48, 0.1, 6.04), (0, 2.5, 0))
            .Box(paint, (2.3, 2.5, 0.1), (0, 0, 2.95))
            .MirrorX(s => s.Box(paint, (0.1, 2.5, 6), (1.15, 0, 0)))
            .MirrorX(s =>
                s.Detail()
                    .Repeat(13, (0, 0, 0.48), (r, _) => r.Box(paint.Shade(0.8f), (0.06, 2.5, 0.18), (1.21, 0, -2.88)))
            );

    /// <summary>One leaf of a container's door, hinged at the origin.</summary>
    private static void FreightDoor(ModelBuilder m, Color paint) =>
        m.Box(paint.Shade(0.9f), (1.19, 2.46, 0.08), (-0.6, 0.04, -0.04))
            .Detail()
            .Repeat(
                2,
                (-0.5, 0, 0),
                (b, _) =>
                    b.Box(Silver, (0.04, 2.36, 0.04), (-0.45, 0.08, -0.1))
                        .Box(Silver, (0.22, 0.04, 0.05), (-0.36, 1.1, -0.1))
            );
}
