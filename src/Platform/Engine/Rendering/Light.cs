namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>A lamp, or with <see cref="IsSun"/> the one light that shines along its object's forward direction.</summary>
public sealed class Light : Component
{
    public bool IsSun { get; init; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; init; } = 10;
    public bool CastsShadows { get; set; }
}
