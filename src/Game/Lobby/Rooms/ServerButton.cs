/*
 * Fills one row of the room list from its listing and decides what joining does. SetupInfo must
 * run before JoinRoom, which uses the room, manager and map stored there. JoinRoom tests in order:
 * a locked map leads to the shop's offer, a full room does nothing, a room with a password opens
 * the password panel, and only then is the room joined directly.
 */
namespace Tinkerwild.Game.Lobby.Rooms;

/// <summary>One room in the list.</summary>
public sealed class ServerButton : Component
{
    /// <summary>
    /// Indexed by the game mode number in the room's properties, so the order matters: mode 2 reads
    /// "TDM".
    /// </summary>
    private static readonly string[] modeNames = ["PVP", "Creative", "TDM", "Survival Mode"];

    public required Text room_name_text,
        players_text,
        mode_text,
        buildmode_text,
        map_name_text;
    public required Image server_language_image;
    public required Sprite[] server_languages_image_list;
    public required SceneObject password_icon;

    /// <summary>What the list calls each map, by its scene; a map not named here shows its scene.</summary>
    public IReadOnlyDictionary<string, string> map_titles = new Dictionary<string, string>();

    private ServerManager server_manager = null!;
    private RoomListing room_info = null!;
    private string map = "";

    public void SetupInfo(RoomListing room, ServerManager manager)
    {
        (room_info, server_manager) = (room, manager);
        var mode = room.Properties.Get<int>(PropiertiesKeys.GameMode);
        room_name_text.Value = room.Name;
        map = room.Properties.Get(PropiertiesKeys.MapKey, "");
        map_name_text.Value = map_titles.GetValueOrDefault(map, map);
        // A mode number outside the table gives null and leaves the text that the row already had.
        mode_text.Value = modeNames.ElementAtOrDefault(mode) ?? mode_text.Value;
        // The two modes tested first show no build mode; for the rest, 0 reads "Blocks" and other
        // numbers read "Props".
        buildmode_text.Value =
            (GameMode)mode is GameMode.PvP10x10 or GameMode.SurvivalMode ? ""
            : room.Properties.Get<int>(PropiertiesKeys.BuildModeKey) == 0 ? "Blocks"
            : "Props";
        players_text.Value = $"{room.PlayerCount}/{room.MaxPlayers}";
        // A language number outside the list falls back on the first sprite, so the list needs at
        // least one entry.
        server_language_image.Sprite =
            server_languages_image_list.ElementAtOrDefault(room.Properties.Get<int>(PropiertiesKeys.Language))
            ?? server_languages_image_list[0];
        // More than decoration: JoinRoom reads this icon's state to decide whether to ask for a
        // password.
        password_icon.Active = room.Properties.Has(PropiertiesKeys.Password);
    }

    public void JoinRoom()
    {
        if (!PlayerPrefs2.GetBool(PreferenceKeys.UnlockedMap(map)))
            Scene.Find<MapShop>()!.Offer(map.ToLowerInvariant());
        else if (room_info.IsFull)
            return;
        else if (password_icon.Active)
            server_manager.ActivePasswordPanel(room_info.Name);
        else
        {
            Network.JoinRoom(room_info.Name);
            Reklama.ShowInterstitial();
        }
    }
}
