/*
 * Supplies the experience drop's template and tag to PickupSpawner, and sends room spawns to the
 * master, where SpawnForRoom checks the caller.
 */
namespace Tinkerwild.Game.Items.Pickups;

public sealed class XPSpawnManager()
    : PickupSpawner(
        TemplatePaths.ExperienceDrop,
        Tags.ExperienceDrop,
        "NOT ENOUGH XP SPAWNS FOR SPAWNER TO WORK (MINIMUM OF 5)"
    )
{
    [RemoteCall]
    public void SpawnXPMaster(Vector3 pos, Quaternion rot) => SpawnForRoom(pos, rot);

    protected override void AskMaster(Vector3 pos, Quaternion rot) =>
        netView.Call(nameof(SpawnXPMaster), Target.Master, pos, rot);
}
