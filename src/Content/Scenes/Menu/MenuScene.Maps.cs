/*
 * Builds the map chooser and wires its parts together. MapChooser makes a card for each map in the
 * catalogue, groups the cards into pages by kind, and gives each page a tab. MapCard gives priced
 * maps a LockMapButton, and AddMapShop collects those buttons into one shop with a shared dialog.
 * A choice travels from a card to Server and then to the chosen callback, which receives null when
 * the choice is dropped.
 */
namespace Tinkerwild.Content.Scenes.Menu;

/// <summary>The form's map chooser: a page of cards for each kind of map, and the shop of the locked ones.</summary>
public sealed partial class MenuScene
{
    private SceneObject MapChooser(Action<MapInfo?> chosen)
    {
        // Keyed by Info, so two maps with equal Info would throw here.
        var cards = MapCatalogue.All.ToDictionary(map => map.Info, map => MapCard(map.Info, chosen));
        var pages = cards
            .GroupBy(card => card.Key.Kind)
            .OrderBy(page => page.Key)
            .Select(page =>
                Grid(640, 330, page.Select(card => card.Value)).Named($"{page.Key}").Put(Anchor.TopLeft, 24, 112)
            )
            .ToArray();
        // Tabs match pages by index. They get no click action yet, because it needs categories and
        // selection, which are themselves built from the tabs and cards.
        var tabs = Array.ConvertAll(
            pages,
            page => TextButton(page.Name, 150, 38, null).Named($"{page.Name} Button").Require<Image>()
        );
        var categories = new MapCatagories
        {
            selectedColor = Ink.Info,
            unselectedColor = Ink.Plain,
            buttonsImages = tabs,
            mapCatagoryPages = pages,
        };
        categories.OnChangeMapCatagory(tabs[0]);
        // Free cards carry no LockMapButton, and OfType drops the nulls they yield.
        AddMapShop([.. cards.Values.Select(card => card.Get<LockMapButton>()).OfType<LockMapButton>()]);
        // The form is hidden at first, so its pictures are painted from the menu's own object.
        rules.Add(new PaintAhead { sprites = [.. cards.Keys.Select(map => MapCatalogue.PictureOf(map.Scene))] });
        // The selected index is counted in MapCatalogue.All but applies to buttons taken from
        // cards, so both must stay in the same order. It is -1 if there is no MeadowMap.
        var selection = new ButtonGroup
        {
            select_button_color = Ink.Accent,
            buttons = [.. cards.Values.Select(card => card.Require<Button>())],
            selected = MapCatalogue.All.ToList().FindIndex(map => map is MeadowMap),
        };
        // A map is chosen only while its card shows as chosen.
        foreach (var tab in tabs)
            tab.Require<Button>().Clicked = () =>
            {
                // The page has to change first, since ForgetHidden judges the chosen card by what
                // is showing afterwards. If it returns false, the choice stands and nothing is
                // reported.
                categories.OnChangeMapCatagory(tab);
                if (!selection.ForgetHidden())
                    return;
                Server.SetMap("");
                chosen(null);
            };
        return Group("Maps", [Row(640, 38, 0, tabs.Select(tab => tab.Object)).Put(Anchor.TopLeft, 24, 64), .. pages])
            .With(categories, selection);
    }

    private SceneObject MapCard(MapInfo map, Action<MapInfo> chosen)
    {
        // Network.IsOffline is read at each click, not when the card is built. Server is told
        // before the callback runs.
        var card = Pressable(
                map.Scene,
                Ink.Plain,
                232,
                160,
                () =>
                {
                    (Network.IsOffline ? Server.SetSinglePlayerMap : (Action<string>)Server.SetMap)(map.Scene);
                    chosen(map);
                }
            )
            .WithChildren(
                Node("Picture", 220, 124)
                    .With(new Image { Sprite = MapCatalogue.PictureOf(map.Scene) })
                    .Put(Anchor.Top, 0, 6),
                Label(map.Title, 20, 220).Put(Anchor.Bottom, 0, -2)
            );
        if (map.Price == 0)
            return card;
        var tag = card.AddChild(
            Plate("PriceTag", Ink.Panel, 110, 36, 18)
                .WithChildren(
                    Icon(Glyphs.Lock, 22).Put(Anchor.Left, 10, 0),
                    Label($"{map.Price}", 21, 64, color: Ink.Coin).Put(Anchor.Right, -8, 0)
                )
        );
        // The component must be on the card before its BuyMap can serve as the button's Refused
        // action. It also holds the price tag made above.
        card.Require<Button>().Refused = card.Add(
            new LockMapButton
            {
                map = map.Scene,
                priceTag = tag,
                priceFloat = map.Price,
            }
        ).BuyMap;
        return card;
    }

    private void AddMapShop(LockMapButton[] priced)
    {
        var dialog = canvas.AddChild(Dialog("Locked map", 440, 390, out var body));
        body.WithChildren(
            Node("Picture", 320, 180).With(new Image()).Put(Anchor.Top, 0, 66).Out(out Image picture),
            Label("", 21, 400).Put(Anchor.Top, 0, 262).Out(out Text price)
        );
        // Maps priced 0 count as unlocked, the same test by which MapCard omits the lock, so the
        // two must agree. The picture and text caught by Out above are handed over for the shop to
        // fill.
        var shop = canvas.Add(
            new MapShop
            {
                mapsUnlockedByDefault =
                [
                    .. MapCatalogue.All.Where(map => map.Info.Price == 0).Select(map => map.Info.Scene),
                ],
                lockableMapButtons = priced,
                mapLockedPanelImage = picture,
                mapLockPanel = dialog,
                priceText = price,
            }
        );
        // The joined delegates run in order, so the purchase is tried first and the dialog then
        // closes whether or not it succeeded, unless BuyMap throws.
        body.AddChild(
            TextButton("Unlock", 200, 52, shop.BuyMap + (Action)(() => dialog.Active = false), Ink.Go)
                .Put(Anchor.Bottom, 0, -20)
        );
    }
}
