namespace Tinkerwild.Game.Items.Survival;

/// <summary>Offers whatever the pattern in its nine cells makes.</summary>
public sealed class CraftingMenuGrid : Component
{
    public required PickUpOnlySlot resultSlot;
    public required GridSlot[] craftingSlots;

    private RecipeGrid[] recipes = [];
    private Predicate<RecipeGrid>? matches;

    public void CheckRecipes()
    {
        var currentRecipe = Array.Find(recipes, matches ??= Matches);
        resultSlot.SetItemInSlot(currentRecipe?.output, currentRecipe?.outputAmount ?? 0);
    }

    public void RemoveIngredients()
    {
        Array.ForEach(craftingSlots, slot => slot.RemoveAmount(1));
        CheckRecipes();
    }

    protected override void OnCreate() =>
        (resultSlot.onGrab, resultSlot.beforeGrab, recipes) = (
            RemoveIngredients,
            CheckRecipes,
            [.. Assets.Paths<RecipeGrid>(TemplatePaths.GridRecipes).Select(Assets.Load<RecipeGrid>)]
        );

    // The result must never show what the cells made before the grid was closed, not even for a frame.
    protected override void OnActivate() => CheckRecipes();

    protected override void OnDeactivate() => resultSlot.SetItemInSlot(null, 0);

    protected override void OnFrame() => CheckRecipes();

    private bool Matches(RecipeGrid recipe)
    {
        for (var i = 0; i < craftingSlots.Length; i++)
        {
            if (craftingSlots[i].currentItem != recipe.cells[i])
                return false;
        }
        return true;
    }
}
