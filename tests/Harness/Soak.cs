using System.Diagnostics;

namespace Tinkerwild.Tests.Harness;

/// <summary>
/// Several clients play one room at random over a bad link. It fails on a logged error, on a player who is stuck, and
/// on clients that do not agree about the room once it is quiet.
/// </summary>
public static class Soak
{
    /// <summary>Leaving wipes a client's mistakes, so the clients are compared this often and not only at the end.</summary>
    private const double RoundLength = 30;
    private const double SettlingTime = 30;

    public static IReadOnlyList<string> Modes { get; } = ["PVP", "Creative", "Survival", "Match"];

    /// <summary>What the relay held for later joiners after each round, and how long the last one took to get in.</summary>
    public sealed record Record(List<Holding> Rounds, double JoinMilliseconds);

    public readonly record struct Holding(double Minutes, int BufferedCalls, long Bytes, int Objects);

    /// <param name="mode">One of <see cref="Modes"/>.</param>
    /// <param name="clients">How many play.</param>
    /// <param name="seconds">Game time spent playing, without the pauses for comparing.</param>
    /// <param name="seed">Decides the map and what everybody does.</param>
    /// <remarks>At the end somebody new joins, and must find the room as everybody else has it.</remarks>
    /// <param name="progress">Hears of each round as it ends.</param>
    public static Record Run(string mode, int clients, double seconds, int seed, Action<Holding>? progress = null)
    {
        using var game = new Playtest();
        (game.Relay.Delay, game.Relay.Loss) = (0.15, 0.05);
        var random = new Random(seed);
        var players = Enumerable.Range(1, clients).Select(number => Start($"Player{number}")).ToList();
        var left = seconds;
        List<Holding> rounds = [];
        try
        {
            for (; left > 0; left -= RoundLength)
            {
                Pass(game, players, Math.Min(left, RoundLength) / 2, calm: false);
                if (left < seconds && random.Next(6) == 0)
                    Crash(random.Next(clients));
                Pass(game, players, Math.Min(left, RoundLength) / 2, calm: false);
                Settle(game, players);
                rounds.Add(
                    new(
                        (seconds - left + Math.Min(left, RoundLength)) / 60,
                        game.Relay.BufferedCalls,
                        game.Relay.HeldBytes,
                        game.Relay.HeldObjects
                    )
                );
                progress?.Invoke(rounds[^1]);
            }
            players.Add(Start("Latecomer"));
            var joining = Stopwatch.StartNew();
            for (var waited = 0.0; !players[^1].Client.Get(() => RandomPlayer.IsInMap); waited += game.FrameLength)
            {
                if (waited > SettlingTime)
                    throw new InvalidOperationException("The latecomer does not get into the room.");
                Pass(game, players, game.FrameLength, calm: true);
            }
            var joined = joining.Elapsed.TotalMilliseconds;
            Settle(game, players);
            return new Record(rounds, joined);
        }
        catch (InvalidOperationException fault)
        {
            throw new InvalidOperationException(
                $"{mode}, in the round after {seconds - left:0} s of play: {fault.Message}\n{Circumstances(game, players)}",
                fault
            );
        }

        Participant Start(string name) => Participant.Of(game.Start(name), mode, seed, random.Next());

        void Crash(int index)
        {
            game.Kill(players[index].Client);
            players[index] = Start(players[index].Client.Name);
        }
    }

    /// <summary>Who is who, and what the clients and the relay last warned of.</summary>
    private static string Circumstances(Playtest game, List<Participant> players) =>
        string.Join(
            '\n',
            players.Select(player =>
                $"{player.Client.Name} is actor {player.Client.Get(() => Network.LocalPlayer.Actor)}; it last warned:\n  "
                + string.Join("\n  ", player.Client.Logged.LatestWarnings(6))
            )
        ) + $"\nThe relay last warned:\n  {string.Join("\n  ", game.Relay.Log.LatestWarnings(12))}";

    private static void Pass(Playtest game, List<Participant> players, double seconds, bool calm)
    {
        for (var passed = 0.0; passed < seconds; passed += game.FrameLength)
        {
            players.ForEach(player => player.Frame(calm));
            game.Frames();
        }
        players.ForEach(player => player.Client.Logged.ThrowIfErrors());
    }

    /// <summary>Creatures and pickups come and go by themselves, so one moment of agreement is all that can be asked.</summary>
    private static void Settle(Playtest game, List<Participant> players)
    {
        Pass(game, players, 2, calm: true);
        var lasting = new HashSet<string>();
        for (var waited = 0; Disagreements(players) is [_, ..] found; waited++)
        {
            if (waited == 0)
                lasting.UnionWith(found);
            else
                lasting.IntersectWith(found);
            if (waited >= SettlingTime)
                throw new InvalidOperationException(
                    $"The room does not settle:\n{string.Join('\n', found.Take(12))}\n"
                        + (
                            lasting.Count == 0
                                ? "No fault lasted throughout: the room kept changing."
                                : $"Throughout: {string.Join('\n', lasting)}"
                        )
                        + Riders(players)
                );
            Pass(game, players, 1, calm: true);
        }
    }

    private static string Riders(List<Participant> players) =>
        string.Concat(
            players
                .Select(player => (player.Client.Name, Ride: player.Client.Get(RoomFacts.Riding)))
                .Where(rider => rider.Ride != null)
                .Select(rider => $"\n{rider.Name} {rider.Ride}")
        );

    private static List<string> Disagreements(List<Participant> players)
    {
        var seen = players.ConvertAll(player => (player.Client.Name, Facts: player.Client.Get(RoomFacts.All)));
        return
        [
            .. players.SelectMany(player =>
                player.Client.Get(RoomFacts.Unsettled).Select(fault => $"{player.Client.Name}: {fault}")
            ),
            .. seen.SelectMany(view => view.Facts, (view, fact) => (view.Name, Fact: fact))
                .GroupBy(claim => claim.Fact, claim => claim.Name)
                .Where(holders => holders.Count() != players.Count)
                .Select(holders => $"{holders.Key}: only for {string.Join(", ", holders)}")
                .Order(),
        ];
    }

    private sealed record Participant(GameClient Client, Action<bool> Frame)
    {
        public static Participant Of(GameClient client, string mode, int mapSeed, int seed)
        {
            var name = client.Name;
            return new(client, client.Get<Action<bool>>(() => new RandomPlayer(name, mode, mapSeed, seed).Frame));
        }
    }
}
