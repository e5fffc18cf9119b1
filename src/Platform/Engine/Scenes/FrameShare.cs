using System.Diagnostics;

namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>
/// A share of a frame's real time for work that is spread over frames, such as filling a long list: a routine does
/// some of it in every frame and goes on in the next once its share is spent, however fast or slow the machine.
/// </summary>
public sealed class FrameShare(double seconds)
{
    private long began = Stopwatch.GetTimestamp();

    public bool IsSpent => Stopwatch.GetElapsedTime(began).TotalSeconds >= seconds;

    /// <summary>Starts this frame's share, when the routine comes back to its work.</summary>
    public void Begin() => began = Stopwatch.GetTimestamp();
}
