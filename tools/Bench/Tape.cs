/*
 * Wraps another connection and passes all calls on to it, while Send first unpacks each packet
 * into messages and stores them with the current frame number.
 */
namespace Tinkerwild.Bench;

/// <summary>A connection that notes what the game sends, and in which frame.</summary>
public sealed class Tape(IConnection line) : IConnection
{
    public List<(long Frame, Message Message)> Sent { get; } = [];
    public bool IsRecording { get; set; } = true;
    public bool IsLost => line.IsLost;

    public void Send(ReadOnlySpan<byte> packet, bool reliable)
    {
        // Decoding from a copy keeps the stored messages independent of the caller's buffer.
        if (IsRecording)
            Sent.AddRange(WireReader.ReadPacket(packet.ToArray()).Select(message => (Clock.FrameCount, message)));
        line.Send(packet, reliable);
    }

    public byte[]? Receive() => line.Receive();

    public void Dispose() => line.Dispose();
}
