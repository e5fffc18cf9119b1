namespace Tinkerwild.Platform.Services;

public enum PrivacyLaw
{
    GDPR,
    CCPA,
}

/// <summary>Shows cards of the game's own where an ad network would show ads, and keeps the player's consent.</summary>
public static class AdService
{
    public const string InterstitialCard = "Ads/Interstitial";
    public const string RewardedCard = "Ads/Rewarded";
    public const float RewardedSeconds = 5;

    private static SceneObject? card;

    public static Dictionary<PrivacyLaw, bool> Consent { get; } = [];
    public static bool IsInitialised { get; private set; }

    public static void Initialise() => IsInitialised = true;

    public static void RecordConsent(PrivacyLaw law, bool given) => Consent[law] = given;

    /// <summary>Shows the card, unless one is up already.</summary>
    public static void ShowInterstitial() => Show(InterstitialCard);

    /// <summary>Shows the card and, if it is not closed early, calls back with the reward's type and amount.</summary>
    public static void ShowRewarded(Action<string, int> watched)
    {
        if (Show(RewardedCard) is not { } shown)
            return;
        shown
            .Require<Canvas>()
            .After(
                RewardedSeconds,
                () =>
                {
                    shown.Destroy();
                    watched("Coins", 1);
                }
            );
    }

    private static SceneObject? Show(string path)
    {
        if (!IsInitialised || card.Exists())
            return null;
        card = Scene.Instantiate(path);
        card.SurvivesLoads = true;
        return card;
    }
}
