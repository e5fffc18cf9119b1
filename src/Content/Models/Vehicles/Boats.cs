/*
 * Shapes a launch and a pirate ship on a common hull, with the bow toward +z. Hull makes the
 * planking, deck, rails and stern ladder from a few measures and returns a builder, to which
 * Launch and PirateShip add their fittings. Both leave markers for helm and seats, while Hull adds
 * those for the ladder. Deck heights are passed to Hull but written out again in the fittings, so
 * a new deck height must be changed in both places.
 */
namespace Tinkerwild.Content.Models.Vehicles;

/// <summary>Boats with a deck to walk on and a ladder at the stern. The waterline is y = 0.</summary>
internal static class Boats
{
    /// <summary>
    /// Height of the ladder's foot, 1.5 below the waterline.
    /// </summary>
    private const double LadderFoot = -1.5;
    /// <summary>
    /// Opening left in the stern rail; the beam must be wider than this.
    /// </summary>
    private const double LadderGap = 1.2;
    /// <summary>
    /// Shared by the benches and the seat markers, so a marker stays on top of its bench.
    /// </summary>
    private const double BenchHeight = 0.5;

    public static ModelBuilder Launch() =>
        Hull(White, Blue, length: 6, beam: 2.6, deck: 0.5, rail: 0.5)
            .Box(White, (0.9, 0.8, 0.4), (0, 0.5, 1.1))
            .Detail()
            .Box(Coachwork.Glass, (1, 0.45, 0.05), (0, 1.3, 1.28), (-20, 0, 0))
            .Group((0, 1.3, 0.85), ShipWheel, scale: 0.45)
            .Box(Black, (0.4, 0.55, 0.5), (0.9, 0.5, -3.2))
            .Box(Iron, (0.12, 1.1, 0.2), (0.9, -0.6, -3.25))
            .MirrorX(side => side.Tube(Orange, 0.28, 0.12, 0.1, (1.4, 0.65, -1), (0, 0, 90)))
            .MirrorX(side => side.Box(Blue, (0.6, BenchHeight, 0.55), (0.85, 0.5, -1.7)))
            .Marker("Helm", (0, 0.5, 0.3))
            .Marker("Seat1", (-0.85, 0.5 + BenchHeight, -1.7))
            .Marker("Seat2", (0.85, 0.5 + BenchHeight, -1.7));

    /// <summary>
    /// The deck is at 1.8. The main mast tops out at 1.8 + 11 = 12.8, which is also the flag's
    /// upper edge, and the wheel sits at 2.9 on a post 1.1 tall. The gun ports end at z = 2.3,
    /// short of the shoulder at 4.5 where the side turns inward.
    /// </summary>
    public static ModelBuilder PirateShip() =>
        Hull(DarkWood, Maroon, length: 18, beam: 6, deck: 1.8, rail: 0.9)
            .Group((0, 1.8, -1), mast => Mast(mast, 11, 6.5))
            .Group((0, 1.8, 4.5), mast => Mast(mast, 8.5, 5))
            .Box(DarkWood, (0.3, 1.1, 0.3), (0, 1.8, -5))
            .Detail()
            .Group((0, 2.9, -5.2), ShipWheel)
            .Rod(Wood, (0, 2.3, 8.3), (0, 3.8, 12), 0.2, 0.08)
            .Rod(Straw, (0, 3.8, 12), (0, 10, 4.5), 0.03)
            .Group(
                (0, 11.8, -1.9),
                flag =>
                    flag.Box(Black, (0.04, 1, 1.6))
                        .Disc(White, 0.24, 0.08, (0, 0.6, 0))
                        .Box(White, (0.08, 0.1, 0.8), (0, 0.16, 0))
            )
            .MirrorX(side =>
                side.Repeat(
                        4,
                        (0, 0, 2.6),
                        (port, _) =>
                            port.Box(Gold, (0.3, 0.7, 0.7), (2.85, 0.95, -5.5))
                                .Rod(Black, (2.6, 1.3, -5.5), (3.7, 1.35, -5.5), 0.22, 0.16, 8)
                    )
                    .Repeat(
                        3,
                        default,
                        (shroud, i) => shroud.Rod(Straw, (2.95, 2.7, -1.6 - i * 0.7), (0.1, 10.8, -1), 0.03)
                    )
                    .Box(Yellow.Glow(), (0.3, 0.45, 0.3), (2.8, 2.7, -8.8))
            )
            .MirrorX(side => side.Box(Maroon, (1.1, BenchHeight, 0.55), (1.6, 1.8, -3)))
            .Marker("Helm", (0, 1.8, -6))
            .Marker("Seat1", (-1.6, 1.8 + BenchHeight, -3))
            .Marker("Seat2", (1.6, 1.8 + BenchHeight, -3));

    private static ModelBuilder Hull(Color planks, Color trim, double length, double beam, double deck, double rail)
    {
        // The sides run straight from -bow to shoulder, then close to a point at bow. For the
        // launch these are 3 and 1.5.
        var (bow, shoulder, half) = (length / 2, length / 4, beam / 2);
        // The hull is 1.6 deck heights deep, so a deck at 0.5 puts the bottom at -0.3. What the
        // ladder gap leaves of the beam is split in two: (2.6 - 1.2) / 2 = 0.7.
        var (depth, sternRail) = (deck * 1.6, (beam - LadderGap) / 2);
        // The bow rail is the slanting side of a triangle. For the launch its legs are 1.3 and
        // 1.5, which gives a length of 1.98 and an angle of 40.9 degrees.
        var bowRail = double.Hypot(half, bow - shoulder);
        var bowAngle = double.RadiansToDegrees(Math.Atan2(half, bow - shoulder));

        // The bow is a ridge laid on its back, so that its outline is a triangle from above.
        ModelBuilder Layer(ModelBuilder m, Color color, double bottom, double height) =>
            m.Box(color, (beam, height, bow + shoulder), (0, bottom, (shoulder - bow) / 2))
                .Taper(
                    color,
                    (beam, bow - shoulder, height),
                    (0, height),
                    (0, bottom + height / 2, shoulder),
                    (90, 0, 0)
                );

        // The planking stops 0.08 below the deck height and the pine layer fills the rest, so the
        // two meet without overlapping.
        var hull = Layer(new ModelBuilder(), planks, deck - depth, depth - 0.08);
        return Layer(hull, Pine, deck - 0.08, 0.08)
            .MirrorX(side =>
                side.Box(trim, (0.14, rail, bow + shoulder), (half - 0.04, deck, (shoulder - bow) / 2))
                    .Box(trim, (0.14, rail, bowRail), (half / 2, deck, (bow + shoulder) / 2), (0, -bowAngle, 0))
                    .Box(trim, (sternRail, rail, 0.14), (half - sternRail / 2, deck, 0.04 - bow))
            )
            .Group((0, LadderFoot, -bow - 0.06), ladder => Ladder(ladder, deck - LadderFoot))
            .Marker("LadderBottom", (0, LadderFoot, -bow - 0.5))
            .Marker("LadderTop", (0, deck, 0.6 - bow));
    }

    /// <summary>
    /// The cast drops the fraction: a height of 2 gives 6 rungs. The posts rise 0.3 above the deck
    /// as a handhold.
    /// </summary>
    private static void Ladder(ModelBuilder m, double height) =>
        m.Detail()
            .MirrorX(side => side.Box(Wood, (0.07, height + 0.3, 0.07), (0.4, 0, 0)))
            .Repeat((int)(height / 0.3), (0, 0.3, 0), (rung, _) => rung.Box(Wood, (0.8, 0.05, 0.05), (0, 0.2, 0)));

    /// <summary>
    /// Sizes scale with the height. The lower sail spans 0.36 to 0.58 of it and leans forward by
    /// 0.7; the upper starts there, at z = 1, and leans back as far, so together they look filled
    /// by wind.
    /// </summary>
    private static void Mast(ModelBuilder m, double height, double yard) =>
        m.Cone(Wood, 0.24, height, top: 0.12)
            .Detail()
            .Cone(DarkWood, 0.45, 0.5, (0, height * 0.84, 0), top: 0.65)
            .Disc(Wood, 0.09, yard * 0.9, (0, height * 0.8, 0.25))
            .Disc(Wood, 0.09, yard + 0.3, (0, height * 0.36, 0.25))
            .Taper(Cream, (yard, height * 0.22, 0.05), (yard * 0.95, 0.05), (0, height * 0.36, 0.3), slide: 0.7)
            .Taper(Cream, (yard * 0.95, height * 0.22, 0.05), (yard * 0.8, 0.05), (0, height * 0.58, 1), slide: -0.7);

    /// <summary>
    /// Modelled lying flat, then turned upright inside its own group, so callers need only place
    /// and scale it.
    /// </summary>
    private static void ShipWheel(ModelBuilder m) =>
        m.Group(
            default,
            wheel =>
                wheel
                    .Tube(Wood, 0.5, 0.09, 0.08)
                    .Ring(8, (spoke, _) => spoke.Rod(Pine, (0, 0.04, 0), (0, 0.04, 0.68), 0.035)),
            (90, 0, 0)
        );
}
