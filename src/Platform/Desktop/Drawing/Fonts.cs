namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>The system's fonts, each rendered at the very size it is drawn at so that it stays crisp.</summary>
internal static class Fonts
{
    private const int MeasuringSize = 32;

    private static readonly string[] folders =
    [
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/dejavu-sans-fonts",
        "/usr/share/fonts/TTF",
        "/System/Library/Fonts/Supplemental",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
    ];

    private static readonly string? regular = Find("DejaVuSans.ttf", "segoeui.ttf", "arial.ttf", "Arial.ttf");
    private static readonly string? heavy =
        Find("DejaVuSans-Bold.ttf", "segoeuib.ttf", "arialbd.ttf", "Arial Bold.ttf") ?? regular;

    /// <summary>
    /// What players type in names and chat: Latin with the letters of the languages written with it, Cyrillic, and
    /// the marks a keyboard or a pasted line brings along. A letter outside these shows as a question mark.
    /// </summary>
    public static readonly int[] Characters =
    [
        .. Enumerable.Range(32, 95),
        .. Enumerable.Range(160, 96),
        .. Enumerable.Range(0x100, 0x80),
        .. Enumerable.Range(0x218, 4),
        .. Enumerable.Range(0x400, 96),
        '–',
        '—',
        '‘',
        '’',
        '“',
        '”',
        '„',
        '…',
        '•',
        '€',
    ];
    private static readonly Dictionary<(int, bool), Font> loaded = [];

    public static Font Get(int pixels, bool bold)
    {
        if (loaded.TryGetValue((pixels, bold), out var font))
            return font;
        if ((bold ? heavy : regular) is not { } file || FontSheet.Load(file, pixels, Characters) is not { } sheet)
            return Raylib.GetFontDefault();
        font = sheet;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return loaded[(pixels, bold)] = font;
    }

    public static float Measure(string words, float size, bool bold) =>
        Raylib.MeasureTextEx(Get(MeasuringSize, bold), words, size, 0).X;

    private static string? Find(params string[] names) =>
        names.SelectMany(name => folders.Select(folder => Path.Combine(folder, name))).FirstOrDefault(File.Exists);
}
