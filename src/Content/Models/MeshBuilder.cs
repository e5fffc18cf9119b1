/*
 * Gathers polygons into parallel lists and copies them into a Mesh. Faces share no vertices, so
 * each corner can carry its own face's normal, which gives the flat shading. ModelBuilder passes
 * one instance to its nested groups, so their shapes end up in one mesh.
 */
namespace Tinkerwild.Content.Models;

/// <summary>Collects flat-shaded faces.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Pixel> colors = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> indices = [];

    public bool IsEmpty => indices.Count == 0;

    /// <summary>Adds a convex face whose corners run clockwise as seen from outside.</summary>
    public void Face(Color color, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> texels = default)
    {
        // Summing over the whole fan still gives a direction when two corners coincide, as at the
        // tip of a cone.
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        // A face without area, such as the cap of a ring with radius 0, has no normal to
        // normalize.
        if (normal.LengthSquared() < 1e-16f)
            return;
        // Must run before the corners are added, since positions.Count is the first new index:
        // four corners after eight give 8, 9, 10 and 8, 10, 11.
        for (var i = 2; i < corners.Length; i++)
            indices.AddRange(positions.Count, positions.Count + i - 1, positions.Count + i);
        for (var i = 0; i < corners.Length; i++)
        {
            positions.Add(corners[i]);
            normals.Add(Vector3.Normalize(normal));
            colors.Add(color);
            // Adding X to both coordinates keeps the texture from collapsing to a line on faces
            // square to any axis. Given texels must cover every corner.
            uvs.Add(texels.IsEmpty ? new Vector2(corners[i].Z + corners[i].X, corners[i].Y + corners[i].X) : texels[i]);
        }
    }

    public Mesh Build(bool gridFaces = false, bool changesOften = false) =>
        new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. colors],
            Uvs = [.. uvs],
            Indices = [.. indices],
            IsGridFaces = gridFaces,
            ChangesOften = changesOften,
        };
}
