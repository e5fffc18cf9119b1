namespace Tinkerwild.Platform.Services;

/// <summary>Decides when a player is asked to rate the game: on every fifth visit to the menu, until they have.</summary>
public static class RatePrompt
{
    private const string Visits = "RatePrompt.Visits";
    private const int Never = -1;

    /// <summary>Counts a visit and says whether to ask now.</summary>
    public static bool IsDue()
    {
        var visits = Preferences.GetInt(Visits);
        if (visits != Never)
            Preferences.SetInt(Visits, ++visits);
        return visits % 5 == 0;
    }

    public static void Accept()
    {
        Preferences.SetInt(Visits, Never);
        Browser.Open("Store");
    }
}
