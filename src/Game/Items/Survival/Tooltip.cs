/*
 * Checks each frame which slot is under the pointer and shows its item's readable name, or hides
 * the label.
 */
namespace Tinkerwild.Game.Items.Survival;

/// <summary>Names the item under the pointer.</summary>
public sealed class Tooltip : Component
{
    public required Widget tooltipHolder;
    public required Text tooltipText;

    public void SetTooltip(string text, Vector2 position)
    {
        (tooltipHolder.Object.Active, tooltipText.Value) = (true, text);
        tooltipHolder.CentreOn(position);
    }

    protected override void OnFrame()
    {
        // An item being carried on the pointer suppresses the label, just as an empty slot does.
        if (InventoryManager.currentItem == null && DropPanel.SlotUnderPointer() is { currentItem: { } item } slot)
            SetTooltip(ItemNames.Readable(item.name), slot.Require<Widget>().Area.Centre - new Vector2(0, 44));
        else
            tooltipHolder.Object.Active = false;
    }
}
