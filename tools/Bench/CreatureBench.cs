using Tinkerwild.Content.Scenes.Maps;

namespace Tinkerwild.Bench;

/// <summary>What finding the way costs.</summary>
public static class CreatureBench
{
    /// <summary>The game probes the surface only where a creature wants to go; here all of it is asked for at once.</summary>
    public static void Surface(MapInfo map)
    {
        using var stage = new Stage();
        Wallet.Add(map.Price);
        stage.Pilot.PlayOffline(map: map.Scene);
        var size = (int)MapCatalogue.All.First(known => known.Info == map).Compose().Size;
        var taken = Timing.ProcessorTime(() => ProbeEverywhere(size / 2));
        Report.AtMost($"{map.Title}: the whole walkable surface, processor time", taken / 1000, 1, "s");
    }

    public static void Chase()
    {
        using var stage = new Stage();
        stage.PlayOnEmptyMap();
        stage.StartWalking();
        Timing.WarmUp(100, Stage.WalkingFrame);
        var alone = Timing.BestMean(200, Stage.WalkingFrame);
        var hunters = Crowd.AddHunters();
        Timing.WarmUp(100, Stage.WalkingFrame);
        var chased = Timing.BestMean(200, FleeingFrame);
        stage.Pilot.Expect(hunters.All(hunter => hunter.Require<BattleBehavior>().Enabled));
        Report.AtMost("Ten chasing creatures add to a headless frame", chased - alone, 0.5, "ms");
    }

    /// <summary>The player is moved across the camp every four seconds, so that the chase never ends.</summary>
    private static void FleeingFrame()
    {
        if (Clock.FrameCount % 200 == 0)
        {
            Pilot.Avatar.player_controller.Enabled = false;
            Pilot.Avatar.Transform.Position = Clock.FrameCount % 400 == 0 ? new(-40, 1.3f, 5) : new(0, 1.3f, 38);
            Pilot.Avatar.player_controller.Enabled = true;
        }
        Stage.WalkingFrame();
    }

    private static void ProbeEverywhere(int reach)
    {
        NavSurface.Rebuild();
        for (var x = -reach; x < reach; x++)
        for (var z = -reach; z < reach; z++)
        {
            if (NavSurface.Ground(new Vector3(x, 100, z), drop: 200) is { } place)
                NavSurface.Steps(place);
        }
    }
}
