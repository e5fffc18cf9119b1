/*
 * Paints six flags as square glyphs whose top and bottom are then erased. Flag runs a field
 * painter, such as Union or a call to Rows, and trims the result. Fields may spill past the
 * visible band, since the trim comes after them.
 */
namespace Tinkerwild.Content.Hud;

// The flags of the language picker.
public static partial class Glyphs
{
    /// <summary>English, Spanish, French, German, Portuguese and Russian.</summary>
    public static Sprite[] Flags { get; } =
    [
        Flag("English", Union),
        Flag("Spanish", p => Rows(p, Palette.Red, Palette.Yellow, Palette.Yellow, Palette.Red)),
        Flag(
            "French",
            p =>
                p.Ink(Palette.Blue)
                    .Box(0, 0, 24, 24)
                    .Ink(Color.White)
                    .Box(8, 0, 16, 24)
                    .Ink(Palette.Red)
                    .Box(16, 0, 8, 24)
        ),
        Flag("German", p => Rows(p, Palette.Black, Palette.Red, Palette.Yellow)),
        Flag(
            "Portuguese",
            p =>
                Rows(p, Palette.Red)
                    .Ink(Palette.Forest)
                    .Box(0, 0, 9.5, 24)
                    .Ink(Palette.Yellow)
                    .Disc(9.5, 12, 3.6)
                    .Ink(Palette.Red)
                    .Box(7.8, 10, 3.4, 4, 1)
        ),
        Flag("Russian", p => Rows(p, Color.White, Palette.Blue, Palette.Red)),
    ];

    private static Sprite Flag(string language, Action<GlyphPainter> field) =>
        GlyphPainter.Glyph(
            p =>
            {
                field(p);
                // Erasing 4 units at top and bottom leaves a band 24 by 16, from y 4 to 20.
                p.Cut().Box(0, 0, 24, 4).Box(0, 20, 24, 4);
            },
            language
        );

    private static GlyphPainter Rows(GlyphPainter p, params Color[] colors)
    {
        // Each stripe is 16 high and the next covers its lower part. Three colours start at 4,
        // 9.33 and 14.67; what the last paints below 20 is trimmed by Flag.
        for (int i = 0; i < colors.Length; i++)
            p.Ink(colors[i]).Box(0, 4 + 16.0 * i / colors.Length, 24, 16);
        return p;
    }

    private static void Union(GlyphPainter p)
    {
        Rows(p, Palette.Navy);
        // White goes under a narrower red each time, and the upright cross comes after the
        // diagonals to cover their middle. Widths 5 and 3 leave a white edge of 1 on both sides.
        p.Ink(Color.White).Line(3, 0, 4, 24, 20).Line(3, 0, 20, 24, 4);
        p.Ink(Palette.Red).Line(1.1, 0, 4, 24, 20).Line(1.1, 0, 20, 24, 4);
        p.Ink(Color.White).Line(5, 12, 0, 12, 24).Line(5, 0, 12, 24, 12);
        p.Ink(Palette.Red).Line(3, 12, 0, 12, 24).Line(3, 0, 12, 24, 12);
    }
}
