namespace Tinkerwild.Game.World.Blocks;

/// <summary>The blocks' materials by texture number.</summary>
public sealed record MaterialList(IReadOnlyList<Material> block_materials);
