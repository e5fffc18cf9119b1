using System.Net;
using Tinkerwild.Relay;

namespace Tinkerwild.Tests.Harness;

/// <summary>The real relay over UDP on loopback. Every connection runs through a cable of its own, which can be cut.</summary>
public sealed class LoopbackRelay : IDisposable
{
    private readonly UdpRelay relay =
        UdpRelay.TryStart(new IPEndPoint(IPAddress.Loopback, 0), new LogRecorder())
        ?? throw new InvalidOperationException("The relay did not start.");
    private readonly List<Cable> cables = [];

    /// <summary>A connection that, when disposed, falls silent before it can say goodbye.</summary>
    public IConnection Connect()
    {
        var cable = new Cable(new IPEndPoint(IPAddress.Loopback, relay.Port));
        cables.Add(cable);
        return new Line(new UdpConnection(cable.Address), cable);
    }

    /// <summary>Stops the relay with not a word to anyone.</summary>
    public void Kill()
    {
        cables.ForEach(cable => cable.Cut());
        relay.Dispose();
    }

    public void Dispose()
    {
        cables.ForEach(cable => cable.Dispose());
        relay.Dispose();
    }

    private sealed class Line(UdpConnection connection, Cable cable) : IConnection
    {
        public bool IsLost => connection.IsLost;

        public void Send(ReadOnlySpan<byte> packet, bool reliable) => connection.Send(packet, reliable);

        public byte[]? Receive() => connection.Receive();

        public void Dispose()
        {
            cable.Dispose();
            connection.Dispose();
        }
    }
}
