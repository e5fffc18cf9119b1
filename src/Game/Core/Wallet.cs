namespace Tinkerwild.Game.Core;

/// <summary>The player's stored coins.</summary>
public static class Wallet
{
    public static int Coins => Preferences.GetInt(PreferenceKeys.Coins);

    /// <summary>Changes the balance, which a penalty may take below zero, and saves it.</summary>
    public static void Add(int amount)
    {
        Preferences.SetInt(PreferenceKeys.Coins, Coins + amount);
        Preferences.Save();
    }

    public static bool CanAfford(int price) => Coins >= price;

    /// <summary>Pays the price if the balance covers it.</summary>
    public static bool TryPay(int price)
    {
        if (!CanAfford(price))
            return false;
        Add(-price);
        return true;
    }
}
