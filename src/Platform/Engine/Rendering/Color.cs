/*
 * Holds a colour as four floats and blends or multiplies all four at once by way of ToVector and
 * From, which must keep the same channel order. Nothing here clamps a channel, so Shade can push
 * one past 1; the conversion to Pixel clamps it.
 */
namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>A display colour with opacity, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 235 / 255f, 4 / 255f);
    /// <summary>
    /// Default skips the constructor, so the opacity is 0 and not the 1 that A otherwise defaults
    /// to.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Opacity is blended too, and t is clamped, so 1.5 gives the second colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Opacities multiply as well: two of 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Darker below 1 and brighter above; the opacity stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Equality that forgives rounding.</summary>
    public bool SameAs(Color other) => Vector4.DistanceSquared(ToVector(), other.ToVector()) < 1e-10f;

    public Vector4 ToVector() => new(R, G, B, A);
}
