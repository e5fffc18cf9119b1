using Microsoft.Extensions.Logging;

namespace Tinkerwild.Tests.Harness;

/// <summary>Keeps what is logged, so that a test can fail on errors or look for a line.</summary>
public sealed class LogRecorder : ILogger
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    /// <summary>Takes the lines instead, for a recorder in another load context.</summary>
    internal Action<LogLevel, string>? Forward { get; init; }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines.Select(line => line.Text)];
        }
    }

    /// <summary>The errors so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        lock (lines)
        {
            string[] errors = [.. lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text)];
            lines.RemoveAll(line => line.Level >= LogLevel.Error);
            return errors;
        }
    }

    /// <summary>The latest warnings and errors, newest last.</summary>
    public string[] LatestWarnings(int count)
    {
        lock (lines)
            return [.. lines.Where(line => line.Level >= LogLevel.Warning).TakeLast(count).Select(line => line.Text)];
    }

    public void ThrowIfErrors()
    {
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException(
                $"{errors.Length} error(s) were logged:\n{string.Join("\n", errors.Distinct().Take(5))}"
            );
    }

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => (Forward ?? Add)(logLevel, $"{formatter(state, exception)}\n{exception}".TrimEnd());

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    internal void Add(LogLevel level, string text)
    {
        lock (lines)
            lines.Add((level, text));
    }
}
