/*
 * Assembles the main menu from a stage, a canvas of panels, and a rules object that carries the
 * logic components. Create makes a new MenuScene and runs Assemble, which builds the shelves,
 * dialogs and settings first, then the front panel that opens them, and last MainMenu, which
 * refers to the finished panels. The fields are shared by the whole class, and the builder methods
 * add to canvas and rules as they go, so their order matters. Handlers mostly look components up
 * by type when they run, which lets panels and logic refer to each other.
 */
namespace Tinkerwild.Content.Scenes.Menu;

/// <summary>The front of the game.</summary>
public sealed partial class MenuScene
{
    private readonly MenuStage stage = new();
    private readonly SceneObject canvas = Screen("Canvas", 0);
    private readonly SceneObject rules = new("MainMenu");
    private readonly SceneObject front = Node("Front");

    /// <summary>
    /// Looked up at every use, because MainMenu is the last component added to rules. Read it from
    /// handlers, not while the menu is being built.
    /// </summary>
    private MainMenu Main => rules.Require<MainMenu>();
    private ServerManager Server => rules.Require<ServerManager>();

    /// <summary>
    /// Assemble is not an iterator, so the whole menu is built during this call and not when the
    /// result is enumerated.
    /// </summary>
    public static IEnumerable<SceneObject> Create() => new MenuScene().Assemble();

    private static Action Opens(SceneObject panel) => () => panel.Active = true;

    /// <summary>
    /// The order of steps follows what each one needs: shelves and settings before the front panel
    /// whose buttons open them, and rooms, setup and nickname before MainMenu, which stores them.
    /// </summary>
    private IEnumerable<SceneObject> Assemble()
    {
        var turning = stage.Turntable.Require<RotateObjectOnTouch>();
        // Turning the stage is switched on while the pointer is over the area and off when it
        // leaves. The cast gives the conditional a delegate type, and the final parentheses call
        // the chosen method.
        var touch = new PointerArea { Hovered = over => (over ? turning.TouchArea : (Action)turning.NotTouchArea)() };
        // The plate is transparent but takes touches, so it catches the pointer over the stage
        // without hiding it.
        canvas.WithChildren(
            Plate("TurnArea", Color.Clear, 520, 560, touch: true).With(touch).Put(Anchor.Centre, 250, 0),
            front
        );
        var shelves = Shelves();
        canvas.AddChild(Coins(out var coins).Put(Anchor.TopRight, -20, 18));
        coins.Object.With(new CoinBalance());
        // The tuple is evaluated from left to right, so the room list joins the canvas before the
        // setup form and its dialogs.
        var (rooms, setup) = (RoomList(), RoomSetup());
        canvas.AddChild(SettingsPanel.Create(out var settings, inMenu: true));
        FrontPanel(shelves, settings, out var nickname);
        // Add returns the component, so its SetNickName can be hooked to the field in the same
        // statement. From here on Main can be used.
        nickname.Changed = rules
            .Add(
                new MainMenu
                {
                    main_menu = front,
                    multiplayer_panel = rooms,
                    singleplayer_panel = setup,
                    input_field = nickname,
                }
            )
            .SetNickName;
        return [.. stage.Create(), new SceneObject("Advertising", new Reklama()), canvas, Notices(), rules];
    }

    /// <summary>Warnings and notices, in front of every panel of the menu.</summary>
    private static SceneObject Notices()
    {
        var lines = Growing("Chat").Put(Anchor.Top, 0, 16);
        // The width is fixed and the height starts at 0, leaving it to the growing list to make
        // room for its lines.
        lines.Require<Widget>().Size = new Vector2(620, 0);
        // The menu's canvas was created with 0 and this screen with 8, which is what puts it in
        // front.
        return Screen("Notices", 8).WithChildren(lines).With(new ChatManager { lines = lines });
    }

    private void FrontPanel(Action[] shelves, SceneObject settings, out TextInput nickname)
    {
        // The column is this wide and the plate adds 36, giving 396; the heights, 368 and 404,
        // differ by the same 36, so the margin is equal in both directions.
        const float Width = 360;
        // Main is not available while this runs, so the two play buttons wrap it in lambdas. The
        // tiles and the settings button take ready-made actions.
        front.WithChildren(
            Label("TINKERWILD", 84, 620, 0, Ink.Coin, edged: true).Put(Anchor.TopLeft, 56, 36),
            Label("Build it. Ride it. Survive it.", 26, 600, 0, edged: true).Put(Anchor.TopLeft, 62, 134),
            Plate("Choices", Ink.Glass, Width + 36, 404, 20)
                .Put(Anchor.TopLeft, 56, 196)
                .WithChildren(
                    Column(
                        Width,
                        368,
                        Field("Nickname", "Your name", Width, out nickname, length: 18),
                        TextButton("Play online", Width, 68, () => Main.Connect(), Ink.Go, Glyphs.Globe),
                        TextButton("Play offline", Width, 68, () => Main.ConnectOffline(), Ink.Accent, Glyphs.Play),
                        Row(
                            Width,
                            104,
                            0.5f,
                            Tile("Characters", Glyphs.Shirt, shelves[0]),
                            Tile("Camos", Glyphs.Gun, shelves[1]),
                            Tile("Emotes", Glyphs.Emote, shelves[2])
                        ),
                        Row(
                            Width,
                            52,
                            0.5f,
                            TextButton("Settings", 196, 52, Opens(settings), icon: Glyphs.Settings)
                                .Named("SettingsButton"),
                            TextButton("Quit", 156, 52, ExitApplication.Exit, Ink.Danger, Glyphs.Exit)
                        )
                    )
                ),
            Extras().Put(Anchor.BottomLeft, 56, -40)
        );

        // Three tiles of 114.6 take 343.8 of the row's 360, leaving 16.2 for the two gaps.
        // Widening one tile means narrowing the others.
        static SceneObject Tile(string name, Sprite icon, Action opens) =>
            Pressable(name, Ink.Plain, 114.6f, 104, opens)
                .WithChildren(Icon(icon, 52).Put(Anchor.Top, 0, 14), Label(name, 19, 108).Put(Anchor.Bottom, 0, -8));
    }

    /// <summary>The rewarded card, the rate prompt, privacy, and those links that have been given an address.</summary>
    private SceneObject Extras()
    {
        // The close handler cannot use rating, which is still being constructed, so it searches
        // the front for the component. That works because the Rate button below carries it and
        // this row is placed under the front.
        var rating = new RateButton
        {
            popup = canvas.AddChild(
                Dialog(
                    "Enjoying Tinkerwild?",
                    480,
                    250,
                    out var ask,
                    () => front.GetInChildren<RateButton>(true)!.Close()
                )
            ),
        };
        ask.WithChildren(
            Paragraph("Rate the game and get 2000 coins.", 420, 90),
            TextButton("Rate it", 200, 52, rating.Accept, Ink.Go).Put(Anchor.Bottom, 0, -20)
        );
        // ConsentPanel() runs before AdConsent is on rules, so the panel's answers look the
        // component up when pressed. The Privacy button later reopens this same panel.
        var consent = rules.Add(
            new AdConsent
            {
                targetedAdsConsentPanel = ConsentPanel(),
                mainCamera = stage.Camera,
                starsParticalsCamera = stage.Stars,
            }
        );
        // The configured pages follow the fixed buttons, one link per entry in Links.Pages, with a
        // readable title made from the page's name.
        return Row(
            1100,
            42,
            0,
            [
                TextButton("+50 coins", 150, 42, consent.ShowRewardedAd, Ink.Glass, Glyphs.Coin),
                TextButton("Rate", 110, 42, Opens(rating.popup), Ink.Glass, Glyphs.Star).With(rating),
                TextButton("Privacy", 120, 42, Opens(consent.targetedAdsConsentPanel), Ink.Glass),
                .. Links.Pages.Select(page => Link(ItemNames.Readable(page), page, () => Browser.Open(page))),
            ]
        );
    }

    private static SceneObject Link(string title, string link, Action opens)
    {
        var button = TextButton(title, 110, 42, opens, Ink.Glass);
        // A link without an address is still created but stays inactive, so callers need not check
        // for one themselves.
        button.Active = Browser.Address(link) != null;
        return button;
    }

    private SceneObject ConsentPanel()
    {
        var dialog = canvas.AddChild(Dialog("Your privacy", 580, 320, out var body));
        // Returns a handler bound to one answer, so both buttons share the same steps: pass the
        // answer on, then close the dialog.
        Action Answer(bool yes) =>
            () =>
            {
                rules.Require<AdConsent>().SetNonPersonalizedAds(yes);
                dialog.Active = false;
            };
        body.WithChildren(
            Paragraph(
                    "Between rooms the game shows a card of its own. May these be personalised? Your answer stays on this computer, and you can change it under Privacy.",
                    520,
                    130
                )
                .Put(Anchor.Top, 0, 66),
            Row(
                    520,
                    42,
                    0.5f,
                    Link("Activity", Links.Activity, AdConsent.OpenActivityPage),
                    Link("Ad settings", Links.AdSettings, AdConsent.OpenAdSettingsPage)
                )
                .Put(Anchor.Bottom, 0, -80),
            Row(
                    520,
                    52,
                    0.5f,
                    TextButton("Yes", 200, 52, Answer(true), Ink.Go).Out(out Button yes),
                    TextButton("No", 200, 52, Answer(false)).Out(out Button no)
                )
                .Put(Anchor.Bottom, 0, -22)
        );
        // The two Button components were handed out while the body was filled, so this can be
        // attached only after that.
        return dialog.With(new PersonalizedAdsButton { yesButton = yes, noButton = no });
    }
}
