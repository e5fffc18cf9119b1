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
        var emptyPlacing = Measure(() => Place(stage, blocks));
        var emptyBreaking = Measure(Breaker(stage, Settled(stage)));
        var empty = Timing.Samples(60, stage.DrawnFrame).Median();
        blocks.Add();
        Timing.WarmUp(4, stage.DrawnFrame);
        var standing = Settled(stage);
        var added = Timing.Samples(60, stage.DrawnFrame).Median() - empty;
        var placing = Measure(() => Place(stage, blocks));
        var breaking = Measure(Breaker(stage, standing));
        var bare = InstancedCubes.Time(blocks.Places, blocks.Eye, blocks.Target);
        Report.AtMost($"{blocks.Name} in view add (bar: one bare instanced draw)", added, bare, "ms");
        Judge($"{blocks.Name}: placing one more", placing, emptyPlacing);
        Judge($"{blocks.Name}: breaking one", breaking, emptyBreaking);
    }

    /// <summary>Judges the median against the empty map's, and shows the spikes beside it.</summary>
    private static void Judge(string what, Costs full, Costs empty)
    {
        Report.AtMost($"{what}, against the empty map: the call", full.Call / empty.Call, 2, "times");
        Report.AtMost("  and the work it adds to the drawn frame that follows", full.Caused / empty.Caused, 2, "times");
        Console.WriteLine(
            $"  medians {full.Call:0.###} + {full.Caused:0.###} ms, empty map {empty.Call:0.###} + {empty.Caused:0.###} ms;"
                + $" 95th percentile of the whole {full.Worst:0.###} ms, empty map {empty.Worst:0.###} ms"
                + $" ({full.Worst / empty.Worst:0.##} times); most {full.Most:0.###} ms, empty map {empty.Most:0.###} ms"
        );
    }

    private static Costs Measure(Func<(double Call, double Caused)> change)
    {
        var samples = Enumerable.Range(0, Samples).Select(_ => change()).ToList();
        return new(
            samples.Select(sample => sample.Call).Median(),
            samples.Select(sample => sample.Caused).Median(),
            samples.Select(sample => sample.Call + sample.Caused).Percentile(95),
            samples.Max(sample => sample.Call + sample.Caused)
        );
    }

    /// <summary>
    /// What a change costs beyond drawing what was there already: the call, and what the drawn frame that follows it
    /// takes more than the steady frame after it, in the same state. By the processor time of the whole process, the
    /// renderer's threads included, since a busy machine's pauses would drown a difference of a few milliseconds.
    /// </summary>
    private static (double Call, double Caused) Change(Stage stage, Action change)
    {
        var call = Timing.ProcessorTime(change);
        var following = Timing.ProcessorTime(stage.DrawnFrame);
        return (call, following - Timing.ProcessorTime(stage.DrawnFrame));
    }

    /// <summary>
    /// At a builder's pace and side by side in a few places, so that each frame that follows a change also merges an
    /// earlier block into its region: with this pause and the two drawn frames, a block never settles in a steady one.
    /// </summary>
    private static (double Call, double Caused) Place(Stage stage, Blocks blocks)
    {
        stage.Pilot.Wait(Pace);
        var number = Scene.Count<Block>();
        var spot = (number / Cluster * 7919 + number % Cluster) % blocks.Places.Length;
        var place = blocks.Places[spot] + Vector3.Up * blocks.Above;
        return Change(stage, () => Crowd.AddBlock(place, number));
    }

    /// <summary>Breaks the blocks one by one, spread over the map, as a pickaxe does.</summary>
    private static Func<(double Call, double Caused)> Breaker(Stage stage, List<Block> standing)
    {
        var next = 0;
        return () =>
        {
            stage.Pilot.Wait(Pace);
            var block = standing[next++ * standing.Count / Samples];
            return Change(stage, () => block.TakeDamage(float.MaxValue, Breaking));
        };
    }

    /// <summary>The blocks there are, once every one of them has joined its region.</summary>
    private static List<Block> Settled(Stage stage)
    {
        stage.Pilot.Wait(Settling);
        stage.DrawnFrame();
        return Scene.FindAll<Block>().ToList();
    }

    private const int Samples = 50;

    /// <summary>How many blocks a builder places side by side before going elsewhere.</summary>
    private const int Cluster = 20;

    private const double Pace = 0.3,
        Settling = 2.5;

    private const string Breaking = "Bench";

    /// <param name="Worst">The 95th percentile of the call and the work it adds, which shows a rebuild's spike.</param>
    private sealed record Costs(double Call, double Caused, double Worst, double Most);

    /// <param name="Above">How far above one of the places a new block is free.</param>
    private sealed record Blocks(string Name, Action Add, Vector3[] Places, float Above, Vector3 Eye, Vector3 Target);
}
