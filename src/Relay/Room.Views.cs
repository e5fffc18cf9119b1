namespace Tinkerwild.Relay;

/// <summary>The networked objects of a room, kept so that a late joiner finds them as they are now.</summary>
internal sealed partial class Room
{
    private readonly Dictionary<int, View> views = [];
    private readonly Dictionary<int, int> viewsMade = [];

    /// <summary>For each living object, the views that may hold calls about it, so that its going costs no search.</summary>
    private readonly Dictionary<int, HashSet<View>> spokenOf = [];

    private const int GoneRemembered = 4096;

    /// <summary>Objects that went lately, oldest first: what was sent about them before the sender heard is no fault.</summary>
    private readonly Queue<int> goneInOrder = [];
    private readonly HashSet<int> gone = [];
    private int bufferedCalls;

    /// <summary>The buffered calls held for each sender, who may have left since.</summary>
    private readonly Dictionary<int, int> heldFor = [];
    private long sequence;

    public int BufferedCalls => bufferedCalls;

    /// <summary>The bytes kept for those who join later: the objects, their calls and their latest states.</summary>
    public long HeldBytes =>
        views.Values.Sum(view =>
            (view.Birth?.Length ?? 0L)
            + view.Calls.Sum(call => call.Encoded.Length)
            + view.States.Values.Sum(state => state.Length)
        );

    /// <summary>The objects made while the room lived, which a later joiner is sent; the scene's own are not counted.</summary>
    public int HeldObjects => views.Values.Count(view => view.Birth != null);

    /// <param name="reused">What the message replaces, which it is written over if it is as long.</param>
    private static byte[] Storable(Message message, byte[]? reused = null) =>
        message.Encode(reused) is { Length: <= Limits.StoredMessageBytes } encoded
            ? encoded
            : throw new ProtocolException($"{message.Op} is too large");

    private static void SendBirth(Peer peer, View view)
    {
        if (view.Birth != null)
            peer.Outbox.Add(view.Birth);
        if (view.Owner != view.Creator)
            peer.Outbox.Add(new Message(Op.Owner, view.Id, view.Owner));
    }

    /// <summary>All objects come before any call, since a call may speak of another object.</summary>
    private static void Replay(Peer peer, List<View> replayed)
    {
        replayed.ForEach(view => SendBirth(peer, view));
        foreach (var call in replayed.SelectMany(view => view.Calls).OrderBy(call => call.Sequence))
            peer.Outbox.Add(call.Encoded);
        foreach (var state in replayed.SelectMany(view => view.States.Values))
            peer.Outbox.Add(state);
    }

    private void SendViews(Peer peer) => Replay(peer, [.. views.Values.OrderBy(view => view.Sequence)]);

    private int Controller(View view) => view.Owner == 0 ? Master : view.Owner;

    /// <summary>Null for an object that went lately, which the message is then too late for.</summary>
    private View? Find(Message message)
    {
        var id = message.Field<int>(0);
        if (id is > 0 and <= Limits.SceneViews)
            views.TryAdd(id, new View(id, 0, 0));
        return views.GetValueOrDefault(id)
            ?? (gone.Contains(id) ? null : throw new ProtocolException($"{message.Op} for an unknown view"));
    }

    private void Instantiate(Peer sender, Message message)
    {
        var (id, creator) = (message.Field<int>(0), message.Field<int>(1));
        Require(
            id >> Limits.ViewBits == sender.Actor && !views.ContainsKey(id),
            "the view id is not the sender's to give"
        );
        var view = new View(id, creator, ++sequence)
        {
            Birth = Storable(message),
            MayBeBorrowed = message.Field<bool>(2),
        };
        if (
            (creator != sender.Actor && (creator != 0 || sender.Actor != Master))
            || viewsMade.GetValueOrDefault(creator) >= Limits.Views
        )
        {
            // The sender has made the object already, and must not be left alone with it.
            sender.Outbox.Add(new Message(Op.Destroy, id));
            throw new ProtocolException("the sender may not create this object");
        }
        views[id] = view;
        gone.Remove(id);
        viewsMade[creator] = viewsMade.GetValueOrDefault(creator) + 1;
        Broadcast(view.Birth, except: sender);
    }

    private void Destroy(Peer sender, Message message)
    {
        if (Find(message) is not { } view)
            return;
        Require(view.Birth != null, "a scene's object cannot be destroyed");
        if (sender.Actor != Controller(view) && sender.Actor != Master)
        {
            // It may have changed hands while the request was on its way, so the sender gets it back.
            Replay(sender, [view]);
            throw new ProtocolException("only the owner or the master destroys an object");
        }
        Forget(view);
        Broadcast(new Message(Op.Destroy, view.Id).Encode());
    }

    private void ChangeOwner(Peer sender, Message message)
    {
        if (Find(message) is not { } view)
            return;
        var owner = message.Field<int>(1);
        var entitled = owner == sender.Actor || sender.Actor == Controller(view) || sender.Actor == Master;
        if (!view.MayBeBorrowed || !entitled || (owner != 0 && Member(owner) == null))
        {
            // The sender may have handed it over on its own side already.
            sender.Outbox.Add(new Message(Op.Owner, view.Id, view.Owner));
            throw new ProtocolException("the object cannot change hands so");
        }
        view.Owner = owner;
        Broadcast(new Message(Op.Owner, view.Id, owner).Encode());
    }

    private void Call(Peer sender, Message message)
    {
        if (Find(message) is not { } view)
            return;
        var target = (Target)message.Field<int>(1);
        Require(target >= Target.AllBufferedViaServer, "the target is unknown");
        var stamped = Storable(
            new Message(
                Op.Call,
                view.Id,
                sender.Actor,
                message.Field<string>(2),
                message.Field<object[]>(3),
                sender.Actor == Master
            )
        );
        var (kind, about) = (message.Field<string>(4), message.Field<int>(5));
        Require(kind.Length <= Limits.NameLength, "a kind of call is too long");
        if (target is Target.Master or > 0)
            Member(target == Target.Master ? Master : (int)target)?.Outbox.Add(stamped);
        else
            Broadcast(stamped, except: target == Target.AllBufferedViaServer ? null : sender);
        if (target is Target.AllBuffered or Target.AllBufferedViaServer)
            Keep(view, new BufferedCall(++sequence, sender.Actor, stamped, kind, about));
    }

    /// <summary>
    /// The call has reached the room already: a full buffer costs only those who join later, and only what has not
    /// superseded an earlier call.
    /// </summary>
    private void Keep(View view, BufferedCall call)
    {
        if (call.Kind != "")
            Drop(view, call.Supersedes);
        Require(
            heldFor.GetValueOrDefault(call.Sender) < Limits.BufferedCallsBySender,
            "the sender has its share of the room's buffered calls already"
        );
        Require(
            bufferedCalls < Limits.BufferedCalls,
            "the room holds too many buffered calls to keep one more for later joiners"
        );
        view.Calls.Add(call);
        bufferedCalls++;
        heldFor[call.Sender] = heldFor.GetValueOrDefault(call.Sender) + 1;
        if (call.About != 0 && views.ContainsKey(call.About))
        {
            if (!spokenOf.TryGetValue(call.About, out var holders))
                spokenOf[call.About] = holders = [];
            holders.Add(view);
        }
    }

    private void SetState(Peer sender, Message message)
    {
        if (Find(message) is not { } view)
            return;
        var stream = message.Field<int>(1);
        Require(stream is >= 0 and < Limits.StreamsInView, "the view has no such stream");
        // A state sent just before the object changed hands arrives after, and is stale: common, and no fault.
        if (Controller(view) != sender.Actor)
            return;
        // An object's states keep their length, and outboxes copy what they are given: the latest is written over the
        // one before, rather than leave twenty a second of each object to the collector.
        var state = Storable(message, view.States.GetValueOrDefault(stream));
        view.States[stream] = state;
        Broadcast(state, except: sender);
    }

    private void Speak(Peer sender, Message message)
    {
        if (Find(message) is not { } view)
            return;
        Require(Controller(view) == sender.Actor, "the voice is not the sender's");
        var encoded = Storable(message);
        foreach (var member in members)
        {
            if (member != sender)
                member.Link.Send(encoded, reliable: false);
        }
    }

    /// <summary>Clients draw the same conclusions from the news that a player left, so nothing is sent here.</summary>
    private void ForgetViewsOf(int actor)
    {
        foreach (var view in views.Values)
        {
            if (view.Creator == actor)
                Forget(view);
            else if (view.Creator != 0)
                Drop(view, call => call.Sender == actor);
            if (view.Owner == actor)
                view.Owner = view.Creator;
        }
        viewsMade.Remove(actor);
    }

    private void Forget(View view)
    {
        views.Remove(view.Id);
        Remember(view.Id);
        viewsMade[view.Creator]--;
        Drop(view, _ => true);
        if (!spokenOf.Remove(view.Id, out var holders))
            return;
        foreach (var holder in holders.Where(holder => views.GetValueOrDefault(holder.Id) == holder))
            Drop(holder, call => call.About == view.Id);
    }

    private void Drop(View view, Predicate<BufferedCall> dropped)
    {
        foreach (var call in view.Calls.Where(call => dropped(call)))
        {
            bufferedCalls--;
            if (--heldFor[call.Sender] == 0)
                heldFor.Remove(call.Sender);
        }
        view.Calls.RemoveAll(dropped);
    }

    private void Remember(int id)
    {
        if (!gone.Add(id))
            return;
        goneInOrder.Enqueue(id);
        if (goneInOrder.Count > GoneRemembered)
            gone.Remove(goneInOrder.Dequeue());
    }

    /// <summary>A call kept for those who join later; a kind makes it the latest word of that kind on its view.</summary>
    private readonly record struct BufferedCall(long Sequence, int Sender, byte[] Encoded, string Kind, int About)
    {
        public bool Supersedes(BufferedCall earlier) => earlier.Kind == Kind && (About == 0 || earlier.About == About);
    }

    private sealed class View(int id, int creator, long sequence)
    {
        public int Id => id;

        /// <summary>An actor, or 0 for the room; likewise the owner.</summary>
        public int Creator { get; } = creator;
        public int Owner { get; set; } = creator;
        public long Sequence => sequence;
        public byte[]? Birth { get; init; }
        public bool MayBeBorrowed { get; init; }
        public Dictionary<int, byte[]> States { get; } = [];
        public List<BufferedCall> Calls { get; } = [];
    }
}
