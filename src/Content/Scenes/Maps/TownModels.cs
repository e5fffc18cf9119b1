/*
 * Builds town models from boxes, wedges and rods around an origin at ground level in the middle of
 * each footprint. Tower and Hall both start from Walls, which leaves the top open, and then close
 * it with a solid block or slab. In Ruin the wedge rises to 3, the top of the fallen floor, and
 * meets its edge at z = 1.8, so the climb depends on both sets of numbers. Its back wall takes
 * uneven heights from i * 7 % 5: 0, 2, 4, 1, 3 for i from 0 to 4.
 */
namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>The large buildings of the towns. Each is entered from -z.</summary>
public static class TownModels
{
    /// <summary>
    /// Also the height of a tower's shop walls and the spacing of its window rows.
    /// </summary>
    public const double Storey = 3.6;

    /// <summary>A block 16 m square with a shop on its ground floor and a ladder up its front to the roof.</summary>
    public static Model Tower(Color wall, Color awning, int storeys)
    {
        // Four storeys give 14.4. The block above the shop is one storey less, so a tower needs at
        // least two.
        var height = storeys * Storey;
        // The parapet covers the sides and back only, leaving the front open where the ladder
        // comes up at x = 7, beyond the awning's half width of 6. Window rows number storeys - 1
        // because the shop has none. A pane is lit when i + 2 * row divides by 5, so row 1 lights
        // pane 3 and row 2 pane 1; the faces turned by 90 use the next row's pattern.
        return new ModelBuilder()
            .Group(default, shop => Walls(shop, wall.Shade(0.8f), 16, Storey, 3))
            .Box(wall, (16, height - Storey, 16), (0, Storey, 0))
            .Box(Wood, (7, 1, 1), (-2, 0, 4))
            .Box(DarkWood, (0.8, 2.4, 9), (7.2, 0, 1))
            .Box(Concrete, (4, 2.6, 4), (-3, height, 3))
            .Cylinder(Wood, 1.4, 2.8, (4, height, 4))
            .MirrorX(side => side.Box(White, (0.4, 0.7, 16), (7.8, height, 0)))
            .Box(White, (15.2, 0.7, 0.4), (0, height, 7.8))
            .RungLadder((7, 0, -8.1), height)
            .Detail()
            .Box(DarkStone, (15.6, 0.04, 15.6), (0, height, 0))
            .Box(Pine, (15.6, 0.09, 15.6))
            .Wedge(awning, (12, 0.7, 1.8), (0, 2.8, -8.9))
            .MirrorX(side => side.Box(Sky, (3.4, 1.6, 0.1), (4, 0.9, -8)))
            .Repeat(
                storeys - 1,
                (0, Storey, 0),
                (floor, level) =>
                    floor
                        .Group(default, panes => Windows(panes, level))
                        .Group(default, panes => Windows(panes, level + 1), (0, 90, 0))
            )
            .Build("Tower");
    }

    /// <summary>A hall with a gable and a wide door: a barn, a hangar or a warehouse.</summary>
    public static Model Hall(Color wall, Color roof, double width, double height) =>
        Walls(new ModelBuilder(), wall, width, height, width * 0.6)
            .Box(wall, (width, 1, width), (0, height, 0))
            .Roof(roof, (width + 1, width / 4, width + 1), (0, height + 1, 0), (0, 90, 0))
            .Detail()
            .MirrorX(side => side.Box(White, (0.4, height, 0.6), (width * 0.3, 0, 0.2 - width / 2)))
            .Build("Hall");

    /// <summary>What is left of a house: broken walls, a fallen floor to climb, and rubble.</summary>
    public static Model Ruin(Color wall) =>
        new ModelBuilder()
            .Repeat(5, (2, 0, 0), (back, i) => back.Box(wall, (2, 7 - i * 7 % 5 * 0.8, 0.4), (-4, 0, 5)))
            .Repeat(
                5,
                (0, 0, 2),
                (side, i) =>
                    side.Box(wall, (0.4, 2 + 1.1 * i, 2), (-5, 0, -4)).Box(wall, (0.4, 0.8 + i % 3, 2), (5, 0, -4))
            )
            .MirrorX(front => front.Box(wall, (3.6, 1.6, 0.4), (3.2, 0, -5)))
            .Box(DarkWood, (9.6, 0.2, 3), (0, 2.8, 3.3))
            .Wedge(DarkStone, (2.4, 3, 6), (-3.5, 0, -1.2))
            .Detail()
            .Rod(Black, (3, 0, -2), (1, 5.5, 4.8), 0.15)
            .Ring(
                7,
                (heap, i) =>
                    heap.Ball(i % 2 == 0 ? wall : DarkStone, (1.6, 0.8, 1.2), (1, 0.1, 3 + i % 3 * 1.8), rough: 0.3)
            )
            .Build("Ruin");

    /// <summary>
    /// The parts stack up: floor to 0.5, panels to 1.5, posts to 3, then the roof. Side panels
    /// start 1.1 from the middle, which leaves a doorway 2.2 wide on each side.
    /// </summary>
    public static Model Tram() =>
        new ModelBuilder()
            .Box(Maroon, (2.6, 0.4, 9), (0, 0.1, 0))
            .Corners(corner =>
                corner.Box(Red, (0.15, 1, 3.4), (1.25, 0.5, 2.8)).Box(Red, (1.3, 1, 0.15), (0.65, 0.5, 4.45))
            )
            .Box(Cream, (2.8, 0.3, 9.4), (0, 3, 0))
            .Detail()
            .MirrorX(side =>
                side.Repeat(4, (0, 0, 2.9), (post, _) => post.Box(Cream, (0.15, 1.5, 0.2), (1.25, 1.5, -4.35)))
            )
            .MirrorZ(end => end.Ball(Yellow.Glow(), 0.2, (0, 1, 4.55)))
            .Rod(Black, (0, 3.3, 1), (0, 4.6, -1.5), 0.05)
            .Build("Tram");

    /// <summary>
    /// The footprint is square, and the doorway in the -z wall is as high as the walls. Each front
    /// piece fills what the door leaves: width 16 and door 3 give pieces 6.5 wide centred at 4.75,
    /// so they run from 1.5 to 8.
    /// </summary>
    private static ModelBuilder Walls(ModelBuilder m, Color wall, double width, double height, double door) =>
        m.Box(wall, (width, height, 0.4), (0, 0, width / 2 - 0.2))
            .MirrorX(side =>
                side.Box(wall, (0.4, height, width), (width / 2 - 0.2, 0, 0))
                    .Box(wall, ((width - door) / 2, height, 0.4), ((width + door) / 4, 0, 0.2 - width / 2))
            );

    /// <summary>A row of panes right through the block, so that they show on two opposite faces; some are lit.</summary>
    private static void Windows(ModelBuilder m, int row) =>
        m.Repeat(
            4,
            (3.4, 0, 0),
            (pane, i) =>
                pane.Box((i + 2 * row) % 5 == 0 ? Straw.Glow() : Navy, (2.2, 1.8, 16.12), (-5.1, Storey + 1, 0))
        );
}
