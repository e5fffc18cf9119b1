/*
 * Sends an owned emote to all clients through the avatar's AnimationSync, or opens a purchase
 * panel for one not owned yet. PlayEmote sets the current emote that BuyEmote later pays for, so
 * BuyEmote does nothing before it. OnActivate brings the buttons up to date whenever the object is
 * shown again.
 */
namespace Tinkerwild.Game.Players.Appearance;

/// <summary>The HUD's emotes: plays an owned one, and offers the others for sale.</summary>
public sealed class EmoteManager : Component
{
    public required Price[] EmoteButtons;
    public required SceneObject BuyPanel;
    public required Text Info;

    private Price? curEmote;

    public void PlayEmote(string emote)
    {
        // Throws if no button sells the emote.
        curEmote = EmoteButtons.Last(button => button.Article == emote);
        Info.Value = $"Are you sure you want to buy this emote for {curEmote.price} coins?";
        BuyPanel.Active = !curEmote.IsOwned;
        Object.Active = false;
        if (curEmote.IsOwned && GameManager.Avatar is { death: false } avatar)
            avatar.netView.Call(nameof(AnimationSync.Emote), Target.All, emote);
    }

    public void BuyEmote()
    {
        if (curEmote is not { IsOwned: false })
            return;
        // A successful purchase closes the panel, so the text set next is seen only after a
        // refusal.
        BuyPanel.Active = !curEmote.TryBuy();
        Info.Value = "You cannot afford to buy this emote!";
        GuiManager.UpdateCoinText();
    }

    protected override void OnActivate()
    {
        foreach (var button in EmoteButtons)
        {
            button.Require<Button>().Interactable = button.IsOwned;
            button.ShowOwnership();
        }
    }
}
