namespace Tinkerwild.Game.Items.Survival;

/// <summary>One ingredient of the selected recipe, greyed while there is too little of it.</summary>
public sealed class IngredientSlotSimple : InventorySlot
{
    public bool ingredientsAvailable;

    protected override void SetUI()
    {
        base.SetUI();
        (borderImage.Color, itemImage.Color) =
            ingredientsAvailable && currentItem != null
                ? (Color.From(currentItem.itemBorderColor.ToVector() / 2), Color.White)
                : (Color.Black, Color.Grey);
    }
}
