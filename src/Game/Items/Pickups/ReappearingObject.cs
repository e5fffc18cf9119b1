/*
 * Lays one room drop at this transform on start, then loops: wait for the drop to vanish, wait
 * reapearTime seconds, lay another. The loop runs on every client but passes its first wait only
 * on the master.
 */
namespace Tinkerwild.Game.Items.Pickups;

/// <summary>A spot where the master lays a drop, and a new one a while after it has been taken.</summary>
public sealed class ReappearingObject : Component
{
    public string resourceFolder = "Drops";
    public required string objectToSpawn;
    public float reapearTime = 30;

    private SceneObject? g;

    public void SpawnDrop()
    {
        if (Network.IsMaster)
            g = Network.InstantiateRoomObject(
                resourceFolder == "" ? objectToSpawn : $"{resourceFolder}/{objectToSpawn}",
                Transform.Position,
                Transform.Rotation
            );
    }

    protected override void OnStart()
    {
        SpawnDrop();
        GameFunctions.ShowOnly(Object.Children, -1);
        StartRoutine(ReapearIn());
    }

    private IEnumerable<Wait> ReapearIn()
    {
        while (true)
        {
            yield return Wait.Until(() => Network.IsMaster && !g.Exists());
            yield return Wait.Seconds(reapearTime);
            // SpawnDrop checks the role again, as it may have moved during the delay.
            SpawnDrop();
        }
    }
}
