/*
 * Forwards messages to a replaceable sink, which discards them until one is set. The text goes in
 * as an argument of a constant template, so braces in it are not read as placeholders.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tinkerwild.Platform.Engine;

/// <summary>Messages for developers. Players never see them.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Sink.LogInformation("{Message}", message);

    public static void Warning(string message) => Sink.LogWarning("{Message}", message);

    public static void Error(string message, Exception? cause = null) => Sink.LogError(cause, "{Message}", message);
}
