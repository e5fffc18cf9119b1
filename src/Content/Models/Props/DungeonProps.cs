/*
 * Builds cages, execution devices, graves and an anvil as chains of shapes on one ModelBuilder.
 * Designs hands out the build methods, and each receives the builder, adds its parts and returns
 * it for further chaining. Headstone is the shared piece: the open grave and the graveyard place
 * it at their own positions and then carry on in their own coordinates. Nothing is stored between
 * calls, so parts line up through matching numbers within a method.
 */
using static Tinkerwild.Content.Models.Props.RusticShapes;

namespace Tinkerwild.Content.Models.Props;

/// <summary>Cages, scaffolds, graves and the belongings of the dead.</summary>
public sealed class DungeonProps : IPropFamily
{
    /// <summary>
    /// The names are plain strings, independent of the method names (GravestoneHole is built by
    /// OpenGrave), so renaming a method leaves its design's name as it was.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("Cage", 300, Cage),
            new("Gallows", 900, Gallows),
            new("Guillotine", 400, Guillotine),
            new("HangingCages", 450, HangingCages),
            new("Graveyard", 3000, Graveyard),
            new("GravestoneHole", 400, OpenGrave),
            new("Undead_Anvil", 250, BoneAnvil),
        ];

    /// <summary>
    /// Five bars per side run from x -0.9 to 0.54. A sixth at 0.9 would coincide with the next
    /// side's first bar at the corner. Unlike the walls, the blocker is one box that covers the
    /// inside as well.
    /// </summary>
    private static ModelBuilder Cage(ModelBuilder m) =>
        m.Blocker((1.9, 2.3, 1.9))
            .Detail()
            .Box(DarkWood, (2, 0.15, 2))
            .Taper(Iron, (2, 0.2, 2), (1.6, 1.6), (0, 2.15, 0))
            .Box(Straw, (1.4, 0.04, 1.4), (0, 0.15, 0))
            .Ring(
                4,
                (side, _) =>
                    side.Box(Iron, (1.8, 0.07, 0.07), (0, 1.1, 0.9))
                        .Repeat(5, (0.36, 0, 0), (bar, _) => bar.Cylinder(Iron, 0.04, 2.1, (-0.9, 0.1, 0.9), sides: 4))
            )
            .Box(Gold, (0.2, 0.24, 0.1), (0.18, 1, -0.96));

    /// <summary>
    /// The ramp is as high as the platform, 0.9, and ends at z -1.3, the platform's front edge.
    /// Trapdoor, rope and loop share x -0.4 and z 0.5; the loop starts at z 0.47 because its 0.06
    /// thickness, turned along Z, is then centred on the rope.
    /// </summary>
    private static ModelBuilder Gallows(ModelBuilder m) =>
        m.Box(Wood, (3, 0.9, 2.6))
            .Wedge(Pine, (1.2, 0.9, 1.8), (-0.6, 0, -2.2))
            .Box(DarkWood, (0.28, 3.4, 0.28), (1.2, 0.9, 0.5))
            .Detail()
            .Corners(post => post.Box(DarkWood, (0.24, 0.96, 0.24), (1.42, 0, 1.22)))
            .Box(DarkWood, (1, 0.02, 1), (-0.4, 0.9, 0.5))
            .Box(DarkWood, (2.2, 0.25, 0.3), (0.4, 4.1, 0.5))
            .Rod(DarkWood, (1.2, 3.2, 0.5), (0.3, 4.15, 0.5), 0.09)
            .Rod(Cream, (-0.4, 4.1, 0.5), (-0.4, 3, 0.5), 0.035)
            .Tube(Cream, 0.22, 0.06, 0.06, (-0.4, 2.82, 0.47), (90, 0, 0));

    /// <summary>
    /// The uprights' inner faces are at x ±0.46, which is the width of the blade and its weight.
    /// The quarter turn makes the outline's first coordinate run across X; its lower edge slants
    /// from 2.2 to 2.65. The dark disc is 0.02 thicker than the board, so it shows on both faces.
    /// </summary>
    private static ModelBuilder Guillotine(ModelBuilder m) =>
        m.Box(DarkWood, (1.7, 0.15, 2.6), (0, 0, 0.3))
            .MirrorX(side => side.Box(Wood, (0.18, 3.2, 0.2), (0.55, 0.15, 0)))
            .Box(Wood, (0.6, 0.5, 1.4), (0, 0.15, 0.8))
            .Detail()
            .Box(DarkWood, (1.5, 0.22, 0.3), (0, 3.3, 0))
            .Extrude(Silver, [(-0.46, 2.2), (-0.46, 2.95), (0.46, 2.95), (0.46, 2.65)], 0.05, turn: (0, 90, 0))
            .Box(Iron, (0.92, 0.18, 0.14), (0, 2.9, 0))
            .Box(Pine, (0.95, 0.9, 0.1), (0, 0.15, 0))
            .Disc(Gloom, 0.16, 0.12, (0, 0.78, 0), (0, 90, 0))
            .Tube(Straw, 0.3, 0.04, 0.32, (0, 0.15, -0.5))
            .Rod(Cream, (0.7, 3.3, 0), (0.68, 0.9, 0), 0.02);

    /// <summary>
    /// Cage parts are relative to (1.4, 1.8, 0). The hanging rod's local top of 2.2 therefore comes
    /// to 4.0, the beam's underside, and the seven bars bend in to meet on the axis at 1.65, around
    /// the rod's lower end.
    /// </summary>
    private static ModelBuilder HangingCages(ModelBuilder m) =>
        m.Taper(DarkStone, (1.4, 0.4, 1.4), (0.8, 0.8))
            .Box(DarkWood, (0.3, 4.4, 0.3))
            .Detail()
            .Box(DarkWood, (3.4, 0.24, 0.26), (0, 4, 0))
            .MirrorX(side =>
                side.Rod(DarkWood, (0, 3.1, 0), (0.9, 4.05, 0), 0.08)
                    .Group(
                        (1.4, 1.8, 0),
                        cage =>
                            cage.Cylinder(Iron, 0.5, 0.08)
                                .Tube(Iron, 0.5, 0.05, 0.06, (0, 1.1, 0))
                                .Rod(Steel, (0, 1.6, 0), (0, 2.2, 0), 0.03)
                                .Ring(
                                    7,
                                    (bar, _) => bar.BentRod(Iron, 0.03, (0.45, 0, 0), (0.47, 1.15, 0), (0, 1.65, 0))
                                )
                                .BareSkull((0, 0.08, 0), 0.36)
                    )
            );

    /// <summary>
    /// Parts sit in a group at the given point, but the outer builder is returned, so what a caller
    /// chains next is not shifted. Line widths alternate 0.5, 0.35, 0.5, and their boxes stand 0.01
    /// out of the front face at z -0.1.
    /// </summary>
    private static ModelBuilder Headstone(ModelBuilder m, Xyz at) =>
        m.Group(
            at,
            stone =>
                stone
                    .Extrude(
                        Stone,
                        [(-0.4, 0), (-0.4, 0.85), (-0.2, 1.1), (0.2, 1.1), (0.4, 0.85), (0.4, 0)],
                        0.2,
                        turn: (0, 90, 0)
                    )
                    .Detail()
                    .Repeat(
                        3,
                        (0, 0.16, 0),
                        (line, i) => line.Box(Iron, (0.5 - i % 2 * 0.15, 0.05, 0.02), (0, 0.45, -0.1))
                    )
        );

    /// <summary>
    /// The pit is a dark slab 0.09 high set inside the 0.16-high tray, not a cut in the ground. The
    /// stone at z 1.15 is 0.2 thick, so its front meets the tray's end at 1.05.
    /// </summary>
    private static ModelBuilder OpenGrave(ModelBuilder m) =>
        Headstone(m, (0, 0, 1.15))
            .Ball(Earth, (1, 0.8, 1.7), (-1.1, 0.2, 0), rough: 0.25)
            .Detail()
            .PlankTray(Earth, (1.1, 0.16, 2.1))
            .Box(Gloom, (0.96, 0.09, 1.96))
            .Rod(Wood, (-1.1, 0.6, 0), (-1.25, 1.6, 0), 0.03)
            .Box(Silver, (0.22, 0.3, 0.03), (-1.08, 0.5, 0), (0, 0, 8));

    /// <summary>
    /// Three headstones stand at x -1.6, 0 and 1.6, the middle one 0.2 further forward, while their
    /// mounds stay in line. Mirroring adds two crosses with mounds in front.
    /// </summary>
    private static ModelBuilder Graveyard(ModelBuilder m) =>
        m.Repeat(
                3,
                (1.6, 0, 0),
                (plot, i) =>
                    Headstone(plot, (-1.6, 0, 1.9 - i % 2 * 0.2))
                        .Detail()
                        .Taper(Earth, (0.9, 0.2, 1.5), (0.5, 1.2), (-1.6, 0, 0.9))
            )
            .MirrorX(side =>
                side.Box(Concrete, (0.2, 1.4, 0.2), (1.3, 0, -0.5))
                    .Detail()
                    .Box(Concrete, (0.8, 0.2, 0.18), (1.3, 0.85, -0.5))
                    .Taper(Earth, (0.9, 0.2, 1.5), (0.5, 1.2), (1.3, 0, -1.4))
            )
            .Ring(
                4,
                (edge, i) =>
                {
                    // Drawn on all four turns, so a post fills each corner, including those beside
                    // the open side.
                    edge.Box(DarkStone, (0.35, 1.3, 0.35), (2.7, 0, 2.7));
                    // Skipping index 0 leaves one side without bars or blocker as the way in. On
                    // the others, nine bars run from x -2.16 to 2.16, and the 5.2-wide blocker
                    // reaches into the posts, whose inner faces are at 2.525.
                    if (i > 0)
                        edge.Blocker((5.2, 1, 0.1), (0, 0, -2.7))
                            .Detail()
                            .Box(Black, (5.2, 0.06, 0.06), (0, 0.7, -2.7))
                            .Repeat(
                                9,
                                (0.54, 0, 0),
                                (bar, _) => bar.Cone(Black, 0.05, 1.1, (-2.16, 0, -2.7), sides: 4, top: 0.02)
                            );
                }
            )
            .Detail()
            .Box(Olive, (5.4, 0.03, 5.4));

    /// <summary>
    /// The layers stack by height: stone to 0.4, foot to 0.6, flared neck to 0.75 and steel to 0.9,
    /// which is also the blocker's top. The glowing box is 0.02 deeper than the steel, so it
    /// appears as a thin band on its front and back.
    /// </summary>
    private static ModelBuilder BoneAnvil(ModelBuilder m) =>
        m.Cone(DarkStone, 0.5, 0.4, sides: 6, top: 0.42)
            .Blocker((0.8, 0.5, 0.36), (0, 0.4, 0))
            .Detail()
            .Taper(Iron, (0.6, 0.2, 0.4), (0.26, 0.2), (0, 0.4, 0))
            .Taper(Iron, (0.26, 0.15, 0.2), (0.75, 0.34), (0, 0.6, 0))
            .Box(Steel, (0.8, 0.15, 0.34), (0, 0.75, 0))
            .Rod(Steel, (0.38, 0.8, 0), (0.85, 0.87, 0), 0.12, 0)
            .Box(Lime.Glow(), (0.5, 0.04, 0.36), (0, 0.8, 0))
            .BareSkull((0, 0.04, -0.47), 0.32)
            .MirrorX(side => side.Rod(White, (0.38, 0.1, -0.2), (0.65, 0.55, -0.3), 0.07, 0));
}
