/*
 * Shapes the public fixtures of a town from simple coloured solids. Designs pairs a name with a
 * method, which takes a ModelBuilder from its caller, adds to it in one chain and returns it, so
 * no state is kept between calls. Blockers and main masses come before Detail in a chain and trim
 * after it. The vending machines share Cabinet and lay their own fronts over it. The fronts of the
 * statue and the machines face -z.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>The public fixtures of a town.</summary>
public sealed class TownSquareProps : IPropFamily
{
    /// <summary>
    /// Methods are only referred to here, so no geometry is made by reading the list. Names need
    /// not match methods: PowerLine is built by PowerPole.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("TentSign1", 8, SandwichBoard),
            new("FootBridge", 900, FootBridge),
            new("Walkway", 350, Walkway),
            new("Statue", 1800, Statue),
            new("Subway", 4000, SubwayCar),
            new("VendingMachine1", 220, DrinksMachine),
            new("VendingMachine2", 240, SnackMachine),
            new("VendingMachine3", 150, CoffeeMachine),
            new("PowerLine", 400, PowerPole),
        ];

    /// <summary>
    /// One upright board is tilted, then mirrored into an A shape. The 15 degree tilt carries its
    /// top 1.05 * sin 15 = 0.27 inward from a foot at 0.28, so both boards meet; a new height or
    /// angle needs a new foot offset.
    /// </summary>
    private static ModelBuilder SandwichBoard(ModelBuilder m) =>
        m.Blocker((0.65, 1, 0.45))
            .Detail()
            .MirrorZ(s =>
                s.Group(
                    (0, 0, -0.28),
                    board =>
                        board
                            .Box(Yellow, (0.65, 1.05, 0.04))
                            .Taper(Black, (0.52, 0.5, 0.02), (0, 0.02), (0, 0.4, -0.025))
                            .Box(Yellow, (0.05, 0.18, 0.02), (0, 0.55, -0.035))
                            .Box(Yellow, (0.05, 0.05, 0.02), (0, 0.46, -0.035))
                            .Box(Black, (0.46, 0.07, 0.02), (0, 0.2, -0.025)),
                    (15, 0, 0)
                )
            );

    /// <summary>
    /// The ramps climb from 0 at z = 4.5 to the deck's top, 0.85 + 0.15 = 1, at z = 1.5, a slope of
    /// 1 in 3. The ramp planks follow from that: 0.14 up for 0.42 along, tilted by atan(1/3) = 18.4
    /// degrees. Change these numbers together.
    /// </summary>
    private static ModelBuilder FootBridge(ModelBuilder m) =>
        m.Box(Wood, (2.2, 0.15, 3), (0, 0.85, 0))
            .MirrorZ(end => end.Extrude(Wood, [(-4.5, 0), (-4.05, 0), (-1.5, 0.85), (-1.5, 1)], 2.2))
            .MirrorX(s => s.Blocker((0.1, 1, 3), (1.05, 1, 0)))
            .Corners(c => c.Rod(Red, (1.05, 1.07, 4.3), (1.05, 2, 1.5), 0.06))
            .Detail()
            .Repeat(7, (0, 0, 0.42), (p, _) => p.Box(Pine, (2, 0.015, 0.36), (0, 1, -1.26)))
            .MirrorZ(end =>
                end.Repeat(7, (0, 0.14, 0.42), (p, _) => p.Box(Pine, (2, 0.015, 0.36), (0, 0.08, -4.26), (-18.4, 0, 0)))
            )
            .Corners(c =>
                c.Rod(Red, (1.05, 2, 0), (1.05, 2, 1.5), 0.06)
                    .Box(Maroon, (0.14, 2.15, 0.14), (1.05, 0, 1.5))
                    .Box(Maroon, (0.1, 1.05, 0.1), (1.05, 0.48, 2.9))
                    .Box(Maroon, (0.14, 1.22, 0.14), (1.05, 0, 4.3))
            );

    /// <summary>
    /// Each row starts half its span before the middle: twelve treads 0.5 apart run from -2.75 to
    /// 2.75. A new count or pitch needs a new start.
    /// </summary>
    private static ModelBuilder Walkway(ModelBuilder m) =>
        m.Box(Iron, (1.8, 0.16, 6))
            .MirrorX(s => s.Blocker((0.08, 1.15, 6), (0.86, 0, 0)))
            .Detail()
            .Repeat(12, (0, 0, 0.5), (t, _) => t.Box(Steel, (1.6, 0.015, 0.42), (0, 0.16, -2.75)))
            .MirrorX(s =>
                s.Repeat(5, (0, 0, 1.48), (p, _) => p.Box(Yellow, (0.07, 1, 0.07), (0.86, 0.16, -2.96)))
                    .Repeat(2, (0, 0.5, 0), (r, _) => r.Box(Yellow, (0.06, 0.06, 6), (0.86, 0.62, 0)))
            );

    /// <summary>
    /// Heights are stacked by hand: the torso ends at 2.35 + 0.85 = 3.2, just under a head of
    /// radius 0.22 centred at 3.42. A change low down must be carried to what stands above it.
    /// </summary>
    private static ModelBuilder Statue(ModelBuilder m)
    {
        var bronze = Teal.Shade(0.8f);
        return m.Box(DarkStone, (1.8, 0.3, 1.8))
            .Taper(Concrete, (1.3, 1.1, 1.3), (1.1, 1.1), (0, 0.3, 0))
            .Blocker((0.8, 2.2, 0.5), (0, 1.4, 0))
            .Detail()
            .Box(Stone, (1.3, 0.12, 1.3), (0, 1.4, 0))
            .Box(Gold, (0.6, 0.3, 0.08), (0, 0.7, -0.59))
            .MirrorX(s =>
                s.Rod(bronze, (0.22, 1.5, 0), (0.14, 2.45, 0), 0.12, 0.15)
                    .Box(bronze, (0.22, 0.14, 0.4), (0.22, 1.52, -0.07))
            )
            .Taper(bronze, (0.56, 0.85, 0.34), (0.76, 0.38), (0, 2.35, 0))
            .Ball(bronze, 0.22, (0, 3.42, 0))
            .Taper(bronze.Shade(0.8f), (1, 1.4, 0.08), (0.7, 0.08), (0, 1.8, 0.45), slide: -0.25)
            .Rod(bronze, (-0.38, 3.12, 0), (-0.55, 2.4, -0.05), 0.1)
            .Rod(bronze, (0.35, 3.1, 0), (0.7, 3.7, -0.1), 0.1)
            .Cone(Gold, 0.05, 0.3, (0.72, 3.65, -0.1), top: 0.14)
            .Cone(Yellow.Glow(), 0.11, 0.3, (0.72, 3.95, -0.1));
    }

    /// <summary>A carriage that lies on its belly, low enough to step into by the doors in its sides.</summary>
    private static ModelBuilder SubwayCar(ModelBuilder m) =>
        m.Box(Iron, (2.8, 0.25, 11))
            .Taper(Silver, (2.9, 0.35, 11.1), (1.9, 10.7), (0, 2.7, 0))
            .Corners(c =>
                c.Box(Silver, (0.1, 2.45, 4.6), (1.35, 0.25, 3.1)).Box(Orange, (0.5, 0.45, 4), (1.05, 0.25, 3.1))
            )
            .MirrorZ(end => end.Box(Silver, (2.8, 2.45, 0.1), (0, 0.25, 5.45)))
            .Detail()
            .Corners(c =>
                c.Box(Red, (0.13, 0.25, 4.6), (1.35, 0.95, 3.11))
                    .Repeat(3, (0, 0, 1.45), (w, _) => w.Box(Navy, (0.14, 0.85, 1.15), (1.35, 1.4, 1.65)))
                    .Repeat(2, (0, 0, 1), (w, _) => w.Disc(Black, 0.36, 0.12, (1.43, 0.36, 3.4)))
                    .Ball(Yellow.Glow(), 0.15, (0.9, 0.7, 5.5))
            )
            .MirrorZ(end =>
                end.Box(Navy, (2.2, 0.9, 0.14), (0, 1.4, 5.45))
                    .Box(Red, (2.82, 0.25, 0.13), (0, 0.95, 5.45))
                    .Box(Steel, (1.2, 0.18, 1.8), (0, 3.05, 2.6))
            );

    /// <summary>
    /// The shell is 0.8 deep, so its face is at z = -0.4 and a plate 0.02 thick at -0.41 just
    /// touches it. The silver panel is measured from the +x edge and moves with the width, so
    /// callers keep their fronts to the left of it.
    /// </summary>
    private static ModelBuilder Cabinet(ModelBuilder m, Color paint, double width, double height) =>
        m.Box(paint, (width, height, 0.8))
            .Detail()
            .Box(Black, (width * 0.55, 0.18, 0.02), (-0.12, 0.18, -0.41))
            .Box(Silver, (0.16, 0.5, 0.03), (width / 2 - 0.13, 0.9, -0.41))
            .Box(Lime.Glow(), (0.11, 0.07, 0.02), (width / 2 - 0.13, 1.28, -0.43));

    /// <summary>
    /// Depths step from -0.41 to -0.425 and -0.435, so that bottle and label each stand in front of
    /// what they cover.
    /// </summary>
    private static ModelBuilder DrinksMachine(ModelBuilder m) =>
        Cabinet(m, Red, 1.05, 1.95)
            .Box(White.Glow(), (0.66, 1.3, 0.02), (-0.13, 0.52, -0.41))
            .Box(Orange, (0.3, 0.6, 0.02), (-0.13, 0.65, -0.425))
            .Taper(Orange, (0.3, 0.4, 0.02), (0.08, 0.02), (-0.13, 1.25, -0.425))
            .Box(Leaf, (0.31, 0.22, 0.02), (-0.13, 0.85, -0.435));

    /// <summary>
    /// The step is zero, so the index alone places the sixteen packets: i % 4 is the column and the
    /// whole-number division i / 4 the row. Packet 6 lands in column 2, row 1, at x = -0.03, y =
    /// 0.89.
    /// </summary>
    private static ModelBuilder SnackMachine(ModelBuilder m)
    {
        // Steps of 3 through five colours reach them all, since 3 and 5 share no factor: Red,
        // Orange, Yellow, Pink, Lime. A list of six would show only two.
        Color[] wrappers = [Red, Yellow, Lime, Orange, Pink];
        return Cabinet(m, Blue, 1.25, 1.9)
            .Box(Black, (0.88, 1.3, 0.02), (-0.13, 0.5, -0.41))
            .Repeat(
                16,
                default,
                (s, i) =>
                    s.Box(
                        wrappers[i * 3 % wrappers.Length],
                        (0.14, 0.2, 0.03),
                        (i % 4 * 0.2 - 0.43, 0.58 + i / 4 * 0.31, -0.425)
                    )
            );
    }

    private static ModelBuilder CoffeeMachine(ModelBuilder m) =>
        Cabinet(m, DarkWood, 0.8, 1.7)
            .Box(Cream.Glow(), (0.7, 0.2, 0.02), (0, 1.45, -0.41))
            .Box(Black, (0.42, 0.5, 0.02), (-0.12, 0.8, -0.41))
            .Box(Steel, (0.44, 0.04, 0.18), (-0.12, 0.78, -0.48))
            .Cone(White, 0.05, 0.16, (-0.12, 0.82, -0.49), top: 0.07);

    /// <summary>
    /// The inner Repeat uses the arm's index, not its own. Arm 0 is 2.6 wide with insulators at x =
    /// 1.15 and 0.65; arm 1 is 2 wide with them at 0.85 and 0.35, so the outer one stays 0.15 from
    /// the end.
    /// </summary>
    private static ModelBuilder PowerPole(ModelBuilder m) =>
        m.Box(Concrete, (0.8, 0.25, 0.8))
            .Cone(DarkWood, 0.18, 8, top: 0.12)
            .Detail()
            .Repeat(
                2,
                (0, 0.8, 0),
                (arm, i) =>
                    arm.Box(Wood, (2.6 - i * 0.6, 0.14, 0.14), (0, 6.7, -0.14))
                        .MirrorX(s =>
                            s.Repeat(
                                2,
                                (-0.5, 0, 0),
                                (p, _) => p.Cone(White, 0.09, 0.22, (1.15 - i * 0.3, 6.84, -0.14), top: 0.04)
                            )
                        )
            )
            .Cylinder(Steel, 0.3, 0.85, (0.42, 5.4, 0))
            .Box(Yellow, (0.26, 0.34, 0.03), (0, 1.7, -0.17));
}
