/*
 * Checks how the hub limits what a faulty or flooding client can cost: repeated warnings collapse
 * into a count, late messages about a destroyed object stay quiet, and a peer that sends too much
 * is warned and then dropped. Time passes only through hub.Tick, whose argument is the clock in
 * seconds, so the tests choose when a second or a minute is over. LogRecorder keeps the warnings
 * that Warnings reads back.
 */
using Tinkerwild.Relay;

namespace Tinkerwild.Tests.Platform.Relay;

public class FloodTests
{
    /// <summary>
    /// Must match the relay's own wording for the packet FF 01 that the first test sends.
    /// </summary>
    private const string Unreadable = "Dropped a message: a Object[] was expected";

    private readonly LogRecorder log = new();
    private readonly RelayHub hub;

    public FloodTests() => hub = new RelayHub(log);

    [Fact]
    public void AFloodOfOneKindOfFaultCostsALineAndThenItsCount()
    {
        var host = new HubClient(hub).Say(HubClient.Creation("Den"));
        for (var i = 0; i < 3000; i++)
            host.Say([0xff, 0x01]);
        // A different kind of fault, so it gets a line of its own in spite of the flood.
        host.Say(Op.Destroy, 12345);
        hub.Tick(59);
        Assert.Equal([Unreadable, "Dropped a message: Destroy for an unknown view"], Warnings());

        for (var i = 0; i < 10; i++)
            host.Say([0xff, 0x01]);
        // The first of the 3010 bad packets was logged in full; the other 2999 and 10 are reported
        // as 3009. The single Destroy has nothing to add.
        hub.Tick(60);

        Assert.Equal([$"3009 more in the last minute: {Unreadable}"], Warnings().Skip(2));
        // After the count a new minute begins, and the first fault is written out again.
        host.Say([0xff, 0x01]);
        Assert.Equal(Unreadable, Warnings()[^1]);
    }

    [Fact]
    public void WhatWasSentAboutAnObjectJustBeforeItWentIsNoFault()
    {
        var host = new HubClient(hub).Say(HubClient.Creation("Den"));
        var guest = new HubClient(hub).Join("Den");
        var crate = HubClient.ViewOf(1);
        // The crate is already gone when the guest, who could not know yet, sends three messages
        // about it.
        host.Say(Op.Instantiate, crate, 1, true, "Crate").Say(Op.Destroy, crate);

        guest.Call(crate, Target.All, "Open").Say(Op.State, crate, 0, new byte[1]).Say(Op.Destroy, crate);
        Assert.Empty(Warnings());

        // The host's second view was never made, so this is a real fault.
        guest.Call(HubClient.ViewOf(1, 2), Target.All, "Open");
        Assert.Equal(["Dropped a message: Call for an unknown view"], Warnings());
    }

    [Fact]
    public void APeerThatSendsPastItsBoundIsWarnedThenDropped()
    {
        var host = new HubClient(hub).Say(HubClient.Creation("Den"));
        var (flooder, other) = (new HubClient(hub).Join("Den"), new HubClient(hub).Join("Den"));
        // Empties the host's inbox, so that the count below holds calls alone.
        host.Take();
        hub.Tick(1);
        var big = Big(Limits.BytesPerSecond / Limits.BlobBytes + 1);

        // One message over the bound: the last of these and the Wave after it are not passed on.
        foreach (var packet in Flood(Limits.MessagesPerSecond + 1))
            flooder.Say(packet);
        flooder.Call(1, Target.Others, "Wave");
        Assert.Equal(Limits.MessagesPerSecond, host.Take().Count);
        Assert.Single(Warnings(), line => line.Contains("Actor 2 (Guest) of Den sent more than"));
        Assert.Contains(flooder.Take(), message => message.Op == Op.Warned);

        // A new second allows messages again; one warning does not silence the peer.
        hub.Tick(2);
        flooder.Call(1, Target.Others, "Wave");
        Assert.Equal(Op.Call, host.Answer());

        hub.Tick(3);
        // The second offence is by size: few messages, but together more bytes than a second
        // allows.
        foreach (var packet in big)
            flooder.Say(packet);
        flooder.Call(1, Target.Others, "Wave");
        hub.Tick(4);
        flooder.Call(1, Target.Others, "Wave");

        Assert.Contains("Actor 2 (Guest) of Den sent too much again and was dropped", Warnings());
        // Actor 2 has left and actor 1 is master. Both remaining clients must hear it last, so the
        // Wave sent after the drop reached nobody.
        var left = new Message(Op.PlayerLeft, 2, 1).Encode();
        Array.ForEach([host, other], client => Assert.Equal(left, client.Take()[^1].Encode()));
        Assert.Equal(2, hub.PeerCount);
    }

    /// <summary>Messages that each cost the relay a little: calls on a view that nobody has.</summary>
    private static IEnumerable<byte[]> Flood(int count)
    {
        var writer = new WireWriter();
        for (var i = 1; i <= count; i++)
        {
            writer.Write(new Message(Op.Call, 1, Target.Others, "Wave", Array.Empty<object>(), "", 0));
            // Puts a thousand messages into each packet and sends the rest with the last, so any
            // count comes out exactly.
            if (i % 1000 == 0 || i == count)
            {
                // Copied, because the writer is cleared and filled again for the next packet.
                yield return writer.Written.ToArray();
                writer.Clear();
            }
        }
    }

    private static IEnumerable<byte[]> Big(int count) =>
        Enumerable.Repeat(
            new Message(Op.Call, 1, Target.Others, "Show", new object[] { new byte[Limits.BlobBytes] }, "", 0).Encode(),
            count
        );

    private string[] Warnings() => log.LatestWarnings(100);
}
