/*
 * Offers its contents through the GUI's shared take button while the local avatar stands in the
 * trigger, and gives them out when that button is clicked. TakeItem picks the route: the survival
 * bag, the creative menu for a weapon, or the ordinary inventory. Once the items are handed over,
 * a remote call has the master destroy the object; the same call follows a timeout unless
 * dontDestroy is set.
 */
namespace Tinkerwild.Game.Items.Pickups;

/// <summary>Something lying in the world that the take button turns into items.</summary>
public sealed class ItemDrop : NetworkComponent
{
    public required ItemSO itemDropTamblor;
    public required int itemIdFromDataBase,
        randomAmountMin,
        randomAmountMax;
    public required SoundClip pickUpSound;
    public bool dontDestroy;
    public float destroyTime = 120;

    private bool taken;
    private Action? take;

    private static Button TakeButton => GuiManager.Instance.itenTakeButton;

    public void AttachButtonListeners() => (TakeButton.Object.Active, TakeButton.Clicked) = (true, take ??= TakeItem);

    public void TakeItem()
    {
        // The + 1 brings randomAmountMax itself into the roll: 1 and 3 become Range(1, 4), giving
        // 1 to 3.
        var amount = Chance.Range(randomAmountMin, randomAmountMax + 1);
        if (RoomProperties.IsSurvival)
        {
            if (InventoryManager.AddItemToInventory(itemDropTamblor, amount) is > 0 and var left)
                InventoryManager.DropItem(itemDropTamblor, left, false);
        }
        else if (CreativeMenu.GetItem(itemIdFromDataBase) is { item_type: Item.ItemType.Weapon } weapon)
            CreativeMenu.ClickItem(weapon);
        else if (itemIdFromDataBase != 0 && !Inventory.Instance.AddItemAmount(itemIdFromDataBase, amount))
            return;
        (taken, TakeButton.Object.Active) = (true, false);
        GameManager.Avatar?.audio_source.PlayOnce(pickUpSound);
        Remove();
    }

    [RemoteCall]
    public void NetworkDestroyItemDrop() => Network.Destroy(Object);

    protected override void OnCreate()
    {
        if (!dontDestroy)
            After(destroyTime, Remove);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (!taken && GameManager.IsLocalAvatar(other))
            AttachButtonListeners();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (GameManager.IsLocalAvatar(other))
            OnDestroy();
    }

    protected override void OnDestroy()
    {
        // The button is shared, so it is hidden only while its click still belongs to this drop.
        if (take != null && TakeButton.Clicked == take)
            TakeButton.Object.Active = false;
    }

    private void Remove() => netView.Call(nameof(NetworkDestroyItemDrop), Target.Master);
}
