/*
 * Builds a full room over an in-memory relay and times the host's frames in it. The constructor
 * lets the host walk while a tape records what it sends, then Invite gives that recording to the
 * guests, who replay it as puppets, and only then are blocks, props, vehicles and creatures added.
 * After that, TimeFrame steps the guests and the relay before the timing starts, so their cost
 * stays out of the result.
 */
using Tinkerwild.Game.Lobby.Rooms;
using Tinkerwild.Game.Players;

namespace Tinkerwild.Bench;

/// <summary>
/// A full room whose master is the game under measurement, so that it simulates everything: 20 walking avatars, 10
/// hunting creatures, and 25 parked vehicles and 300 props on 10,000 blocks.
/// </summary>
public sealed class BusyRoom
{
    private const string Name = "Busy";
    private const int WalkFrames = 600;

    private readonly MemoryRelay relay = new(new LogRecorder());
    private readonly List<Puppet> guests = [];

    public BusyRoom(Stage stage)
    {
        var tape = new Tape(relay.Connect());
        // Has to be set before the game hosts, so that its connection runs through the tape.
        Network.Connector = () => tape;
        stage.Stepped += StepOthers;
        stage.Pilot.ReachMenu();
        Scene.Find<ServerManager>()!.server_create_setup.players_slider.Value = Limits.PlayersInRoom;
        stage.Pilot.Host(Name);
        Stage.Calm();
        stage.StartWalking();
        stage.Stepped += Stage.Steer;
        stage.Pilot.Frames(WalkFrames);
        // Stops before the guests join, so the tape holds only the host's own walk.
        tape.IsRecording = false;
        Invite(tape);
        Crowd.AddFloor();
        Resting = [.. Crowd.AddVehicles().Concat(Crowd.AddProps()).Select(thing => thing.Require<NetworkView>().Id)];
        Crowd.AddHunters();
        stage.Pilot.Wait(10);
        stage.Pilot.Expect(Scene.Count<PlayerManager>() == Limits.PlayersInRoom, Scene.Count<PlayerManager>());
        stage.Pilot.Expect(Resting.All(view => Network.Find(view) != null));
    }

    public Puppet Guest => guests[0];

    public MemoryRelay Relay => relay;

    /// <summary>The views of the props and the vehicles.</summary>
    public HashSet<int> Resting { get; }

    /// <summary>Plays a frame, and returns the milliseconds that were the game's.</summary>
    public double TimeFrame()
    {
        StepOthers();
        return Timing.Of(Stage.WalkingFrame);
    }

    private void StepOthers()
    {
        guests.ForEach(guest => guest.Step());
        relay.Tick(Clock.StepLength);
    }

    private void Invite(Tape tape)
    {
        // With 600 frames walked and the count at 1000, start is 401, so frames 401 to 1000 become
        // 0 to 599. Anything sent earlier falls under -1, the messages each guest gets apart from
        // the walk.
        var start = Clock.FrameCount - WalkFrames + 1;
        var own = tape
            .Sent.Where(sent => IsAboutPlayer(sent.Message))
            .ToLookup(sent => Math.Max(-1, sent.Frame - start), sent => sent.Message);
        // A frame in which nothing was sent yields an empty array, so the walk keeps its full
        // length.
        Message[][] walk = [.. Enumerable.Range(0, WalkFrames).Select(frame => own[frame].ToArray())];
        // Starts at 1 because the host already takes one place.
        for (var i = 1; i < Limits.PlayersInRoom; i++)
        {
            guests.Add(new Puppet(relay.Connect(), [.. own[-1]], walk, i * 31));
            guests[^1].Join(Name);
        }
    }

    /// <summary>
    /// Looks views up as they are now, so a message about a view that is gone compares null with 0
    /// and is left out.
    /// </summary>
    private static bool IsAboutPlayer(Message message) =>
        message.Op switch
        {
            Op.Properties => message.Field<int>(0) == Network.LocalPlayer.Actor,
            Op.Instantiate or Op.State or Op.Call => Network.Find(message.Field<int>(0))?.CreatorActor > 0,
            _ => false,
        };
}
