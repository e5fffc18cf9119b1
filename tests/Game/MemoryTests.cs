namespace Tinkerwild.Tests.Game;

/// <summary>The heap is the whole process's, so nothing else may run meanwhile.</summary>
[CollectionDefinition(nameof(MemoryTests), DisableParallelization = true)]
[Collection(nameof(MemoryTests))]
public sealed class MemoryTests
{
    private const long Slack = 256 * 1024;

    [Fact]
    public void TwentyVisitsToARoomDoNotGrowTheHeap()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Start("Ada"), game.Start("Bob"));

        // Creatures would wander over new ground, and what the host learns of it is no leak.
        ada.Do(() => Scene.Find<ServerManager>()!.npc = false);
        game.Play(ada, pilot => pilot.Host("room"));

        var before = HeapAfterVisits(game, bob, 4);
        var after = HeapAfterVisits(game, bob, 20);

        Assert.True(after - before < Slack, $"The heap grew from {before} to {after} bytes.");
    }

    private static long HeapAfterVisits(Playtest game, GameClient visitor, int visits)
    {
        for (var i = 0; i < visits; i++)
        {
            game.Play(visitor, pilot => pilot.Join());
            game.Play(visitor, pilot => pilot.Leave());
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
