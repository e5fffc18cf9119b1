/*
 * Queues what the relay sends and hands it out one packet per Receive. The library's events are
 * raised inside PollEvents, which only Receive calls, so a caller must keep receiving even to get
 * connected or to learn that the connection is lost.
 */
using System.Net;
using LiteNetLib;

namespace Tinkerwild.Platform.Protocol;

/// <summary>A connection to a relay over UDP. It is kept alive in the background, also while a map loads.</summary>
public sealed class UdpConnection : IConnection
{
    private readonly NetManager manager;
    private readonly NetPeer? peer;
    private readonly Queue<byte[]> received = [];
    private readonly List<byte[]> early = [];
    private bool stands;

    public UdpConnection(IPEndPoint relay)
    {
        var listener = new EventBasedNetListener();
        listener.NetworkReceiveEvent += (_, reader, _, _) => received.Enqueue(reader.GetRemainingBytes());
        listener.PeerDisconnectedEvent += (_, _) => IsLost = true;
        listener.PeerConnectedEvent += connected =>
        {
            // Sent before the connection counts as standing, so early packets keep their place
            // ahead of later ones.
            early.ForEach(packet => connected.Send(packet, reliable: true));
            early.Clear();
            stands = true;
        };
        manager = Udp.CreateManager(listener);
        IsLost = !manager.Start();
        peer = IsLost ? null : manager.Connect(relay, Udp.Key);
    }

    public bool IsLost { get; private set; }

    public void Send(ReadOnlySpan<byte> packet, bool reliable)
    {
        // Until connected, only reliable packets are kept; unreliable ones are dropped.
        if (stands)
            peer!.Send(packet, reliable);
        else if (reliable)
            early.Add(packet.ToArray());
    }

    public byte[]? Receive()
    {
        // One poll may queue several packets, which are handed out in order before the next poll.
        if (received.Count == 0)
            manager.PollEvents();
        return received.TryDequeue(out var packet) ? packet : null;
    }

    public void Dispose() => manager.Stop();
}
