/*
 * Builds garden and playground things, with Designs handing out one builder function per entry.
 * Slim or open models such as the ladders, the flamingo and the picnic table first state a
 * Blocker, a plain size without a colour, and then draw their visible parts; the others start from
 * coloured solids. The ladders also set markers for their two ends. Many offsets are worked out
 * from other parts of the same model, so lengths, slopes and heights have to be changed together.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Things of gardens and playgrounds.</summary>
public sealed class BackyardProps : IPropFamily
{
    public IEnumerable<PropDesign> Designs =>
        [
            new("BBQ1", 14, KettleGrill),
            new("BBQ2", 45, GasGrill),
            new("LawnFlamingo", 2, Flamingo),
            new("RubbishBin", 12, RubbishBin),
            new("StepLadder", 10, StepLadder),
            new("WoodLadder", 16, WoodLadder),
            new("MerryGoRound", 220, MerryGoRound),
            new("SwingSet", 120, SwingSet),
            new("TrailerTable", 70, PicnicTable),
            new("WashingLine", 25, WashingLine),
        ];

    /// <summary>
    /// The lid's profile starts at the bowl's rim radius of 0.33, so the two match in size, and it
    /// is tipped by 100 degrees to stand open behind the bowl. The five bars run from z = -0.18 to
    /// 0.18.
    /// </summary>
    private static ModelBuilder KettleGrill(ModelBuilder m) =>
        m.Blocker((0.52, 0.85, 0.52))
            .Detail()
            .Lathe(Red, [(0.1, 0.55), (0.27, 0.67), (0.33, 0.85)], sides: 10)
            .Cylinder(Black, 0.3, 0.01, (0, 0.85, 0), sides: 10)
            .Ring(3, (l, _) => l.Rod(Silver, (0, 0, 0.33), (0, 0.62, 0.14), 0.02))
            .Repeat(5, (0, 0, 0.09), (b, _) => b.Box(Silver, (0.46, 0.012, 0.012), (0, 0.87, -0.18)))
            .Repeat(3, (0.13, 0, 0), (s, _) => s.Ball(Rust, (0.06, 0.05, 0.22), (-0.13, 0.9, 0)))
            .Lathe(Red, [(0.33, 0), (0.26, 0.13), (0.08, 0.2)], (0, 1.16, 0.38), (100, 0, 0), 10);

    /// <summary>
    /// A disc's axis runs along x unless it is turned, which suits both the long hood and the
    /// wheels here. The hood's centre lies at 0.92, close to the body's top at 0.9, so about half
    /// of it shows.
    /// </summary>
    private static ModelBuilder GasGrill(ModelBuilder m) =>
        m.Box(Iron, (0.8, 0.9, 0.55))
            .Disc(Black, 0.27, 0.78, (0, 0.92, 0.02))
            .Detail()
            .MirrorX(s =>
                s.Box(Pine, (0.34, 0.04, 0.48), (0.57, 0.84, 0))
                    .Box(Silver, (0.36, 0.56, 0.02), (0.19, 0.1, -0.28))
                    .Disc(Black, 0.1, 0.06, (0.43, 0.1, 0.18))
            )
            .Rod(Silver, (-0.28, 1.03, -0.25), (0.28, 1.03, -0.25), 0.02)
            .Repeat(3, (0.2, 0, 0), (k, _) => k.Ball(Red, 0.04, (-0.2, 0.78, -0.28)));

    /// <summary>
    /// This model faces negative x, not negative z, which is why the eyes are mirrored across z.
    /// The two neck rods meet near (-0.24, 0.73) and overlap slightly to hide the joint.
    /// </summary>
    private static ModelBuilder Flamingo(ModelBuilder m) =>
        m.Blocker((0.4, 0.7, 0.22))
            .Detail()
            .Cylinder(Grass, 0.15, 0.02)
            .MirrorX(s => s.Rod(Black, (0.03, 0, 0), (0.03, 0.5, 0), 0.01))
            .Ball(Pink, (0.44, 0.24, 0.22), (0, 0.57, 0))
            .Rod(Pink, (0.14, 0.58, 0), (0.32, 0.66, 0), 0.07, 0.005)
            .Rod(Pink, (-0.16, 0.58, 0), (-0.24, 0.74, 0), 0.045, 0.03)
            .Rod(Pink, (-0.24, 0.73, 0), (-0.15, 0.96, 0), 0.03)
            .Ball(Pink, 0.06, (-0.18, 0.98, 0))
            .Rod(Black, (-0.22, 0.98, 0), (-0.32, 0.9, 0), 0.028, 0.005)
            .MirrorZ(s => s.Ball(Black, 0.012, (-0.19, 1, 0.052)));

    /// <summary>
    /// The ribs lean out from 0.255 to 0.29 to follow the wall, which widens from 0.26 to 0.31.
    /// Their count of ten matches the ten sides.
    /// </summary>
    private static ModelBuilder RubbishBin(ModelBuilder m) =>
        m.Cone(Steel, 0.26, 0.8, sides: 10, top: 0.31)
            .Detail()
            .Lathe(Silver, [(0.34, 0.78), (0.34, 0.83), (0.1, 0.9)], sides: 10)
            .Box(Iron, (0.16, 0.05, 0.03), (0, 0.9, 0))
            .Ring(10, (r, _) => r.Rod(Silver, (0, 0.08, 0.255), (0, 0.7, 0.29), 0.015))
            .MirrorX(s => s.Box(Iron, (0.06, 0.03, 0.14), (0.31, 0.62, 0)));

    /// <summary>
    /// The steps follow the legs' slope: a leg moves 0.38 in z over a height of 1.76, so a rise of
    /// 0.29 needs 0.063 in z. The last step is at height 0.28 + 4 * 0.29 = 1.44. The markers use
    /// the same two names as WoodLadder, with the lower one in front of the steps.
    /// </summary>
    private static ModelBuilder StepLadder(ModelBuilder m) =>
        m.Blocker((0.56, 1.8, 0.4))
            .Marker("LadderBottom", (0, 0, -0.5))
            .Marker("LadderTop", (0, 1.8, -0.2))
            .Detail()
            .Corners(c => c.Rod(Silver, (0.3, 0, 0.5), (0.24, 1.76, 0.12), 0.035, sides: 4))
            .Repeat(5, (0, 0.29, 0.063), (s, _) => s.Box(Steel, (0.54, 0.035, 0.12), (0, 0.28, -0.44)))
            .Box(Steel, (0.56, 0.04, 0.03), (0, 0.5, 0.39))
            .Box(Red, (0.58, 0.06, 0.4), (0, 1.74, 0));

    /// <summary>
    /// The height of 4 is repeated in the blocker, the upper marker and the rails, so change them
    /// together. Eleven rungs from 0.25 end at 3.75, just short of the top.
    /// </summary>
    private static ModelBuilder WoodLadder(ModelBuilder m) =>
        m.Blocker((0.7, 4, 0.12))
            .Marker("LadderBottom", (0, 0, 0))
            .Marker("LadderTop", (0, 4, 0))
            .Detail()
            .MirrorX(s => s.Box(Wood, (0.08, 4, 0.12), (0.31, 0, 0)))
            .Repeat(11, (0, 0.35, 0), (r, _) => r.Box(Pine, (0.6, 0.06, 0.07), (0, 0.25, 0)));

    /// <summary>
    /// The bar count has to stay even, or two neighbours would share a colour where the ring
    /// closes.
    /// </summary>
    private static ModelBuilder MerryGoRound(ModelBuilder m) =>
        m.Cylinder(Blue, 1.5, 0.25, sides: 12)
            .Cylinder(Silver, 0.09, 1.1)
            .Detail()
            .Cylinder(Yellow, 1.3, 0.01, (0, 0.25, 0), sides: 12)
            .Cylinder(Red, 0.5, 0.02, (0, 0.25, 0), sides: 12)
            .Ball(Red, 0.15, (0, 1.12, 0))
            .Ring(
                6,
                (bar, i) =>
                    bar.Rod(i % 2 == 0 ? Red : Teal, (0, 1, 0), (0, 1, 1.28), 0.035)
                        .Rod(i % 2 == 0 ? Red : Teal, (0, 0.25, 1.25), (0, 1.02, 1.25), 0.035)
            );

    /// <summary>
    /// The side bar's ends are points on the legs: at height 1 of 2.5, a leg has gone 0.4 of its
    /// way, which gives x = 1.64 and z = 0.57. The seat hangs at 0.5 on chains 2 long, so they
    /// reach the beam at 2.5. The outer mirror makes the second swing, the inner one the second
    /// chain.
    /// </summary>
    private static ModelBuilder SwingSet(ModelBuilder m) =>
        m.Corners(c => c.Rod(Red, (1.7, 0, 0.95), (1.55, 2.5, 0), 0.06))
            .Rod(Yellow, (-1.65, 2.5, 0), (1.65, 2.5, 0), 0.07)
            .Detail()
            .MirrorX(s =>
                s.Rod(Red, (1.64, 1, -0.57), (1.64, 1, 0.57), 0.04)
                    .Group(
                        (0.7, 0.5, 0),
                        swing =>
                            swing
                                .Box(Blue, (0.56, 0.05, 0.26))
                                .MirrorX(c => c.Rod(Iron, (0.24, 0, 0), (0.24, 2, 0), 0.018))
                    )
            );

    /// <summary>
    /// The planks are 0.19 wide at a step of 0.21, leaving gaps of 0.02, and their centres run from
    /// -0.315 to 0.315.
    /// </summary>
    private static ModelBuilder PicnicTable(ModelBuilder m) =>
        m.Blocker((1.9, 0.78, 0.8))
            .MirrorZ(s => s.Box(Pine, (1.9, 0.06, 0.28), (0, 0.42, 0.72)))
            .Detail()
            .Repeat(4, (0, 0, 0.21), (p, _) => p.Box(Pine, (1.9, 0.06, 0.19), (0, 0.72, -0.315)))
            .Corners(c => c.Rod(Wood, (0.7, 0, 0.65), (0.7, 0.72, 0.22), 0.06, sides: 4))
            .MirrorX(s => s.Box(Wood, (0.06, 0.1, 1.66), (0.7, 0.32, 0)));

    /// <summary>
    /// The lines hang at 1.95, and each garment's base plus its height comes to 1.96 or 1.97, so
    /// that it covers the line. The towel has 0.86 + 1.1, and the jeans 1 + 0.72 + 0.24. A longer
    /// garment therefore needs a lower base.
    /// </summary>
    private static ModelBuilder WashingLine(ModelBuilder m) =>
        m.MirrorX(s => s.Box(Steel, (0.08, 2, 0.08), (1.8, 0, 0)).Box(Concrete, (0.35, 0.1, 0.7), (1.8, 0, 0)))
            .Detail()
            .MirrorX(s => s.Box(Steel, (0.06, 0.06, 0.8), (1.8, 1.92, 0)))
            .MirrorZ(s => s.Rod(White, (-1.8, 1.95, 0.33), (1.8, 1.95, 0.33), 0.012))
            .Box(White, (1.2, 1.1, 0.03), (0.8, 0.86, 0.33))
            .Box(Red, (0.48, 0.68, 0.03), (-1, 1.28, -0.33))
            .Box(Red, (0.86, 0.22, 0.04), (-1, 1.75, -0.33))
            .Group(
                (0, 1, -0.33),
                jeans =>
                    jeans
                        .Box(Blue, (0.46, 0.24, 0.03), (0, 0.72, 0))
                        .MirrorX(l => l.Box(Blue, (0.19, 0.72, 0.03), (0.135, 0, 0)))
            )
            .Box(Yellow, (0.4, 0.55, 0.03), (1.1, 1.41, -0.33));
}
