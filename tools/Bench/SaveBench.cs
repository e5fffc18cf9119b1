/*
 * Times how long a large world takes to save, to load and to reach a late joiner. Each public
 * method only chooses a set of blocks and its bars, and hands them to the private overload that
 * does the measuring. SaveAndReload stays within one offline game, while LateJoin runs a real UDP
 * relay in this process and drives the game, the relay and a guest together through the pilot's
 * frames.
 */
using System.Net;
using Tinkerwild.Game.World.Saves;
using Tinkerwild.Relay;

namespace Tinkerwild.Bench;

/// <summary>A large world on its way to the disk, back, and to a player who comes late.</summary>
public static class SaveBench
{
    private const string Name = "Large";

    /// <summary>The game seconds that a late joiner is given before what came is counted.</summary>
    private const double MostWait = 60;

    public static void SaveAndReload() =>
        SaveAndReload("10,000 blocks", Crowd.AddFloor, Crowd.Floor.Length, savingBar: 300, loadingBar: 1000);

    public static void SaveAndReloadAtCap() =>
        SaveAndReload(
            $"{Limits.Views:N0} mixed blocks",
            Crowd.AddTown,
            Crowd.Town.Length,
            savingBar: 1000,
            loadingBar: 3000
        );

    public static void LateJoin() =>
        LateJoin("10,000 blocks", Crowd.Floor, (place, _) => Room(Crowd.BlockPath, place, 0), bar: 3000);

    public static void LateJoinAtCap() =>
        LateJoin($"{Limits.Views:N0} mixed blocks", Crowd.Town, Crowd.AddMixedRoomBlock, bar: 5000);

    private static void SaveAndReload(string name, Action add, int count, double savingBar, double loadingBar)
    {
        using var stage = new Stage();
        stage.PlayOnEmptyMap();
        add();
        Report.AtMost($"Saving {name}", Timing.Of(() => Scene.Find<SaveAndLoad>()!.Save(Name)), savingBar, "ms");
        // Leaving for a fresh empty map removes the built blocks, so those counted after loading
        // come from the save.
        stage.Pilot.Leave();
        stage.PlayOnEmptyMap();
        // The frame belongs to the timed work, so that whatever loading puts off until then is
        // counted too.
        var loading = Timing.Of(() =>
        {
            Scene.Find<SaveAndLoad>()!.Load(Name + SaveFolder.Extension);
            Stage.Frame();
        });
        stage.Pilot.Expect(Scene.Count<Block>() == count, Scene.Count<Block>());
        Report.AtMost("Loading them, with the frame that follows", loading, loadingBar, "ms");
    }

    /// <summary>The game builds the world, leaves it to a guest, and is timed as it comes back.</summary>
    private static void LateJoin(string name, Vector3[] places, Action<Vector3, int> add, double bar)
    {
        // Declared first and so disposed last, after the guest's line and the game that use it.
        using var relay =
            UdpRelay.TryStart(new IPEndPoint(IPAddress.Loopback, 0), new LogRecorder())
            ?? throw new InvalidOperationException("The relay did not start.");
        using var stage = new Stage();
        Network.Connector = () => new UdpConnection(new IPEndPoint(IPAddress.Loopback, relay.Port));
        // The relay works in real time while a frame takes only as long as its computing. Sleeping
        // about half a step after each one holds game time to roughly twice the wall clock and
        // lets packets arrive.
        stage.Stepped += () => Thread.Sleep(TimeSpan.FromSeconds(Clock.StepLength / 2));
        stage.Pilot.Host(Name);
        foreach (var (number, place) in places.Index())
            add(place, number);
        // The room's own objects count against its cap, so the relay may have turned back the last few.
        stage.Pilot.Wait(2);
        // What the host holds now, not the number of places, is what the joiner must reach. With
        // 10,000 places, 9,901 blocks would be enough to go on.
        var held = Scene.Count<Block>();
        stage.Pilot.Expect(held > places.Length * 0.99, held);

        using var line = Network.Connector();
        var guest = new Puppet(
            line,
            [],
            [
                [],
            ],
            0
        );
        guest.Join(Name);
        // From here each of the pilot's frames steps the guest as well, which keeps it in the room
        // after the host leaves.
        stage.Stepped += guest.Step;
        stage.Pilot.Until(() => Network.Players.Count == 2);
        stage.Pilot.Wait(4);
        stage.Pilot.Leave();
        stage.Pilot.ReachLobby();
        var joining = Timing.Of(() =>
        {
            Network.JoinRoom(Name);
            // The wait counts game seconds and ends at the first check that finds enough blocks,
            // so the result can be up to 0.1 game seconds late. The time measured includes the
            // sleeps between frames.
            for (var waited = 0.0; waited < MostWait && Scene.Count<Block>() < held; waited += 0.1)
                stage.Pilot.Wait(0.1);
        });
        var what = $"A late joiner on loopback has {name}, the map included";
        // When the count differs from what was held, the time means nothing, so the row shows how
        // many blocks came and counts as a miss.
        if (Scene.Count<Block>() == held)
            Report.AtMost(what, joining, bar, "ms");
        else
            Report.Judge(what, $"{Scene.Count<Block>():N0} came", $"<= {bar} ms", holds: false);
    }

    private static void Room(string path, Vector3 place, int texture) =>
        Network.InstantiateRoomObject(path, place, Quaternion.Identity, texture);
}
