namespace Tinkerwild.Bench;

/// <summary>What many blocks cost, against the empty map in the same process.</summary>
public static class BlockBench
{
    /// <summary>The floor of 10,000, seen from above its far edge.</summary>
    private static readonly Blocks floor = new(
        "10,000 blocks",
        Crowd.AddFloor,
        Crowd.Floor,
        Above: 1,
        Eye: new(0, 75, -135),
        Target: new(0, 0, -68)
    );

    /// <summary>A room at its cap: blocks of mixed shapes and textures over most of the map, all in view.</summary>
    private static readonly Blocks town = new(
        $"{Limits.Views:N0} mixed blocks",
        Crowd.AddTown,
        Crowd.Town,
        Above: 4,
        Eye: new(0, 170, -190),
        Target: new(0, 0, 17)
    );

    public static void Headless() => Headless(floor);

    public static void Drawn() => Drawn(floor);

    public static void HeadlessAtCap() => Headless(town);

    public static void DrawnAtCap() => Drawn(town);

    private static void Headless(Blocks blocks)
    {
        using var stage = new Stage();
        stage.PlayOnEmptyMap();
        Timing.WarmUp(100, Stage.Frame);
        var empty = Timing.BestMean(200, Stage.Frame);
        blocks.Add();
        Timing.WarmUp(100, Stage.Frame);
        Report.AtMost(
            $"Headless frame with {blocks.Name} (empty map: {empty:0.###} ms)",
            Timing.BestMean(200, Stage.Frame),
            Math.Max(empty * 1.5, empty + 0.2),
            "ms"
        );
    }

    private static void Drawn(Blocks blocks)
    {
        using var stage = new Stage(Stage.LowGraphics);
        stage.PlayOnEmptyMap();
        Scene.Add(
            new SceneObject("Overview", new Camera { Depth = 5, Mask = Layers.Visible }).At(
                blocks.Eye,
                Quaternion.Facing(blocks.Target - blocks.Eye).ToEuler()
            )
        );
        Timing.WarmUp(8, () => Place(stage, blocks));
        var emptyPlacing = Placing(stage, blocks);
        var empty = Timing.Samples(60, stage.DrawnFrame).Median();
        blocks.Add();
        Timing.WarmUp(4, stage.DrawnFrame);
        var added = Timing.Samples(60, stage.DrawnFrame).Median() - empty;
        var placing = Placing(stage, blocks);
        var bare = InstancedCubes.Time(blocks.Places, blocks.Eye, blocks.Target);
        Report.AtMost($"{blocks.Name} in view add (bar: one bare instanced draw)", added, bare, "ms");
        Report.AtMost(
            $"{blocks.Name}: placing one more, against the empty map: the call",
            placing.Call / emptyPlacing.Call,
            2,
            "times"
        );
        Report.AtMost("  with the drawn frame that follows", placing.Whole / emptyPlacing.Whole, 2, "times");
    }

    private static (double Call, double Whole) Placing(Stage stage, Blocks blocks)
    {
        var samples = Enumerable.Range(0, 50).Select(_ => Place(stage, blocks)).ToList();
        return (samples.Select(sample => sample.Call).Median(), samples.Select(sample => sample.Whole).Median());
    }

    /// <summary>At a builder's pace, so that each frame also merges an earlier block into its region.</summary>
    private static (double Call, double Whole) Place(Stage stage, Blocks blocks)
    {
        stage.Pilot.Wait(0.3);
        var number = Scene.Count<Block>();
        var place = blocks.Places[number * 37 % blocks.Places.Length] + Vector3.Up * blocks.Above;
        var call = Timing.Of(() => Crowd.AddBlock(place, number));
        return (call, call + Timing.Of(stage.DrawnFrame));
    }

    /// <param name="Above">How far above one of the places a new block is free.</param>
    private sealed record Blocks(string Name, Action Add, Vector3[] Places, float Above, Vector3 Eye, Vector3 Target);
}
