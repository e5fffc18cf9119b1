/*
 * Builds road pieces, ramps, kerb strips and the starting line from a few parametric helpers.
 * Straight lays one slab and adds Markings every 2 units, Bend cuts its slabs and lines with
 * Sector and edges them with Kerbs, and Profile cuts a length into slices and tilts Markings to
 * each slope. Junction, Flyover and StartingLine are put together from Straight. Straight pieces
 * are centred on the origin, whereas a bend starts there, which matters when pieces are joined.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Road pieces and ramps. All share one width and deck height, so that their ends join up.</summary>
public sealed class RaceTrackProps : IPropFamily
{
    /// <summary>
    /// Paint is both the thickness of a painted layer and the step that stacks layers: on bends,
    /// lines end at Deck + Paint and kerbs at Deck + Paint * 2. Storey is the climb of Track9 and
    /// Track12 and the level of the flyover, so their ends meet.
    /// </summary>
    private const double Width = 8,
        Edge = Width / 2,
        Length = 16,
        Deck = 0.1,
        Storey = 4,
        Kerb = 0.5,
        Paint = 0.02;

    /// <summary>
    /// Track9 climbs from 0 to 4 and is level at both ends, Track10 is a hump of 1.6 at half way,
    /// and Track12 gets steeper up to its end. Strip_03 passes the same value as radius and centre,
    /// so its arc begins at the origin.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("Ramp", 400, m => Ramp(m, Wood, 4, 1.5, 6)),
            new("Ramp_GiantLanding", 5000, GiantLanding),
            new("Track1", 2000, m => Straight(m, Length)),
            new("Track2", 1000, m => Straight(m, Length / 2)),
            new("Track3", 1600, m => Bend(m, Length / 2, 90)),
            new("Track4", 3000, m => Bend(m, Length, 90)),
            new("Track5", 1600, m => Bend(m, Length, 45)),
            new("Track6", 3000, m => Bend(m, Length / 2, 180)),
            new("Track7", 3000, m => Junction(m, 4)),
            new("Track8", 2500, m => Junction(m, 3)),
            new("Track9", 3000, m => Profile(m, t => Storey * t * t * (3 - 2 * t))),
            new("Track10", 2500, m => Profile(m, t => 0.8 * (1 - Math.Cos(t * Math.Tau)))),
            new("Track11", 3000, Flyover),
            new("Track12", 3000, m => Profile(m, t => Storey * t * t)),
            new("Strip_01", 60, m => RumbleStrip(m, Red, White, 8)),
            new("Strip_02", 30, m => RumbleStrip(m, Blue, Yellow, 4)),
            new("Strip_03", 50, m => Kerbs(m, Edge, 90, 8, Edge)),
            new("StartingLine1", 900, StartingLine),
        ];

    private static Color Stripe(int index) => index % 2 == 0 ? Red : White;

    /// <summary>
    /// The cast applies before the division, so 16 gives 8 markings, the first centred on z = -7
    /// and the last on 7. The length should be an even whole number, or part of the road stays
    /// unmarked.
    /// </summary>
    private static ModelBuilder Straight(ModelBuilder m, double length) =>
        m.Box(Asphalt, (Width, Deck, length))
            .Detail()
            .Repeat(
                (int)length / 2,
                (0, 0, 2),
                (row, i) => row.Group((0, Deck, 1 - length / 2), g => Markings(g, 2, i))
            );

    /// <summary>
    /// The white line covers half of the length, so pieces in a row form a dashed line. The index
    /// picks the kerb colour.
    /// </summary>
    private static void Markings(ModelBuilder m, double length, int index) =>
        m.Detail()
            .Box(White, (0.2, Paint, length / 2))
            .MirrorX(side => side.Box(Stripe(index), (Kerb, Paint * 2, length), (Edge - Kerb / 2, 0, 0)));

    /// <summary>A right-hand bend that begins at the origin, heading along +z.</summary>
    private static ModelBuilder Bend(ModelBuilder m, double radius, double degrees)
    {
        // Rounding before doubling makes the count even, so kerbs start red and end white and the
        // next piece continues the pattern. Radius 16 over 90 degrees gives 6 * 2 = 12 slabs of
        // 7.5 degrees. An arc no longer than 2 would round to none.
        var count = (int)Math.Round(radius * double.DegreesToRadians(degrees) / 4) * 2;
        var step = degrees / count;
        for (var i = 0; i < count; i++)
            Sector(m, Asphalt, radius, (radius - Edge, radius + Edge), (i * step, (i + 1) * step), Deck);
        m.Detail();
        // Each dash takes the middle half of its step. It rises from the ground through the slab,
        // and only the top 0.02 shows.
        for (var i = 0; i < count; i++)
            Sector(
                m,
                White,
                radius,
                (radius - 0.1, radius + 0.1),
                ((i + 0.25) * step, (i + 0.75) * step),
                Deck + Paint
            );
        // Both kerbs are pushed 0.02 past the road's edge, so their side faces do not coincide
        // with the slab's. For radius 8 the inner one spans 3.98 to 4.48.
        Kerbs(m, radius - Edge + Kerb / 2 - Paint, degrees, count, radius);
        return Kerbs(m, radius + Edge - Kerb / 2 + Paint, degrees, count, radius);
    }

    private static ModelBuilder Kerbs(ModelBuilder m, double radius, double degrees, int count, double centre)
    {
        var step = degrees / count;
        for (var i = 0; i < count; i++)
            Sector(
                m,
                Stripe(i),
                centre,
                (radius - Kerb / 2, radius + Kerb / 2),
                (i * step, (i + 1) * step),
                Deck + Paint * 2
            );
        return m;
    }

    /// <summary>A slab cut from a ring around the point (centre, 0, 0).</summary>
    private static void Sector(
        ModelBuilder m,
        Color color,
        double centre,
        (double Inner, double Outer) radii,
        (double From, double To) degrees,
        double height
    )
    {
        // The corners go round the outline in order; swapping two would make it cross itself. The
        // outline stands upright at first, and the 90 degree turn lays it flat, with height / 2
        // putting its underside on y = 0.
        m.Extrude(
            color,
            [
                Corner(radii.Inner, degrees.From),
                Corner(radii.Outer, degrees.From),
                Corner(radii.Outer, degrees.To),
                Corner(radii.Inner, degrees.To),
            ],
            height,
            (centre, height / 2, 0),
            (0, 0, 90)
        );

        // The sine comes first because an outline's first coordinate runs along z. Angle 0
        // therefore lies at z = 0, where the bend begins.
        static (double, double) Corner(double radius, double angle) =>
            (radius * double.SinPi(angle / 180), radius * double.CosPi(angle / 180));
    }

    private static ModelBuilder Junction(ModelBuilder m, int arms)
    {
        m.Box(Asphalt, (Width, Deck, Width));
        // The inner group moves the road out to z = -8 to -4, against the central square, and the
        // outer one then turns it about the centre. Angles run -90, 0, 90, 180, so three arms
        // leave out the last.
        for (var i = 0; i < arms; i++)
            m.Group(default, arm => arm.Group((0, 0, -Edge * 1.5), road => Straight(road, Edge)), (0, 90 * (i - 1), 0));
        return m.Detail().Tube(Yellow, 1.6, 0.25, Paint, (0, Deck, 0), sides: 16);
    }

    /// <summary>A straight whose height is a function of the share of its length, from 0 to 1.</summary>
    private static ModelBuilder Profile(ModelBuilder m, Func<double, double> height)
    {
        const int Slices = 12;
        const double Run = Length / Slices;
        for (var i = 0; i < Slices; i++)
        {
            // A for loop has one variable for all its rounds, so the lambda captures a copy that
            // keeps its value.
            var index = i;
            // The cast prevents integer division, which would give 0 for every slice. The far
            // height of one slice equals the near height of the next, so the surface has no steps.
            var near = Deck + height((double)i / Slices);
            var far = Deck + height((i + 1.0) / Slices);
            var z = (i + 0.5) * Run - Length / 2;
            // Each slice is solid down to y = 0. Its markings are as long as the slope, not the
            // run, and turn about the middle of the surface.
            m.Extrude(Asphalt, [(-Run / 2, 0), (Run / 2, 0), (Run / 2, far), (-Run / 2, near)], Width, (0, 0, z))
                .Group(
                    (0, (near + far) / 2, z),
                    g => Markings(g, double.Hypot(Run, far - near), index),
                    Pitch(far - near, Run)
                );
        }
        return m;
    }

    /// <summary>
    /// Negative, because a negative turn about x lifts the +z end. A rise of 6 over 24 gives about
    /// -14 degrees.
    /// </summary>
    private static Xyz Pitch(double rise, double run) => (-double.RadiansToDegrees(Math.Atan2(rise, run)), 0, 0);

    private static ModelBuilder Flyover(ModelBuilder m) =>
        m.Group((0, Storey, 0), road => Straight(road, Length))
            .Corners(c => c.Box(Concrete, (0.8, Storey, 0.8), (Edge - 0.5, 0, 6)))
            .MirrorX(side => side.Box(Concrete, (0.3, 1.1, Length), (Edge + 0.15, Storey - 0.4, 0)));

    /// <summary>
    /// The paint is laid out flat around the middle of the slope and then tilted with it. Mirroring
    /// the bars turned by 45 degrees makes arrowheads.
    /// </summary>
    private static ModelBuilder Ramp(ModelBuilder m, Color color, double width, double rise, double run) =>
        m.Wedge(color, (width, rise, run))
            .Detail()
            .Group(
                (0, rise / 2, 0),
                slope =>
                    slope.MirrorX(side =>
                        side.Box(Yellow, (width / 16, Paint * 2, double.Hypot(rise, run)), (width * 0.46, 0, 0))
                            .Repeat(
                                3,
                                (0, 0, run / 4),
                                (row, _) =>
                                    row.Box(
                                        White,
                                        (width / 14, Paint, width / 3),
                                        (width / 9, 0, -run / 4),
                                        (0, -45, 0)
                                    )
                            )
                    ),
                Pitch(rise, run)
            );

    /// <summary>
    /// The ramp runs from z = -14 to 10, where the platform of the same height begins; its length,
    /// shift and rise must change together with that box.
    /// </summary>
    private static ModelBuilder GiantLanding(ModelBuilder m) =>
        m.Box(Iron, (12, 6, 4), (0, 0, 12))
            .Group((0, 0, -2), slope => Ramp(slope, Steel, 12, 6, 24))
            .MirrorX(side => side.Box(Red, (0.2, 1, 4), (5.9, 6, 12)));

    /// <summary>
    /// Blocks are 1 wide, so the count is also the length. Dividing by 2.0 keeps odd counts
    /// centred.
    /// </summary>
    private static ModelBuilder RumbleStrip(ModelBuilder m, Color first, Color second, int count) =>
        m.Blocker((count, Deck, 1))
            .Detail()
            .Repeat(
                count,
                (1, 0, 0),
                (row, i) => row.Taper(i % 2 == 0 ? first : second, (1, Deck, 1), (1, 0.6), (0.5 - count / 2.0, 0, 0))
            );

    /// <summary>
    /// Chequers stands upright, so 90 degrees lay it down. Its 14 * 0.5 = 7 fills the road between
    /// the kerbs, and the raised position keeps it above the centre line.
    /// </summary>
    private static ModelBuilder StartingLine(ModelBuilder m) =>
        Straight(m, Length / 2)
            .Group((0, Deck + Paint * 2, 0.5), line => RaceSignProps.Chequers(line, 14, 3, 0.5), (90, 0, 0))
            .MirrorX(side =>
                side.Box(White, (2.2, Paint, 0.15), (1.8, Deck, -0.6))
                    .Repeat(2, (2.1, 0, 0), (row, _) => row.Box(White, (0.12, Paint, 1.2), (0.75, Deck, -1.25)))
            );
}
