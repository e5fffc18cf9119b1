/*
 * When activated in a room that allows creatures, starts a routine that picks a random spawn point
 * each round and creates its creature there, as long as this client is the master.
 */
namespace Tinkerwild.Game.Npc;

/// <summary>Has the master fill the map with creatures, up to a limit.</summary>
public sealed class Spawner : Component
{
    public required SpawnThis[] spawn_points;
    public float timeBetweenSpawns = 7;
    public bool spawn;
    public int naturalSpawnedLimit = 5,
        playerSpawnedLimit = 5;

    public static Spawner Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    protected override void OnActivate()
    {
        if (RoomProperties.GetNpcs() && spawn_points.Length > 0)
            StartRoutine(DoSpawn());
    }

    private IEnumerable<Wait> DoSpawn()
    {
        while (spawn)
        {
            yield return Wait.Seconds(timeBetweenSpawns);
            // Checked anew each round, since the master can change while the routine runs.
            if (!Network.IsMaster || !RoomProperties.GetNpcs())
                continue;
            var point = Chance.Pick(spawn_points);
            // The trailing 1 is what makes NPCNetworkManager mark the creature as natural, and so
            // have it counted here. A full round waits twice, 14 seconds at the default 7.
            if (Scene.Count<NPCNaturalSpawned>() < naturalSpawnedLimit)
                Network.InstantiateRoomObject(
                    TemplatePaths.Creatures + point.NPCToSpawn,
                    point.Transform.Position,
                    point.Transform.Rotation,
                    1
                );
            else
                Log.Info("Naturally Spawned NPC Limit Reached");
            yield return Wait.Seconds(timeBetweenSpawns);
        }
    }
}
