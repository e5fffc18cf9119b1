namespace Tinkerwild.Game.Items.Survival;

/// <summary>Offers whatever the pattern in its nine cells makes.</summary>
public sealed class CraftingMenuGrid : Component
{
    public required PickUpOnlySlot resultSlot;
    public required GridSlot[] craftingSlots;

    private RecipeGrid[] recipes = [];

    public void CheckRecipes()
    {
        var currentRecipe = Array.Find(
            recipes,
            recipe => recipe.cells.SequenceEqual(craftingSlots.Select(slot => slot.currentItem))
        );
        resultSlot.SetItemInSlot(currentRecipe?.output, currentRecipe?.outputAmount ?? 0);
    }

    public void RemoveIngredients()
    {
        Array.ForEach(craftingSlots, slot => slot.RemoveAmount(1));
        CheckRecipes();
    }

    protected override void OnCreate() =>
        (resultSlot.onGrab, recipes) = (
            RemoveIngredients,
            [.. Assets.Paths<RecipeGrid>(TemplatePaths.GridRecipes).Select(Assets.Load<RecipeGrid>)]
        );

    protected override void OnFrame() => CheckRecipes();
}
