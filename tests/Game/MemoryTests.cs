namespace Tinkerwild.Tests.Game;

/// <summary>The heap is the whole process's, so nothing else may run meanwhile.</summary>
[CollectionDefinition(nameof(MemoryTests), DisableParallelization = true)]
[Collection(nameof(MemoryTests))]
public sealed class MemoryTests
{
    private const long HeapSlack = 256 * 1024;

    /// <summary>
    /// The process's native memory moves with the threads and code that a busy machine calls for, so what a visit could
    /// leave behind outside the heap is counted where it is kept, in the simulation; the process's figure is the bench's.
    /// </summary>
    [Fact]
    public void TwentyVisitsToARoomGrowNeitherTheHeapNorThePhysics()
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
        Assert.Equal(before.PhysicsRecords, after.PhysicsRecords);
    }

    private static (long Heap, int PhysicsRecords) FootprintAfterVisits(Playtest game, GameClient visitor, int visits)
    {
        for (var i = 0; i < visits; i++)
        {
            game.Play(visitor, pilot => pilot.Join());
            game.Play(visitor, pilot => pilot.Leave());
        }
        return (Footprint.Now().Heap, visitor.Get(() => PhysicsWorld.Records));
    }
}
