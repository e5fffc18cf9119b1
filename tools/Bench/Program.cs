using Tinkerwild.Content.Scenes.Maps;

namespace Tinkerwild.Bench;

/// <summary>Measures the game against its speed bars, every trial in a process of its own.</summary>
public static class Program
{
    private const string CheckOption = "--check";
    private const string TrialOption = "--trial";
    private const int Missed = 3;

    /// <summary>The one bench that takes too long to be part of every run.</summary>
    private const string OnRequest = "soak";

    private static readonly Dictionary<string, Action[]> benches = new()
    {
        ["startup"] = [MapBench.Startup, PlayerBuild.Startup],
        ["maps"] = OnEachMap(MapBench.Play),
        ["navigation"] = OnEachMap(CreatureBench.Surface),
        ["creatures"] = [CreatureBench.Chase],
        ["blocks"] = [BlockBench.Headless, BlockBench.Drawn],
        ["cap"] =
        [
            BlockBench.HeadlessAtCap,
            BlockBench.DrawnAtCap,
            SaveBench.SaveAndReloadAtCap,
            SaveBench.LateJoinAtCap,
        ],
        ["saves"] = [SaveBench.SaveAndReload, SaveBench.LateJoin],
        ["walking"] = [RoomBench.Walking],
        ["room"] = [RoomBench.Headless, RoomBench.Memory, RoomBench.Visits],
        ["relay"] = [RelayBench.Run],
        [OnRequest] = [.. Soak.Modes.Select(mode => (Action)(() => PlayAtRandom(mode)))],
    };

    private static int Main(string[] arguments)
    {
        if (arguments is [TrialOption, var bench, var trial])
            return Measure(bench, int.Parse(trial));
        var names = arguments.Except([CheckOption]).ToList();
        if (names.Except(benches.Keys).Any())
        {
            Console.Error.WriteLine($"Usage: [{CheckOption}] [NAME...], of: {string.Join(' ', benches.Keys)}");
            return 2;
        }
        Report.Heading();
        var outcomes = (names.Count > 0 ? names : [.. benches.Keys.Except([OnRequest])])
            .SelectMany(name => benches[name].Select((_, index) => Launch(name, index)))
            .ToList();
        return outcomes.All(outcome => outcome == 0 || (outcome == Missed && !arguments.Contains(CheckOption))) ? 0 : 1;
    }

    private static Action[] OnEachMap(Action<MapInfo> trial) =>
        [.. MapCatalogue.All.Select(map => (Action)(() => trial(map.Info)))];

    /// <summary>The soak has no figure: it throws at the first fault.</summary>
    private static void PlayAtRandom(string mode)
    {
        var taken = Timing.Of(() => Soak.Run(mode, clients: 6, seconds: 30 * 60, seed: 1));
        Report.Judge(
            $"Soak, {mode}: six clients for 30 minutes (took {taken / 1000:0} s)",
            "no fault",
            "no fault",
            holds: true
        );
    }

    private static int Launch(string bench, int trial)
    {
        using var process = Process.Start(Environment.ProcessPath!, [TrialOption, bench, $"{trial}"]);
        process.WaitForExit();
        if (process.ExitCode is not (0 or Missed))
            Console.WriteLine($"{bench}: FAILED");
        return process.ExitCode;
    }

    private static int Measure(string bench, int trial)
    {
        try
        {
            benches[bench][trial]();
            return Report.HasMiss ? Missed : 0;
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine($"{bench}: {failure}");
            return 1;
        }
    }
}
