/*
 * Builds one clickable cell per recipe on creation; a click makes that recipe current through
 * ShowRecipe. From then on CheckIngredients compares it with the bag each frame and fills or
 * empties the result slot. Grabbing the result runs RemoveIngredients, which pays for it from the
 * bag.
 */
namespace Tinkerwild.Game.Items.Survival;

/// <summary>Lists recipes by category, and offers the selected one while its ingredients are in the inventory.</summary>
public sealed class CraftingMenuSimple : Component
{
    public required (RecipeSimple[] Recipes, SceneObject Parent)[] categories;
    public required IngredientSlotSimple[] ingredientSlots;
    public required PickUpOnlySlot resultSlot;
    public required Template inventorySlotPrefab;
    public required Text recipeName;
    public required Color selectedColor;

    /// <summary>
    /// Null until the first click on a recipe; CheckIngredients does nothing until then.
    /// </summary>
    private RecipeSimple? currentRecipe;
    private (Image Face, Color Color)? selected;

    public void ShowRecipe(SceneObject cell, RecipeSimple recipe)
    {
        // The old cell gets its colour back before the new one's is read. Otherwise clicking the
        // same recipe twice would save selectedColor as its normal colour.
        selected?.Face.Color = selected.Value.Color;
        selected = (cell.Require<Image>(), cell.Require<Image>().Color);
        (currentRecipe, selected.Value.Face.Color, recipeName.Value, resultSlot.Object.Active) = (
            recipe,
            selectedColor,
            ItemNames.Readable(recipe.result.name),
            true
        );
        foreach (var (i, slot) in ingredientSlots.Index())
        {
            // The assignment doubles as the test: with two ingredients, slots 0 and 1 are shown
            // and filled, and the rest are hidden.
            if (slot.Object.Active = i < recipe.ingredients.Length)
                slot.SetItemInSlot(recipe.ingredients[i].item, recipe.ingredients[i].amount);
        }
    }

    public void CheckIngredients()
    {
        if (currentRecipe == null)
            return;
        var complete = true;
        // The &= does not short-circuit, so every ingredient's slot is marked even after one has
        // been found missing.
        foreach (var (i, ingredient) in currentRecipe.ingredients.Index())
            complete &= ingredientSlots[i].ingredientsAvailable = InventoryManager.CheckItem(
                ingredient.item,
                ingredient.amount
            );
        resultSlot.SetItemInSlot(currentRecipe.result, complete ? currentRecipe.resultAmount : 0);
    }

    public void RemoveIngredients()
    {
        Array.ForEach(
            currentRecipe!.ingredients,
            ingredient => InventoryManager.RemoveItemFromInventory(ingredient.item, ingredient.amount)
        );
        // Checked at once, so that the result is not offered again on ingredients just spent.
        CheckIngredients();
    }

    protected override void OnCreate()
    {
        resultSlot.onGrab = RemoveIngredients;
        foreach (var (recipes, parent) in categories)
            createRecipeList(recipes, parent);
    }

    protected override void OnFrame() => CheckIngredients();

    private void createRecipeList(RecipeSimple[] recipes, SceneObject recipesParent)
    {
        foreach (var recipe in recipes)
        {
            var cell = Scene.Instantiate(inventorySlotPrefab, recipesParent);
            cell.Name = $"Recipe {recipe.result.name}";
            cell.Require<InventorySlot>().SetItemInSlot(recipe.result, recipe.resultAmount);
            cell.Add(new Button { Clicked = () => ShowRecipe(cell, recipe) });
        }
    }
}
