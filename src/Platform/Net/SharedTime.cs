namespace Tinkerwild.Platform.Net;

/// <summary>
/// Waits on the clock that all clients of a relay share. Game time slows down when frames are long, and differently on
/// every machine, so whatever players see run out together is timed on this one.
/// </summary>
public static class SharedTime
{
    public static Wait Seconds(double seconds) => Until(Network.Time + seconds);

    public static Wait Until(double time) => Wait.Until(() => Network.Time >= time);

    /// <summary>Whole seconds from now to a time on the shared clock, rounded up, and none once it has passed.</summary>
    public static int SecondsTo(double time) => (int)Math.Max(0, Math.Ceiling(time - Network.Time));

    /// <summary>What is left of a whole second on the way to a time, so that a count of seconds turns when it should.</summary>
    public static Wait NextWholeSecondTo(double time)
    {
        var left = time - Network.Time;
        return Seconds(left > 0 ? left - Math.Floor(left - 1e-6) : 1);
    }
}
