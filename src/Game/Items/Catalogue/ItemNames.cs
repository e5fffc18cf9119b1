/*
 * Readable cuts a resource name into words at prefixes, underscores and changes of case or digit,
 * swaps the words found in a spelling table, passes the rest through UppercaseFirst and joins them
 * with spaces.
 */
using System.Text.RegularExpressions;

namespace Tinkerwild.Game.Items.Catalogue;

/// <summary>Turns resource names, which saves and peers rely on and which so cannot change, into words for a player.</summary>
public static partial class ItemNames
{
    private static readonly Dictionary<string, string> spelling = new(StringComparer.OrdinalIgnoreCase)
    {
        ["krisha"] = "Roof",
        ["uzor"] = "Pattern",
        ["garazh"] = "Shutter",
        ["kamni"] = "Pebbles",
        ["netherrack"] = "Ember Rock",
        ["hellowin"] = "Pumpkin",
        ["grafity"] = "Graffiti",
        ["squar"] = "Square",
        ["leafs"] = "Leaves",
        ["grounddirt"] = "Dirt",
        ["newyear"] = "Present",
        ["celing"] = "Ceiling",
        ["barrsier"] = "Barrier",
        ["barriser"] = "Barrier",
        ["barierk"] = "Barrier",
        ["barier"] = "Barrier",
        ["sikgn"] = "Sign",
        ["signkk"] = "Sign",
        ["signn"] = "Sign",
        ["takpe"] = "Tape",
        ["likkght"] = "Light",
        ["fencee"] = "Fence",
        ["housel"] = "Cottage",
        ["human"] = "Monument",
        ["revolver"] = "Revolver",
        ["sniper"] = "Sniper",
        ["grenade"] = "Grenade",
    };

    public static string Readable(string name)
    {
        // A leading s_ becomes Base_, so s_stone splits into Base and stone; another name keeps
        // only what follows its last dot. Gaps at the start or side by side leave empty strings,
        // which are dropped.
        var words = Gaps()
            .Split(name.StartsWith("s_") ? $"Base{name[1..]}" : name.Split('.')[^1])
            .Where(word => word != "");
        return string.Join(
            ' ',
            words.Select(word => spelling.GetValueOrDefault(word) ?? GameFunctions.UppercaseFirst(word))
        );
    }

    /// <summary>
    /// PropTable2Red splits into Table, 2 and Red; the three type prefixes are cut only at the
    /// start.
    /// </summary>
    [GeneratedRegex("^(?:Prop|Vehicle|Mechanism)|_Preview|_|(?<=[a-z])(?=[A-Z0-9])|(?<=[0-9])(?=[A-Z])")]
    private static partial Regex Gaps();
}
