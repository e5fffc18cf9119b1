/*
 * Paints square white textures once, each from a function that turns distance from the centre into
 * opacity; whoever draws them supplies the colour.
 */
namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>The round textures that panels and particles are drawn with.</summary>
internal static class Discs
{
    private const int Size = 64;

    public static Texture Solid { get; } = Paint(radius => (1 - radius) * Size / 2);
    public static Texture Rim { get; } = Paint(radius => MathF.Min(1 - radius, radius - 0.76f) * Size / 2);
    public static Texture Soft { get; } = Paint(radius => (1 - radius) * 2.5f);
    public static Texture Hollow { get; } = Paint(radius => Maths.Smooth((radius - 0.6f) * 1.1f));

    /// <summary>
    /// The radius is 0 at the centre, 1 where the circle touches the sides and about 1.41 in the
    /// corners.
    /// </summary>
    private static Texture Paint(Func<float, float> opacity)
    {
        var texture = new Texture(Size, Size);
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
            texture[x, y] = Color.White.WithAlpha(
                opacity((new Vector2(x + 0.5f, y + 0.5f) * 2 / Size - Vector2.One).Length())
            );
        return texture;
    }
}
