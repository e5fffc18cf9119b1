namespace Tinkerwild.Game.Core;

/// <summary>Booleans in the preference store, kept as 1 and 0.</summary>
public static class PlayerPrefs2
{
    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key) => Preferences.GetInt(key) == 1;
}
