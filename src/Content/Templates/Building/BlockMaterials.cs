namespace Tinkerwild.Content.Templates.Building;

/// <summary>The block tiles on one sheet, so that a whole building is drawn at once.</summary>
public static class BlockMaterials
{
    private const int Tile = 32,
        PerRow = 16;

    public static MaterialList List => field ??= Create();

    private static MaterialList Create()
    {
        var texture = new Texture(Tile * PerRow, Tile * PerRow) { Smooth = false };

        // Tiles that show through somewhere are cut out; the rest are drawn solid, which lets the graphics card skip
        // what lies behind a nearer face before shading it. Each kind is drawn at once as a sheet of its own.
        var solid = new Material { Texture = texture, Blending = Blending.Opaque };
        var cutOut = new Material { Texture = texture, Blending = Blending.Cutout };
        return new MaterialList([
            .. Enumerable
                .Range(0, BlockTiles.Count)
                .Select(number =>
                {
                    var (tile, left, top) = (BlockTiles.Paint(number), number % PerRow * Tile, number / PerRow * Tile);
                    for (var i = 0; i < Tile * Tile; i++)
                        texture[left + i % Tile, top + i / Tile] = tile.Pixels[i];
                    var sheet = tile.Pixels.Any(pixel => pixel.A < byte.MaxValue) ? cutOut : solid;

                    // Staying a little inside the tile keeps its neighbours from showing along the edges.
                    return new Material
                    {
                        Texture = texture,
                        Blending = sheet.Blending,
                        Sheet = sheet,
                        TextureScale = new Vector2(Tile - 1f) / texture.Width,
                        TextureOffset = new Vector2(left + 0.5f, top + 0.5f) / texture.Width,
                    };
                }),
        ]);
    }
}
