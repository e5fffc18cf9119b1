namespace Tinkerwild.Game.Items.Survival;

/// <summary>Opens the crafting grid to a player who stands near it with the inventory open.</summary>
public sealed class CraftingTable : Component
{
    public float radius = 5;

    public static bool AnyInReach() =>
        GameManager.Avatar is { } player
        && Scene
            .FindAll<CraftingTable>()
            .Any(table => Vector3.Distance(table.Transform.Position, player.Transform.Position) < table.radius);
}
