namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>The part of its parent that a widget holds on to, as fractions; unequal ends stretch it.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor TopLeft => At(0, 0);
    public static Anchor Top => At(0.5f, 0);
    public static Anchor TopRight => At(1, 0);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Centre => At(0.5f, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor BottomLeft => At(0, 1);
    public static Anchor Bottom => At(0.5f, 1);
    public static Anchor BottomRight => At(1, 1);
    public static Anchor Fill => new(Vector2.Zero, Vector2.One);
    public static Anchor TopEdge => new(Vector2.Zero, Vector2.UnitX);

    /// <summary>Also the widget's own point that its offset places.</summary>
    public Vector2 Pivot => (Min + Max) / 2;

    private static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}
