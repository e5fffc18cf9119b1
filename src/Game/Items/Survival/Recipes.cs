namespace Tinkerwild.Game.Items.Survival;

/// <summary>A pattern of nine cells, row by row, with null for an empty one.</summary>
public sealed record RecipeGrid(ItemSO?[] cells, ItemSO output, int outputAmount);

/// <summary>Up to four ingredients, anywhere in the inventory.</summary>
public sealed record RecipeSimple(RecipeSimple.Ingredient[] ingredients, ItemSO result, int resultAmount = 1)
{
    public sealed record Ingredient(ItemSO item, int amount);
}
