namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>Where the parts of a merged mesh went, so that one of them can leave it by hiding what it drew.</summary>
/// <param name="Faces">Each grid face drawn: the part it belongs to, its first vertex there, and the drawn face that covers it.</param>
/// <param name="Drawn">The corners of each drawn face, which may cover several grid faces side by side.</param>
/// <param name="Triangles">For each part, the vertices of its triangles that are not grid faces.</param>
internal sealed record MergedLayout(
    List<(int Part, int First, int Drawn)> Faces,
    List<VertexRange> Drawn,
    List<List<VertexRange>> Triangles
);
