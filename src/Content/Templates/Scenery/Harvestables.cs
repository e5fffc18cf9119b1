namespace Tinkerwild.Content.Templates.Scenery;

/// <summary>What a survivor gathers from: bushes by hand, trees with an axe, rocks with a pickaxe.</summary>
public static class Harvestables
{
    /// <summary>Both of its balls are solid, for a swing at either must reach it.</summary>
    private static readonly Model bush = new ModelBuilder()
        .Ball(Leaf, (1.7, 1.5, 1.6), (0, 0.6, 0), rough: 0.25)
        .Ball(Forest, (1.1, 0.9, 1.1), (0.6, 0.35, 0.3), rough: 0.25)
        .Detail()
        .Ring(9, (twig, i) => twig.Ball(Purple, 0.08, (0, 0.55 + i % 3 * 0.22, 0.8 - i % 3 * 0.1)))
        .Build("Bush");

    /// <summary>The tools that fell trees and break rocks, by their models' names.</summary>
    public const string Axe = "StoneAxe",
        Pickaxe = "StonePickaxe";

    /// <summary>The harvestable form of a tree or rock of the catalogue; none for other props.</summary>
    public static SceneObject? Grown(string prop) =>
        prop.StartsWith("Rock") ? Rock(prop)
        : prop.StartsWith("Tree") && prop != "TreeStump" ? Tree(prop)
        : null;

    public static SceneObject Tree(string model) =>
        Create(PropModels.All[model].Model, Axe, 30, Sfx.Chop, ("Wood", 6, 10), ("Stick", 1, 3), ("Apple", 0, 1));

    public static SceneObject Rock(string model) =>
        Create(PropModels.All[model].Model, Pickaxe, 40, Sfx.Mine, ("Stone", 6, 10), ("Metal", 2, 4));

    public static SceneObject Bush() =>
        Create(
            bush,
            WeaponNumbers.HandsName,
            12,
            Sfx.Rustle,
            ("Stick", 2, 3),
            ("Fibre", 3, 5),
            ("Berry", 1, 3),
            ("Stone", 1, 2)
        );

    private static SceneObject Create(
        Model model,
        string tool,
        float health,
        SoundClip sound,
        params (string Item, int Min, int Max)[] drops
    )
    {
        var look = model.Create(solid: false);
        return model
            .AddSolids(new SceneObject(model.Name).WithChildren(look))
            .With(
                new NetworkView(),
                new SoundSource(),
                new Destructable
                {
                    model = look,
                    harvestItemName = tool,
                    maxHealth = health,
                    damagedSound = sound,
                    destroySound = Sfx.Break,
                    itemDrops = [.. drops.Select(drop => (SurvivalItems.Get(drop.Item), drop.Min, drop.Max))],
                }
            );
    }
}
