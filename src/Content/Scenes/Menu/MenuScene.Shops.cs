/*
 * Builds three shop shelves with one method, Shelf, which takes a factory for the chooser that
 * runs the shelf. A price button asks the chooser whether its article can be bought, the buy
 * button starts a purchase, and the question's confirm button completes it with coins. Shelves
 * returns the openers for the front panel, while OpenShelf and CloseShelf swap the shelf with the
 * front and switch what the stage shows.
 */
namespace Tinkerwild.Content.Scenes.Menu;

/// <summary>The shelves of characters, camos and emotes, beside the stage that shows them.</summary>
public sealed partial class MenuScene
{
    /// <summary>Returns what opens each shelf.</summary>
    private Action[] Shelves()
    {
        var characters = Shelf(
            "Characters",
            Articles.Characters,
            (buttons, till) =>
                new SelectCharacter
                {
                    buyButtons = buttons,
                    ConfirmBuyPanel = till.Confirm,
                    confirm_text = till.Words,
                    buy_button = till.Buy,
                    allCharacters = stage.Characters,
                }
        );
        var camos = Shelf(
            "Camos",
            Articles.Camos,
            (buttons, till) =>
                new SelectCamo
                {
                    buyButtons = buttons,
                    ConfirmBuyPanel = till.Confirm,
                    confirm_text = till.Words,
                    buy_button = till.Buy,
                    allWeapons = stage.Weapons,
                }
        );
        var emotes = Shelf(
            "Emotes",
            Articles.Emotes,
            (buttons, till) =>
                new SelectEmote
                {
                    buyButtons = buttons,
                    ConfirmBuyPanel = till.Confirm,
                    confirm_text = till.Words,
                    buy_button = till.Buy,
                }
        );
        camos.AddChild(CamoWearers());
        // The order is a contract: FrontPanel reads 0 as characters, 1 as camos and 2 as emotes.
        // The comparison with camos marks the one shelf that shows the weapon rack.
        return
        [
            .. new[] { characters, camos, emotes }.Select(shelf => (Action)(() => OpenShelf(shelf, shelf == camos))),
        ];
    }

    /// <summary>The weapons that a camo can be tried on, under the camo shelf.</summary>
    private SceneObject CamoWearers()
    {
        // The WearsCamo filter is the same one MenuStage uses to fill its rack, so a weapon
        // offered here has a model there. Keep the two alike.
        var weapons = WeaponTemplates
            .All.Where(weapon => weapon.WearsCamo)
            .Select(weapon =>
                Pressable(weapon.Name, Ink.Panel, 72, 72, () => rules.Require<SelectCamo>().SelectWeapon(weapon.Name))
                    .WithChildren(Icon(Icons.Of(weapon.Item), 62))
            );
        return Row(700, 72, 0.5f, weapons)
            .Put(Anchor.BottomRight, -30, -30)
            .With(new ButtonGroup { select_button_color = Ink.Accent });
    }

    /// <summary>The stage shows the weapon rack beside the camos and the cast beside the other shelves.</summary>
    private void OpenShelf(SceneObject shelf, bool showsWeapons) =>
        (shelf.Active, front.Active, stage.Rack.Active, stage.Cast.Active) = (true, false, showsWeapons, !showsWeapons);

    private SceneObject Shelf(string title, IEnumerable<Article> articles, Func<Price[], Till, Chooser> create)
    {
        var shelf = canvas.AddChild(Node($"{title} Shelf").Hidden());
        // Stored as an array because the buttons are used three times below; a lazy query would
        // create new ones at each pass.
        Price[] buttons =
        [
            .. articles.Select(article => Articles.Button(article, article.Name + Price.Suffix, 380, 46)),
        ];
        // The question and the buy button need the chooser, and the chooser needs them. The
        // lambdas capture this variable, not its present null, so they work once it is assigned
        // below.
        Chooser? chooser = null;
        var confirm = Question("Buy it?", "", "Confirm", () => chooser!.BuyForCoins());
        var buy = TextButton("Buy", 380, 54, () => chooser!.Buy(), Ink.Go, Glyphs.Coin).Put(Anchor.Bottom, 0, -20);
        chooser = rules.Add(
            create(buttons, new(confirm, confirm.Find("Words")!.Require<Text>(), buy.Require<Button>()))
        );
        foreach (var price in buttons)
            price.Require<Button>().Clicked = () => chooser.CanWeBuy(price.Article);
        var window = Window(title, 430, 640, () => CloseShelf(shelf))
            .Put(Anchor.Left, 56, 0)
            .WithChildren(Scroller(400, 490, out var rows).Put(Anchor.Top, 0, 64), buy);
        // -1 is no button's index, so the shelf opens without a chosen article.
        rows.WithChildren(buttons.Select(price => price.Object))
            .With(new ButtonGroup { select_button_color = Ink.Info, selected = -1 });
        return shelf.WithChildren(window, confirm);
    }

    /// <summary>What a shelf sells with: the question, its words, and the button that asks it.</summary>
    private sealed record Till(SceneObject Confirm, Text Words, Button Buy);

    /// <summary>
    /// Runs for all three shelves, so the cast returns even after the camos. The emote and
    /// character calls then put the idle pose and the saved character back in place of what was
    /// being tried.
    /// </summary>
    private void CloseShelf(SceneObject shelf)
    {
        (shelf.Active, front.Active, stage.Rack.Active, stage.Cast.Active) = (false, true, false, true);
        rules.Require<SelectEmote>().PlayIdle();
        rules.Require<SelectCharacter>().ShowSavedCharacter();
    }
}
