namespace Tinkerwild.Content.Textures;

/// <summary>Paints a small square tile. Strokes wrap around its edges, so that tiles join without a seam.</summary>
public sealed class TilePainter(int seed)
{
    public const int Size = 32;

    private readonly Random random = new(seed);

    public Texture Texture { get; } = new(Size, Size) { Smooth = false };

    /// <summary>A whole number below the limit, the same on every run.</summary>
    public int Roll(int limit) => random.Next(limit);

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Vary(Color color, float amount = 0.1f) => color.Shade(1 + amount * (2 * random.NextSingle() - 1));

    public TilePainter Fill(Color color) => Fill((_, _) => color);

    public TilePainter Fill(Func<int, int, Color> colorAt)
    {
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
            Texture[x, y] = colorAt(x, y);
        return this;
    }

    public TilePainter Where(Color color, Func<int, int, bool> covers) =>
        Fill((x, y) => covers(x, y) ? color : Texture[x, y].ToColor());

    public TilePainter Rect(Color color, int left, int top, int width, int height)
    {
        for (var y = top; y < top + height; y++)
        for (var x = left; x < left + width; x++)
            Texture[x & (Size - 1), y & (Size - 1)] = color;
        return this;
    }

    /// <summary>A raised rectangle, lit from the top left.</summary>
    public TilePainter Slab(Color color, int left = 0, int top = 0, int width = Size, int height = Size) =>
        Rect(color.Shade(0.8f), left, top, width, height)
            .Rect(color.Shade(1.14f), left, top, width - 1, height - 1)
            .Rect(color, left + 1, top + 1, width - 2, height - 2);

    public TilePainter Frame(Color color, int width, int inset = 0) =>
        Where(color, (x, y) => EdgeDistance(x, y) >= inset && EdgeDistance(x, y) < inset + width);

    /// <summary>A filled circle, centred on a pixel's top left corner.</summary>
    public TilePainter Disc(Color color, int centreX, int centreY, int radius)
    {
        for (var y = -radius; y < radius; y++)
        for (var x = -radius; x < radius; x++)
            if (double.Hypot(x + 0.5, y + 0.5) <= radius)
                Rect(color, centreX + x, centreY + y, 1, 1);
        return this;
    }

    public TilePainter Line(Color color, int fromX, int fromY, int toX, int toY, int width = 1)
    {
        var steps = Math.Max(1, Math.Max(Math.Abs(toX - fromX), Math.Abs(toY - fromY)));
        return Repeat(
            steps + 1,
            i => Rect(color, fromX + (toX - fromX) * i / steps, fromY + (toY - fromY) * i / steps, width, width)
        );
    }

    public TilePainter Repeat(int count, Action<int> paint)
    {
        for (var i = 0; i < count; i++)
            paint(i);
        return this;
    }

    /// <summary>Paints at the top left corner of every cell of a square grid.</summary>
    public TilePainter Grid(int cell, Action<int, int> paint) =>
        Repeat(Size / cell, row => Repeat(Size / cell, column => paint(column * cell, row * cell)));

    public TilePainter Flecks(Color color, int count, int width = 2, int height = 1) =>
        Repeat(count, _ => Rect(Vary(color, 0.05f), Roll(Size), Roll(Size), width, height));

    public TilePainter Spots(Color color, int count, int radius) =>
        Repeat(count, _ => Disc(Vary(color, 0.06f), Roll(Size), Roll(Size), radius));

    /// <summary>Copies the left half onto the right.</summary>
    public TilePainter Mirror() => Fill((x, y) => Texture[Math.Min(x, Size - 1 - x), y].ToColor());

    /// <summary>Irregular flat patches with seams between them, about as many to a side as asked for.</summary>
    public TilePainter Patches(Color color, Color seam, int across, double seamWidth = 1.2)
    {
        var cell = Size / across;
        var sites = Enumerable
            .Range(0, across * across)
            .Select(i =>
                (
                    X: i % across * Size / across + Roll(cell - 1),
                    Y: i / across * Size / across + Roll(cell - 1),
                    Color: Vary(color)
                )
            )
            .ToArray();
        return Fill(
            (x, y) =>
            {
                var near = sites
                    .Select(site => (site.Color, Distance: double.Hypot(Wrapped(site.X - x), Wrapped(site.Y - y))))
                    .OrderBy(site => site.Distance)
                    .ToArray();
                return near[1].Distance - near[0].Distance < seamWidth ? seam : near[0].Color;
            }
        );
    }

    private static int Wrapped(int offset) => Math.Min(Math.Abs(offset), Size - Math.Abs(offset));

    private static int EdgeDistance(int x, int y) => Math.Min(Math.Min(x, y), Size - 1 - Math.Max(x, y));
}
