/*
 * Sets up the room's game mode and follows players as they come and go. OnCreate publishes the
 * instance, reads the mode and gathers the base points before OnStart uses them. In a team match
 * OnStart leaves spawning to the match stages; in other modes it places the local player at once.
 * Afterwards the master brings newcomers into the match, and sends everybody back to waiting when
 * a side is left empty.
 */
namespace Tinkerwild.Game.Lobby.Match;

/// <summary>Brings the local player into the world as the room's game mode has it.</summary>
public sealed partial class MiniGameManager : NetworkComponent
{
    private const int OpenerSlot = 7;

    /// <summary>Offline it stays <c>Creative_Free</c>, whatever the room says.</summary>
    public GameMode game_mode;

    /// <summary>Where a loaded world had the player.</summary>
    public Vector3? savedPos;
    public Quaternion savedRot = Quaternion.Identity;

    public static MiniGameManager Instance { get; private set; } = null!;

    public bool IsMatch => game_mode == GameMode.PvP10x10;

    /// <summary>
    /// A stored name that Weapons does not know leaves slot 0 as it is.
    /// </summary>
    public static void ApplySavedWeapons()
    {
        var weapon = Preferences.GetString(PreferenceKeys.PrimaryWeapon, SetLoadOut.DefaultWeapon);
        if (SetLoadOut.Weapons.TryGetValue(weapon, out var id))
            Inventory.Instance.SetItem(0, id);
    }

    public void Leave() => GameManager.Instance.LeaveRoom();

    protected override void OnCreate()
    {
        Instance = this;
        if (!Network.IsOffline)
            game_mode = RoomProperties.GetGameMode();
        var spawner = PlayerSpawner.Instance;
        // Each side needs at least one point, as the first of each is taken here.
        minigame_setup = new MinigameSetup(
            [spawner.blue_points[0], spawner.red_points[0]],
            spawner.red_points,
            spawner.blue_points
        );
    }

    protected override void OnStart()
    {
        Require<SaveAndLoad>().Init();
        Network.LocalPlayer.SetCreatorBool(false);
        if (IsMatch)
        {
            PrepareMatch();
            return;
        }
        var point = Chance.Pick(GameManager.Instance.spawn_points);
        // Position and rotation go together: savedRot is used only when savedPos is set, otherwise
        // the spawn point's own rotation applies.
        GameManager.Instance.SpawnPlayer(
            savedPos ?? Placement.BesideOthers(point.Position, point.Rotation, atSpawnPoint: true),
            savedPos == null ? point.Rotation : savedRot
        );
        if (game_mode != GameMode.SurvivalMode)
            Inventory.Instance.SetItem(OpenerSlot, ItemDatabase.CreativeOpenerId);
    }

    protected override void OnPlayerEntered(RoomPlayer player)
    {
        ChatManager.Instance.PostLine($"{player.Nickname} connected{(IsMatch ? HeadCount() : "")}");
        if (IsMatch && Network.IsMaster)
            BringIntoMatch(player);
    }

    /// <summary>The master may have left before it heard of this client, which then asks the next one.</summary>
    protected override void OnMasterChanged()
    {
        // A null stage shows that no call from a master has taken effect here, since each accepted
        // one begins a stage.
        if (IsMatch && stage == null && !Network.IsMaster)
            netView.Call(nameof(AskToJoinMatch), Target.Master);
    }

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        if (!IsMatch)
            return;
        ChatManager.Instance.PostLine($"{player.Nickname} disconnected{HeadCount()}");
        // The lists have to be rebuilt before the counts below, or the player who left could still
        // fill a side.
        UpdateTeams();
        if (Network.IsMaster && (GetPlayersInTeam(Team.red).Count == 0 || GetPlayersInTeam(Team.blue).Count == 0))
            SendEverybodyToWait();
    }

    private static string HeadCount() => $"({Network.Players.Count}/{Network.Room!.MaxPlayers})";
}
