/*
 * Shows one character model at a time and keeps the owned choice in the preferences. OnCreate
 * gives a new player coins, the default character and an emote once, then shows the stored
 * character. Choosing goes through Chooser, which calls Preview for any article and Apply only for
 * an owned one.
 */
namespace Tinkerwild.Game.Players.Appearance;

/// <summary>Chooses and sells characters, and gives a new player their start.</summary>
public sealed class SelectCharacter : Chooser
{
    private const int StartingCoins = 3000;

    public required SceneObject[] allCharacters;

    private static string Stored => Preferences.GetString(PreferenceKeys.Character, GameManager.DefaultCharacter);

    public void ShowSavedCharacter() => SetCharacterModel(Stored);

    public void SetCharacterModel(string character) =>
        GameFunctions.ShowOnly(allCharacters, Array.FindIndex(allCharacters, model => model.Name == character));

    protected override void Preview(string article) => SetCharacterModel(article);

    protected override void Apply(string article)
    {
        // Kept in its own case, unlike the ownership key, because it is compared with the names of
        // models and buttons.
        Preferences.SetString(PreferenceKeys.Character, article);
        Preferences.Save();
    }

    protected override void ShowOwnership()
    {
        base.ShowOwnership();
        // Runs after the base method, which writes each label and would otherwise overwrite this
        // one.
        buyButtons.FirstOrDefault(button => button.Article == Stored && button.IsOwned)?.label.Value = "Selected";
    }

    protected override void OnCreate()
    {
        if (!PlayerPrefs2.GetBool(PreferenceKeys.FirstRunDone))
        {
            Preferences.SetInt(PreferenceKeys.Coins, StartingCoins);
            Price.Grant(GameManager.DefaultCharacter);
            Price.Grant("salute");
            PlayerPrefs2.SetBool(PreferenceKeys.FirstRunDone, true);
            Apply(GameManager.DefaultCharacter);
        }
        ShowSavedCharacter();
    }
}
