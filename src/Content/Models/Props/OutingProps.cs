/*
 * Builds luggage, folding seats, loungers, sleeping bags, rafts and other camping gear. Several
 * entries share a method and differ in colour and size: FoldingSeat is the base of CampChair and
 * FoldingChair, and ShadedLounger adds a parasol to Lounger. Canvas makes an upright striped panel
 * that Lounger turns into both seat and back. Methods mostly return the builder so that callers
 * can go on adding shapes, and symmetric parts are drawn once and mirrored.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>What people take along for a weekend out of doors.</summary>
public sealed class OutingProps : IPropFamily
{
    /// <summary>
    /// Sleepingbag5 and Sleepingbag6 reuse RolledBag and HoodedBag inside a group, which moves the
    /// finished bag onto or beside its mat without changing the method.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("Bag_TravelBag1", 12, Suitcase),
            new("Bag_TravelBag2", 15, Trolley),
            new("Campseat1", 2, m => FoldingSeat(m, Orange, Iron)),
            new("Campseat2", 4, CampChair),
            new("FoldoutChair", 4, m => FoldingChair(m, Steel, Iron, slats: 1)),
            new("FoldoutChair1", 4, m => FoldingChair(m, Pine, DarkWood, slats: 3)),
            new("DeckChair", 7, m => Lounger(m, Red, legRest: 0.55, recline: 30)),
            new("DeckChair1", 11, m => Lounger(m, Blue, legRest: 1.3, recline: 55)),
            new("DeckChair2", 14, ShadedLounger),
            new("FishingBucket", 6, FishingBucket),
            new("Firewood", 20, Firewood),
            new("GasBottle1", 14, m => GasBottle(m, White, 0.19, 0.5)),
            new("GasBottle2", 45, m => GasBottle(m, Red, 0.16, 1.25)),
            new("Sleepingbag1", 2, m => FlatBag(m, Red, 0.8)),
            new("Sleepingbag2", 2, m => HoodedBag(m, Blue)),
            new("Sleepingbag3", 4, m => FlatBag(m, Forest, 1.5)),
            new("Sleepingbag4", 2, m => RolledBag(m, Orange)),
            new(
                "Sleepingbag5",
                2,
                m => m.Group((0, 0, 0.5), r => RolledBag(r, Purple)).Box(Purple, (0.7, 0.08, 1.2), (0, 0, -0.1))
            ),
            new("Sleepingbag6", 3, m => m.Box(Yellow, (0.95, 0.05, 2.3)).Group((0, 0.05, 0), b => HoodedBag(b, Olive))),
            new("RaftBoat1", 45, Dinghy),
            new("RaftBoat2", 180, LogRaft),
        ];

    /// <summary>
    /// The straps are 0.51 high and 0.26 deep against 0.5 and 0.24 for the case, so they stand out
    /// from its faces. The grip at 0.56 rests on two posts that end at 0.57.
    /// </summary>
    private static ModelBuilder Suitcase(ModelBuilder m) =>
        m.Box(Tan, (0.75, 0.5, 0.24))
            .Detail()
            .MirrorX(s =>
                s.Box(DarkWood, (0.06, 0.51, 0.26), (0.23, 0, 0))
                    .Box(Gold, (0.08, 0.06, 0.28), (0.23, 0.36, 0))
                    .Box(Black, (0.03, 0.07, 0.03), (0.09, 0.5, 0))
            )
            .Box(Black, (0.21, 0.03, 0.04), (0, 0.56, 0))
            .Box(Sky, (0.14, 0.1, 0.25), (0, 0.15, 0), (0, 0, 15));

    /// <summary>
    /// The body starts at 0.06 to leave room for wheels, which have a radius of 0.04 and are
    /// centred at 0.04. The handle's rods start at 0.7, inside the body that ends at 0.72.
    /// </summary>
    private static ModelBuilder Trolley(ModelBuilder m) =>
        m.Blocker((0.46, 0.72, 0.28))
            .Detail()
            .Box(Teal, (0.46, 0.66, 0.28), (0, 0.06, 0))
            .Box(Navy, (0.34, 0.36, 0.04), (0, 0.14, -0.15))
            .Corners(c => c.Disc(Black, 0.04, 0.04, (0.18, 0.04, 0.1)))
            .MirrorX(s => s.Rod(Silver, (0.11, 0.7, 0.1), (0.11, 1.08, 0.1), 0.015))
            .Box(Black, (0.27, 0.04, 0.04), (0, 1.07, 0.1));

    /// <summary>
    /// Each leg runs from the ground at z 0.22 to the seat at z -0.2. Its mirrored partner runs the
    /// other way, so the two cross in an X on either side.
    /// </summary>
    private static ModelBuilder FoldingSeat(ModelBuilder m, Color seat, Color frame) =>
        m.Blocker((0.46, 0.46, 0.44))
            .Detail()
            .Box(seat, (0.48, 0.04, 0.46), (0, 0.42, 0))
            .Corners(c => c.Rod(frame, (0.22, 0, 0.22), (0.22, 0.43, -0.2), 0.02));

    /// <summary>
    /// The back leans 12 degrees towards +z. The front arm supports start at 0.42, where the seat
    /// does.
    /// </summary>
    private static ModelBuilder CampChair(ModelBuilder m) =>
        FoldingSeat(m, Forest, Black)
            .Box(Forest, (0.5, 0.52, 0.03), (0, 0.44, 0.22), (12, 0, 0))
            .MirrorX(s =>
                s.Box(Lime, (0.08, 0.025, 0.48), (0.27, 0.64, 0.03))
                    .Rod(Black, (0.22, 0.42, -0.2), (0.27, 0.64, -0.18), 0.018)
            );

    /// <summary>
    /// The slats share a height of 0.21, so their number must be at least 1. One slat covers 0.73
    /// to 0.94; three are 0.07 high each and start at 0.87, 0.75 and 0.63, going down.
    /// </summary>
    private static ModelBuilder FoldingChair(ModelBuilder m, Color seat, Color frame, int slats) =>
        FoldingSeat(m, seat, frame)
            .MirrorX(s => s.Rod(frame, (0.22, 0.42, 0.2), (0.22, 0.94, 0.24), 0.02))
            .Repeat(
                slats,
                (0, -0.12, 0),
                (s, _) => s.Box(seat, (0.44, 0.21 / slats, 0.03), (0, 0.94 - 0.21 / slats, 0.22))
            );

    /// <summary>
    /// The seat is legRest long, and recline is the back's angle from upright in degrees. Both
    /// panels meet at z legRest / 2: the seat is turned by 90 to lie flat, and the back leans from
    /// there. The prop ends 0.5 up the back, hence sine and cosine: a recline of 30 puts that point
    /// 0.433 above and 0.25 behind the hinge. The back's blocker is added inside the group so that
    /// it tilts too.
    /// </summary>
    private static ModelBuilder Lounger(ModelBuilder m, Color stripe, double legRest, double recline) =>
        m.Blocker((0.66, 0.34, legRest))
            .Group(
                (0, 0.32, legRest / 2),
                back => Canvas(back.Blocker((0.66, 0.85, 0.05)), stripe, 0.85),
                (recline, 0, 0)
            )
            .Group((0, 0.32, -legRest / 2), seat => Canvas(seat, stripe, legRest), (90, 0, 0))
            .Detail()
            .Corners(c => c.Box(Wood, (0.05, 0.32, 0.05), (0.32, 0, legRest / 2 - 0.04)))
            .MirrorX(s =>
                s.Rod(
                    Wood,
                    (0.32, 0, legRest / 2 + 0.5),
                    (
                        0.32,
                        0.32 + 0.5 * Math.Cos(double.DegreesToRadians(recline)),
                        legRest / 2 + 0.5 * Math.Sin(double.DegreesToRadians(recline))
                    ),
                    0.025
                )
            );

    /// <summary>
    /// Five strips of 0.12 centred from -0.24 to 0.24 reach 0.3 to each side and tuck under the
    /// rails, which begin at 0.295. The panel rises from the origin, so callers hinge it at its
    /// lower edge.
    /// </summary>
    private static void Canvas(ModelBuilder m, Color stripe, double length) =>
        m.Detail()
            .MirrorX(s => s.Box(Wood, (0.05, length, 0.05), (0.32, 0, 0)))
            .Repeat(
                5,
                (0.12, 0, 0),
                (s, i) => s.Box(i % 2 == 0 ? stripe : White, (0.12, length, 0.025), (-0.24, 0, 0))
            );

    /// <summary>
    /// The pole is 1.7 tall and the shade starts at 1.6, so the pole ends inside it. At x 0.4 it
    /// clears the frame, which ends at 0.345.
    /// </summary>
    private static ModelBuilder ShadedLounger(ModelBuilder m) =>
        Lounger(m, Yellow, legRest: 1.1, recline: 40)
            .Cylinder(Silver, 0.025, 1.7, (0.4, 0, 0.5))
            .Cone(Orange, 0.85, 0.35, (0.4, 1.6, 0.5));

    /// <summary>
    /// Rod and line share the point (0.3, 1, 0.1), and the float at 0.58 touches the line's end at
    /// 0.6; move them together. The fish is centred above the water at 0.34 but reaches down to
    /// 0.26, so it looks half sunk.
    /// </summary>
    private static ModelBuilder FishingBucket(ModelBuilder m) =>
        m.Cone(Steel, 0.15, 0.34, sides: 10, top: 0.2)
            .Detail()
            .Tube(Silver, 0.215, 0.03, 0.04, (0, 0.32, 0))
            .Cylinder(Water, 0.19, 0.01, (0, 0.34, 0))
            .Ball(Teal, (0.12, 0.26, 0.06), (-0.06, 0.39, -0.03))
            .Taper(Teal, (0.03, 0.1, 0.02), (0.16, 0.02), (-0.06, 0.5, -0.03))
            .Rod(DarkWood, (0.06, 0.3, 0.06), (0.3, 1, 0.1), 0.016, 0.008)
            .Rod(White, (0.3, 1, 0.1), (0.3, 0.6, 0.1), 0.004)
            .Ball(Red, 0.03, (0.3, 0.58, 0.1));

    /// <summary>
    /// Rows hold 3, 2 and 1 logs. Each row shifts by 0.11, half the log spacing, and rises by 0.19,
    /// less than a log's thickness of 0.23, so the logs nest in the gaps below. The paler core is
    /// 0.02 longer than the bark and shows at both ends.
    /// </summary>
    private static ModelBuilder Firewood(ModelBuilder m) =>
        m.Taper(DarkWood, (0.6, 0.46, 0.56), (0.1, 0.56))
            .Detail()
            .Repeat(
                3,
                (0.11, 0.19, 0),
                (row, level) =>
                    row.Repeat(
                        3 - level,
                        (0.22, 0, 0),
                        (log, _) =>
                            log.Disc(Wood, 0.115, 0.7, (-0.22, 0.11, 0), (0, 90, 0), 7)
                                .Disc(Pine, 0.09, 0.72, (-0.22, 0.11, 0), (0, 90, 0), 7)
                    )
            );

    /// <summary>
    /// The height reaches the shoulder only; the valve adds 0.145, so 0.5 becomes 0.645. The
    /// straight side runs from 0.07 to height - 0.1, so height must exceed 0.17.
    /// </summary>
    private static ModelBuilder GasBottle(ModelBuilder m, Color paint, double radius, double height) =>
        m.Lathe(paint, [(radius * 0.8, 0), (radius, 0.07), (radius, height - 0.1), (radius * 0.5, height)], sides: 10)
            .Detail()
            .Cylinder(Yellow, radius + 0.006, 0.1, (0, height / 2, 0), sides: 10)
            .Tube(Steel, 0.11, 0.015, 0.09, (0, height - 0.02, 0))
            .Cylinder(Gold, 0.025, 0.12, (0, height, 0))
            .Cylinder(Black, 0.05, 0.025, (0, height + 0.12, 0));

    /// <summary>
    /// Four quilted sections of 0.36 start at the foot, z -1, and end at 0.44, where the cream fold
    /// begins with an overlap of 0.01.
    /// </summary>
    private static ModelBuilder FlatBag(ModelBuilder m, Color cloth, double width) =>
        m.Box(cloth.Shade(0.75f), (width, 0.1, 2))
            .Detail()
            .Repeat(
                4,
                (0, 0, 0.36),
                (q, _) => q.Taper(cloth, (width, 0.07, 0.36), (width - 0.1, 0.28), (0, 0.1, -0.82))
            )
            .Box(Cream, (width, 0.08, 0.14), (0, 0.1, 0.5))
            .Ball(White, (width * 0.75, 0.15, 0.34), (0, 0.15, 0.78));

    /// <summary>
    /// Sections widen from 0.48 at the foot to 0.76 at the shoulders. They are 0.54 long but only
    /// 0.3 apart, so they merge into one body.
    /// </summary>
    private static ModelBuilder HoodedBag(ModelBuilder m, Color cloth) =>
        m.Blocker((0.55, 0.22, 2))
            .Detail()
            .Repeat(
                5,
                (0, 0, 0.3),
                (q, i) => q.Ball(cloth.Shade(i % 2 == 0 ? 1 : 0.85f), (0.48 + i * 0.07, 0.26, 0.54), (0, 0.125, -0.78))
            )
            .Ball(cloth, (0.56, 0.3, 0.54), (0, 0.145, 0.78))
            .Ball(Black, (0.32, 0.1, 0.3), (0, 0.26, 0.75));

    /// <summary>
    /// Each inner disc is 0.02 longer than the one around it, so the ends show rings like a
    /// rolled-up cloth.
    /// </summary>
    private static ModelBuilder RolledBag(ModelBuilder m, Color cloth) =>
        m.Disc(cloth, 0.2, 0.72, (0, 0.2, 0))
            .Detail()
            .Disc(Cream, 0.14, 0.74, (0, 0.2, 0))
            .Disc(cloth, 0.08, 0.76, (0, 0.2, 0))
            .MirrorX(s => s.Disc(Black, 0.21, 0.05, (0.2, 0.2, 0)));

    /// <summary>
    /// Each side tube bends at z -0.8 and meets its mirror image at the bow, x 0. The balls at the
    /// bends and the bow are slightly thicker than the 0.26 tubes and cover the joints.
    /// </summary>
    private static ModelBuilder Dinghy(ModelBuilder m) =>
        m.Box(Iron, (1.2, 0.12, 2.2), (0, 0, 0.2))
            .MirrorX(s =>
                s.Rod(Orange, (0.68, 0.25, 1.5), (0.68, 0.25, -0.8), 0.26, sides: 8)
                    .Rod(Orange, (0.68, 0.25, -0.8), (0, 0.34, -1.55), 0.26, sides: 8)
            )
            .Box(Iron, (1.1, 0.48, 0.1), (0, 0, 1.25))
            .Detail()
            .Box(Iron, (0.8, 0.11, 0.5), (0, 0, -1.1))
            .Ball(Orange, 0.28, (0, 0.34, -1.55))
            .MirrorX(s =>
                s.Ball(Orange, 0.27, (0.68, 0.26, -0.8))
                    .Cone(Black, 0.26, 0.3, (0.68, 0.25, 1.5), (90, 0, 0), top: 0.08)
            )
            .Repeat(2, (0, 0, 0.9), (s, _) => s.Box(Pine, (1.2, 0.05, 0.3), (0, 0.42, -0.35)));

    /// <summary>
    /// Seven logs are 0.34 apart and 0.36 thick, so they touch, and i % 3 gives lengths of 3, 3.12
    /// and 3.24 in turn. The sail starts at 1.1 and is 1.6 high, which ends it at the yard's 2.7;
    /// the slide of 0.27 carries its top edge from z -0.35 to -0.08, next to the yard.
    /// </summary>
    private static ModelBuilder LogRaft(ModelBuilder m) =>
        m.Blocker((2.4, 0.34, 3))
            .Detail()
            .Repeat(
                7,
                (0.34, 0, 0),
                (log, i) => log.Disc(i % 2 == 0 ? Wood : Tan, 0.18, 3 + i % 3 * 0.12, (-1.02, 0.17, 0), (0, 90, 0), 7)
            )
            .MirrorZ(s => s.Box(DarkWood, (2.5, 0.07, 0.16), (0, 0.32, 1.15)))
            .Cylinder(DarkWood, 0.06, 2.6, (0, 0.3, 0))
            .Rod(DarkWood, (-0.85, 2.7, -0.07), (0.85, 2.7, -0.07), 0.04)
            .Taper(Cream, (1.9, 1.6, 0.03), (1.5, 0.03), (0, 1.1, -0.35), slide: 0.27);
}
