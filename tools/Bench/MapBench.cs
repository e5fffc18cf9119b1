/*
 * Drives the game through a Stage and reports times, frame rates and draw calls against their
 * bars. Startup waits for the menu, while Play loads one map and then looks out from its spawn
 * points, which exist only once Load has brought the map up.
 */
using Tinkerwild.Content.Scenes.Maps;

namespace Tinkerwild.Bench;

/// <summary>How soon the menu and the maps are up, and how fast the maps are drawn.</summary>
public static class MapBench
{
    /// <summary>From the start of the process, through the game's own launch, to the menu's first picture.</summary>
    public static void Startup()
    {
        using var stage = new Stage(Stage.DefaultGraphics);
        stage.Pilot.Until(() => Pilot.Shows("Front"));
        stage.Draw();
        // Counted from the process's own start time, so the runtime's loading is included.
        var taken = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Report.AtMost("From starting the process to the menu", taken.TotalSeconds, 2, "s");
    }

    public static void Play(MapInfo map)
    {
        using var stage = new Stage(Stage.LowGraphics);
        Report.AtMost($"{map.Title}: first load, to the first picture", Load(stage, map), 2, "s");
        Pilot.Avatar.god = true;
        var spawner = PlayerSpawner.Instance;
        // Union drops duplicates, so a point in several lists is viewed once.
        var views = spawner
            .spawn_points.Union(spawner.red_points)
            .Union(spawner.blue_points)
            .Select(point => View(stage, point))
            .ToList();
        // Frames are in milliseconds: a slowest one of 25 gives 1000 / 25 = 40 fps, just at the
        // bar.
        Report.AtLeast($"{map.Title}: slowest spawn point", 1000 / views.Max(view => view.Frame), 40, "fps");
        Report.AtMost($"{map.Title}: most draw calls", views.Max(view => view.Calls), 300, "calls");
    }

    private static double Load(Stage stage, MapInfo map)
    {
        stage.Pilot.ReachMenu();
        stage.Draw();
        Wallet.Add(map.Price);
        var sinceMenu = new Stopwatch();
        // Restarts at each step still in the menu, so the time left runs from the last such step.
        stage.Stepped += () =>
        {
            if (Scene.Name == SceneNames.Menu)
                sinceMenu.Restart();
        };
        stage.Pilot.PlayOffline(map: map.Scene);
        stage.Draw();
        return sinceMenu.Elapsed.TotalSeconds;
    }

    private static (double Frame, int Calls) View(Stage stage, Transform point)
    {
        stage.Pilot.Teleport(point.Position);
        stage.Pilot.LookAt(point.Position + point.Forward * 100);
        stage.Draw();
        // The tuple is filled left to right, so the draw calls are read after the seven sampled
        // frames.
        return (Timing.Samples(7, stage.DrawnFrame).Median(), stage.DrawCalls);
    }
}
