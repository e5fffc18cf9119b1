namespace Tinkerwild.Bench;

/// <summary>A guest with no game behind it, which repeats what a real client sent about its player.</summary>
/// <param name="arrival">What makes the player and its avatar known.</param>
/// <param name="walk">The messages of each frame of a walk, which is played round and round.</param>
public sealed class Puppet(IConnection line, Message[] arrival, Message[][] walk, int frame)
{
    private readonly Outbox outbox = new(line);
    private int actor;

    public long BytesReceived { get; private set; }
    public event Action<Message>? Received;

    public void Join(string room)
    {
        outbox.Add(new Message(Op.Hello, Network.GameVersion));
        outbox.Add(new Message(Op.JoinRoom, room, $"Guest {frame}", ""));
    }

    public void Step()
    {
        while (line.Receive() is { } packet)
        {
            BytesReceived += packet.Length;
            if (actor == 0 || Received != null)
                WireReader.ReadPacket(packet).ForEach(Take);
        }
        if (actor != 0)
            Say(walk[frame++ % walk.Length]);
        outbox.Flush();
    }

    private void Take(Message message)
    {
        Received?.Invoke(message);
        if (message.Op != Op.Joined)
            return;
        actor = message.Field<int>(3);
        Say(arrival);
    }

    private void Say(Message[] messages)
    {
        foreach (var (op, fields) in messages)
        {
            var view = actor << Limits.ViewBits | (int)fields[0] & ((1 << Limits.ViewBits) - 1);
            outbox.Add(
                op switch
                {
                    Op.Properties => new Message(op, [actor, .. fields[1..]]),
                    Op.Instantiate => new Message(op, [view, actor, .. fields[2..]]),
                    _ => new Message(op, [view, .. fields[1..]]),
                }
            );
        }
    }
}
