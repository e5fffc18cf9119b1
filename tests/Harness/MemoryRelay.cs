using Tinkerwild.Relay;

namespace Tinkerwild.Tests.Harness;

/// <summary>The real relay's logic, reached over links in memory that can be slow and lose packets.</summary>
public sealed class MemoryRelay(LogRecorder log)
{
    private readonly RelayHub hub = new(log);
    private readonly List<Line> lines = [];
    private readonly Random random = new(5);
    private double now;

    /// <summary>Seconds each way.</summary>
    public double Delay { get; set; }

    /// <summary>The share of packets that is lost. A reliable one then comes a round trip later.</summary>
    public double Loss { get; set; }

    public long BytesDelivered { get; private set; }

    /// <summary>What the rooms hold for those who join later.</summary>
    public int BufferedCalls => hub.BufferedCalls;

    /// <summary>The bytes that the rooms hold for those who join later.</summary>
    public long HeldBytes => hub.HeldBytes;

    /// <summary>The objects that the rooms hold for those who join later.</summary>
    public int HeldObjects => hub.HeldObjects;

    /// <summary>The most that one client has sent in a second.</summary>
    public (int Messages, int Bytes) BusiestSecond => hub.BusiestSecond;

    /// <summary>What the relay logged, such as the messages it refused.</summary>
    public LogRecorder Log => log;

    public IConnection Connect()
    {
        lines.Add(new Line(this));
        return lines[^1];
    }

    /// <summary>Breaks every line, as the relay's death would.</summary>
    public void Kill() => lines.ForEach(line => line.Dispose());

    public void Tick(double seconds)
    {
        now += seconds;
        foreach (var line in lines)
        {
            while (line.Up.Take() is { } packet)
                hub.Receive(line.Peer, packet);

            // As over the wire, the relay hangs up on a peer that it has dropped.
            if (line.Peer.IsDropped)
                line.Dispose();
            if (line.IsLost)
                hub.Disconnect(line.Peer);
        }
        lines.RemoveAll(line => line.IsLost);
        hub.Tick(now);
    }

    private sealed class Lane(MemoryRelay relay) : ILink
    {
        private readonly Queue<(double Due, byte[] Packet)> underway = [];

        public void Send(ReadOnlySpan<byte> packet, bool reliable)
        {
            var lost = relay.random.NextDouble() < relay.Loss;
            if (reliable || !lost)
                underway.Enqueue((relay.now + relay.Delay * (lost ? 3 : 1), packet.ToArray()));
        }

        public byte[]? Take() =>
            underway.TryPeek(out var next) && next.Due <= relay.now ? underway.Dequeue().Packet : null;
    }

    private sealed class Line : IConnection
    {
        private readonly MemoryRelay relay;
        private readonly Lane down;

        public Line(MemoryRelay relay)
        {
            (this.relay, Up, down) = (relay, new Lane(relay), new Lane(relay));
            Peer = relay.hub.Connect(down);
        }

        public Lane Up { get; }
        public Peer Peer { get; }
        public bool IsLost { get; private set; }

        public void Send(ReadOnlySpan<byte> packet, bool reliable) => Up.Send(packet, reliable);

        public byte[]? Receive()
        {
            var packet = down.Take();
            relay.BytesDelivered += packet?.Length ?? 0;
            return packet;
        }

        public void Dispose() => IsLost = true;
    }
}
