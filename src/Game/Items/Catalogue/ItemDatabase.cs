namespace Tinkerwild.Game.Items.Catalogue;

/// <summary>The catalogue of everything the game hands out, places or spawns. A lookup takes the first match.</summary>
public sealed class ItemDatabase : Component
{
    public const int CreativeOpenerId = 0;

    public readonly List<Item> items = [];

    public Item? Find(int id) => items.Find(item => item.item_id == id);

    public Item? Find(string name) => items.Find(item => item.item_name == name);

    protected override void OnCreate() => items.AddRange(CatalogueRows.All());
}
