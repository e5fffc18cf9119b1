using System.Net;
using System.Net.Sockets;

namespace Tinkerwild.Tests.Harness;

/// <summary>
/// Carries one client's datagrams to a relay and back. Once it is cut neither end hears another word, as when the
/// client's process is killed or the relay's machine goes dark.
/// </summary>
internal sealed class Cable : IDisposable
{
    private readonly UdpClient near = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly UdpClient far = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource cut = new();
    private volatile IPEndPoint? client;

    public Cable(IPEndPoint relay)
    {
        Pump(async token =>
        {
            var datagram = await near.ReceiveAsync(token);
            client = datagram.RemoteEndPoint;
            await far.SendAsync(datagram.Buffer, relay, token);
        });
        Pump(async token =>
        {
            var datagram = await far.ReceiveAsync(token);
            if (client is { } to)
                await near.SendAsync(datagram.Buffer, to, token);
        });
    }

    /// <summary>Where the client sends, in place of the relay.</summary>
    public IPEndPoint Address => (IPEndPoint)near.Client.LocalEndPoint!;

    public void Cut() => cut.Cancel();

    public void Dispose()
    {
        Cut();
        near.Dispose();
        far.Dispose();
    }

    private void Pump(Func<CancellationToken, Task> carry) =>
        Task.Run(async () =>
        {
            try
            {
                while (true)
                    await carry(cut.Token);
            }
            catch (Exception) when (cut.IsCancellationRequested) { }
        });
}
