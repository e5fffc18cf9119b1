/*
 * Mirrors the selected survival slot into the ordinary inventory at the same index, then has that
 * inventory use it. Changes reach it two ways: Press handles a click on a slot, and OnFrame
 * notices a new avatar, index or item by comparing with last. OnFrame also drives the equipment
 * slots.
 */
namespace Tinkerwild.Game.Items.Survival;

/// <summary>The survival row whose selected slot the player holds. It acts through the ordinary hotbar.</summary>
public sealed class Hotbar : Component
{
    public required InventorySlot[] slots;
    public required Color selectedColor,
        defaultSlotColor;
    public int currentSlotIndex;

    private static Hotbar? instance;

    private (PlayerManager? Avatar, int Index, ItemSO? Item) last;

    /// <summary>Null outside survival.</summary>
    public static Hotbar? Instance => instance.OrNull();

    public InventorySlot Selected => slots[currentSlotIndex];

    /// <summary>Takes the row in hand. Anything but a weapon costs one unit.</summary>
    public void UseItem(Item item)
    {
        if (GameManager.Avatar is not { death: false } || Selected.currentItem is not { itemID: not 0 } stack)
            return;
        Inventory.Instance.items[currentSlotIndex] = Inventory.NewItem(item);
        Inventory.Instance.UseItem(currentSlotIndex);
        if (item.item_type != Item.ItemType.Weapon)
            InventoryManager.RemoveItemFromInventory(stack, 1);
    }

    public void Press(int index)
    {
        // True only when this slot was already selected and applied. A weapon is therefore applied
        // on the first press and goes through UseItem on the second, while food is used on either.
        var again = (currentSlotIndex, last.Index) == (index, index);
        currentSlotIndex = index;
        if (!again || Selected.currentItem?.Row?.item_type != Item.ItemType.Weapon)
            Apply();
        if (
            Selected.currentItem?.Row is { item_type: not Item.ItemType.BuildPrefab } row
            && (again || row.item_type != Item.ItemType.Weapon)
        )
            UseItem(row);
        // Using the last unit empties the slot. Recording that here keeps OnFrame from seeing a
        // change and calling Apply, which would replace the item just taken up with an empty one.
        last.Item = Selected.currentItem;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        for (var i = 0; i < slots.Length; i++)
            slots[i].Require<Image>().Color = i == currentSlotIndex ? selectedColor : defaultSlotColor;
        // The avatar is compared too, so a new one is given the selected item again.
        if (last != (GameManager.Avatar, currentSlotIndex, Selected.currentItem))
            Apply();
        foreach (var slot in InventoryManager.slots)
            (slot as EquipSlot)?.Equip();
    }

    /// <summary>Weapons and house parts are taken up at once; blocks and food wait for a press.</summary>
    private void Apply()
    {
        last = (GameManager.Avatar, currentSlotIndex, Selected.currentItem);
        var row = last.Item?.Row;
        Inventory.Instance.items[currentSlotIndex] = row?.item_type is Item.ItemType.Weapon or Item.ItemType.BuildPrefab
            ? Inventory.NewItem(row)
            : new Item();
        Inventory.Instance.UseItem(currentSlotIndex);
    }
}
