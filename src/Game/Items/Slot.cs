/*
 * Draws the ordinary inventory's item at slot_number and passes pointer events on: a press uses
 * the item while no chest is open, and a release offers it to the open chest.
 */
namespace Tinkerwild.Game.Items;

/// <summary>One cell of the hotbar.</summary>
public sealed class Slot : Component, IPointerHandler
{
    public required Image item_image;
    public required Text amount_text;
    public int slot_number;

    /// <summary>While a chest is open the cell is dragged from, not used.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Chest.Opened == null)
            Inventory.Instance.UseItem(slot_number);
    }

    public void OnPointerUp(PointerEvent pointer) => Chest.Opened?.DropFromHotbar(slot_number);

    public void UpdateSlot()
    {
        var item = Inventory.Instance.items[slot_number];
        (item_image.Enabled, item_image.Sprite) = (!item.IsEmpty, item.item_icon);
        amount_text.Value =
            item.item_consumable ? $"{item.item_amount}"
            : item.gunshot ? $"{item.ammo_in_clip}/{item.has_ammo}"
            : "";
        // A gun with neither clip nor reserve is discarded here; a consumable at zero reads "0"
        // and stays.
        if (amount_text.Value == "0/0")
            Inventory.Instance.SetItem(slot_number, new Item());
    }
}
