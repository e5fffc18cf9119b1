namespace Tinkerwild.Game.Vehicles;

/// <summary>What every vehicle's life shares: who may hurt or delete it, its death, and its place in the room's count.</summary>
public abstract class VehicleLife : NetworkComponent
{
    public float hp = 500;
    public bool destroyed;

    protected bool SenderSpawnedIt => Network.IsMaster && (Network.IsOffline || Callers.CalledBy(netView.DataAt(0, 0)));
    protected virtual bool AnnouncesDriversDeath => true;

    public abstract bool IsDriver();

    [RemoteCall]
    public void TakeDamage(float damage, string fromPlayerId)
    {
        var allowed =
            !RoomProperties.IsPrivate || RoomProperties.GetPvP() || netView.CalledByOwner() || Callers.CalledByMaster();
        if (!netView.IsMine || !allowed || (hp -= damage) > 0 || destroyed)
            return;
        if (IsDriver() && AnnouncesDriversDeath)
            ChatManager.Instance.AnnounceOwnDeath(fromPlayerId);
        netView.Call(nameof(OnVehicleDeath), Target.All);
    }

    [RemoteCall]
    public void OnVehicleDeath()
    {
        if (!netView.CalledByOwner() || destroyed)
            return;
        (destroyed, Object.Tag) = (true, Tags.Untagged);
        if (netView.IsMine)
            Wreck();
    }

    /// <summary>The death as the owner's client carries it out.</summary>
    protected abstract void Wreck();

    /// <summary>The blast hurts whoever stands near, so only the owner, who carries out the wreck, sets it off.</summary>
    protected void Explode()
    {
        if (netView.CalledByOwner())
            Scene.Instantiate(TemplatePaths.Explosion, Transform.Position, Transform.Rotation);
    }

    /// <summary>The master alone counts it out, and the map's own vehicles were never counted in.</summary>
    protected override void OnDestroy()
    {
        if (Network.IsMaster && !Network.IsOffline && !VehicleSpawner.Made(netView))
            RoomProperties.AddVehiclesCount(-1);
    }
}
