/*
 * Keeps the nickname in the preferences and leads into online or offline play. Connect starts a
 * routine that shows the multiplayer panel only once the lobby is reached, while
 * DisconnectToPlayOffline shows its panel at once and sets offline mode after a short delay. Each
 * road first stops what the other may have left pending.
 */
namespace Tinkerwild.Game.Lobby.Menu;

/// <summary>The first panel: the nickname, and the roads online and offline.</summary>
public sealed class MainMenu : Component
{
    private const float OfflineDelay = 0.05f;

    public required SceneObject multiplayer_panel,
        singleplayer_panel,
        main_menu;
    public required TextInput input_field;
    public bool connect;

    /// <summary>A cleared field keeps the last name, since kills and chat lines go by it.</summary>
    public void SetNickName(string name)
    {
        if (name != "")
            Preferences.SetString(PreferenceKeys.Nickname, name);
    }

    public void Connect()
    {
        StopRoutines();
        // An OfflineMode call still waiting would otherwise switch the game offline in the middle
        // of connecting.
        CancelDelayedCalls();
        StartRoutine(ConnectToPlayOnline());
    }

    public void ConnectOffline() => DisconnectToPlayOffline();

    public void DisconnectToPlayOffline()
    {
        // Ends a wait for the lobby that could still open the multiplayer panel.
        StopRoutines();
        Network.Disconnect();
        (singleplayer_panel.Active, main_menu.Active) = (true, false);
        After(OfflineDelay, OfflineMode);
    }

    public void OfflineMode() => Network.IsOffline = true;

    public void OpenVk() => Browser.Open("Community");

    protected override void OnStart()
    {
        // A name such as Player4821 is made up only when none is stored, so it lasts between runs.
        if (!Preferences.Has(PreferenceKeys.Nickname))
            SetNickName($"Player{Chance.Range(0, 10000)}");
        input_field.Value = Preferences.GetString(PreferenceKeys.Nickname);
    }

    private IEnumerable<Wait> ConnectToPlayOnline()
    {
        connect = true;
        (Network.IsOffline, Network.GameVersion) = (false, Application.Version);
        Network.Connect();
        yield return Wait.Until(() => Network.InLobby);
        (multiplayer_panel.Active, main_menu.Active) = (true, false);
        Require<ScrollRectOptimizer>().UpdateRoomList();
    }
}
