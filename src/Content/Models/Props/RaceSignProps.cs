/*
 * Builds the signs, lamps, screens and arches beside the track, again as recipes that run when a
 * model is first read. Most start from a support, Posts or Pole, and hang thin layers in front of
 * it; since the front is -z, a layer with a smaller z covers the one behind. Small parts are
 * nested: Triangle draws its mark with Exclamation, and WarningSign and BentSign both use
 * Triangle, while TimingCabinet and GiantScreen place the same Screen at different scales.
 * Chequers also serves the starting line in RaceTrackProps, so a change to its origin or centring
 * moves that too.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Signs, lights, screens and gates that stand beside a race track.</summary>
public sealed class RaceSignProps : IPropFamily
{
    /// <summary>
    /// The board of Sign_Checker is 8 * 0.4 = 3.2 wide and reaches from 1.2 to 2.4, level with the
    /// top of its posts.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("Arch", 600, Gantry),
            new("Arch_Blue", 120, m => AirArch(m, Blue, White, 8)),
            new("Arch_Black", 120, m => AirArch(m, Black, Yellow, 5)),
            new("TentSikgn2", 8, FoldingSign),
            new("ArrowSign", 30, ArrowSign),
            new("WarningSign", 15, WarningSign),
            new("WarningSignkk_Damaged", 14, BentSign),
            new("BioSign", 15, ToxicSign),
            new("DangerSignn", 20, DangerSign),
            new("Sign_Checker", 25, m => Posts(m, 3, 2.4).Group((0, 1.2, -0.08), board => Chequers(board, 8, 3, 0.4))),
            new("TrafficLikkght", 90, TrafficLight),
            new("Pitstop_Pole", 120, PitBoom),
            new("TV_Cabinet", 80, TimingCabinet),
            new("StadiumLights", 700, StadiumLights),
            new("StreetLamp", 110, StreetLamp),
            new("Jumbotron", 1500, GiantScreen),
            new("Camera", 25, TripodCamera),
        ];

    /// <summary>An upright board of black and white squares, standing on its place.</summary>
    internal static ModelBuilder Chequers(ModelBuilder m, int columns, int rows, double square) =>
        m.Detail()
            .Repeat(
                rows,
                (0, square, 0),
                (row, y) =>
                    row.Repeat(
                        columns,
                        (square, 0, 0),
                        (cell, x) =>
                            cell.Box(
                                (x + y) % 2 == 0 ? White : Black,
                                (square, square, 0.04),
                                ((1 - columns) * square / 2, 0, 0)
                            )
                    )
            );

    /// <summary>
    /// The blocker covers only the upper half, where the board hangs: for a height of 1.9 it runs
    /// from 0.95 to 1.9.
    /// </summary>
    private static ModelBuilder Posts(ModelBuilder m, double span, double height) =>
        m.Blocker((span, height / 2, 0.16), (0, height / 2, 0))
            .MirrorX(side =>
                side.Box(Steel, (0.1, height, 0.1), (span / 2, 0, 0)).Box(Iron, (0.25, 0.08, 0.8), (span / 2, 0, 0))
            );

    /// <summary>
    /// The foot is nine radii wide, so a thicker pole gets a broader base: 0.45 for the default
    /// radius, 1.8 for 0.2.
    /// </summary>
    private static ModelBuilder Pole(ModelBuilder m, double height, double radius = 0.05) =>
        m.Box(Iron, (radius * 9, 0.12, radius * 9)).Cylinder(Steel, radius, height);

    /// <summary>
    /// The point "at" is the bottom centre of the dot. The bar starts 0.13 above it, and the whole
    /// mark is 0.41 tall.
    /// </summary>
    private static ModelBuilder Exclamation(ModelBuilder m, Color color, Xyz at) =>
        m.Group(
            at,
            mark =>
                mark.Detail()
                    .Box(color, (0.08, 0.08, 0.02))
                    .Taper(color, (0.06, 0.28, 0.02), (0.11, 0.02), (0, 0.13, 0))
        );

    /// <summary>
    /// The beam's front lies at z = -0.2, so boards 0.04 thick centred on -0.22 rest on its
    /// surface, and MirrorZ repeats them behind. Of the four lamps only the last, i = 3, is lime.
    /// </summary>
    private static ModelBuilder Gantry(ModelBuilder m) =>
        m.MirrorX(side => side.Box(Concrete, (1.2, 0.5, 1.6), (5, 0, 0)).Box(Red, (0.6, 6.2, 0.6), (5, 0.5, 0)))
            .Box(White, (9.4, 1.5, 0.4), (0, 5, 0))
            .Detail()
            .MirrorZ(face => face.Group((0, 5.15, -0.22), board => Chequers(board, 15, 2, 0.6)))
            .Box(Black, (2.6, 0.6, 0.3), (0, 4.4, 0))
            .Repeat(4, (0.6, 0, 0), (row, i) => row.Ball((i < 3 ? Red : Lime).Glow(), 0.22, (-0.9, 4.7, -0.1)));

    /// <summary>
    /// Approximates a curved tube by straight rods between neighbouring joints; fewer segments give
    /// a more angular arch.
    /// </summary>
    private static ModelBuilder AirArch(ModelBuilder m, Color color, Color trim, int segments)
    {
        for (var i = 0; i < segments; i++)
            m.Rod(color, Joint(i), Joint(i + 1), 0.6, sides: 8);
        m.MirrorX(side => side.Box(trim, (1.5, 0.9, 2), (5.3, 0, 0))).Detail();
        // Skips joints 0 and segments, which lie inside the foot boxes. The balls are wider than
        // the rods, 0.7 against 0.6, and so hide the corners where two rods meet.
        for (var i = 1; i < segments; i++)
            m.Ball(trim, 0.7, Joint(i));
        return m;

        // Walks half an ellipse from x = 5.3 to -5.3. With 8 segments, joint 0 is (5.3, 0.4) and
        // joint 4 is the top at (0, 6). Multiplying by PI first keeps the division out of
        // integers.
        Xyz Joint(int i) => (5.3 * Math.Cos(Math.PI * i / segments), 0.4 + 5.6 * Math.Sin(Math.PI * i / segments), 0);
    }

    /// <summary>
    /// The faces go back 0.25 over a height of 1, which is about 14 degrees, so the group leans by
    /// 14 to lie along them. Changing the roof's size means changing that angle.
    /// </summary>
    private static ModelBuilder FoldingSign(ModelBuilder m) =>
        m.Roof(Yellow, (0.65, 1, 0.5))
            .Detail()
            .Box(Black, (0.4, 0.06, 0.06), (0, 0.98, 0))
            .MirrorZ(face =>
                face.Group(
                    (0, 0, -0.25),
                    lean => Exclamation(lean, Black, (0, 0.35, 0)).Box(Black, (0.6, 0.1, 0.02), (0, 0.1, 0)),
                    (14, 0, 0)
                )
            );

    /// <summary>
    /// Two bars turned to 45 and 135 degrees form each chevron. The second is 0.005 nearer the
    /// front, so their overlapping faces do not share a plane.
    /// </summary>
    private static ModelBuilder ArrowSign(ModelBuilder m) =>
        Posts(m, 2, 1.9)
            .Detail()
            .Box(Red, (2.4, 1, 0.06), (0, 1, -0.08))
            .Repeat(
                3,
                (0.7, 0, 0),
                (row, _) =>
                    row.Box(White, (0.17, 0.56, 0.02), (-0.48, 1.45, -0.12), (0, 0, 45))
                        .Box(White, (0.17, 0.56, 0.02), (-0.48, 1.55, -0.125), (0, 0, 135))
            );

    /// <summary>
    /// A top width of 0 turns each taper into a triangle. From red to white to the mark, the front
    /// faces step forward, at z = -0.09, -0.105 and -0.12; y is the lower edge of the sign.
    /// </summary>
    private static ModelBuilder Triangle(ModelBuilder m, double y) =>
        Exclamation(m, Black, (0, y + 0.16, -0.11))
            .Taper(Red, (1.1, 0.95, 0.04), (0, 0.04), (0, y, -0.07))
            .Taper(White, (0.8, 0.68, 0.02), (0, 0.02), (0, y + 0.09, -0.095));

    private static ModelBuilder WarningSign(ModelBuilder m) => Triangle(Pole(m, 2.2), 1.5);

    /// <summary>
    /// The upper pole and its sign share one tilted group, so they bend together. It starts at
    /// 0.88, inside the 0.9 stub, which closes the joint.
    /// </summary>
    private static ModelBuilder BentSign(ModelBuilder m) =>
        Pole(m, 0.9)
            .Group(
                (0, 0.88, 0),
                top =>
                    Triangle(top.Cylinder(Rust, 0.05, 1.2), 0.55)
                        .Detail()
                        .Ball(Rust, (0.3, 0.2, 0.06), (0.3, 0.66, -0.1), rough: 0.3),
                (10, 0, 28)
            );

    /// <summary>
    /// Ring spreads its copies around the upright axis, so the symbol is built lying flat and then
    /// turned by -90 degrees to face the front.
    /// </summary>
    private static ModelBuilder ToxicSign(ModelBuilder m) =>
        Pole(m, 2)
            .Box(Yellow, (0.9, 0.9, 0.04), (0, 1.4, -0.07))
            .Detail()
            .Group(
                (0, 1.83, -0.09),
                face =>
                    face.Cylinder(Black, 0.07, 0.03)
                        .Ring(3, (lobe, _) => lobe.Tube(Black, 0.17, 0.06, 0.02, (0, 0, 0.2))),
                (-90, 0, 0)
            );

    private static ModelBuilder DangerSign(ModelBuilder m) =>
        Posts(m, 1.3, 1.9)
            .Detail()
            .Box(White, (1.6, 1, 0.05), (0, 1, -0.08))
            .Box(Red, (1.5, 0.28, 0.02), (0, 1.67, -0.11))
            .Repeat(3, (0.4, 0, 0), (row, _) => Exclamation(row, Black, (-0.4, 1.14, -0.11)));

    private static ModelBuilder TrafficLight(ModelBuilder m)
    {
        // Listed from bottom to top, as each step of the Repeat goes up by 0.42: lime at 2.64, red
        // at 3.48. A longer list would outgrow the housing, which ends at 3.75.
        Color[] lamps = [Lime, Yellow, Red];
        return Pole(m, 2.6, 0.08)
            .Box(Black, (0.5, 1.35, 0.35), (0, 2.4, 0))
            .Detail()
            .Repeat(
                lamps.Length,
                (0, 0.42, 0),
                (row, i) =>
                    row.Ball(lamps[i].Glow(), (0.3, 0.3, 0.16), (0, 2.64, -0.18))
                        .Box(Iron, (0.36, 0.03, 0.2), (0, 2.81, -0.26))
            );
    }

    /// <summary>
    /// The boom reaches out to one side only, from x = -0.1 to 3.1, and its two lines hang at 1.9
    /// and 2.9.
    /// </summary>
    private static ModelBuilder PitBoom(ModelBuilder m) =>
        m.Box(Red, (0.9, 1, 0.9))
            .Box(Silver, (0.2, 2.4, 0.2), (0, 1, 0))
            .Box(Red, (3.2, 0.25, 0.2), (1.5, 3.3, 0))
            .Detail()
            .Rod(Silver, (0, 2.4, 0), (1.2, 3.3, 0), 0.04)
            .Repeat(
                2,
                (1, 0, 0),
                (row, _) =>
                    row.Rod(Black, (1.9, 3.3, 0), (1.9, 1.7, 0), 0.03).Box(Yellow, (0.14, 0.2, 0.3), (1.9, 1.5, 0))
            );

    /// <summary>
    /// Drawn 1 wide so that callers can scale it. The picture's layers advance by 0.006 each, at z
    /// = -0.05, -0.056 and -0.062, because equal depths would make their faces coincide.
    /// </summary>
    private static ModelBuilder Screen(ModelBuilder m) =>
        m.Box(Black, (1, 0.62, 0.1))
            .Detail()
            .Box(Sky.Glow(), (0.92, 0.3, 0.01), (0, 0.28, -0.05))
            .Box(Grass.Glow(), (0.92, 0.24, 0.01), (0, 0.04, -0.05))
            .Taper(Asphalt, (0.6, 0.24, 0.01), (0.08, 0.01), (0, 0.04, -0.056))
            .Taper(Red.Glow(), (0.18, 0.1, 0.01), (0.11, 0.01), (0, 0.09, -0.062));

    /// <summary>
    /// The screens are 1 wide and centred on 0.52 and -0.52, which leaves a gap of 0.04 between
    /// them.
    /// </summary>
    private static ModelBuilder TimingCabinet(ModelBuilder m) =>
        m.Box(Red, (2.1, 1, 0.7))
            .Box(Silver, (1.6, 0.9, 0.08), (0, 1, 0.25))
            .MirrorX(side => side.Group((0.52, 1.3, 0.15), screen => Screen(screen)))
            .Detail()
            .Repeat(
                3,
                (0, 0.28, 0),
                (row, _) => row.MirrorX(side => side.Box(Silver, (0.8, 0.05, 0.04), (0.5, 0.24, -0.36)))
            );

    /// <summary>
    /// Lamps are placed in the head's own axes, four across from -1.275 to 1.275 in two rows; the
    /// -15 degrees then point the whole head down towards the front.
    /// </summary>
    private static ModelBuilder StadiumLights(ModelBuilder m) =>
        Pole(m, 9.4, 0.2)
            .Group(
                (0, 9, -0.25),
                head =>
                    head.Box(Iron, (3.6, 1.9, 0.3))
                        .Detail()
                        .Repeat(
                            2,
                            (0, 0.85, 0),
                            (row, _) =>
                                row.Repeat(
                                    4,
                                    (0.85, 0, 0),
                                    (lamp, _) => lamp.Ball(White.Glow(), (0.7, 0.7, 0.3), (-1.275, 0.52, -0.17))
                                )
                        ),
                (-15, 0, 0)
            );

    private static ModelBuilder StreetLamp(ModelBuilder m) =>
        Pole(m, 5, 0.08)
            .Detail()
            .Cone(Iron, 0.17, 1, top: 0.1)
            .Rod(Steel, (0, 4.95, 0), (0, 5.5, -0.9), 0.06)
            .Taper(Iron, (0.45, 0.18, 1), (0.25, 0.8), (0, 5.42, -1.3))
            .Box(Cream.Glow(), (0.34, 0.1, 0.7), (0, 5.32, -1.35));

    /// <summary>
    /// Scale 8 makes the screen 8 wide and 4.96 tall. The legs end at 3.4, 0.2 above its lower
    /// edge, so their tops are hidden inside it.
    /// </summary>
    private static ModelBuilder GiantScreen(ModelBuilder m) =>
        m.MirrorX(side => side.Box(Concrete, (1.2, 0.4, 2.4), (2.6, 0, 0)).Box(Steel, (0.5, 3, 0.5), (2.6, 0.4, 0)))
            .Group((0, 3.2, 0), screen => Screen(screen), scale: 8);

    /// <summary>
    /// One leg is described and Ring turns it into three, with feet 0.5 from the centre and tops
    /// meeting under the body at 1.3. The lens points forward through its -90 degree turn, and the
    /// glass at z = -0.6 closes its mouth.
    /// </summary>
    private static ModelBuilder TripodCamera(ModelBuilder m) =>
        m.Blocker((0.6, 1.3, 0.6))
            .Box(Iron, (0.28, 0.32, 0.6), (0, 1.3, 0))
            .Detail()
            .Ring(3, (leg, _) => leg.Rod(Silver, (0, 0, 0.5), (0, 1.3, 0.04), 0.03))
            .Cone(Black, 0.09, 0.3, (0, 1.46, -0.3), (-90, 0, 0), top: 0.15)
            .Cylinder(Sky, 0.11, 0.01, (0, 1.46, -0.6), (-90, 0, 0))
            .Box(Black, (0.2, 0.15, 0.16), (0, 1.62, 0.2))
            .Ball(Red.Glow(), 0.035, (0, 1.64, -0.24))
            .Rod(Black, (0.1, 1.3, 0.2), (0.22, 1.15, 0.7), 0.02);
}
