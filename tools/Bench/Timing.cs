namespace Tinkerwild.Bench;

/// <summary>Measurements in milliseconds, by the wall clock unless they say otherwise.</summary>
public static class Timing
{
    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>What all the process's threads spend meanwhile, which other programs hardly change.</summary>
    public static double ProcessorTime(Action work)
    {
        var before = Environment.CpuUsage.TotalTime;
        work();
        return (Environment.CpuUsage.TotalTime - before).TotalMilliseconds;
    }

    public static double[] Samples(int count, Action work) => [.. Enumerable.Range(0, count).Select(_ => Of(work))];

    /// <summary>A mean counts the work that comes in bursts; the best of several leaves out other programs' doing.</summary>
    public static double BestMean(int count, Action work) =>
        Enumerable.Range(0, 5).Min(_ => Samples(count, work).Average());

    /// <summary>Repeats the work with pauses, in which the runtime compiles its final code for it.</summary>
    public static void WarmUp(int count, Action work)
    {
        for (var round = 0; round < 6; round++)
        {
            Samples(count, work);
            Thread.Sleep(250);
        }
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
