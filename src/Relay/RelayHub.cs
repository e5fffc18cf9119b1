namespace Tinkerwild.Relay;

/// <summary>The lobby and its rooms, whatever carries the packets. It runs no game code and uses one thread.</summary>
public sealed class RelayHub
{
    private const double ListInterval = 0.25;

    /// <summary>A peer that goes past a bound of its rate this soon after its warning is dropped.</summary>
    private const double WarningLasts = 60;

    private readonly HashSet<Peer> peers = [];
    private readonly Dictionary<(string Version, string Name), Room> rooms = [];
    private double now;
    private double listedAt = double.MinValue;
    private bool listChanged;
    private readonly QuietLog log;

    public RelayHub(ILogger log) => this.log = new QuietLog(log);

    /// <summary>What the relay logs, a flood of one kind of line held to a few a minute.</summary>
    public ILogger Log => log;

    /// <summary>The most that one peer has sent in a second.</summary>
    public (int Messages, int Bytes) BusiestSecond { get; private set; }

    public int PeerCount => peers.Count;

    /// <summary>What the rooms hold for those who join later.</summary>
    public int BufferedCalls => rooms.Values.Sum(room => room.BufferedCalls);

    public long HeldBytes => rooms.Values.Sum(room => room.HeldBytes);

    private int Milliseconds => (int)(now * 1000 % int.MaxValue);

    public Peer Connect(ILink link)
    {
        var peer = new Peer(link);
        peers.Add(peer);
        listChanged = true;
        return peer;
    }

    public void Disconnect(Peer peer)
    {
        Leave(peer);
        peers.Remove(peer);
        listChanged = true;
    }

    public void Receive(Peer peer, byte[] packet)
    {
        if (peer.IsDropped)
            return;
        List<Message> messages = [];
        Guarded(() => messages = WireReader.ReadPacket(packet));
        if (Counted(peer, packet.Length, Math.Max(1, messages.Count)))
            return;
        foreach (var message in messages)
            Guarded(() => Handle(peer, message));
    }

    /// <summary>Sends what has gathered. The time is in seconds.</summary>
    public void Tick(double time)
    {
        now = time;
        log.Tick(now);
        var lists = listChanged && now - listedAt >= ListInterval;
        if (lists)
            (listedAt, listChanged) = (now, false);
        foreach (var peer in peers)
        {
            if (lists && peer.InLobby)
                SendList(peer);
            peer.Outbox.Flush();
        }
    }

    /// <summary>True if the peer has sent past a bound this second, and what it sent is to be dropped.</summary>
    private bool Counted(Peer peer, int bytes, int messages)
    {
        var (rate, newlyOver) = (peer.Rate, peer.Rate.Count(now, bytes, messages));
        BusiestSecond = (
            Math.Max(BusiestSecond.Messages, rate.MessagesThisSecond),
            Math.Max(BusiestSecond.Bytes, rate.BytesThisSecond)
        );
        if (!newlyOver)
            return rate.IsOver;
        if (now - peer.WarnedAt < WarningLasts)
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
            peer.WarnedAt = now;
            peer.Outbox.Add(new Message(Op.Warned));
        }
        return true;
    }

    private static string Who(Peer peer) =>
        peer.Room is { } room ? $"Actor {peer.Actor} ({Printable(peer.Nickname)}) of {Printable(room.Name)}" : "A peer";

    private static string Name(Message message, int index) =>
        message.Field<string>(index) is { Length: <= Limits.NameLength } name
            ? name
            : throw new ProtocolException("a name is too long");

    private void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (ProtocolException fault)
        {
            log.LogWarning("Dropped a message: {Reason}", fault.Message);
        }
    }

    private void Handle(Peer peer, Message message)
    {
        switch (message.Op)
        {
            case Op.Hello when peer.Version == null:
                peer.Version = Name(message, 0);
                peer.Outbox.Add(new Message(Op.Hello, Milliseconds));
                break;
            case var _ when peer.Version == null:
                throw new ProtocolException("the client has not said hello");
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
            case Op.Kick when peer.Room?.Master == peer.Actor:
                if (peer.Room.Member(message.Field<int>(0)) is { } kicked)
                    Leave(kicked);
                break;
            default:
                (peer.Room ?? throw new ProtocolException($"{message.Op} outside a room")).Handle(peer, message);
                listChanged |= message.Op == Op.Properties;
                break;
        }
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
        if (room is { HasSpace: true } && room.Password?.Matches(password) != false)
            Enter(peer, room, nickname);
        else
            peer.Outbox.Add(new Message(Op.Refused, "the room is gone or full, or the password is wrong"));
    }

    private void Enter(Peer peer, Room room, string nickname)
    {
        (peer.InLobby, peer.Nickname, listChanged) = (false, nickname, true);
        room.Add(peer, Milliseconds);
        log.LogInformation("{Player} joined {Room}", Printable(nickname), Printable(room.Name));
    }

    private void Leave(Peer peer)
    {
        if (peer.Room is not { } room)
            return;
        room.Remove(peer);
        peer.Outbox.Add(new Message(Op.Leave));
        listChanged = true;
        if (room.IsEmpty)
            rooms.Remove((peer.Version!, room.Name));
        log.LogInformation("{Player} left {Room}", Printable(peer.Nickname), Printable(room.Name));
    }

    private void SendList(Peer peer)
    {
        var listed = rooms
            .Where(entry => entry.Key.Version == peer.Version)
            .Select(entry => (object)entry.Value.Listing());
        peer.Outbox.Add(new Message(Op.Lobby, [peers.Count, .. listed]));
    }

    private static string Printable(string text) => string.Concat(text.Where(character => !char.IsControl(character)));
}
