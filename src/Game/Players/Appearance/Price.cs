namespace Tinkerwild.Game.Players.Appearance;

/// <summary>What a shop's button costs. The button is named after its article, which is owned under that name.</summary>
public sealed class Price : Component
{
    public const string Suffix = "BuyButton";

    public required int price;
    public required Text label;

    public string Article => Object.Name.Replace(Suffix, "");
    public bool IsOwned => Owns(Article);

    public static bool Owns(string article) => PlayerPrefs2.GetBool(article.ToLowerInvariant());

    public static void Grant(string article) => PlayerPrefs2.SetBool(article.ToLowerInvariant(), true);

    /// <summary>Pays and takes the article, if it is not owned yet and the coins suffice.</summary>
    public bool TryBuy()
    {
        if (IsOwned || !Wallet.TryPay(price))
            return false;
        Grant(Article);
        return true;
    }

    public void ShowOwnership() => label.Value = IsOwned ? "Owned" : $"{price}";
}
