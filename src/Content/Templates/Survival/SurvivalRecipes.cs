/*
 * Holds two kinds of recipe: plain costs grouped under titles, and patterns laid out on a three by
 * three grid. Lists builds the costs with Make on first read, while Register publishes one factory
 * per pattern that builds its recipe when run. Both turn names into items through
 * SurvivalItems.Get, so SurvivalItems.Register must come before either is used.
 */
namespace Tinkerwild.Content.Templates.Survival;

/// <summary>What can be made of what.</summary>
public static class SurvivalRecipes
{
    /// <summary>
    /// The index is the last digit of a building part's name, or 0 when it doesn't end in a digit.
    /// A "_Preview" part ending in 2 costs 4 Stone, or 6 if its name starts with "Foundation", plus
    /// 1 Fibre. A digit above 3 would run past the end of the array, so a new tier needs an entry
    /// here.
    /// </summary>
    private static readonly string[] tierMaterials = ["Stick", "Wood", "Stone", "Metal"];
    /// <summary>
    /// Every letter used in grid needs an entry here, or the lookup throws when that recipe's
    /// factory runs. Most values are fixed materials, but "Berry" is not one of them, so
    /// SurvivalItems can only get it from a catalogue row.
    /// </summary>
    private static readonly Dictionary<char, string> gridKey = new()
    {
        ['W'] = "Wood",
        ['S'] = "Stick",
        ['O'] = "Stone",
        ['F'] = "Fibre",
        ['M'] = "Metal",
        ['H'] = "Hide",
        ['R'] = "Rope",
        ['P'] = "Plank",
        ['B'] = "Berry",
    };

    /// <summary>Rows from the top; a dot is an empty cell.</summary>
    private static readonly (string Cells, string Output, int Amount)[] grid =
    [
        ("... .W. ...", "Plank", 4),
        ("... .P. .P.", "Stick", 4),
        (".F. .F. .F.", "Rope", 2),
        ("OOO .S. .S.", "StonePickaxe", 1),
        ("OO. OS. .S.", "StoneAxe", 1),
        (".M. .M. .S.", "Sword", 1),
        (".SR S.R .SR", "Bow", 1),
        ("MMM M.M ...", "Helmet", 1),
        ("H.H HHH HHH", "Vest", 1),
        ("PP. PP. PP.", "MechanismDoor", 2),
        ("BBB FFF ...", "Cake", 1),
    ];

    /// <summary>
    /// The result is kept after the first read. The building parts are picked from
    /// SurvivalItems.All at that moment, so a read before the items are registered could not pick
    /// up parts added later.
    /// </summary>
    public static (string Title, RecipeSimple[] Recipes)[] Lists =>
        field ??= [
            (
                "Materials",
                [Make("Rope", 1, ("Fibre", 3)), Make("Plank", 2, ("Wood", 1)), Make("Stick", 4, ("Wood", 1))]
            ),
            (
                "Tools and clothes",
                [
                    Make("StoneAxe", 1, ("Stick", 2), ("Stone", 2), ("Fibre", 2)),
                    Make("StonePickaxe", 1, ("Stick", 2), ("Stone", 3), ("Fibre", 2)),
                    Make("Torch", 1, ("Stick", 1), ("Fibre", 2)),
                    Make("PickAxe", 1, ("Stick", 2), ("Metal", 4)),
                    Make("Binoculars", 1, ("Metal", 3), ("Hide", 1)),
                    Make("Helmet", 1, ("Metal", 5), ("Hide", 1)),
                    Make("Vest", 1, ("Hide", 5), ("Rope", 1)),
                    Make("Leggings", 1, ("Hide", 4), ("Rope", 1)),
                    Make("Gloves", 1, ("Hide", 2), ("Fibre", 2)),
                ]
            ),
            (
                "Weapons",
                [
                    Make("Sword", 1, ("Metal", 4), ("Stick", 1)),
                    Make("Bow", 1, ("Stick", 6), ("Rope", 2)),
                    Make("REVOLVER", 1, ("Metal", 10), ("Plank", 2)),
                    Make("AK47", 1, ("Metal", 20), ("Plank", 6)),
                    Make("SCAR1", 1, ("Metal", 24), ("Hide", 2)),
                    Make("SNIPER", 1, ("Metal", 28), ("Plank", 6), ("Rope", 2)),
                    Make("Flamethrower", 1, ("Metal", 24), ("Wood", 12)),
                    Make("GRENADE", 1, ("Metal", 10), ("Stone", 8)),
                    Make("RPG", 1, ("Metal", 48), ("Stone", 20)),
                ]
            ),
            (
                "Building",
                [
                    Make("wood1", 4, ("Wood", 1)),
                    Make("rock", 4, ("Stone", 1)),
                    Make("brick1", 4, ("Stone", 1), ("Fibre", 1)),
                    Make("metal1", 4, ("Metal", 1)),
                    Make("window", 2, ("Stone", 1), ("Stick", 1)),
                    Make("MechanismDoor", 1, ("Plank", 4)),
                    Make("MechanismDoorMetal", 1, ("Metal", 4)),
                    Make("MechanismSign", 1, ("Plank", 2), ("Stick", 1)),
                    .. SurvivalItems
                        .All.Where(item => item.name.Contains("_Preview"))
                        .Select(part =>
                            Make(
                                part.name,
                                1,
                                (
                                    tierMaterials[char.IsDigit(part.name[^1]) ? part.name[^1] - '0' : 0],
                                    part.name.StartsWith("Foundation") ? 6 : 4
                                ),
                                ("Fibre", 1)
                            )
                        ),
                ]
            ),
            (
                "Food",
                [
                    Make("Bread", 1, ("Fibre", 4)),
                    Make("Candy", 1, ("Berry", 3)),
                    Make("Sausages", 2, ("Meat", 2), ("Stick", 1)),
                    Make("Sandwich", 1, ("Bread", 2), ("Meat", 1)),
                    Make("Cake", 1, ("Bread", 2), ("Berry", 5), ("Apple", 1)),
                ]
            ),
        ];

    public static void Register()
    {
        // With the spaces removed, a pattern is nine cells read row by row: "... .W. ..." puts
        // Wood at index 4, the centre, and null in the other eight. The path ends in the output's
        // name, so two patterns for the same output would share one path. Item lookups wait inside
        // the factory, which lets the patterns be registered without loading the items.
        foreach (var (cells, output, amount) in grid)
            Assets.Add(
                TemplatePaths.GridRecipes + output,
                () =>
                    new RecipeGrid(
                        [
                            .. cells
                                .Replace(" ", "")
                                .Select(cell => cell == '.' ? null : SurvivalItems.Get(gridKey[cell])),
                        ],
                        SurvivalItems.Get(output),
                        amount
                    )
            );
    }

    /// <summary>
    /// Looks up the result and each ingredient at once, so the first read of Lists loads every item
    /// named there. Make("Rope", 1, ("Fibre", 3)) gives a recipe that turns three Fibre into one
    /// Rope. A misspelt name therefore shows up on that first read, not when the recipe is used.
    /// </summary>
    private static RecipeSimple Make(string result, int amount, params (string Item, int Amount)[] needs) =>
        new(
            [.. needs.Select(need => new RecipeSimple.Ingredient(SurvivalItems.Get(need.Item), need.Amount))],
            SurvivalItems.Get(result),
            amount
        );
}
