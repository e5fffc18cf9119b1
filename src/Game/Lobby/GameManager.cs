namespace Tinkerwild.Game.Lobby;

/// <summary>The local client's anchor in a map: it makes the HUD, and spawns and respawns the avatar.</summary>
public sealed partial class GameManager : NetworkComponent
{
    public const string DefaultCharacter = "Hobo_White";

    private const float RewardInterval = 600;

    public required SceneObject scene_camera;
    public required LayerMask canShootMask,
        rayHelperMask,
        fpsCameraMask;
    public int skin_number;
    public Transform[] spawn_points = [];
    public PlayerData? player_data;
    public PlayerState player_state;

    /// <summary>The local avatar, or the aircraft that is flown in its place.</summary>
    public SceneObject? player;

    /// <summary>Carried into the next avatar; zero means that it starts full.</summary>
    public float savedHealth,
        savedHunger;
    public GameMode game_mode;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>The local avatar, dead or alive, while there is one.</summary>
    public static PlayerManager? Avatar =>
        Instance.OrNull()?.player_data?.player_manager is { Object.IsActive: true } avatar ? avatar : null;

    /// <summary>Where the local player is, on foot or in whatever they ride.</summary>
    public Vector3? Whereabouts =>
        (
            Avatar?.Transform ?? player.OrNull()?.Transform ?? SeatManager.Current.cur_vehicle.OrNull()?.Transform
        )?.Position;

    /// <summary>Whether the collider is the local avatar's.</summary>
    public static bool IsLocalAvatar(Collider other) => other.Object == Avatar?.Object;

    public void SpawnPlayer(Vector3 position, Quaternion rotation)
    {
        GuiManager.Instance.SetGuiState(GuiManager.GuiState.Main);
        SpawnPlayer(position, rotation, Team.none);
    }

    /// <summary>The avatar reads its side from the player's properties, so the team needs no passing on.</summary>
    public void SpawnPlayer(Vector3 position, Quaternion rotation, Team team)
    {
        DestroyPlayer();
        Adopt(
            Network.Instantiate(
                AvatarPath(),
                Placement.BesideOthers(position, rotation, atSpawnPoint: false),
                rotation,
                skin_number
            )
        );
        Network.LocalPlayer.SetDeathBool(false);
    }

    public void SpawnSingleModPlayer(Vector3 position, Quaternion rotation)
    {
        GuiManager.Instance.SetGuiState(GuiManager.GuiState.Main);
        Adopt(Scene.Instantiate(AvatarPath(), position, rotation));
    }

    /// <summary>Spawns the avatar after a ride, with what it held before.</summary>
    public void SpawnPlayerAfterRide(Vector3 position, Quaternion rotation)
    {
        SpawnPlayer(position, rotation);
        Avatar!.keepsSlot = true;
    }

    public void Respawn(float respawnTime) => Respawn(respawnTime, Chance.Pick(spawn_points), Team.none);

    public void Respawn(float respawnTime, Transform point, Team team) =>
        StartRoutine(RespawnIE(respawnTime, point, team));

    /// <summary>Removes the avatar for everyone. It stops at once here, so that it cannot disturb the next one.</summary>
    public void DestroyPlayer()
    {
        if (Avatar is not { } avatar)
            return;
        ZoomToggle.CloseAll();
        FreeLookCam.Remove();
        BuildManager.Instance.StopBuild();
        Require<BuildSystem>().CancelBuilding();
        Network.Destroy(avatar.Object);
        avatar.Object.Active = false;
        GuiManager.Instance.HideContextButtons();
        scene_camera.Active = true;
    }

    public void DestroyPlayerWhenSitVehicle()
    {
        if (Avatar is { } avatar)
            player_state = new PlayerState(avatar.hp, avatar.weapon_manager.current_local_weapon);
        DestroyPlayer();
    }

    public void LeaveRoom()
    {
        Network.LeaveRoom();
        Scene.Load(SceneNames.Menu);
        Reklama.ShowInterstitial();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Scene.Instantiate(TemplatePaths.Hud);
        game_mode = RoomProperties.GetGameMode();
        spawn_points = PlayerSpawner.Instance.spawn_points;
        if (game_mode != GameMode.PvP10x10)
            StartRoutine(EarnCoinsAndXPOverTime());
        if (game_mode == GameMode.SurvivalMode)
        {
            GuiManager.Instance.respawnButton.Interactable = false;
            Scene.Instantiate(TemplatePaths.InventoryCanvas);
            GuiManager.Instance.gui_setup.hotbar.Active = false;
        }
        Network.LocalPlayer.Properties.Set(PropiertiesKeys.VehicleView, 0);
        Network.LocalPlayer.Properties.Set(PropiertiesKeys.SeatView, 0);
    }

    private static string AvatarPath()
    {
        var path = TemplatePaths.Avatar + Preferences.GetString(PreferenceKeys.Character, DefaultCharacter);
        return Assets.Has<Template>(path) ? path : TemplatePaths.Avatar + DefaultCharacter;
    }

    private void Adopt(SceneObject avatar)
    {
        player = avatar;
        scene_camera.Active = false;
        player_data = new PlayerData(avatar.Require<PlayerManager>(), avatar.Require<WeaponManager>());
    }

    private IEnumerable<Wait> RespawnIE(float respawnTime, Transform point, Team team)
    {
        yield return Wait.Seconds(respawnTime);

        // A seat may have been taken while the respawn waited, and the new avatar stands at the spawn point instead.
        VehicleManager.Instance.LeaveAnything();
        var place = Placement.BesideOthers(point.Position, point.Rotation, atSpawnPoint: true);
        if (team == Team.none)
            SpawnPlayer(place, point.Rotation);
        else
            SpawnPlayer(place, point.Rotation, team);
    }

    private IEnumerable<Wait> EarnCoinsAndXPOverTime()
    {
        const int Experience = 10;
        while (true)
        {
            yield return Wait.Seconds(RewardInterval);
            LevelXPSystem.Instance.GiveXP(Experience, false);
            GuiManager.Instance.CreditCoins(50);
            ChatManager.Instance.PostDisplayMessage($"+{Experience} XP");
        }
    }

    public sealed record PlayerData(PlayerManager player_manager, WeaponManager weapon_manager);

    public readonly record struct PlayerState(float hp, int weapon);
}
