/*
 * Counts the states and calls that arrive and puts the delays of both into one histogram. Each
 * thread fills an instance of its own, since the counters are plain increments, and Merged sums
 * them afterwards.
 */
namespace Tinkerwild.Bench;

/// <summary>What reached one thread's bots, and how long each took from its sending.</summary>
public sealed class Arrivals
{
    public Histogram Delays { get; private init; } = new();
    public long States { get; private set; }
    public long Calls { get; private set; }
    public long Count => States + Calls;

    public void State(long sentAt)
    {
        States++;
        // The argument has to be a Stopwatch timestamp, not DateTime ticks.
        Delays.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
    }

    public void Call(long sentAt)
    {
        Calls++;
        Delays.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
    }

    public static Arrivals Merged(IReadOnlyList<Arrivals> parts) =>
        new()
        {
            Delays = Histogram.Merged(parts.Select(part => part.Delays)),
            States = parts.Sum(part => part.States),
            Calls = parts.Sum(part => part.Calls),
        };
}
