namespace Tinkerwild.Game.Items.Survival;

/// <summary>Somewhere to let go of the held stack: onto the ground, or into the bin.</summary>
public sealed class DropPanel : Component
{
    public bool binItem;

    /// <summary>On a slot it tracks the pointer under whatever else covers the cell, and drops only if droppable.</summary>
    public bool inventorySlot,
        droppable;

    public bool mouseOver =>
        inventorySlot
            ? UiEvents.UnderPointer.Contains(Object)
            : UiEvents.UnderPointer is [var top, ..] && top == Object;

    public static InventorySlot? SlotUnderPointer() =>
        UiEvents.UnderPointer is [var top, ..] ? top.Get<InventorySlot>() : null;

    /// <summary>Only a stack on the pointer, over an open bag, is let go of.</summary>
    private bool HoldsAStack =>
        Object.Root.Get<InventoryManager>() is { } bag
        && bag.currentItemImage.Object.Active
        && bag.inventoryMain.IsActive;

    protected override void OnFrame()
    {
        if ((inventorySlot && !droppable) || !Devices.Released(Key.MouseLeft) || !mouseOver || !HoldsAStack)
            return;
        if (binItem)
            InventoryManager.BinItem();
        else
            InventoryManager.DropCurrentItem();
    }
}
