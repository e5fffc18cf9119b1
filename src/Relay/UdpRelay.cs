using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Tinkerwild.Relay;

/// <summary>Serves a <see cref="RelayHub"/> over UDP on a thread of its own.</summary>
public sealed class UdpRelay : IDisposable
{
    /// <summary>Messages for a peer gather this long, because a packet costs the relay far more than a message in it.</summary>
    private const int GatherMilliseconds = 4;

    private readonly RelayHub hub;
    private readonly NetManager manager;
    private readonly Thread thread;
    private volatile bool stopping;

    private UdpRelay(ILogger log)
    {
        hub = new RelayHub(log);
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Admit;
        listener.PeerConnectedEvent += peer => peer.Tag = hub.Connect(new Link(peer));
        listener.NetworkReceiveEvent += (peer, reader, _, _) => With(peer, known => Receive(peer, known, reader));
        listener.PeerDisconnectedEvent += (peer, _) => With(peer, hub.Disconnect);
        manager = Udp.CreateManager(listener);
        thread = new Thread(Serve) { IsBackground = true, Name = "Relay" };
    }

    public int Port => manager.LocalPort;

    /// <summary>Null when the address cannot be listened on, as when another relay has it. Port 0 takes a free one.</summary>
    public static UdpRelay? TryStart(IPEndPoint address, ILogger log)
    {
        var relay = new UdpRelay(log);
        if (!IsFree(address) || !relay.manager.Start(address.Address, IPAddress.IPv6Loopback, address.Port))
            return null;
        NetDebug.Logger = new LibraryLog(relay.hub.Log);
        relay.thread.Start();
        return relay;
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        manager.Stop();
    }

    private static bool IsFree(IPEndPoint address)
    {
        try
        {
            using var probe = new UdpClient(address);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static void With(NetPeer peer, Action<Peer> work)
    {
        if (peer.Tag is Peer known)
            work(known);
    }

    private void Receive(NetPeer peer, Peer known, NetPacketReader reader)
    {
        hub.Receive(known, reader.GetRemainingBytes());
        if (known.IsDropped)
            peer.Disconnect();
    }

    private void Admit(ConnectionRequest request)
    {
        if (hub.PeerCount < Limits.Peers)
            request.AcceptIfKey(Udp.Key);
        else
            request.Reject();
    }

    private void Serve()
    {
        for (var clock = Stopwatch.StartNew(); !stopping; Thread.Sleep(GatherMilliseconds))
        {
            manager.PollEvents();
            hub.Tick(clock.Elapsed.TotalSeconds);
            manager.TriggerUpdate();
        }
    }

    private sealed class Link(NetPeer peer) : ILink
    {
        public void Send(ReadOnlySpan<byte> packet, bool reliable) => peer.Send(packet, reliable);
    }
}
