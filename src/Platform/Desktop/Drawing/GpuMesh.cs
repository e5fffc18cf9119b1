using System.Runtime.InteropServices;

namespace Tinkerwild.Platform.Desktop.Drawing;

internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Color);

/// <summary>Vertices that follow each other in the buffer of one piece of a <see cref="GpuMesh"/>.</summary>
internal readonly record struct VertexRange(uint Buffer, int First, int Count);

/// <summary>Triangles on the graphics card, in pieces small enough for 16-bit indices.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Where the shaders find, beside each corner of a sheet's tiles, the tile it shows.</summary>
    public const int TileAttribute = 4;

    private readonly List<Piece> pieces = [];

    /// <summary>As many vertices as were hidden at once, all at the origin.</summary>
    private static GpuVertex[] hidden = [];

    public Bounds Bounds { get; set; } = Bounds.Empty;

    /// <summary>Whether its corners show tiles of a sheet, each with its tile beside it.</summary>
    public bool IsTiled { get; private set; }

    /// <summary>Adds a piece, and returns the buffer of its vertices, by which <see cref="Hide"/> finds them.</summary>
    /// <param name="facing">The group of <see cref="Facings"/> that all its faces belong to.</param>
    /// <param name="tiles">For a sheet's tiles, the tile beside each vertex: its offset and size on the sheet.</param>
    public uint AddPiece(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<ushort> triangles,
        int facing = Facings.Any,
        ReadOnlySpan<Vector4> tiles = default
    )
    {
        IsTiled = !tiles.IsEmpty;
        var indices = TriangleSizes.LargestFirst(vertices, triangles, out var counts);
        // Packed outside the collected heap: a piece's vertices take up to 2 MB, copied once and dropped at once.
        var packed = (GpuVertex*)NativeMemory.Alloc((nuint)vertices.Length, (nuint)sizeof(GpuVertex));
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = new GpuVertex(vertices[i]);
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        uint buffer;
        fixed (ushort* indexData = indices)
        {
            buffer = Rlgl.LoadVertexBuffer(packed, vertices.Length * sizeof(GpuVertex), false);
            Attribute(0, 3, Rlgl.FLOAT, 0);
            Attribute(1, 4, GpuVertex.NormalType, GpuVertex.NormalOffset);
            Attribute(2, 2, Rlgl.FLOAT, GpuVertex.UvOffset);
            Attribute(3, 4, Rlgl.UNSIGNED_BYTE, GpuVertex.ColorOffset);
            var tileBuffer = 0u;
            if (IsTiled)
            {
                fixed (Vector4* tileData = tiles)
                    tileBuffer = Rlgl.LoadVertexBuffer(tileData, tiles.Length * sizeof(Vector4), false);
                Rlgl.SetVertexAttribute(TileAttribute, 4, Rlgl.FLOAT, false, sizeof(Vector4), 0);
                Rlgl.EnableVertexAttribute(TileAttribute);
            }
            pieces.Add(
                new(
                    array,
                    buffer,
                    tileBuffer,
                    Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false),
                    counts,
                    facing,
                    Facings.Nearest(facing, vertices),
                    null
                )
            );
        }
        Rlgl.DisableVertexArray();
        NativeMemory.Free(packed);
        return buffer;
    }

    /// <summary>
    /// Folds vertices of a piece onto one point, so that the triangles between them cover nothing, and leaves the rest
    /// of the piece as it was. The bounds stay as they were, a little large.
    /// </summary>
    public static void Hide(VertexRange range)
    {
        if (hidden.Length < range.Count)
            hidden = new GpuVertex[range.Count];
        fixed (GpuVertex* data = hidden)
            Rlgl.UpdateVertexBuffer(
                range.Buffer,
                data,
                range.Count * sizeof(GpuVertex),
                range.First * sizeof(GpuVertex)
            );
    }

    /// <summary>Takes over the pieces of another mesh, which is left empty.</summary>
    /// <param name="owner">What the pieces show, by which <see cref="Release"/> finds them again.</param>
    public void Absorb(GpuMesh other, object owner)
    {
        pieces.AddRange(other.pieces.Select(piece => piece with { Owner = owner }));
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

    /// <summary>Frees the pieces that were absorbed for the owner. The bounds stay as they were, a little large.</summary>
    public void Release(object owner)
    {
        foreach (var piece in pieces.Where(piece => piece.Owner == owner))
            Unload(piece);
        pieces.RemoveAll(piece => piece.Owner == owner);
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
            Unload(piece);
        pieces.Clear();
    }

    private static void Unload(Piece piece)
    {
        Rlgl.UnloadVertexArray(piece.Array);
        Rlgl.UnloadVertexBuffer(piece.Vertices);
        if (piece.Tiles != 0)
            Rlgl.UnloadVertexBuffer(piece.Tiles);
        Rlgl.UnloadVertexBuffer(piece.Indices);
    }

    private static void Attribute(uint index, int size, int type, int offset)
    {
        Rlgl.SetVertexAttribute(index, size, type, type != Rlgl.FLOAT, sizeof(GpuVertex), offset);
        Rlgl.EnableVertexAttribute(index);
    }

    /// <param name="Owner">What it shows, where it was absorbed for one thing alone.</param>
    private readonly record struct Piece(
        uint Array,
        uint Vertices,
        uint Tiles,
        uint Indices,
        int[] Counts,
        int Facing,
        float Nearest,
        object? Owner
    );
}
