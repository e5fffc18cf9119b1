namespace Tinkerwild.Game.Items.Pickups;

/// <summary>Has the master scatter five pickups at intervals, while few enough are left.</summary>
public abstract class PickupSpawner(string template, string tag, string tooFewPoints) : NetworkComponent
{
    private const float Interval = 301;
    private const int Batch = 5;

    public required Transform[] spawn_points;

    /// <summary>In the free creative mode the pickup is the room's; otherwise it is this player's.</summary>
    public void Spawn(Vector3 pos, Quaternion rot)
    {
        if (RoomProperties.GetGameMode() == GameMode.Creative_Free)
            AskMaster(pos, rot);
        else
            Network.Instantiate(template, pos, rot);
    }

    protected abstract void AskMaster(Vector3 pos, Quaternion rot);

    /// <summary>Only the master's own spawn loop asks for these; from anyone else it is a request for free pickups.</summary>
    protected void SpawnForRoom(Vector3 pos, Quaternion rot)
    {
        if (Network.IsMaster && Callers.CalledByMaster())
            Network.InstantiateRoomObject(template, pos, rot);
    }

    protected override void OnStart() => Every(Interval, TopUp, firstAfter: Interval);

    private void TopUp()
    {
        if (spawn_points.Length < Batch)
            Log.Warning(tooFewPoints);
        else if (Network.IsMaster && Scene.FindAllByTag(tag).Length < Batch)
        {
            foreach (var point in spawn_points.OrderBy(_ => Chance.Value).Take(Batch))
                Spawn(point.Position, Quaternion.Identity);
        }
    }
}
