/*
 * Shapes trees, stumps, rocks and a wood pile out of a few rough solids each. Designs maps a name
 * to a method that adds to the ModelBuilder it is given and returns it; AxeStump does so by
 * extending Stump. Trees put the trunk before Detail and the crown after it. Boughs are drawn
 * once, reaching toward +x, and Ring sets copies around the trunk, with the index varying height
 * or colour so that the copies differ.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Trees, stumps and rocks.</summary>
public sealed class WoodlandProps : IPropFamily
{
    public IEnumerable<PropDesign> Designs =>
        [
            new("Tree", 900, Oak),
            new("Tree1", 800, Fir),
            new("Tree2", 500, Birch),
            new("Tree3", 700, Maple),
            new("Tree4", 600, Poplar),
            new("Tree5", 500, AppleTree),
            new("TreeDead", 400, DeadTree),
            new("TreeStump", 120, Stump),
            new("AxeStump", 125, AxeStump),
            new("Rock01", 900, Boulder),
            new("Rock02", 2500, Crag),
            new("Rock03", 1400, Slabs),
            new("Rock04", 500, Cobbles),
            new("WoodPile", 200, WoodPile),
        ];

    /// <summary>
    /// Each bough ends at (1.4, 3.7), inside its leaf ball centred at (1.6, 4), which hides the
    /// tip. The balls climb by 0.15 from bough to bough.
    /// </summary>
    private static ModelBuilder Oak(ModelBuilder m) =>
        m.Cone(DarkWood, 0.48, 3.6, sides: 6, top: 0.28)
            .Detail()
            .Cone(DarkWood, 0.7, 0.6, sides: 6, top: 0.4)
            .Ball(Leaf, (4, 3.2, 4), (0, 5.1, 0), rough: 0.2)
            .Ring(
                4,
                (bough, i) =>
                    bough
                        .Rod(DarkWood, (0, 2.2, 0), (1.4, 3.7, 0), 0.18, 0.1)
                        .Ball(i % 2 == 0 ? Grass : Leaf, (2.5, 1.9, 2.5), (1.6, 4 + i * 0.15, 0), rough: 0.25)
            );

    /// <summary>
    /// Tiers start 1.3 apart but are 2.4 tall, so each overlaps the next by 1.1 and no gap shows.
    /// Radii shrink from 2.2 to 0.94, and the 25 degree turn keeps the corners of neighbouring
    /// seven-sided tiers out of line.
    /// </summary>
    private static ModelBuilder Fir(ModelBuilder m) =>
        m.Cone(DarkWood, 0.36, 4, sides: 6, top: 0.18)
            .Detail()
            .Repeat(
                4,
                (0, 1.3, 0),
                (tier, i) => tier.Cone(Forest.Shade(1 + i * 0.08f), 2.2 - i * 0.42, 2.4, (0, 1.7, 0), (0, i * 25, 0), 7)
            );

    /// <summary>
    /// The bark marks are thinner than the trunk, 0.18 against 0.2, and show only because they are
    /// shifted: 0.04 + 0.18 = 0.22 breaks the surface on one side, while the other side stays
    /// buried. The shift alternates with the index.
    /// </summary>
    private static ModelBuilder Birch(ModelBuilder m) =>
        m.Cylinder(White, 0.2, 4.6, sides: 6)
            .Detail()
            .Repeat(
                5,
                (0, 0.55, 0),
                (mark, i) => mark.Cylinder(Black, 0.18, 0.08, (i % 2 == 0 ? 0.04 : -0.04, 0.4, -0.02), sides: 6)
            )
            .Ball(Lime, (2.3, 2.8, 2.3), (0, 5.3, 0), rough: 0.25)
            .Ring(
                3,
                (bough, i) =>
                    bough
                        .Rod(White, (0, 2.6, 0), (1, 3.8, 0), 0.08)
                        .Ball(Grass, (1.5, 1.6, 1.5), (1, 3.9 + i * 0.25, 0), rough: 0.25)
            );

    /// <summary>
    /// Both limbs start at y = 2, a little below the trunk's end at 2.2, so the joint is closed,
    /// and they end inside the orange and tile-coloured crowns.
    /// </summary>
    private static ModelBuilder Maple(ModelBuilder m) =>
        m.Rod(DarkWood, default, (0.2, 2.2, 0), 0.4, 0.28, 6)
            .Detail()
            .Rod(DarkWood, (0.2, 2, 0), (1.4, 3.8, 0), 0.24, 0.12)
            .Rod(DarkWood, (0.2, 2, 0), (-1, 4.4, 0.2), 0.26, 0.12)
            .Ball(Orange, (3.8, 2.2, 3.6), (-0.8, 5, 0.2), rough: 0.25)
            .Ball(Tile, (2.8, 1.8, 2.8), (1.6, 4.1, 0), rough: 0.25)
            .Ball(Gold, (2, 1.4, 2), (-1.2, 4, -1), rough: 0.25);

    /// <summary>
    /// The two crowns overlap: the lower reaches 4.2 + 2.5 = 6.7 and the upper begins at 6.6 - 1.9
    /// = 4.7.
    /// </summary>
    private static ModelBuilder Poplar(ModelBuilder m) =>
        m.Cone(Wood, 0.32, 3, sides: 6, top: 0.2)
            .Detail()
            .Ball(Leaf, (2.3, 5, 2.3), (0, 4.2, 0), rough: 0.15)
            .Ball(Grass, (1.5, 3.8, 1.5), (0.1, 6.6, 0), rough: 0.15);

    /// <summary>
    /// Apples are placed by hand close to the crown's surface, whose half-width is 1.9, so they
    /// stick out by part of their radius. A resized crown would swallow them or leave them hanging.
    /// </summary>
    private static ModelBuilder AppleTree(ModelBuilder m) =>
        m.Cone(Wood, 0.34, 2.4, sides: 6, top: 0.22)
            .Detail()
            .Ball(Grass, (3.8, 2.9, 3.8), (0, 3.3, 0))
            .Ring(
                7,
                (apples, i) => apples.Ball(Red, 0.17, (1.82, 3 + i % 2 * 0.4, 0)).Ball(Red, 0.17, (1.3, 4.15, 0.65))
            );

    /// <summary>
    /// A root and a limb share each turn of the ring. Limbs start at 1.7 and rise by 0.45 each, and
    /// the twigs are measured from the limb's own foot, so they move with it.
    /// </summary>
    private static ModelBuilder DeadTree(ModelBuilder m) =>
        m.Cone(Earth, 0.42, 3, sides: 6, top: 0.22)
            .Detail()
            .Rod(Earth, (0, 2.9, 0), (0.4, 5.2, 0.1), 0.22, 0.03)
            .Ring(
                4,
                (bough, i) =>
                    bough
                        .Rod(Earth, (0, 0.5, 0), (0.8, 0.05, 0), 0.22, 0.06)
                        .Group(
                            (0, 1.7 + i * 0.45, 0),
                            limb =>
                                limb.Rod(Earth, default, (1.1, 0.7, 0), 0.15, 0.09)
                                    .Rod(Earth, (1.1, 0.68, 0), (1.3, 1.7, 0.3), 0.09, 0.02)
                                    .Rod(Earth, (0.9, 0.6, 0), (1.8, 0.8, -0.3), 0.07, 0.02)
                        )
            );

    private static ModelBuilder Stump(ModelBuilder m) =>
        m.Cone(DarkWood, 0.52, 0.6, top: 0.44)
            .Detail()
            .Cylinder(Pine, 0.38, 0.01, (0, 0.6, 0))
            .Tube(Wood, 0.22, 0.04, 0.02, (0, 0.6, 0))
            .Ring(5, (root, _) => root.Wedge(DarkWood, (0.22, 0.38, 0.42), (0, 0, -0.6)));

    /// <summary>
    /// Stump has already called Detail, so the axe counts as detail too. The blade starts at 0.58,
    /// sunk 0.02 into the stump's top at 0.6.
    /// </summary>
    private static ModelBuilder AxeStump(ModelBuilder m) =>
        Stump(m)
            .Rod(Wood, (-0.1, 0.82, 0), (0.7, 1.25, 0), 0.04)
            .Taper(Silver, (0.3, 0.34, 0.02), (0.14, 0.1), (0.1, 0.58, 0), (0, 0, 25));

    /// <summary>
    /// Half the height is 0.7 and the centre is at 0.6, so the rock dips 0.1 below ground and shows
    /// no gap beneath its rounded underside.
    /// </summary>
    private static ModelBuilder Boulder(ModelBuilder m) =>
        m.Ball(Stone, (1.9, 1.4, 1.6), (0, 0.6, 0), rough: 0.3)
            .Detail()
            .Ball(DarkStone, (0.6, 0.4, 0.5), (0.9, 0.16, -0.6), rough: 0.3);

    /// <summary>
    /// Lathe profiles list radius, then height, from the ground up. The second spire stands 0.95 to
    /// the side, less than the first one's radius, so the two merge.
    /// </summary>
    private static ModelBuilder Crag(ModelBuilder m) =>
        m.Lathe(Stone, [(1, 0), (1.05, 0.9), (0.7, 2.2), (0.3, 2.8)], sides: 5)
            .Lathe(DarkStone, [(0.7, 0), (0.65, 0.9), (0.25, 1.5)], (0.95, 0, -0.3), (0, 30, 0), 5)
            .Detail()
            .Ball(Stone, (0.9, 0.7, 0.8), (-0.9, 0.28, -0.6), rough: 0.3);

    private static ModelBuilder Slabs(ModelBuilder m) =>
        m.Ball(DarkStone, (2.9, 0.8, 2.2), (0, 0.33, 0), rough: 0.25)
            .Ball(Stone, (2, 0.7, 1.6), (0.2, 0.85, 0.1), rough: 0.25)
            .Detail()
            .Ball(Olive, (1.2, 0.25, 1), (0.3, 1.12, 0.1), rough: 0.3);

    /// <summary>
    /// There is no Detail call here, so the small rocks are treated like the large one.
    /// </summary>
    private static ModelBuilder Cobbles(ModelBuilder m) =>
        m.Ball(Stone, (1, 0.9, 1), (0, 0.4, 0.1), rough: 0.3)
            .Ring(
                4,
                (rock, i) =>
                    rock.Ball(
                        i % 2 == 0 ? DarkStone : Concrete,
                        (0.5 + i * 0.1, 0.35 + i * 0.08, 0.6),
                        (0.65, 0.17, 0),
                        rough: 0.3
                    )
            );

    /// <summary>
    /// Rows hold 4, 3 and 2 logs. Each row shifts by 0.17, half the 0.34 pitch, so its logs lie
    /// over the gaps below and the pile stays centred: the starts are -0.51, -0.34 and -0.17. The
    /// sum i + j alternates lengths of 1.2 and 1.3 along and between rows.
    /// </summary>
    private static ModelBuilder WoodPile(ModelBuilder m) =>
        m.Blocker((1.4, 0.62, 1.2))
            .Detail()
            .Repeat(
                3,
                (0.17, 0.28, 0),
                (row, i) =>
                    row.Repeat(
                        4 - i,
                        (0.34, 0, 0),
                        (log, j) => log.SawnLog(0.18, 1.2 + (i + j) % 2 * 0.1, (-0.51, 0.17, 0), (0, 90, 0))
                    )
            )
            .Corners(post => post.Box(Wood, (0.07, 0.75, 0.07), (0.72, 0, 0.4)));
}
