namespace Tinkerwild.Platform.Services;

/// <summary>
/// Decides when a player is asked to rate the game: seldom, only once they have come back to the menu a good many
/// times, and never again once they have answered, either way.
/// </summary>
public static class RatePrompt
{
    public const int FirstVisit = 10;
    public const int VisitsBetween = 25;

    private const string Visits = "RatePrompt.Visits";
    private const string AskedAt = "RatePrompt.AskedAt";
    private const int Answered = -1;

    /// <summary>Counts a visit to the menu and says whether to ask now.</summary>
    public static bool IsDue()
    {
        var visits = Preferences.GetInt(Visits);
        if (visits == Answered)
            return false;
        Preferences.SetInt(Visits, ++visits);
        var asked = Preferences.GetInt(AskedAt);
        if (visits < FirstVisit || (asked > 0 && visits - asked < VisitsBetween))
            return false;
        Preferences.SetInt(AskedAt, visits);
        return true;
    }

    public static void Accept()
    {
        Decline();
        Browser.Open("Store");
    }

    public static void Decline() => Preferences.SetInt(Visits, Answered);
}
