/*
 * Keeps one room's members, master and properties, and routes each message to the method that
 * checks it, changes the room and tells the members. Nothing here takes Gate: the caller must hold
 * it around Add, Remove and Handle, since they change shared state in several steps. Refusals are
 * thrown as ProtocolException through Require.
 */
namespace Tinkerwild.Relay;

/// <summary>One room: its members, its properties, and who may do what in it.</summary>
internal sealed partial class Room(string name, int limit, Table properties)
{
    /// <summary>Small enough that a full lobby's list, and a full room's players, fit in a packet.</summary>
    private const int PropertyBytes = 512;

    private readonly List<Peer> members = [];
    /// <summary>
    /// Only grows, so a number is not given twice in one room, and a newcomer cannot inherit what
    /// is held under the number of someone who left.
    /// </summary>
    private int lastActor;

    /// <summary>Held by whoever reads or changes the room, so that each room is served by one thread at a time.</summary>
    public Lock Gate { get; } = new();

    public string Name => name;
    public RoomPassword? Password { get; init; }
    public required string[] ListedKeys { get; init; }
    /// <summary>
    /// The first to join gets actor 1, so this start value already fits.
    /// </summary>
    public int Master { get; private set; } = 1;
    public bool IsEmpty => members.Count == 0;
    /// <summary>
    /// The second bound counts everyone who ever joined: once the actor numbers are used up, the
    /// room takes nobody more, even with two members under a limit of four.
    /// </summary>
    public bool HasSpace => members.Count < limit && lastActor < Limits.Actors;

    /// <summary>The properties with the changes made, if they stay within bounds.</summary>
    public static Table Merged(Table current, Table changes)
    {
        // Changes go into a copy, so a throw halfway leaves the current table as it was.
        var merged = new Table(current);
        foreach (var (key, value) in changes)
            merged[key] = value is object[] or Table
                ? throw new ProtocolException("a property is not a plain value")
                : value;
        // Measured on the whole encoded message after merging, so many small changes cannot add up
        // past the bound: 512 bytes pass, 513 do not.
        Require(
            merged.Count <= Limits.PropertyKeys && new Message(Op.Properties, merged).Encode().Length <= PropertyBytes,
            "the properties are too large"
        );
        return merged;
    }

    public Peer? Member(int actor) => members.Find(member => member.Actor == actor);

    public object[] Listing() =>
        [name, members.Count, limit, properties.Where(entry => ListedKeys.Contains(entry.Key)).ToDictionary()];

    /// <summary>
    /// The order matters: the others hear of the newcomer before it is a member, so it gets no news
    /// of itself, while the list in its Joined message does include it. The views follow Joined in
    /// its outbox.
    /// </summary>
    public void Add(Peer peer, int clock)
    {
        (peer.Room, peer.Actor, peer.Properties) = (this, ++lastActor, []);
        Broadcast(new Message(Op.PlayerEntered, peer.Actor, peer.Nickname).Encode());
        members.Add(peer);
        object[] players =
        [
            .. members.Select(member => new object[] { member.Actor, member.Nickname, member.Properties }),
        ];
        peer.Outbox.Add(new Message(Op.Joined, name, limit, properties, peer.Actor, Master, players, clock));
        SendViews(peer);
    }

    /// <summary>
    /// The peer goes first, so it is not told of its own leaving, and the master is settled before
    /// the broadcast that names it. With members 1, 2 and 3, the going of master 1 makes 2 the
    /// master, the earliest still here.
    /// </summary>
    public void Remove(Peer peer)
    {
        members.Remove(peer);
        peer.Room = null;
        if (Master == peer.Actor && !IsEmpty)
            Master = members[0].Actor;
        ForgetViewsOf(peer.Actor);
        Broadcast(new Message(Op.PlayerLeft, peer.Actor, Master).Encode());
    }

    public void Handle(Peer sender, Message message)
    {
        switch (message.Op)
        {
            case Op.Properties:
                SetProperties(sender, message);
                break;
            case Op.Master:
                Require(
                    sender.Actor == Master && Member(message.Field<int>(0)) != null,
                    "only the master hands the room over"
                );
                Master = message.Field<int>(0);
                Broadcast(new Message(Op.Master, Master).Encode());
                break;
            case Op.Instantiate:
                Instantiate(sender, message);
                break;
            case Op.Destroy:
                Destroy(sender, message);
                break;
            case Op.Owner:
                ChangeOwner(sender, message);
                break;
            case Op.Call:
                Call(sender, message);
                break;
            case Op.State:
                SetState(sender, message);
                break;
            case Op.Voice:
                Speak(sender, message);
                break;
            default:
                throw new ProtocolException($"{message.Op} is not allowed here");
        }
    }

    private static void Require(bool condition, string reason)
    {
        if (!condition)
            throw new ProtocolException(reason);
    }

    private void SetProperties(Peer sender, Message message)
    {
        var (actor, changes) = (message.Field<int>(0), message.Field<Table>(1));
        // Actor 0 stands for the room, whose properties any member may change.
        Require(actor == 0 || actor == sender.Actor, "a player's properties are that player's own");
        if (actor == 0)
            properties = Merged(properties, changes);
        else
            sender.Properties = Merged(sender.Properties, changes);
        // Only the changes are sent, to the sender as well, and only once the merge has passed.
        Broadcast(new Message(Op.Properties, actor, changes).Encode());
    }

    private void Broadcast(byte[] encoded, Peer? except = null)
    {
        foreach (var member in members)
        {
            if (member != except)
                member.Outbox.Add(encoded);
        }
    }
}
