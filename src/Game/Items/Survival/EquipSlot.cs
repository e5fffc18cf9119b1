/*
 * Keeps a model on the local avatar in step with the slot's item. Hotbar calls Equip every frame,
 * which compares the item with worn and replaces the model only when needed, while SetUI draws a
 * faint default picture in an empty slot.
 */
namespace Tinkerwild.Game.Items.Survival;

/// <summary>A slot for one part of the body; the local avatar wears what is in it.</summary>
public sealed class EquipSlot : InventorySlot
{
    public required string equipParentName;
    public required Sprite defaultSprite;

    private SceneObject? equipInstance;
    private ItemSO? worn;

    public void Equip()
    {
        // A matching item is not enough: if its model has gone, for instance with the old avatar,
        // it is put on again.
        if (worn == currentItem && (worn == null || equipInstance.Exists()))
            return;
        equipInstance.OrNull()?.Destroy();
        (worn, equipInstance) = (currentItem, null);
        if (worn?.equipPrefab == null || GameManager.Avatar is not { } avatar)
            return;
        if (FindObject.Find(avatar.Object, equipParentName) is { } equipParent)
            equipInstance = Scene.Instantiate(worn.equipPrefab, equipParent);
        else
            Log.Error("Was unable to find equipParent, check equipParentName is correct");
    }

    protected override void SetUI()
    {
        base.SetUI();
        if (currentItem == null)
            (itemImage.Enabled, itemImage.Sprite, itemImage.Color) = (
                true,
                defaultSprite,
                Color.White.WithAlpha(0.25f)
            );
    }
}
