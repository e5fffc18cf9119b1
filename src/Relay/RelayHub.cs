namespace Tinkerwild.Relay;

/// <summary>
/// The lobby and its rooms, whatever carries the packets. It runs no game code. Several threads may serve it at once,
/// each with peers of its own: the lobby is one lock, each room another, taken in that order, and the rooms share
/// nothing, so that busy rooms are served side by side while each keeps one order of what happens in it.
/// </summary>
public sealed class RelayHub
{
    private const double ListInterval = 0.25;

    /// <summary>A peer that goes past a bound of its rate this soon after its warning is dropped.</summary>
    private const double WarningLasts = 60;

    private readonly HashSet<Peer> peers = [];
    private readonly Dictionary<(string Version, string Name), Room> rooms = [];
    private readonly Lock gate = new();
    private readonly Lock busiestGate = new();

    [ThreadStatic]
    private static List<Message>? received;
    private double now;
    private double listedAt = double.MinValue;
    private bool listChanged;
    private (int Messages, int Bytes) busiest;
    private readonly QuietLog log;

    public RelayHub(ILogger log) => this.log = new QuietLog(log);

    /// <summary>What the relay logs, a flood of one kind of line held to a few a minute.</summary>
    public ILogger Log => log;

    /// <summary>The most that one peer has sent in a second.</summary>
    public (int Messages, int Bytes) BusiestSecond
    {
        get
        {
            lock (busiestGate)
                return busiest;
        }
    }

    public int PeerCount
    {
        get
        {
            lock (gate)
                return peers.Count;
        }
    }

    /// <summary>What the rooms hold for those who join later.</summary>
    public int BufferedCalls => EachRoom(room => room.BufferedCalls).Sum();

    public long HeldBytes => EachRoom(room => room.HeldBytes).Sum();

    public int HeldObjects => EachRoom(room => room.HeldObjects).Sum();

    private double Now => Volatile.Read(ref now);

    private int Milliseconds => (int)(Now * 1000 % int.MaxValue);

    public Peer Connect(ILink link)
    {
        var peer = new Peer(link);
        lock (gate)
        {
            peers.Add(peer);
            listChanged = true;
        }
        return peer;
    }

    public void Disconnect(Peer peer)
    {
        lock (gate)
        {
            Leave(peer);
            peers.Remove(peer);
            peer.IsGone = true;
            listChanged = true;
        }
    }

    /// <summary>Handles a packet at once: nothing of it is read once this returns.</summary>
    public void Receive(Peer peer, ArraySegment<byte> packet)
    {
        if (peer.IsDropped || peer.IsGone)
            return;
        // A thread that serves peers reads one packet at a time, and a list of its own spares a list for each. Should a
        // link hand the hub a packet while one is being read, that packet gets a new list.
        var messages = received ?? [];
        received = null;
        try
        {
            Receive(peer, packet, messages);
        }
        finally
        {
            messages.Clear();
            received = messages;
        }
    }

    /// <summary>Sends what has gathered. The time is in seconds.</summary>
    public void Tick(double time)
    {
        List<Peer> everyone;
        lock (gate)
            everyone = [.. peers];
        Tick(time, everyone);
    }

    /// <summary>Moves the clock on, and sends what has gathered for the peers that the calling thread serves.</summary>
    public void Tick(double time, IEnumerable<Peer> served)
    {
        lock (gate)
        {
            Volatile.Write(ref now, Math.Max(now, time));
            log.Tick(now);
            if (listChanged && now - listedAt >= ListInterval)
                SendLists();
        }
        foreach (var peer in served)
            peer.Outbox.Flush();
    }

    /// <summary>True if the peer has sent past a bound this second, and what it sent is to be dropped.</summary>
    private bool Counted(Peer peer, int bytes, int messages)
    {
        var (rate, newlyOver) = (peer.Rate, peer.Rate.Count(Now, bytes, messages));
        if (IsBusiest(rate))
        {
            lock (busiestGate)
                busiest = (
                    Math.Max(busiest.Messages, rate.MessagesThisSecond),
                    Math.Max(busiest.Bytes, rate.BytesThisSecond)
                );
        }
        if (!newlyOver)
            return rate.IsOver;
        if (Now - peer.WarnedAt < WarningLasts)
        {
            log.LogWarning("{Player} sent too much again and was dropped", Who(peer));
            Disconnect(peer);
            peer.IsDropped = true;
        }
        else
        {
            log.LogWarning(
                "{Player} sent more than {Messages} messages or {Bytes} bytes in a second; the rest of it is dropped",
                Who(peer),
                Limits.MessagesPerSecond,
                Limits.BytesPerSecond
            );
            peer.WarnedAt = Now;
            peer.Outbox.Add(new Message(Op.Warned));
        }
        return true;
    }

    private void Receive(Peer peer, ArraySegment<byte> packet, List<Message> messages)
    {
        try
        {
            WireReader.ReadPacket(packet, messages);
        }
        catch (ProtocolException fault)
        {
            messages.Clear();
            Dropped(fault);
        }
        if (Counted(peer, packet.Count, Math.Max(1, messages.Count)))
            return;
        foreach (var message in messages)
        {
            try
            {
                Handle(peer, message);
            }
            catch (ProtocolException fault)
            {
                Dropped(fault);
            }
        }
    }

    /// <summary>
    /// Whether the peer's second may be the busiest yet, read without the lock that every serving thread would wait for
    /// with each packet: the figures only grow, so a stale one is smaller and at worst takes the lock for nothing.
    /// </summary>
    private bool IsBusiest(SendingRate rate)
    {
        var (messages, bytes) = (Volatile.Read(ref busiest.Messages), Volatile.Read(ref busiest.Bytes));
        return rate.MessagesThisSecond > messages || rate.BytesThisSecond > bytes;
    }

    private static string Who(Peer peer) =>
        peer.Room is { } room ? $"Actor {peer.Actor} ({Printable(peer.Nickname)}) of {Printable(room.Name)}" : "A peer";

    private static string Name(Message message, int index) =>
        message.Field<string>(index) is { Length: <= Limits.NameLength } name
            ? name
            : throw new ProtocolException("a name is too long");

    private void Dropped(ProtocolException fault) => log.LogWarning("Dropped a message: {Reason}", fault.Message);

    private void Handle(Peer peer, Message message)
    {
        if (message.Op == Op.Hello && peer.Version == null)
        {
            peer.Version = Name(message, 0);
            peer.Outbox.Add(new Message(Op.Hello, Milliseconds));
        }
        else if (peer.Version == null)
            throw new ProtocolException("the client has not said hello");
        else if (message.Op is Op.Lobby or Op.CreateRoom or Op.JoinRoom or Op.Leave or Op.Kick)
        {
            lock (gate)
                HandleInLobby(peer, message);
        }
        else
            HandleInRoom(peer, message);
    }

    private void HandleInLobby(Peer peer, Message message)
    {
        // Its going may have been handled on another thread while this was on its way.
        if (peer.IsGone)
            return;
        switch (message.Op)
        {
            case Op.Lobby when peer.Room == null:
                peer.InLobby = true;
                SendList(peer);
                break;
            case Op.CreateRoom when peer.Room == null:
                Create(peer, message);
                break;
            case Op.JoinRoom when peer.Room == null:
                Join(peer, message);
                break;
            case Op.Leave:
                Leave(peer);
                break;
            case Op.Kick when peer.Room is { } room:
                Kick(peer, room, message.Field<int>(0));
                break;
            default:
                HandleInRoom(peer, message);
                break;
        }
    }

    /// <summary>The room's own business, under the room's lock alone unless it changes what the lobby lists.</summary>
    private void HandleInRoom(Peer peer, Message message)
    {
        var room = peer.Room ?? throw new ProtocolException($"{message.Op} outside a room");
        lock (room.Gate)
        {
            // A master on another thread may have sent the peer out in the meantime.
            if (peer.Room != room)
                throw new ProtocolException($"{message.Op} outside a room");
            room.Handle(peer, message);
        }
        if (message.Op != Op.Properties)
            return;
        lock (gate)
            listChanged = true;
    }

    private void Kick(Peer peer, Room room, int actor)
    {
        Peer? kicked;
        lock (room.Gate)
            kicked = room.Master == peer.Actor ? room.Member(actor) : null;
        if (kicked != null)
            Leave(kicked);
    }

    private void Create(Peer peer, Message message)
    {
        var (name, nickname, password) = (Name(message, 0), Name(message, 1), message.Field<string>(2));
        if (rooms.Count >= Limits.Rooms || rooms.ContainsKey((peer.Version!, name)))
        {
            peer.Outbox.Add(new Message(Op.Refused, "the name is taken or the relay is full"));
            return;
        }
        var room = new Room(
            name,
            Math.Clamp(message.Field<int>(3), 1, Limits.PlayersInRoom),
            Room.Merged([], message.Field<Table>(4))
        )
        {
            Password = password == "" ? null : new RoomPassword(password),
            ListedKeys = [.. message.Field<object[]>(5).OfType<string>().Take(Limits.PropertyKeys)],
        };
        rooms[(peer.Version!, name)] = room;
        Enter(peer, room, nickname);
    }

    private void Join(Peer peer, Message message)
    {
        var (nickname, password) = (Name(message, 1), message.Field<string>(2));
        var room = rooms.GetValueOrDefault((peer.Version!, Name(message, 0)));
        if (room != null && room.Password?.Matches(password) != false && Entered(peer, room, nickname))
            return;
        peer.Outbox.Add(new Message(Op.Refused, "the room is gone or full, or the password is wrong"));
    }

    private void Enter(Peer peer, Room room, string nickname)
    {
        if (!Entered(peer, room, nickname))
            throw new InvalidOperationException("A new room has no space.");
    }

    /// <summary>False if the room has no space.</summary>
    private bool Entered(Peer peer, Room room, string nickname)
    {
        lock (room.Gate)
        {
            if (!room.HasSpace)
                return false;
            (peer.InLobby, peer.Nickname, listChanged) = (false, nickname, true);
            room.Add(peer, Milliseconds);
        }
        log.LogInformation("{Player} joined {Room}", Printable(nickname), Printable(room.Name));
        return true;
    }

    private void Leave(Peer peer)
    {
        if (peer.Room is not { } room)
            return;
        lock (room.Gate)
        {
            room.Remove(peer);
            if (room.IsEmpty)
                rooms.Remove((peer.Version!, room.Name));
        }
        peer.Outbox.Add(new Message(Op.Leave));
        listChanged = true;
        log.LogInformation("{Player} left {Room}", Printable(peer.Nickname), Printable(room.Name));
    }

    private void SendLists()
    {
        (listedAt, listChanged) = (now, false);
        foreach (var peer in peers.Where(peer => peer.InLobby))
            SendList(peer);
    }

    private void SendList(Peer peer)
    {
        List<object> listed = [];
        foreach (var room in rooms.Where(entry => entry.Key.Version == peer.Version).Select(entry => entry.Value))
        {
            lock (room.Gate)
                listed.Add(room.Listing());
        }
        peer.Outbox.Add(new Message(Op.Lobby, [peers.Count, .. listed]));
    }

    /// <summary>A figure of each room, taken under the room's lock.</summary>
    private List<T> EachRoom<T>(Func<Room, T> figure)
    {
        lock (gate)
        {
            return
            [
                .. rooms.Values.Select(room =>
                {
                    lock (room.Gate)
                        return figure(room);
                }),
            ];
        }
    }

    private static string Printable(string text) => string.Concat(text.Where(character => !char.IsControl(character)));
}
