/*
 * Registers a material for each paint design under its lower-cased name, with a texture computed
 * from sine waves. Register hands over a delegate per table row, so Paint runs only when that
 * delegate is called, and each call makes a new texture.
 */
namespace Tinkerwild.Content.Textures;

/// <summary>The paints that a weapon can wear: blotches or stripes of three colours.</summary>
public static class Camos
{
    private const int Size = 32;

    /// <summary>A weapon's own colours are dark, and show through the paint as shading.</summary>
    private const float Brightness = 1.55f;

    private static readonly (string Name, bool Striped, Color[] Colors)[] designs =
    [
        ("Woodland", false, [Olive, Leaf, DarkWood]),
        ("Desert", false, [Sand, Tan, Cream]),
        ("Arctic", false, [White, Sky, Silver]),
        ("Ocean", false, [Blue, Teal, Navy]),
        ("Tiger", true, [Orange, Orange, Black]),
        ("Bubblegum", true, [Pink, White, Purple]),
        ("Magma", false, [Red, Yellow, Maroon]),
        ("Golden", true, [Gold, Yellow, Gold]),
    ];

    public static IEnumerable<string> Names => designs.Select(design => design.Name);

    public static void Register()
    {
        foreach (var (name, striped, colors) in designs)
            Assets.Add(
                TemplatePaths.Camos + name.ToLowerInvariant(),
                () =>
                    new Material
                    {
                        Texture = Paint(striped, colors),
                        TextureScale = new Vector2(3),
                        Color = Color.White.Shade(Brightness),
                    }
            );
    }

    private static Texture Paint(bool striped, Color[] colors)
    {
        var texture = new Texture(Size, Size) { Smooth = false };
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var (u, v) = (x * MathF.Tau / Size, y * MathF.Tau / Size);
            // Both u and v make one full turn across the tile and are multiplied only by whole
            // numbers, so opposite edges join; a factor of 2.5 would show a seam.
            var field = striped
                ? MathF.Sin(3 * u + 2 * v + MathF.Sin(2 * v))
                : (MathF.Sin(2 * u + 2 * MathF.Sin(v)) + MathF.Sin(3 * v + 2 * MathF.Cos(u))) / 1.6f;
            // Thirds of the range -1 to 1 pick the colour: -0.5 gives 0, 0 gives 1, 0.5 gives 2.
            // Blotches can reach 1.25, which gives 3 and needs the clamp.
            texture[x, y] = colors[Math.Clamp((int)((field + 1) * 1.5f), 0, 2)];
        }
        return texture;
    }
}
