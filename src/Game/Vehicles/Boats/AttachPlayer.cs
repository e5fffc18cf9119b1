namespace Tinkerwild.Game.Vehicles.Boats;

/// <summary>A deck. The avatars on it are streamed relative to it, so that everybody sees them move with it.</summary>
public sealed class AttachPlayer : NetworkComponent
{
    public bool attached => GameManager.Avatar?.Require<SyncedTransform>().Carrier == netView;

    public List<SyncedTransform> Riders() =>
        [
            .. Scene
                .FindAll<Player>()
                .Select(player => player.Require<SyncedTransform>())
                .Where(rider => rider.Carrier == netView),
        ];

    public void AttachThePlayer() => netView.Call(nameof(Attach), Target.AllBuffered, GameManager.Avatar!.netView.Id);

    [RemoteCall]
    public void Attach(int viewID) => Rider.Calling(viewID)?.Require<SyncedTransform>().Carrier = netView;

    [RemoteCall]
    public void Dettach(int viewID) => Rider.Calling(viewID)?.Require<SyncedTransform>().Carrier = null;

    /// <summary>A sinking boat carries nobody.</summary>
    [RemoteCall]
    public void DettachAll()
    {
        if (!netView.CalledByOwner())
            return;
        Riders().ForEach(rider => rider.Carrier = null);
        Object.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
    }

    protected override void OnStart()
    {
        if (Network.IsMaster)
            BoatSeat.Furnish(netView);
    }
}
