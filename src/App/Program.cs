using System.CommandLine;
using System.Net;
using System.Reflection;
using System.Runtime.InteropServices;
using Tinkerwild.Content;
using Tinkerwild.Game.Core;
using Tinkerwild.Platform.Desktop;
using Tinkerwild.Platform.Engine;
using Tinkerwild.Platform.Engine.Scenes;
using Tinkerwild.Platform.Engine.Storage;
using Tinkerwild.Platform.Net;
using Tinkerwild.Platform.Protocol;
using Tinkerwild.Relay;

namespace Tinkerwild.App;

/// <summary>Wires the window, the content and the relay together, and starts the game.</summary>
public static class Program
{
    private static UdpRelay? embeddedRelay;

    /// <summary>Opens the window on the first scene, or says why not and returns null.</summary>
    public static GameWindow? Launch(
        string dataFolder,
        IPEndPoint? server,
        (int Width, int Height) size,
        bool paced = true
    )
    {
        try
        {
            DataFolder.Open(dataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"The data folder cannot be used: {exception.Message}");
            return null;
        }
        var smooth = Preferences.GetInt(PreferenceKeys.GraphicsLevel, 1) > 0;

        // Filing the content needs no window, and the window takes long to open.
        var registering = Task.Run(GameContent.Register);
        if (GameWindow.Open("Tinkerwild", size.Width, size.Height, smooth, paced) is not { } window)
        {
            registering.GetAwaiter().GetResult();
            Log.Error("Tinkerwild needs a display with OpenGL 3.3, and found none.");
            return null;
        }
        Network.Connector = () => Connect(server);
        GameLoop.ShuttingDown += () => embeddedRelay?.Dispose();
        registering.GetAwaiter().GetResult();
        Scene.Load(GameContent.FirstScene);
        return window;
    }

    private static int Main(string[] arguments)
    {
        var data = new Option<string>("--data-dir")
        {
            Description = "Where preferences and saved worlds are kept.",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var server = RelayCommand.AddressOption("--server", "The relay to play on; by default one on this machine.");
        var size = SizeOption();
        var command = new RootCommand("Tinkerwild: build, fight and survive together.") { data, server, size };
        command.SetAction(parsed => Play(parsed.GetValue(data)!, parsed.GetValue(server), parsed.GetValue(size)));
        return RelayCommand.Run(command, arguments);
    }

    private static int Play(string dataFolder, IPEndPoint? server, (int, int) size)
    {
        using var file = OpenLogFile(dataFolder, out var why);
        using var logging = RelayCommand.ConsoleLog(file);
        var quiet = new QuietLog(logging.CreateLogger("Tinkerwild"));
        Log.Sink = quiet;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Log.Error("The game stopped on an error.", crash.ExceptionObject as Exception);
        if (why != null)
            Log.Warning($"The log is kept on the console only: {why}");
        Log.Info($"Tinkerwild {Version} on {RuntimeInformation.OSDescription}, with its data in {dataFolder}.");
        using var window = Launch(dataFolder, server, size);
        if (window == null)
            return 1;
        TellWhenScenesAreUp(window);
        // A peer can have this game log a line for each message it makes up, so repeats are counted, not written.
        window.Shown += () => quiet.Tick(Clock.RealNow);
        window.Run();
        GameLoop.Shutdown();
        return 0;
    }

    /// <summary>The log's line when a scene's first picture is shown.</summary>
    public static string SceneIsUp(string scene) => $"The scene \"{scene}\" is up.";

    /// <summary>Logs each scene's first picture, which is also how a start is timed from outside.</summary>
    private static void TellWhenScenesAreUp(GameWindow window)
    {
        var shown = "";
        window.Shown += () =>
        {
            if (shown == Scene.Name || Scene.IsLoading)
                return;
            shown = Scene.Name;
            Log.Info(SceneIsUp(shown));
        };
    }

    private static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "";

    private static FileLog? OpenLogFile(string dataFolder, out string? why)
    {
        why = null;
        try
        {
            return FileLog.Open(dataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            why = exception.Message;
            return null;
        }
    }

    /// <summary>
    /// Where the loopback port is taken, another window's relay has it, and the two meet there. It serves one machine's
    /// players, whom one socket carries.
    /// </summary>
    private static UdpConnection Connect(IPEndPoint? server)
    {
        if (server == null)
            embeddedRelay ??= UdpRelay.TryStart(RelayCommand.Loopback, Log.Sink, sockets: 1);
        return new UdpConnection(server ?? RelayCommand.Loopback);
    }

    private static Option<(int, int)> SizeOption() =>
        new("--size")
        {
            Description = "The window's size.",
            HelpName = "WIDTHxHEIGHT",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => (1280, 720),
            CustomParser = result =>
            {
                if (
                    result.Tokens[0].Value.Split('x') is [var w, var h]
                    && int.TryParse(w, out var width)
                    && int.TryParse(h, out var height)
                    && width is >= 640 and <= 8192
                    && height is >= 360 and <= 8192
                )
                    return (width, height);
                result.AddError("--size needs WIDTHxHEIGHT, from 640x360 to 8192x8192.");
                return default;
            },
        };
}
