using System.Net;

namespace Tinkerwild.Bench;

/// <summary>
/// The relay at its cap of peers, in a process of its own as players run it: full rooms of bots that walk for 30 s,
/// each saying something to its room every second, every fifth time buffered for later joiners. A delay runs from bot
/// to bot. The bots have most of the cores, and say how late they were themselves.
/// </summary>
public static class RelayAtCap
{
    private const int Rooms = Limits.Peers / Limits.PlayersInRoom,
        Others = Limits.PlayersInRoom - 1,
        Seconds = 30,
        MovesPerSecond = 20,
        MovesPerCall = MovesPerSecond,
        CallsPerBuffered = 5;

    private const int Moves = Seconds * MovesPerSecond;
    private const int Sent = Moves + Moves / MovesPerCall;
    private const long Due = (long)Limits.Peers * Others * Sent;

    /// <summary>What the relay's own threads need, besides the kernel's work for them.</summary>
    private const int RelayCores = 4;

    /// <summary>On a busy machine two thousand players take a while to come in, and the last of a backlog to arrive.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>A room fills seat by seat, each seat a round trip for every room of a thread.</summary>
    private static readonly TimeSpan SeatPatience = Patience / 2,
        FillPatience = Limits.PlayersInRoom * SeatPatience;

    public static void Run()
    {
        var threads = Math.Max(2, Environment.ProcessorCount - RelayCores);
        using var relay = RelayProcess.Start();
        using var phases = new Barrier(threads + 1);
        var shares = Enumerable
            .Range(0, Rooms)
            .GroupBy(room => room % threads)
            .Select(rooms =>
                Task.Factory.StartNew(() => Play(relay.Address, rooms, phases), TaskCreationOptions.LongRunning)
            )
            .ToList();
        if (!phases.SignalAndWait(FillPatience))
            throw new InvalidOperationException("The bots did not all get into their rooms.");
        var (spent, ownSpent, walking) = (relay.ProcessorTime, Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        if (!phases.SignalAndWait(Patience))
            throw new InvalidOperationException("The bots did not finish their walk.");
        var cores = (relay.ProcessorTime - spent) / walking.Elapsed;
        var botCores = (Environment.CpuUsage.TotalTime - ownSpent) / walking.Elapsed;
        var relayThreads = relay.Threads;
        var outcomes = shares.Select(share => share.GetAwaiter().GetResult()).ToList();
        var arrived = Arrivals.Merged([.. outcomes.Select(outcome => outcome.Arrivals)]);
        var (late, rounds) = (
            Histogram.Merged(outcomes.Select(outcome => outcome.Late)),
            Histogram.Merged(outcomes.Select(outcome => outcome.Rounds))
        );
        relay.ThrowIfFaults();
        Report.AtMost(
            $"Relay at its cap, {Rooms} rooms of 20 for {Seconds} s: lost of {Due:N0}",
            Due - arrived.Count,
            0,
            "lost"
        );
        Report.AtMost(
            $"Relay at its cap: bot to bot, 99th percentile (median {arrived.Delays.Percentile(50):0.#} ms)",
            arrived.Delays.Percentile(99),
            20,
            "ms"
        );
        Info(
            $"Relay at its cap: cores its process used, of {Environment.ProcessorCount} ({relayThreads} threads)",
            $"{cores:0.00}"
        );
        Info(
            $"Relay at its cap: bots on {threads} threads: cores; late, a round (99th)",
            $"{botCores:0.0}; {late.Percentile(99):0.#}; {rounds.Percentile(99):0.#} ms"
        );
        Info("Relay at its cap: bots whose connection broke", $"{outcomes.Sum(outcome => outcome.Cut)}");
        Info("Relay at its cap: the machine's load, 1 and 5 minutes", Load());
    }

    private static void Info(string what, string figure) => Report.Judge(what, figure, "", holds: true);

    private static Share Play(IPEndPoint relay, IEnumerable<int> rooms, Barrier phases)
    {
        var (bots, share) = (new List<RelayBot>(), new Share(new Arrivals(), new Histogram(), new Histogram()));
        try
        {
            for (var seat = 0; seat < Limits.PlayersInRoom; seat++)
            {
                bots.AddRange(
                    rooms.Select(room => new RelayBot(relay, RelayBench.Entry($"Room {room}", seat), share.Arrivals))
                );
                if (!PollUntil(bots, () => bots.TrueForAll(bot => bot.IsInRoom)))
                    throw new InvalidOperationException(
                        $"Of {bots.Count} bots, {bots.Count(bot => !bot.IsInRoom)} did not get into their rooms, "
                            + $"{bots.Count(bot => bot.IsCut)} of them cut off ({Reasons(bots)})."
                    );
            }
        }
        catch (InvalidOperationException)
        {
            // The other threads go on without this one, and the trial fails when its outcome is asked for.
            phases.RemoveParticipant();
            throw;
        }
        phases.SignalAndWait(FillPatience);
        Walk(bots, share);
        phases.SignalAndWait(Patience);
        WaitForTheLast(bots, share.Arrivals, (long)bots.Count * Others * Sent);
        var cut = bots.Count(bot => bot.IsCut);
        bots.ForEach(bot => bot.Dispose());
        return share with { Cut = cut };
    }

    /// <summary>Each bot moves 20 times a second, the bots of a thread spread over the tick as real players are.</summary>
    private static void Walk(List<RelayBot> bots, Share share)
    {
        var (moved, tick, start) = (
            new int[bots.Count],
            Stopwatch.Frequency / MovesPerSecond,
            Stopwatch.GetTimestamp()
        );
        for (var done = 0; done < bots.Count; )
        {
            var round = Stopwatch.GetTimestamp();
            for (var i = 0; i < bots.Count; i++)
            {
                var due = start + moved[i] * tick + i * tick / bots.Count;
                if (moved[i] < Moves && Stopwatch.GetTimestamp() >= due)
                {
                    share.Late.Add(Stopwatch.GetElapsedTime(due).TotalMilliseconds);
                    bots[i].Move(CallAt(moved[i], i));
                    if (++moved[i] == Moves)
                        done++;
                }
                bots[i].Poll();
            }
            share.Rounds.Add(Stopwatch.GetElapsedTime(round).TotalMilliseconds);
            if (Stopwatch.GetElapsedTime(round).TotalMilliseconds < 1)
                Thread.Sleep(1);
        }
    }

    /// <summary>Once a second, at a moment of its own; every fifth time for later joiners too.</summary>
    private static Target? CallAt(int move, int bot)
    {
        if ((move + bot) % MovesPerCall != 0)
            return null;
        return move / MovesPerCall % CallsPerBuffered == 0 ? Target.AllBuffered : Target.Others;
    }

    /// <summary>What is only late still comes: a message counts as lost once nothing more has come for a while.</summary>
    private static void WaitForTheLast(List<RelayBot> bots, Arrivals arrivals, long due)
    {
        for (
            var (quiet, seen) = (Stopwatch.StartNew(), arrivals.Count);
            arrivals.Count < due && quiet.Elapsed < Patience / 18;

        )
        {
            bots.ForEach(bot => bot.Poll());
            if (arrivals.Count > seen)
                (seen, quiet) = (arrivals.Count, Stopwatch.StartNew());
            Thread.Sleep(1);
        }
    }

    private static string Reasons(List<RelayBot> bots) =>
        string.Join(
            ", ",
            bots.Where(bot => bot.IsCut).GroupBy(bot => bot.CutBecause).Select(cut => $"{cut.Count()} {cut.Key}")
        );

    private static bool PollUntil(List<RelayBot> bots, Func<bool> done)
    {
        for (var clock = Stopwatch.StartNew(); !done() && clock.Elapsed < SeatPatience; Thread.Sleep(1))
            bots.ForEach(bot => bot.Poll());
        return done();
    }

    private static string Load() =>
        File.Exists("/proc/loadavg") ? string.Join("; ", File.ReadAllText("/proc/loadavg").Split(' ')[..2]) : "unknown";

    /// <summary>What one thread's bots saw: their arrivals, how late their moves left, and how long a round took.</summary>
    private sealed record Share(Arrivals Arrivals, Histogram Late, Histogram Rounds)
    {
        /// <summary>How many of its bots lost their connection before the end.</summary>
        public int Cut { get; init; }
    }
}
