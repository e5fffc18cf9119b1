using System.Runtime.InteropServices;

namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>
/// A font's glyphs packed tightly onto one texture. Raylib's own sheet is sized for a row of the font's full height
/// per glyph and rounded up to a power of two, five times the glyphs' area at the sizes the game draws; the eleven
/// fonts a room shows took 7 MB of textures. Here the glyphs lie on shelves by height, on a sheet no larger than they
/// need, and the glyphs' own images are let go once they are on it.
/// </summary>
internal static unsafe class FontSheet
{
    /// <summary>Empty pixels around each glyph, so that filtering at its edge reads nothing of its neighbours.</summary>
    public const int Padding = 2;

    /// <summary>The font at the given size, or null where the file could not be read as one.</summary>
    public static Font? Load(string file, int pixels, int[] characters)
    {
        // Read outside the collected heap, as the sheet below is made: both are large and are dropped at once.
        var length = 0;
        var bytes = Raylib.LoadFileData(file, ref length);
        if (bytes == null)
            return null;
        GlyphInfo* glyphs;
        fixed (int* codes = characters)
            glyphs = Raylib.LoadFontData(bytes, length, pixels, codes, characters.Length, FontType.Default);
        Raylib.UnloadFileData(bytes);
        if (glyphs == null)
            return null;
        var count = characters.Length;
        var sizes = new Size[count];
        for (var i = 0; i < count; i++)
            sizes[i] = new Size(glyphs[i].Image.Width, glyphs[i].Image.Height);
        var places = Place(sizes, out var sheet);
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        var pixelsOfSheet = (byte*)NativeMemory.AllocZeroed((nuint)(sheet.Width * sheet.Height * 2));
        for (var i = 0; i < count; i++)
        {
            recs[i] = new Rectangle(places[i].X, places[i].Y, sizes[i].Width, sizes[i].Height);
            Copy(glyphs[i].Image, places[i], pixelsOfSheet, sheet.Width);
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        var texture = Raylib.LoadTextureFromImage(
            new Raylib_cs.Image
            {
                Data = pixelsOfSheet,
                Width = sheet.Width,
                Height = sheet.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            }
        );
        NativeMemory.Free(pixelsOfSheet);
        return new Font
        {
            BaseSize = pixels,
            GlyphCount = count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>
    /// Where each glyph's top left corner lies on the sheet, the glyphs being laid tallest first on shelves of a sheet
    /// about as wide as it is high.
    /// </summary>
    public static Point[] Place(IReadOnlyList<Size> glyphs, out Size sheet)
    {
        var area = glyphs.Sum(glyph => (long)(glyph.Width + 2 * Padding) * (glyph.Height + 2 * Padding));
        var widest = glyphs.Max(glyph => glyph.Width) + 2 * Padding;
        var width = Math.Max(widest, (int)Math.Ceiling(Math.Sqrt(area)));
        var places = new Point[glyphs.Count];
        var (x, y, shelf) = (0, 0, 0);
        foreach (var i in Enumerable.Range(0, glyphs.Count).OrderByDescending(i => glyphs[i].Height))
        {
            var (across, down) = (glyphs[i].Width + 2 * Padding, glyphs[i].Height + 2 * Padding);
            if (x + across > width)
            {
                (x, y) = (0, y + shelf);
                shelf = 0;
            }
            places[i] = new Point(x + Padding, y + Padding);
            x += across;
            shelf = Math.Max(shelf, down);
        }
        sheet = new Size(width, Math.Max(1, y + shelf));
        return places;
    }

    /// <summary>Writes a glyph's coverage as the alpha of white pixels, as Raylib's text shader reads them.</summary>
    private static void Copy(Raylib_cs.Image glyph, Point at, byte* sheet, int sheetWidth)
    {
        var coverage = (byte*)glyph.Data;
        var depth = glyph.Format == PixelFormat.UncompressedGrayAlpha ? 2 : 1;
        for (var row = 0; row < glyph.Height; row++)
        {
            for (var column = 0; column < glyph.Width; column++)
            {
                var to = ((at.Y + row) * sheetWidth + at.X + column) * 2;
                sheet[to] = 255;
                sheet[to + 1] = coverage[(row * glyph.Width + column) * depth + depth - 1];
            }
        }
    }

    public readonly record struct Size(int Width, int Height);

    public readonly record struct Point(int X, int Y);
}
