namespace Tinkerwild.Platform.Desktop.Drawing;

internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Color);

/// <summary>Triangles on the graphics card, in pieces small enough for 16-bit indices.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Where the shaders find, beside each corner of a sheet's tiles, the tile it shows.</summary>
    public const int TileAttribute = 4;

    private readonly List<(
        uint Array,
        uint Vertices,
        uint Tiles,
        uint Indices,
        int[] Counts,
        int Facing,
        float Nearest
    )> pieces = [];

    public Bounds Bounds { get; set; } = Bounds.Empty;

    /// <summary>Whether its corners show tiles of a sheet, each with its tile beside it.</summary>
    public bool IsTiled { get; private set; }

    /// <param name="facing">The group of <see cref="Facings"/> that all its faces belong to.</param>
    /// <param name="tiles">For a sheet's tiles, the tile beside each vertex: its offset and size on the sheet.</param>
    public void AddPiece(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<ushort> triangles,
        int facing = Facings.Any,
        ReadOnlySpan<Vector4> tiles = default
    )
    {
        IsTiled = !tiles.IsEmpty;
        var indices = TriangleSizes.LargestFirst(vertices, triangles, out var counts);
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertexData = vertices)
        fixed (ushort* indexData = indices)
        {
            var buffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(Vertex), false);
            Attribute(0, 3, Rlgl.FLOAT, 0);
            Attribute(1, 3, Rlgl.FLOAT, 12);
            Attribute(2, 2, Rlgl.FLOAT, 24);
            Attribute(3, 4, Rlgl.UNSIGNED_BYTE, 32);
            var tileBuffer = 0u;
            if (IsTiled)
            {
                fixed (Vector4* tileData = tiles)
                    tileBuffer = Rlgl.LoadVertexBuffer(tileData, tiles.Length * sizeof(Vector4), false);
                Rlgl.SetVertexAttribute(TileAttribute, 4, Rlgl.FLOAT, false, sizeof(Vector4), 0);
                Rlgl.EnableVertexAttribute(TileAttribute);
            }
            pieces.Add(
                (
                    array,
                    buffer,
                    tileBuffer,
                    Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false),
                    counts,
                    facing,
                    Facings.Nearest(facing, vertices)
                )
            );
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Takes over the pieces of another mesh, which is left empty.</summary>
    public void Absorb(GpuMesh other)
    {
        pieces.AddRange(other.pieces);
        other.pieces.Clear();
        Bounds = Bounds.Including(other.Bounds);
        IsTiled |= other.IsTiled;
    }

    /// <summary>Draws it, and returns how many draw calls that took.</summary>
    /// <param name="leastArea">Triangles smaller than this may be left out.</param>
    /// <param name="eye">Where the eye is in the mesh's own space, if its back faces are culled.</param>
    public int Draw(float leastArea = 0, Vector3? eye = null)
    {
        var calls = 0;
        foreach (var piece in pieces)
        {
            if (eye is { } at && Facings.AllBehind(piece.Facing, piece.Nearest, at))
                continue;
            calls++;
            Rlgl.EnableVertexArray(piece.Array);
            Rlgl.DrawVertexArrayElements(0, piece.Counts[TriangleSizes.ClassOf(leastArea)], null);
        }
        return calls;
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
        {
            Rlgl.UnloadVertexArray(piece.Array);
            Rlgl.UnloadVertexBuffer(piece.Vertices);
            if (piece.Tiles != 0)
                Rlgl.UnloadVertexBuffer(piece.Tiles);
            Rlgl.UnloadVertexBuffer(piece.Indices);
        }
        pieces.Clear();
    }

    private static void Attribute(uint index, int size, int type, int offset)
    {
        Rlgl.SetVertexAttribute(index, size, type, type != Rlgl.FLOAT, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(index);
    }
}
