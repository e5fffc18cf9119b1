using System.Net;
using LiteNetLib;

namespace Tinkerwild.Bench;

/// <summary>A player for the relay to carry, polled by hand so that hundreds need no threads of their own.</summary>
public sealed class RelayBot : IDisposable
{
    /// <summary>About what a walking avatar sends in one tick.</summary>
    private const int StateBytes = 40;

    private readonly NetManager manager;
    private readonly NetPeer peer;
    private readonly List<double> delays;
    private long polledAt = Stopwatch.GetTimestamp();
    private int view;

    /// <param name="delays">Gets the milliseconds from its sending for each move that arrives here.</param>
    public RelayBot(IPEndPoint relay, Message entry, List<double> delays)
    {
        this.delays = delays;
        var listener = new EventBasedNetListener();
        listener.PeerConnectedEvent += _ =>
        {
            Say(new Message(Op.Hello, nameof(RelayBot)));
            Say(entry);
        };
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
            WireReader.ReadPacket(reader.GetRemainingBytes()).ForEach(Take);
        manager = Udp.CreateManager(listener);
        manager.StartInManualMode(0);
        peer = manager.Connect(relay, Udp.Key);
    }

    public bool IsInRoom => view != 0;

    public void Move()
    {
        var state = new byte[StateBytes];
        BitConverter.TryWriteBytes(state, Stopwatch.GetTimestamp());
        Say(new Message(Op.State, view, 0, state));
    }

    public void Poll()
    {
        manager.PollEvents();
        manager.ManualUpdate((float)Stopwatch.GetElapsedTime(polledAt).TotalMilliseconds);
        polledAt = Stopwatch.GetTimestamp();
    }

    public void Dispose() => manager.Stop();

    private void Say(Message message) => peer.Send(message.Encode(), reliable: true);

    private void Take(Message message)
    {
        if (message.Op == Op.State)
            delays.Add(Stopwatch.GetElapsedTime(BitConverter.ToInt64(message.Field<byte[]>(2))).TotalMilliseconds);
        if (message.Op != Op.Joined)
            return;
        var actor = message.Field<int>(3);
        view = actor << Limits.ViewBits | 1;
        Say(
            new Message(
                Op.Instantiate,
                view,
                actor,
                false,
                "Bot",
                Vector3.Zero,
                Quaternion.Identity,
                Array.Empty<object>()
            )
        );
    }
}
