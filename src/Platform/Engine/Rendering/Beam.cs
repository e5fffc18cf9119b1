namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>A glowing line from its object to another.</summary>
public sealed class Beam : Component
{
    public required Transform End { get; init; }
    public required Color Color { get; init; }
    public float Width { get; init; } = 0.08f;
}
