using System.Runtime.InteropServices;

namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>Bakes placed meshes into one, leaving out the grid faces that are not seen.</summary>
/// <param name="byFacing">Whether the triangles of meshes other than grid faces are kept apart by facing too.</param>
/// <param name="keepsLayout">Whether to note where each part went, so that it can later be taken out by hiding it.</param>
internal sealed class MeshMerger(bool byFacing = false, bool keepsLayout = false)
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

    /// <param name="Faces">The first vertex of each grid face to draw, where those are given rather than found.</param>
    private readonly List<(Mesh Mesh, Matrix4x4 Matrix, Material? Tile, IReadOnlyList<int>? Faces)> parts = [];
    private readonly GpuMesh result = new();

    /// <summary>The buffer of the piece that each group's flush made.</summary>
    private readonly Dictionary<(int Group, int Flush), uint> buffers = [];

    /// <summary>Vertices noted while their piece is still being filled.</summary>
    private readonly List<Pending> drawnAt = [];
    private readonly List<List<Pending>> trianglesAt = [];

    /// <summary>
    /// Whether the parts are tiles of a sheet. Their texture coordinates are then kept as they are, beside the tile,
    /// so that a face can repeat its tile and grid faces side by side can be joined.
    /// </summary>
    private bool tiled;

    /// <summary>Where each grid face that went in lies, once uploaded.</summary>
    public List<(Vector3 Middle, Vector3 Facing)> GridFacesDrawn { get; } = [];

    /// <summary>Faces of blocks drawn by other meshes, which hide the faces of the parts that face them.</summary>
    public IReadOnlySet<GridFaces.Face>? Neighbours { get; init; }

    /// <summary>Each face of the parts that was left out because one of <see cref="Neighbours"/> faces it.</summary>
    public List<GridFaces.Face> HiddenBeside { get; } = [];

    /// <summary>Where each part went, once uploaded, if it was to be kept.</summary>
    public MergedLayout? Layout { get; private set; }

    /// <param name="tile">The tile of a sheet that the mesh shows.</param>
    public MeshMerger Add(Mesh mesh, in Matrix4x4 matrix, Material? tile = null)
    {
        parts.Add((mesh, matrix, tile, null));
        tiled |= tile != null;
        return this;
    }

    /// <summary>Adds just the given grid faces of a mesh, as they are: which of them are seen was found already.</summary>
    /// <param name="faces">The first vertex of each face.</param>
    public MeshMerger AddFaces(Mesh mesh, in Matrix4x4 matrix, Material? tile, IReadOnlyList<int> faces)
    {
        parts.Add((mesh, matrix, tile, faces));
        tiled |= tile != null;
        return this;
    }

    public GpuMesh Upload()
    {
        foreach (var (mesh, matrix, tile, faces) in parts)
        {
            var at = new List<Pending>();
            trianglesAt.Add(at);
            result.Bounds = result.Bounds.Including(mesh.Bounds.Transformed(matrix));
            if (mesh.IsGridFaces || faces != null)
                continue;
            if (byFacing)
                AppendByFacing(mesh, matrix, tile, at);
            else
            {
                var count = mesh.Positions.Length;
                var group = Room(Facings.Any, count);
                Note(at, group, vertices[group].Count, count);
                foreach (var index in mesh.Indices)
                    indices[group].Add(checked((ushort)(vertices[group].Count + index)));
                for (var i = 0; i < count; i++)
                    vertices[group].Add(Placed(mesh, matrix, i));
                Beside(group, Of(tile), count);
            }
        }
        var seenFaces =
            Chosen() ?? GridFaces.Seen([.. parts.Select(part => (part.Mesh, part.Matrix))], Neighbours, HiddenBeside);
        var seen = new List<TiledFace>();
        foreach (var (part, first) in seenFaces)
        {
            var (mesh, matrix, tile, _) = parts[part];
            seen.Add(new TiledFace([.. Enumerable.Range(first, 4).Select(i => Placed(mesh, matrix, i))], Of(tile)));
            GridFacesDrawn.Add(GridFaces.Place(mesh, first, matrix));
        }
        var into = Enumerable.Range(0, seen.Count).ToArray();
        foreach (var (corners, tile) in tiled ? FaceJoiner.Join(seen, out into) : seen)
        {
            var group = Room(Facings.Of(corners), corners.Length);
            if (keepsLayout)
                drawnAt.Add(new(group, flushes[group], vertices[group].Count, corners.Length));
            foreach (var index in quad)
                indices[group].Add((ushort)(vertices[group].Count + index));
            vertices[group].AddRange(corners);
            Beside(group, tile, corners.Length);
        }
        for (var group = 0; group < Facings.Count; group++)
            Flush(group);
        if (keepsLayout)
            Layout = new MergedLayout(
                [.. seenFaces.Select((face, i) => (face.Part, face.First, into[i]))],
                [.. drawnAt.Select(Resolved)],
                [.. trianglesAt.Select(at => at.Select(Resolved).ToList())]
            );
        return result;
    }

    /// <summary>The faces that were given, for each part in turn; null where they are to be found.</summary>
    private List<(int Part, int First)>? Chosen() =>
        parts.Any(part => part.Faces != null)
            ? [.. parts.SelectMany((part, index) => (part.Faces ?? []).Select(first => (index, first)))]
            : null;

    /// <summary>Each triangle into the group it faces, sharing a corner with the triangles of its group that use it.</summary>
    /// <param name="at">Where its vertices went.</param>
    private void AppendByFacing(Mesh mesh, in Matrix4x4 matrix, Material? tile, List<Pending> at)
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
                    Note(at, group, index, 1);
                    vertices[group].Add(placed[source]);
                    Beside(group, Of(tile), 1);
                    taken[source] = (group, flushes[group], index);
                }
                indices[group].Add((ushort)index);
            }
        }
    }

    /// <summary>Notes that vertices went into a group, as part of the last range noted if they follow it.</summary>
    private void Note(List<Pending> at, int group, int first, int count)
    {
        if (!keepsLayout)
            return;
        if (
            at.Count > 0
            && at[^1] is var last
            && (last.Group, last.Flush, last.First + last.Count) == (group, flushes[group], first)
        )
            at[^1] = last with { Count = last.Count + count };
        else
            at.Add(new(group, flushes[group], first, count));
    }

    private VertexRange Resolved(Pending at) => new(buffers[(at.Group, at.Flush)], at.First, at.Count);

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
            buffers[(group, flushes[group])] = result.AddPiece(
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

    /// <summary>Vertices in a group's piece, before the piece is uploaded: which flush of the group will upload it.</summary>
    private readonly record struct Pending(int Group, int Flush, int First, int Count);
}
