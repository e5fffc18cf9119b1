/*
 * Builds the catalogue window and its slots, the window from two tables of tabs and notes. Create
 * makes the hidden window, then the CreativeMenu with a grid and underline per tab, and last the
 * tab buttons, which call back into that menu by index. The position in the tab table is thus the
 * link between a button, its grid and its underline. Slot stands apart: it returns one unfilled
 * button whose parts are handed to a PurchasableItem.
 */
namespace Tinkerwild.Content.Hud;

/// <summary>The creative catalogue: tabs over a grid of buttons, with a note beside some tabs.</summary>
public static class CataloguePanel
{
    /// <summary>
    /// Row order sets both the order of the buttons and the index given to ActiveCategory, so code
    /// that opens a tab by number depends on it. From and To go unchanged to the category; Special
    /// ends on 1000, the number Props starts from, so check the neighbours before moving a bound.
    /// </summary>
    private static readonly (string Title, string Root, int From, int To)[] tabs =
    [
        ("Blocks", "Blocks", 100, 200),
        ("Weapons", "Weapons", 1, 16),
        ("Special", "Special Blocks", 600, 1000),
        ("Food", "Food", 200, 216),
        ("Vehicles", "Vehicles", 10000, 12000),
        ("Props", "Objects", 1000, 6000),
        ("Creatures", "NPC", 19000, 21000),
        ("Houses", "BuildItems", 30000, 39000),
    ];

    private static readonly (string Word, string Name, string Note)[] notes =
    [
        (
            "Object",
            "Objects Side Panel",
            "A prop appears in front of you. In props mode the gravity gun carries, turns and freezes it."
        ),
        (
            "Vehicles",
            "Vehicles Side Panel",
            "Look at a vehicle and press E to get in. For a boat, look at open water first."
        ),
        (
            "Blocks",
            "Blocks Side Panel",
            "Fire places a block and R turns it. The row above the hotbar picks its shape; the pickaxe removes it."
        ),
        (
            "NPC",
            "NPC Side Panel",
            "Buy a creature once, then spawn it as often as you like. Horses and dinosaurs can be ridden."
        ),
        (
            "BuildItems",
            "Build Side Panel",
            "Start with a foundation. Walls, stairs and ceilings snap to what is already built."
        ),
    ];

    public static SceneObject Create(out CreativeMenu menu, out SceneObject[] tabButtons)
    {
        var panel = Window("Catalogue", 940, 520, () => GuiManager.Show(false, HudNames.CreativeMenu))
            .Named(HudNames.CreativeMenu)
            .Put(Anchor.Top, 0, 70)
            .With(new Panel())
            .Hidden();
        panel.AddChild(Scroller(908, 366, out var content).Put(Anchor.Top, 0, 108));
        // A lambda cannot capture an out parameter, so the tab buttons below use built, a local
        // that holds the same menu.
        var built = menu = new CreativeMenu
        {
            menu = panel,
            categories =
            [
                .. tabs.Select(tab => new CreativeMenu.Category(
                    content.AddChild(Growing(tab.Root, Layout.Flow.Grid).Hidden()),
                    Plate("Underline", Ink.Accent, 80, 4, 2).Put(Anchor.Bottom),
                    tab.From,
                    tab.To
                )),
            ],
            sidePanels =
            [
                .. notes.Select(note =>
                    (
                        note.Word,
                        panel.AddChild(
                            Label(note.Note, 18, 890, color: Ink.Muted, bold: false)
                                .Named(note.Name)
                                .Put(Anchor.Bottom, 0, -12)
                        )
                    )
                ),
            ],
        };
        // The menu must exist first: each button takes its underline from the category with the
        // same index. With i = 2 the Special button carries categories[2].underline and passes 2
        // to ActiveCategory.
        tabButtons =
        [
            .. tabs.Select(
                (tab, i) =>
                    TextButton(tab.Title, 104, 38, () => built.ActiveCategory(i))
                        .Named($"{tab.Title} Tab")
                        .WithChildren(built.categories[i].underline)
            ),
        ];
        return panel.WithChildren(Row(896, 38, 0, tabButtons).Put(Anchor.Top, 0, 62));
    }

    public static SceneObject Slot()
    {
        var slot = Pressable("CreativeSlot", Ink.Plain, 94, 104, null)
            .With(new BuildTypeButton())
            .WithChildren(
                Icon(null, 78).Put(Anchor.Top, 0, 4).Out(out Image picture),
                Label("", 14, 88, bold: false).Put(Anchor.Bottom, 0, -2).Out(out Text name),
                Plate("Lock", Ink.Well, 70, 20)
                    .Put(Anchor.TopLeft, 2, 2)
                    .WithChildren(
                        Icon(Glyphs.Coin, 16).Put(Anchor.Left, 2, 0),
                        Label("", 15, 48, color: Ink.Coin).Put(Anchor.Right, -2, 0).Out(out Text cost)
                    )
                    .Keep(out var locked),
                Icon(Glyphs.Hand, 18).Put(Anchor.TopRight, -3, 3).Keep(out var marker)
            );
        // The click is set last because BuyPanel belongs to the PurchasableItem, and that needs
        // the picture, texts, lock and marker which Out and Keep deliver while the children are
        // built. That is why Pressable is given null above.
        slot.Require<Button>().Clicked = slot.Add(
            new PurchasableItem
            {
                Lock = locked,
                interactableMarker = marker,
                CostText = cost,
                NameText = name,
                item_image = picture,
                lockedColor = Color.Grey,
                unlockedColor = Color.White,
            }
        ).BuyPanel;
        return slot;
    }
}
