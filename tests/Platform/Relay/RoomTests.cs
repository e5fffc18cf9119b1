/*
 * Checks the rules inside one room: who receives a call, what a late joiner is sent, and what the
 * master, an owner or anyone else may do. The constructor sets up three clients whose actor
 * numbers follow from the order of joining: master is 1, owner is 2 and other is 3. Tests then
 * send as one of them and state exactly what the others receive. AssertReplayed lets a newcomer
 * join and compares everything the room has kept, which is the way these tests look at its memory.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Tinkerwild.Relay;

namespace Tinkerwild.Tests.Platform.Relay;

public class RoomTests
{
    private static readonly int Crate = HubClient.ViewOf(2);

    private readonly RelayHub hub = new(NullLogger.Instance);
    private readonly HubClient master;
    private readonly HubClient owner;
    private readonly HubClient other;

    /// <summary>Actors 1, 2 and 3, of whom the second has made a crate.</summary>
    public RoomTests()
    {
        // Creating and joining in this order hands out the numbers 1, 2 and 3, on which the
        // expected messages rely.
        master = new HubClient(hub).Say(HubClient.Creation("Den"));
        (owner, other) = (new HubClient(hub).Join("Den"), new HubClient(hub).Join("Den"));
        owner.Say(Birth(Crate, creator: 2));
        // Empties the inboxes, so a test sees just what it causes itself.
        Array.ForEach([master, owner, other], client => client.Take());
    }

    [Theory]
    [InlineData(Target.All, 1, 3)]
    [InlineData(Target.AllBuffered, 1, 3)]
    [InlineData(Target.AllBufferedViaServer, 1, 2, 3)]
    [InlineData(Target.Master, 1)]
    [InlineData((Target)3, 3)]
    public void ACallReachesItsTargetsWithItsSender(Target target, params int[] reached)
    {
        owner.Call(Crate, target, "Open");

        // Index counts from 0 and actors from 1. Clients that are not targeted must receive
        // nothing at all.
        foreach (var (index, client) in new[] { master, owner, other }.Index())
            client.Expect(reached.Contains(index + 1) ? [Called(Crate, 2, "Open")] : []);
    }

    [Fact]
    public void ALateJoinerGetsLivingObjectsThenBufferedCallsInOrderThenTheLatestState()
    {
        var (barrel, gone) = (HubClient.ViewOf(3), HubClient.ViewOf(3, 2));
        // "Passing" is delivered but not kept, since its target is not a buffered one.
        owner.Call(Crate, Target.AllBuffered, "First").Call(Crate, Target.All, "Passing");
        owner.Say(State(1)).Say(State(2));
        other.Say(Birth(barrel, 3)).Call(barrel, Target.AllBufferedViaServer, "Second");
        // Destroying an object also discards the calls buffered for it.
        other.Say(Birth(gone, 3)).Call(gone, Target.AllBuffered, "Lost").Say(Op.Destroy, gone);
        master.Call(Crate, Target.AllBuffered, "Third");

        // Objects come first, so that each call finds its target. Calls keep the order in which
        // they were sent, even across objects and senders.
        AssertReplayed(
            Birth(Crate, 2),
            Birth(barrel, 3),
            Called(Crate, 2, "First"),
            Called(barrel, 3, "Second"),
            Called(Crate, 1, "Third"),
            State(2)
        );
    }

    /// <summary>The room writes an object's latest state over the one before when it is as long.</summary>
    [Fact]
    public void EachStateReachesTheOthersWhileTheRoomKeepsOnlyTheLatest()
    {
        var longer = new Message(Op.State, Crate, 0, new byte[] { 3, 3 });
        // The lengths go 1, 1, 2, 1, 1, so the stored state is overwritten in place and also
        // replaced in both directions.
        owner.Say(State(1)).Say(State(2)).Say(longer).Say(State(4)).Say(State(5));

        // All five arrive unchanged, so overwriting the stored state must not touch what is still
        // waiting to be sent.
        Array.ForEach([master, other], client => client.Expect(State(1), State(2), longer, State(4), State(5)));
        AssertReplayed(Birth(Crate, 2), State(5));
    }

    /// <summary>A deck of the room's, and the avatars of the second and third player, who board it over and over.</summary>
    [Fact]
    public void ACallThatSupersedesReplacesTheEarlierOnesOfItsKindAndGoesWithWhatItIsAbout()
    {
        var (deck, ada, bob) = (HubClient.ViewOf(1), HubClient.ViewOf(2, 2), HubClient.ViewOf(3));
        // Creator 0 makes the deck the room's own, so it does not depend on any player staying.
        master.Say(Birth(deck, creator: 0));
        owner.Say(Birth(ada, 2));
        other.Say(Birth(bob, 3));
        // Fifty rounds send 200 calls that supersede, of which three remain: the last for "Rain"
        // and the last "Aboard" for each avatar. Round 49 is odd, so the rain ends with RainOff.
        for (var round = 0; round < 50; round++)
        {
            master.Call(deck, Target.AllBuffered, round % 2 == 0 ? "RainOn" : "RainOff", "Rain");
            owner
                .Call(deck, Target.AllBuffered, "Attach", "Aboard", ada)
                .Call(deck, Target.AllBuffered, "Dettach", "Aboard", ada);
            // The same kind as the calls about ada but about bob, so neither replaces the other.
            other.Call(deck, Target.AllBuffered, "Attach", "Aboard", bob);
        }
        master.Call(deck, Target.AllBuffered, "Launch");

        AssertReplayed(
            Birth(Crate, 2),
            Birth(deck, 0),
            Birth(ada, 2),
            Birth(bob, 3),
            Called(deck, 1, "RainOff"),
            Called(deck, 2, "Dettach"),
            Called(deck, 3, "Attach"),
            Called(deck, 1, "Launch")
        );
        // Those three and Launch, which supersedes nothing.
        Assert.Equal(4, hub.BufferedCalls);

        // Gone with the avatar that it was about, although a call to the room's object outlives its sender; and what
        // an object that went first held about another is not counted out twice.
        var raft = HubClient.ViewOf(3, 2);
        other.Say(Birth(raft, 3)).Call(raft, Target.AllBuffered, "Attach", "Aboard", ada).Say(Op.Destroy, raft);
        owner.Say(Op.Destroy, ada);
        Assert.Equal(3, hub.BufferedCalls);

        // About no avatar in particular: it stands for all of them.
        owner.Call(deck, Target.AllBuffered, "DettachAll", "Aboard");
        // DettachAll has replaced the call about bob as well, although another player sent that
        // one, and it takes its place at the end.
        AssertReplayed(
            Birth(Crate, 2),
            Birth(deck, 0),
            Birth(bob, 3),
            Called(deck, 1, "RainOff"),
            Called(deck, 1, "Launch"),
            Called(deck, 2, "DettachAll")
        );
    }

    [Fact]
    public void AFullShareStillLetsCallsThroughAndTakesThoseThatSupersedeAndLeavesTheOthersTheirs()
    {
        owner.Call(Crate, Target.AllBuffered, "Close", "Lid");
        // So far every buffered call is the owner's, so the hub's total is also the owner's share.
        for (var i = hub.BufferedCalls; i < Limits.BufferedCallsBySender; i++)
            owner.Call(Crate, Target.AllBuffered, "Paint");
        master.Take();

        // Scratch finds the share full: it is delivered but not kept. Open takes the place of
        // Close and therefore still fits.
        owner.Call(Crate, Target.AllBuffered, "Scratch").Call(Crate, Target.AllBuffered, "Open", "Lid");
        other.Call(Crate, Target.AllBuffered, "Knock");

        master.Expect(Called(Crate, 2, "Scratch"), Called(Crate, 2, "Open"), Called(Crate, 3, "Knock"));
        // The owner's full share plus Knock, which counts against another sender.
        Assert.Equal(Limits.BufferedCallsBySender + 1, hub.BufferedCalls);
        var replayed = new HubClient(hub).Join("Den").Take().Where(message => message.Op == Op.Call).ToList();
        // No Scratch in the replay, and Open stands where it was sent, not where Close had been.
        Assert.Equal(
            [Called(Crate, 2, "Paint").Encode(), Called(Crate, 2, "Open").Encode(), Called(Crate, 3, "Knock").Encode()],
            replayed[^3..].Select(message => message.Encode())
        );
    }

    [Fact]
    public void ALeavingMasterHandsOverAndLeavesOnlyWhatBelongsToTheRoom()
    {
        var door = HubClient.ViewOf(1, 2);
        // One object is the master's own, the door is the room's, and the crate is made by actor 2
        // but now owned by actor 1.
        master.Say(Birth(HubClient.ViewOf(1), 1)).Say(Birth(door, creator: 0)).Say(Op.Owner, Crate, 1);
        master.Call(door, Target.AllBuffered, "Open").Call(Crate, Target.AllBuffered, "Paint");
        other.Take();

        master.Disconnect();
        // Actor 2 is master now and may therefore stream the room's door.
        owner.Say(Op.State, door, 0, new byte[1]);

        var doorState = new Message(Op.State, door, 0, new byte[1]);
        // Names who left and who is master now.
        other.Expect(new Message(Op.PlayerLeft, 1, 2), doorState);
        // The departed player's own object is gone, and so is Paint, their call on another
        // player's crate. Open stays because the door belongs to the room.
        AssertReplayed(Birth(Crate, 2), Birth(door, 0), Called(door, 1, "Open"), doorState);
    }

    [Fact]
    public void ACallSaysWhetherItsSenderWasTheMasterThenAndKeepsSayingItWhenBuffered()
    {
        // An id without an actor part; calls on it are relayed although nobody instantiated it.
        const int sign = 1;
        owner.Call(sign, Target.AllBuffered, "Before");
        master.Say(Op.Master, 2).Take();
        owner.Call(sign, Target.AllBuffered, "After");
        master.Call(sign, Target.AllBuffered, "Formerly");
        // Called marks actor 1 as master, so the call made after the handover is built by hand
        // with false.
        Message[] calls =
        [
            Called(sign, 2, "Before"),
            Called(sign, 2, "After", byMaster: true),
            new(Op.Call, sign, 1, "Formerly", Array.Empty<object>(), false),
        ];

        other.Expect(calls[0], new Message(Op.Master, 2), calls[1], calls[2]);
        // The later master leaves too, and the replayed calls must still say what was true when
        // each was sent.
        owner.Disconnect();
        AssertReplayed(calls);
    }

    [Fact]
    public void OnlyTheMasterKicksOrHandsOverAndNothingRidesAlong()
    {
        // Neither request comes from the master, and the next one names an actor who does not
        // exist, so nobody hears of them.
        owner.Say(Op.Kick, 3).Say(Op.Master, 2);
        master.Say(Op.Master, 9);
        other.Expect();

        // The extra field is not passed on, and the Kick comes too late, as its sender has just
        // given up being master.
        master.Say(Op.Master, 2, "stowaway").Say(Op.Kick, 3);
        other.Expect(new Message(Op.Master, 2));

        master.Take();
        owner.Say(Op.Kick, 3);
        // Leave is the last thing a kicked client hears, and its call reaches nobody.
        other.Call(Crate, Target.All, "Haunt").Expect(new Message(Op.Leave));
        master.Expect(new Message(Op.PlayerLeft, 3, 2));
    }

    [Fact]
    public void AStrangerWhoDestroysAnObjectGetsItBackButTheMasterMay()
    {
        // The sender has presumably removed its copy, so the refusal is a fresh Instantiate that
        // restores it; the owner is not bothered.
        other.Say(Op.Destroy, Crate).Expect(Birth(Crate, 2));
        owner.Expect();

        master.Say(Op.Destroy, Crate);
        owner.Expect(new Message(Op.Destroy, Crate));
    }

    [Fact]
    public void OnlyThePresentOwnerStreamsAndSpeaks()
    {
        var speech = new Message(Op.Voice, Crate, new byte[] { 5 });
        other.Say(State(1)).Say(speech);
        // Being master does not give the right to stream an object that a player owns.
        master.Say(State(2)).Expect();
        owner.Expect();

        // Taking over the ownership first makes the same messages acceptable, and those of the
        // former owner stop counting.
        other.Say(Op.Owner, Crate, 3).Say(speech).Say(State(3));
        owner.Say(State(4)).Say(speech);

        // The speech arrives ahead of the Owner message sent before it: voice does not wait for
        // the tick as the others do.
        master.Expect(speech, new Message(Op.Owner, Crate, 3), State(3));
    }

    [Fact]
    public void NobodyActsInAnothersName()
    {
        // Three births refused: a view from actor 2's range, an own view in actor 2's name, and
        // one in the room's name by a player who is not master.
        other
            .Say(Birth(HubClient.ViewOf(2, 2), 3))
            .Say(Birth(HubClient.ViewOf(3), 2))
            .Say(Birth(HubClient.ViewOf(3, 2), 0));
        other.Say(Op.Properties, 2, new Table { ["score"] = 0 }).Say(Op.PlayerLeft, 2, 3).Take();
        // A player may claim the crate for itself but not for actor 1. The answer names the true
        // owner, which sets the sender right.
        other.Say(Op.Owner, Crate, 1).Expect(new Message(Op.Owner, Crate, 2));

        master.Expect();
    }

    private static Message Birth(int view, int creator) => new(Op.Instantiate, view, creator, true, "Thing");

    /// <summary>Actor 1 is the master whenever it calls here.</summary>
    private static Message Called(int view, int sender, string method, bool byMaster = false) =>
        new(Op.Call, view, sender, method, Array.Empty<object>(), byMaster || sender == 1);

    private static Message State(byte value) => new(Op.State, Crate, 0, new[] { value });

    /// <summary>
    /// Each use adds another player to the room, who stays there. The first message is the
    /// newcomer's Joined; everything after it must match byte for byte and in order.
    /// </summary>
    private void AssertReplayed(params Message[] expected)
    {
        var arrived = new HubClient(hub).Join("Den").Take();
        Assert.Equal(Op.Joined, arrived[0].Op);
        Assert.Equal(expected.Select(message => message.Encode()), arrived.Skip(1).Select(message => message.Encode()));
    }
}
