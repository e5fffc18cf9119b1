/*
 * Builds the panels that open over the game: death plate, scoreboard, weapon choice, player list,
 * saves, purchases, sign editor and emotes. The builders return detached trees, and Assemble hangs
 * them under the root, so a builder cannot look up a name while it runs; lambdas that use the name
 * indexer work because they run on a later click. AddEmotes differs: it fills panels that are
 * already attached and must run after them. Object names and dialog titles serve as lookup keys
 * for Registry, Opens and the indexer, so a renamed one compiles but fails at run time.
 */
namespace Tinkerwild.Content.Hud;

/// <summary>The panels that open over the game.</summary>
public sealed partial class HudTemplate
{
    private static SceneObject DeathPanel()
    {
        var panel = Plate("DeathPanel", Ink.Panel, 380, 170, 18, touch: true)
            .Put(Anchor.Centre, 0, 130)
            .With(new Panel())
            .Hidden()
            .WithChildren(
                Label("You died", 36, 300).Put(Anchor.Top, 0, 18),
                TextButton("Respawn", 240, 56, () => Hud.Respawn(), Ink.Go)
                    .Put(Anchor.Bottom, 0, -22)
                    .On(Key.Space)
                    .Out(out Button button)
            );
        // The button starts unusable and nothing in this builder changes that; Registry passes it
        // to the GuiManager as respawn_button.
        button.Interactable = false;
        return panel;
    }

    /// <summary>
    /// The board goes out to Assemble, which passes it on to Registry. The method is an instance
    /// one because its close action uses the indexer.
    /// </summary>
    private SceneObject Scoreboard(out ScoreManager.Board board) =>
        Window("Scoreboard", 800, 480, () => this["Scoreboard"].Active = false)
            .Named("Scoreboard")
            .With(new Panel())
            .Hidden()
            .WithChildren(ListRows.Teams(out board).Put(Anchor.Bottom, 0, -14));

    private SceneObject Loadout()
    {
        // This query is lazy: the buttons are made when it is enumerated, and enumerating it twice
        // would make a second set with separate SetLoadOut components.
        var weapons = SetLoadOut.Weapons.Select(weapon =>
        {
            // One SetLoadOut per weapon is both the component on the button and the target of its
            // click, so a press acts on that button's own weapon.
            var choice = new SetLoadOut
            {
                weapon = weapon.Key,
                SelectedColor = Ink.Accent,
                UnselectedColor = Ink.Plain,
            };
            return Pressable(weapon.Key, Ink.Plain, 124, 140, choice.SetPrimaryWeapon)
                .With(choice)
                .WithChildren(
                    Icon(Icons.Of(WeaponTemplates.All[weapon.Value].Item), 104).Put(Anchor.Top, 0, 4),
                    Label(weapon.Key, 17, 118).Put(Anchor.Bottom, 0, -6)
                );
        });
        return Window("Weapon for your next life", 700, 230, () => this["Loadout"].Active = false)
            .Named("Loadout")
            .With(new Panel())
            .Hidden()
            .WithChildren(Row(660, 140, 0.5f, weapons).Put(Anchor.Bottom, 0, -22));
    }

    /// <summary>
    /// Registry later finds the RoomName text and the Content object by name, which is why the
    /// scroller's out value is dropped here.
    /// </summary>
    private static SceneObject PlayerList()
    {
        var dialog = Dialog("Players", 480, 480, out var body);
        body.WithChildren(Caption("", 24, 56).Named("RoomName"), Scroller(450, 376, out _).Put(Anchor.Bottom, 0, -16));
        return dialog;
    }

    private static SceneObject SavePanel()
    {
        var dialog = Dialog("Save the world", 560, 500, out var body);
        // The deletion question needs the list and the list needs the question. The variable is
        // declared first and captured, so the lambda reads it only on a click, when it has been
        // assigned.
        SavesList? saves = null;
        var deletion = ListRows.SaveDeletion(() => saves!.ConfirmDelete());
        // Building this object also adds the scroller to the body, ahead of the children added
        // below.
        saves = new SavesList
        {
            button = ListRows.Save,
            delete_panel = deletion,
            parent_button = body.AddChild(Scroller(530, 330, out _).Put(Anchor.Bottom, 0, -16)).Children[0],
        };
        // The list must exist by now: the out argument writes straight into its field, and the
        // Save button binds to this instance.
        body.WithChildren(
            Field("SaveName", "Name of a new save", 350, out saves.save_name_field).Put(Anchor.TopLeft, 22, 68),
            TextButton("Save", 156, 40, saves.CreateNewFile, Ink.Go).Named("SaveNew").Put(Anchor.TopRight, -22, 68),
            Caption("Or write over one:", 24, 124)
        );
        // The assignment inside the argument list both stores the rewrite question in
        // confirm_panel and attaches that same object to the dialog.
        return dialog
            .With(saves)
            .WithChildren(
                saves.confirm_panel = Question(
                    "Write over it?",
                    "The saved world will be replaced by this one.",
                    "Replace",
                    saves.ConfirmRewrite
                ),
                deletion
            );
    }

    /// <summary>
    /// The Buy button has no action here. Registry looks for "Buy" inside "Purchase" and hands it
    /// to the GuiManager, so the caption is also a key.
    /// </summary>
    private static SceneObject BuyPanel()
    {
        var dialog = Dialog("Purchase", 480, 340, out var body);
        body.WithChildren(
            Icon(null, 120).Named("PurchaseIcon").Put(Anchor.Top, 0, 54),
            Paragraph("", 420, 70).Named("PurchaseText").Put(Anchor.Top, 0, 180),
            TextButton("Buy", 200, 52, null, Ink.Go).Put(Anchor.Bottom, 0, -20)
        );
        return dialog;
    }

    private static SceneObject SignEditor()
    {
        var field = Field("SignText", "Write on the sign", 300, out var input, length: 60)
            .Put(Anchor.Top, 0, 10)
            .On(Key.E);
        // The sign follows the typing, so that nothing typed is lost when the player goes on to pick a colour.
        input.Changed = text => Hud.SetSignText(text);
        // The index is a parameter of the lambda, so each swatch keeps its own: the third one
        // sends 2. Reordering SignColors therefore changes what a given index means.
        var colors = BlockTemplates.SignColors.Select(
            (color, i) =>
                Pressable($"SignColor{i}", color, 42, 32, () => Hud.SetSingColor(i)).WithChildren(Rim(Ink.Muted))
        );
        return Plate("SignEditor", Ink.Panel, 320, 104, 14, touch: true)
            .Put(Anchor.Bottom, 0, -136)
            .Hidden()
            .WithChildren(field, Row(300, 32, 0.5f, colors).Put(Anchor.Bottom, 0, -11));
    }

    /// <summary>
    /// The column is empty until AddEmotes fills it; the emote button in the menu row flips its
    /// visibility.
    /// </summary>
    private static SceneObject EmotePanel() =>
        Column(220, 290).Named("EmoteList").Put(Anchor.TopRight, -300, 68).With(new Panel()).Hidden();

    private static SceneObject EmoteOffer()
    {
        // The title is the name AddEmotes looks up, and the button is renamed BuyEmote there to be
        // told apart from the Buy of the purchase dialog.
        var dialog = Dialog("Buy an emote", 480, 250, out var body);
        body.WithChildren(
            Paragraph("", 420, 90).Named("EmoteInfo"),
            TextButton("Buy", 200, 52, null, Ink.Go).Named("BuyEmote").Put(Anchor.Bottom, 0, -20)
        );
        return dialog;
    }

    private void AddEmotes()
    {
        // ToArray matters because the buttons are walked several times. A lazy query would build
        // new ones on every pass, and the clicks would be wired to buttons that are not in the
        // list.
        var (list, buttons) = (
            this["EmoteList"],
            Articles.Emotes.Select(emote => Articles.Button(emote, emote.Name, 220, 42)).ToArray()
        );
        var emotes = list.WithChildren(buttons.Select(price => price.Object))
            .Add(
                new EmoteManager
                {
                    EmoteButtons = buttons,
                    BuyPanel = this["Buy an emote"],
                    Info = Part<Text>("EmoteInfo"),
                }
            );
        // Clicked and Refused share one handler, so a press reaches PlayEmote with the article in
        // either case.
        foreach (var price in buttons)
            price.Require<Button>().Clicked = price.Require<Button>().Refused = () => emotes.PlayEmote(price.Article);
        Part<Button>("BuyEmote").Clicked = emotes.BuyEmote;
    }
}
