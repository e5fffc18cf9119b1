namespace Tinkerwild.Relay;

/// <summary>How much one peer sends in each second.</summary>
internal sealed class SendingRate
{
    private double second = double.MinValue;

    public int MessagesThisSecond { get; private set; }
    public int BytesThisSecond { get; private set; }
    public bool IsOver => MessagesThisSecond > Limits.MessagesPerSecond || BytesThisSecond > Limits.BytesPerSecond;

    /// <summary>Counts a packet; true if this one took the peer past a bound.</summary>
    public bool Count(double now, int bytes, int messages)
    {
        if (now >= second + 1)
            (second, MessagesThisSecond, BytesThisSecond) = (Math.Floor(now), 0, 0);
        var wasOver = IsOver;
        (MessagesThisSecond, BytesThisSecond) = (MessagesThisSecond + messages, BytesThisSecond + bytes);
        return IsOver && !wasOver;
    }
}
