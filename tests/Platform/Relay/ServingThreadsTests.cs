using Microsoft.Extensions.Logging.Abstractions;
using Tinkerwild.Relay;

namespace Tinkerwild.Tests.Platform.Relay;

/// <summary>Several threads serve one hub at once, each with peers of its own, as the relay over UDP does.</summary>
public class ServingThreadsTests
{
    private const int Threads = 4,
        Rooms = 3,
        PlayersInRoom = 4,
        CallsEach = 400;

    /// <summary>A scene object, there from the start in every room.</summary>
    private const int Scenery = 1;

    [Fact]
    public async Task EachRoomKeepsOneOrderAndLosesNothing()
    {
        var hub = new RelayHub(NullLogger.Instance);
        var rooms = Enumerable.Range(0, Rooms).Select(room => Fill(hub, $"Room {room}")).ToList();
        var players = rooms.SelectMany(room => room).ToList();
        var shares = players.Index().GroupBy(entry => entry.Index % Threads, entry => entry.Item).ToList();
        using var start = new Barrier(shares.Count);

        await Task.WhenAll(
            shares.Select(share =>
                Task.Factory.StartNew(() => Serve(hub, [.. share], start), TaskCreationOptions.LongRunning)
            )
        );
        hub.Tick(1);

        foreach (var room in rooms)
        {
            var heard = room.Select(player => player.Heard).ToList();
            Assert.Equal(PlayersInRoom * CallsEach, heard[0].Count);
            Assert.All(heard, order => Assert.Equal(heard[0], order));
            Assert.All(
                heard[0].GroupBy(call => call.Sender),
                calls => Assert.Equal(Enumerable.Range(0, CallsEach), calls.Select(call => call.Number))
            );
        }
    }

    private static List<Player> Fill(RelayHub hub, string name)
    {
        List<Player> players = [.. Enumerable.Range(0, PlayersInRoom).Select(_ => new Player(hub))];
        players[0].Say(new Message(Op.CreateRoom, name, "Host", "", PlayersInRoom, new Table(), Array.Empty<object>()));
        players.Skip(1).ToList().ForEach(player => player.Say(new Message(Op.JoinRoom, name, "Guest", "")));
        hub.Tick(0);
        players.ForEach(player => player.Heard.Clear());
        return players;
    }

    /// <summary>Each player of the share calls in turn, and the thread sends its own players' outboxes.</summary>
    private static void Serve(RelayHub hub, List<Player> share, Barrier start)
    {
        start.SignalAndWait();
        for (var number = 0; number < CallsEach; number++)
        {
            share.ForEach(player => player.Call(number));
            hub.Tick(number / 1000.0, share.Select(player => player.Peer));
        }
    }

    private sealed class Player : ILink
    {
        private readonly RelayHub hub;

        public Player(RelayHub hub)
        {
            this.hub = hub;
            Peer = hub.Connect(this);
            Say(new Message(Op.Hello, "1"));
        }

        public Peer Peer { get; }

        /// <summary>Who made each call that came, and its number.</summary>
        public List<(int Sender, int Number)> Heard { get; } = [];

        public void Say(Message message) => hub.Receive(Peer, message.Encode());

        public void Call(int number) =>
            Say(
                new Message(Op.Call, Scenery, (int)Target.AllBufferedViaServer, "Step", new object[] { number }, "", 0)
            );

        /// <summary>A peer's packets come one at a time, or the outbox would be sent from two threads at once.</summary>
        void ILink.Send(ReadOnlySpan<byte> packet, bool reliable)
        {
            foreach (var message in WireReader.ReadPacket(packet.ToArray()).Where(message => message.Op == Op.Call))
                Heard.Add((message.Field<int>(1), (int)message.Field<object[]>(3)[0]));
        }
    }
}
