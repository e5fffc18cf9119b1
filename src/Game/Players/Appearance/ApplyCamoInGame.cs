namespace Tinkerwild.Game.Players.Appearance;

/// <summary>Paints a weapon model with the camo chosen for its name.</summary>
public sealed class ApplyCamoInGame : Component
{
    public const string None = "default";

    /// <summary>The surfaces that take the paint.</summary>
    public required MeshRenderer[] MeshRenderers;
    public string curCamo = None;

    public void SetSavedCamo() => SendCamoOverNetwork(Preferences.GetString(PreferenceKeys.Camo(Object.Name), None));

    /// <summary>Wears the named camo; an unknown one leaves the model its own colours.</summary>
    public void SendCamoOverNetwork(string camo)
    {
        var material = Assets.Find<Material>(
            TemplatePaths.Camos + (curCamo = camo).Replace(" (Instance)", "").ToLowerInvariant()
        );
        foreach (var surface in MeshRenderers)
            surface.Material = material ?? Material.Plain;
    }
}
