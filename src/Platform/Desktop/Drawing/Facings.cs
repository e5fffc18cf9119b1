namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>
/// Flat faces grouped by the axis they look along. From where the eye stands, a whole group can lie behind its faces,
/// and is then left out before the graphics card shades a single corner of it.
/// </summary>
internal static class Facings
{
    /// <summary>The group of faces that may look any way, and are always drawn.</summary>
    public const int Any = 6;

    public const int Count = 7;

    private const float Parallel = 0.999f;
    private const float Flat = 1e-4f;

    private static readonly Vector3[] axes =
    [
        Vector3.UnitX,
        -Vector3.UnitX,
        Vector3.UnitY,
        -Vector3.UnitY,
        Vector3.UnitZ,
        -Vector3.UnitZ,
    ];

    /// <summary>The axis that a face lies across and every one of its normals points along, or <see cref="Any"/>.</summary>
    public static int Of(ReadOnlySpan<Vertex> corners)
    {
        for (var group = 0; group < axes.Length; group++)
        {
            var axis = axes[group];
            var across = Vector3.Dot(axis, corners[0].Position);
            var fits = true;
            foreach (var corner in corners)
            {
                fits &=
                    Vector3.Dot(axis, Vector3.Normalize(corner.Normal)) > Parallel
                    && MathF.Abs(Vector3.Dot(axis, corner.Position) - across) < Flat;
            }
            if (fits)
                return group;
        }
        return Any;
    }

    /// <summary>How far along its axis the group's nearest plane lies, from the corners of its faces.</summary>
    public static float Nearest(int group, ReadOnlySpan<Vertex> corners)
    {
        if (group == Any)
            return float.NegativeInfinity;
        var nearest = float.PositiveInfinity;
        foreach (var corner in corners)
            nearest = MathF.Min(nearest, Vector3.Dot(axes[group], corner.Position));
        return nearest;
    }

    /// <summary>Whether an eye here sees only the backs of the group's faces, which are culled anyway.</summary>
    public static bool AllBehind(int group, float nearest, Vector3 eye) =>
        group != Any && Vector3.Dot(axes[group], eye) <= nearest;
}
