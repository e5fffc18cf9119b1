using System.Globalization;
using LiteNetLib;

namespace Tinkerwild.Relay;

/// <summary>What the UDP library has to say goes to the relay's log, and not straight to the console.</summary>
internal sealed class LibraryLog(ILogger log) : INetLogger
{
    public void WriteNet(NetLogLevel level, string str, params object[] args)
    {
        var line = args.Length == 0 ? str : string.Format(CultureInfo.InvariantCulture, str, args);
        log.Log(Level(level), "{Line}", line);
    }

    /// <summary>Its errors are about what came from outside, such as a datagram that is not ours: the relay goes on.</summary>
    private static LogLevel Level(NetLogLevel level) =>
        level switch
        {
            NetLogLevel.Error or NetLogLevel.Warning => LogLevel.Warning,
            NetLogLevel.Info => LogLevel.Information,
            _ => LogLevel.Trace,
        };
}
