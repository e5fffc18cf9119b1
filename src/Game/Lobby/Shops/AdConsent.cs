namespace Tinkerwild.Game.Lobby.Shops;

/// <summary>Asks once about personalised ads and passes the answer on; also pays for a watched ad.</summary>
public sealed class AdConsent : LegacyAdScript
{
    private const int Reward = 50;

    public required SceneObject targetedAdsConsentPanel;

    public override void SetNonPersonalizedAds(bool value)
    {
        base.SetNonPersonalizedAds(value);
        RecordAnswer();
    }

    public void ShowRewardedAd()
    {
        starsParticalsCamera.Active = true;
        // The stars also go out after a card that was closed early.
        After(AdService.RewardedSeconds, DisableParticleCam);
        AdService.ShowRewarded(
            (type, amount) =>
            {
                Wallet.Add(Reward);
                Log.Info($"User Rewarded! Type: {type} Amount: {amount}");
            }
        );
    }

    protected override void OnCreate()
    {
        if (PlayerPrefs2.GetBool(PreferenceKeys.ConsentAnswered))
            RecordAnswer();
        else
            targetedAdsConsentPanel.Active = true;
    }

    private static void RecordAnswer()
    {
        foreach (var law in Enum.GetValues<PrivacyLaw>())
            AdService.RecordConsent(law, PlayerPrefs2.GetBool(PreferenceKeys.Consent));
    }
}
