using System.Runtime.InteropServices;

namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>Bakes placed meshes into one, leaving out the grid faces that are not seen.</summary>
internal sealed class MeshMerger
{
    private static readonly List<Vertex> vertices = [];
    private static readonly List<ushort> indices = [];
    private static readonly int[] quad = [0, 1, 2, 0, 2, 3];

    private readonly List<(Mesh Mesh, Matrix4x4 Matrix, Material? Tile)> parts = [];
    private readonly GpuMesh result = new();

    /// <summary>Where each grid face that went in lies, once uploaded.</summary>
    public List<(Vector3 Middle, Vector3 Facing)> GridFacesDrawn { get; } = [];

    public MeshMerger Add(Mesh mesh, in Matrix4x4 matrix, Material? tile = null)
    {
        parts.Add((mesh, matrix, tile));
        return this;
    }

    public GpuMesh Upload()
    {
        foreach (var (mesh, matrix, tile) in parts)
        {
            result.Bounds = result.Bounds.Including(mesh.Bounds.Transformed(matrix));
            if (!mesh.IsGridFaces)
                Append(mesh, matrix, tile, 0, mesh.Positions.Length, mesh.Indices);
        }
        foreach (var (part, first) in GridFaces.Seen([.. parts.Select(part => (part.Mesh, part.Matrix))]))
        {
            var (mesh, matrix, tile) = parts[part];
            Append(mesh, matrix, tile, first, 4, quad);
            GridFacesDrawn.Add(GridFaces.Place(mesh, first, matrix));
        }
        Flush();
        return result;
    }

    private void Append(Mesh mesh, in Matrix4x4 matrix, Material? tile, int first, int count, int[] triangles)
    {
        if (vertices.Count + count > ushort.MaxValue)
            Flush();
        foreach (var index in triangles)
            indices.Add(checked((ushort)(vertices.Count + index)));
        for (var i = first; i < first + count; i++)
            vertices.Add(
                new Vertex(
                    Vector3.Transform(mesh.Positions[i], matrix),
                    Vector3.TransformNormal(mesh.Normals[i], matrix),
                    (mesh.Uvs?[i] ?? default) * (tile?.TextureScale ?? Vector2.One) + (tile?.TextureOffset ?? default),
                    mesh.Colors[i]
                )
            );
    }

    private void Flush()
    {
        if (indices.Count > 0)
            result.AddPiece(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        vertices.Clear();
        indices.Clear();
    }
}
