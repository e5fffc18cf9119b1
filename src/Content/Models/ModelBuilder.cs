namespace Tinkerwild.Content.Models;

/// <summary>Three numbers written as <c>(x, y, z)</c>.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((double X, double Y, double Z) v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public static implicit operator Xyz(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Xyz v) => new(v.X, v.Y, v.Z);
}

/// <summary>
/// Describes a model shape by shape. A shape stands on its <c>at</c> (a ball is centred on it) and is turned about it
/// by Euler angles. Every shape collides, until <see cref="Detail"/> says that the rest is only for the eye.
/// </summary>
public sealed partial class ModelBuilder
{
    private readonly MeshBuilder mesh;
    private readonly List<Func<Collider>> solids;
    private readonly List<Model> parts;
    private readonly Matrix4x4 space;
    private bool solid;

    public ModelBuilder()
        : this(new MeshBuilder(), [], [], Matrix4x4.Identity, solid: true) { }

    private ModelBuilder(
        MeshBuilder mesh,
        List<Func<Collider>> solids,
        List<Model> parts,
        Matrix4x4 space,
        bool solid
    ) => (this.mesh, this.solids, this.parts, this.space, this.solid) = (mesh, solids, parts, space, solid);

    public Model Build(string name = "Model") => new(name, default, mesh.IsEmpty ? null : mesh.Build(), solids, parts);

    /// <summary>The shapes from here to the end of this group do not collide.</summary>
    public ModelBuilder Detail()
    {
        solid = false;
        return this;
    }

    /// <summary>A box that collides and is not drawn.</summary>
    public ModelBuilder Blocker(Xyz size, Xyz at = default, Xyz turn = default)
    {
        var place = Place(at, turn);
        var (x, y, z) = (place.X.AsVector3(), place.Y.AsVector3(), place.Z.AsVector3());
        var scaled = (Vector3)size * new Vector3(x.Length(), y.Length(), z.Length());
        solids.Add(() => new BoxCollider(scaled, place.Translation + y * size.Y / 2, Quaternion.Facing(z, y)));
        return this;
    }

    /// <summary>Shapes that are moved, turned and scaled together.</summary>
    public ModelBuilder Group(Xyz at, Action<ModelBuilder> shapes, Xyz turn = default, double scale = 1) =>
        Within(Matrix4x4.CreateScale((float)scale) * Place(at, turn), shapes);

    /// <summary>The shapes, and their mirror image across x = 0.</summary>
    public ModelBuilder MirrorX(Action<ModelBuilder> shapes) =>
        Within(space, shapes).Within(Matrix4x4.CreateScale(-1, 1, 1) * space, shapes);

    public ModelBuilder MirrorZ(Action<ModelBuilder> shapes) =>
        Within(space, shapes).Within(Matrix4x4.CreateScale(1, 1, -1) * space, shapes);

    /// <summary>The shapes in all four quarters, as for the legs of a table.</summary>
    public ModelBuilder Corners(Action<ModelBuilder> shapes) => MirrorX(side => side.MirrorZ(shapes));

    /// <summary>The shapes several times, each a step further on.</summary>
    public ModelBuilder Repeat(int count, Xyz step, Action<ModelBuilder, int> shapes)
    {
        for (var i = 0; i < count; i++)
            Group((Vector3)step * i, copy => shapes(copy, i));
        return this;
    }

    /// <summary>The shapes several times around the y axis.</summary>
    public ModelBuilder Ring(int count, Action<ModelBuilder, int> shapes)
    {
        for (var i = 0; i < count; i++)
            Group(default, copy => shapes(copy, i), (0, 360.0 * i / count, 0));
        return this;
    }

    /// <summary>A piece that can move by itself. Its shapes are given relative to its pivot, and do not collide.</summary>
    public ModelBuilder Part(string name, Xyz pivot, Action<ModelBuilder> shapes)
    {
        var part = new ModelBuilder(new MeshBuilder(), [], [], space with { Translation = default }, solid: false);
        shapes(part);
        parts.Add(part.Build(name) with { Pivot = Vector3.Transform(pivot, space) });
        return this;
    }

    /// <summary>A named place for something else to go.</summary>
    public ModelBuilder Marker(string name, Xyz at, Xyz turn = default)
    {
        parts.Add(new Model(name, Vector3.Transform(at, space), null, [], []) { Turn = Quaternion.Euler(turn) });
        return this;
    }

    private ModelBuilder Within(Matrix4x4 inner, Action<ModelBuilder> shapes)
    {
        shapes(new ModelBuilder(mesh, solids, parts, inner, solid));
        return this;
    }

    private Matrix4x4 Place(Xyz at, Xyz turn) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(at) * space;

    /// <summary>Joins rings of equally many corners into a closed skin. Each ring runs clockwise as seen from the next.</summary>
    private ModelBuilder Skin(Color color, Matrix4x4 place, Vector3[][] rings, bool capped = true, bool collides = true)
    {
        var mirrored = place.GetDeterminant() < 0;
        rings = Array.ConvertAll(
            rings,
            ring => (mirrored ? ring.Reverse() : ring).Select(corner => Vector3.Transform(corner, place)).ToArray()
        );
        for (var r = 1; r < rings.Length; r++)
        for (int i = 0, count = rings[r].Length; i < count; i++)
            mesh.Face(color, [rings[r - 1][i], rings[r - 1][(i + 1) % count], rings[r][(i + 1) % count], rings[r][i]]);
        if (capped)
        {
            mesh.Face(color, rings[^1]);
            mesh.Face(color, [.. rings[0].Reverse()]);
        }
        if (solid && collides)
        {
            Vector3[] corners = [.. rings.SelectMany(ring => ring).Distinct()];
            solids.Add(() => new HullCollider(corners));
        }
        return this;
    }
}
