/*
 * Assembles a car on one shared body builder through chained calls and turns it into a CarDesign.
 * Tub lays the lower body, Cabin, Bed and Hold stand on it at belt height, and the rest are
 * extras. The shape methods draw at once and return the same object. Cabin records where the roof
 * is, so it must come before Luggage, Beacons or any other use of OnRoof. Finish comes last, as it
 * adds the blockers and builds the models.
 */
namespace Tinkerwild.Content.Models.Vehicles;

/// <summary>Puts a car together from a lower body, which ends at the height <c>belt</c>, and what stands on it.</summary>
internal sealed class Coachwork(Color paint, double length, double width, double belt, double wheelRadius)
{
    public static readonly Color Glass = Sky.Shade(0.7f);

    /// <summary>
    /// Height at which the lower blocker starts, and the least height of the sill.
    /// </summary>
    private const double Clearance = 0.3;
    private const double TyreWidth = 0.32;

    /// <summary>
    /// Detail is set from the start, so what blocks is given separately by the boxes in Finish.
    /// </summary>
    private readonly ModelBuilder body = new ModelBuilder().Detail();
    private double roofHeight;
    private double roofCentre;
    private double roofLength;

    private double Nose => length / 2;
    /// <summary>
    /// Distance of both axles from the middle. Tub's wheel arches and Finish's hubs share it, which
    /// keeps them aligned.
    /// </summary>
    private double Axle => length * 0.31;
    /// <summary>
    /// Larger wheels lift the lower body: a radius of 0.7 gives 0.56, while up to 0.375 the
    /// clearance of 0.3 holds.
    /// </summary>
    private double Sill => Math.Max(Clearance, wheelRadius * 0.8);

    /// <summary>
    /// Hub and bars are wider than the tyre by 0.03 and 0.05, so each shows on both faces. A bar is
    /// lowered by half its length to centre it, and the second is turned 90 degrees to make a
    /// cross.
    /// </summary>
    public static Model Wheel(double radius, double tyreWidth) =>
        new ModelBuilder()
            .Detail()
            .Disc(Black, radius, tyreWidth, sides: 12)
            .Disc(Silver, radius * 0.6, tyreWidth + 0.03)
            .Repeat(
                2,
                default,
                (spoke, i) =>
                    spoke.Group(
                        default,
                        bar => bar.Box(Iron, (tyreWidth + 0.05, radius, radius * 0.16), (0, -radius / 2, 0)),
                        (90 * i, 0, 0)
                    )
            )
            .Build("Wheel");

    /// <summary>The lower body with its bumpers, lamps and arches. The bonnet falls by <paramref name="droop"/>.</summary>
    public Coachwork Tub(double droop = 0.1)
    {
        // Measured from the lowered nose, so the front lamps sink with the bonnet; the rear ones
        // hang from the belt.
        var lamps = belt - droop - 0.2;
        // The outline lists z and height. The bonnet is level with the belt up to half the nose
        // length, then falls by droop.
        body.Extrude(
                paint,
                [(-Nose, Sill), (Nose, Sill), (Nose, belt - droop), (Nose * 0.5, belt), (-Nose, belt)],
                width
            )
            .MirrorZ(end => end.Box(Iron, (width + 0.06, 0.15, 0.2), (0, Sill - 0.02, Nose)))
            .Box(Black, (width * 0.4, 0.16, 0.06), (0, lamps, Nose))
            .MirrorX(side =>
                side.Box(Cream.Glow(), (0.32, 0.16, 0.08), (width * 0.35, lamps, Nose))
                    .Box(Red.Glow(), (0.3, 0.14, 0.08), (width * 0.35, belt - 0.24, -Nose))
            )
            .Corners(corner =>
                corner.Box(
                    paint.Shade(0.6f),
                    (0.24, 0.07, wheelRadius * 1.9),
                    (width / 2, wheelRadius * 2 + 0.03, Axle)
                )
            );
        return this;
    }

    /// <summary>A glazed cabin, whose windscreen leans back by <paramref name="rake"/> and rear window by <paramref name="tail"/>.</summary>
    public Coachwork Cabin(
        double back,
        double front,
        double height,
        double rake = 0.5,
        double tail = 0.3,
        int pillars = 1
    )
    {
        (roofHeight, roofCentre, roofLength) = (
            belt + height + 0.08,
            (back + tail + front - rake) / 2,
            front - back - rake - tail
        );
        // Half-widths at the belt and at the roof; the cabin narrows by 0.1 on each side. Glass
        // and pillars both use them, so the pillars follow the panes.
        var (low, high) = (width / 2 - 0.06, width / 2 - 0.16);
        body.Taper(
                Glass,
                (low * 2, height, front - back),
                (high * 2, roofLength),
                (0, belt, (back + front) / 2),
                slide: (tail - rake) / 2
            )
            .Box(paint, (high * 2 + 0.1, 0.08, roofLength + 0.12), (0, belt + height, roofCentre))
            .MirrorX(side =>
            {
                side.Box(paint, (0.2, 0.13, 0.08), (width / 2 + 0.05, belt + 0.03, front - 0.2));
                // Counts both end posts besides the inner pillars: pillars = 1 gives posts at 0,
                // 0.5 and 1 of the way from back to front. The count must not be negative.
                for (var i = 0; i <= pillars + 1; i++)
                {
                    var along = i / (pillars + 1.0);
                    // Foot and top are interpolated separately, so the end posts take the slant of
                    // the windows and inner ones lean in between.
                    side.Rod(
                        paint,
                        (low, belt, double.Lerp(back, front, along)),
                        (high, belt + height, double.Lerp(back + tail, front - rake, along)),
                        0.055,
                        sides: 4
                    );
                }
            });
        return this;
    }

    /// <summary>Two seats behind a windscreen, under the open sky.</summary>
    public Coachwork OpenTop(double front = 0.7) =>
        With(m =>
            m.Box(Black, (width - 0.3, 0.02, 1.5), (0, belt, front - 0.8))
                .Box(Glass, (width - 0.2, 0.48, 0.05), (0, belt, front), (-25, 0, 0))
                .MirrorX(side =>
                    side.Box(Tan, (0.55, 0.1, 0.55), (0.4, belt, front - 0.95))
                        .Box(Tan, (0.55, 0.45, 0.14), (0.4, belt, front - 1.25), (-12, 0, 0))
                )
        );

    /// <summary>An open load bed from the tail to <paramref name="front"/>.</summary>
    public Coachwork Bed(double front, double height = 0.3)
    {
        // The bed runs from -Nose to front. With Nose 2.5 and front -0.7 the span is 1.8 and the
        // centre -1.6.
        var (span, centre) = (front + Nose, (front - Nose) / 2);
        return With(m =>
            m.Box(DarkWood, (width - 0.2, 0.02, span - 0.1), (0, belt, centre))
                .Box(paint, (width - 0.2, height, 0.1), (0, belt, 0.05 - Nose))
                .MirrorX(side => side.Box(paint, (0.1, height, span), (width / 2 - 0.05, belt, centre)))
        );
    }

    /// <summary>A closed hold from the tail to <paramref name="front"/>, with doors at the back.</summary>
    public Coachwork Hold(Color color, double front, double height)
    {
        // Only raises the roof, so a taller cabin keeps its height. Cabin overwrites this value,
        // so it must be called before Hold.
        roofHeight = Math.Max(roofHeight, belt + height);
        return With(m =>
            m.Box(color, (width, height, front + Nose), (0, belt, (front - Nose) / 2))
                .MirrorX(side =>
                    side.Box(color.Shade(0.8f), (width * 0.43, height - 0.2, 0.05), (width * 0.23, belt + 0.1, -Nose))
                )
        );
    }

    public Coachwork Stripe(Color color) =>
        With(m => m.Box(color, (width + 0.03, 0.14, length * 0.72), (0, belt - 0.22, -length * 0.1)));

    public Coachwork Spoiler(double height = 0.3) =>
        With(m =>
            m.Box(Black, (width, 0.06, 0.4), (0, belt + height, 0.25 - Nose), (8, 0, 0))
                .MirrorX(side => side.Box(Black, (0.06, height, 0.2), (width * 0.28, belt, 0.25 - Nose)))
        );

    /// <summary>
    /// The base is sunk 0.08 below the belt because the bonnet falls away under it; at length 3.9
    /// and droop 0.1 it has dropped 0.06 at the scoop's front edge.
    /// </summary>
    public Coachwork Scoop() =>
        With(m => m.Taper(Black, (0.6, 0.24, 0.7), (0.5, 0.45), (0, belt - 0.08, Nose * 0.62), slide: 0.1));

    /// <summary>
    /// Turned to face backward. Half the tyre's width is 0.13, so an offset of 0.14 just clears the
    /// tail.
    /// </summary>
    public Coachwork SpareWheel() =>
        With(m =>
            m.Group((0, belt, -Nose - 0.14), spare => spare.Disc(Black, 0.4, 0.26).Disc(Silver, 0.22, 0.3), (0, 90, 0))
        );

    public Coachwork BullBar() =>
        With(m =>
            m.MirrorX(side =>
                side.Rod(Black, (0.45, Sill, Nose + 0.15), (0.45, belt, Nose + 0.2), 0.05)
                    .Rod(Black, (0, belt, Nose + 0.2), (0.6, belt, Nose + 0.2), 0.05)
            )
        );

    /// <summary>
    /// Draws half a hoop from the middle outward, and the mirror completes it. The stays start 0.7
    /// further back.
    /// </summary>
    public Coachwork RollBar(double z) =>
        With(m =>
            m.MirrorX(side =>
                side.Rod(Black, (width * 0.44, belt, z), (width * 0.36, belt + 0.8, z), 0.06)
                    .Rod(Black, (width * 0.44, belt, z - 0.7), (width * 0.36, belt + 0.8, z), 0.05)
                    .Rod(Black, (0, belt + 0.8, z), (width * 0.36, belt + 0.8, z), 0.06)
                    .Ball(Yellow.Glow(), 0.1, (0.3, belt + 0.93, z))
            )
        );

    public Coachwork Luggage() =>
        OnRoof(m =>
            m.MirrorX(side => side.Box(Black, (0.06, 0.12, roofLength * 0.9), (0.55, 0, 0)))
                .Box(Tan, (0.9, 0.3, 0.6), (0, 0, 0.3))
                .Disc(Forest, 0.18, 0.95, (0, 0.18, -0.3))
        );

    public Coachwork Beacons() =>
        OnRoof(m =>
            m.Box(Silver, (1.2, 0.06, 0.32))
                .Box(Red.Glow(), (0.5, 0.16, 0.28), (-0.3, 0.06, 0))
                .Box(Blue.Glow(), (0.5, 0.16, 0.28), (0.3, 0.06, 0))
        );

    /// <summary>Shapes placed from the middle of the cabin's roof.</summary>
    public Coachwork OnRoof(Action<ModelBuilder> shapes) => With(m => m.Group((0, roofHeight, roofCentre), shapes));

    /// <summary>
    /// Runs the shapes immediately, so they see the roof values as they are at this point in the
    /// chain.
    /// </summary>
    public Coachwork With(Action<ModelBuilder> shapes)
    {
        shapes(body);
        return this;
    }

    /// <summary>
    /// Call once per car, since each call would add the blockers to the body again.
    /// </summary>
    public CarDesign Finish(float mass, float topSpeed, bool takesPassenger = true)
    {
        body.Blocker((width, belt - Clearance, length), (0, Clearance, 0));
        // Without Cabin or Hold roofHeight is still 0, so an open car gets no upper blocker.
        if (roofHeight > belt)
            body.Blocker((width - 0.2, roofHeight - belt, length * 0.7), (0, belt, -length * 0.08));
        // Hubs sit one radius above the ground. With half a tyre at 0.16, the wheels stand 0.16 -
        // 0.06 = 0.1 out from the body.
        var (x, y, z) = ((float)(width / 2 - 0.06), (float)wheelRadius, (float)Axle);
        return new(
            body.Build("Body"),
            Wheel(wheelRadius, TyreWidth),
            y,
            [new(-x, y, z), new(x, y, z), new(-x, y, -z), new(x, y, -z)],
            mass,
            topSpeed,
            takesPassenger
        );
    }
}
