/*
 * Keeps the player's answer about personalised ads in the preferences and holds the two cameras
 * used around a rewarded ad. AdConsent builds on it: its override stores the answer here first,
 * then reads it back for the ad service.
 */
namespace Tinkerwild.Game.Lobby.Shops;

/// <summary>Stores the player's answer about personalised ads, without telling the service.</summary>
public class LegacyAdScript : Component
{
    public required SceneObject starsParticalsCamera,
        mainCamera;

    public static void OpenActivityPage() => Browser.Open(Links.Activity);

    public static void OpenAdSettingsPage() => Browser.Open(Links.AdSettings);

    /// <summary>
    /// Two flags are needed because a stored "no" and no answer yet would otherwise look the same.
    /// </summary>
    public virtual void SetNonPersonalizedAds(bool value)
    {
        PlayerPrefs2.SetBool(PreferenceKeys.Consent, value);
        PlayerPrefs2.SetBool(PreferenceKeys.ConsentAnswered, true);
        Preferences.Save();
    }

    public void DisableParticleCam() => (starsParticalsCamera.Active, mainCamera.Active) = (false, true);
}
