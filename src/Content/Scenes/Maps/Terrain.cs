namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>Ground shaped by a height function: fine where the map is, and ever coarser out to the horizon.</summary>
public sealed class Terrain(float size, Func<float, float, float> height, Func<Vector3, Vector3, Color> paint)
{
    /// <summary>The height of flat building ground, on which blocks lie flush.</summary>
    public const float Level = 0.3f;

    private const float Cell = 5;
    private const int ChunkCells = 12;

    private static readonly float[] outskirts = [15, 40, 90, 200, 500];

    /// <summary>A hill, or with a negative height a hollow, that fades to nothing at its radius.</summary>
    public static float Bump(float x, float z, (float X, float Z) at, float radius, float height) =>
        height * Maths.Smooth(1 - new Vector2(x - at.X, z - at.Z).Length() / radius);

    /// <summary>Gentle unevenness between -1 and 1, with features about a wavelength across.</summary>
    public static float Roll(float x, float z, float wavelength) =>
        (
            MathF.Sin((x + 0.6f * z) * 4 / wavelength + 1)
            + MathF.Sin((z - 0.4f * x) * 5.3f / wavelength + 2 * MathF.Sin(x * 2.1f / wavelength))
        ) / 2;

    /// <summary>Hills that close a map in, rising from the given distance from its middle.</summary>
    public static float Rim(float x, float z, float from) =>
        Maths.Smooth((MathF.Max(MathF.Abs(x), MathF.Abs(z)) - from) / 45) * (24 + 9 * Roll(x, z, 70));

    /// <summary>The height of the triangles themselves, which cut the function's curves short.</summary>
    public float HeightAt(float x, float z)
    {
        var (x0, z0) = (MathF.Floor(x / Cell) * Cell, MathF.Floor(z / Cell) * Cell);
        var (u, v) = ((x - x0) / Cell, (z - z0) / Cell);
        var between = u > v ? height(x0 + Cell, z0) : height(x0, z0 + Cell);
        return height(x0, z0) * (1 - MathF.Max(u, v))
            + between * MathF.Abs(u - v)
            + height(x0 + Cell, z0 + Cell) * MathF.Min(u, v);
    }

    public SceneObject Create()
    {
        var half = (int)(size / Cell / 2);
        float[] lines =
        [
            .. outskirts.Reverse().Select(far => -half * Cell - far),
            .. Enumerable.Range(-half, 2 * half + 1).Select(i => i * Cell),
            .. outskirts.Select(far => half * Cell + far),
        ];
        var (ground, whole) = (new SceneObject("Ground"), new MeshBuilder());
        foreach (var xs in Enumerable.Range(0, lines.Length - 1).Chunk(ChunkCells))
        foreach (var zs in Enumerable.Range(0, lines.Length - 1).Chunk(ChunkCells))
        {
            var chunk = new MeshBuilder();
            foreach (var (x, z) in xs.SelectMany(x => zs.Select(z => (x, z))))
            {
                var (a, b, c, d) = (Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
                Triangle([a, b, c], chunk, whole, 1);
                Triangle([a, c, d], chunk, whole, 0.985f);
            }
            ground.AddChild(new SceneObject("Chunk", new MeshRenderer { Mesh = chunk.Build(), CastsShadows = false }));
        }
        return ground.With(new MeshCollider(whole.Build()));

        Vector3 Corner(int x, int z) => new(lines[x], height(lines[x], lines[z]), lines[z]);
    }

    private void Triangle(Vector3[] corners, MeshBuilder chunk, MeshBuilder whole, float shade)
    {
        var middle = (corners[0] + corners[1] + corners[2]) / 3;
        var color = paint(middle, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized);
        chunk.Face(color.Shade(shade + 0.035f * Roll(middle.X, middle.Z, 17)), corners);
        whole.Face(color, corners);
    }
}
