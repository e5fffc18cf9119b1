/*
 * Starts the ad service and shows interstitials at once, after half a second, or with a minimum
 * wait between them. The first instance marks itself to survive scene loads, and a later copy
 * destroys itself while that one exists.
 */
namespace Tinkerwild.Game.Lobby.Shops;

/// <summary>The one object that asks for ads; it is kept from scene to scene.</summary>
public sealed class Reklama : Component
{
    private static Reklama? reklamaInstance;

    public float time_between_add = 180;
    public bool timer_finish = true;

    public static void ShowInterstitial() => AdService.ShowInterstitial();

    /// <summary>
    /// Calls during the wait are dropped, not queued: at 180, an ad at second 0 blocks this method
    /// until second 180. ShowInterstitial neither checks nor starts the wait.
    /// </summary>
    public void ShowInterstitialTimer()
    {
        if (!timer_finish)
            return;
        timer_finish = false;
        After(time_between_add, () => timer_finish = true);
        ShowInterstitial();
    }

    public void ShowInterstitialDelayed() => After(0.5f, ShowInterstitial);

    protected override void OnCreate()
    {
        // Comes before Initialise, so that a duplicate does not start the service again.
        if (reklamaInstance.Exists())
        {
            Object.Destroy();
            return;
        }
        (reklamaInstance, Object.SurvivesLoads) = (this, true);
        AdService.Initialise();
    }
}
