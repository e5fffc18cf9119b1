namespace Tinkerwild.Game.Lobby.Menu;

/// <summary>The web pages that the menu can open.</summary>
public static class Links
{
    public const string Activity = "AdActivity";
    public const string AdSettings = "AdSettings";

    /// <summary>The guide, the makers' two other games, and the game's three community pages.</summary>
    public static readonly string[] Pages = ["Guide", "OtherGame1", "OtherGame2", "Community", "Videos", "Chat"];
}
