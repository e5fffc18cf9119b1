/*
 * Checks what the lobby reveals and who may enter a room. A client that has sent Op.Lobby is sent
 * the list at once and, after later ticks, again when it has changed. Rooms are listed and joined
 * within one client version, and a password must never come back in an answer. The last test fills
 * the relay to its limit to show that the list still fits into something a client can read.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Tinkerwild.Relay;

namespace Tinkerwild.Tests.Platform.Relay;

public class LobbyTests
{
    private readonly RelayHub hub = new(NullLogger.Instance);

    [Fact]
    public void TheListFollowsTheRoomsOfOneVersionAndShowsOnlyListedProperties()
    {
        var watcher = new HubClient(hub).Say(Op.Lobby);
        // The number counts connected clients, here the watcher alone.
        watcher.Expect(new Message(Op.Lobby, 1));

        var host = new HubClient(hub).Say(
            HubClient.Creation("Den", "sesame", 4, new Table { ["map"] = 2, ["seed"] = 9 })
        );
        // Raises the head count to 3, but its room stays out of the list, being of another
        // version.
        new HubClient(hub, version: "2").Say(HubClient.Creation("Newer"));
        hub.Tick(1);
        // After the head count comes one array for each room: name, players inside, limit and
        // listed properties. Creation lists "map", so "seed" is held back.
        watcher.Expect(
            new Message(
                Op.Lobby,
                3,
                new object[]
                {
                    "Den",
                    1,
                    4,
                    new Table { ["map"] = 2 },
                }
            )
        );

        host.Disconnect();
        hub.Tick(2);
        // The watcher and the client of version 2 remain.
        watcher.Expect(new Message(Op.Lobby, 2));
    }

    [Theory]
    [InlineData("1", "Den", "sesame", 2, Op.Joined)]
    [InlineData("1", "Den", "Sesame", 2, Op.Refused)]
    [InlineData("1", "Den", "", 2, Op.Refused)]
    [InlineData("1", "Den", "sesame", 1, Op.Refused)]
    [InlineData("1", "Attic", "sesame", 2, Op.Refused)]
    [InlineData("2", "Den", "sesame", 2, Op.Refused)]
    public void JoiningTakesTheVersionThePasswordAndAFreePlace(
        string version,
        string room,
        string password,
        int limit,
        Op expected
    )
    {
        new HubClient(hub).Say(HubClient.Creation("Den", "sesame", limit));

        var answer = Assert.Single(new HubClient(hub, version).Join(room, password).Take());

        Assert.Equal(expected, answer.Op);
        // Searches the raw bytes, so the password could not hide in any field.
        Assert.Equal(-1, answer.Encode().AsSpan().IndexOf("sesame"u8));
    }

    [Fact]
    public void ANameIsTakenUntilItsRoomIsEmpty()
    {
        var (host, rival) = (new HubClient(hub).Say(HubClient.Creation("Den")), new HubClient(hub));
        Assert.Equal(Op.Refused, rival.Say(HubClient.Creation("Den")).Answer());

        // The host was the last one in, so the name is free at once.
        host.Say(Op.Leave);

        Assert.Equal(Op.Joined, rival.Say(HubClient.Creation("Den")).Answer());
    }

    [Fact]
    public void TheListOfAFullRelayWithTheLargestRoomsCanStillBeRead()
    {
        var properties = new Table { ["map"] = new string('m', 499) };
        // Tries one room more than the relay holds, and the last is refused. Each name repeats a
        // different character of three bytes in UTF-8, so names are unique and as heavy as their
        // length allows.
        for (var i = 0; i <= Limits.Rooms; i++)
            new HubClient(hub).Say(
                HubClient.Creation(new string((char)('一' + i), Limits.NameLength), properties: properties)
            );

        // Decoding already fails if the list breaks a limit, and Single requires it to be one
        // message.
        var list = Assert.Single(new HubClient(hub).Say(Op.Lobby).Take());

        Assert.Equal(Limits.Rooms, list.Fields.OfType<object[]>().Count());
    }
}
