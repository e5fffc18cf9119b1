/*
 * Builds the survival items and publishes each under its own asset path. Register gathers them
 * from three sources, the fixed materials, the clothes and the catalogue rows that IsCarried
 * accepts, into one shared list that All exposes. Get finds an item by name through Assets, so
 * Register has to run first. SurvivalRecipes depends on both All and Get.
 */
namespace Tinkerwild.Content.Templates.Survival;

/// <summary>Everything a survivor can carry.</summary>
public static class SurvivalItems
{
    private static readonly string[] materials = ["Wood", "Stick", "Stone", "Fibre", "Metal", "Hide", "Rope", "Plank"];
    private static readonly (string Name, ItemSO.Type Slot)[] clothes =
    [
        ("Helmet", ItemSO.Type.Head),
        ("Vest", ItemSO.Type.Torso),
        ("Leggings", ItemSO.Type.Legs),
        ("Gloves", ItemSO.Type.Hand),
    ];
    private static readonly string[] blocks = ["wood1", "rock", "brick1", "metal1", "window"];
    private static readonly List<ItemSO> all = [];

    public static IReadOnlyList<ItemSO> All => all;

    public static ItemSO Get(string name) => Assets.Load<ItemSO>(TemplatePaths.SurvivalItems + name);

    /// <summary>
    /// Entries are appended and the list is never cleared, so a second call would list the items
    /// twice.
    /// </summary>
    public static void Register(IEnumerable<Item> catalogue)
    {
        foreach (var name in materials.Concat(clothes.Select(piece => piece.Name)))
            Icons.Add(name, () => ItemModels.Get(name).Create(solid: false));
        all.AddRange(materials.Select(name => new ItemSO(name, Icons.Of(name)) { itemBorderColor = Ink.Muted }));
        // equipPrefab is a delegate, so the outfit is created when something is invoked to wear
        // it, not during registration.
        all.AddRange(
            clothes.Select(piece => new ItemSO(piece.Name, Icons.Of(piece.Name))
            {
                type = piece.Slot,
                stackLimit = 1,
                itemBorderColor = Sky,
                equipPrefab = () => Outfits.Get(piece.Name).Create(solid: false).With(new Garment()),
            })
        );
        all.AddRange(
            catalogue
                .Where(IsCarried)
                .Select(row =>
                    row.item_type == Item.ItemType.Weapon
                        ? new ItemSO(row.item_name!, Icons.Of(row.item_name!), row.item_id)
                        {
                            type = ItemSO.Type.Weapon,
                            stackLimit = 1,
                            itemBorderColor = Orange,
                        }
                        : new ItemSO(row.item_name!, Icons.Of(row.item_name!), row.item_id)
                        {
                            itemBorderColor = row.item_type == Item.ItemType.Food ? Lime : Pine,
                        }
                )
        );
        // Each factory returns the instance already in the list, so what is published and what All
        // shows are the same objects.
        all.ForEach(item => Assets.Add(TemplatePaths.SurvivalItems + item.name, () => item));
    }

    /// <summary>
    /// Food, mechanisms and build prefabs pass by type alone. Weapons pass unless they are the
    /// gravity gun, and blocks only when named in blocks, so a block row "rock" is kept while an
    /// unlisted one is dropped.
    /// </summary>
    private static bool IsCarried(Item row) =>
        row.item_type is Item.ItemType.Food or Item.ItemType.Mechanism or Item.ItemType.BuildPrefab
        || (row.item_type == Item.ItemType.Weapon && row.weapon_number != WeaponNumbers.GravityGun)
        || (row.item_type == Item.ItemType.Block && blocks.Contains(row.item_name));
}
