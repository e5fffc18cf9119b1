namespace Tinkerwild.Game.World.Blocks;

public sealed partial class BuildManager
{
    /// <summary>What can be placed on the grid. The names are part of template paths and saved worlds.</summary>
    public enum BlockType
    {
        x1x2x,
        x2x1x,
        x2x1x2x,
        x2x2x,
        x4x2x,
        x4x1x2x,
        x4x1x,
        x4x1x4x,
        Door,
        Sign,
        HalfBlock,
        StairsBlock,
    }
}
