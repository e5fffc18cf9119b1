/*
 * Checks how glyphs are packed on a font sheet. Made-up glyph sizes go to FontSheet.Place, and
 * each returned place is widened by the padding into a box; the boxes must lie within the sheet,
 * must not overlap, and must fill a fair share of it.
 */
using Tinkerwild.Platform.Desktop.Drawing;
using Size = Tinkerwild.Platform.Desktop.Drawing.FontSheet.Size;

namespace Tinkerwild.Tests.Platform.Desktop;

public class FontSheetTests
{
    /// <summary>
    /// Glyph count, then pixel size; a count of 1 leaves only the space.
    /// </summary>
    public static TheoryData<int, int> Fonts =>
        new()
        {
            { 288, 13 },
            { 288, 32 },
            { 1, 20 },
        };

    /// <summary>Glyphs of a font's spread of widths and heights, the space as wide as it is blank.</summary>
    private static List<Size> GlyphsOf(int count, int pixels)
    {
        // Seeding with the pixel size gives the same glyphs on every run. Widths may be 0, and
        // heights reach pixels + 3, since the upper bound is exclusive.
        var random = new Random(pixels);
        return
        [
            new Size(pixels / 3, pixels),
            .. Enumerable.Range(1, count - 1).Select(_ => new Size(random.Next(0, pixels), random.Next(1, pixels + 4))),
        ];
    }

    [Theory]
    [MemberData(nameof(Fonts))]
    public void GlyphsLieApartWithTheirPaddingOnASheetLittleLargerThanThey(int count, int pixels)
    {
        var glyphs = GlyphsOf(count, pixels);
        var places = FontSheet.Place(glyphs, out var sheet);
        var padded = glyphs
            .Select(
                (glyph, i) =>
                    (
                        Left: places[i].X - FontSheet.Padding,
                        Top: places[i].Y - FontSheet.Padding,
                        Right: places[i].X + glyph.Width + FontSheet.Padding,
                        Bottom: places[i].Y + glyph.Height + FontSheet.Padding
                    )
            )
            .ToList();
        Assert.All(
            padded,
            box =>
                Assert.True(box is { Left: >= 0, Top: >= 0 } && box.Right <= sheet.Width && box.Bottom <= sheet.Height)
        );
        for (var i = 0; i < padded.Count; i++)
        {
            for (var j = i + 1; j < padded.Count; j++)
            {
                var (a, b) = (padded[i], padded[j]);
                // Strict comparisons let boxes touch: one may start where another ends.
                Assert.False(
                    a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom,
                    $"{i} and {j}"
                );
            }
        }
        var area = padded.Sum(box => (box.Right - box.Left) * (box.Bottom - box.Top));
        // The extra term allows about one unfilled row, which weighs most when there are few
        // glyphs.
        Assert.InRange(sheet.Width * sheet.Height, area, 1.5 * area + sheet.Width * (pixels + 8));
    }
}
