/*
 * Outside survival the contents live in items and the cells only show them: DropFromHotbar moves a
 * hotbar item in, Return moves one out to an empty hotbar slot, and both redraw through ShowItems.
 * Open works for the owner only and records the chest in a static field, so one chest at a time
 * counts as opened. OnFrame closes the panel once the player is out of range.
 */
namespace Tinkerwild.Game.Items;

/// <summary>A container that its owner fills from the hotbar, and empties into it, by dragging.</summary>
public sealed class Chest : NetworkComponent
{
    public float interactionDistance = 2;
    public readonly List<Item> items = [];
    public required SceneObject inventoryPanel;
    public required Button openButton;

    /// <summary>In survival these hold the stacks; otherwise they show <see cref="items"/>.</summary>
    public required InventorySlot[] cells;

    private static Chest? opened;

    /// <summary>
    /// A destroyed chest or a closed panel gives null, so the field need not be cleared on closing.
    /// </summary>
    public static Chest? Opened => opened.Exists() && opened.inventoryPanel.Active ? opened : null;

    public void Open()
    {
        if (!netView.IsMine)
        {
            ChatManager.Instance.PostDisplayMessage("You do not own this item.");
            return;
        }
        (opened, inventoryPanel.Active) = (this, true);
        InventoryManager.OpenInventory();
    }

    public void DropFromHotbar(int slot)
    {
        var item = Inventory.Instance.items[slot];
        // An empty slot has the default id 0, which equals CreativeOpenerId, so this test turns
        // away empty slots as well as the catalogue opener.
        if (
            item.item_id == ItemDatabase.CreativeOpenerId
            || items.Count == cells.Length
            || !IsPointerOver(inventoryPanel)
        )
            return;
        items.Add(item);
        Inventory.Instance.SetItem(slot, new Item());
        ShowItems();
    }

    protected override void OnStart()
    {
        openButton.Clicked = Open;
        foreach (var (index, cell) in cells.Index().Where(_ => !RoomProperties.IsSurvival))
        {
            cell.Enabled = false;
            // A press passes -1, which Return rejects, so an item moves only on release.
            cell.Object.Add(new PointerArea { Held = down => Return(down ? -1 : index) });
        }
        ShowItems();
    }

    protected override void OnFrame()
    {
        var near =
            GameManager.Avatar is { } avatar
            && Vector3.Distance(avatar.Transform.Position, Transform.Position) <= interactionDistance;
        // The and-assignment can close the panel but never open it.
        inventoryPanel.Active &= near && (!RoomProperties.IsSurvival || InventoryManager.IsOpen());
        // The button stands on the chest's own screen, over the HUD: behind another open panel it would show through.
        openButton.Object.Active = near && !inventoryPanel.Active && !Panel.AnyOpen;
    }

    private static bool IsPointerOver(SceneObject area) => UiEvents.UnderPointer.Any(hit => hit.IsWithin(area));

    private void Return(int index)
    {
        var slot = Array.FindIndex(Inventory.Instance.slots, slot => IsPointerOver(slot.Object));
        if (index < 0 || index >= items.Count || slot < 0 || !Inventory.Instance.items[slot].IsEmpty)
            return;
        // Written directly because SetItem would use the selected slot, and so eat food dropped
        // there; Reequip leaves food alone.
        Inventory.Instance.items[slot] = items[index];
        items.RemoveAt(index);
        Inventory.Instance.UpdateSlots();
        Inventory.Instance.Reequip();
        ShowItems();
    }

    private void ShowItems()
    {
        foreach (var (index, cell) in cells.Index())
            cell.Show(
                items.ElementAtOrDefault(index)?.item_icon,
                items.ElementAtOrDefault(index) is { item_consumable: true } item ? $"{item.item_amount}" : ""
            );
    }
}
