namespace Tinkerwild.Game.Lobby.Shops;

/// <summary>Keeps the text beside it showing the player's coins.</summary>
public sealed class CoinBalance : Component
{
    private int? shown;

    protected override void OnFrame()
    {
        if (shown != Wallet.Coins)
            Require<Text>().Value = $"{shown = Wallet.Coins}";
    }
}
