/*
 * Draws castle parts, siege engines, stake barriers and a training dummy. Designs pairs a name and
 * a number with a method that adds its shapes to the given builder and returns it. The ram,
 * mangonel, trebuchet and ballista share Carriage for their wheeled frame, then add a
 * superstructure in plain coordinates that must be matched to it by hand. The ram and the
 * trebuchet pass some shapes in through Carriage's first argument, so these are added before its
 * call to Detail, and whatever is chained on comes after it.
 */
using static Tinkerwild.Content.Models.Props.RusticShapes;

namespace Tinkerwild.Content.Models.Props;

/// <summary>Fortifications and the engines that break them.</summary>
public sealed class SiegeProps : IPropFamily
{
    public IEnumerable<PropDesign> Designs =>
        [
            new("Castle2", 20000, Gatehouse),
            new("Castle3", 15000, Keep),
            new("BatteringRam", 1400, BatteringRam),
            new("Mangonel", 700, Mangonel),
            new("Trebuchet", 2500, Trebuchet),
            new("Ballista_01", 350, Ballista),
            new("SpikeFence", 300, Palisade),
            new("SpikeFence1", 140, CrossedStakes),
            new("SpikeFence2", 160, LeaningStakes),
            new("SpikeSmall3", 40, StakeCluster),
            new("TrainingDummy", 35, Dummy),
        ];

    /// <summary>
    /// A row along x, 0.7 wide blocks with gaps of 0.5. The start is the place of the first block,
    /// not the middle of the row, so a centred row starts at -0.6 times one less than the count:
    /// -1.8 for four, -1.2 for three.
    /// </summary>
    private static ModelBuilder Battlement(ModelBuilder m, int merlons, Xyz start) =>
        m.Repeat(merlons, (1.2, 0, 0), (merlon, _) => merlon.Box(Concrete, (0.7, 0.8, 0.4), start));

    /// <summary>
    /// The piers begin at x = 1.55, which leaves a passage 3.1 wide, the length of the portcullis
    /// crossbar. Its bars hang from the underside at 3.6 down to 2.7. The upper arrow slit moves
    /// 0.07 inwards because the tower narrows by about that much over 2.2 of height.
    /// </summary>
    private static ModelBuilder Gatehouse(ModelBuilder m) =>
        m.Box(Stone, (6, 1.8, 2.4), (0, 3.6, 0))
            .MirrorZ(side => Battlement(side, 4, (-1.8, 5.4, 1)))
            .MirrorX(side =>
                side.Box(Stone, (1.3, 3.6, 2.4), (2.2, 0, 0))
                    .Cone(Stone, 1.8, 7, (4, 0, 0), top: 1.55)
                    .Detail()
                    .Cylinder(DarkStone, 1.9, 0.6, (4, 0, 0))
                    .Cone(Concrete, 1.55, 0.6, (4, 6.5, 0), top: 1.95)
                    .Cone(Blue, 2.1, 2.8, (4, 7.1, 0))
                    .PennantPole(Red, (4, 9.7, 0), 1.5)
                    .Repeat(2, (0, 2.2, 0.07), (slit, _) => slit.Box(Gloom, (0.25, 0.9, 0.1), (4, 2.5, -1.56)))
            )
            .Detail()
            .Repeat(6, (0.5, 0, 0), (bar, _) => bar.Box(Black, (0.09, 0.9, 0.09), (-1.25, 2.7, -0.9)))
            .Box(Black, (3.1, 0.09, 0.08), (0, 3.1, -0.9))
            .Box(Red, (1, 1.3, 0.06), (0, 3.9, -1.22))
            .Disc(Gold, 0.28, 0.1, (0, 4.55, -1.23), (0, 90, 0), 6);

    /// <summary>
    /// Side 0 is the front and gets two merlons instead of three, leaving a gap at x = 1.2 where
    /// the ladder at 1.3 arrives. The ladder's 7.3 is the wall of 7 plus the slab of 0.3.
    /// Battlement is no extension method, so a Group without offset brings it into the chain.
    /// </summary>
    private static ModelBuilder Keep(ModelBuilder m) =>
        m.WalledRoom(Stone, (5, 7, 5))
            .Box(Concrete, (5, 0.3, 5), (0, 7, 0))
            .Ring(
                4,
                (side, i) =>
                    side.Box(Concrete, (0.9, 1.4, 0.9), (2.25, 6.9, 2.25))
                        .Box(DarkStone, (0.8, 7, 0.8), (2.2, 0, 2.2))
                        .Group(default, wall => Battlement(wall, i == 0 ? 2 : 3, (-1.2, 7.3, -2.3)))
                        .Detail()
                        .Box(Gloom, (0.4, 1.1, 0.3), (0, 4.6, -2.38))
                        .Box(Concrete, (3.6, 0.2, 0.1), (0, 3.4, -2.5))
            )
            .RungLadder((1.3, 0, -2.62), 7.3)
            .PennantPole(Blue, (0, 7.3, 1), 3);

    /// <summary>
    /// The frame beams are centred on the height of the wheel radius. The wheels sit slightly
    /// lower, at 0.97 of it, close to the 0.966 that a twelve-sided rim measures to the middle of
    /// its flats, which keeps them from seeming to hover. Cross beams and wheels share length *
    /// 0.36 and must move together.
    /// </summary>
    private static ModelBuilder Carriage(ModelBuilder m, double width, double length, double wheel) =>
        m.Blocker((width + 0.4, wheel + 0.1, length))
            .Detail()
            .MirrorX(side => side.Box(Wood, (0.22, 0.24, length), (width / 2 - 0.11, wheel - 0.12, 0)))
            .MirrorZ(end => end.Box(DarkWood, (width + 0.1, 0.18, 0.22), (0, wheel - 0.09, length * 0.36)))
            .Corners(axle => axle.CartWheel(wheel, (width / 2 + 0.12, wheel * 0.97, length * 0.36), 6));

    /// <summary>
    /// The log runs from z = -2.5 to 2.1, and the iron head starts at -2.3 to overlap it. The ropes
    /// end at 2.9, the underside of the ridge: base 2 plus rise 0.9.
    /// </summary>
    private static ModelBuilder BatteringRam(ModelBuilder m) =>
        Carriage(m.PitchedSheets(Rust, (2.3, 0.9, 3.6), (0, 2, 0)), 1.8, 3.6, 0.5)
            .Blocker((0.6, 0.6, 5), (0, 0.9, -0.4))
            .Corners(post => post.Box(Wood, (0.16, 1.75, 0.16), (0.8, 0.55, 1.5)))
            .SawnLog(0.3, 4.6, (0, 1.2, -0.2), (0, 90, 0))
            .Lathe(Iron, [(0.34, 0), (0.42, 0.4), (0.12, 0.85)], (0, 1.2, -2.3), (-90, 0, 0))
            .MirrorZ(end => end.Rod(Cream, (0, 1.4, 1.3), (0, 2.9, 1.3), 0.04));

    /// <summary>
    /// The arm is drawn pulled back, from the roller at z = -0.2 to z = 1.6. Bucket and stone have
    /// places of their own and must follow if its end moves.
    /// </summary>
    private static ModelBuilder Mangonel(ModelBuilder m) =>
        Carriage(m, 1.5, 3, 0.42)
            .Blocker((1.5, 1.4, 0.3), (0, 0.5, -0.4))
            .MirrorX(side =>
                side.Box(Wood, (0.18, 1.4, 0.18), (0.64, 0.5, -0.4))
                    .Rod(Wood, (0.64, 0.5, -1.35), (0.64, 1.6, -0.4), 0.08)
            )
            .Box(DarkWood, (1.6, 0.22, 0.24), (0, 1.7, -0.4))
            .Disc(Cream, 0.17, 1.2, (0, 0.5, -0.2))
            .Rod(Pine, (0, 0.5, -0.2), (0, 1.6, 1.6), 0.1)
            .Cone(DarkWood, 0.2, 0.25, (0, 1.58, 1.7), (-25, 0, 0), top: 0.4)
            .Ball(Stone, 0.28, (0, 1.93, 1.55));

    /// <summary>
    /// The beam has to pass through the axle: between its ends, at z = 0, it is 3.5 + 3.7 * 1.1 /
    /// 4.8 = 4.35 high, just where the iron disc lies. Moving either end breaks this unless the
    /// axle and the tops of the legs move too.
    /// </summary>
    private static ModelBuilder Trebuchet(ModelBuilder m) =>
        Carriage(m.Corners(leg => leg.Rod(Wood, (1.1, 0.5, 2.1), (0.85, 4.4, 0), 0.15, sides: 4)), 2.4, 5, 0.55)
            .MirrorX(side => side.Box(Wood, (0.16, 0.18, 2.3), (0.98, 2.3, 0)))
            .Disc(Iron, 0.12, 2.1, (0, 4.35, 0))
            .Rod(Pine, (0, 3.5, -1.1), (0, 7.2, 3.7), 0.22, 0.09, 4)
            .Taper(DarkWood, (1.3, 1.3, 1.5), (1.1, 0.9), (0, 1.7, -1.1))
            .Rod(Iron, (0, 3.55, -1.1), (0, 2.9, -1.1), 0.08)
            .Rod(Cream, (0, 7.15, 3.65), (0, 5.4, 3.65), 0.03)
            .Ball(Stone, 0.38, (0, 5.2, 3.65));

    /// <summary>
    /// The bow is written level and tilted ten degrees as one group, so its parts stay aligned. The
    /// string must end at the last point of the limb and at the tail of the bolt, z = 0.8.
    /// </summary>
    private static ModelBuilder Ballista(ModelBuilder m) =>
        Carriage(m, 1.1, 1.7, 0.32)
            .Blocker((0.5, 1, 1.6), (0, 0.4, 0))
            .Box(Wood, (1, 0.1, 0.5), (0, 0.3, 0))
            .Taper(DarkWood, (0.5, 0.85, 0.5), (0.24, 0.3), (0, 0.35, 0))
            .Group(
                (0, 1.15, 0),
                bow =>
                    bow.Box(Wood, (0.28, 0.16, 2.4))
                        .Disc(Iron, 0.1, 0.6, (0, 0.08, 1.1))
                        .MirrorX(side =>
                            side.BentRod(DarkWood, 0.08, (0, 0.1, -0.95), (0.7, 0.14, -0.85), (1.35, 0.18, -0.35))
                                .Rod(Cream, (1.35, 0.18, -0.35), (0, 0.2, 0.8), 0.02)
                        )
                        .Rod(Pine, (0, 0.21, 0.8), (0, 0.21, -1.4), 0.04)
                        .Rod(Silver, (0, 0.21, -1.35), (0, 0.21, -1.8), 0.12, 0),
                (10, 0, 0)
            );

    /// <summary>
    /// Eight stakes at 0.375 fill a width of 3. Their heights cycle through 2.6, 2.75 and 2.9.
    /// </summary>
    private static ModelBuilder Palisade(ModelBuilder m) =>
        m.Blocker((3, 2.5, 0.4))
            .Detail()
            .Repeat(8, (0.375, 0, 0), (stake, i) => stake.SharpStake(0.2, 2.6 + i % 3 * 0.15, (-1.31, 0, 0)))
            .Repeat(2, (0, 1.1, 0), (rail, _) => rail.Box(DarkWood, (3, 0.16, 0.08), (0, 0.5, -0.2)));

    /// <summary>
    /// Each stake starts 0.62 from the middle and leans 45 degrees, so it rises 0.62 on the way
    /// there and crosses its twin at 0.03 + 0.62 = 0.65, the height of the log.
    /// </summary>
    private static ModelBuilder CrossedStakes(ModelBuilder m) =>
        m.Blocker((3, 1.2, 1.2))
            .Detail()
            .SawnLog(0.15, 3, (0, 0.65, 0))
            .Repeat(
                4,
                (0.8, 0, 0),
                (pair, _) => pair.MirrorZ(side => side.SharpStake(0.09, 2.1, (-1.2, 0.03, -0.62), (45, 0, 0)))
            );

    /// <summary>
    /// The stakes pass about 0.19 from the axis of the log, less than the two radii together
    /// (0.23), so they rest on it. Heights alternate between 2.1 and 2.4.
    /// </summary>
    private static ModelBuilder LeaningStakes(ModelBuilder m) =>
        m.Blocker((3, 1.3, 1))
            .Detail()
            .SawnLog(0.11, 3, (0, 0.75, 0))
            .MirrorX(side => side.Box(DarkWood, (0.16, 0.75, 0.16), (1.3, 0, 0)))
            .Repeat(
                6,
                (0.5, 0, 0),
                (stake, i) => stake.SharpStake(0.12, 2.1 + i % 2 * 0.3, (-1.25, 0.03, 0.8), (-38, 0, 0))
            );

    private static ModelBuilder StakeCluster(ModelBuilder m) =>
        m.Cone(Earth, 0.6, 0.2, top: 0.35)
            .Blocker((0.6, 0.8, 0.6))
            .Detail()
            .SharpStake(0.09, 1.2, default)
            .Ring(5, (stake, _) => stake.SharpStake(0.08, 1, (0, 0.05, 0.16), (35, 0, 0)));

    /// <summary>
    /// The target is three stacked discs of radius 0.2, 0.135 and 0.07. Each comes 0.01 further
    /// towards -z, or the larger ones would cover the smaller.
    /// </summary>
    private static ModelBuilder Dummy(ModelBuilder m) =>
        m.Cylinder(DarkWood, 0.42, 0.1)
            .Lathe(Straw, [(0.2, 0.75), (0.3, 1), (0.3, 1.35), (0.12, 1.5)])
            .Detail()
            .Cylinder(Wood, 0.06, 1.5)
            .Disc(Wood, 0.05, 1.4, (0, 1.32, 0))
            .Ball(Sand, 0.19, (0, 1.66, 0))
            .Cone(Steel, 0.22, 0.2, (0, 1.72, 0), top: 0.06)
            .Repeat(
                3,
                (0, 0, -0.01),
                (ring, i) => ring.Disc(i == 1 ? White : Red, 0.2 - i * 0.065, 0.03, (0, 1.15, -0.28), (0, 90, 0))
            )
            .Disc(Blue, 0.25, 0.05, (0.62, 1.25, -0.08), (0, 90, 0))
            .Rod(Pine, (-0.66, 1.2, 0), (-0.72, 1.95, -0.1), 0.04);
}
