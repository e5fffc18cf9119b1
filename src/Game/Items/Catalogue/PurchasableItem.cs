/*
 * On start the button shows its item's name, icon, price and lock. BuyPanel takes an item that
 * costs nothing now, or else opens the shared purchase panel with Buy as its handler. Buy pays,
 * then hands over the item or records a lasting unlock, depending on PaidEachTime, and refreshes
 * the coin text and the lock.
 */
namespace Tinkerwild.Game.Items.Catalogue;

/// <summary>A catalogue button: it takes its item, or offers it for coins.</summary>
public sealed class PurchasableItem : Component
{
    public required SceneObject Lock,
        interactableMarker;
    public required Text CostText,
        NameText;
    public required Image item_image;
    public required Color lockedColor,
        unlockedColor;
    /// <summary>
    /// CreativeMenu assigns this right after creating the button; it must be set before OnStart,
    /// which reads it.
    /// </summary>
    public Item item = null!;

    private bool PaidEachTime =>
        item.item_type is Item.ItemType.Weapon or Item.ItemType.Food or Item.ItemType.BuildPrefab;
    private bool IsUnlocked => PlayerPrefs2.GetBool(PreferenceKeys.UnlockedItem(item.item_name!));
    /// <summary>
    /// A block priced at 50 costs until it is unlocked, a weapon priced at 50 costs each time, and
    /// a price of 0 is free.
    /// </summary>
    private bool Costs => item.item_price > 0 && (PaidEachTime || !IsUnlocked);

    public void CheckIfLocked()
    {
        Lock.Active = Costs;
        item_image.Color = Costs && !PaidEachTime ? lockedColor : unlockedColor;
    }

    public void CheckIfInteractable() => interactableMarker.Active = item.isInteractable;

    public void BuyPanel()
    {
        if (!Costs)
        {
            Take();
            return;
        }
        var hud = GuiManager.Instance;
        (hud.ItemBuyPanel.Active, hud.ItemBuyPanelImage.Sprite) = (true, item.item_icon);
        (hud.PurchaseButton.Object.Active, hud.PurchaseButton.Clicked) = (Wallet.CanAfford(item.item_price), Buy);
        hud.ItemBuyText.Value = Wallet.CanAfford(item.item_price)
            ? $"Are you sure you want to purchase this for {item.item_price}{(IsUnlocked ? " ?" : " coins?")}"
            : "You cannot afford this.";
    }

    public void Buy()
    {
        // A second call after an unlock stops here, as Costs is then false, and a failed payment
        // leaves the panel open.
        if (!Costs || !Wallet.TryPay(item.item_price))
            return;
        var hud = GuiManager.Instance;
        hud.ItemBuyPanel.Active = false;
        hud.Require<SoundSource>().PlayOnce(hud.purchaseSound);
        // What the hotbar has no room for is not paid for.
        if (PaidEachTime && !Take())
            Wallet.Add(item.item_price);
        else if (!PaidEachTime)
            PlayerPrefs2.SetBool(PreferenceKeys.UnlockedItem(item.item_name!), true);
        GuiManager.UpdateCoinText();
        CheckIfLocked();
    }

    protected override void OnStart()
    {
        NameText.Value = ItemNames.Readable(item.item_name!);
        (item_image.Sprite, CostText.Value) = (item.item_icon, $"{item.item_price}");
        CheckIfLocked();
        CheckIfInteractable();
    }

    private bool Take()
    {
        if (!CreativeMenu.ClickItem(item))
            return false;
        Require<BuildTypeButton>().SelectType();
        // The stack may have gone into another slot, so building starts at once only if the
        // selected slot holds a house part.
        if (
            item.item_type == Item.ItemType.BuildPrefab
            && Inventory.Instance.GetCurrentItem().item_type == Item.ItemType.BuildPrefab
        )
            Inventory.Instance.UseCurrentSlot();
        return true;
    }
}
