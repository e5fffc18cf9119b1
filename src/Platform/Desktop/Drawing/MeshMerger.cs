using System.Runtime.InteropServices;

namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>Bakes placed meshes into one, leaving out the grid faces that are not seen.</summary>
/// <param name="byFacing">Whether the triangles of meshes other than grid faces are kept apart by facing too.</param>
internal sealed class MeshMerger(bool byFacing = false)
{
    /// <summary>Kept apart by <see cref="Facings"/>, so that a region's faces turned away from the eye can be skipped.</summary>
    private static readonly List<Vertex>[] vertices =
    [
        .. Enumerable.Range(0, Facings.Count).Select(_ => new List<Vertex>()),
    ];

    private static readonly List<ushort>[] indices =
    [
        .. Enumerable.Range(0, Facings.Count).Select(_ => new List<ushort>()),
    ];

    /// <summary>Beside each vertex of a sheet's tiles, the tile it shows.</summary>
    private static readonly List<Vector4>[] tiles =
    [
        .. Enumerable.Range(0, Facings.Count).Select(_ => new List<Vector4>()),
    ];
    private static readonly Vertex[] triangle = new Vertex[3];

    /// <summary>For each group, how often it was flushed, which makes the places of vertices in it void.</summary>
    private static readonly int[] flushes = new int[Facings.Count];
    private static readonly int[] quad = [0, 1, 2, 0, 2, 3];

    private readonly List<(Mesh Mesh, Matrix4x4 Matrix, Material? Tile)> parts = [];
    private readonly GpuMesh result = new();

    /// <summary>
    /// Whether the parts are tiles of a sheet. Their texture coordinates are then kept as they are, beside the tile,
    /// so that a face can repeat its tile and grid faces side by side can be joined.
    /// </summary>
    private bool tiled;

    /// <summary>Where each grid face that went in lies, once uploaded.</summary>
    public List<(Vector3 Middle, Vector3 Facing)> GridFacesDrawn { get; } = [];

    /// <param name="tile">The tile of a sheet that the mesh shows.</param>
    public MeshMerger Add(Mesh mesh, in Matrix4x4 matrix, Material? tile = null)
    {
        parts.Add((mesh, matrix, tile));
        tiled |= tile != null;
        return this;
    }

    public GpuMesh Upload()
    {
        foreach (var (mesh, matrix, tile) in parts)
        {
            result.Bounds = result.Bounds.Including(mesh.Bounds.Transformed(matrix));
            if (!mesh.IsGridFaces && byFacing)
                AppendByFacing(mesh, matrix, tile);
            else if (!mesh.IsGridFaces)
            {
                var count = mesh.Positions.Length;
                var group = Room(Facings.Any, count);
                foreach (var index in mesh.Indices)
                    indices[group].Add(checked((ushort)(vertices[group].Count + index)));
                for (var i = 0; i < count; i++)
                    vertices[group].Add(Placed(mesh, matrix, i));
                Beside(group, Of(tile), count);
            }
        }
        var seen = new List<TiledFace>();
        foreach (var (part, first) in GridFaces.Seen([.. parts.Select(part => (part.Mesh, part.Matrix))]))
        {
            var (mesh, matrix, tile) = parts[part];
            seen.Add(new TiledFace([.. Enumerable.Range(first, 4).Select(i => Placed(mesh, matrix, i))], Of(tile)));
            GridFacesDrawn.Add(GridFaces.Place(mesh, first, matrix));
        }
        foreach (var (corners, tile) in tiled ? FaceJoiner.Join(seen) : seen)
        {
            var group = Room(Facings.Of(corners), corners.Length);
            foreach (var index in quad)
                indices[group].Add((ushort)(vertices[group].Count + index));
            vertices[group].AddRange(corners);
            Beside(group, tile, corners.Length);
        }
        for (var group = 0; group < Facings.Count; group++)
            Flush(group);
        return result;
    }

    /// <summary>Each triangle into the group it faces, sharing a corner with the triangles of its group that use it.</summary>
    private void AppendByFacing(Mesh mesh, in Matrix4x4 matrix, Material? tile)
    {
        var placed = new Vertex[mesh.Positions.Length];
        var taken = new (int Group, int Flushes, int Index)[placed.Length];
        for (var i = 0; i < placed.Length; i++)
            (placed[i], taken[i]) = (Placed(mesh, matrix, i), (-1, 0, 0));
        for (var first = 0; first + 2 < mesh.Indices.Length; first += 3)
        {
            for (var i = 0; i < triangle.Length; i++)
                triangle[i] = placed[mesh.Indices[first + i]];
            var group = Room(Facings.Of(triangle), triangle.Length);
            for (var i = 0; i < triangle.Length; i++)
            {
                var source = mesh.Indices[first + i];
                var index = taken[source].Index;
                if (taken[source].Group != group || taken[source].Flushes != flushes[group])
                {
                    index = vertices[group].Count;
                    vertices[group].Add(placed[source]);
                    Beside(group, Of(tile), 1);
                    taken[source] = (group, flushes[group], index);
                }
                indices[group].Add((ushort)index);
            }
        }
    }

    private static Vertex Placed(Mesh mesh, in Matrix4x4 matrix, int i) =>
        new(
            Vector3.Transform(mesh.Positions[i], matrix),
            Vector3.TransformNormal(mesh.Normals[i], matrix),
            mesh.Uvs?[i] ?? default,
            mesh.Colors[i]
        );

    /// <summary>Where the tile lies on its sheet, and its size there; without one, the whole texture.</summary>
    private static Vector4 Of(Material? tile) =>
        tile == null
            ? new Vector4(0, 0, 1, 1)
            : new Vector4(tile.TextureOffset, tile.TextureScale.X, tile.TextureScale.Y);

    private void Beside(int group, Vector4 tile, int count)
    {
        for (var i = 0; tiled && i < count; i++)
            tiles[group].Add(tile);
    }

    /// <summary>The group, flushed first if its piece has no room left for this many more vertices.</summary>
    private int Room(int group, int count)
    {
        if (vertices[group].Count + count > ushort.MaxValue)
            Flush(group);
        return group;
    }

    private void Flush(int group)
    {
        if (indices[group].Count > 0)
            result.AddPiece(
                CollectionsMarshal.AsSpan(vertices[group]),
                CollectionsMarshal.AsSpan(indices[group]),
                group,
                CollectionsMarshal.AsSpan(tiles[group])
            );
        vertices[group].Clear();
        indices[group].Clear();
        tiles[group].Clear();
        flushes[group]++;
    }
}
