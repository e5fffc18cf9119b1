/*
 * Builds a gazebo, tower, arch, fountain and bench that share one ornament, GoldLeaf. Each design
 * passes its builder through GoldLeaf, which adds a leaf in a group of its own and returns the
 * outer builder, so the structure continues in unshifted coordinates. Where a leaf crowns a roof
 * or arch, its height is tied by hand to the part beneath.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Elven work: pale stone, gold and living green.</summary>
public sealed class ElvenProps : IPropFamily
{
    /// <summary>
    /// Every entry is a method taking just a builder; GoldLeaf needs a position and height, so it
    /// serves as a part and not as a design.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("Elven1", 4000, Gazebo),
            new("Elven2", 9000, Spire),
            new("Elven3", 1500, LeafArch),
            new("Elven4", 1200, Fountain),
            new("Elven_Bench", 90, Bench),
        ];

    /// <summary>
    /// The outline is one unit high and 0.5 wide, so height acts as the scale: 0.9 gives a leaf
    /// 0.45 wide. A negative lean tips it towards +X, which is outwards on the right half of a
    /// mirrored pair.
    /// </summary>
    private static ModelBuilder GoldLeaf(ModelBuilder m, Xyz at, double height, double lean = 0) =>
        m.Group(
            at,
            leaf => leaf.Detail().Extrude(Gold, [(0, 0), (-0.25, 0.35), (0, 1), (0.25, 0.35)], 0.08, turn: (0, 90, 0)),
            (0, 0, lean),
            height
        );

    /// <summary>
    /// The finial starts at 5.4, inside the roof that closes at 5.6, so no gap shows. Columns
    /// likewise start at 0.1 within the 0.15 floor and end at 3.1 inside the ceiling slab. Roof,
    /// floor and columns all use six divisions.
    /// </summary>
    private static ModelBuilder Gazebo(ModelBuilder m) =>
        GoldLeaf(m, (0, 5.4, 0), 0.9)
            .Cone(Concrete, 3.1, 0.15, sides: 6, top: 2.6)
            .Ring(
                6,
                (column, _) =>
                    column
                        .Cone(White, 0.2, 3, (2.2, 0.1, 0), top: 0.12)
                        .Detail()
                        .Cone(Gold, 0.12, 0.3, (2.2, 2.8, 0), top: 0.3)
            )
            .Lathe(Teal, [(2.9, 3.2), (1.9, 3.7), (0.7, 4.5), (0, 5.6)], sides: 6)
            .Detail()
            .Cylinder(White, 2.7, 0.15, (0, 3.07, 0), sides: 6);

    /// <summary>
    /// The collar from 2.68 and the gold band from 7.47 cover the joins at 2.8 and 7.5 to 7.6. The
    /// ribs at (0.83, 2) stand 22.5° off the axis, half of the eight-fold step.
    /// </summary>
    private static ModelBuilder Spire(ModelBuilder m) =>
        GoldLeaf(m, (0, 11.3, 0), 1)
            .PanelRing(White, Cream, 2, 2.8)
            .Lathe(White, [(2.3, 2.8), (1.4, 4), (1.2, 6.8), (1.7, 7.5)])
            .Detail()
            .Lathe(Teal, [(2.2, 7.6), (1, 8.8), (0, 11.5)])
            .Cylinder(Gold, 1.9, 0.15, (0, 7.47, 0))
            .Cylinder(Teal, 2.45, 0.2, (0, 2.68, 0))
            .Ring(
                4,
                (side, _) =>
                    side.Extrude(
                        Sky.Glow(),
                        [(-0.25, 0), (-0.25, 0.9), (0, 1.3), (0.25, 0.9), (0.25, 0)],
                        0.2,
                        (0, 5, -1.15),
                        (0, 90, 0)
                    )
            )
            .Ring(8, (rib, _) => rib.Cylinder(Gold, 0.09, 2.7, (0.83, 0, 2)));

    /// <summary>
    /// The two mirrored halves meet at (0, 4.7). The foliage is centred on the stem's bend points,
    /// so move them together. The nested GoldLeaf calls work because the inner one returns the
    /// builder for the outer.
    /// </summary>
    private static ModelBuilder LeafArch(ModelBuilder m) =>
        GoldLeaf(m, (0, 4.6, 0), 0.9)
            .MirrorX(side =>
                side.Cone(Concrete, 0.5, 0.5, (1.5, 0, 0), top: 0.28)
                    .BentRod(White, 0.2, (1.5, 0.3, 0), (1.6, 2.4, 0), (1.1, 3.7, 0), (0, 4.7, 0))
                    .Detail()
                    .Ball(Leaf, (0.8, 0.6, 0.6), (1.6, 2.4, 0), rough: 0.3)
                    .Ball(Grass, (0.8, 0.6, 0.6), (1.1, 3.7, 0), rough: 0.3)
                    .Group(
                        default,
                        leaves => GoldLeaf(GoldLeaf(leaves, (1.7, 2.6, 0), 0.8, -35), (1.2, 3.9, 0), 0.7, -25)
                    )
            )
            .Detail()
            .Rod(Gold, (0, 4.6, 0), (0, 3.9, 0), 0.02)
            .Lathe(Sky.Glow(), [(0, 3.35), (0.2, 3.7), (0, 3.95)], sides: 4);

    /// <summary>
    /// The streams leave the upper water at 1.62 and end at 0.4, the surface of the lower pool.
    /// Leaves lie on Z and streams on X, a quarter turn apart, so with five-fold steps they never
    /// coincide.
    /// </summary>
    private static ModelBuilder Fountain(ModelBuilder m) =>
        m.Tube(White, 1.6, 0.22, 0.5)
            .Lathe(White, [(0.4, 0), (0.16, 1.2), (0.8, 1.6)])
            .Detail()
            .Cylinder(Water, 1.42, 0.4, sides: 10)
            .Cylinder(Water, 0.7, 0.02, (0, 1.6, 0))
            .Lathe(Sky.Glow(), [(0, 1.65), (0.25, 2.1), (0, 2.8)], sides: 5)
            .Ring(
                5,
                (side, _) =>
                    GoldLeaf(side, (0, 0.45, 1.45), 0.5)
                        .BentRod(Sky, 0.04, (0.68, 1.62, 0), (0.98, 1.3, 0), (1.1, 0.4, 0))
            );

    /// <summary>
    /// Cushion and backrest both start at 0.5, the seat's top. The backrest's front face, 0.26 -
    /// 0.035 = 0.225, touches the cushion's rear edge. The finial shares the backrest's z and
    /// starts just under its 1.25 peak.
    /// </summary>
    private static ModelBuilder Bench(ModelBuilder m) =>
        GoldLeaf(m, (0, 1.2, 0.26), 0.3)
            .Box(White, (1.9, 0.1, 0.55), (0, 0.4, 0))
            .Extrude(
                White,
                [(-0.95, 0.5), (-0.9, 0.85), (-0.4, 1), (0, 1.25), (0.4, 1), (0.9, 0.85), (0.95, 0.5)],
                0.07,
                (0, 0, 0.26),
                (0, 90, 0)
            )
            .MirrorX(side =>
                side.Taper(White, (0.25, 0.4, 0.55), (0.12, 0.4), (0.75, 0, 0))
                    .Detail()
                    .BentRod(Gold, 0.035, (0.92, 0.5, -0.24), (0.95, 0.74, -0.15), (0.9, 0.8, 0.26))
            )
            .Detail()
            .Box(Teal, (1.65, 0.05, 0.45), (0, 0.5, 0));
}
