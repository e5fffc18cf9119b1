namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>A picture in memory, top row first; texture coordinate (0, 0) is its top left corner.</summary>
public sealed class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Painted before the texture is first drawn, and left alone after that.</summary>
    public Pixel[] Pixels { get; } = new Pixel[width * height];

    /// <summary>Blend between pixels when magnified; off for crisp tiles.</summary>
    public bool Smooth { get; init; } = true;

    public ref Pixel this[int x, int y] => ref Pixels[y * Width + x];
}
