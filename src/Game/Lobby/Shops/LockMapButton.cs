namespace Tinkerwild.Game.Lobby.Shops;

/// <summary>A map's button, which wears a price until the map is bought.</summary>
public sealed class LockMapButton : Component
{
    public required string map;
    public required SceneObject priceTag;
    public required float priceFloat;

    public void CheckIfMapUnlocked() =>
        priceTag.Active = !(Require<Button>().Interactable = PlayerPrefs2.GetBool(PreferenceKeys.UnlockedMap(map)));

    public void BuyMap()
    {
        if (!Require<Button>().Interactable)
            Scene.Find<MapShop>()!.Offer(map);
    }

    protected override void OnActivate() => CheckIfMapUnlocked();
}
