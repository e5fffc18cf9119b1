namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Solid where the texture is, with holes where it is clear.</summary>
    Cutout,
    Transparent,
}

/// <summary>How a mesh is shaded. Renderers share materials, so a change shows on all of them.</summary>
public sealed class Material
{
    /// <summary>Lit and opaque, in the mesh's own colours.</summary>
    public static Material Plain { get; } = new();

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }
    public Blending Blending { get; init; }

    /// <summary>0 is lit by the scene; 1 shows its full colour even in the dark.</summary>
    public float Glow { get; set; }
    public bool TwoSided { get; init; }

    /// <summary>The height of moving ripples in the shading, for water.</summary>
    public float Ripple { get; set; }

    /// <summary>The material of which this one shows a tile. Tiles of one sheet are drawn together.</summary>
    public Material? Sheet { get; init; }
}
