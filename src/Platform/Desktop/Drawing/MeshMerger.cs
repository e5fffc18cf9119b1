using System.Runtime.InteropServices;

namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>Bakes placed meshes into one, leaving out grid faces that lie against each other.</summary>
internal sealed class MeshMerger
{
    private static readonly List<Vertex> vertices = [];
    private static readonly List<ushort> indices = [];
    private static readonly Dictionary<(int, int, int), int> faces = [];
    private static readonly int[] quad = [0, 1, 2, 0, 2, 3];

    private readonly List<(Mesh Mesh, Matrix4x4 Matrix, Material? Tile)> parts = [];
    private readonly GpuMesh result = new();

    public MeshMerger Add(Mesh mesh, in Matrix4x4 matrix, Material? tile = null)
    {
        parts.Add((mesh, matrix, tile));
        return this;
    }

    public GpuMesh Upload()
    {
        faces.Clear();
        foreach (var (mesh, matrix, _) in parts)
        {
            result.Bounds = result.Bounds.Including(mesh.Bounds.Transformed(matrix));
            for (var first = 0; mesh.IsGridFaces && first < mesh.Positions.Length; first += 4)
                CollectionsMarshal.GetValueRefOrAddDefault(faces, FaceKey(mesh, first, matrix), out _)++;
        }
        foreach (var (mesh, matrix, tile) in parts)
        {
            if (!mesh.IsGridFaces)
                Append(mesh, matrix, tile, 0, mesh.Positions.Length, mesh.Indices);
            for (var first = 0; mesh.IsGridFaces && first < mesh.Positions.Length; first += 4)
            {
                if (faces[FaceKey(mesh, first, matrix)] == 1)
                    Append(mesh, matrix, tile, first, 4, quad);
            }
        }
        Flush();
        return result;
    }

    private static (int, int, int) FaceKey(Mesh mesh, int first, in Matrix4x4 matrix)
    {
        var middle = Vector3.Round(
            Vector3.Transform((mesh.Positions[first] + mesh.Positions[first + 2]) / 2, matrix) * 40
        );
        return ((int)middle.X, (int)middle.Y, (int)middle.Z);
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
