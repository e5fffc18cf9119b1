using Tinkerwild.Content;
using Tinkerwild.Platform.Desktop;

namespace Tinkerwild.Bench;

/// <summary>The game under measurement, running in this process as it does for a player.</summary>
public sealed class Stage : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tinkerwild-");
    private readonly LogRecorder logged = new();
    private readonly GameWindow? window;

    /// <param name="graphics">The graphics option for a window of 1280x720, from 0 for low; null runs headless.</param>
    public Stage(int? graphics = null)
    {
        Log.Sink = logged;
        Chance.Seed(1);
        DataFolder.Open(data.FullName);
        if (graphics is { } level)
        {
            Preferences.SetInt(PreferenceKeys.GraphicsLevel, level);

            // The launch reads the option from the file, which closing the game writes.
            GameLoop.Shutdown();
            window =
                App.Program.Launch(data.FullName, null, (1280, 720), paced: false)
                ?? throw new InvalidOperationException("There is no window.");
        }
        else
        {
            GameContent.Register();
            Scene.Load(GameContent.FirstScene);
        }
        Pilot = new Pilot(() =>
        {
            Frame();
            Stepped?.Invoke();
        });
    }

    public const int LowGraphics = 0,
        DefaultGraphics = 1;

    /// <summary>Raised after each of the pilot's frames.</summary>
    public event Action? Stepped;

    public Pilot Pilot { get; }
    public int DrawCalls => window!.DrawCalls;

    public static void Frame() => GameLoop.Frame(Clock.StepLength);

    /// <summary>Keeps the player alive and the map's own creatures away, so that only what a bench adds is there.</summary>
    public static void Calm() => (Pilot.Avatar.god, Spawner.Instance.naturalSpawnedLimit) = (true, 0);

    public void Draw() => window!.Draw();

    public void DrawnFrame()
    {
        Frame();
        Draw();
    }

    public void PlayOnEmptyMap()
    {
        Pilot.PlayOffline();
        Calm();
    }

    /// <summary>From now on the player walks, in a circle as long as <see cref="Steer"/> comes before each frame.</summary>
    public void StartWalking()
    {
        Pilot.Teleport(new Vector3(-10, 1.3f, 3));
        Pilot.LookAt(Pilot.Position + Vector3.Forward * 50);
        Devices.FeedKey(Key.W, true);
    }

    public static void Steer() => Devices.FeedMotion(new Vector2(3, 0));

    public static void WalkingFrame()
    {
        Steer();
        Frame();
    }

    /// <summary>A figure from a game that logged an error is worth nothing, so that fails the trial.</summary>
    public void Dispose()
    {
        GameLoop.Shutdown();
        window?.Dispose();
        data.Delete(recursive: true);
        logged.ThrowIfErrors();
    }
}
