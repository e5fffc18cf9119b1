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

    /// <summary>Who is aboard: the latest word about one avatar, or about all of them.</summary>
    public static Supersedes Aboard(int viewID = 0) => new(nameof(Aboard), viewID);

    public void AttachThePlayer()
    {
        var viewID = GameManager.Avatar!.netView.Id;
        netView.Call(nameof(Attach), Target.AllBuffered, Aboard(viewID), viewID);
    }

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
