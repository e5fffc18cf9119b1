namespace Tinkerwild.Game.Players.Appearance;

/// <summary>A shelf of the menu's shop: preview an article, confirm, pay.</summary>
public abstract class Chooser : Component
{
    public required Price[] buyButtons;
    public required SceneObject ConfirmBuyPanel;

    private Price? chosen;

    public void CanWeBuy(string article)
    {
        chosen = buyButtons.FirstOrDefault(button => button.Article == article);
        Preview(article);
        if (Price.Owns(article))
            Apply(article);
        ShowOwnership();
    }

    public void Buy() => ConfirmBuyPanel.Active = chosen is { IsOwned: false } && Wallet.CanAfford(chosen.price);

    public void BuyForCoins()
    {
        if (chosen?.TryBuy() == true)
            CanWeBuy(chosen.Article);
    }

    protected abstract void Preview(string article);

    protected virtual void Apply(string article) { }

    protected virtual void ShowOwnership() => Array.ForEach(buyButtons, button => button.ShowOwnership());

    protected override void OnStart() => ShowOwnership();
}
