/*
 * Saves the button's weapon name in the preferences and marks the button that matches it.
 * MiniGameManager.ApplySavedWeapons later looks that name up in Weapons for the item to hand out,
 * so weapon has to be one of its keys.
 */
namespace Tinkerwild.Game.Lobby.Match;

/// <summary>A button that chooses the weapon a team match starts with.</summary>
public sealed class SetLoadOut : Component
{
    public const string DefaultWeapon = "AK47";

    public static readonly IReadOnlyDictionary<string, int> Weapons = new Dictionary<string, int>
    {
        ["Scar"] = 3,
        ["AK47"] = 4,
        ["Sniper"] = 6,
        ["Flamethrower"] = 9,
        ["Bow"] = 10,
    };

    public required Color SelectedColor,
        UnselectedColor;
    public required string weapon;

    public void SetPrimaryWeapon()
    {
        Preferences.SetString(PreferenceKeys.PrimaryWeapon, weapon);
        // Repaints the whole group, because the button chosen before must lose its colour.
        Object.Parent!.GetAllInChildren<SetLoadOut>().ForEach(button => button.OnStart());
    }

    protected override void OnStart() =>
        Require<Image>().Color =
            Preferences.GetString(PreferenceKeys.PrimaryWeapon, DefaultWeapon) == weapon
                ? SelectedColor
                : UnselectedColor;
}
