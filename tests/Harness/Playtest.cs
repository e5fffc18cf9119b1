using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tinkerwild.Content;
using Tinkerwild.Platform.Protocol;

namespace Tinkerwild.Tests.Harness;

/// <summary>Any number of headless clients on one stepped clock. An error logged by any of them fails the test.</summary>
public sealed class Playtest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tinkerwild-").FullName;
    private readonly List<GameClient> clients = [];
    private readonly Dictionary<GameClient, IConnection> connections = [];
    private readonly Stopwatch wall = Stopwatch.StartNew();

    /// <summary>Game seconds by the wall clock's count.</summary>
    private double played;
    private int started;

    /// <summary>One physics step a frame, unless a test is about another frame rate.</summary>
    public float FrameLength { get; set; } = Clock.StepLength;

    public MemoryRelay Relay { get; } = new(new LogRecorder());

    /// <summary>Where clients connect: the relay in memory, unless a test has them go over real UDP.</summary>
    public Func<IConnection> Lines { get; init; }

    /// <summary>Game time runs no faster than the wall clock, for a test of real timeouts.</summary>
    public bool KeepsToTheWall { get; init; }

    public IReadOnlyList<GameClient> Clients => clients;

    public Playtest() => Lines = Relay.Connect;

    /// <summary>Starts a client on an empty scene. A name that was used before gets its data folder back.</summary>
    public GameClient Boot(string name)
    {
        var client = new GameClient(name, Path.Combine(folder, name), seed: ++started);
        clients.Add(client);
        Func<IConnection> connect = () => connections[client] = Lines();
        Wire(client, connect);
        return client;
    }

    /// <summary>Starts a client in the menu, after <paramref name="prepare"/> has had its say on the preferences.</summary>
    public GameClient Start(string name, Action? prepare = null)
    {
        var client = Boot(name);
        if (prepare != null)
            client.Do(prepare);
        client.Do(() => Scene.Load(GameContent.FirstScene));
        Frames(3);
        return client;
    }

    /// <summary>Starts a client in the menu, with its name as its nickname.</summary>
    public GameClient StartAs(string name) => Start(name, () => Preferences.SetString(PreferenceKeys.Nickname, name));

    /// <summary>Closes the game in good order.</summary>
    public void Quit(GameClient client)
    {
        client.Do(GameLoop.Shutdown);
        Kill(client);
    }

    /// <summary>Stops the client dead, with no goodbye and nothing saved.</summary>
    public void Kill(GameClient client)
    {
        clients.Remove(client);
        connections.GetValueOrDefault(client)?.Dispose();
        connections.Remove(client);
        client.Unload();
        client.Logged.ThrowIfErrors();
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            foreach (var client in clients)
                client.Frame(FrameLength);
            Relay.Tick(FrameLength);
            KeepToTheWall();
        }
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / FrameLength));

    /// <summary>Plays on until the condition holds inside the client, and fails if it does not in time.</summary>
    public void Until(
        GameClient client,
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; !client.Get(condition); waited += FrameLength)
        {
            if (waited >= seconds)
            {
                clients.ForEach(other => other.Logged.ThrowIfErrors());
                throw new TimeoutException($"{client.Name} waited {seconds} s in vain for {what}");
            }
            Frames();
        }
    }

    /// <summary>Lets a pilot play in one client while the time passes for all.</summary>
    public void Play(GameClient client, Action<Pilot> script)
    {
        try
        {
            Fly(client, script, () => Frames());
        }
        finally
        {
            clients.ForEach(other => other.Logged.ThrowIfErrors());
        }
    }

    public void Dispose()
    {
        try
        {
            while (clients.Count > 0)
                Quit(clients[^1]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A slow frame is not made up for later, so game time never runs faster than the wall's.</summary>
    private void KeepToTheWall()
    {
        if (!KeepsToTheWall)
            return;
        played += FrameLength;
        var ahead = played - wall.Elapsed.TotalSeconds;
        if (ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
        else
            played = wall.Elapsed.TotalSeconds;
    }

    private static void Wire(GameClient client, Func<IConnection> connect) =>
        client.Do(() => Network.Connector = connect);

    private static void Fly(GameClient client, Action<Pilot> script, Action frame) =>
        client.Do(() => script(new Pilot(frame)));
}
