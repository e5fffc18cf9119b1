/*
 * Tests boxes against five planes summed from the matrix's columns; the near plane is not among
 * them.
 */
namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>The space that a view takes in.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Sees(Bounds box) =>
        Reaches(columns.W + columns.X, box)
        && Reaches(columns.W - columns.X, box)
        && Reaches(columns.W + columns.Y, box)
        && Reaches(columns.W - columns.Y, box)
        && Reaches(columns.W - columns.Z, box);

    /// <summary>
    /// Takes the box's corner farthest along the plane's normal; only the sign counts, so the plane
    /// needs no normalising.
    /// </summary>
    private static bool Reaches(Vector4 plane, Bounds box) =>
        Vector3.Dot(plane.AsVector3(), box.Centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size / 2) + plane.W
        >= 0;
}
