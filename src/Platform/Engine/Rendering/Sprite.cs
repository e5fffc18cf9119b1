namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>A picture for the UI or the world. It is painted when it is first drawn, so headless play never pays.</summary>
public sealed class Sprite(string name, Func<Texture> paint)
{
    private Texture? texture;

    public string Name { get; } = name;
    public Texture Texture => texture ??= paint();
    public bool IsPainted => texture != null;

    public override string ToString() => Name;
}
