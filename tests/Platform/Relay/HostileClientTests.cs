/*
 * Throws random and damaged packets at one hub and checks that it keeps working and that a quiet
 * room next door notices nothing. In each round Riot opens a room with three clients, sends
 * messages that Plausible builds and Mutated may spoil, and returns the kinds of answer that came
 * back. HubClient decodes each answer, so an unreadable one fails the test as well. Afterwards the
 * quiet room has to behave exactly as before.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Tinkerwild.Relay;

namespace Tinkerwild.Tests.Platform.Relay;

public class HostileClientTests
{
    private readonly RelayHub hub = new(NullLogger.Instance);
    /// <summary>
    /// A fixed seed repeats the same riot, so a failure can be reproduced.
    /// </summary>
    private readonly Random random = new(7);

    [Fact]
    public void RandomAndMutatedPacketsHarmNeitherTheRelayNorAnotherRoom()
    {
        // The password keeps the rioters out, who try to join Calm with an empty one.
        var host = new HubClient(hub).Say(HubClient.Creation("Calm", "sesame"));
        var guest = new HubClient(hub).Join("Calm", "sesame");
        guest.Take();
        HashSet<Op> provoked = [];

        for (var round = 0; round < 200; round++)
            provoked.UnionWith(Riot());

        // The riot got past the decoder and into every kind of answer.
        Assert.Equal([Op.Hello, Op.CreateRoom, Op.JoinRoom, Op.Kick, Op.Warned], Enum.GetValues<Op>().Except(provoked));
        host.Call(1, Target.Others, "Wave");
        guest.Expect(new Message(Op.Call, 1, 1, "Wave", Array.Empty<object>(), true));

        // Only the relay says who sent a call and whether that was the master.
        host.Take();
        guest.Say(Op.Call, 1, Target.Others, "Rain", Array.Empty<object>(), "", 0, true);
        host.Expect(new Message(Op.Call, 1, 2, "Rain", Array.Empty<object>(), false));
        // Two fields are the head count and one room: Calm is left and no Riot room outlived its
        // clients.
        Assert.Equal(2, Assert.Single(new HubClient(hub).Say(Op.Lobby).Take()).Fields.Length);
    }

    private List<Op> Riot()
    {
        HubClient[] rioters =
        [
            new HubClient(hub).Say(HubClient.Creation("Riot")),
            new HubClient(hub).Join("Riot"),
            new HubClient(hub).Join("Riot"),
        ];
        for (var i = 0; i < 150; i++)
            Pick(rioters).Say(Mutated(Plausible().Encode()));
        Array.ForEach(rioters, rioter => rioter.Say(Op.Leave));
        // Collected after everyone has left but before they disconnect, so the answers to Leave
        // count too.
        List<Op> answers = [.. rioters.SelectMany(rioter => rioter.Take()).Select(message => message.Op)];
        Array.ForEach(rioters, rioter => rioter.Disconnect());
        return answers;
    }

    private Message Plausible()
    {
        // Actor numbers run from 0 to 4, so some name a rioter and others nobody.
        var actor = random.Next(5);
        var view = HubClient.ViewOf(Pick(actor, random.Next(5)));
        // Every candidate is built before one is picked, and each draws from random. Adding or
        // moving one therefore changes the whole sequence that the seed gives.
        return Pick(
            HubClient.Creation("Riot"),
            new(Op.JoinRoom, Pick("Riot", "Riot", "Calm"), "Guest", ""),
            new(Pick(Op.Lobby, Op.Leave, Op.Kick, Op.Master), actor),
            new(Op.Properties, actor, new Table { ["map"] = actor }),
            new(Op.Instantiate, view, actor, true, "Thing", Vector3.One, Quaternion.Identity),
            new(Pick(Op.Destroy, Op.Owner), view, actor),
            new(
                Op.Call,
                view,
                random.Next(-5, 4),
                new string('x', Pick(4, 400)),
                new object[] { 1f },
                Pick("", "Seat"),
                Pick(0, view)
            ),
            new(Op.Call, view, random.Next(-5, 4), "UpdateRain", new object[] { true }, "", 0, actor, true),
            new(Op.State, view, random.Next(-1, 10), new byte[3]),
            new(Op.Voice, view, new byte[3])
        );
    }

    /// <summary>
    /// Changes the array in place, except when it cuts it short. Draws 5 to 9 match no case, so
    /// about half of the packets go out intact and get past the decoder.
    /// </summary>
    private byte[] Mutated(byte[] packet)
    {
        var start = random.Next(packet.Length);
        switch (random.Next(10))
        {
            case 0:
                return packet[..start];
            case 1:
                random.NextBytes(packet);
                break;
            case 2:
                // Overwrites a run with one repeated byte; the run may be empty, which leaves the
                // packet whole.
                packet.AsSpan(start, random.Next(packet.Length - start)).Fill((byte)random.Next(256));
                break;
            case 3 or 4:
                packet[start] ^= (byte)(1 << random.Next(8));
                break;
        }
        return packet;
    }

    private T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];
}
