namespace Tinkerwild.Game.Lobby.Shops;

/// <summary>Takes the button of the current answer out of use. Until there is an answer, both work.</summary>
public sealed class PersonalizedAdsButton : Component
{
    public required Button yesButton,
        noButton;

    protected override void OnActivate()
    {
        var (answered, yes) = (
            PlayerPrefs2.GetBool(PreferenceKeys.ConsentAnswered),
            PlayerPrefs2.GetBool(PreferenceKeys.Consent)
        );
        (yesButton.Interactable, noButton.Interactable) = (!answered || !yes, !answered || yes);
    }
}
