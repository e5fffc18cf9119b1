/*
 * Builds the dialogs for finding, creating and loading a game, and puts the components that run
 * them on the shared rules object. RoomList and RoomSetup each add a dialog to the canvas and
 * return it, and Assemble hands both to MainMenu as its multiplayer and singleplayer panels.
 * ShowSetup then switches the form between online use and closed. Button handlers reach the logic
 * through Server and Main when pressed, not while the dialogs are built, because ServerManager
 * joins rules near the end of RoomSetup and MainMenu later still.
 */
namespace Tinkerwild.Content.Scenes.Menu;

/// <summary>The room list, and the form that starts a game, online or offline.</summary>
public sealed partial class MenuScene
{
    private SceneObject RoomList()
    {
        var dialog = canvas.AddChild(Dialog("Rooms", 920, 600, out var body, CategoryChange.ExitMultiplayer));
        body.WithChildren(
            Caption("", 200, 24).Out(out Text players),
            Caption("", 340, 24).Out(out Text servers),
            Plate("List", Ink.Well, 884, 448)
                .Put(Anchor.Top, 0, 64)
                .WithChildren(
                    Scroller(880, 436, out var rows).Out(out ScrollView scroller),
                    Paragraph("No rooms are listed. Refresh, create one, or try a quick match.", 600, 80)
                        .Named("NoRooms")
                        .Keep(out var empty)
                )
        );
        // The component is handed the texts, scroller and note made above, so the body has to be
        // filled before this runs.
        var list = rules.Add(
            new ScrollRectOptimizer
            {
                player_count_text = players,
                servers_count_text = servers,
                scroll_rect = scroller,
                button_parent = rows,
                server_button = ListRows.Room,
                switch_button_prefab = ListRows.PageBar,
                empty_note = empty,
            }
        );
        // UpdateRoomList can be bound directly because list already exists. The other two handlers
        // must stay lambdas, since neither ServerManager nor MainMenu is on rules yet when this
        // row is built.
        body.AddChild(
            Row(
                    884,
                    54,
                    0.5f,
                    TextButton("Refresh", 220, 54, list.UpdateRoomList, icon: Glyphs.Rotate),
                    TextButton("Quick match", 320, 54, () => Server.JoinRandomTDM(), Ink.Accent, Glyphs.Trophy),
                    TextButton("Create room", 328, 54, () => ShowSetup(online: true), Ink.Go, Glyphs.Plus)
                )
                .Put(Anchor.Bottom, 0, -18)
        );
        return dialog;
    }

    /// <summary>
    /// With true, the form and its Online group show and the front hides. With false both hide, and
    /// the front returns only if the room list is not open, so closing a form opened from the list
    /// leads back to the list. The group is found by the name "Online", which must match the one
    /// given in OnlineOptions.
    /// </summary>
    private void ShowSetup(bool online)
    {
        var setup = Main.singleplayer_panel;
        (setup.Active, setup.Find("Online")!.Active, front.Active) = (
            online,
            online,
            !online && !Main.multiplayer_panel.Active
        );
    }

    private SceneObject RoomSetup()
    {
        var dialog = canvas.AddChild(Dialog("New game", 1080, 620, out var body, () => ShowSetup(online: false)));
        // First throws if the catalogue holds no MeadowMap, so the menu cannot be built without
        // one.
        var meadow = MapCatalogue.All.First(map => map is MeadowMap).Info;
        // The materials are simply the positions in MeadowMap.Grounds, and button i below passes
        // the same i to SetTexture: the third ground is number 2. Reordering Grounds therefore
        // changes what a number means.
        var ground = rules.Add(new MapTexture { materials = [.. Enumerable.Range(0, MeadowMap.Grounds.Length)] });
        var grounds = MeadowMap.Grounds.Select(
            (choice, i) => TextButton(choice.Name, 100, 38, () => ground.SetTexture(i))
        );
        // Only the meadow's ground can be chosen, so the choice shows while the meadow is picked.
        var groundChoice = Group(
            "Grounds",
            Caption("Ground of the meadow", 24, 446),
            Radio(grounds).Put(Anchor.TopLeft, 24, 472)
        );
        // This comes before the mode buttons because their handlers capture buildWith, which it
        // hands out.
        var online = OnlineOptions(
            out var name,
            out var password,
            out var players,
            out var buildMode,
            out var buildWith
        );
        var pvp = TextButton("PVP", 116, 44, WithChosenBuildMode(() => Server.PvPMode(), buildWith));
        var survival = TextButton(
            "Survival",
            116,
            44,
            () =>
            {
                Server.SurvivalMode();
                buildWith.Active = false;
            }
        );
        // PVP stands first and is also the mode that OfferSurvival falls back to.
        var modes = Radio([
            pvp,
            TextButton("Creative", 116, 44, WithChosenBuildMode(() => Server.CreativeMode(), buildWith)),
            survival,
        ]);
        // The chooser's callback runs with the picked map, which may be null; then the ground
        // choice hides and survival stays on offer. SavedWorlds() is called here, once, and the
        // button keeps the action it returns.
        body.WithChildren(
            MapChooser(map =>
            {
                groundChoice.Active = map == meadow;
                OfferSurvival(map, survival, pvp, modes.Require<ButtonGroup>());
            }),
            groundChoice,
            Caption("Mode", 690, 62),
            modes.Put(Anchor.TopLeft, 690, 88),
            online,
            TextButton("Saved worlds", 280, 58, SavedWorlds(), icon: Glyphs.Save).Put(Anchor.BottomLeft, 24, -22),
            TextButton("Start", 364, 58, () => Server.CreateServer(), Ink.Go, Glyphs.Play)
                .Put(Anchor.BottomRight, -26, -22)
        );
        var passwordPanel = canvas.AddChild(Dialog("Password", 440, 220, out var ask));
        ask.WithChildren(
            Field("RoomPassword", "The room's password", 390, out var typed, secret: true).Put(Anchor.Top, 0, 76),
            TextButton("Join", 200, 52, () => Server.CheckPassword(), Ink.Go).Put(Anchor.Bottom, 0, -20)
        );
        // ServerManager takes the finished widgets, so it is added after them. Its map starts as
        // the meadow's scene, which gives it a map before the player picks one.
        rules.Add(
            new ServerManager
            {
                password_panel = passwordPanel,
                check_password_input_field = typed,
                BuildMode = buildMode,
                server_create_setup = new(name, players, ground, password),
                map = meadow.Scene,
            }
        );
        (typed.Submitted, buildMode.Changed) = (_ => Server.CheckPassword(), _ => Server.SelectBuildmode());
        return dialog;
    }

    /// <summary>
    /// The arenas carry nothing to harvest and are made for matches, so survival is not offered there; a survival
    /// chosen before goes back to the first mode.
    /// </summary>
    private static void OfferSurvival(MapInfo? map, SceneObject survival, SceneObject first, ButtonGroup modes)
    {
        // A null map gives a null Kind, which differs from Arena, so survival stays visible until
        // an arena is really picked.
        survival.Active = map?.Kind != MapKind.Arena;
        // Running PVP's own click handler, instead of setting a mode here, also brings back the
        // build-mode choice that survival had hidden. If another mode was selected, nothing is
        // changed.
        if (!survival.Active && modes.selected == modes.buttons.IndexOf(survival.Require<Button>()))
            first.Require<Button>().Clicked?.Invoke();
    }

    /// <summary>
    /// Survival forces props, so the form hides its build-mode choice then; the other modes show it again and go back
    /// to what it shows.
    /// </summary>
    private Action WithChosenBuildMode(Action chooseMode, SceneObject buildWith) =>
        chooseMode
        + (
            () =>
            {
                // Combined delegates run in order, so the mode is set first and SelectBuildmode
                // comes last, applying the shown choice on top of whatever the mode call did.
                buildWith.Active = true;
                Server.SelectBuildmode();
            }
        );

    /// <summary>
    /// Shared by the grounds, the modes and the languages. The ButtonGroup sits on the row itself,
    /// which is why RoomSetup can require it from modes.
    /// </summary>
    private static SceneObject Radio(IEnumerable<SceneObject> buttons) =>
        Row(364, 44, 0, buttons).With(new ButtonGroup { select_button_color = Ink.Info });

    /// <summary>
    /// Starts hidden, and ShowSetup reveals it for online games. BuildWith lies inside this group,
    /// so it is out of sight offline even when its own Active is true. A flag's position in
    /// Glyphs.Flags is the number given to SetLanguage, so the order of the flags must agree with
    /// the numbering of the languages.
    /// </summary>
    private SceneObject OnlineOptions(
        out TextInput name,
        out TextInput password,
        out Slider players,
        out DropDown buildMode,
        out SceneObject buildWith
    ) =>
        Group(
                "Online",
                Field("RoomName", "Room name", 364, out name).Put(Anchor.TopLeft, 690, 154),
                Field("NewPassword", "Password (optional)", 364, out password, secret: true)
                    .Put(Anchor.TopLeft, 690, 204),
                Caption("Players", 690, 264),
                Dial("MaxPlayers", 220, 2, 20, 10, out players, whole: true).Put(Anchor.TopLeft, 780, 258),
                Label("", 22, 40, 1).With(new SliderCounter { slider = players }).Put(Anchor.TopLeft, 1014, 260),
                Caption("Language", 690, 308),
                Radio(
                        Glyphs.Flags.Select(
                            (flag, i) =>
                                Pressable($"Language{i}", Ink.Plain, 54, 44, () => Server.SetLanguage(i))
                                    .WithChildren(Icon(flag, 40))
                        )
                    )
                    .Put(Anchor.TopLeft, 690, 334),
                buildWith = Group(
                    "BuildWith",
                    Caption("Build with", 690, 404),
                    Choice("BuildMode", 250, ["Blocks", "Props"], out buildMode).Put(Anchor.TopLeft, 804, 396)
                )
            )
            .Hidden();

    /// <summary>
    /// Builds the dialog and its list once, and returns the action that opens them.
    /// </summary>
    private Action SavedWorlds()
    {
        var dialog = canvas.AddChild(Dialog("Saved worlds of this mode", 560, 480, out var body));
        body.AddChild(Scroller(530, 396, out var rows).Put(Anchor.Bottom, 0, -16));
        // SavesList needs this panel and the panel's button needs SavesList, so the lambda looks
        // the component up when pressed, after it has been added below.
        var deletion = canvas.AddChild(ListRows.SaveDeletion(() => rules.Require<SavesList>().ConfirmDelete()));
        // Three steps run at each press, in this order: show the dialog, ask for storage access,
        // read the list. The Add is part of building the chain, not of running it, so pressing
        // again reuses the same SavesList.
        return Opens(dialog)
            + GetAndroidPerms.RequestStorage
            + rules
                .Add(
                    new SavesList
                    {
                        button = ListRows.Save,
                        parent_button = rows,
                        delete_panel = deletion,
                    }
                )
                .GetListSaves;
    }
}
