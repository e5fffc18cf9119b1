/*
 * Builds the survival inventory's whole screen and wires its widgets to the components that run
 * it. Create makes the hotbar, the bag, the crafting panels and the drop zone first, then hands
 * them to one InventoryManager and joins them on a single canvas. Slot is the common way to make a
 * cell: it fills in the widget references of whichever InventorySlot type it is given and returns
 * that component, whose Object is the cell. PlainSlot and Reticle stand apart from that path and
 * can be called by themselves.
 */
namespace Tinkerwild.Content.Hud;

/// <summary>The survival hotbar, and the bag with its equip slots, crafting and bin.</summary>
public static class SurvivalCanvas
{
    private const float CellSize = 52;

    public static SceneObject Create()
    {
        // The parts come before the manager, which takes references to them in its initialiser.
        var hotbar = HotbarRow();
        var (recipes, grid) = (RecipeList(), CraftingGrid());
        // An icon without a sprite, hidden for now; the manager gets its image and its amount
        // label.
        var held = Icon(null, 48)
            .WithChildren(Label("", 16, 48, 1, edged: true).Put(Anchor.Bottom).Out(out Text amount))
            .Hidden();
        var ground = DropZone();
        // Recipes and grid are children of the bag's group, so hiding the group hides them too,
        // whatever their own state.
        var bag = Group("Bag", Bag(), recipes, grid).With(new Panel()).Hidden();
        var manager = new InventoryManager
        {
            inventoryMain = bag,
            simpleCraftingMenu = recipes,
            craftingGrid = grid,
            dropPanel = ground,
            currentItemImage = held.Require<Image>(),
            currentItemStackDisplay = amount,
        };
        // The button was built without an action because the manager did not exist yet. It is
        // found by its name, which TextButton takes from its words, so renaming the button breaks
        // this lookup.
        bag.Find("Recipes")!.Require<Button>().Clicked = manager.ToggleSimpleCraftMenu;
        // The hotbar is 560 wide and centred, so it ends at 280; this button, 62 wide and centred
        // on 324, begins at 293.
        var opener = IconButton("Backpack", Glyphs.Backpack, 62, InventoryManager.ToggleInventory)
            .Put(Anchor.Bottom, 324, -14)
            .On(Key.Tab);
        var canvas = Screen(TemplatePaths.InventoryCanvas, 3)
            .With(manager)
            .WithChildren(ground, hotbar, opener, bag, CheatMenu());

        // A canvas of its own puts the held stack above a chest's panel.
        var tip = Plate("Tooltip", Ink.Edge, 150, 26, 8)
            .WithChildren(Label("", 17).Inset(6).Out(out Text words))
            .Hidden();
        // AddChild returns the child, so the held stack, the tip and the Tooltip go on the
        // HeldStack screen and not on the canvas. The Tooltip sits on that screen because the tip
        // itself starts hidden.
        canvas
            .AddChild(Screen("HeldStack", 5))
            .WithChildren(held, tip)
            .With(new Tooltip { tooltipHolder = tip.Require<Widget>(), tooltipText = words });
        canvas.Tag = Tags.InventoryCanvas;
        return canvas;
    }

    private static SceneObject HotbarRow()
    {
        // Kept as an array, since the row's objects and the Hotbar's slots must be the same
        // instances. Eight cells of 62 with gaps of 8 take 552 of the row's 560.
        InventorySlot[] row =
        [
            .. Enumerable.Range(0, 8).Select(i => Slot($"Hotbar{i}", 62, new InventorySlot { hotBarNummber = i })),
        ];
        // Slot numbers count from zero and keys from one: slot 2 gets Key.One + 2, and On writes
        // "3" on its cap.
        return Row(560, 62, 0.5f, row.Select((slot, i) => slot.Object.On(Key.One + i)))
            .Named("Hotbar")
            .Put(Anchor.Bottom, 0, -14)
            .With(
                new Hotbar
                {
                    slots = row,
                    selectedColor = Ink.Go,
                    defaultSlotColor = Ink.Glass,
                }
            );
    }

    /// <summary>While the bag is open, a stack let go anywhere outside it is dropped on the ground.</summary>
    private static SceneObject DropZone() =>
        Plate("DropZone", Ink.Dim, radius: 0, touch: true)
            .With(new DropPanel())
            .Hidden()
            .WithChildren(
                Label("Let go out here to drop it", 18, 400, color: Ink.Muted, edged: true).Put(Anchor.Top, 0, 100)
            );

    /// <summary>
    /// By default the slot stays out of the inventory but can be used. The bag passes inBag, and
    /// the recipe list passes usable as false for cells that are only shown.
    /// </summary>
    public static InventorySlot PlainSlot(string name, bool inBag = false, bool usable = true) =>
        Slot(name, CellSize, new InventorySlot { includeInInventory = inBag, interactable = usable });

    /// <summary>A ring of beads about the crosshair, which light up clockwise.</summary>
    public static SceneObject Reticle()
    {
        // Bead 0 stands at (0, -30), straight up since y grows downwards, and bead 5, a quarter
        // turn on, at (30, 0). Swapping sine and cosine or the sign would change where the ring
        // starts or which way it runs.
        const int Beads = 20;
        var ring = Enumerable
            .Range(0, Beads)
            .Select(i => MathF.SinCos(MathF.Tau * i / Beads))
            .Select(at =>
                Plate("Bead", Ink.Dim, 9, 9, 4.5f)
                    .Put(Anchor.Centre, 30 * at.Sin, -30 * at.Cos)
                    .WithChildren(Plate("Lit", Ink.Accent, 9, 9, 4.5f))
            );
        return Screen(TemplatePaths.Reticle, 0).WithChildren(Group("Ring").WithChildren(ring).Hidden());
    }

    /// <summary>
    /// Generic so that callers get back their own slot type, with its extra fields, and need no
    /// cast.
    /// </summary>
    private static T Slot<T>(string name, float size, T slot)
        where T : InventorySlot
    {
        // The rim is added after the cell's picture and amount, which keeps them first and second.
        // It starts clear, and the picture starts disabled because the slot is empty.
        var cell = Cell(name, size, out var picture, out var amount)
            .WithChildren(Rim(Color.Clear).Out(out Image border));
        (cell.Require<Image>().Color, picture.Enabled) = (Ink.Plain, false);
        (slot.itemImage, slot.borderImage, slot.stackText) = (picture, border, amount);
        // Add returns the component it attaches, where With returns the object to go on chaining.
        return cell.With(new DropPanel { inventorySlot = true }).Add(slot);
    }

    /// <summary>
    /// Shared by the recipe list and the crafting grid; the slot is kept out of the inventory.
    /// </summary>
    private static PickUpOnlySlot Result(string name) =>
        Slot(name, 64, new PickUpOnlySlot { includeInInventory = false });

    private static SceneObject Bag()
    {
        (ItemSO.Type Kind, string Bone, Sprite Hint)[] worn =
        [
            (ItemSO.Type.Head, Rig.Head, Glyphs.Helmet),
            (ItemSO.Type.Torso, Rig.Torso, Glyphs.Shirt),
            (ItemSO.Type.Legs, Rig.Hips, Glyphs.Trousers),
            (ItemSO.Type.Hand, Rig.Torso, Glyphs.Hand),
        ];
        // This query is lazy: the slots are made as Grid takes them in. Running through it a
        // second time would make another set.
        var equips = worn.Select(part =>
            Slot(
                $"Equip{part.Kind}",
                CellSize,
                new EquipSlot
                {
                    type = part.Kind,
                    equipParentName = part.Bone,
                    defaultSprite = part.Hint,
                }
            ).Object
        );
        // GuiManager.Instance is read when the window is closed, not while it is built. The grid's
        // 290 holds five cells a row, 5 * 52 + 4 * 6 = 284, so the 25 slots make a square.
        return Window("Inventory", 400, 440, () => GuiManager.Instance.CloseSurvivalInventory())
            .Put(Anchor.Centre, 0, 10)
            .WithChildren(
                Grid(290, 290, Enumerable.Range(0, 25).Select(i => PlainSlot($"Bag{i}", inBag: true).Object))
                    .Put(Anchor.TopRight, -16, 66),
                Grid(CellSize, 290, equips).Put(Anchor.TopLeft, 20, 66),
                Plate("Bin", Ink.Danger, CellSize, CellSize, touch: true)
                    .With(new DropPanel { binItem = true })
                    .WithChildren(Icon(Glyphs.Bin, 30))
                    .Put(Anchor.BottomLeft, 20, -18),
                TextButton("Recipes", 284, 48, null, icon: Glyphs.Hammer).Put(Anchor.BottomRight, -22, -20)
            );
    }

    private static SceneObject RecipeList()
    {
        // Without a close action the window has no cross and no Escape key. It is renamed after
        // its role, since Window calls them all "Window".
        var window = Window("Recipes", 400, 440, null)
            .Named("RecipeList")
            .Put(Anchor.Centre, 410, 10)
            .WithChildren(Scroller(376, 262, out var content).Put(Anchor.Top, 0, 58));
        // Each step adds a heading and an empty grid to the scroller and pairs the grid with its
        // recipes. ToArray makes that happen exactly once, here; left lazy, it would add them
        // again on each pass.
        var categories = SurvivalRecipes
            .Lists.Select(list =>
                (
                    list.Recipes,
                    content
                        .WithChildren(Label(list.Title, 17, 356, 0, Ink.Muted))
                        .AddChild(Growing(list.Title, Layout.Flow.Grid))
                )
            )
            .ToArray();
        // Four slots, hidden below until needed, take 4 * 52 + 3 * 8 = 232 of the row's 250.
        IngredientSlotSimple[] needs =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    Slot(
                        $"Ingredient{i}",
                        CellSize,
                        new IngredientSlotSimple { includeInInventory = false, interactable = false }
                    )
                ),
        ];
        var result = Result("ListResult");
        window.WithChildren(
            Label("Pick a recipe, then drag its result to a slot", 18, 360, 0, Ink.Coin)
                .Put(Anchor.BottomLeft, 20, -88)
                .Out(out Text name),
            Row(250, CellSize, 0, needs.Select(slot => slot.Object.Hidden())).Put(Anchor.BottomLeft, 20, -22),
            result.Object.Put(Anchor.BottomRight, -20, -16).Hidden()
        );
        // The prefab is a function, so each call builds a new cell instead of sharing one.
        return window.With(
            new CraftingMenuSimple
            {
                categories = categories,
                ingredientSlots = needs,
                resultSlot = result,
                recipeName = name,
                selectedColor = Ink.Accent,
                inventorySlotPrefab = () => PlainSlot("Recipe", usable: false).Object,
            }
        );
    }

    private static SceneObject CraftingGrid()
    {
        // A grid 172 wide fits three cells, 3 * 52 + 2 * 6 = 168, and so breaks the nine into
        // three rows. A larger cell or gap needs a wider grid.
        GridSlot[] cells =
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => Slot($"Grid{i}", CellSize, new GridSlot { includeInInventory = false })),
        ];
        var result = Result("GridResult");
        // Hidden in its own right, so opening the bag does not bring it up.
        return Window("Crafting table", 340, 260, null)
            .Put(Anchor.Centre, -380, -80)
            .Hidden()
            .With(new CraftingMenuGrid { craftingSlots = cells, resultSlot = result })
            .WithChildren(
                Grid(172, 172, cells.Select(cell => cell.Object)).Put(Anchor.BottomLeft, 20, -18),
                Icon(Glyphs.Right, 30).Put(Anchor.BottomRight, -102, -90),
                result.Object.Put(Anchor.BottomRight, -24, -74)
            );
    }

    private static SceneObject CheatMenu()
    {
        // Window and menu need each other: the menu refers to the window, and the window's
        // controls call the menu. So the window is made empty, then the menu, and the controls are
        // added last.
        var window = Window("Developer items", 320, 250, null).Put(Anchor.TopRight, -16, 72).With(new Panel()).Hidden();
        var menu = new TamblorCheatMenu
        {
            mainObject = window,
            items = [.. SurvivalItems.All],
            warningText = window.AddChild(Label("", 18, 280, color: Red).Put(Anchor.Bottom, 0, -10)).Require<Text>(),
        };
        window.WithChildren(
            Field("Amount", "Amount (99)", 280, out var amount).Put(Anchor.Top, 0, 112),
            TextButton("Add", 280, 42, menu.GenerateItem, Ink.Go).Put(Anchor.Top, 0, 162),
            Choice("Item", 280, [.. menu.items.Select(item => item.name)], out var choice).Put(Anchor.Top, 0, 62)
        );
        (amount.Changed, choice.Changed) = (menu.SetAmount, menu.SetItem);
        // The menu sits on the outer group, which stays active while the window is hidden.
        return Group("Cheats", window).With(menu);
    }
}
