/*
 * Draws picture tiles as chains of strokes on a TilePainter, with coordinates on a grid 32 across
 * and y growing downwards. Each public method paints on the painter it receives and returns it, so
 * the caller can keep painting. Later strokes cover earlier ones, so the order within a chain is
 * part of the picture. Symmetrical tiles draw their one-sided details on the left and call Mirror
 * afterwards. Some start from a surface in TileSurfaces, such as Plate, Bricks or Boards.
 */
namespace Tinkerwild.Content.Textures.Blocks;

/// <summary>Tiles that show one particular thing.</summary>
internal static class TilePictures
{
    /// <summary>
    /// Console and Flowers index this by loop counter, up to 2 and 3, so it must keep at least four
    /// colours. Book picks by its length.
    /// </summary>
    private static readonly Color[] Bright = [Red, Yellow, Blue, Pink, Teal, Orange, Purple];

    /// <summary>
    /// The three lines join end to end into one trace on the black screen, and the lamps land at x
    /// = 10, 16 and 22.
    /// </summary>
    public static TilePainter Console(TilePainter p) =>
        p.Plate(Steel)
            .Rect(Black, 6, 6, 20, 12)
            .Line(Lime, 7, 13, 12, 9)
            .Line(Lime, 12, 9, 17, 15)
            .Line(Lime, 17, 15, 24, 9)
            .Repeat(3, i => p.Disc(Bright[i], 10 + 6 * i, 23, 2));

    public static TilePainter Sun(TilePainter p) =>
        p.Slab(Sky)
            .Line(Gold, 6, 6, 15, 15, 2)
            .Line(Gold, 6, 24, 15, 15, 2)
            .Rect(Gold, 2, 15, 14, 2)
            .Rect(Gold, 15, 2, 1, 28)
            .Mirror()
            .Disc(Yellow, 16, 16, 8);

    /// <summary>
    /// The second disc has the background's colour and bites a crescent out of the first.
    /// </summary>
    public static TilePainter Moon(TilePainter p) =>
        p.Fill(Navy).Disc(Cream, 15, 16, 10).Disc(Navy, 20, 13, 8).Flecks(White, 10, 1);

    /// <summary>
    /// Discs run from largest to smallest; in the other order the big ones would hide the rest.
    /// </summary>
    public static TilePainter Lamp(TilePainter p) =>
        p.Plate(Iron).Disc(Gold, 16, 16, 13).Disc(Orange, 16, 16, 11).Disc(Yellow, 16, 16, 8).Disc(White, 16, 16, 4);

    /// <summary>
    /// Fourteen books fill two shelves of seven: book 9 has x = 2 + 2 * 4 = 10 and stands on y =
    /// 30. The frame and middle shelf go on last, over the book edges.
    /// </summary>
    public static TilePainter Books(TilePainter p) =>
        p.Fill(DarkWood.Shade(0.6f))
            .Repeat(14, i => Book(p, 2 + i % 7 * 4, 15 + i / 7 * 15, 8 + p.Roll(4)))
            .Frame(Wood, 2)
            .Rect(Wood, 0, 15, 32, 2);

    /// <summary>
    /// The shade peaks at 1.025 in the middle of each 8-wide band and falls to 0.815 at its edges,
    /// which makes the ribs.
    /// </summary>
    public static TilePainter Pumpkin(TilePainter p) =>
        p.Fill((x, _) => Orange.Shade(1.06f - 0.07f * Math.Abs(x % 8 - 3.5f))).Rect(Forest, 13, 0, 6, 3);

    /// <summary>
    /// The five rows grow 1, 3, 5, 7 and 9 wide from y = 8, forming a triangular eye that Mirror
    /// repeats on the other side.
    /// </summary>
    public static TilePainter Lantern(TilePainter p) =>
        Pumpkin(p)
            .Repeat(5, i => p.Rect(Black, 9 - i, 8 + i, 1 + 2 * i, 1))
            .Line(Black, 4, 18, 9, 23, 3)
            .Rect(Black, 9, 22, 7, 5)
            .Rect(Orange, 11, 22, 2, 2)
            .Rect(Yellow, 9, 11, 2, 2)
            .Mirror();

    /// <summary>
    /// Nothing fills the tile first, so the panes keep whatever the painter already holds.
    /// </summary>
    public static TilePainter Window(TilePainter p) =>
        p.Line(Sky, 5, 11, 11, 5)
            .Line(Sky, 20, 26, 26, 20)
            .Frame(White, 3)
            .Rect(White, 15, 0, 2, 32)
            .Rect(White, 0, 15, 32, 2)
            .Frame(Wood, 1);

    public static TilePainter Glass(TilePainter p) =>
        p.Frame(Sky, 1).Line(White, 16, 28, 28, 16).Line(Sky, 22, 28, 28, 22);

    public static TilePainter Graffiti(TilePainter p) =>
        p.Bricks(Concrete, Stone)
            .Line(Purple, 2, 21, 9, 6, 4)
            .Line(Pink, 9, 6, 14, 21, 4)
            .Line(Teal, 14, 21, 25, 7, 4)
            .Rect(Pink, 15, 24, 1, 6)
            .Disc(Yellow, 26, 23, 4);

    /// <summary>
    /// The sticks start at x = 8, 13 and 18 and end at 22, exactly the width of the black band
    /// across them.
    /// </summary>
    public static TilePainter Explosives(TilePainter p) =>
        p.Boards(Pine)
            .Frame(DarkWood, 2)
            .Repeat(3, i => p.Slab(Red, 8 + 5 * i, 11, 5, 16))
            .Rect(Black, 8, 18, 15, 2)
            .Line(Black, 15, 10, 20, 6)
            .Disc(Yellow, 22, 6, 2);

    public static TilePainter Gift(TilePainter p) =>
        p.Slab(Red)
            .Flecks(White, 20, 1)
            .Rect(Gold, 14, 0, 4, 32)
            .Rect(Gold, 0, 14, 32, 4)
            .Disc(Yellow, 11, 12, 5)
            .Disc(Maroon, 11, 12, 2)
            .Line(Yellow, 14, 16, 8, 24, 2)
            .Mirror();

    /// <summary>
    /// The crossbars are drawn after the uprights so that they pass in front.
    /// </summary>
    public static TilePainter Bars(TilePainter p) =>
        p.Repeat(4, i => p.Slab(Steel, 2 + 8 * i, 0, 3)).Slab(Iron, 0, 5, 32, 3).Slab(Iron, 0, 24, 32, 3);

    public static TilePainter Bat(TilePainter p) =>
        p.Fill(Purple)
            .Disc(Cream, 16, 16, 14)
            .Rect(Black, 3, 12, 13, 7)
            .Disc(Cream, 7, 20, 3)
            .Disc(Cream, 11, 11, 2)
            .Disc(Black, 16, 17, 4)
            .Rect(Black, 13, 9, 2, 5)
            .Rect(Red, 14, 14, 1, 1)
            .Mirror();

    /// <summary>
    /// The yellow rectangle wipes the black disc above y = 18, leaving the lower part as the mouth.
    /// Eyes and teeth must come after it, and the frame after Mirror.
    /// </summary>
    public static TilePainter Smile(TilePainter p) =>
        p.Fill(Yellow)
            .Disc(Black, 16, 17, 9)
            .Rect(Yellow, 0, 0, 32, 18)
            .Rect(White, 9, 18, 7, 2)
            .Rect(Black, 9, 8, 3, 6)
            .Disc(Pink, 5, 16, 2)
            .Mirror()
            .Frame(Gold, 1);

    public static TilePainter Skull(TilePainter p) =>
        p.Fill(Black)
            .Disc(White, 16, 13, 10)
            .Rect(White, 10, 20, 6, 8)
            .Disc(Black, 11, 14, 3)
            .Rect(Black, 15, 18, 1, 3)
            .Rect(Black, 13, 24, 1, 4)
            .Mirror();

    /// <summary>
    /// The rails are drawn last to cover the rung ends.
    /// </summary>
    public static TilePainter Ladder(TilePainter p) =>
        p.Repeat(4, i => p.Slab(Pine, 3, 2 + 8 * i, 26, 3)).Slab(Wood, 2, 0, 4).Slab(Wood, 26, 0, 4);

    /// <summary>
    /// Heads alternate between y = 2 and y = 5 so the row looks uneven.
    /// </summary>
    public static TilePainter Reeds(TilePainter p) =>
        p.Repeat(
            4,
            i =>
                p.Rect(Leaf, 3 + 8 * i, 4, 1, 28)
                    .Line(Grass, 3 + 8 * i, 30, 7 + 8 * i, 16)
                    .Rect(DarkWood, 2 + 8 * i, 2 + i % 2 * 3, 3, 8)
        );

    /// <summary>
    /// Rings fall where the whole-number distance from the centre is 4, 9, 14 and so on; the spokes
    /// then cross over them.
    /// </summary>
    public static TilePainter Web(TilePainter p) =>
        p.Where(Silver, (x, y) => (int)double.Hypot(x - 16, y - 16) % 5 == 4)
            .Where(White, (x, y) => x == y || x + y == 32 || x == 16 || y == 16);

    public static TilePainter Tools(TilePainter p) =>
        p.Slab(Navy)
            .Frame(Sky, 1, 2)
            .Line(Pine, 7, 23, 19, 11, 2)
            .Line(Silver, 15, 6, 23, 14, 4)
            .Line(Yellow, 6, 9, 21, 24, 2);

    public static TilePainter Flowers(TilePainter p) =>
        p.Repeat(4, i => Flower(p, Bright[i], 4 + 8 * i, 11 + i % 2 * 7 + p.Roll(4)));

    /// <summary>
    /// The stem runs from the flower's centre to the tile's bottom edge, and the petals then hide
    /// its top.
    /// </summary>
    private static void Flower(TilePainter p, Color petals, int x, int y) =>
        p.Rect(Leaf, x, y, 1, TilePainter.Size - y)
            .Line(Grass, x, 29, x - 3, 25)
            .Disc(petals, x, y, 4)
            .Disc(White, x, y, 1);

    /// <summary>
    /// shelf is the bottom edge, so shelf 15 and height 8 fill y = 7 to 14.
    /// </summary>
    private static void Book(TilePainter p, int x, int shelf, int height) =>
        p.Slab(Bright[p.Roll(Bright.Length)].Shade(0.85f), x, shelf - height, 4, height)
            .Rect(Cream, x + 1, shelf - height + 2, 2, 1);
}
