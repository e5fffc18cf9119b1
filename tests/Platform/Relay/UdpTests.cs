/*
 * Runs the relay over real UDP sockets on loopback, once for two clients that meet in a room and
 * part, once for random datagrams from a plain socket. Connect sends a greeting and a room request
 * on a new connection, and Await polls that connection until a message of the wanted kind turns
 * up. Await drops whatever else it reads, so a test must await messages in the order in which they
 * come.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Tinkerwild.Relay;

namespace Tinkerwild.Tests.Platform.Relay;

public class UdpTests
{
    /// <summary>Only keeps a broken connection from hanging the run.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void TwoClientsMeetAndPartOverLoopback()
    {
        // Port 0 lets the system pick a free port, which relay.Port then gives to the clients.
        using var relay = UdpRelay.TryStart(new IPEndPoint(IPAddress.Loopback, 0), NullLogger.Instance);
        Assert.NotNull(relay);
        var address = new IPEndPoint(IPAddress.Loopback, relay.Port);
        // The port is taken by now, and a second start has to answer with null instead of
        // throwing.
        Assert.Null(UdpRelay.TryStart(address, NullLogger.Instance));

        using var host = Connect(address, HubClient.Creation("Den"));
        Await(host, Op.Joined);
        // The guest is disposed at the end of this block while the host stays connected, which is
        // what brings the host its PlayerLeft.
        using (var guest = Connect(address, new Message(Op.JoinRoom, "Den", "Guest", "")))
        {
            Await(guest, Op.Joined);
            var longerThanADatagram = Enumerable.Range(0, 1300).Select(i => (byte)i).ToArray();
            guest.Send(
                new Message(Op.Call, 1, Target.Others, "Show", new object[] { longerThanADatagram }, "", 0).Encode(),
                reliable: true
            );
            // The second field is now the sender, 2 for the guest, where the message sent had its
            // target.
            Assert.Equal([1, 2, "Show", new object[] { longerThanADatagram }, false], Await(host, Op.Call).Fields);
        }

        Assert.Equal([2, 1], Await(host, Op.PlayerLeft).Fields);
    }

    /// <summary>The UDP library has one log for the whole process, so this waits its turn with the other tests here.</summary>
    [Fact]
    public void DatagramsFromStrangersGoThroughTheRelaysLog()
    {
        var log = new LogRecorder();
        using var relay = UdpRelay.TryStart(new IPEndPoint(IPAddress.Loopback, 0), log);
        Assert.NotNull(relay);
        using var stranger = new UdpClient();
        var random = new Random(3);
        for (var i = 0; i < 500; i++)
            stranger.Send(
                random.GetItems<byte>([1, 2, 3, 200, 255], random.Next(1, 40)),
                new IPEndPoint(IPAddress.Loopback, relay.Port)
            );

        SpinWait.SpinUntil(() => log.Lines.Count > 0, TimeSpan.FromSeconds(20));
        Assert.InRange(log.Lines.Count, 1, 5);
    }

    /// <summary>Sends before the connection stands, as the game does.</summary>
    private static UdpConnection Connect(IPEndPoint address, Message request)
    {
        var connection = new UdpConnection(address);
        connection.Send(new Message(Op.Hello, "1").Encode(), reliable: true);
        connection.Send(request.Encode(), reliable: true);
        return connection;
    }

    private static Message Await(UdpConnection connection, Op op)
    {
        Message? found = null;
        // Receive gives null when nothing is waiting, which is read as an empty packet; at the
        // timeout found is still null, and the throw follows.
        SpinWait.SpinUntil(
            () => (found = WireReader.ReadPacket(connection.Receive() ?? []).Find(message => message.Op == op)) != null,
            Patience
        );
        return found ?? throw new TimeoutException($"No {op} arrived.");
    }
}
