/*
 * Holds the one connection, its outgoing queue and the current room as static state. Connect and
 * the room methods mostly queue requests; the state changes when the relay's answer is received,
 * and Send flushes the queue in the frame loop's send phase. Offline there is no connection, so
 * CreateRoom enters a room directly and sends come to nothing.
 */
namespace Tinkerwild.Platform.Net;

/// <summary>This client's side of the networking service: the connection, the lobby and the room.</summary>
public static partial class Network
{
    private const double StreamInterval = 0.05;

    private static IConnection? connection;
    private static Outbox? outbox;
    private static double clockOffset;
    private static double nextStreamAt;

    /// <summary>After asking to leave, whatever the room still sends is stale until the relay confirms.</summary>
    private static bool leaving;

    /// <summary>
    /// Runs at the first use of the class; until then no frame phase or scene event reaches it.
    /// </summary>
    static Network()
    {
        GameLoop.On(FramePhase.Receive, Receive);
        GameLoop.On(FramePhase.Send, Send);
        GameLoop.ShuttingDown += Disconnect;
        Scene.Assembled += NumberSceneViews;
    }

    /// <summary>The connection settings: how to reach a relay.</summary>
    public static Func<IConnection>? Connector { get; set; }
    public static string GameVersion { get; set; } = "";
    public static string Nickname { get; set; } = "";
    public static bool IsConnected { get; private set; }
    public static bool InLobby { get; private set; }
    public static int PlayersOnline { get; private set; }
    public static Room? Room { get; private set; }
    /// <summary>
    /// Never null: it starts as actor 1 and keeps its last value after the room is cleared.
    /// </summary>
    public static RoomPlayer LocalPlayer { get; private set; } = new(1, "", []);
    public static bool IsMaster => LocalPlayer.IsMaster;
    public static IReadOnlyList<RoomPlayer> Players => Room?.Players ?? [];

    /// <summary>Seconds on the clock that all clients of a relay share.</summary>
    public static double Time => Clock.RealNow + clockOffset;

    /// <summary>Rooms are made in this process, for this player alone. Switching it on counts as connecting.</summary>
    public static bool IsOffline
    {
        get;
        set
        {
            if (value)
                Disconnect();
            field = value;
            if (value)
                NetworkComponent.Tell(static component => component.OnConnected());
        }
    }

    public static void Connect()
    {
        Disconnect();
        connection = (Connector ?? throw new InvalidOperationException("No relay is configured."))();
        outbox = new Outbox(connection);
        // Only queued here; IsConnected turns true when the relay's own Hello is handled.
        outbox.Add(new Message(Op.Hello, GameVersion));
    }

    /// <summary>
    /// Can be called repeatedly and raises no callback. Emptying the inbox keeps messages of the
    /// old connection from being applied to the next.
    /// </summary>
    public static void Disconnect()
    {
        connection?.Dispose();
        (connection, outbox, IsConnected, InLobby, leaving) = (null, null, false, false, false);
        inbox.Clear();
        ClearRoom();
    }

    public static void JoinLobby() => outbox?.Add(new Message(Op.Lobby));

    public static void CreateRoom(string name, RoomOptions options)
    {
        if (Room != null)
            return;
        if (!IsOffline)
        {
            outbox?.Add(
                new Message(
                    Op.CreateRoom,
                    name,
                    Nickname,
                    options.Password,
                    options.MaxPlayers,
                    options.Properties,
                    options.ListedKeys
                )
            );
            return;
        }
        // Actor 1 matches the default MasterActor of a new room, so the offline player is master
        // at once.
        var room = new Room(name, options.MaxPlayers, options.Properties);
        room.Players.Add(new RoomPlayer(1, Nickname, []));
        Enter(room, 1);
    }

    public static void JoinRoom(string name, string password = "") =>
        outbox?.Add(new Message(Op.JoinRoom, name, Nickname, password));

    public static void LeaveRoom()
    {
        // Both this and the flag below need Room, so they come before ClearRoom.
        SendInRoom(new Message(Op.Leave));
        leaving = Room != null && connection != null;
        ClearRoom();
    }

    /// <summary>Removes a player from the room. Only the master can.</summary>
    public static void CloseConnection(RoomPlayer player) => SendInRoom(new Message(Op.Kick, player.Actor));

    /// <summary>Hands the room over. Only the master can.</summary>
    public static void SetMaster(RoomPlayer player) => SendInRoom(new Message(Op.Master, player.Actor));

    internal static void SendInRoom(Message message)
    {
        if (Room != null)
            outbox?.Add(message);
    }

    /// <summary>
    /// Skips the outbox, so it does not wait for the flush and may overtake messages queued
    /// earlier.
    /// </summary>
    internal static void SendUnreliably(Message message)
    {
        if (Room != null)
            connection?.Send(message.Encode(), reliable: false);
    }

    /// <summary>
    /// The whole right side is evaluated before anything is assigned, so a missing actor throws and
    /// leaves the previous state intact.
    /// </summary>
    private static void Enter(Room room, int actor)
    {
        (Room, LocalPlayer, InLobby, lastViewNumber) = (
            room,
            room.Player(actor) ?? throw new ProtocolException("we are not in the room"),
            false,
            0
        );
        NetworkComponent.Tell(static component => component.OnJoinedRoom());
    }

    /// <summary>
    /// Only the registry is emptied; the objects stay in the scene, but Find no longer knows their
    /// views.
    /// </summary>
    private static void ClearRoom()
    {
        Room = null;
        views.Clear();
        streaming.Clear();
    }

    private static void Send()
    {
        if (outbox != null && Clock.RealNow >= nextStreamAt)
        {
            // A round due at 10.00 and run at 10.02 sets the next to 10.05, which holds the pace.
            // Run at 10.30 it sets 10.30, so missed rounds are not made up in a burst.
            nextStreamAt = Math.Max(nextStreamAt + StreamInterval, Clock.RealNow);
            foreach (var view in streaming)
                view.SendStreams();
        }
        outbox?.Flush();
    }
}
