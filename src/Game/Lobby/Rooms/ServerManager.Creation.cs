/*
 * Gathers the choices for a new room and asks the network to create it. The small setters only
 * store into fields; CreateServer combines those fields with the form's inputs into the room's
 * properties. CreateServerWithSave and JoinRandomTDM set some fields themselves and then go
 * through CreateServer too. Loading the map is not done here but in OnJoinedRoom, once the room is
 * joined.
 */
namespace Tinkerwild.Game.Lobby.Rooms;

/// <summary>The creation form, and the rooms made from it.</summary>
public sealed partial class ServerManager
{
    /// <summary>What the lobby sees in place of a password.</summary>
    private const string HasPassword = "*";
    /// <summary>
    /// Stored in place of a texture for a props map, and recognised again by
    /// OfflineBuildsWithProps.
    /// </summary>
    private const int PropsMapTexture = 1000;

    /// <summary>
    /// The room list depends on these keys: AddRows drops a room without its map key, ServerButton
    /// reads the mode, build mode, language and password, and JoinRandomTDM filters on mode and
    /// password.
    /// </summary>
    private static readonly string[] listedKeys =
    [
        PropiertiesKeys.MapKey,
        PropiertiesKeys.MapTexture,
        PropiertiesKeys.PvPKey,
        PropiertiesKeys.GameMode,
        PropiertiesKeys.BuildModeKey,
        PropiertiesKeys.Password,
        PropiertiesKeys.Language,
        PropiertiesKeys.NPCsKey,
    ];

    public required ServerCreateSetup server_create_setup;
    public required DropDown BuildMode;
    public string map = "";
    public GameMode gamemode;
    public int map_texture,
        buildmode,
        language;
    public bool npc = true,
        pvp = true,
        create_server_from_save;

    /// <summary>Offline, the map decides whether one builds with props or with blocks.</summary>
    public static bool OfflineBuildsWithProps => Preferences.GetInt(PreferenceKeys.MapTexture) == PropsMapTexture;

    public static bool IsPropsMap(string name) => name is "City" or "DinoIsland" or "ZombieApocalypse" or "RaceTrack";

    public void PvPMode() => (pvp, gamemode) = (true, GameMode.Creative_Free);

    public void CreativeMode() => (pvp, gamemode) = (false, GameMode.Creative_Private);

    /// <summary>
    /// Also fixes the build mode, which PvPMode and CreativeMode leave as it was last chosen.
    /// </summary>
    public void SurvivalMode() =>
        (pvp, gamemode, buildmode) = (true, GameMode.SurvivalMode, RoomProperties.PropsBuildMode);

    public void SetBuildMode(int i) => buildmode = i;

    public void SelectBuildmode() => buildmode = BuildMode.Value;

    public void SetLanguage(int num) => language = num;

    public void SetMap(string m) => map = m;

    /// <summary>
    /// Stores the map and its texture together, since the offline build mode is worked out from the
    /// texture: "City" stores 1000, while a map that IsPropsMap does not name stores the form's
    /// current texture.
    /// </summary>
    public void SetSinglePlayerMap(string name)
    {
        Preferences.SetString(PreferenceKeys.OfflineMap, map = name);
        Preferences.SetInt(
            PreferenceKeys.MapTexture,
            IsPropsMap(name) ? PropsMapTexture : server_create_setup.map_texture.current_texture
        );
    }

    public void CreateServer()
    {
        // Checked first, so that a rejected map ends with a chat message before a preference is
        // stored or a room is requested.
        if (!SceneNames.IsMap(map))
        {
            ChatManager.Instance.PostDisplayMessage("Choose a map first.");
            return;
        }
        var form = server_create_setup;
        var (name, password) = (form.server_name_input_field.Value, form.password_input_field.Value);
        var properties = new Dictionary<string, object>
        {
            [PropiertiesKeys.MapTexture] = create_server_from_save ? map_texture : form.map_texture.current_texture,
            [PropiertiesKeys.GameMode] = RoomProperties.GameModeToInt(gamemode),
            [PropiertiesKeys.MaxVehiclesKey] = 25,
            [PropiertiesKeys.VehiclesCountKey] = 0,
            [PropiertiesKeys.MapKey] = map,
            [PropiertiesKeys.NPCsKey] = npc,
            [PropiertiesKeys.Language] = language,
            [PropiertiesKeys.PvPKey] = pvp,
            [PropiertiesKeys.BuildModeKey] = buildmode,
        };
        // The listed property says only that a password exists; the password itself goes into
        // RoomOptions. Without one the key is left out altogether, because readers test for the
        // key's presence and not its value.
        if (password != "")
            properties[PropiertiesKeys.Password] = HasPassword;
        // Offline, GlobalOptions.GetTextureMap reads the preference instead of the room's
        // property, so it is written before the room is created.
        if (Network.IsOffline)
            SetSinglePlayerMap(map);
        Network.CreateRoom(
            name == "" ? $"Server {Chance.Range(1, 10000)}" : name,
            new RoomOptions((int)form.players_slider.Value, properties, listedKeys, password)
        );
    }

    public void CreateServerWithSave()
    {
        // Makes CreateServer take the texture from the map_texture field instead of the form, so
        // that field must be set beforehand.
        create_server_from_save = true;
        CreateServer();
    }

    /// <summary>
    /// Joins a random listed team match that has space and no password. If there is none, it picks
    /// a map and creates such a room, with the name, password, player limit and texture still taken
    /// as CreateServer finds them.
    /// </summary>
    public void JoinRandomTDM()
    {
        var list = Require<ScrollRectOptimizer>();
        list.UpdateRoomList();
        // Rooms with a password are left out because the join below supplies none.
        var open = list
            .room_info.Where(room =>
                room.Properties.Get<int>(PropiertiesKeys.GameMode) == (int)GameMode.PvP10x10
                && !room.IsFull
                && !room.Properties.Has(PropiertiesKeys.Password)
            )
            .ToList();
        if (open.Count > 0)
        {
            Network.JoinRoom(Chance.Pick(open).Name);
            return;
        }
        (map, gamemode, pvp) = (Chance.Range(1, 100) < 51 ? "Shipment" : "Construction", GameMode.PvP10x10, true);
        CreateServer();
    }

    public sealed record ServerCreateSetup(
        TextInput server_name_input_field,
        Slider players_slider,
        MapTexture map_texture,
        TextInput password_input_field
    );
}
