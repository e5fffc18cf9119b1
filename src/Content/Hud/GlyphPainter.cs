/*
 * Draws small icons by testing every pixel of a 96 by 96 texture against a distance formula. Glyph
 * wraps the drawing in a sprite's factory, which makes a fresh painter, clears it and runs the
 * shapes. The shape methods come down to Paint through a distance function, and Paint hands
 * covered pixels to Blend. Ink, Cut and Around change state that later shapes read, so the order
 * of chained calls decides what lies on top and what is erased.
 */
using System.Runtime.CompilerServices;

namespace Tinkerwild.Content.Hud;

/// <summary>Paints smooth-edged shapes on a grid of 24 by 24, y down. Points are given as x, y, x, y and so on.</summary>
internal sealed class GlyphPainter
{
    private const int Size = 96;
    private const float Grid = 24,
        PixelsPerUnit = Size / Grid;
    private static readonly Vector2 Centre = new(Grid / 2);

    private readonly Texture texture = new(Size, Size);
    private Color? ink = Color.White;
    private Matrix3x2 turn = Matrix3x2.Identity;

    /// <summary>A sprite named after the property that holds it.</summary>
    public static Sprite Glyph(Action<GlyphPainter> shapes, [CallerMemberName] string name = "") =>
        new(
            name,
            () =>
            {
                var painter = new GlyphPainter();
                // Clear pixels are white, so that filtering does not darken the edges.
                Array.Fill(painter.texture.Pixels, new Pixel(255, 255, 255, 0));
                shapes(painter);
                return painter.texture;
            }
        );

    public GlyphPainter Ink(Color color)
    {
        ink = color;
        return this;
    }

    /// <summary>The shapes from here to the next ink erase.</summary>
    public GlyphPainter Cut()
    {
        // A null ink makes Blend lower the alpha instead of adding colour.
        ink = null;
        return this;
    }

    /// <summary>The shapes several times around the centre.</summary>
    public GlyphPainter Around(int count, Action<GlyphPainter> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            // Paint turns the sampled point, not the shape, so the copies step round the other
            // way; over a full circle they land in the same places. A count of 4 gives turns of 0,
            // 90, 180 and 270 degrees.
            turn = Matrix3x2.CreateRotation(MathF.Tau * i / count, Centre);
            shapes(this);
        }
        turn = Matrix3x2.Identity;
        return this;
    }

    public GlyphPainter Disc(double x, double y, double radius) => Paint(p => (p - Point(x, y)).Length() - radius);

    public GlyphPainter Ring(double x, double y, double radius, double width) =>
        Paint(p => Math.Abs((p - Point(x, y)).Length() - radius) - width / 2);

    public GlyphPainter Box(double x, double y, double width, double height, double corner = 0) =>
        Paint(p =>
        {
            var half = Point(width, height) / 2;
            // Measured from the box shrunk by the corner radius. For Box(0, 0, 4, 4, 1) and the
            // point 5, 2, beyond is 2, -1, and the next line gives 2 + 0 - 1 = 1, the distance to
            // the right side.
            var beyond = Vector2.Abs(p - Point(x, y) - half) - half + Point(corner, corner);
            return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - corner;
        });

    public GlyphPainter Line(double width, params double[] points) => Stroke(width, Pairs(points));

    /// <summary>Part of a ring, in degrees clockwise from the right.</summary>
    public GlyphPainter Arc(double x, double y, double radius, double width, double from, double to)
    {
        const int Steps = 24;
        return Stroke(
            width,
            [.. Enumerable.Range(0, Steps + 1).Select(i => Polar(x, y, radius, from + (to - from) * i / Steps))]
        );
    }

    public GlyphPainter Fill(params double[] points) => Polygon(Pairs(points));

    public GlyphPainter Star(double x, double y, double radius) =>
        Polygon([
            .. Enumerable.Range(0, 10).Select(i => Polar(x, y, i % 2 == 0 ? radius : radius * 0.47, i * 36 - 90)),
        ]);

    private static Vector2 Point(double x, double y) => new((float)x, (float)y);

    private static Vector2 Polar(double x, double y, double radius, double degrees) =>
        Point(x + radius * double.CosPi(degrees / 180), y + radius * double.SinPi(degrees / 180));

    private static Vector2[] Pairs(double[] numbers) => [.. numbers.Chunk(2).Select(pair => Point(pair[0], pair[1]))];

    private static float DistanceToPath(Vector2 p, Vector2[] path)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < path.Length; i++)
        {
            Vector2 edge = path[i] - path[i - 1],
                offset = p - path[i - 1];
            // Clamping keeps the nearest point on the segment, which rounds the line ends.
            // Neighbouring points must differ: a zero-length edge gives NaN, and then nothing of
            // the shape is painted.
            float along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, (offset - edge * along).Length());
        }
        return nearest;
    }

    private static bool Encloses(Vector2[] outline, Vector2 p)
    {
        bool inside = false;
        for (int i = 1; i < outline.Length; i++)
        {
            var (a, b) = (outline[i - 1], outline[i]);
            // Counts the edges crossed by a ray to the right; an odd count means inside. The first
            // test fails for level edges, so the division by b.Y - a.Y is not reached with zero.
            inside ^= (a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }
        return inside;
    }

    private GlyphPainter Stroke(double width, Vector2[] path) => Paint(p => DistanceToPath(p, path) - width / 2);

    private GlyphPainter Polygon(Vector2[] corners)
    {
        Vector2[] outline = [.. corners, corners[0]];
        return Paint(p => DistanceToPath(p, outline) * (Encloses(outline, p) ? -1 : 1));
    }

    /// <summary>Paints a shape given as the distance to its edge, negative inside.</summary>
    private GlyphPainter Paint(Func<Vector2, double> distance)
    {
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            var point = Vector2.Transform(Point(x + 0.5, y + 0.5) / PixelsPerUnit, turn);
            // The edge is softened over one pixel: distance 0 gives cover 0.5, an eighth of a unit
            // inside gives 1 and an eighth outside gives 0.
            float cover = (float)Math.Min(1, 0.5 - distance(point) * PixelsPerUnit);
            if (cover > 0)
                texture[x, y] = Blend(texture[x, y].ToColor(), cover);
        }
        return this;
    }

    private Color Blend(Color under, float cover)
    {
        if (ink is not { } color)
            return under.WithAlpha(under.A * (1 - cover));
        float alpha = cover + under.A * (1 - cover);
        // Weighing by cover / alpha keeps the clear white from tinting the ink: half cover over a
        // clear pixel gives alpha 0.5 and weight 1. Cover is above 0 here, so alpha is too.
        return Color.Lerp(under, color, cover / alpha).WithAlpha(alpha);
    }
}
