/*
 * Runs as both parent and child. The parent picks benches by name and starts this same executable
 * once for each trial, one after another, with the bench's name and the trial's index. The child
 * runs that one action and answers through its exit code: 0 for within the bars, Missed for a
 * figure past its bar, anything else for a failure. The parent folds these codes into its own.
 */
using Tinkerwild.Content.Scenes.Maps;

namespace Tinkerwild.Bench;

/// <summary>Measures the game against its speed bars, every trial in a process of its own.</summary>
public static class Program
{
    private const string CheckOption = "--check";
    private const string TrialOption = "--trial";
    /// <summary>
    /// Differs from 1 for a failure and 2 for wrong usage, so that the parent can tell a slow
    /// result from a broken trial.
    /// </summary>
    private const int Missed = 3;

    /// <summary>The full soak passes three times in a row in each mode, and each time the room is another.</summary>
    private static readonly int[] Seeds = [1, 2, 3];

    /// <summary>The one bench that takes too long to be part of every run.</summary>
    private const string OnRequest = "soak";

    /// <summary>
    /// Parent and child each build this table, and a trial is known only by its index, so the order
    /// must come out the same in both. In the soak, indices 0 to 2 are the first mode's seeds and 3
    /// is its long play. The spread runs during static initialization, so Seeds must stay declared
    /// above.
    /// </summary>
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
        ["relay"] = [RelayBench.Run, RelayAtCap.Run],
        [OnRequest] =
        [
            .. Soak.Modes.SelectMany(mode =>
                Seeds.Select(seed => (Action)(() => PlayAtRandom(mode, seed))).Append(() => PlayLong(mode))
            ),
        ],
    };

    private static int Main(string[] arguments)
    {
        if (arguments is [TrialOption, var bench, var trial])
            return Measure(bench, int.Parse(trial));
        // Except also removes repeats, so a bench named twice runs once.
        var names = arguments.Except([CheckOption]).ToList();
        if (names.Except(benches.Keys).Any())
        {
            Console.Error.WriteLine($"Usage: [{CheckOption}] [NAME...], of: {string.Join(' ', benches.Keys)}");
            return 2;
        }
        Report.Heading();
        // The list makes each trial run before any outcome is judged; left lazy, All would stop
        // launching at the first bad one.
        var outcomes = (names.Count > 0 ? names : [.. benches.Keys.Except([OnRequest])])
            .SelectMany(name => benches[name].Select((_, index) => Launch(name, index)))
            .ToList();
        // A miss fails the run only with --check; a failed trial fails it either way.
        return outcomes.All(outcome => outcome == 0 || (outcome == Missed && !arguments.Contains(CheckOption))) ? 0 : 1;
    }

    private static Action[] OnEachMap(Action<MapInfo> trial) =>
        [.. MapCatalogue.All.Select(map => (Action)(() => trial(map.Info)))];

    /// <summary>The soak has no figure: it throws at the first fault.</summary>
    private static void PlayAtRandom(string mode, int seed)
    {
        var taken = Timing.Of(() => Soak.Run(mode, clients: 6, seconds: 30 * 60, seed));
        Report.Judge(
            $"Soak, {mode}, seed {seed}: six clients for 30 minutes (took {taken / 1000:0} s)",
            "no fault",
            "no fault",
            holds: true
        );
    }

    /// <summary>
    /// Four hours of play in one room: what the relay holds for later joiners must grow with the room's objects, not
    /// with its age, so the last hour may hold little more than the second did.
    /// </summary>
    private static void PlayLong(string mode)
    {
        const double hours = 4,
            growth = 1.5;
        // Set inside the timed lambda, because Timing.Of hands back only the time.
        Soak.Record record = null!;
        var taken = Timing.Of(() => record = Soak.Run(mode, clients: 6, seconds: hours * 3600, seed: 4, Hourly));
        // Compares peaks of the two hours: 200 buffered calls in the second and 290 in the last
        // give 1.45, within the 1.5 allowed. The floor of 1 below keeps an empty second hour from
        // dividing by zero.
        var (second, last) = (Hour(record, 2), Hour(record, (int)hours));
        Report.AtMost(
            $"Soak, {mode}: {hours} h (took {taken / 60_000:0} min); buffered calls, last hour against the second",
            last.Max(round => round.BufferedCalls) / Math.Max(1.0, second.Max(round => round.BufferedCalls)),
            growth,
            "times"
        );
        Report.AtMost(
            $"Soak, {mode}: bytes the relay holds, last hour against the second",
            last.Max(round => round.Bytes) / Math.Max(1.0, second.Max(round => round.Bytes)),
            growth,
            "times"
        );
        Report.AtMost(
            $"Soak, {mode}: bytes the relay holds for each object, last hour against the second",
            last.Max(PerObject) / Math.Max(1.0, second.Max(PerObject)),
            growth,
            "times"
        );
        Report.AtMost(
            $"Soak, {mode}: a joiner after {hours} h gets in within",
            record.JoinMilliseconds / 1000,
            60,
            "s"
        );
    }

    private static void Hourly(Soak.Holding round)
    {
        // Prints only when the minutes are an exact multiple of 30: 60 does, 60.5 does not.
        if (round.Minutes % 30 == 0)
            Console.WriteLine(
                $"  after {round.Minutes:0} min: {round.BufferedCalls} buffered calls, {round.Bytes / 1000} KB held, {round.Objects} objects"
            );
    }

    /// <summary>
    /// With no objects the floor of 1 leaves the plain byte count.
    /// </summary>
    private static double PerObject(Soak.Holding round) => round.Bytes / Math.Max(1.0, round.Objects);

    /// <summary>
    /// Hours count from 1 and include their end: hour 2 holds rounds after minute 60 up to and
    /// including 120, so no round falls in two hours.
    /// </summary>
    private static List<Soak.Holding> Hour(Soak.Record record, int hour) =>
        record.Rounds.FindAll(round => round.Minutes > (hour - 1) * 60 && round.Minutes <= hour * 60);

    private static int Launch(string bench, int trial)
    {
        // Waiting for the exit keeps trials from running side by side and disturbing each other's
        // figures.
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
            // Other exceptions go uncaught and end the child with a nonzero code of their own,
            // which Launch also reports as failed.
            Console.Error.WriteLine($"{bench}: {failure}");
            return 1;
        }
    }
}
