using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Tinkerwild.Tour;

/// <summary>Screenshots compared pixel by pixel, as a player would compare them side by side.</summary>
public static class Pictures
{
    /// <summary>A pixel whose channels differ by this much in sum, out of 765, is one that a player sees change.</summary>
    private const int Noticeable = 24;

    /// <summary>Every other pixel each way is plenty for a share of the picture.</summary>
    private const int Step = 2;

    /// <summary>The newest screenshot of this scenario with this name.</summary>
    public static string Latest(string scenario, string name) =>
        new DirectoryInfo(Path.Combine("artifacts", "tour"))
            .GetFiles($"{scenario}-*-{name}.png")
            .MaxBy(file => file.LastWriteTimeUtc)
            ?.FullName
        ?? throw new InvalidOperationException($"There is no screenshot '{name}'.");

    /// <summary>The share of the picture, from 0 to 1, where two screenshots differ noticeably.</summary>
    public static double Changed(string first, string second) =>
        Compare(first, second, (a, b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > Noticeable);

    /// <summary>How much darker, in levels of 255, the second picture's corners are than the first's.</summary>
    public static double DarkerCorners(string first, string second) =>
        Brightness(first, Corners) - Brightness(second, Corners);

    private static bool Corners(int x, int y, int width, int height) =>
        (x < width / 10 || x >= width * 9 / 10) && (y < height / 10 || y >= height * 9 / 10);

    private static double Brightness(string path, Func<int, int, int, int, bool> where)
    {
        var (sum, count) = (0.0, 0);
        Each(
            path,
            (x, y, width, height, color) =>
            {
                if (!where(x, y, width, height))
                    return;
                sum += (color.R + color.G + color.B) / 3.0;
                count++;
            }
        );
        return sum / Math.Max(1, count);
    }

    private static double Compare(string first, string second, Func<Color, Color, bool> differs)
    {
        var other = Raylib.LoadImage(second);
        var (changed, count) = (0, 0);
        try
        {
            Each(
                first,
                (x, y, _, _, color) =>
                {
                    changed += differs(color, Raylib.GetImageColor(other, x, y)) ? 1 : 0;
                    count++;
                }
            );
        }
        finally
        {
            Raylib.UnloadImage(other);
        }
        return changed / (double)Math.Max(1, count);
    }

    private static void Each(string path, Action<int, int, int, int, Color> visit)
    {
        var image = Raylib.LoadImage(path);
        if (image.Width == 0)
            throw new InvalidOperationException($"Could not read {path}.");
        try
        {
            for (var y = 0; y < image.Height; y += Step)
            for (var x = 0; x < image.Width; x += Step)
                visit(x, y, image.Width, image.Height, Raylib.GetImageColor(image, x, y));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
