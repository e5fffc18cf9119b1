namespace Tinkerwild.Content.Hud;

/// <summary>The dark surrounds of the scope and the binoculars.</summary>
public static class LensPictures
{
    private const int Height = 540,
        Width = Height * 5 / 2;

    public static Sprite Scope { get; } =
        Surround("Scope", at => MathF.Min(at.X, at.Y) * Height < 1 ? 1 : at.Length() - 0.46f);
    public static Sprite Binoculars { get; } =
        Surround("Binoculars", at => (at - new Vector2(0.26f, 0)).Length() - 0.42f);

    /// <summary>Dark wherever the function, of the distances from the middle in heights, is above zero.</summary>
    private static Sprite Surround(string name, Func<Vector2, float> outside) =>
        new(
            name,
            () =>
            {
                var texture = new Texture(Width, Height);
                for (var y = 0; y < Height; y++)
                for (var x = 0; x < Width; x++)
                    texture[x, y] = Color.Black.WithAlpha(
                        outside(Vector2.Abs(new Vector2(x - Width / 2 + 0.5f, y - Height / 2 + 0.5f)) / Height) * 60
                    );
                return texture;
            }
        );
}
