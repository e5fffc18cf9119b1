/*
 * Runs each journey of Solo.All as its own test case, with a single client in a fresh game.
 */
namespace Tinkerwild.Tests.Game;

public sealed class JourneyTests
{
    public static TheoryData<string> Journeys => [.. Solo.All.Keys];

    [Theory]
    [MemberData(nameof(Journeys))]
    public void APlayerGetsThrough(string journey)
    {
        using var game = new Playtest();
        game.Play(game.Start("Ada"), pilot => Solo.All[journey](pilot));
    }
}
