namespace Tinkerwild.Bench;

/// <summary>The folder that players get, started as they start it: a process of its own, in a window.</summary>
public static class PlayerBuild
{
    private const string Runtime = "linux-x64";

    /// <summary>From starting the program to the menu's first picture, by the line the game logs then.</summary>
    public static void Startup()
    {
        var program = Path.Combine(RepositoryRoot(), "artifacts", "players", $"tinkerwild-{Runtime}", "Tinkerwild");
        if (!File.Exists(program))
            throw new InvalidOperationException($"There is no {program}; tools/publish {Runtime} makes it.");
        var starts = Enumerable.Range(0, 5).Select(_ => TimeToMenu(program)).ToList();
        Report.AtMost("From starting the player's build to the menu, median of 5", starts.Median() / 1000, 1, "s");
    }

    private static double TimeToMenu(string program)
    {
        var data = Directory.CreateTempSubdirectory("tinkerwild-");
        var log = Path.Combine(data.FullName, App.FileLog.FileName);
        var up = App.Program.SceneIsUp(SceneNames.Menu);
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(
            new ProcessStartInfo(program, ["--data-dir", data.FullName])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // What it prints is in the log too; read and dropped, so that a full pipe cannot stall it.
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            while (!IsUp(log, up))
            {
                if (game.HasExited || Stopwatch.GetElapsedTime(start) > TimeSpan.FromMinutes(1))
                    throw new InvalidOperationException("The player's build did not show its menu.");
                Thread.Sleep(5);
            }
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static bool IsUp(string log, string line)
    {
        if (!File.Exists(log))
            return false;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(line, StringComparison.Ordinal);
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Tinkerwild.slnx")))
                return folder.FullName;
        throw new InvalidOperationException("The bench runs from within the repository.");
    }
}
