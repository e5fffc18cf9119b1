namespace Tinkerwild.Bench;

/// <summary>What 10,000 blocks cost, against the empty map in the same process.</summary>
public static class BlockBench
{
    private static readonly Vector3 eye = new(0, 75, -135),
        target = new(0, 0, -68);

    public static void Headless()
    {
        using var stage = new Stage();
        stage.PlayOnEmptyMap();
        Timing.WarmUp(100, Stage.Frame);
        var empty = Timing.BestMean(200, Stage.Frame);
        Crowd.AddFloor();
        Timing.WarmUp(100, Stage.Frame);
        Report.AtMost(
            $"Headless frame with 10,000 blocks (empty map: {empty:0.###} ms)",
            Timing.BestMean(200, Stage.Frame),
            Math.Max(empty * 1.5, empty + 0.2),
            "ms"
        );
    }

    public static void Drawn()
    {
        using var stage = new Stage(Stage.LowGraphics);
        stage.PlayOnEmptyMap();
        Scene.Add(
            new SceneObject("Overview", new Camera { Depth = 5, Mask = Layers.Visible }).At(
                eye,
                Quaternion.Facing(target - eye).ToEuler()
            )
        );
        Timing.WarmUp(8, () => Place(stage));
        var emptyPlacing = Placing(stage);
        var empty = Timing.Samples(60, stage.DrawnFrame).Median();
        Crowd.AddFloor();
        Timing.WarmUp(4, stage.DrawnFrame);
        var added = Timing.Samples(60, stage.DrawnFrame).Median() - empty;
        var placing = Placing(stage);
        var bare = InstancedCubes.Time(Crowd.Floor, eye, target);
        Report.AtMost("10,000 blocks in view add (bar: one bare instanced draw)", added, bare, "ms");
        Report.AtMost(
            "Placing one more, against the empty map: the call",
            placing.Call / emptyPlacing.Call,
            2,
            "times"
        );
        Report.AtMost("  with the drawn frame that follows", placing.Whole / emptyPlacing.Whole, 2, "times");
    }

    private static (double Call, double Whole) Placing(Stage stage)
    {
        var samples = Enumerable.Range(0, 50).Select(_ => Place(stage)).ToList();
        return (samples.Select(sample => sample.Call).Median(), samples.Select(sample => sample.Whole).Median());
    }

    /// <summary>At a builder's pace, so that each frame also merges an earlier block into its region.</summary>
    private static (double Call, double Whole) Place(Stage stage)
    {
        stage.Pilot.Wait(0.3);
        var number = Scene.Count<Block>();
        var call = Timing.Of(() => Crowd.AddBlock(Crowd.Floor[number * 37 % Crowd.Floor.Length] + Vector3.Up, number));
        return (call, call + Timing.Of(stage.DrawnFrame));
    }
}
