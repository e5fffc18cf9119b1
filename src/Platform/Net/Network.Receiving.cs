/*
 * Turns the relay's packets into changes of the connection, lobby, room and views. Receive, hooked
 * to the frame loop's receive phase, queues what has come in and applies it in order. Handle deals
 * with connection and lobby messages and passes the rest to HandleInRoom, which hands those about
 * a known view to HandleOnView. State is updated before components are told, so a callback sees
 * the new state.
 */
namespace Tinkerwild.Platform.Net;

/// <summary>What the relay sends, taken in order and held back while a scene loads.</summary>
public static partial class Network
{
    private static readonly Queue<Message> inbox = [];

    private static void Receive()
    {
        while (connection?.Receive() is { } packet)
            Guarded(packet, static packet => WireReader.ReadPacket(packet).ForEach(inbox.Enqueue));
        // Loading is checked again before each message, because a callback may start a scene load;
        // the rest then waits in the inbox.
        while (!Scene.IsLoading && inbox.TryDequeue(out var message))
            Guarded(message, Handle);
        // The loss is acted on only after the loop above has run dry, so messages that arrived
        // before it still count.
        if (connection is not { IsLost: true } || Scene.IsLoading)
            return;
        Log.Warning("The connection to the relay is lost.");
        // State is reset before the callbacks, so a component may call Connect from OnDisconnected
        // without having it undone.
        Disconnect();
        NetworkComponent.Tell(static component => component.OnDisconnected());
    }

    /// <summary>
    /// Only a ProtocolException costs just its own message; any other exception passes through to
    /// the caller.
    /// </summary>
    private static void Guarded<T>(T input, Action<T> work)
    {
        try
        {
            work(input);
        }
        catch (ProtocolException fault)
        {
            Log.Warning($"Dropped a message: {fault.Message}.");
        }
    }

    private static void Handle(Message message)
    {
        switch (message.Op)
        {
            // The field is the relay's clock in milliseconds: 5000 at a RealNow of 2.0 gives an
            // offset of 3.0, so Time reads 5.0.
            case Op.Hello:
                (IsConnected, clockOffset) = (true, message.Field<int>(0) / 1000.0 - Clock.RealNow);
                NetworkComponent.Tell(static component => component.OnConnected());
                break;
            case Op.Lobby:
                TakeRoomList(message);
                break;
            case Op.Joined:
                TakeRoom(message);
                break;
            case Op.Refused:
                Log.Info($"The relay refused: {message.Field<string>(0)}.");
                break;
            case Op.Warned:
                Log.Warning("The relay dropped some of what we sent, and drops us if we send so much again.");
                NetworkComponent.Tell(static component => component.OnWarnedByRelay());
                break;
            // This confirms our own LeaveRoom, which has already cleared the room, so nobody is
            // told. Without the flag the next case treats it as a removal.
            case Op.Leave when leaving:
                leaving = false;
                break;
            case Op.Leave:
                ClearRoom();
                NetworkComponent.Tell(static component => component.OnRemovedFromRoom());
                break;
            // With no room, anything left over is dropped silently, which covers what still
            // arrives after LeaveRoom.
            case var _ when Room != null:
                HandleInRoom(Room, message);
                break;
        }
    }

    private static void HandleInRoom(Room room, Message message)
    {
        // An actor or a view id, depending on the op.
        var subject = message.Field<int>(0);
        switch (message.Op)
        {
            case Op.PlayerEntered:
                var player = new RoomPlayer(subject, message.Field<string>(1), []);
                room.Players.Add(player);
                NetworkComponent.Tell(component => component.OnPlayerEntered(player));
                break;
            case Op.PlayerLeft:
                TakeDeparture(room, subject, message.Field<int>(1));
                break;
            case Op.Master:
                ChangeMaster(room, subject);
                break;
            // Subject 0 is the room itself. Changes for an actor who is not in the room are
            // ignored.
            case Op.Properties:
                (subject == 0 ? room.Properties : room.Player(subject)?.Properties)?.Apply(message.Field<Table>(1));
                break;
            case Op.Instantiate:
                TakeObject(message);
                break;

            // A view that is gone here may still have had messages on their way.
            case var _ when Find(subject) is { } view:
                HandleOnView(room, view, message);
                break;
        }
    }

    private static void HandleOnView(Room room, NetworkView view, Message message)
    {
        Scene.StartPending();
        switch (message.Op)
        {
            case Op.Destroy:
                Remove(view);
                break;
            case Op.Owner:
                view.OwnerActor = message.Field<int>(1);
                break;
            case Op.State:
                view.ReceiveStream(message.Field<int>(1), message.Field<byte[]>(2));
                break;
            case Op.Voice:
                view.Object.GetInChildren<VoiceChannel>()?.Hear(message.Field<byte[]>(1));
                break;
            case Op.Call:
                // A buffered call can outlive its sender's stay, so a nameless player with the
                // same actor number stands in.
                var sender = room.Player(message.Field<int>(1)) ?? new RoomPlayer(message.Field<int>(1), "", []);
                // Run also returns true when the view no longer exists afterwards, so a call that
                // destroys its own object is no error.
                if (!Run(view, message.Field<string>(2), message.Field<object[]>(3), sender, message.Field<bool>(4)))
                    throw new ProtocolException($"nothing on {view.Object} takes that call");
                break;
        }
    }

    /// <summary>
    /// Wraps each nested array as a message so that its values can be read with Field; a row that
    /// is not an array becomes an empty message.
    /// </summary>
    private static IEnumerable<Message> Rows(Op op, IEnumerable<object> rows) =>
        rows.Select(row => new Message(op, row as object[] ?? []));

    private static void TakeRoomList(Message message)
    {
        (InLobby, PlayersOnline) = (Room == null, message.Field<int>(0));
        // Field 0 was the player count, so the rooms start at field 1.
        List<RoomListing> rooms =
        [
            .. Rows(message.Op, message.Fields.Skip(1))
                .Select(row => new RoomListing(
                    row.Field<string>(0),
                    row.Field<int>(1),
                    row.Field<int>(2),
                    new PropertySet(0, row.Field<Table>(3))
                )),
        ];
        NetworkComponent.Tell(component => component.OnRoomList(rooms));
    }

    private static void TakeRoom(Message message)
    {
        // Fields: name, player limit, properties, our actor, master, player rows, relay clock. The
        // room is filled in before Enter makes it visible to OnJoinedRoom.
        var room = new Room(message.Field<string>(0), message.Field<int>(1), message.Field<Table>(2))
        {
            MasterActor = message.Field<int>(4),
        };
        room.Players.AddRange(
            Rows(message.Op, message.Field<object[]>(5))
                .Select(row => new RoomPlayer(row.Field<int>(0), row.Field<string>(1), row.Field<Table>(2)))
        );
        clockOffset = message.Field<int>(6) / 1000.0 - Clock.RealNow;
        Enter(room, message.Field<int>(3));
    }

    private static void TakeObject(Message message)
    {
        var (id, path) = (message.Field<int>(0), message.Field<string>(3));
        // Checked before building, since registering a second view under the same id would replace
        // the first.
        if (!Assets.Has<Template>(path) || views.ContainsKey(id))
            throw new ProtocolException("the template is unknown or the view exists");
        Place(
            Scene.Build(path),
            id,
            message.Field<int>(1),
            message.Field<Vector3>(4),
            message.Field<Quaternion>(5),
            message.Field<object[]>(6)
        );
    }

    /// <summary>
    /// If actor 3 leaves, a view that 3 created is destroyed even if 2 has borrowed it, while one
    /// created by 1 and borrowed by 3 goes back to 1.
    /// </summary>
    private static void TakeDeparture(Room room, int actor, int master)
    {
        var player = room.Player(actor) ?? throw new ProtocolException("an unknown player left");
        room.Players.Remove(player);
        // Removing entries does not invalidate a dictionary's enumerator in modern .NET, but
        // adding a view inside this loop would.
        foreach (var view in views.Values)
        {
            if (view.CreatorActor == actor)
                Remove(view);
            else if (view.OwnerActor == actor)
                view.OwnerActor = view.CreatorActor;
        }
        ChangeMaster(room, master);
        NetworkComponent.Tell(component => component.OnPlayerLeft(player));
    }

    private static void ChangeMaster(Room room, int master)
    {
        // A departure always names the master, so this keeps OnMasterChanged quiet when the master
        // stays the same.
        if (room.MasterActor == master)
            return;
        Scene.StartPending();
        room.MasterActor = master;
        NetworkComponent.Tell(static component => component.OnMasterChanged());
    }
}
