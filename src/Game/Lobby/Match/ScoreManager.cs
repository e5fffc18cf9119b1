/*
 * Draws both teams' totals and players onto one of two boards. ShowScoreboard rebuilds the rows
 * from the current values, and they stay as drawn until it runs again: when the score control
 * opens the HUD board, or when MiniGameManager finishes a match, having set endGame first. OnFrame
 * also keeps the scoreboard and the loadout menu from being opened over each other.
 */
namespace Tinkerwild.Game.Lobby.Match;

/// <summary>The scoreboard of a team match, on the HUD or on the end panel.</summary>
public sealed class ScoreManager : Component
{
    /// <summary>A row whose first three texts are the name, the kills and the deaths.</summary>
    public required Template player_button_prefab;
    public bool endGame;

    private readonly List<SceneObject> players_button_list = [];

    public static ScoreManager Instance { get; private set; } = null!;

    public static void ResetOwnScore()
    {
        Network.LocalPlayer.SetKills(0);
        Network.LocalPlayer.SetDeaths(0);
    }

    public void ShowScoreboard()
    {
        var match = MiniGameManager.Instance;
        var board = endGame ? match.board : GuiManager.Instance.board;
        (board.redTeam_totalscore.Value, board.blueTeam_totalscore.Value) = (
            $"{match.redteam_totalkills}",
            $"{match.blueteam_totalkills}"
        );
        // One list holds the rows of whichever board was drawn last, so switching boards also
        // clears the old one.
        players_button_list.ForEach(row => row.Destroy());
        players_button_list.Clear();
        List(Team.red, board.redteam_list_root);
        List(Team.blue, board.blueteam_list_root);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ResetOwnScore();

    protected override void OnFrame()
    {
        if (
            VirtualInput.Pressed(Controls.Score)
            && Toggle(GuiManager.Instance.scoreboard, GuiManager.Instance.loadoutMenu)
        )
            ShowScoreboard();
        if (VirtualInput.Pressed(Controls.Loadout))
            Toggle(GuiManager.Instance.loadoutMenu, GuiManager.Instance.scoreboard);
    }

    /// <summary>
    /// Opening a panel closes its rival, while closing it leaves the rival as it was. The result
    /// tells whether the panel is now open, so the scoreboard is not redrawn on closing.
    /// </summary>
    private static bool Toggle(SceneObject panel, SceneObject rival)
    {
        panel.Active = !panel.Active;
        rival.Active &= !panel.Active;
        return panel.Active;
    }

    /// <summary>
    /// Sorts by most kills, then fewest deaths: 5 kills with 2 deaths stands above 5 with 4, and
    /// both above 4 with 0. Players without a side appear on neither list.
    /// </summary>
    private void List(Team team, SceneObject root)
    {
        foreach (
            var player in Network
                .Players.Where(player => player.GetTeam() == team)
                .OrderByDescending(player => player.GetKills())
                .ThenBy(player => player.GetDeaths())
        )
        {
            players_button_list.Add(Scene.Instantiate(player_button_prefab, root));
            var texts = players_button_list[^1].GetAllInChildren<Text>();
            (texts[0].Value, texts[1].Value, texts[2].Value) = (
                player.Nickname,
                $"{player.GetKills()}",
                $"{player.GetDeaths()}"
            );
        }
    }

    public sealed record Board(
        SceneObject redteam_list_root,
        SceneObject blueteam_list_root,
        Text redTeam_totalscore,
        Text blueTeam_totalscore
    );
}
