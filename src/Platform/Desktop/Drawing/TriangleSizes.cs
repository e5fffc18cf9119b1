namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>Orders triangles by size, so that a distant mesh can be drawn without its fine detail.</summary>
internal static class TriangleSizes
{
    /// <summary>Each class starts at twice the area of the one before.</summary>
    private const int Classes = 10;

    /// <summary>In square metres. The last class starts below half a block's face, so walls never thin out.</summary>
    private const float FinestArea = 0.0008f;

    private static readonly List<ushort>[] sorted = [.. Enumerable.Range(0, Classes).Select(_ => new List<ushort>())];
    private static readonly List<ushort> ordered = [];

    public static int ClassOf(float area) =>
        area <= FinestArea ? 0 : Math.Min(MathF.ILogB(area / FinestArea), Classes - 1);

    /// <summary>The result is valid until the next call.</summary>
    /// <param name="counts">For each class, how many indices it and the larger ones have.</param>
    public static ReadOnlySpan<ushort> LargestFirst(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<ushort> indices,
        out int[] counts
    )
    {
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var span = Vector3.Cross(
                vertices[indices[i + 1]].Position - corner,
                vertices[indices[i + 2]].Position - corner
            );
            sorted[ClassOf(span.Length() / 2)].AddRange(indices.Slice(i, 3));
        }
        counts = new int[Classes];
        ordered.Clear();
        for (var size = Classes - 1; size >= 0; size--)
        {
            ordered.AddRange(sorted[size]);
            sorted[size].Clear();
            counts[size] = ordered.Count;
        }
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(ordered);
    }
}
