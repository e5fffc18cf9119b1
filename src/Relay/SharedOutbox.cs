namespace Tinkerwild.Relay;

/// <summary>
/// A peer's outbox, which the threads serving the rooms fill at once while the thread that serves the peer sends it.
/// </summary>
internal sealed class SharedOutbox(ILink link)
{
    private readonly Outbox outbox = new(link);
    private readonly Lock gate = new();

    public void Add(Message message) => Add(message.Encode());

    public void Add(byte[] encoded)
    {
        lock (gate)
            outbox.Add(encoded);
    }

    public void Flush()
    {
        lock (gate)
            outbox.Flush();
    }
}
