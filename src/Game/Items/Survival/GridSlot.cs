namespace Tinkerwild.Game.Items.Survival;

/// <summary>A cell of the crafting grid. It takes one unit at a time, and drops what it holds when the grid closes.</summary>
public sealed class GridSlot : InventorySlot
{
    public override void Receive()
    {
        if (InventoryManager.currentItem is not { type: not ItemSO.Type.Weapon } held || (currentItem ?? held) != held)
            base.Receive();
        else if (AddItemToSlot(held, 1) <= 0)
            InventoryManager.Hold(held, InventoryManager.currentItemAmount - 1);
    }

    protected override void OnDeactivate()
    {
        if (Object.InScene)
            InventoryManager.DropItem(currentItem, currentItemAmount, false);
        SetItemInSlot(null, 0);
    }
}
