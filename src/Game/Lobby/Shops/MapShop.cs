/*
 * Offers locked maps and sells them for coins. Offer puts the map in curMap, finds its price for
 * curCost and opens the panel if the player can pay; BuyMap works from those two fields, so an
 * offer must come first. Ownership is one preference per map, which the map buttons read back to
 * show or hide their price.
 */
namespace Tinkerwild.Game.Lobby.Shops;

/// <summary>Sells maps for coins.</summary>
public sealed class MapShop : Component
{
    public required string[] mapsUnlockedByDefault;
    public required LockMapButton[] lockableMapButtons;
    public required Image mapLockedPanelImage;
    public required SceneObject mapLockPanel;
    public required Text priceText;
    public string curMap = "";
    public float curCost;

    public void Offer(string map)
    {
        curMap = map;
        ShowMapLockedPanel();
    }

    public void ShowMapLockedPanel()
    {
        // Case is ignored because ServerButton offers names in lower case. If several buttons
        // match, the last sets the price.
        curCost =
            lockableMapButtons
                .LastOrDefault(button => button.map.Equals(curMap, StringComparison.OrdinalIgnoreCase))
                ?.priceFloat
            ?? curCost;
        // Without enough coins no panel opens. The cast drops any fraction, here as in the text
        // and the payment, so 99.9 costs 99.
        if (!Wallet.CanAfford((int)curCost))
            return;
        mapLockedPanelImage.Sprite = Assets.Find<Sprite>(
            TemplatePaths.MapImages + GameFunctions.UppercaseFirst(curMap.ToLowerInvariant())
        );
        priceText.Value = $"Unlock this map for {(int)curCost} coins?";
        mapLockPanel.Active = true;
    }

    public void BuyMap()
    {
        // Ownership is tested before TryPay, so an owned map is not paid for again.
        if (PlayerPrefs2.GetBool(PreferenceKeys.UnlockedMap(curMap)) || !Wallet.TryPay((int)curCost))
            return;
        PlayerPrefs2.SetBool(PreferenceKeys.UnlockedMap(curMap), true);
        CheckButtonsAreUnlocked();
    }

    public void CheckButtonsAreUnlocked() => Array.ForEach(lockableMapButtons, button => button.CheckIfMapUnlocked());

    protected override void OnCreate() =>
        Array.ForEach(mapsUnlockedByDefault, map => PlayerPrefs2.SetBool(PreferenceKeys.UnlockedMap(map), true));

    /// <summary>
    /// Rereads ownership at each physics step, so the buttons follow the preferences however a map
    /// was unlocked.
    /// </summary>
    protected override void OnPhysicsStep() => CheckButtonsAreUnlocked();
}
