/*
 * Holds the references to the HUD's widgets and switches them for the rest of the game through the
 * static Instance, which OnCreate sets. Widgets are reached either through the required fields or
 * by name through the indexer, which searches once and then answers from its cache. Show, Bind and
 * Withdraw build on the indexer, so they need a HUD to exist, though Withdraw checks for that
 * itself. OnStart fits the build categories to the map, and OnFrame keeps the zooms and touch pads
 * in line with the avatar and the fire control.
 */
namespace Tinkerwild.Game.Lobby.Hud;

/// <summary>The HUD's registry: the widgets that the rest of the game shows, hides, tints and reads.</summary>
public sealed partial class GuiManager : Component
{
    /// <summary>
    /// The order matters: SetGuiState casts the value to an index into its list of panels, so Car
    /// is 1 and stands for the second one, car_panel. A new state needs its panel at the same place
    /// in that list.
    /// </summary>
    public enum GuiState
    {
        Main,
        Car,
        FreeLook,
    }

    /// <summary>
    /// Being static, the choice outlives a single HUD, and OnStart draws the icon of the new one
    /// from it.
    /// </summary>
    public static bool muteAllPlayers;

    public required GuiSetup gui_setup;
    public required PlayersListSetup players_list_setup;
    public required ToolIcons toolIcons;
    public required ScoreManager.Board board;
    public required TouchPad touch_pad,
        touch_pad_fire;
    public required Joystick joystickScript;
    public required ThirdPersonToggle thirdPersonToggle;
    public required ZoomToggle sniper_zoom,
        binoculars_zoom;
    public required LevelXPBar xPBar;
    public required LevelUpPanel lvlUpPanel;
    public required Button respawn_button,
        respawnButton,
        saveMapButton,
        itenTakeButton,
        PurchaseButton;
    public required SceneObject dead_panel,
        chat,
        rotate_button,
        plate_settings_panel,
        mechanism_button,
        sit_down_button,
        horseSitButton;
    public required SceneObject BlockCategory,
        BuildCategory,
        ObjectCategory,
        ItemBuyPanel;
    public required SceneObject CarExitButton,
        npcFlyButton,
        NPCAttackButton,
        decendButton,
        runButton;
    public required SceneObject scoreButton,
        scoreboard,
        loadoutButton,
        loadoutMenu,
        mapButton,
        matchDisplay;
    public required SceneObject[] gravity_buttons,
        buttons_to_hide_for_passager;
    public required Image gravGunCollisionsButton,
        MicImage,
        MuteAllPlayersImage,
        attackButtonImage,
        ItemBuyPanelImage;
    public required Color gravGunCollisionsActivated,
        gravGunCollisionsDeactivated,
        flyActivated,
        flyDeactivated,
        runActivated,
        runDeactivated;
    public required Sprite micActivated,
        micDeactivated,
        muteAllPlayersSprite,
        unMuteAllPlayersSprite;
    public required SoundClip coinPickupSound,
        purchaseSound;
    public required Text CoinText,
        ItemBuyText,
        matchTimer,
        redTeam_totalscore_topdisplay,
        blueTeam_totalscore_topdisplay;

    /// <summary>
    /// Filled by the indexer on the first request for a name. Later requests return the same object
    /// without a search, whether it is active or not.
    /// </summary>
    private readonly Dictionary<string, SceneObject> named = [];

    public static GuiManager Instance { get; private set; } = null!;

    /// <summary>The piece with that name, shown or not.</summary>
    public SceneObject this[string name] =>
        named.TryGetValue(name, out var piece) ? piece : named[name] = FindObject.Find(Object, name)!;

    public static void UpdateCoinText() => Instance.CoinText.Value = $"{Wallet.Coins}";

    public static void Show(bool shown, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            Instance[name].Active = shown;
    }

    /// <summary>Makes the action the only thing that the named button does.</summary>
    public static void Bind(string button, Action? action) => Instance[button].Require<Button>().Clicked = action;

    /// <summary>Takes a button away if it still offers this action, whose owner is going.</summary>
    public static void Withdraw(string button, Action action)
    {
        // Delegates are equal when they have the same target and method, so a button that another
        // owner has bound since then is left alone. The first check covers a HUD that is already
        // gone when the owner is removed.
        if (Instance.Exists() && Instance[button].Require<Button>() is var offer && offer.Clicked == action)
            (offer.Object.Active, offer.Clicked) = (false, null);
    }

    public void SetGuiState(GuiState state) =>
        GameFunctions.ShowOnly([gui_setup.main_panel, gui_setup.car_panel, gui_setup.free_look_panel], (int)state);

    public void ActiveRotateButton(bool value) => rotate_button.Active = value;

    public void ActiveSignSettingPanel(bool value) => plate_settings_panel.Active = value;

    public void ActiveGravityGunButtons(bool value) => Array.ForEach(gravity_buttons, button => button.Active = value);

    /// <summary>
    /// The two settings are opposites: a passenger loses the listed buttons and gains the exit
    /// button, and passing false reverses both.
    /// </summary>
    public void ShowPassengerControls(bool passenger)
    {
        Array.ForEach(buttons_to_hide_for_passager, button => button.Active = !passenger);
        CarExitButton.Active = passenger;
    }

    /// <summary>The controls of a player on foot, or, in the water, the word on how to dive and come up.</summary>
    public void ShowLandControls(bool shown)
    {
        // The hint runs opposite to the other controls, so passing false hides those and shows it.
        Instance[HudNames.SwimHint].Active = !shown;
        Show(
            shown,
            HudNames.Run,
            HudNames.Fire,
            HudNames.Jump,
            HudNames.Glasses,
            HudNames.ViewSwitch,
            HudNames.Emotes,
            HudNames.BuildButtons
        );
    }

    /// <summary>What an avatar's look ray and triggers have lit, which must not outlive it.</summary>
    public void HideContextButtons()
    {
        // One false runs through the whole chain. GameManager.DestroyPlayer calls this after
        // deactivating the avatar, which can then no longer clear these buttons itself.
        sit_down_button.Active =
            horseSitButton.Active =
            mechanism_button.Active =
            plate_settings_panel.Active =
            itenTakeButton.Object.Active =
                false;
        Show(false, HudNames.BoatSit, HudNames.SeatSit, HudNames.OxygenBar);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // Offline the map's name from the preferences decides, and online the room's properties
        // do. On a props map the block category gives way to the object and build categories;
        // otherwise the three stay as the HUD was laid out.
        if (
            Network.IsOffline
                ? ServerManager.IsPropsMap(Preferences.GetString(PreferenceKeys.OfflineMap))
                : RoomProperties.BuildsWithProps
        )
            (BlockCategory.Active, ObjectCategory.Active, BuildCategory.Active) = (false, true, true);
        UpdateCoinText();
        ShowVoiceIcons();
    }

    protected override void OnFrame()
    {
        // The pattern fails for a missing avatar as well as for a dead one, so both close the
        // sniper scope and the binoculars.
        if (GameManager.Avatar is not { death: false })
            sniper_zoom.Object.Active = binoculars_zoom.Object.Active = false;
        // Exactly one of the two touch pads is enabled at a time. The fire pad takes over while
        // fire is held, except during mouse look, when the ordinary pad stays on.
        var firing = VirtualInput.Held(Controls.Fire) && !Devices.MouseLook;
        (touch_pad.Enabled, touch_pad_fire.Enabled) = (!firing, firing);
    }

    public sealed record GuiSetup(
        SceneObject main_panel,
        SceneObject car_panel,
        SceneObject free_look_panel,
        SceneObject hotbar
    );

    public sealed record PlayersListSetup(SceneObject player_list_panel, SceneObject root_list, Text room_name);

    public sealed record ToolIcons(Sprite pickaxeIcon, Sprite axeIcon, Sprite handsIcon, Sprite defaultIcon);
}
