using System.Collections.Concurrent;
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

    private readonly RelayHub hub;
    private readonly NetManager manager;
    private readonly Thread thread;
    private readonly ConcurrentDictionary<Peer, bool> served = [];
    private volatile bool stopping;

    public UdpShard(RelayHub hub, int number)
    {
        this.hub = hub;
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Admit;
        listener.PeerConnectedEvent += Connect;
        listener.NetworkReceiveEvent += (peer, reader, _, _) => With(peer, known => Receive(peer, known, reader));
        listener.PeerDisconnectedEvent += (peer, _) => With(peer, Disconnect);
        manager = Udp.CreateManager(listener);
        manager.ReuseAddress = true;
        manager.UnsyncedEvents = true;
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
        served[known] = true;
    }

    private void Disconnect(Peer known)
    {
        hub.Disconnect(known);
        served.TryRemove(known, out _);
    }

    private void Receive(NetPeer peer, Peer known, NetPacketReader reader)
    {
        hub.Receive(known, reader.GetRemainingBytes());
        if (known.IsDropped)
            peer.Disconnect();
    }

    private void Serve(object? clock)
    {
        var elapsed = (Stopwatch)clock!;
        for (; !stopping; Thread.Sleep(GatherMilliseconds))
        {
            hub.Tick(elapsed.Elapsed.TotalSeconds, served.Keys);
            manager.TriggerUpdate();
        }
    }

    private sealed class Link(NetPeer peer) : ILink
    {
        public void Send(ReadOnlySpan<byte> packet, bool reliable) => peer.Send(packet, reliable);
    }
}
