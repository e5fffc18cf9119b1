namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>A colour as textures and meshes store it: one byte a channel, in this order in memory.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Pixel(Color color) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
