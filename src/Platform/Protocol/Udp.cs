/*
 * Builds the LiteNetLib manager with shared settings and maps the reliable flag to a delivery
 * method.
 */
using LiteNetLib;

namespace Tinkerwild.Platform.Protocol;

/// <summary>What both ends of a UDP connection agree on.</summary>
public static class Udp
{
    public const string Key = "tinkerwild";

    /// <summary>
    /// Readers are recycled once their event returns, so a listener must copy what it keeps.
    /// </summary>
    public static NetManager CreateManager(EventBasedNetListener listener) =>
        new(listener)
        {
            AutoRecycle = true,
            UpdateTime = 2,
            DisconnectTimeout = 7000,
            IPv6Enabled = false,
            MtuOverride = 1200,
            MaxFragmentsCount = Limits.PacketBytes / 1000,
        };

    public static void Send(this NetPeer peer, ReadOnlySpan<byte> packet, bool reliable)
    {
        // Unreliable packets cannot be split into fragments, so one too large is silently dropped.
        if (reliable || packet.Length <= peer.GetMaxSinglePacketSize(DeliveryMethod.Unreliable))
            peer.Send(packet, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
    }
}
