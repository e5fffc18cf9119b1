namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>
/// Which grid faces of meshes placed together are seen. A face is hidden only by one with the same corners that faces
/// it; of faces that lie on each other and face the same way, as those of two blocks at one place do, one is kept.
/// </summary>
public static class GridFaces
{
    /// <summary>Positions are compared at this fraction of a metre.</summary>
    private const float Grain = 40;

    /// <summary>For each part in turn, the first vertex of each of its faces that is to be drawn.</summary>
    /// <param name="beside">Faces of meshes drawn elsewhere, which hide the parts' faces that face them.</param>
    /// <param name="hiddenBeside">Where given, gets each face of the parts that one of those hid.</param>
    public static List<(int Part, int First)> Seen(
        IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts,
        IReadOnlySet<Face>? beside = null,
        List<Face>? hiddenBeside = null
    )
    {
        var placed = new HashSet<Face>();
        foreach (var (mesh, matrix) in parts)
        {
            for (var first = 0; mesh.IsGridFaces && first + 3 < mesh.Positions.Length; first += 4)
                placed.Add(Face.Of(mesh, first, matrix));
        }
        var (seen, drawn) = (new List<(int, int)>(), new HashSet<Face>());
        for (var part = 0; part < parts.Count; part++)
        {
            var (mesh, matrix) = parts[part];
            for (var first = 0; mesh.IsGridFaces && first + 3 < mesh.Positions.Length; first += 4)
            {
                var face = Face.Of(mesh, first, matrix);
                if (placed.Contains(face.Turned))
                    continue;
                if (beside != null && beside.Contains(face.Turned))
                    hiddenBeside?.Add(face);
                else if (drawn.Add(face))
                    seen.Add((part, first));
            }
        }
        return seen;
    }

    /// <summary>Where a face lies and which way it faces, on the grain that faces are compared at.</summary>
    public static (Vector3 Middle, Vector3 Facing) Place(Mesh mesh, int first, in Matrix4x4 matrix)
    {
        var middle = Vector3.Transform((mesh.Positions[first] + mesh.Positions[first + 2]) / 2, matrix);
        return (Vector3.Round(middle * Grain) / Grain, Vector3.Round(Facing(mesh, first, matrix)));
    }

    /// <summary>Every face of a mesh placed alone.</summary>
    public static IEnumerable<(Vector3 Middle, Vector3 Facing)> Places(Mesh mesh, Matrix4x4 matrix)
    {
        for (var first = 0; mesh.IsGridFaces && first + 3 < mesh.Positions.Length; first += 4)
            yield return Place(mesh, first, matrix);
    }

    private static Vector3 Facing(Mesh mesh, int first, in Matrix4x4 matrix)
    {
        var normal = Vector3.TransformNormal(mesh.Normals[first], matrix);
        return normal / MathF.Max(normal.Length(), 1e-6f);
    }

    public readonly record struct Point(int X, int Y, int Z) : IComparable<Point>
    {
        public static Point Of(Vector3 position, float scale)
        {
            var rounded = Vector3.Round(position * scale);
            return new Point((int)rounded.X, (int)rounded.Y, (int)rounded.Z);
        }

        public Point Negated => new(-X, -Y, -Z);

        public int CompareTo(Point other) =>
            X != other.X ? X.CompareTo(other.X)
            : Y != other.Y ? Y.CompareTo(other.Y)
            : Z.CompareTo(other.Z);
    }

    /// <summary>Its corners in a fixed order, whichever corner its vertices start from, and the way it faces.</summary>
    public readonly record struct Face(Point A, Point B, Point C, Point D, Point Facing)
    {
        public Face Turned => this with { Facing = Facing.Negated };

        public static Face Of(Mesh mesh, int first, in Matrix4x4 matrix)
        {
            Span<Point> corners = stackalloc Point[4];
            for (var i = 0; i < 4; i++)
                corners[i] = Point.Of(Vector3.Transform(mesh.Positions[first + i], matrix), Grain);
            corners.Sort();
            return new Face(
                corners[0],
                corners[1],
                corners[2],
                corners[3],
                Point.Of(GridFaces.Facing(mesh, first, matrix), Grain)
            );
        }
    }
}
