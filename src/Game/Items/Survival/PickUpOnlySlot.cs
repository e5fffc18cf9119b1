namespace Tinkerwild.Game.Items.Survival;

/// <summary>A crafting result: it can only be taken, and only whole.</summary>
public sealed class PickUpOnlySlot : InventorySlot
{
    public Action? onGrab;

    /// <summary>Brings the offer up to date just before it is taken.</summary>
    public Action? beforeGrab;

    public override void Drag() => Receive();

    public override void EndDrag()
    {
        if (DropPanel.SlotUnderPointer() is { } target && target != this)
            target.Receive();
    }

    public override void Receive()
    {
        beforeGrab?.Invoke();
        var fits =
            currentItem != null
            && (InventoryManager.currentItem ?? currentItem) == currentItem
            && InventoryManager.currentItemAmount + currentItemAmount <= currentItem.stackLimit;
        if (!IsUsable || !fits)
            return;
        InventoryManager.GrabItemFromSlot(this, currentItemAmount);
        onGrab?.Invoke();
    }
}
