/*
 * Builds small food models and registers them by name on a ModelShelf. AddFood is the way in; the
 * private methods each take a builder, add their solids and return it. A Ball given one number
 * takes it as a radius, but given three it takes full sizes, so an apple 0.2 high is centred at
 * 0.1 to rest on the ground.
 */
namespace Tinkerwild.Content.Models.Items;

/// <summary>Things to eat.</summary>
internal static class FoodModels
{
    /// <summary>
    /// Passes the methods themselves and returns the shelf, so calls can be chained. A new food
    /// needs a line here as well as its method.
    /// </summary>
    public static ModelShelf AddFood(this ModelShelf shelf) =>
        shelf
            .Add("Bread", Bread)
            .Add("Apple", Apple)
            .Add("Bananas", Bananas)
            .Add("Coconut", Coconut)
            .Add("Cabbage", Cabbage)
            .Add("Corn", Corn)
            .Add("Candy", Candy)
            .Add("Cake", Cake)
            .Add("Cheese", Cheese)
            .Add("Chocolate", Chocolate)
            .Add("Cupcake", Cupcake)
            .Add("Sandwich", Sandwich)
            .Add("Sausages", Sausages)
            .Add("Meat", Meat)
            .Add("Berry", Berry)
            .Add("Egg", Egg);

    /// <summary>
    /// The cuts lie at x -0.085, 0 and 0.085 and rise just above the crust.
    /// </summary>
    private static ModelBuilder Bread(ModelBuilder m) =>
        m.Ball(Tan, (0.42, 0.16, 0.2), (0, 0.08, 0))
            .Repeat(3, (0.085, 0, 0), (cut, _) => cut.Ball(Cream, (0.035, 0.06, 0.13), (-0.085, 0.135, 0)));

    /// <summary>
    /// The stalk starts at 0.18, below the apple's top at 0.2, so no gap shows.
    /// </summary>
    private static ModelBuilder Apple(ModelBuilder m) =>
        m.Ball(Red, (0.22, 0.2, 0.22), (0, 0.1, 0))
            .Rod(DarkWood, (0, 0.18, 0), (0.01, 0.26, 0), 0.009)
            .Ball(Leaf, (0.1, 0.02, 0.05), (0.05, 0.24, 0), (0, 0, 25));

    /// <summary>
    /// The copies turn by -28, 0 and 28 degrees about the shared stem, which the dark ball covers.
    /// </summary>
    private static ModelBuilder Bananas(ModelBuilder m) =>
        m.Ball(DarkWood, 0.025, (-0.14, 0.23, 0))
            .Repeat(3, default, (bunch, i) => bunch.Group((-0.14, 0, 0), Banana, (0, 28 * (i - 1), 0)));

    /// <summary>
    /// Three rods make the curve, each starting slightly before the last one ends so that the bends
    /// stay closed. It is drawn from its stem at x 0, the point that Bananas turns it about.
    /// </summary>
    private static void Banana(ModelBuilder m) =>
        m.Rod(Yellow, (0, 0.22, 0), (0.06, 0.08, 0), 0.012, 0.037)
            .Rod(Yellow, (0.05, 0.09, 0), (0.18, 0.035, 0), 0.037)
            .Rod(Yellow, (0.17, 0.035, 0), (0.31, 0.08, 0), 0.037, 0.01);

    /// <summary>
    /// A whole nut and an open half stand in opposite corners. The half's outline is radius and
    /// height, widening to 0.11 at the rim.
    /// </summary>
    private static ModelBuilder Coconut(ModelBuilder m) =>
        m.Ball(DarkWood, 0.11, (0.08, 0.11, 0.08))
            .Group(
                (-0.08, 0, -0.08),
                half =>
                    half.Lathe(DarkWood, [(0.04, 0), (0.09, 0.04), (0.11, 0.1)])
                        .Tube(White, 0.098, 0.025, 0.02, (0, 0.095, 0), sides: 8)
                        .Cylinder(Cream, 0.08, 0.005, (0, 0.1, 0))
            );

    /// <summary>
    /// With five leaves in alternating colours, the last and first are neighbours of the same
    /// colour.
    /// </summary>
    private static ModelBuilder Cabbage(ModelBuilder m) =>
        m.Ball(Lime, 0.12, (0, 0.13, 0))
            .Ring(
                5,
                (leaf, i) => leaf.Ball(i % 2 == 0 ? Leaf : Grass, (0.18, 0.19, 0.05), (0, 0.09, 0.11), (25, 0, 0))
            );

    /// <summary>
    /// Rows are as tall as their spacing, so they stack without gaps. Subtracting 0.0007 * i * i
    /// narrows the cob slowly and then faster: the base radius is 0.06 in the first row and 0.0348
    /// in the seventh. A tenth row would give a negative top radius. Each base is wider than the
    /// top beneath it, which makes the ridges.
    /// </summary>
    private static ModelBuilder Corn(ModelBuilder m) =>
        m.Repeat(
                7,
                (0, 0.042, 0),
                (row, i) =>
                    row.Cone(
                        i % 2 == 0 ? Yellow : Gold,
                        0.06 - 0.0007 * i * i,
                        0.042,
                        (0, 0.04, 0),
                        top: 0.052 - 0.0007 * i * i
                    )
            )
            .Ring(3, (husk, _) => husk.Ball(Leaf, (0.08, 0.22, 0.025), (0, 0.1, 0.065), (22, 0, 0)));

    /// <summary>
    /// The wrapper ends are cones laid on their sides, with the wide end out at x 0.17 and the
    /// point at 0.07 hidden in the sweet.
    /// </summary>
    private static ModelBuilder Candy(ModelBuilder m) =>
        m.Ball(Pink, (0.18, 0.13, 0.13), (0, 0.07, 0))
            .Disc(White, 0.07, 0.03, (0, 0.07, 0))
            .MirrorX(end => end.Cone(Red, 0.06, 0.1, (0.17, 0.07, 0), (0, 0, 90)));

    /// <summary>
    /// The cream and icing are slightly wider than the sponge, so they show as bands around it.
    /// </summary>
    private static ModelBuilder Cake(ModelBuilder m) =>
        m.Cylinder(White, 0.22, 0.015, sides: 12)
            .Cylinder(DarkWood, 0.18, 0.14, sides: 12)
            .Cylinder(Cream, 0.183, 0.025, (0, 0.06, 0), sides: 12)
            .Cylinder(Pink, 0.19, 0.04, (0, 0.13, 0), sides: 12)
            .Ring(6, (top, _) => top.Ball(White, 0.026, (0, 0.18, 0.13)))
            .Ball(Red, 0.035, (0, 0.2, 0));

    /// <summary>
    /// The holes lie on the slope: 0.18 over 0.3 is about 31 degrees, and at z 0.08 the surface is
    /// 0.09 + 0.08 * 0.6 = 0.138 high. Resizing the wedge means recalculating both. The discs are
    /// 0.004 longer than the wedge is wide, so they show on both sides.
    /// </summary>
    private static ModelBuilder Cheese(ModelBuilder m) =>
        m.Wedge(Yellow, (0.2, 0.18, 0.3))
            .Disc(Orange, 0.028, 0.204, (0, 0.1, 0.1))
            .Disc(Orange, 0.022, 0.204, (0, 0.04, 0.02))
            .Ball(Gold, (0.07, 0.02, 0.07), (0.03, 0.09, 0), (-31, 0, 0))
            .Ball(Gold, (0.05, 0.02, 0.05), (-0.04, 0.138, 0.08), (-31, 0, 0));

    /// <summary>
    /// Three rows mirrored give six pieces, resting on the bar's top at 0.025.
    /// </summary>
    private static ModelBuilder Chocolate(ModelBuilder m) =>
        m.Box(Red, (0.2, 0.05, 0.16), (0, 0, 0.1))
            .Box(Silver, (0.205, 0.054, 0.03), (0, 0, 0.015))
            .Box(DarkWood, (0.19, 0.025, 0.18), (0, 0, -0.09))
            .MirrorX(side =>
                side.Repeat(
                    3,
                    (0, 0, -0.06),
                    (piece, _) => piece.Taper(DarkWood, (0.085, 0.02, 0.055), (0.06, 0.03), (0.047, 0.025, -0.03))
                )
            );

    /// <summary>
    /// The case widens upwards from 0.07 to 0.1, and the icing's 0.115 radius hangs over its rim.
    /// </summary>
    private static ModelBuilder Cupcake(ModelBuilder m) =>
        m.Cone(Sky, 0.07, 0.1, top: 0.1)
            .Ball(Pink, (0.23, 0.1, 0.23), (0, 0.125, 0))
            .Ball(White, (0.14, 0.08, 0.14), (0, 0.18, 0))
            .Ball(Red, 0.026, (0, 0.235, 0));

    /// <summary>
    /// Each layer starts where the one below ends: 0.04, 0.055, 0.08, 0.092, 0.132. Changing a
    /// thickness means shifting all the layers above it. The small turns let the corners of the
    /// filling stick out.
    /// </summary>
    private static ModelBuilder Sandwich(ModelBuilder m) =>
        m.Box(Pine, (0.26, 0.04, 0.26))
            .Box(Grass, (0.28, 0.015, 0.28), (0, 0.04, 0), (0, 10, 0))
            .Cylinder(Red, 0.15, 0.025, (0, 0.055, 0))
            .Box(Yellow, (0.26, 0.012, 0.26), (0, 0.08, 0), (0, -14, 0))
            .Box(Pine, (0.26, 0.04, 0.26), (0, 0.092, 0))
            .Box(Cream, (0.22, 0.003, 0.22), (0, 0.132, 0));

    /// <summary>
    /// The outline is drawn upright and laid along x, starting at 0.17 so that its 0.34 length is
    /// centred. The radius of 0.006 near each end pinches off the knots.
    /// </summary>
    private static ModelBuilder Sausages(ModelBuilder m) =>
        m.Repeat(
            3,
            (0, 0, 0.095),
            (link, _) =>
                link.Lathe(
                    Brick,
                    [(0.018, 0), (0.006, 0.02), (0.04, 0.05), (0.04, 0.29), (0.006, 0.32), (0.018, 0.34)],
                    (0.17, 0.04, -0.095),
                    (0, 0, 90)
                )
        );

    /// <summary>
    /// The bone starts inside the meat, and its two end knobs overlap to form one joint.
    /// </summary>
    private static ModelBuilder Meat(ModelBuilder m) =>
        m.Ball(Brick, (0.27, 0.18, 0.18), (-0.06, 0.09, 0))
            .Rod(White, (0, 0.09, 0), (0.18, 0.09, 0), 0.022)
            .MirrorZ(end => end.Ball(White, 0.032, (0.19, 0.09, 0.022)));

    /// <summary>
    /// Neighbouring berries are about 0.085 apart, less than their 0.1 width, so the cluster holds
    /// together.
    /// </summary>
    private static ModelBuilder Berry(ModelBuilder m) =>
        m.Ring(4, (berry, i) => berry.Ball(i % 2 == 0 ? Purple : Blue, 0.05, (0, 0.05, 0.06)))
            .Ball(Purple, 0.05, (0, 0.115, 0))
            .Ball(Leaf, (0.12, 0.02, 0.06), (0.05, 0.175, 0), (0, 0, 25));

    /// <summary>
    /// The widest point, 0.085, is at height 0.08, below the middle of 0.11, which gives the egg
    /// its heavier base.
    /// </summary>
    private static ModelBuilder Egg(ModelBuilder m) =>
        m.Lathe(
            White,
            [(0.03, 0), (0.07, 0.03), (0.085, 0.08), (0.075, 0.14), (0.048, 0.195), (0.015, 0.22)],
            sides: 10
        );
}
