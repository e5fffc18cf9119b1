using Microsoft.Extensions.Logging;

namespace Tinkerwild.App;

/// <summary>
/// Keeps what the game logs in a file of its data folder too, since a player who starts the game from a file manager
/// has no console to read it in. Each start begins the file anew.
/// </summary>
public sealed class FileLog : ILoggerProvider
{
    public const string FileName = "tinkerwild.log";

    // Past this the file stops growing, so that a warning that repeats all night cannot fill the disk.
    private const long MostBytes = 16 << 20;

    private readonly StreamWriter writer;
    private readonly Lock gate = new();
    private bool full;

    private FileLog(StreamWriter writer) => this.writer = writer;

    /// <summary>Opens the log file in the folder, which it makes if need be.</summary>
    /// <exception cref="IOException">The file cannot be written, or another window of the game has it.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static FileLog Open(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        return new FileLog(new StreamWriter(stream) { AutoFlush = true });
    }

    public ILogger CreateLogger(string categoryName) => new Category(this, categoryName);

    public void Dispose()
    {
        lock (gate)
            writer.Dispose();
    }

    private void Write(string line)
    {
        lock (gate)
        {
            if (full)
                return;
            full = writer.BaseStream.Length + line.Length > MostBytes;
            writer.WriteLine(full ? "The log is full; nothing more is written to it." : line);
        }
    }

    private sealed class Category(FileLog file, string name) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            if (!IsEnabled(logLevel))
                return;
            var line = $"{DateTime.Now:HH:mm:ss} {logLevel} {name}: {formatter(state, exception)}";
            file.Write(exception == null ? line : $"{line}{Environment.NewLine}{exception}");
        }
    }
}
