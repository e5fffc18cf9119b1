/*
 * Builds models of military supply props: crates, shells, tins, piles of these, a backpack and
 * body bags. Designs ties names and numbers to functions that add parts to a ModelBuilder and
 * return a builder for further chaining. The piles call the single-item methods inside Group,
 * which places and turns the item as a whole, so a change to Crate, Shell or Tin also alters the
 * piles. The class keeps no state; the builder carries the model.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Ammunition and bags left behind by an army.</summary>
public sealed class FieldSupplyProps : IPropFamily
{
    /// <summary>
    /// The list is built anew on each read and hands the functions over without calling them here.
    /// In AmmoPile2 the shells start at y 0.12, the top of the pallet deck; three columns mirrored
    /// in z give six.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("AmmoCrate1", 45, Crate),
            new("Ammo1", 15, Shell),
            new("AmmoPile1", 130, CrateStack),
            new(
                "AmmoPile2",
                110,
                m =>
                    Pallet(m)
                        .Repeat(
                            3,
                            (0.38, 0, 0),
                            (row, _) => row.MirrorZ(half => half.Group((-0.38, 0.12, 0.22), g => Shell(g)))
                        )
            ),
            new("AmmoPile3", 90, ShellHeap),
            new("AmmoPile4", 60, TinStack),
            new("AmmoPile5", 80, MixedPile),
            new("AmmoBox1", 8, Tin),
            new("Backpack", 6, Backpack),
            new("BodyBag1", 70, m => BodyBag(m, Black)),
            new(
                "BodyBag2",
                70,
                m =>
                    BodyBag(m, Cream)
                        .Repeat(3, (0.5, 0, 0), (row, _) => row.Box(DarkWood, (0.05, 0.33, 0.58), (-0.55, 0, 0)))
            ),
            new("BodyBag3", 80, Stretcher),
        ];

    /// <summary>
    /// Depth grows part by part (0.60, 0.61, 0.63, 0.65) because faces sharing a plane would
    /// flicker.
    /// </summary>
    private static ModelBuilder Crate(ModelBuilder m) =>
        m.Box(Olive, (1.2, 0.5, 0.6))
            .Detail()
            .Box(Olive.Shade(1.2f), (1.23, 0.08, 0.63), (0, 0.41, 0))
            .Box(Yellow, (0.4, 0.1, 0.61), (0, 0.18, 0))
            .MirrorX(side =>
                side.Box(Iron, (0.08, 0.52, 0.65), (0.42, 0, 0)).Box(Black, (0.05, 0.04, 0.24), (0.62, 0.28, 0))
            );

    private static ModelBuilder Shell(ModelBuilder m) =>
        m.Cylinder(Gold, 0.11, 0.5)
            .Lathe(Olive, [(0.1, 0.5), (0.09, 0.66), (0.04, 0.8)])
            .Detail()
            .Cone(Red, 0.04, 0.07, (0, 0.8, 0))
            .Cylinder(Rust, 0.125, 0.03);

    private static ModelBuilder Tin(ModelBuilder m) =>
        m.Box(Forest, (0.45, 0.3, 0.22))
            .Detail()
            .Box(Olive, (0.47, 0.05, 0.24), (0, 0.255, 0))
            .Box(Black, (0.2, 0.03, 0.04), (0, 0.305, 0))
            .Repeat(
                3,
                (0.08, 0, 0),
                (row, _) => row.Taper(Yellow, (0.04, 0.13, 0.23), (0.015, 0.23), (-0.08, 0.07, 0))
            );

    /// <summary>
    /// The deck spans y 0.08 to 0.12, so a load has to start at 0.12.
    /// </summary>
    private static ModelBuilder Pallet(ModelBuilder m) =>
        m.Box(Pine, (1.3, 0.04, 1), (0, 0.08, 0))
            .Repeat(3, (0.58, 0, 0), (row, _) => row.Box(Wood, (0.12, 0.08, 1), (-0.58, 0, 0)));

    /// <summary>
    /// The upper crate starts at 0.52, the height of the iron bands, not of the 0.5 body.
    /// </summary>
    private static ModelBuilder CrateStack(ModelBuilder m) =>
        m.MirrorZ(half => half.Group((0, 0, 0.35), g => Crate(g))).Group((0, 0.52, 0), g => Crate(g), (0, 20, 0));

    /// <summary>
    /// Level i holds 3 - i shells: x is -0.24, 0, 0.24, then -0.12, 0.12, then 0. The level shift
    /// of 0.12 is half the spacing, which puts a shell over the gap below. The -90 turn lays them
    /// along z.
    /// </summary>
    private static ModelBuilder ShellHeap(ModelBuilder m) =>
        m.Blocker((0.7, 0.5, 0.8))
            .Detail()
            .Repeat(
                3,
                (0.12, 0.19, 0),
                (level, i) =>
                    level.Repeat(
                        3 - i,
                        (0.24, 0, 0),
                        (row, _) => row.Group((-0.24, 0.12, 0.42), g => Shell(g.Detail()), (-90, 0, 0))
                    )
            );

    /// <summary>
    /// Same pyramid rule as ShellHeap, with half of 0.5 as the shift. The yaw (i - j) * 7 keeps the
    /// rows uneven: 0, -7, -14 degrees at the bottom, then 7, 0, then 14.
    /// </summary>
    private static ModelBuilder TinStack(ModelBuilder m) =>
        m.Repeat(
            3,
            (0.25, 0.31, 0),
            (level, i) =>
                level.Repeat(3 - i, (0.5, 0, 0), (row, j) => row.Group((-0.5, 0, 0), g => Tin(g), (0, (i - j) * 7, 0)))
        );

    private static ModelBuilder MixedPile(ModelBuilder m) =>
        m.Group((0, 0, 0.2), g => Crate(g))
            .Group((0.1, 0.51, 0.2), g => Tin(g), (0, 25, 0))
            .Group((0.35, 0, -0.38), g => Tin(g), (0, -15, 0))
            .Repeat(2, (0.28, 0, -0.05), (row, _) => row.Group((-0.5, 0, -0.3), g => Shell(g)));

    private static ModelBuilder Backpack(ModelBuilder m) =>
        m.Taper(Olive, (0.44, 0.55, 0.28), (0.38, 0.22))
            .Detail()
            .Box(Tan, (0.3, 0.2, 0.1), (0, 0.06, -0.17))
            .Box(Forest, (0.42, 0.16, 0.27), (0, 0.41, 0))
            .Disc(Sand, 0.09, 0.56, (0, 0.65, 0))
            .MirrorX(side =>
                side.Box(Tan, (0.09, 0.22, 0.16), (0.24, 0.08, 0))
                    .Box(DarkWood, (0.04, 0.28, 0.29), (0.11, 0.3, 0))
                    .Box(DarkWood, (0.06, 0.44, 0.04), (0.11, 0.06, 0.16))
            );

    /// <summary>
    /// The length runs along x and the underside is at y 0, so Stretcher can lift the bag by 0.14,
    /// the thickness of its bed.
    /// </summary>
    private static ModelBuilder BodyBag(ModelBuilder m, Color color) =>
        m.Taper(color, (1.9, 0.26, 0.62), (1.7, 0.36))
            .Detail()
            .Ball(color, (0.9, 0.3, 0.52), (0.1, 0.18, 0))
            .Ball(color, 0.17, (0.72, 0.19, 0))
            .Ball(color, (0.2, 0.34, 0.36), (-0.8, 0.2, 0))
            .Box(Silver, (1.5, 0.02, 0.03), (0, 0.26, -0.17))
            .Box(Yellow, (0.1, 0.12, 0.02), (-0.75, 0.08, -0.29), (25, 0, 0));

    private static ModelBuilder Stretcher(ModelBuilder m) =>
        m.Box(Olive, (2, 0.14, 0.72))
            .Group((0, 0.14, 0), bag => BodyBag(bag, Navy))
            .Detail()
            .MirrorZ(side => side.Disc(Silver, 0.035, 2.6, (0, 0.13, 0.37), sides: 6));
}
