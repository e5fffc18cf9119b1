using System.Net;
using Tinkerwild.Game.World.Saves;
using Tinkerwild.Relay;

namespace Tinkerwild.Bench;

/// <summary>A world of 10,000 blocks on its way to the disk, back, and to a player who comes late.</summary>
public static class SaveBench
{
    private const string Name = "Large";

    public static void SaveAndReload()
    {
        using var stage = new Stage();
        stage.PlayOnEmptyMap();
        Crowd.AddFloor();
        Report.AtMost("Saving 10,000 blocks", Timing.Of(() => Scene.Find<SaveAndLoad>()!.Save(Name)), 300, "ms");
        stage.Pilot.Leave();
        stage.PlayOnEmptyMap();
        var loading = Timing.Of(() =>
        {
            Scene.Find<SaveAndLoad>()!.Load(Name + SaveFolder.Extension);
            Stage.Frame();
        });
        stage.Pilot.Expect(HasFloor());
        Report.AtMost("Loading them, with the frame that follows", loading, 1000, "ms");
    }

    /// <summary>The game builds the world, leaves it to a guest, and is timed as it comes back.</summary>
    public static void LateJoin()
    {
        using var relay =
            UdpRelay.TryStart(new IPEndPoint(IPAddress.Loopback, 0), new LogRecorder())
            ?? throw new InvalidOperationException("The relay did not start.");
        using var stage = new Stage();
        Network.Connector = () => new UdpConnection(new IPEndPoint(IPAddress.Loopback, relay.Port));
        stage.Stepped += () => Thread.Sleep(TimeSpan.FromSeconds(Clock.StepLength / 2));
        stage.Pilot.Host(Name);
        foreach (var place in Crowd.Floor)
            Network.InstantiateRoomObject(Crowd.BlockPath, place, Quaternion.Identity, 0);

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
        stage.Stepped += guest.Step;
        stage.Pilot.Until(() => Network.Players.Count == 2);
        stage.Pilot.Wait(4);
        stage.Pilot.Leave();
        stage.Pilot.ReachLobby();
        var joining = Timing.Of(() =>
        {
            Network.JoinRoom(Name);
            stage.Pilot.Until(HasFloor, 30);
        });
        Report.AtMost("A late joiner on loopback has them, the map included", joining, 3000, "ms");
    }

    private static bool HasFloor() => Scene.Count<Block>() == Crowd.Floor.Length;
}
