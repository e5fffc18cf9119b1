namespace Tinkerwild.Game.World.Blocks;

/// <summary>Gives the held block a shape, and closes the catalogue. Half blocks and stairs keep their own.</summary>
public sealed class BuildTypeButton : Component
{
    public BuildManager.BlockType type;

    public void SelectType()
    {
        if (Inventory.Instance.GetCurrentItem() is { item_type: Item.ItemType.Block } held)
            Inventory.Instance.SetBuildType(held.block_type == BuildManager.BlockType.x1x2x ? type : held.block_type);
        GuiManager.Show(false, HudNames.CreativeMenu);
    }
}
