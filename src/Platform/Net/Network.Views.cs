namespace Tinkerwild.Platform.Net;

/// <summary>Networked objects: making, finding, calling and destroying them.</summary>
public static partial class Network
{
    private static readonly Dictionary<int, NetworkView> views = [];
    private static readonly HashSet<NetworkView> streaming = [];
    private static int lastViewNumber;
    private static RoomPlayer? caller;
    private static bool callerWasMaster;

    public static IReadOnlyCollection<NetworkView> Views => views.Values;

    /// <summary>Who sent the remote call that is running; outside one, the local player.</summary>
    public static RoomPlayer Sender => caller ?? LocalPlayer;

    /// <summary>
    /// Whether the remote call that is running was sent by the master of that moment, as the relay saw it; outside
    /// one, whether this client is master. A buffered call keeps this after its sender has left.
    /// </summary>
    public static bool SentByMaster => caller == null ? IsMaster : callerWasMaster;

    public static NetworkView? Find(int id) => views.GetValueOrDefault(id);

    /// <summary>Creates an object for everyone that belongs to this player and leaves the room with them.</summary>
    public static SceneObject Instantiate(string path, Vector3 position, Quaternion rotation, params object[] data) =>
        Create(LocalPlayer.Actor, path, position, rotation, data);

    /// <summary>Creates an object that stays in the room and belongs to whoever is master. Only the master can.</summary>
    public static SceneObject InstantiateRoomObject(
        string path,
        Vector3 position,
        Quaternion rotation,
        params object[] data
    ) =>
        IsMaster
            ? Create(0, path, position, rotation, data)
            : throw new InvalidOperationException("Only the master creates room objects.");

    /// <summary>Destroys an object for everyone, if this client is its owner or the master.</summary>
    public static void Destroy(SceneObject target)
    {
        if (target.Get<NetworkView>() is { } view && Find(view.Id) == view)
        {
            if (!view.IsMine && !IsMaster)
                return;
            SendInRoom(new Message(Op.Destroy, view.Id));
            Forget(view);
        }
        target.Destroy();
    }

    internal static bool Run(NetworkView view, string method, object[] arguments, RoomPlayer sender, bool byMaster)
    {
        var outer = (caller, callerWasMaster);
        (caller, callerWasMaster) = (sender, byMaster);
        var taken = RemoteMethods.Invoke(view.Object, method, arguments);
        (caller, callerWasMaster) = outer;
        return taken || !view.Exists();
    }

    internal static void Forget(NetworkView view)
    {
        if (Find(view.Id) == view)
            views.Remove(view.Id);
        streaming.Remove(view);
    }

    private static SceneObject Create(int creator, string path, Vector3 position, Quaternion rotation, object[] data)
    {
        int id;
        do id = LocalPlayer.Actor << Limits.ViewBits | ++lastViewNumber & ((1 << Limits.ViewBits) - 1);
        while (views.ContainsKey(id));
        var instance = Scene.Build(path);
        SendInRoom(
            new Message(
                Op.Instantiate,
                id,
                creator,
                instance.Require<NetworkView>().MayBeBorrowed,
                path,
                position,
                rotation,
                data
            )
        );
        return Place(instance, id, creator, position, rotation, data);
    }

    private static SceneObject Place(
        SceneObject instance,
        int id,
        int creator,
        Vector3 position,
        Quaternion rotation,
        object[] data
    )
    {
        var view = instance.Get<NetworkView>() ?? throw new ProtocolException("the template has no view");
        (view.CreatorActor, view.OwnerActor, view.Data) = (creator, creator, data);
        Register(view, id);
        instance.Transform.SetPose(position, rotation);
        return Scene.Add(instance);
    }

    private static void Register(NetworkView view, int id)
    {
        views[view.Id = id] = view;
        view.Register();
        if (view.HasStreams)
            streaming.Add(view);
    }

    private static void NumberSceneViews(IReadOnlyList<SceneObject> roots)
    {
        foreach (
            var (index, view) in roots
                .SelectMany(root => root.GetAllInChildren<NetworkView>(includeInactive: true))
                .Index()
        )
            Register(view, index + 1);
    }

    private static void Remove(NetworkView view)
    {
        Forget(view);
        view.Object.Destroy();
    }
}
