namespace Tinkerwild.Game.Items.Catalogue;

/// <summary>The catalogue panel: tabs of things to take into the hotbar or to spawn.</summary>
public sealed class CreativeMenu : Component
{
    private const int BlocksTab = 0,
        PropsTab = 5;

    /// <summary>
    /// Real time that a frame spends making a tab's buttons and painting their icons: a slow machine still makes one
    /// a frame, and a fast one fills the tab at once, while neither stalls.
    /// </summary>
    private const double FillingShare = 0.005;

    public required SceneObject menu;
    public required Category[] categories;

    /// <summary>Each is shown beside the tabs whose name contains its word.</summary>
    public required (string Word, SceneObject Panel)[] sidePanels;

    private bool opened;

    private static bool PropsMode =>
        Network.IsOffline ? ServerManager.OfflineBuildsWithProps : RoomProperties.BuildsWithProps;

    /// <summary>Whether the item was taken: a full hotbar refuses a new stack.</summary>
    public static bool ClickItem(Item item)
    {
        var (hotbar, taken) = (Inventory.Instance, true);
        switch (item.item_type)
        {
            case Item.ItemType.BuildPrefab or Item.ItemType.Food:
                taken = hotbar.AddItemAmount(item.item_id, item.item_amount);
                break;
            case Item.ItemType.Vehicle:
                VehicleManager.Instance.SpawnVehicle(item.item_name!);
                break;
            case Item.ItemType.Object or Item.ItemType.NPC:
                GameManager.Instance.SpawnObject(item.item_name!);
                break;
            default:
                hotbar.SetItem(hotbar.current_slot, item);
                break;
        }
        Log.Info($"item clicked {item.item_name}");
        return taken;
    }

    public static Item? GetItem(int id) => GuiManager.Instance.Require<ItemDatabase>().Find(id);

    public void OpenOrCloseMenu()
    {
        menu.Active = !menu.Active;
        if (!opened)
            ActiveCategory(PropsMode ? PropsTab : BlocksTab);
        opened = true;
    }

    public void ActiveCategory(int num)
    {
        GameFunctions.ShowOnly([.. categories.Select(category => category.root)], num);
        var shown = categories[num];
        shown.root.GetInParents<ScrollView>()!.ScrollToTop();
        foreach (var category in categories)
            category.underline.Active = category == shown;
        foreach (var (word, panel) in sidePanels)
            panel.Active = shown.root.Name.Contains(word);
        if (!shown.generate_finish)
            StartRoutine(GenerateButtons(shown));
    }

    private IEnumerable<Wait> GenerateButtons(Category category)
    {
        category.generate_finish = true;
        var share = new FrameShare(FillingShare);
        foreach (
            var item in Require<ItemDatabase>()
                .items.Where(item => item.item_id >= category.start_id && item.item_id < category.end_id)
                .OrderBy(item => item.item_id)
        )
        {
            if (item.weapon_number == WeaponNumbers.GravityGun && !PropsMode)
                continue;
            var button = Scene.Instantiate(TemplatePaths.CreativeSlot, category.root);
            (button.Name, button.Require<PurchasableItem>().item) = (item.item_name!, item);
            item.item_icon?.PaintAhead();
            if (!share.IsSpent)
                continue;
            yield return Wait.NextFrame;
            share.Begin();
        }
    }

    /// <summary>A tab, for the ids from <paramref name="start_id"/> up to but not including <paramref name="end_id"/>.</summary>
    public sealed record Category(SceneObject root, SceneObject underline, int start_id, int end_id)
    {
        public bool generate_finish;
    }
}
