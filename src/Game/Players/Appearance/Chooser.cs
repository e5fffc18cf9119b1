/*
 * Drives a shop shelf in steps: CanWeBuy remembers the article's button, previews the article and
 * applies it at once if owned; Buy checks the coins and opens the confirmation; BuyForCoins pays
 * and runs CanWeBuy again, which then applies the new purchase. Subclasses supply the preview and,
 * where a choice is to be kept, Apply. The button chosen last is the state that links these calls.
 */
namespace Tinkerwild.Game.Players.Appearance;

/// <summary>A shelf of the menu's shop: preview an article, confirm, pay.</summary>
public abstract class Chooser : Component
{
    public required Price[] buyButtons;
    public required SceneObject ConfirmBuyPanel;
    public required Text confirm_text;
    public required Button buy_button;

    private Price? chosen;

    public void CanWeBuy(string article)
    {
        // Null when no button sells the article. Ownership is asked by name below, so an owned
        // article without a button is still applied.
        chosen = buyButtons.FirstOrDefault(button => button.Article == article);
        Preview(article);
        if (Price.Owns(article))
            Apply(article);
        ShowOwnership();
    }

    public void Buy()
    {
        if (chosen is not { IsOwned: false } article)
            return;
        if (!Wallet.CanAfford(article.price))
        {
            ChatManager.Instance.PostWarning("You cannot afford this.");
            return;
        }
        confirm_text.Value = $"It is yours for good, for {article.price} coins.";
        ConfirmBuyPanel.Active = true;
    }

    public void BuyForCoins()
    {
        if (chosen?.TryBuy() == true)
            CanWeBuy(chosen.Article);
    }

    protected abstract void Preview(string article);

    protected virtual void Apply(string article) { }

    /// <summary>Buying is offered only for an article that is chosen and not owned yet.</summary>
    protected virtual void ShowOwnership()
    {
        Array.ForEach(buyButtons, button => button.ShowOwnership());
        buy_button.Interactable = chosen is { IsOwned: false };
    }

    protected override void OnStart() => ShowOwnership();
}
