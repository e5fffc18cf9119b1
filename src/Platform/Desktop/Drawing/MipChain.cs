namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>
/// A picture and its halvings down to a single pixel, one after the other, as the graphics card takes them in one
/// upload. Made here because a software renderer makes them by drawing, which first compiles a program for it and cost
/// the menu's first picture a quarter of a second.
/// </summary>
internal static class MipChain
{
    /// <summary>How many levels a picture of this size has, itself included.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>Every level, largest first; each pixel is the mean of the two by two it stands for.</summary>
    public static Pixel[] Of(ReadOnlySpan<Pixel> pixels, int width, int height)
    {
        var chain = new Pixel[Length(width, height)];
        pixels.CopyTo(chain);
        var (from, size) = (0, (Width: width, Height: height));
        for (var level = 1; level < Levels(width, height); level++)
        {
            var half = (Width: Math.Max(1, size.Width / 2), Height: Math.Max(1, size.Height / 2));
            var to = from + size.Width * size.Height;
            Halve(chain.AsSpan(from, size.Width * size.Height), size.Width, size.Height, chain.AsSpan(to), half);
            (from, size) = (to, half);
        }
        return chain;
    }

    private static int Length(int width, int height)
    {
        var length = 0;
        for (var level = 0; level < Levels(width, height); level++)
            length += Math.Max(1, width >> level) * Math.Max(1, height >> level);
        return length;
    }

    private static void Halve(
        ReadOnlySpan<Pixel> source,
        int width,
        int height,
        Span<Pixel> target,
        (int Width, int Height) half
    )
    {
        for (var y = 0; y < half.Height; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < half.Width; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                target[y * half.Width + x] = Mean(
                    source[top + left],
                    source[top + right],
                    source[bottom + left],
                    source[bottom + right]
                );
            }
        }
    }

    private static Pixel Mean(Pixel a, Pixel b, Pixel c, Pixel d) =>
        new(
            (byte)((a.R + b.R + c.R + d.R + 2) / 4),
            (byte)((a.G + b.G + c.G + d.G + 2) / 4),
            (byte)((a.B + b.B + c.B + d.B + 2) / 4),
            (byte)((a.A + b.A + c.A + d.A + 2) / 4)
        );
}
