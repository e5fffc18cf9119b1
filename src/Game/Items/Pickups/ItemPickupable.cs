/*
 * Carries a survival stack as network data, which each client unpacks in OnCreate in the order
 * Create packed it: amount, then item name. The client whose avatar enters stores what fits, then
 * tells the others either the remainder or that the stack is gone.
 */
namespace Tinkerwild.Game.Items.Pickups;

/// <summary>A survival stack on the ground; walking into it takes as much as fits.</summary>
public sealed class ItemPickupable : NetworkComponent
{
    public required Image picture;
    public required SoundClip pickupSound;
    public ItemSO? itemSO;
    public int itemAmount;

    public static void Create(ItemSO item, int amount, Vector3 position) =>
        Network.Instantiate(TemplatePaths.Pickup, position, Quaternion.Identity, amount, item.name);

    public void SetUpPickupable(ItemSO? item, int amount) =>
        (itemSO, itemAmount, picture.Sprite, picture.Enabled) = (item, amount, item?.itemSprite, item != null);

    [RemoteCall]
    public void NetworkDestroyPickUp()
    {
        // Emptying it on each receiving client stops another pickup before the owner's destroy
        // arrives.
        SetUpPickupable(null, 0);
        if (netView.IsMine)
            Network.Destroy(Object);
    }

    /// <summary>
    /// The minimum lets a stack only shrink, whatever amount arrives.
    /// </summary>
    [RemoteCall]
    public void Remains(int amount) => itemAmount = Math.Min(itemAmount, amount);

    protected override void OnCreate() => SetUpPickupable(ItemSO.Named(netView.DataAt(1, "")), netView.DataAt(0, 0));

    protected override void OnTriggerEntered(Collider other)
    {
        if (itemSO == null || !RoomProperties.IsSurvival || !GameManager.IsLocalAvatar(other))
            return;
        var left = InventoryManager.AddItemToInventory(itemSO, itemAmount);
        // Nothing fitted, so the stack stays unchanged and silent.
        if (left == itemAmount)
            return;
        Speakers.PlayAt(pickupSound, Transform.Position);
        if (left > 0)
            netView.Call(nameof(Remains), Target.AllBuffered, new Supersedes(nameof(Remains)), left);
        else
            netView.Call(nameof(NetworkDestroyPickUp), Target.All);
    }
}
