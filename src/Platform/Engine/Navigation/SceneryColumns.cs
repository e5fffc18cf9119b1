using System.Runtime.CompilerServices;

namespace Tinkerwild.Platform.Engine.Navigation;

/// <summary>
/// The scenery over each square of a grid, from far below to far above and a margin beyond its sides. Each is looked
/// up when first wanted and kept until a shape is added or removed, or a piece of scenery is moved.
/// </summary>
internal sealed class SceneryColumns(int side, float margin, Func<Collider, bool> counts)
{
    /// <summary>Higher and deeper than any scenery.</summary>
    private const float Far = 10_000;

    private readonly Dictionary<(int, int), SceneryPatch> columns = [];
    private readonly Stack<SceneryPatch> spare = [];
    private int seen;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SceneryPatch Over((int X, int Z) square)
    {
        PhysicsWorld.Sync();
        if (seen != PhysicsWorld.SceneryChanges)
            Forget();
        if (!columns.TryGetValue(square, out var column))
        {
            columns[square] = column = spare.TryPop(out var reused) ? reused : new SceneryPatch(counts);
            var corner = new Vector3(square.X * side, -Far, square.Z * side);
            column.Gather(new Bounds(corner, corner + new Vector3(side, 2 * Far, side)).Grown(margin));
        }
        return column;
    }

    public void Forget()
    {
        foreach (var column in columns.Values)
            spare.Push(column);
        columns.Clear();
        seen = PhysicsWorld.SceneryChanges;
    }
}
