namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>A picture for the UI or the world. It is painted when it is first drawn, so headless play never pays.</summary>
public sealed class Sprite(string name, Func<Texture> paint)
{
    private Texture? texture;

    public string Name { get; } = name;
    public Texture Texture => texture ??= paint();
    public bool IsPainted => texture != null;

    /// <summary>Paints it now where a window will show it, so that the cost falls in a frame of the caller's choosing.</summary>
    public void PaintAhead()
    {
        if (Application.HasWindow)
            _ = Texture;
    }

    public override string ToString() => Name;
}
