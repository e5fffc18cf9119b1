namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>
/// A vertex as the graphics card keeps it: its normal's direction in 10 signed bits a component, which lights a
/// surface as its three floats did in a quarter of their room. The shaders make the normal whole again.
/// </summary>
internal readonly record struct GpuVertex(Vector3 Position, uint Normal, Vector2 Uv, Pixel Color)
{
    /// <summary>The graphics library's name for the normal's layout: x in the lowest bits, then y and z.</summary>
    public const int NormalType = 0x8D9F;

    public const int NormalOffset = 12;
    public const int UvOffset = 16;
    public const int ColorOffset = 24;

    private const float Steps = 511;

    public GpuVertex(in Vertex vertex)
        : this(vertex.Position, Packed(vertex.Normal), vertex.Uv, vertex.Color) { }

    public static uint Packed(Vector3 normal)
    {
        var length = normal.Length();
        var unit = length > 0 ? normal / length : Vector3.Zero;
        return Bits(unit.X) | Bits(unit.Y) << 10 | Bits(unit.Z) << 20;
    }

    private static uint Bits(float component) => (uint)(int)MathF.Round(component * Steps) & 0x3FF;
}
