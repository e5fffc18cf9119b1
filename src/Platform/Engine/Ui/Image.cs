namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>Fills its widget with a sprite, which keeps its shape, or with a rounded panel.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Radius { get; init; }

    /// <summary>Draws only the rim of the panel.</summary>
    public bool IsRim { get; init; }

    /// <summary>Touches stop here, and go to the nearest handler at or above this object.</summary>
    public bool TakesTouches { get; init; }
}
