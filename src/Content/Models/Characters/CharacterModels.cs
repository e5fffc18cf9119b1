namespace Tinkerwild.Content.Models.Characters;

/// <summary>The characters' models by name. All share one <see cref="Rig"/>, stand on y = 0 and face +z.</summary>
public static class CharacterModels
{
    private static readonly CharacterDesign[] designs = Wardrobe.Designs;
    private static readonly Dictionary<string, Lazy<Model>> bodies = designs.ToDictionary(
        design => design.Name,
        design => new Lazy<Model>(design.Body)
    );
    private static readonly Dictionary<string, Lazy<Model>> forearms = designs.ToDictionary(
        design => design.Name,
        design => new Lazy<Model>(design.FirstPersonForearm)
    );

    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(designs, design => design.Name);

    public static Model Get(string name) => bodies[name].Value;

    /// <summary>The arm seen in first person: the fist is at the origin and the elbow lies along -z.</summary>
    public static Model Forearm(string name) => forearms[name].Value;
}
