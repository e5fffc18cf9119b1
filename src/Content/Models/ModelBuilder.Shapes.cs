namespace Tinkerwild.Content.Models;

public sealed partial class ModelBuilder
{
    public ModelBuilder Box(Color color, Xyz size, Xyz at = default, Xyz turn = default)
    {
        Skin(
            color,
            Place(at, turn),
            [Rectangle(size.X, size.Z, 0), Rectangle(size.X, size.Z, size.Y)],
            collides: false
        );
        return solid ? Blocker(size, at, turn) : this;
    }

    /// <summary>A box whose top has another width and depth, and may be slid along z.</summary>
    public ModelBuilder Taper(
        Color color,
        Xyz size,
        (double X, double Z) top,
        Xyz at = default,
        Xyz turn = default,
        double slide = 0
    ) =>
        Skin(
            color,
            Place(at, turn),
            [Rectangle(size.X, size.Z, 0), Rectangle((float)top.X, (float)top.Z, size.Y, (float)slide)]
        );

    /// <summary>A ramp that rises towards +z.</summary>
    public ModelBuilder Wedge(Color color, Xyz size, Xyz at = default, Xyz turn = default) =>
        Taper(color, size, (size.X, 0), at, turn, size.Z / 2);

    /// <summary>A gable whose ridge runs along x.</summary>
    public ModelBuilder Roof(Color color, Xyz size, Xyz at = default, Xyz turn = default) =>
        Taper(color, size, (size.X, 0), at, turn);

    public ModelBuilder Cylinder(
        Color color,
        double radius,
        double height,
        Xyz at = default,
        Xyz turn = default,
        int sides = 8
    ) => Lathe(color, [(radius, 0), (radius, height)], at, turn, sides);

    public ModelBuilder Cone(
        Color color,
        double radius,
        double height,
        Xyz at = default,
        Xyz turn = default,
        int sides = 8,
        double top = 0
    ) => Lathe(color, [(radius, 0), (top, height)], at, turn, sides);

    /// <summary>A short cylinder centred on its place, with its axis along x, like a wheel.</summary>
    public ModelBuilder Disc(
        Color color,
        double radius,
        double width,
        Xyz at = default,
        Xyz turn = default,
        int sides = 10
    ) => Group(at, disc => disc.Cylinder(color, radius, width, (width / 2, 0, 0), (0, 0, 90), sides), turn);

    /// <summary>A hollow cylinder, open at both ends.</summary>
    public ModelBuilder Tube(
        Color color,
        double radius,
        double wall,
        double height,
        Xyz at = default,
        Xyz turn = default,
        int sides = 10
    ) =>
        Skin(
            color,
            Place(at, turn),
            Circles([(radius, 0), (radius, height), (radius - wall, height), (radius - wall, 0), (radius, 0)], sides),
            capped: false
        );

    /// <summary>An outline of radii and heights, from the bottom up, swept around the y axis.</summary>
    public ModelBuilder Lathe(
        Color color,
        (double Radius, double Height)[] outline,
        Xyz at = default,
        Xyz turn = default,
        int sides = 8
    ) => Skin(color, Place(at, turn), Circles(outline, sides));

    public ModelBuilder Ball(Color color, double radius, Xyz at = default) =>
        Ball(color, (radius * 2, radius * 2, radius * 2), at);

    /// <summary>An egg or a pebble of the given size. Roughness, up to about 0.3, dents it into a rock or a treetop.</summary>
    public ModelBuilder Ball(Color color, Xyz size, Xyz at = default, Xyz turn = default, double rough = 0)
    {
        var dents = new Random((int)(size.X * 97 + size.Y * 53 + at.X * 31 + at.Z * 17));
        var rings = Circles([(0.18, -0.48), (0.42, -0.28), (0.52, 0), (0.42, 0.28), (0.18, 0.48)], rough > 0 ? 6 : 8);
        rings = Array.ConvertAll(
            rings,
            ring => Array.ConvertAll(ring, corner => corner * size * (float)(1 + rough * (dents.NextDouble() - 0.5)))
        );
        return Skin(color, Place(at, turn), rings);
    }

    /// <summary>A pole from one point to another, which may narrow towards its end.</summary>
    public ModelBuilder Rod(Color color, Xyz from, Xyz to, double radius, double? endRadius = null, int sides = 5)
    {
        var span = (Vector3)to - from;
        return Lathe(
            color,
            [(radius, 0), (endRadius ?? radius, span.Length())],
            from,
            Quaternion.Between(Vector3.Up, span).ToEuler(),
            sides
        );
    }

    /// <summary>A convex side view, given as (z, y) corners, drawn out to a width along x.</summary>
    public ModelBuilder Extrude(
        Color color,
        (double Z, double Y)[] outline,
        double width,
        Xyz at = default,
        Xyz turn = default
    )
    {
        var area = outline
            .Select(
                (corner, i) =>
                    corner.Z * outline[(i + 1) % outline.Length].Y - corner.Y * outline[(i + 1) % outline.Length].Z
            )
            .Sum();
        var corners = area > 0 ? outline.Reverse() : outline;
        return Skin(color, Place(at, turn), [Side(-width / 2), Side(width / 2)]);

        Vector3[] Side(double x) => [.. corners.Select(corner => (Vector3)(Xyz)(x, corner.Y, corner.Z))];
    }

    private static Vector3[] Rectangle(float width, float depth, float y, float z = 0) =>
        [
            new(-width / 2, y, z - depth / 2),
            new(-width / 2, y, z + depth / 2),
            new(width / 2, y, z + depth / 2),
            new(width / 2, y, z - depth / 2),
        ];

    private static Vector3[][] Circles((double Radius, double Height)[] outline, int sides) =>
        Array.ConvertAll(
            outline,
            ring =>
                Enumerable
                    .Range(0, sides)
                    .Select(i =>
                        Quaternion.Euler(0, 360f * (i + 0.5f) / sides, 0) * (Vector3)(Xyz)(0, ring.Height, ring.Radius)
                    )
                    .ToArray()
        );
}
