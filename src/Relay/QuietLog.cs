namespace Tinkerwild.Relay;

/// <summary>
/// Passes lines on, but a line that comes again within a minute of its first is only counted, and the count follows
/// once the minute is over: a flood of one kind costs two lines a minute, however fast it comes.
/// </summary>
public sealed class QuietLog(ILogger inner) : ILogger
{
    private const double Minute = 60;

    /// <summary>Past this many kinds of line in one minute, the new kinds are counted together.</summary>
    private const int Kinds = 256;
    private const string OtherKinds = "lines of other kinds";

    private readonly Dictionary<string, Seen> recent = [];
    private readonly Lock gate = new();
    private double now;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        var line = formatter(state, exception);
        lock (gate)
        {
            var kind = recent.Count < Kinds || recent.ContainsKey(line) ? line : OtherKinds;
            if (recent.TryGetValue(kind, out var seen))
            {
                recent[kind] = seen with { Again = seen.Again + 1, Level = Max(seen.Level, logLevel) };
                return;
            }
            recent[kind] = new Seen(now, logLevel, 0);
        }
        inner.Log(logLevel, eventId, state, exception, formatter);
    }

    public bool IsEnabled(LogLevel logLevel) => inner.IsEnabled(logLevel);

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => inner.BeginScope(state);

    /// <summary>Moves the clock on, in seconds, and tells how often the lines of the minute that is over came again.</summary>
    public void Tick(double time)
    {
        List<(string Line, Seen Seen)> over = [];
        lock (gate)
        {
            now = time;
            // Each serving thread ticks a few hundred times a second, and a minute is seldom over.
            foreach (var (line, seen) in recent)
            {
                if (now - seen.Since >= Minute)
                    over.Add((line, seen));
            }
            foreach (var (line, _) in over)
                recent.Remove(line);
        }
        foreach (var (line, seen) in over)
        {
            if (seen.Again > 0)
                inner.Log(seen.Level, "{Count} more in the last minute: {Line}", seen.Again, line);
        }
    }

    private static LogLevel Max(LogLevel a, LogLevel b) => a > b ? a : b;

    private readonly record struct Seen(double Since, LogLevel Level, int Again);
}
