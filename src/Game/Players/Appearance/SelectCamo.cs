/*
 * Lets the player preview camos on one weapon model at a time and stores an owned choice under
 * that weapon's name. SelectWeapon picks the model that Preview and Apply work on, so it must run
 * before either; OnCreate sees to that with the first weapon. The purchase steps come from
 * Chooser.
 */
namespace Tinkerwild.Game.Players.Appearance;

/// <summary>Chooses and sells a camo for each weapon model.</summary>
public sealed class SelectCamo : Chooser
{
    public required ApplyCamoInGame[] allWeapons;

    private ApplyCamoInGame curWeapon = null!;

    public void SelectWeapon(string weapon)
    {
        foreach (var model in allWeapons)
        {
            model.SetSavedCamo();
            // The inner = assigns: one comparison shows or hides the model and decides whether it
            // becomes current. An unknown name hides them all and leaves curWeapon as it was.
            if (model.Object.Active = model.Object.Name == weapon)
                curWeapon = model;
        }
    }

    public void SetDefault() => CanWeBuy("Default");

    protected override void Preview(string article) => curWeapon.SendCamoOverNetwork(article);

    protected override void Apply(string article)
    {
        Preferences.SetString(PreferenceKeys.Camo(curWeapon.Object.Name), article.ToLowerInvariant());
        Preferences.Save();
    }

    protected override void ShowOwnership()
    {
        base.ShowOwnership();
        foreach (var button in buyButtons)
            Log.Info(button.Article.ToLowerInvariant());
    }

    protected override void OnCreate()
    {
        Price.Grant(ApplyCamoInGame.None);
        // Fills in only the weapons without a stored camo, before SelectWeapon asks the models for
        // theirs.
        foreach (
            var key in allWeapons
                .Select(model => PreferenceKeys.Camo(model.Object.Name))
                .Where(key => Preferences.GetString(key) == "")
        )
            Preferences.SetString(key, ApplyCamoInGame.None);
        SelectWeapon(allWeapons[0].Object.Name);
    }
}
