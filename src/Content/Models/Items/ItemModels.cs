namespace Tinkerwild.Content.Models.Items;

/// <summary>Everything but weapons and blocks that can lie on the ground or sit in a slot.</summary>
public static class ItemModels
{
    private static readonly ModelShelf Shelf = new ModelShelf().AddFood().AddMaterials().AddGear();

    public static IEnumerable<string> Names => Shelf.Names;

    public static Model Get(string name) => Shelf.Get(name);
}
