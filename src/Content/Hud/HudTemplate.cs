/*
 * Assembles the whole HUD under one root and gives the GuiManager its references. Create makes a
 * template, Assemble attaches the regions, and only then do AddEmotes, Registry and the bar
 * components look pieces up by name. That order is essential, because the indexer searches the
 * root and throws for a name that is not attached yet. Click actions reach the GuiManager through
 * the Hud property, which is read when they run.
 */
namespace Tinkerwild.Content.Hud;

/// <summary>The in-game HUD. Each region is built by its own step, and the registry is handed the pieces by name.</summary>
public sealed partial class HudTemplate
{
    private readonly SceneObject root = Screen(TemplatePaths.Hud, 2);

    /// <summary>
    /// Read anew on each use. Handlers wrap their calls in lambdas for this reason: a direct method
    /// reference would read Instance while the tree is being built, before Registry has made this
    /// HUD's manager.
    /// </summary>
    private static GuiManager Hud => GuiManager.Instance;

    public static SceneObject Create() => new HudTemplate().Assemble();

    /// <summary>
    /// Failing loudly here turns a mistyped or unattached name into an error that quotes it, rather
    /// than a null that surfaces later.
    /// </summary>
    private SceneObject this[string name] =>
        root.Find(name) ?? throw new InvalidOperationException($"The HUD has no '{name}'.");

    /// <summary>
    /// The out values tie the steps together: the board from Scoreboard goes to Registry, and the
    /// catalogue from CataloguePanel becomes a component of the root.
    /// </summary>
    private SceneObject Assemble()
    {
        root.Tag = Tags.Hud;
        root.WithChildren(
            Group(
                "MainPanel",
                OnFoot(),
                BuildButtons(),
                RidePanels.Heli(),
                ExitPanel(HudNames.PlanePanel, HudNames.PlaneExit),
                ExitPanel(HudNames.SeatPanel, HudNames.SeatExit)
            ),
            RidePanels.Car(),
            Group("FreeLookPanel", LookPad("FreeLookPad")).Hidden(),
            Group(
                HudNames.GeneralPanel,
                Status(),
                Chat(),
                MenuButtons(),
                Hotbar(),
                MatchDisplay(),
                SignEditor(),
                LevelUp(),
                EmotePanel()
            ),
            CataloguePanel.Create(out var catalogue, out _),
            Screen("Dialogs", 6)
                .WithChildren(
                    Scoreboard(out var board),
                    Loadout(),
                    DeathPanel(),
                    PlayerList(),
                    SavePanel(),
                    BuyPanel(),
                    EmoteOffer(),
                    SettingsPanel.Create(out _),
                    Question(
                        "Leave the room?",
                        "Whatever you have not saved stays behind.",
                        "Leave",
                        () => Hud.ExitRoom()
                    )
                )
        );
        AddLenses();
        // Needs EmoteList, EmoteInfo, BuyEmote and the emote dialog, so it has to follow the
        // attaching of the tree.
        AddEmotes();
        // Arguments are evaluated from left to right before With is called, so a name missing from
        // Registry, HealthBar or HungerBar makes Create throw and no HUD is returned.
        return root.With(
            Registry(board),
            new ItemDatabase(),
            HotbarRules(),
            catalogue,
            HealthBar(),
            HungerBar(),
            new SoundSource { Range = 0 }
        );
    }

    private static SceneObject ExitPanel(string panel, string exit) => Group(panel, RidePanels.Exit(exit)).Hidden();

    /// <summary>
    /// Returns an action and looks nothing up yet, so a button can be built before its panel
    /// exists. The price is that a wrong name shows only on the click. It only opens: a second
    /// press leaves the panel open.
    /// </summary>
    private Action Opens(string panel) => () => this[panel].Active = true;

    /// <summary>
    /// Inactive objects are included because many panels start hidden. A missing object throws
    /// through the indexer, but an object without a T yields null, since the exclamation mark only
    /// quiets the compiler.
    /// </summary>
    private T Part<T>(string name)
        where T : Component => this[name].GetInChildren<T>(includeInactive: true)!;

    /// <summary>
    /// Picks the child named "Icon", not the button's own image, so a change of sprite or colour
    /// leaves the button's background alone.
    /// </summary>
    private Image IconOf(string button) => this[button].Child("Icon")!.Require<Image>();

    /// <summary>
    /// Keeps the order of the names and throws on the first one that is missing.
    /// </summary>
    private SceneObject[] Parts(params string[] names) => Array.ConvertAll(names, name => this[name]);

    /// <summary>
    /// Looks up nearly everything by name, so it may run only on the attached tree. "Buy" is
    /// searched for within "Purchase" rather than the whole root, as captions can repeat. The
    /// starting icons in MenuButtons have to agree with the sprites here: the microphone starts
    /// with MicOff, which is micDeactivated, and the mute button with SpeakerOn, which is
    /// unMuteAllPlayersSprite.
    /// </summary>
    private GuiManager Registry(ScoreManager.Board board) =>
        new()
        {
            gui_setup = new(this["MainPanel"], this[HudNames.CarPanel], this["FreeLookPanel"], this["CreativeHotbar"]),
            players_list_setup = new(this["Players"], this["Players"].Find("Content")!, Part<Text>("RoomName")),
            toolIcons = new(Glyphs.Pickaxe, Glyphs.Axe, Glyphs.Hand, Glyphs.Fire),
            board = board,
            touch_pad = Part<TouchPad>("LookPad"),
            touch_pad_fire = Part<TouchPad>(HudNames.Fire),
            joystickScript = Part<Joystick>(HudNames.Joystick),
            thirdPersonToggle = Part<ThirdPersonToggle>(HudNames.ViewSwitch),
            sniper_zoom = Part<ZoomToggle>("Scope"),
            binoculars_zoom = Part<ZoomToggle>("BinocularsZoom"),
            xPBar = Part<LevelXPBar>("Experience"),
            lvlUpPanel = Part<LevelUpPanel>("LevelUp"),
            respawn_button = Part<Button>("Respawn"),
            respawnButton = Part<Button>("RespawnNow"),
            saveMapButton = Part<Button>("SaveWorld"),
            itenTakeButton = Part<Button>("Take"),
            PurchaseButton = this["Purchase"].Find("Buy")!.Require<Button>(),
            dead_panel = this["DeathPanel"],
            chat = this["Chat"],
            rotate_button = this["Rotate"],
            plate_settings_panel = this["SignEditor"],
            mechanism_button = this["UseDoor"],
            sit_down_button = this[HudNames.Sit],
            horseSitButton = this["Mount"],
            BlockCategory = this["Blocks Tab"],
            BuildCategory = this["Houses Tab"],
            ObjectCategory = this["Props Tab"],
            ItemBuyPanel = this["Purchase"],
            ItemBuyPanelImage = Part<Image>("PurchaseIcon"),
            ItemBuyText = Part<Text>("PurchaseText"),
            CarExitButton = this[HudNames.CarExit],
            npcFlyButton = this["Fly"],
            NPCAttackButton = this["CreatureAttack"],
            decendButton = this["Descend"],
            runButton = this[HudNames.Run],
            scoreButton = this["ScoreButton"],
            scoreboard = this["Scoreboard"],
            loadoutButton = this["LoadoutButton"],
            loadoutMenu = this["Loadout"],
            mapButton = this["Map"],
            matchDisplay = this["MatchDisplay"],
            gravity_buttons = Parts("GravityButtons"),
            buttons_to_hide_for_passager = Parts("Walking", HudNames.BuildButtons),
            gravGunCollisionsButton = Part<Image>("Collide"),
            MicImage = IconOf("Microphone"),
            MuteAllPlayersImage = IconOf("MuteAll"),
            attackButtonImage = IconOf(HudNames.Fire),
            gravGunCollisionsActivated = Ink.Accent,
            gravGunCollisionsDeactivated = Ink.Glass,
            flyActivated = Ink.Accent,
            flyDeactivated = Ink.Glass,
            runActivated = Ink.Accent,
            runDeactivated = Ink.Glass,
            micActivated = Glyphs.MicOn,
            micDeactivated = Glyphs.MicOff,
            muteAllPlayersSprite = Glyphs.SpeakerOff,
            unMuteAllPlayersSprite = Glyphs.SpeakerOn,
            coinPickupSound = Sfx.Coin,
            purchaseSound = Sfx.Purchase,
            CoinText = Part<Text>("Coins"),
            matchTimer = Part<Text>("MatchClock"),
            redTeam_totalscore_topdisplay = Part<Text>("RedKills"),
            blueTeam_totalscore_topdisplay = Part<Text>("BlueKills"),
        };
}
