namespace Tinkerwild.Platform.Net;

/// <summary>Makes its object the same one on every client: it has an owner, takes remote calls and carries streams.</summary>
public sealed class NetworkView : Component
{
    private static readonly StateStream outgoing = new();

    private NetworkComponent[] streams = [];
    private byte[]?[] sent = [];

    /// <summary>0 on an object that only this client has.</summary>
    public int Id { get; internal set; }

    /// <summary>Other players may take it over, as with a prop or a vehicle.</summary>
    public bool MayBeBorrowed { get; init; }

    /// <summary>The values that it was instantiated with.</summary>
    public object[] Data { get; internal set; } = [];

    /// <summary>Who controls it: its owner, or the master while it is the room's.</summary>
    public RoomPlayer? Owner =>
        Id == 0 ? Network.LocalPlayer : Network.Room?.Player(OwnerActor == 0 ? Network.Room.MasterActor : OwnerActor);
    public bool IsMine => Id == 0 || (OwnerActor == 0 ? Network.IsMaster : OwnerActor == Network.LocalPlayer.Actor);

    /// <summary>An actor, or 0 for the room; likewise the owner.</summary>
    public int CreatorActor { get; internal set; }
    public int OwnerActor { get; internal set; }

    internal bool HasStreams => streams.Length > 0;

    /// <summary>One instantiation value, or the fallback when it is missing or of another type.</summary>
    public T DataAt<T>(int index, T fallback) => index < Data.Length && Data[index] is T value ? value : fallback;

    public void Call(string method, Target target, params object[] arguments) =>
        Call(method, target, Supersedes.Nothing, arguments);

    /// <summary>A buffered call that stands in for the earlier ones of the same kind on this view.</summary>
    public void Call(string method, Target target, Supersedes supersedes, params object[] arguments)
    {
        var local = target switch
        {
            Target.Others => false,
            Target.Master => Network.IsMaster,
            Target.AllBufferedViaServer => Network.IsOffline || Id == 0,
            > 0 => (int)target == Network.LocalPlayer.Actor,
            _ => true,
        };
        if (Network.Find(Id) == this && !(local && target is (Target.Master or > 0)))
            Network.SendInRoom(
                new Message(Op.Call, Id, (int)target, method, arguments, supersedes.Kind ?? "", supersedes.About)
            );
        if (local && !Network.Run(this, method, arguments, Network.LocalPlayer, Network.IsMaster))
            Log.Error($"Nothing on {Object} takes the call {method}.");
    }

    public void Call(string method, RoomPlayer player, params object[] arguments) =>
        Call(method, (Target)player.Actor, arguments);

    /// <summary>Asks for the object; it is this client's once the relay has agreed.</summary>
    public void RequestOwnership() => Network.SendInRoom(new Message(Op.Owner, Id, Network.LocalPlayer.Actor));

    /// <summary>Gives the object to a player, or back to the room; on this client at once.</summary>
    public void TransferOwnership(RoomPlayer? player)
    {
        OwnerActor = player?.Actor ?? 0;
        Network.SendInRoom(new Message(Op.Owner, Id, OwnerActor));
    }

    internal void Register()
    {
        streams =
        [
            .. Object
                .GetAllInChildren<NetworkComponent>(includeInactive: true)
                .Where(component => component.Overrides(nameof(NetworkComponent.SerializeState))),
        ];
        sent = streams.Length == 0 ? [] : new byte[streams.Length][];
    }

    internal void SendStreams()
    {
        if (!IsMine)
        {
            Array.Clear(sent);
            return;
        }
        for (var i = 0; i < streams.Length; i++)
        {
            outgoing.Writer.Clear();
            if (
                Serialize(i, outgoing)
                && outgoing.Writer.Written is { Length: > 0 } state
                && !state.SequenceEqual(sent[i])
            )
                Network.SendInRoom(new Message(Op.State, Id, i, sent[i] = state.ToArray()));
        }
    }

    internal void ReceiveStream(int index, byte[] state)
    {
        if (index < 0 || index >= streams.Length)
            throw new ProtocolException("the view has no such stream");
        if (!IsMine)
            Serialize(index, new StateStream(state));
    }

    protected override void OnDestroy() => Network.Forget(this);

    private bool Serialize(int index, StateStream stream)
    {
        try
        {
            if (streams[index].Exists())
                streams[index].SerializeState(stream);
            return true;
        }
        catch (Exception exception) when (stream.IsWriting || exception is not ProtocolException)
        {
            streams[index].ReportFailure(nameof(NetworkComponent.SerializeState), exception);
            return false;
        }
    }
}
