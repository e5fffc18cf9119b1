using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Tinkerwild.Relay;

/// <summary>
/// Serves a <see cref="RelayHub"/> over UDP. Its port has several sockets, and the kernel keeps each peer's packets to
/// one of them: each socket has its own threads to receive, send and serve, so that a full relay is not held to what
/// one thread can do.
/// </summary>
public sealed class UdpRelay : IDisposable
{
    /// <summary>
    /// Enough to spread a full relay's work, few enough that a small machine does not notice. Only Linux hands each
    /// sender's packets to one socket of a shared port, so elsewhere the port has one socket, as a second one could be
    /// given some of a peer's packets and not the rest.
    /// </summary>
    public static int Sockets { get; } = OperatingSystem.IsLinux() ? 8 : 1;

    private readonly RelayHub hub;
    private readonly UdpShard[] shards;

    private UdpRelay(ILogger log, int sockets)
    {
        hub = new RelayHub(log);
        shards = [.. Enumerable.Range(0, sockets).Select(number => new UdpShard(hub, number, sockets))];
    }

    public int Port => shards[0].Port;

    /// <summary>Null when the address cannot be listened on, as when another relay has it. Port 0 takes a free one.</summary>
    public static UdpRelay? TryStart(IPEndPoint address, ILogger log) => TryStart(address, log, Sockets);

    /// <param name="sockets">How many sockets share the port.</param>
    public static UdpRelay? TryStart(IPEndPoint address, ILogger log, int sockets)
    {
        if (!IsFree(address))
            return null;
        var relay = new UdpRelay(log, sockets);
        NetDebug.Logger = new LibraryLog(relay.hub.Log);
        var clock = Stopwatch.StartNew();
        if (!relay.shards[0].Start(address, clock))
            return null;
        var port = new IPEndPoint(address.Address, relay.Port);
        if (relay.shards.Skip(1).All(shard => shard.Start(port, clock)))
            return relay;
        relay.Dispose();
        return null;
    }

    public void Dispose()
    {
        foreach (var shard in shards)
            shard.Stop();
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
}
