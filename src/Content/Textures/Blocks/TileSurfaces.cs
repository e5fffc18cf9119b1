/*
 * Paints repeating materials in colours that the caller chooses, as extension methods that return
 * the painter so they chain. Most are built from Slab pieces or from a Fill that computes a shade
 * per pixel. Vary gives neighbouring pieces slightly different tones. Some build on others, as
 * Turf does on Soil, and TilePictures uses several as backgrounds. Sizes passed in should divide
 * the tile's size, because piece counts come from whole-number division.
 */
namespace Tinkerwild.Content.Textures.Blocks;

/// <summary>Building materials and ground, each of which comes in several colours.</summary>
internal static class TileSurfaces
{
    /// <summary>
    /// Each brick is one pixel short both ways, which lets the mortar fill show as joints. Odd rows
    /// shift by half a brick, so with the default width the second brick there starts at x = 24 and
    /// extends past the tile's edge.
    /// </summary>
    public static TilePainter Bricks(this TilePainter p, Color brick, Color mortar, int width = 16, int height = 8) =>
        p.Fill(mortar)
            .Repeat(
                TilePainter.Size / height,
                row =>
                    p.Repeat(
                        TilePainter.Size / width,
                        column =>
                            p.Slab(
                                p.Vary(brick),
                                column * width + row % 2 * width / 2,
                                row * height,
                                width - 1,
                                height - 1
                            )
                    )
            );

    /// <summary>
    /// The nails come after the grain flecks so that they stay visible, two per board on its middle
    /// line.
    /// </summary>
    public static TilePainter Boards(this TilePainter p, Color wood, int width = 8) =>
        p.Repeat(TilePainter.Size / width, i => p.Slab(p.Vary(wood), i * width, 0, width))
            .Flecks(wood.Shade(0.86f), 12, 1, 7)
            .Repeat(
                TilePainter.Size / width,
                i => p.Rect(Iron, i * width + width / 2, 3, 1, 1).Rect(Iron, i * width + width / 2, 28, 1, 1)
            );

    /// <summary>
    /// With height 8, shades fall from 1.08 to 0.93 over seven rows, and the eighth drops to 0.65
    /// as the shadow under the board.
    /// </summary>
    public static TilePainter Siding(this TilePainter p, Color color, int height = 8) =>
        p.Fill((_, y) => color.Shade(y % height == height - 1 ? 0.65f : 1.08f - 0.2f * (y % height) / height));

    /// <summary>
    /// x and y are a cell's pixel corner, so (0, 0) and (16, 16) get upright strips and the other
    /// two cells lie flat. The discard is needed because a bare conditional can't be a statement.
    /// </summary>
    public static TilePainter Parquet(this TilePainter p, Color wood) =>
        p.Grid(
            16,
            (x, y) =>
                p.Repeat(
                    4,
                    i =>
                        _ =
                            x == y
                                ? p.Slab(p.Vary(wood), x + 4 * i, y, 4, 16)
                                : p.Slab(p.Vary(wood), x, y + 4 * i, 16, 4)
                )
        );

    /// <summary>
    /// Dividing by cell turns pixel corners into a chequer count: with cell 8, (8, 0) gives 1 and
    /// takes odd.
    /// </summary>
    public static TilePainter Paving(this TilePainter p, Color even, Color odd, int cell) =>
        p.Grid(cell, (x, y) => p.Slab(p.Vary((x + y) / cell % 2 == 0 ? even : odd, 0.04f), x, y, cell, cell));

    public static TilePainter Rock(this TilePainter p, Color color, int across = 3) =>
        p.Patches(color, color.Shade(0.74f), across).Flecks(color.Shade(1.12f), 10);

    public static TilePainter Soil(this TilePainter p, Color color) =>
        p.Fill(color).Spots(color.Shade(0.94f), 8, 4).Flecks(color.Shade(1.12f), 16).Flecks(color.Shade(0.84f), 12);

    public static TilePainter Turf(this TilePainter p, Color color) =>
        p.Soil(color).Flecks(color.Shade(1.15f), 22, 1, 3).Flecks(color.Shade(0.82f), 16, 1, 3);

    /// <summary>
    /// The sine shifts each column by 0 to 4 pixels and repeats every 16. At x = 4 the shift is 4,
    /// so y = 4 lands on remainder 0, pure crest; remainder 3 reaches color.
    /// </summary>
    public static TilePainter Ripples(this TilePainter p, Color color, Color crest) =>
        p.Fill((x, y) => Color.Lerp(crest, color, (y + (int)Math.Round(2 + 2 * Math.Sin(x * Math.PI / 8))) % 8 / 3f));

    /// <summary>
    /// Each row of shingles is offset by 4, half a shingle. The distance only counts y below the
    /// third pixel, so the upper part stays light and the lower corners darken into a rounded edge;
    /// the last pixel row, at 4 or more, is dark throughout.
    /// </summary>
    public static TilePainter Shingles(this TilePainter p, Color color) =>
        p.Fill(
            (x, y) =>
                color.Shade(
                    double.Hypot((x + y / 8 * 4) % 8 - 3.5, Math.Max(0, y % 8 - 3)) > 3.6
                        ? 0.65f
                        : 0.86f + 0.04f * (y % 8)
                )
        );

    /// <summary>
    /// i % 2 and i / 2 place the four rivets in the corners, starting at 2 or 27.
    /// </summary>
    public static TilePainter Plate(this TilePainter p, Color metal) =>
        p.Slab(metal).Repeat(4, i => p.Slab(metal.Shade(0.75f), 2 + i % 2 * 25, 2 + i / 2 * 25, 3, 3));

    public static TilePainter Camouflage(this TilePainter p, Color ground, Color dark, Color light) =>
        p.Fill(ground).Spots(dark, 9, 4).Spots(light, 9, 3).Flecks(dark, 6, 7, 2);

    /// <summary>Nested diamonds, repeated in square cells.</summary>
    public static TilePainter Diamonds(this TilePainter p, int cell, params Color[] bands) =>
        p.Fill(
            (x, y) =>
                bands[
                    (int)(Math.Abs(x % cell - (cell - 1) / 2.0) + Math.Abs(y % cell - (cell - 1) / 2.0))
                        / 3
                        % bands.Length
                ]
        );

    public static TilePainter Panel(this TilePainter p, Color color) => p.Slab(color).Frame(color.Shade(0.9f), 1, 4);

    /// <summary>
    /// The two diagonals cut the tile into four facets: top 1.25, left 1.1, right 0.8 and bottom
    /// 0.65, as if lit from above. The flat square then covers their meeting point, and the glint
    /// goes on top.
    /// </summary>
    public static TilePainter Jewel(this TilePainter p, Color color) =>
        p.Fill((x, y) => color.Shade(x > y ? (x + y < 31 ? 1.25f : 0.8f) : (x + y < 31 ? 1.1f : 0.65f)))
            .Rect(color, 7, 7, 18, 18)
            .Line(White, 9, 14, 14, 9);
}
