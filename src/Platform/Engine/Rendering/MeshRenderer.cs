namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Plain;
    public bool CastsShadows { get; set; } = true;
}
