using Tinkerwild.Content.Templates.Building;

namespace Tinkerwild.Tests.Content;

public sealed class BlockMaterialsTests
{
    /// <summary>
    /// Blocks are drawn by sheet, and a face is left out where a block of the same sheet covers it. A pane of glass
    /// covers nothing, so the solid tiles must be drawn from another sheet than the ones that show through: else the
    /// bricks behind a window are left out, and the window opens onto the inside of the wall.
    /// </summary>
    [Fact]
    public void TilesThatShowThroughAreCutOutFromASheetApartFromTheSolidOnes()
    {
        var materials = BlockMaterials.List.block_materials;
        var (bricks, glass) = (materials[0], materials[97]);

        Assert.Equal(Blending.Opaque, bricks.Blending);
        Assert.Equal(Blending.Cutout, glass.Blending);
        Assert.NotSame(bricks.Sheet, glass.Sheet);
        Assert.Same(bricks.Texture, glass.Texture);
        Assert.All(materials, material => Assert.Equal(material.Sheet!.Blending, material.Blending));
    }
}
