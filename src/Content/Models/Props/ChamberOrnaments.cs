/*
 * Builds lights, crystals, armour and pictures for castle rooms. Small helpers carry most of the
 * work: Plate stands a flat outline upright, Escutcheon makes a shield from it, and Candle,
 * Crystal and Framed are reused with other sizes and places. Helpers take the builder first and
 * return it, so they nest or run inside a Group. Flat pictures and shields are layered along z,
 * where a more negative value lies nearer the viewer.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Lights, trophies and treasures that adorn a castle's rooms.</summary>
public sealed class ChamberOrnaments : IPropFamily
{
    public IEnumerable<PropDesign> Designs =>
        [
            new("PropWallShield", 9, WallShield),
            new("PropCandle", 1, m => Candle(m.Cylinder(Cream, 0.09, 0.02), default, 0.26)),
            new("PropCandleHolder", 2, m => Candelabrum(m, 0.25)),
            new("PropCandleStand", 12, CandleStand),
            new("PropCrystalsGreen1", 60, m => CrystalCluster(m, Lime)),
            new("PropCrystalsGreen2", 180, m => CrystalSpires(m, Grass)),
            new("PropCrystalsPurple1", 60, m => CrystalCluster(m, Purple)),
            new("PropCrystalsPurple2", 180, m => CrystalSpires(m, Purple)),
            new("PropKnightArmor", 45, Armor),
            new("PropLetter", 1, Letter),
            new("PropMountedStagHead", 14, StagHead),
            new("PropPainting", 5, Landscape),
            new("PropPainting2", 5, Portrait),
        ];

    /// <summary>
    /// An outline's thickness runs along x until the turn of 90 degrees about y points it along z,
    /// so callers can give points as (x, y) seen from the front.
    /// </summary>
    private static ModelBuilder Plate(
        ModelBuilder m,
        Color color,
        (double X, double Y)[] outline,
        double z,
        double thickness = 0.02
    ) => m.Extrude(color, outline, thickness, (0, 0, z), (0, 90, 0));

    /// <summary>
    /// The outline is exactly 1 high with its tip at the origin, so the scale is the finished
    /// height, and at is where the tip goes. The width of 0.84 and the thickness of 0.08 scale
    /// along.
    /// </summary>
    private static ModelBuilder Escutcheon(ModelBuilder m, Color color, Xyz at, double height) =>
        m.Group(
            at,
            shield =>
                Plate(
                    shield,
                    color,
                    [(0, 0), (-0.32, 0.25), (-0.42, 0.6), (-0.42, 1), (0.42, 1), (0.42, 0.6), (0.32, 0.25)],
                    0,
                    0.08
                ),
            scale: height
        );

    /// <summary>
    /// The silver shield is 0.9 high and the blue one runs from 0.07 to 0.84, leaving a rim of 0.07
    /// below and 0.06 above. The swords are built point down, with the guard at 1.15 where the
    /// blade ends, and sit behind the shield at z = 0.06.
    /// </summary>
    private static ModelBuilder WallShield(ModelBuilder m) =>
        Escutcheon(Escutcheon(m, Silver, default, 0.9).Detail(), Blue, (0, 0.07, -0.02), 0.77)
            .Box(Gold, (0.1, 0.7, 0.02), (0, 0.13, -0.055))
            .Box(Gold, (0.62, 0.1, 0.024), (0, 0.54, -0.055))
            .MirrorX(side =>
                side.Group(
                    (0.5, 0.03, 0.06),
                    sword =>
                        sword
                            .Taper(Silver, (0.01, 1.15, 0.02), (0.1, 0.02))
                            .Box(Gold, (0.26, 0.05, 0.04), (0, 1.15, 0))
                            .Box(DarkWood, (0.05, 0.2, 0.04), (0, 1.2, 0)),
                    (0, 0, 45)
                )
            );

    /// <summary>
    /// Drawn with wax 1 high and then scaled, so height means the wax alone. The flame adds 0.45 of
    /// it: at 0.26 the tip reaches about 0.38.
    /// </summary>
    private static ModelBuilder Candle(ModelBuilder m, Xyz at, double height) =>
        m.Group(
            at,
            candle =>
                candle
                    .Cylinder(White, 0.17, 1)
                    .Detail()
                    .Lathe(Yellow.Glow(), [(0.02, 1), (0.1, 1.15), (0, 1.45)], sides: 5),
            scale: height
        );

    /// <summary>
    /// The remainder i % 2 is 1 only for the middle cup, which raises it by 0.06. With a stem of
    /// 0.25 the outer cups stand at 0.30 and the middle one at 0.36, and each candle starts 0.02
    /// higher, on top of its cup.
    /// </summary>
    private static ModelBuilder Candelabrum(ModelBuilder m, double stem) =>
        m.Cone(Gold, 0.12, 0.07, top: 0.03)
            .Cylinder(Gold, 0.022, stem + 0.12)
            .Detail()
            .MirrorX(arm =>
                arm.BentRod(Gold, 0.016, (0, stem - 0.06, 0), (0.15, stem - 0.04, 0), (0.2, stem + 0.06, 0))
            )
            .Repeat(
                3,
                (0.2, 0, 0),
                (cup, i) =>
                    Candle(cup, (-0.2, stem + 0.07 + i % 2 * 0.06, 0), 0.17)
                        .Cylinder(Gold, 0.05, 0.02, (-0.2, stem + 0.05 + i % 2 * 0.06, 0))
            );

    /// <summary>
    /// The candles stand at 1.38, on top of the hoop that starts at 1.35 and is 0.03 high.
    /// </summary>
    private static ModelBuilder CandleStand(ModelBuilder m) =>
        m.Cone(Iron, 0.28, 0.14, top: 0.05)
            .Cylinder(Iron, 0.035, 1.4)
            .Detail()
            .Ball(Iron, 0.07, (0, 0.7, 0))
            .Tube(Iron, 0.34, 0.08, 0.03, (0, 1.35, 0))
            .Ring(5, (arm, _) => Candle(arm, (0.29, 1.38, 0), 0.22).Rod(Iron, (0, 1.1, 0), (0.29, 1.36, 0), 0.018));

    /// <summary>
    /// Widths follow from the height, so crystals keep their shape at any size: one of 1.1 is 0.11
    /// in radius at the foot, 0.176 at its widest and pointed at the top. The lean is in degrees
    /// about x.
    /// </summary>
    private static ModelBuilder Crystal(ModelBuilder m, Color color, double height, Xyz at, double lean = 0) =>
        m.Lathe(color, [(height * 0.1, 0), (height * 0.16, height * 0.72), (0, height)], at, (lean, 0, 0), 5);

    /// <summary>
    /// Inside the ring, i picks both look and size: even shards glow, odd ones are a lighter shade,
    /// and heights cycle through 0.55, 0.67 and 0.79. Six shards complete both cycles, so the
    /// pattern closes evenly.
    /// </summary>
    private static ModelBuilder CrystalCluster(ModelBuilder m, Color color) =>
        Crystal(m, color, 1.1, (0, 0.1, 0))
            .Cone(DarkStone, 0.55, 0.2, sides: 6, top: 0.35)
            .Detail()
            .Ring(
                6,
                (shard, i) =>
                    Crystal(
                        shard,
                        i % 2 == 0 ? color.Glow() : color.Shade(1.2f),
                        0.55 + i % 3 * 0.12,
                        (0, 0.12, 0.16),
                        35
                    )
            );

    /// <summary>
    /// The inner call adds the tall spire first. The leans of 6 and -14 have opposite signs, so the
    /// two spires tilt apart.
    /// </summary>
    private static ModelBuilder CrystalSpires(ModelBuilder m, Color color) =>
        Crystal(Crystal(m, color, 2.3, (0.2, 0.1, 0.1), 6), color.Shade(1.25f), 1.5, (-0.4, 0.1, 0), -14)
            .Ball(DarkStone, (1.7, 0.6, 1.2), (0, 0.22, 0), rough: 0.3)
            .Detail()
            .Ring(3, (shard, _) => Crystal(shard, color.Glow(), 0.7, (0.2, 0.25, 0.42), 30));

    /// <summary>
    /// The figure stands on a base 0.1 high, so its parts start there. The pole runs from 0.1 to
    /// 2.2, where its point begins, and shares x = 0.38 with the hand. Escutcheon takes the builder
    /// as an argument, and the Group lets it join the chain.
    /// </summary>
    private static ModelBuilder Armor(ModelBuilder m) =>
        m.Box(DarkWood, (0.8, 0.1, 0.6))
            .Blocker((0.6, 1.85, 0.36), (0, 0.1, 0))
            .Detail()
            .Taper(Steel, (0.5, 0.22, 0.32), (0.36, 0.26), (0, 0.88, 0))
            .Taper(Silver, (0.36, 0.5, 0.26), (0.54, 0.34), (0, 1.1, 0))
            .Lathe(Silver, [(0.13, 1.6), (0.17, 1.66), (0.17, 1.86), (0.05, 1.98)])
            .Box(Black, (0.22, 0.04, 0.06), (0, 1.78, -0.14))
            .Ball(Red, (0.08, 0.22, 0.32), (0, 2.04, 0.07))
            .MirrorX(side =>
                side.Cone(Silver, 0.08, 0.8, (0.13, 0.1, 0), top: 0.11)
                    .Box(Steel, (0.15, 0.1, 0.28), (0.13, 0.1, -0.05))
                    .Ball(Steel, 0.08, (0.13, 0.53, -0.05))
                    .Ball(Steel, 0.14, (0.32, 1.53, 0))
                    .BentRod(Silver, 0.07, (0.34, 1.5, 0), (0.38, 1.2, 0), (0.38, 1.05, -0.2))
            )
            .Cylinder(Wood, 0.022, 2.1, (0.38, 0.1, -0.24))
            .Cone(Silver, 0.05, 0.3, (0.38, 2.2, -0.24), sides: 4)
            .Group(default, hand => Escutcheon(hand, Red, (-0.36, 0.7, -0.28), 0.55));

    /// <summary>
    /// Turning about z lays the flap flat on the paper. The seal is 0.012 thick against the flap's
    /// 0.006, so it stays visible on top.
    /// </summary>
    private static ModelBuilder Letter(ModelBuilder m) =>
        m.Box(Cream, (0.42, 0.02, 0.28))
            .Detail()
            .Extrude(White, [(0.14, -0.21), (0.14, 0.21), (-0.04, 0)], 0.006, (0, 0.022, 0), (0, 0, 90))
            .Cylinder(Red, 0.04, 0.012, (0, 0.02, -0.02));

    /// <summary>
    /// The tines step by (0.09, 0.13) from (0.18, 0.92) to keep close to the antler's curve, so a
    /// new curve needs a new step.
    /// </summary>
    private static ModelBuilder StagHead(ModelBuilder m) =>
        Escutcheon(m, DarkWood, default, 0.75)
            .Rod(Wood, (0, 0.35, 0), (0, 0.62, -0.28), 0.18, 0.12, 6)
            .Detail()
            .Taper(Tan, (0.26, 0.42, 0.25), (0.12, 0.12), (0, 0.7, -0.18), (-100, 0, 0))
            .Ball(Black, 0.05, (0, 0.65, -0.6))
            .MirrorX(side =>
                side.Ball(Black, 0.025, (0.1, 0.74, -0.36))
                    .Ball(Tan, (0.2, 0.09, 0.04), (0.2, 0.8, -0.2), (0, 0, 20))
                    .BentRod(Cream, 0.025, (0.07, 0.8, -0.24), (0.3, 1.05, -0.22), (0.42, 1.4, -0.25))
                    .Repeat(
                        3,
                        (0.09, 0.13, 0),
                        (tine, _) => tine.Rod(Cream, (0.18, 0.92, -0.23), (0.1, 1.12, -0.36), 0.022, 0.005)
                    )
            );

    /// <summary>
    /// The ground is inset by 0.08 on each side, and callers start their pictures from that inner
    /// edge. Detail() has been called by the time the builder comes back.
    /// </summary>
    private static ModelBuilder Framed(ModelBuilder m, Color ground, double width, double height) =>
        m.Box(Gold, (width, height, 0.06)).Detail().Box(ground, (width - 0.16, height - 0.16, 0.02), (0, 0.08, -0.025));

    /// <summary>
    /// Most results are dropped and m is used again, so this depends on the calls changing m itself
    /// rather than a copy.
    /// </summary>
    private static ModelBuilder Landscape(ModelBuilder m)
    {
        Framed(m, Sky, 1.4, 1)
            .Box(Grass, (1.24, 0.22, 0.02), (0, 0.08, -0.04))
            .Disc(Yellow, 0.1, 0.02, (0.4, 0.74, -0.03), (0, 90, 0));
        Plate(m, Steel, [(-0.6, 0.3), (-0.2, 0.8), (0.2, 0.3)], -0.03);
        // The snow shares the mountain's peak, and its lower corners lie on the slopes: at height
        // 0.65 these are at x = -0.32 and -0.08. Changing one outline means recomputing the other.
        Plate(m, White, [(-0.32, 0.65), (-0.2, 0.8), (-0.08, 0.65)], -0.035);
        // The hill starts at 0.3, the top edge of the grass (0.08 + 0.22). It can share the snow's
        // depth because the two do not overlap.
        return Plate(m, Forest, [(0, 0.3), (0.3, 0.55), (0.6, 0.3)], -0.035);
    }

    /// <summary>
    /// Framed has to run first, as the innermost call, so that the figure lies over the ground. The
    /// bust starts at 0.08, the frame's inner edge, and the crown's points start at 0.88, where its
    /// band ends, narrowing to nothing in width.
    /// </summary>
    private static ModelBuilder Portrait(ModelBuilder m) =>
        Plate(
                Framed(m, Navy, 0.9, 1.2),
                Red,
                [(-0.32, 0.08), (-0.24, 0.46), (0, 0.54), (0.24, 0.46), (0.32, 0.08)],
                -0.03
            )
            .Disc(Skin, 0.17, 0.02, (0, 0.68, -0.035), (0, 90, 0))
            .Box(Yellow, (0.3, 0.08, 0.02), (0, 0.8, -0.04))
            .Repeat(
                3,
                (0.11, 0, 0),
                (point, _) => point.Taper(Yellow, (0.08, 0.1, 0.02), (0, 0.02), (-0.11, 0.88, -0.04))
            )
            .MirrorX(eye => eye.Box(Black, (0.03, 0.04, 0.02), (0.06, 0.69, -0.04)))
            .Box(White, (0.16, 0.12, 0.02), (0, 0.49, -0.04));
}
