/*
 * Runs the named scenarios, or all of them when none is named, and reports through the exit code:
 * 0 when all pass, 1 for a failure and 2 for an unknown name. The same executable plays both
 * roles. Started normally, it gives each scenario a relay and starts itself again once per player;
 * started with the seat option, it plays one seat against that relay. The parent learns a player's
 * result only from its exit code.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tinkerwild.Relay;

namespace Tinkerwild.Tour;

/// <summary>Plays scenarios in real windows, one process for each player, and keeps screenshots in artifacts/tour.</summary>
public static class Program
{
    private const string SeatOption = "--seat";
    /// <summary>
    /// The limit applies to each player in turn, so a scenario for two can take up to 16 minutes
    /// before it is given up.
    /// </summary>
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(8);

    /// <summary>
    /// The position in the array is the seat number, and the length of the array is the number of
    /// processes to start. Solo journeys become arrays of one. The entries below are assigned by
    /// key, so one with the name of a solo journey would replace it.
    /// </summary>
    private static readonly Dictionary<string, Action<Pilot>[]> scenarios = new(
        Solo.All.Select(journey => KeyValuePair.Create(journey.Key, new[] { journey.Value }))
    )
    {
        ["lobby"] = [Duets.LobbyHost, Duets.LobbyGuest],
        ["avatar"] = [Duets.AvatarHost, Duets.AvatarGuest],
        ["match"] = [Duets.MatchHost, Duets.MatchGuest],
        ["ride"] = [Duets.RideHost, Duets.RideGuest],
        ["building"] = [Duets.BuildingHost, Duets.BuildingGuest],
        ["doubling"] = [Duets.DoublingHost, Duets.DoublingGuest],
        ["riding"] = [Duets.RidingHost, Duets.RidingGuest],
        ["teamwork"] = [Duets.SurvivalHost, Duets.SurvivalGuest],
        ["first-minutes"] = [FirstMinutesJourney.OnEveryMap],
        ["maps"] = [Sights.Maps],
        ["gallery"] = [Sights.Gallery],
        ["camera"] = [Sights.Camera],
        ["blast"] = [Sights.Blast],
        [Sights.GraphicsScenario] = [Sights.Graphics],
    };

    private static int Main(string[] arguments)
    {
        if (arguments is [SeatOption, var scenario, var seat, var port])
            return Play(scenario, int.Parse(seat), new IPEndPoint(IPAddress.Loopback, int.Parse(port)));
        if (arguments.Except(scenarios.Keys).Any())
        {
            Console.Error.WriteLine($"The scenarios are: {string.Join(' ', scenarios.Keys)}");
            return 2;
        }
        var failures = 0;
        // A third of the processors sets how many scenarios run at once: 8 processors give 2, and
        // 2 processors give 0, which is raised to 1.
        Parallel.ForEach(
            arguments.Length > 0 ? arguments : [.. scenarios.Keys],
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) },
            name =>
            {
                var (clock, passed) = (Stopwatch.StartNew(), Run(name));
                Console.WriteLine($"{name}: {(passed ? "ok" : "FAILED")} ({clock.Elapsed.TotalSeconds:0} s)");
                // Scenarios finish on different threads, so a plain addition could lose a failure.
                Interlocked.Add(ref failures, passed ? 0 : 1);
            }
        );
        return failures == 0 ? 0 : 1;
    }

    private static bool Run(string scenario)
    {
        var address = FreeAddress();
        using var relay = UdpRelay.TryStart(address, new LogRecorder());
        // The list forces every process to start before the first wait. Left lazy, the query would
        // start the guest only after the host had exited.
        var players = scenarios[scenario]
            .Select(
                (_, seat) =>
                    Process.Start(Environment.ProcessPath!, [SeatOption, scenario, $"{seat}", $"{address.Port}"])
            )
            .ToList();
        // Counting waits for every player even after one has failed. The exit code is read only
        // once the wait has succeeded, because reading it from a running process throws.
        var passed = players.Count(player => player.WaitForExit(patience) && player.ExitCode == 0) == players.Count;
        players.ForEach(player => player.Kill());
        return passed;
    }

    private static IPEndPoint FreeAddress()
    {
        // Port 0 lets the system pick an unused port. The probe closes on return, so that the
        // relay can bind the same one.
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return (IPEndPoint)probe.Client.LocalEndPoint!;
    }

    private static int Play(string scenario, int seat, IPEndPoint relay)
    {
        var (data, logged) = (Directory.CreateTempSubdirectory("tinkerwild-"), new LogRecorder());
        var (folder, shots, together) = (
            Directory.CreateDirectory(Path.Combine("artifacts", "tour")).FullName,
            0,
            scenarios[scenario].Length > 1
        );
        Log.Sink = logged;
        // Seat 0 gets seed 1 and seat 1 gets seed 2, so the players' random sequences differ but
        // repeat from run to run.
        Chance.Seed(seat + 1);
        using var window = App.Program.Launch(data.FullName, relay, (1280, 720), paced: false);
        if (window == null)
            return 1;
        try
        {
            scenarios[scenario]
                [seat](
                    new Pilot(
                        Frame,
                        name =>
                        {
                            // The seat appears only when two play: the host's first picture in the
                            // lobby is lobby1-01-players.png, while a solo one begins like
                            // camera-01. Pictures.Latest relies on this form without a seat.
                            window.Draw(
                                Path.Combine(folder, $"{scenario}{(together ? seat + 1 : "")}-{++shots:00}-{name}.png")
                            );
                            DrawnBlocks.Check(window);
                        }
                    )
                );
            GameLoop.Shutdown();
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine($"{scenario}: {failure}");
            return 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }

        // Game time is stepped, so a slow renderer changes nothing; two players keep to the wall clock to stay together.
        void Frame()
        {
            GameLoop.Frame(Clock.StepLength);
            // Checking after every step stops the scenario close to the frame that logged the
            // error.
            logged.ThrowIfErrors();
            if (Clock.FrameCount % 50 == 0)
            {
                window.Draw();
                DrawnBlocks.Check(window);
            }
            if (together)
                Thread.Sleep(TimeSpan.FromSeconds(Clock.StepLength));
        }
    }
}
