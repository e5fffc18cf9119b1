/*
 * Lets a test talk to a RelayHub without a network. Say encodes a message and hands it to the hub
 * at once, the hub answers through ILink.Send, and the packets wait in a list until Take decodes
 * and removes them. The sending methods return the client itself, so a test can chain them in the
 * order in which the hub should see them.
 */
using Tinkerwild.Relay;

namespace Tinkerwild.Tests.Platform.Relay;

/// <summary>A client wired straight to a hub. A packet that a real client could not read fails the test.</summary>
internal sealed class HubClient : ILink
{
    private readonly RelayHub hub;
    private readonly Peer peer;
    private readonly List<byte[]> packets = [];

    public HubClient(RelayHub hub, string version = "1")
    {
        this.hub = hub;
        peer = hub.Connect(this);
        // Hello has to come first, and its answer is discarded so that a test starts with an empty
        // inbox.
        Say(Op.Hello, version).Take();
    }

    /// <summary>
    /// The actor sits above the lowest ViewBits bits and the count within them, so the count must
    /// fit there. Actor 0 leaves just the count.
    /// </summary>
    public static int ViewOf(int actor, int count = 1) => actor << Limits.ViewBits | count;

    public static Message Creation(string room, string password = "", int limit = 8, Table? properties = null) =>
        new(Op.CreateRoom, room, "Host", password, limit, properties ?? [], new object[] { "map" });

    /// <summary>
    /// The span is valid only during the call, so its bytes are copied.
    /// </summary>
    void ILink.Send(ReadOnlySpan<byte> packet, bool reliable) => packets.Add(packet.ToArray());

    public HubClient Say(Op op, params object[] fields) => Say(new Message(op, fields));

    public HubClient Say(Message message) => Say(message.Encode());

    public HubClient Say(byte[] packet)
    {
        hub.Receive(peer, packet);
        return this;
    }

    public HubClient Join(string room, string password = "") => Say(Op.JoinRoom, room, "Guest", password);

    public HubClient Call(int view, Target target, string method, string supersedes = "", int about = 0) =>
        Say(Op.Call, view, target, method, Array.Empty<object>(), supersedes, about);

    public void Disconnect() => hub.Disconnect(peer);

    /// <summary>What has arrived since the last time.</summary>
    public List<Message> Take()
    {
        // The hub holds some messages back until it ticks. Zero stands for the time here.
        hub.Tick(0);
        List<Message> messages = [.. packets.SelectMany(WireReader.ReadPacket)];
        packets.Clear();
        return messages;
    }

    /// <summary>Takes what has arrived, which must be just these messages.</summary>
    public void Expect(params Message[] expected) => Assert.Equal(expected.Select(Contents), Take().Select(Contents));

    /// <summary>
    /// Fails unless exactly one message has arrived.
    /// </summary>
    public Op Answer() => Assert.Single(Take()).Op;

    /// <summary>
    /// Flattens a message into plain values, which the assertion compares one by one, down into
    /// arrays and tables.
    /// </summary>
    private static object[] Contents(Message message) => [message.Op, .. message.Fields];
}
