using System.Net;
using LiteNetLib;

namespace Tinkerwild.Bench;

/// <summary>A player for the relay to carry, polled by hand so that hundreds need no threads of their own.</summary>
public sealed class RelayBot : IDisposable
{
    /// <summary>About what a walking avatar sends in one tick.</summary>
    private const int StateBytes = 40;

    /// <summary>A call that each player in the room hears, such as a chat line; a buffered one keeps only its latest.</summary>
    private const string Method = "Chat";

    private readonly NetManager manager;
    private readonly NetPeer peer;
    private readonly Outbox outbox;
    private readonly Arrivals arrivals;
    private long polledAt = Stopwatch.GetTimestamp();
    private int view;

    /// <param name="arrivals">Gets the time from its sending of each move and call that arrives here.</param>
    public RelayBot(IPEndPoint relay, Message entry, Arrivals arrivals)
    {
        this.arrivals = arrivals;
        var listener = new EventBasedNetListener();
        listener.PeerConnectedEvent += _ =>
        {
            outbox!.Add(new Message(Op.Hello, nameof(RelayBot)));
            outbox.Add(entry);
            outbox.Flush();
        };
        listener.PeerDisconnectedEvent += (_, info) => CutBecause = info.Reason;
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
            WireReader.ReadPacket(reader.GetRemainingBytes()).ForEach(Take);
        manager = Udp.CreateManager(listener);
        manager.StartInManualMode(0);
        peer = manager.Connect(relay, Udp.Key);
        outbox = new Outbox(new Line(peer));
    }

    public bool IsInRoom => view != 0;

    /// <summary>Its connection broke, as when one end has not been heard from for too long.</summary>
    public bool IsCut => CutBecause != null;

    /// <summary>Why its connection broke, if it did.</summary>
    public DisconnectReason? CutBecause { get; private set; }

    /// <summary>One tick's state, with a call if asked: to the others, or buffered for those who join later too.</summary>
    public void Move(Target? call = null)
    {
        var state = Stamp(new byte[StateBytes]);
        outbox.Add(new Message(Op.State, view, 0, state));
        if (call is { } target)
        {
            var kind = target == Target.AllBuffered ? Method : "";
            outbox.Add(new Message(Op.Call, view, (int)target, Method, new object[] { Stamp(new byte[8]) }, kind, 0));
        }
        outbox.Flush();
    }

    public void Poll()
    {
        manager.PollEvents();
        manager.ManualUpdate((float)Stopwatch.GetElapsedTime(polledAt).TotalMilliseconds);
        polledAt = Stopwatch.GetTimestamp();
    }

    public void Dispose() => manager.Stop();

    private static byte[] Stamp(byte[] bytes)
    {
        BitConverter.TryWriteBytes(bytes, Stopwatch.GetTimestamp());
        return bytes;
    }

    private static long SentAt(byte[] bytes) => BitConverter.ToInt64(bytes);

    private void Take(Message message)
    {
        switch (message.Op)
        {
            case Op.State:
                arrivals.State(SentAt(message.Field<byte[]>(2)));
                break;
            case Op.Call when message.Field<string>(2) == Method:
                arrivals.Call(SentAt((byte[])message.Field<object[]>(3)[0]));
                break;
            case Op.Joined:
                Enter(message.Field<int>(3));
                break;
        }
    }

    private void Enter(int actor)
    {
        view = actor << Limits.ViewBits | 1;
        outbox.Add(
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
        outbox.Flush();
    }

    private sealed class Line(NetPeer peer) : ILink
    {
        public void Send(ReadOnlySpan<byte> packet, bool reliable) => peer.Send(packet, reliable);
    }
}
