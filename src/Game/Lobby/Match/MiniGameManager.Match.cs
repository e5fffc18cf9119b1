/*
 * Runs the team match as a cycle of routines, one at a time in stage: WaitingForPlayers,
 * MatchDuration, StartNewGame, and waiting again. The master moves the clients on with
 * WaitingToStart, StartMiniGame and FinishGame, which do nothing unless the master sent them,
 * while each client runs its own routine against the shared clock. Kills are counted on the master
 * and reach the others, along with the time left, through SerializeState. A player who comes in
 * midway is brought to the current stage by BringIntoMatch.
 */
namespace Tinkerwild.Game.Lobby.Match;

/// <summary>The team match: waiting, running, finished, and waiting again, as the master calls it.</summary>
public sealed partial class MiniGameManager
{
    private const int WinnersCoins = 100;
    private const int SecondsBetweenMatches = 15;

    public readonly Dictionary<Team, List<RoomPlayer>> PlayersPerTeam = [];
    public MinigameSetup minigame_setup = null!;
    public int redteam_totalkills,
        blueteam_totalkills;
    public float matchDuration = 300;
    public int timeToStartNewGame = SecondsBetweenMatches;
    public Team teamWhoWon;
    public required SceneObject endgame_panel,
        waiting_for_players_panel;
    public required ScoreManager.Board board;
    public required Text whoWon,
        game_starting_in_text,
        recieve_coins_in_text,
        coincount_text,
        waiting_for_players_text;

    /// <summary>The one routine of the current stage, so that no two clocks ever run.</summary>
    private Routine? stage;
    private Team localSide;

    /// <summary>When the match and the pause after it end, on the room's shared clock.</summary>
    private double matchEndsAt,
        nextMatchAt;

    /// <summary>
    /// Worked out from the shared clock, so it falls without being updated. Setting 300 at time
    /// 1000 puts the end at 1300; at 1250 it reads 50, and after 1300 it stays at 0.
    /// </summary>
    public float matchTimeLeft
    {
        get => (float)Math.Max(0, matchEndsAt - Network.Time);
        set => matchEndsAt = Network.Time + value;
    }

    [RemoteCall]
    public void WaitingToStart()
    {
        if (Callers.CalledByMaster())
            Begin(WaitingForPlayers());
    }

    /// <summary>
    /// Each client takes its own side from its place in the player list: 0, 2 and 4 go red, 1 and 3
    /// blue. The sides come out even only if the clients hold the list in the same order. The check
    /// on the caller is made in the overload.
    /// </summary>
    [RemoteCall]
    public void StartMiniGame() =>
        StartMiniGame(Network.Players.ToList().IndexOf(Network.LocalPlayer) % 2 == 0 ? Team.red : Team.blue);

    /// <summary>For a newcomer to a running match, whose side the master has chosen.</summary>
    [RemoteCall]
    public void StartMiniGame(Team side)
    {
        if (!IsMatch || !Callers.CalledByMaster())
            return;
        GuiManager.Instance.dead_panel.Active = waiting_for_players_panel.Active = endgame_panel.Active = false;
        Network.LocalPlayer.SetTeam(localSide = side);
        UpdateTeams();
        ScoreManager.Instance.endGame = false;
        ScoreManager.ResetOwnScore();
        (redteam_totalkills, blueteam_totalkills, matchTimeLeft) = (0, 0, matchDuration);
        Begin(MatchDuration());
        if (Network.IsMaster)
            RoomProperties.SetGameStarted(true);
        GuiManager.UpdateCoinText();
        After(0.1f, SpawnPlayer);
    }

    [RemoteCall]
    public void FinishGame(Team team)
    {
        if (!Callers.CalledByMaster())
            return;
        (teamWhoWon, timeToStartNewGame) = (team, SecondsBetweenMatches);
        nextMatchAt = Network.Time + SecondsBetweenMatches;
        if (Network.IsMaster)
            RoomProperties.SetGameStarted(false);
        // Drops the spawn that StartMiniGame delays by 0.1 seconds, which could otherwise bring
        // the player back after it is destroyed below.
        CancelDelayedCalls();
        // The master's word may come a moment before this client's own clock has run out.
        ShowClock(0);
        GameManager.Instance.DestroyPlayer();
        GuiManager.Instance.dead_panel.Active = waiting_for_players_panel.Active = false;
        whoWon.Value = team is Team.red or Team.blue
            ? GameFunctions.UppercaseFirst($"{team} Team Won!")
            : "Its A Draw!";
        // Must be set before ShowScoreboard, which picks the end panel's board by endGame.
        ScoreManager.Instance.endGame = endgame_panel.Active = true;
        ScoreManager.Instance.ShowScoreboard();
        // Without the first test, a draw would pay a player who has no side, as Team.none would
        // equal Team.none.
        var won = team != Team.none && Network.LocalPlayer.GetTeam() == team;
        if (won)
            Wallet.Add(WinnersCoins);
        // The amount is spelled out here, so a change to WinnersCoins has to be made in this text
        // too.
        recieve_coins_in_text.Value = won ? "You recieved 100 coins!" : "";
        coincount_text.Value = $"{Wallet.Coins}";
        GuiManager.UpdateCoinText();
        Begin(StartNewGame());
    }

    [RemoteCall]
    public void AskToJoinMatch()
    {
        // A player who already has a side is left alone, so asking again does not restart the
        // match for them.
        if (IsMatch && Network.IsMaster && Network.Sender.GetTeam() == Team.none)
            BringIntoMatch(Network.Sender);
    }

    public void SpawnPlayer() => GuiManager.Instance.Respawn();

    /// <summary>Respawns at the base of the side chosen here, which the relay may not have echoed yet.</summary>
    public void RespawnAtBase() =>
        GameManager.Instance.Respawn(
            0,
            Chance.Pick(localSide == Team.red ? minigame_setup.spawns_point_red : minigame_setup.spawns_point_blue),
            localSide
        );

    /// <summary>
    /// OnCreate puts the blue point at index 0 and the red one at 1, so a player without a side
    /// starts at the blue point.
    /// </summary>
    public void OnPlayerDeathBeforeGameStated() =>
        GameManager.Instance.Respawn(
            0,
            minigame_setup.spawns_point[Network.LocalPlayer.GetTeam() == Team.red ? 1 : 0],
            Team.blue
        );

    /// <summary>
    /// Counting on the master alone keeps one authoritative tally; the other clients' totals are
    /// overwritten by SerializeState.
    /// </summary>
    public void CalculateTeamsTotalKills(Team team)
    {
        if (!Network.IsMaster)
            return;
        redteam_totalkills += team == Team.red ? 1 : 0;
        blueteam_totalkills += team == Team.blue ? 1 : 0;
    }

    /// <summary>
    /// Called on every client when the clock runs out, but only the master sends the result, and
    /// only for a started match. Equal totals, say 5 to 5, send Team.none, which FinishGame shows
    /// as a draw.
    /// </summary>
    public void UpdateMiniGameLogic()
    {
        if (IsMatch && Network.IsMaster && RoomProperties.GetGameStarted())
            netView.Call(
                nameof(FinishGame),
                Target.All,
                redteam_totalkills == blueteam_totalkills ? Team.none
                    : redteam_totalkills > blueteam_totalkills ? Team.red
                    : Team.blue
            );
    }

    public void UpdateTeams()
    {
        foreach (var team in Enum.GetValues<Team>())
            PlayersPerTeam[team] = [.. Network.Players.Where(player => player.GetTeam() == team)];
    }

    /// <summary>
    /// Gives an empty list, never null, before UpdateTeams has first run.
    /// </summary>
    public List<RoomPlayer> GetPlayersInTeam(Team team) => PlayersPerTeam.GetValueOrDefault(team) ?? [];

    /// <summary>The others set their clocks by the master's, so that a new master carries on from the same time.</summary>
    protected override void SerializeState(StateStream stream)
    {
        var (left, pause) = (matchTimeLeft, SharedTime.SecondsTo(nextMatchAt));
        // Writer and reader go through these same four calls, so their order and types are the
        // format both must share.
        stream.Sync(ref left);
        stream.Sync(ref pause);
        stream.Sync(ref redteam_totalkills);
        stream.Sync(ref blueteam_totalkills);
        if (!stream.IsWriting)
            (matchTimeLeft, nextMatchAt) = (left, Network.Time + pause);
    }

    private void Begin(IEnumerable<Wait> steps)
    {
        stage?.Stop();
        stage = StartRoutine(steps);
    }

    private void PrepareMatch()
    {
        var hud = GuiManager.Instance;
        hud.matchDisplay.Active = hud.scoreButton.Active = hud.loadoutButton.Active = true;
        hud.mapButton.Active = hud.respawnButton.Interactable = hud.saveMapButton.Interactable = false;
        if (Network.IsMaster)
            SendEverybodyToWait();
    }

    private void SendEverybodyToWait()
    {
        RoomProperties.SetGameStarted(false);
        netView.Call(nameof(WaitingToStart), Target.All);
    }

    private void BringIntoMatch(RoomPlayer newcomer)
    {
        // The two panels double as the record of the stage: end panel open means the pause,
        // waiting panel open means waiting, neither means a running match. Showing or hiding them
        // elsewhere would change what a newcomer is told.
        if (endgame_panel.Active)
            netView.Call(nameof(FinishGame), newcomer, teamWhoWon);
        else if (waiting_for_players_panel.Active)
            netView.Call(nameof(WaitingToStart), newcomer);
        else
        {
            // Those whose side is still on its way here are taken to have filled the smaller one.
            UpdateTeams();
            // The 1 taken off is the newcomer, who has no side yet. With 3 red, 2 blue and 3
            // without a side, lead is 1 and pending 2; the loop takes lead to 0 and back to 1, so
            // the newcomer goes blue. An even count gives red.
            var (lead, pending) = (
                GetPlayersInTeam(Team.red).Count - GetPlayersInTeam(Team.blue).Count,
                GetPlayersInTeam(Team.none).Count - 1
            );
            for (; pending > 0; pending--)
                lead += lead > 0 ? -1 : 1;
            netView.Call(nameof(StartMiniGame), newcomer, lead > 0 ? Team.blue : Team.red);
        }
    }

    private IEnumerable<Wait> WaitingForPlayers()
    {
        (endgame_panel.Active, waiting_for_players_panel.Active) = (false, true);
        do
        {
            waiting_for_players_text.Value =
                $"{Network.Players.Count}/{minigame_setup.players_for_start} Players Needed To Start...";
            // Clients that are not master keep looping even with enough players, so that whoever
            // becomes master can start the match. They leave when StartMiniGame replaces the
            // stage.
            yield return Wait.Seconds(1);
        } while (Network.Players.Count < minigame_setup.players_for_start || !Network.IsMaster);
        netView.Call(nameof(StartMiniGame), Target.All);
    }

    /// <summary>Runs on every client until the master ends it, so that whoever becomes master carries on.</summary>
    private IEnumerable<Wait> MatchDuration()
    {
        var hud = GuiManager.Instance;
        while (true)
        {
            ShowClock(SharedTime.SecondsTo(matchEndsAt));
            hud.redTeam_totalscore_topdisplay.Value = $"{redteam_totalkills}";
            hud.blueTeam_totalscore_topdisplay.Value = $"{blueteam_totalkills}";
            // The loop does not end itself at zero; FinishGame stops it by beginning the next
            // stage.
            if (matchTimeLeft <= 0)
                UpdateMiniGameLogic();
            yield return SharedTime.NextWholeSecondTo(matchEndsAt);
        }
    }

    /// <summary>
    /// Seconds are padded to two digits, so 125 shows as 2:05.
    /// </summary>
    private static void ShowClock(int seconds) =>
        GuiManager.Instance.matchTimer.Value = $"{seconds / 60}:{seconds % 60:00}";

    private IEnumerable<Wait> StartNewGame()
    {
        while ((timeToStartNewGame = SharedTime.SecondsTo(nextMatchAt)) > 0)
        {
            game_starting_in_text.Value = $"Game Starting In {timeToStartNewGame} Seconds.";
            yield return SharedTime.NextWholeSecondTo(nextMatchAt);
        }
        // No remote call is needed here, as each client has the same end time. Begin stops this
        // very routine, so no further step belongs after it.
        Begin(WaitingForPlayers());
    }

    public sealed record MinigameSetup(
        Transform[] spawns_point,
        Transform[] spawns_point_red,
        Transform[] spawns_point_blue,
        int players_for_start = 2
    );
}
