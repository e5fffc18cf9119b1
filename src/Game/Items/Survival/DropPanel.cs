namespace Tinkerwild.Game.Items.Survival;

/// <summary>Somewhere to let go of the held stack: onto the ground, or into the bin.</summary>
public sealed class DropPanel : Component
{
    public bool binItem;

    public bool mouseOver => UiEvents.UnderPointer is [var top, ..] && top == Object;

    public static InventorySlot? SlotUnderPointer() =>
        UiEvents.UnderPointer is [var top, ..] ? top.Get<InventorySlot>() : null;

    protected override void OnFrame()
    {
        if (!Devices.Released(Key.MouseLeft) || !mouseOver)
            return;
        if (binItem)
            InventoryManager.BinItem();
        else
            InventoryManager.DropCurrentItem();
    }
}
