namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>
/// Triangles to draw or collide with; never changed once made. Seen from its front a triangle (a, b, c) runs clockwise,
/// so that <c>Cross(b - a, c - a)</c> points out of it.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }

    /// <summary>Under an opaque material a low alpha makes the vertex glow instead of fade.</summary>
    public required Pixel[] Colors { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>Texture coordinates; null for a mesh coloured by its vertices alone.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>Every four vertices are one grid face, which need not be drawn where another lies against it.</summary>
    public bool IsGridFaces { get; init; }

    /// <summary>Placed and broken in play, as blocks are; such meshes are merged in small regions, which rebuild quickly.</summary>
    public bool ChangesOften { get; init; }

    public Bounds Bounds => bounds ??= Positions.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
}
