/*
 * Gives PickupSpawner the coin template, tag and warning text. AskMaster sends a position and
 * rotation to the master, where SpawnCoinMaster hands them to SpawnForRoom.
 */
namespace Tinkerwild.Game.Items.Pickups;

public sealed class CoinSpawnManager()
    : PickupSpawner(
        TemplatePaths.CoinRandom,
        Tags.CoinRandom,
        "NOT ENOUGH COIN SPAWNS FOR SPAWNER TO WORK (MINIMUM OF 5)"
    )
{
    public static CoinSpawnManager Instance => Scene.Find<CoinSpawnManager>()!;

    [RemoteCall]
    public void SpawnCoinMaster(Vector3 pos, Quaternion rot) => SpawnForRoom(pos, rot);

    protected override void AskMaster(Vector3 pos, Quaternion rot) =>
        netView.Call(nameof(SpawnCoinMaster), Target.Master, pos, rot);
}
