namespace Tinkerwild.Game.Lobby.Options;

/// <summary>Switches the shadows of the sun beside it.</summary>
public sealed class ShadowHelper : Component
{
    public void ActiveShadow(bool on) => Require<Light>().CastsShadows = on;

    protected override void OnCreate()
    {
        if (Preferences.Has(PreferenceKeys.Shadow))
            ActiveShadow(PlayerPrefs2.GetBool(PreferenceKeys.Shadow));
    }
}
