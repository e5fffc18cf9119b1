using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Tinkerwild.Relay;

/// <summary>
/// One of the relay's sockets on its port, with the peers whose packets the kernel hands to it. What they send is
/// handled as soon as the library has it, on its thread that receives; a thread of the socket's own sends what has
/// gathered for them.
/// </summary>
internal sealed class UdpShard
{
    /// <summary>Messages for a peer gather this long, because a packet costs the relay far more than a message in it.</summary>
    private const int GatherMilliseconds = 4;

    /// <summary>
    /// Each peer of a full relay has a few packets on their way at any moment, the reliable ones until they are
    /// acknowledged. The library keeps this many that are done with for the next ones, so that a full relay's packets
    /// are not new garbage all the time; a relay with fewer peers never has as many to keep.
    /// </summary>
    private const int PooledPackets = 10 * Limits.Peers;

    private readonly RelayHub hub;
    private readonly NetManager manager;
    private readonly Thread thread;
    private readonly Lock servedGate = new();

    /// <summary>Replaced whole when a peer comes or goes, so that each round reads it without a copy.</summary>
    private volatile Peer[] served = [];
    private volatile bool stopping;

    /// <param name="sockets">How many share the port, and the peers with it.</param>
    public UdpShard(RelayHub hub, int number, int sockets)
    {
        this.hub = hub;
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Admit;
        listener.PeerConnectedEvent += Connect;
        listener.NetworkReceiveEvent += (peer, reader, _, _) => Receive(peer, reader);
        listener.PeerDisconnectedEvent += (peer, _) => With(peer, Disconnect);
        manager = Udp.CreateManager(listener);
        manager.ReuseAddress = true;
        manager.UnsyncedEvents = true;
        manager.PacketPoolSize = PooledPackets / sockets;
        thread = new Thread(Serve) { IsBackground = true, Name = $"Relay {number}" };
    }

    public int Port => manager.LocalPort;

    /// <summary>False when the address cannot be listened on.</summary>
    public bool Start(IPEndPoint address, Stopwatch clock)
    {
        if (!manager.Start(address.Address, IPAddress.IPv6Loopback, address.Port))
            return false;
        thread.Start(clock);
        return true;
    }

    public void Stop()
    {
        stopping = true;
        if (thread.IsAlive)
            thread.Join();
        manager.Stop();
    }

    private static void With(NetPeer peer, Action<Peer> work)
    {
        if (peer.Tag is Peer known)
            work(known);
    }

    private void Admit(ConnectionRequest request)
    {
        if (hub.PeerCount < Limits.Peers)
            request.AcceptIfKey(Udp.Key);
        else
            request.Reject();
    }

    private void Connect(NetPeer peer)
    {
        var known = hub.Connect(new Link(peer));
        peer.Tag = known;
        lock (servedGate)
            served = [.. served, known];
    }

    private void Disconnect(Peer known)
    {
        hub.Disconnect(known);
        lock (servedGate)
            served = Array.FindAll(served, other => other != known);
    }

    /// <summary>Takes no closure, since it runs for every packet.</summary>
    private void Receive(NetPeer peer, NetPacketReader reader)
    {
        if (peer.Tag is not Peer known)
            return;
        hub.Receive(known, reader.GetRemainingBytesSegment());
        if (known.IsDropped)
            peer.Disconnect();
    }

    private void Serve(object? clock)
    {
        var elapsed = (Stopwatch)clock!;
        for (; !stopping; Thread.Sleep(GatherMilliseconds))
        {
            hub.Tick(elapsed.Elapsed.TotalSeconds, served);
            manager.TriggerUpdate();
        }
    }

    private sealed class Link(NetPeer peer) : ILink
    {
        public void Send(ReadOnlySpan<byte> packet, bool reliable) => peer.Send(packet, reliable);
    }
}
