using System.Runtime.CompilerServices;

namespace Tinkerwild.Platform.Engine.Navigation;

/// <summary>
/// Where things can walk: a grid of steps between neighbouring metres, on any number of floors. Each step is probed
/// against the scenery when it is first wanted, and forgotten when something near it changes.
/// </summary>
public static class NavSurface
{
    private const float StepUp = 0.8f,
        StepDown = 1.2f,
        Headroom = 1.5f,
        Elbowroom = 0.4f;

    /// <summary>A surface whose normal points up by more than this is ground; any other is a wall.</summary>
    private const float Gentle = 0.6f;
    private const int TileSize = 8;

    /// <summary>How far to the side the rays of a step reach, and a little more, for they start a hair aside.</summary>
    private const float Reach = 1 + Elbowroom + 0.01f;

    /// <summary>A search gives up after this many places, and leads to the nearest one that it found.</summary>
    private const int SearchLimit = 700;

    private static readonly Vector3[] directions =
    [
        new(1, 0, 0),
        new(-1, 0, 0),
        new(0, 0, 1),
        new(0, 0, -1),
        new(1, 0, 1),
        new(-1, 0, 1),
        new(1, 0, -1),
        new(-1, 0, -1),
    ];
    private static readonly Dictionary<(int, int), Dictionary<Cell, Vector3[]>> tiles = [];
    private static readonly Dictionary<Cell, (Vector3 Place, Cell From, float Cost)> reached = [];
    private static readonly PriorityQueue<Cell, float> frontier = new();
    private static readonly SceneryPatch surroundings = new(IsScenery);
    private static readonly SceneryColumns columns = new(TileSize, Reach, IsScenery);

    static NavSurface()
    {
        Collider.SceneryChanged += Forget;
        Scene.Unloaded += Rebuild;
    }

    public static void Rebuild()
    {
        tiles.Clear();
        columns.Forget();
    }

    /// <summary>The ground that is a step up or at most <paramref name="drop"/> down from a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3? Ground(Vector3 point, float drop = StepDown) =>
        columns.Over(Tile(point)).Raycast(point + Vector3.Up * StepUp, Vector3.Down * (StepUp + drop))
            is { Normal.Y: > Gentle } hit
            ? hit.Point
            : null;

    /// <summary>Fills the path with the way to the goal, or as near to it as ground between the two heights leads.</summary>
    public static void FindPath(Vector3 from, Vector3 goal, (float Min, float Max) heights, Stack<Vector3> path)
    {
        reached.Clear();
        frontier.Clear();
        var start = Cell.At(from);
        var (best, nearest) = (start, float.MaxValue);
        reached[start] = (new Vector3(start.X, from.Y, start.Z), start, 0);
        frontier.Enqueue(start, 0);
        for (
            var visited = 0;
            nearest > 0.75f && visited < SearchLimit && frontier.TryDequeue(out var cell, out _);
            visited++
        )
        {
            var (place, _, cost) = reached[cell];
            if ((goal - place).Flat.Length() is var left && left < nearest)
                (best, nearest) = (cell, left);
            foreach (var next in Steps(place))
            {
                var (key, total) = (Cell.At(next), cost + Vector3.Distance(place, next));
                var strays = (next.Y < heights.Min && next.Y < place.Y) || (next.Y > heights.Max && next.Y > place.Y);
                if (!strays && reached.TryAdd(key, (next, cell, total)))
                    frontier.Enqueue(key, total + 1.4f * (goal - next).Flat.Length());
            }
        }
        path.Clear();
        for (var cell = best; cell != start; cell = reached[cell].From)
            path.Push(reached[cell].Place);
    }

    /// <summary>
    /// The places that are one step from a place on the grid. Probing comes in bursts, as when a creature first looks
    /// about a map, so its code is compiled at its best from the start.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static ReadOnlySpan<Vector3> Steps(Vector3 place)
    {
        var (cell, key) = (Cell.At(place), Tile(place));
        if (!tiles.TryGetValue(key, out var tile))
            tiles[key] = tile = new(TileSize * TileSize);
        if (!tile.TryGetValue(cell, out var steps))
            tile[cell] = steps = ProbeSteps(place, columns.Over(key));
        return steps;
    }

    internal static void Forget(Bounds changed)
    {
        // An obstacle's body may have carried it out of the scenery that was looked up, or into it.
        columns.Forget();
        changed = changed.Grown(2);
        foreach (var (x, z) in tiles.Keys)
        {
            if (
                changed.Overlaps(
                    new Bounds(
                        new(x * TileSize, float.MinValue, z * TileSize),
                        new((x + 1) * TileSize, float.MaxValue, (z + 1) * TileSize)
                    )
                )
            )
                tiles.Remove((x, z));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3[] ProbeSteps(Vector3 place, SceneryPatch column)
    {
        surroundings.Gather(
            new Bounds(place - new Vector3(Reach, StepDown, Reach), place + new Vector3(Reach, Headroom, Reach)),
            column
        );
        Span<Vector3> steps = stackalloc Vector3[directions.Length];
        Span<bool> open = stackalloc bool[directions.Length];
        var count = 0;
        for (var i = 0; i < directions.Length; i++)
        {
            // A diagonal needs both of the straight steps beside it, or it would graze a corner.
            var way = directions[i];
            var grazes = way.X * way.Z != 0 && !(open[way.X > 0 ? 0 : 1] && open[way.Z > 0 ? 2 : 3]);
            if (!grazes && Step(place, way) is { } next)
                (steps[count++], open[i]) = (next, true);
        }
        return steps[..count].ToArray();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3? Step(Vector3 from, Vector3 direction)
    {
        var way = direction + direction.Normalized * Elbowroom;
        // Only a steep face is a wall, and open ground has none to meet.
        if (
            surroundings.Steepest < Gentle
            && (IsWall(from + Vector3.Up * StepUp, way) || IsWall(from + Vector3.Up * Headroom, way))
        )
            return null;
        var ground = surroundings.Raycast(from + direction + Vector3.Up * StepUp, Vector3.Down * (StepUp + StepDown));
        return ground?.Normal.Y > Gentle ? ground.Value.Point : null;
    }

    private static bool IsWall(Vector3 from, Vector3 way) => surroundings.Raycast(from, way) is { Normal.Y: < Gentle };

    private static (int X, int Z) Tile(Vector3 place) =>
        ((int)MathF.Floor(place.X / TileSize), (int)MathF.Floor(place.Z / TileSize));

    private static bool IsScenery(Collider collider) => !collider.IsMover || collider.Object.Has<NavObstacle>();

    private readonly record struct Cell(int X, int Floor, int Z)
    {
        public static Cell At(Vector3 place) =>
            new((int)MathF.Round(place.X), (int)MathF.Round(place.Y), (int)MathF.Round(place.Z));
    }
}
