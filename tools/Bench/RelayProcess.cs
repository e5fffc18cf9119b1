/*
 * Runs the relay program that lies beside this one as a child process and listens to its console.
 * Start picks a free loopback port, launches the process and returns only after a line containing
 * the listening text has set the event. Both output streams feed Read, which runs on other
 * threads, so faults go into a list guarded by its own lock until ThrowIfFaults reports them all
 * in one exception.
 */
using System.Net;
using System.Net.Sockets;

namespace Tinkerwild.Bench;

/// <summary>The relay as players run it, a program of its own on loopback, with an eye on what it logs and spends.</summary>
public sealed class RelayProcess : IDisposable
{
    private const string Listening = "Listening on";

    /// <summary>How the relay's console marks a line that tells of a fault.</summary>
    private static readonly string[] Faults = [" warn: ", " fail: ", " crit: "];

    private readonly Process process;
    private readonly List<string> faults = [];
    private readonly ManualResetEventSlim listening = new();

    private RelayProcess(int port)
    {
        Address = new IPEndPoint(IPAddress.Loopback, port);
        var program = Path.Combine(
            AppContext.BaseDirectory,
            "Tinkerwild.Relay" + (OperatingSystem.IsWindows() ? ".exe" : "")
        );
        process = new Process
        {
            StartInfo = new ProcessStartInfo(program, ["--listen", $"{Address}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        process.OutputDataReceived += (_, line) => Read(line.Data);
        process.ErrorDataReceived += (_, line) => Read(line.Data);
    }

    public IPEndPoint Address { get; }

    /// <summary>What all its threads have spent on the processor so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            // Process keeps the values it has read once, so without Refresh a second reading would
            // repeat the first.
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public int Threads
    {
        get
        {
            process.Refresh();
            return process.Threads.Count;
        }
    }

    public static RelayProcess Start()
    {
        var relay = new RelayProcess(FreePort());
        relay.process.Start();
        // Redirected output must be read all along: no handler runs before these calls, and a full
        // pipe would stall the relay.
        relay.process.BeginOutputReadLine();
        relay.process.BeginErrorReadLine();
        if (!relay.listening.Wait(TimeSpan.FromSeconds(30)))
        {
            relay.Dispose();
            throw new InvalidOperationException("The relay did not start listening.");
        }
        return relay;
    }

    public void ThrowIfFaults()
    {
        lock (faults)
        {
            if (faults.Count > 0)
                throw new InvalidOperationException($"The relay logged: {string.Join(Environment.NewLine, faults)}");
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        // Without a time limit this also waits for both redirected streams to end, so Read can no
        // longer touch the event disposed below.
        process.WaitForExit();
        process.Dispose();
        listening.Dispose();
    }

    private static int FreePort()
    {
        // Port 0 makes the system choose a free UDP port, which is released on return so that the
        // relay can bind it.
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    private void Read(string? line)
    {
        // Null marks the end of a stream.
        if (line == null)
            return;
        if (line.Contains(Listening))
            listening.Set();
        if (Faults.Any(line.Contains))
        {
            lock (faults)
                faults.Add(line);
        }
    }
}
