/*
 * Appends encoded messages to one buffer, which leaves as a single reliable packet on Flush or
 * once 16 KiB have gathered; whatever is below that waits for the caller's Flush.
 */
namespace Tinkerwild.Platform.Protocol;

/// <summary>Gathers reliable messages so that those of one frame travel together.</summary>
public sealed class Outbox(ILink link)
{
    private const int FullAt = 16 * 1024;

    private readonly WireWriter pending = new();

    public void Add(Message message) => Add(message.Encode());

    public void Add(byte[] encoded)
    {
        pending.WriteEncoded(encoded);
        // Checked after adding, so a packet can exceed the threshold by part of its last message.
        if (pending.Written.Length >= FullAt)
            Flush();
    }

    public void Flush()
    {
        if (pending.Written.Length > 0)
            link.Send(pending.Written, reliable: true);
        pending.Clear();
    }
}
