namespace Tinkerwild.Tests.Game;

/// <summary>One player by themselves: a room of their own is set up first, and the test plays on from there.</summary>
internal static class Alone
{
    public static void Play(Action<Pilot> setUp, Action<Pilot> script)
    {
        using var game = new Playtest();
        var ada = game.Start("Ada");
        game.Play(ada, setUp);
        game.Play(ada, script);
    }
}
