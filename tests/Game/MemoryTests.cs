namespace Tinkerwild.Tests.Game;

/// <summary>The memory is the whole process's, so nothing else may run meanwhile.</summary>
[CollectionDefinition(nameof(MemoryTests), DisableParallelization = true)]
[Collection(nameof(MemoryTests))]
public sealed class MemoryTests
{
    private const long HeapSlack = 256 * 1024;

    /// <summary>A native record of 200 bytes left behind by each collider of a visit grows it by 2.5 MB.</summary>
    private const long NativeSlack = 1024 * 1024;

    [Fact]
    public void TwentyVisitsToARoomGrowNeitherTheHeapNorNativeMemory()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Start("Ada"), game.Start("Bob"));

        // Creatures would wander over new ground, and what the host learns of it is no leak.
        ada.Do(() => Scene.Find<ServerManager>()!.npc = false);
        game.Play(ada, pilot => pilot.Host("room"));

        // Code that a visit runs is compiled again, and faster, once it has run often enough.
        var before = FootprintAfterVisits(game, bob, 20);
        var after = FootprintAfterVisits(game, bob, 20);

        Assert.True(after.Heap - before.Heap < HeapSlack, $"The heap grew from {before.Heap} to {after.Heap} bytes.");
        Assert.True(
            after.Native - before.Native < NativeSlack,
            $"Native memory grew from {before.Native} to {after.Native} bytes."
        );
    }

    private static Footprint FootprintAfterVisits(Playtest game, GameClient visitor, int visits)
    {
        for (var i = 0; i < visits; i++)
        {
            game.Play(visitor, pilot => pilot.Join());
            game.Play(visitor, pilot => pilot.Leave());
        }
        return Footprint.Now();
    }
}
