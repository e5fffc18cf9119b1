namespace Tinkerwild.Game.Lobby.Shops;

/// <summary>Offers the rate prompt, which pays once.</summary>
public sealed class RateButton : Component
{
    private const int Reward = 2000;

    public required SceneObject popup;

    public void Accept()
    {
        Close();
        if (PlayerPrefs2.GetBool(PreferenceKeys.Rated))
            return;
        RatePrompt.Accept();
        PlayerPrefs2.SetBool(PreferenceKeys.Rated, true);
        Wallet.Add(Reward);
        Require<Button>().Interactable = false;
    }

    /// <summary>Closing the prompt answers it: it does not come back by itself.</summary>
    public void Close()
    {
        popup.Active = false;
        RatePrompt.Decline();
        Log.Info("Popup Closed -> Resume Game");
    }

    protected override void OnCreate() => Require<Button>().Interactable = !PlayerPrefs2.GetBool(PreferenceKeys.Rated);

    protected override void OnStart() => popup.Active = RatePrompt.IsDue();
}
