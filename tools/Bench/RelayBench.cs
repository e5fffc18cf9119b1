/*
 * Starts a relay inside this process and shares the rooms among three threads, each of which fills
 * its rooms with bots, walks them and waits for their last messages. Each thread records into its
 * own Arrivals, and Run merges these once the threads are done, to count losses and take the 99th
 * percentile. RelayAtCap uses Entry too.
 */
using System.Net;
using Tinkerwild.Relay;

namespace Tinkerwild.Bench;

/// <summary>One relay with 25 full rooms over loopback. A delay runs from bot to bot, so it includes their polling.</summary>
public static class RelayBench
{
    private const int Rooms = 25,
        Threads = 3,
        Seconds = 30,
        MovesPerSecond = 20;

    private const int Moves = Seconds * MovesPerSecond;
    /// <summary>
    /// 25 rooms × 20 senders × 19 hearers × 600 moves = 5,700,000 arrivals; the cast makes the
    /// whole product a long.
    /// </summary>
    private const long Due = (long)Rooms * Limits.PlayersInRoom * (Limits.PlayersInRoom - 1) * Moves;

    public static void Run()
    {
        var logged = new LogRecorder();
        // Port 0 lets the system choose a free one, which relay.Port then tells the bots.
        using var relay =
            UdpRelay.TryStart(new IPEndPoint(IPAddress.Loopback, 0), logged)
            ?? throw new InvalidOperationException("The relay did not start.");
        using var ready = new Barrier(Threads);
        var address = new IPEndPoint(IPAddress.Loopback, relay.Port);
        var shares = Enumerable
            .Range(0, Rooms)
            .GroupBy(room => room % Threads)
            .Select(rooms => Task.Factory.StartNew(() => Play(address, rooms, ready), TaskCreationOptions.LongRunning))
            .ToList();
        var delays = Arrivals.Merged([.. shares.Select(share => share.Result)]);
        logged.ThrowIfErrors();
        Report.AtMost($"Relay, 25 rooms of 20 bots for 30 s: lost of {Due:N0}", Due - delays.Count, 0, "lost");
        Report.AtMost("Relay: 99th percentile from bot to bot", delays.Delays.Percentile(99), 20, "ms");
    }

    private static Arrivals Play(IPEndPoint relay, IEnumerable<int> rooms, Barrier ready)
    {
        var (bots, delays) = (new List<RelayBot>(), new Arrivals());
        // One seat at a time: seat 0 creates the room and must be in before the others ask to join
        // it.
        for (var seat = 0; seat < Limits.PlayersInRoom; seat++)
        {
            bots.AddRange(rooms.Select(room => new RelayBot(relay, Entry($"Room {room}", seat), delays)));
            if (!PollUntil(bots, () => bots.TrueForAll(bot => bot.IsInRoom)))
                throw new InvalidOperationException("A bot did not get into its room.");
        }
        // Holds the walk until the other threads have filled their rooms, for at most five
        // seconds.
        ready.SignalAndWait(TimeSpan.FromSeconds(5));
        KeepMoving(bots);
        // What has not come when this wait ends is counted as lost in Run.
        PollUntil(bots, () => delays.Count >= bots.Count * (Limits.PlayersInRoom - 1) * Moves);
        bots.ForEach(bot => bot.Dispose());
        return delays;
    }

    /// <summary>The bots take turns, so that a room's moves are spread over each tick as real players' are.</summary>
    private static void KeepMoving(List<RelayBot> bots)
    {
        var clock = Stopwatch.StartNew();
        for (var (turn, turns) = (0, Moves * bots.Count); turn < turns; Thread.Sleep(1))
        {
            // Makes up the turns that fell due during the sleep. With 180 bots there are 108,000
            // turns in 30 s, 3,600 a second, so each bot moves every 50 ms.
            for (; turn < Math.Min(turns, clock.Elapsed.TotalSeconds / Seconds * turns); turn++)
            {
                bots[turn % bots.Count].Move();
                bots[turn % bots.Count].Poll();
            }
            bots.ForEach(bot => bot.Poll());
        }
    }

    private static bool PollUntil(List<RelayBot> bots, Func<bool> done)
    {
        for (var clock = Stopwatch.StartNew(); !done() && clock.Elapsed.TotalSeconds < 10; Thread.Sleep(1))
            bots.ForEach(bot => bot.Poll());
        // Asked once more, since the last poll may have met the condition just as time ran out.
        return done();
    }

    /// <summary>The first of a room makes it, and the others join.</summary>
    internal static Message Entry(string room, int seat) =>
        seat > 0
            ? new(Op.JoinRoom, room, "Bot", "")
            : new(
                Op.CreateRoom,
                room,
                "Bot",
                "",
                Limits.PlayersInRoom,
                new Dictionary<string, object>(),
                Array.Empty<object>()
            );
}
