namespace Tinkerwild.Platform.Desktop;

/// <summary>The native window, with its picture and its sound.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>A mesh that has not been drawn for this many frames, and at most twice as many, is freed.</summary>
    public const int FramesMeshesKept = Gpu.FramesKept;

    private readonly SceneRenderer scene = new();
    private readonly Sound.SoundDevice? sound;
    private (bool Sync, int Rate) pacing;

    private GameWindow(Sound.SoundDevice? sound)
    {
        this.sound = sound;
        Application.HasWindow = true;
    }

    /// <summary>Off, frames follow each other as fast as they can be drawn.</summary>
    public bool IsPaced { get; init; } = true;
    public bool ShouldClose => Raylib.WindowShouldClose() || Application.QuitRequested;
    public int DrawCalls => scene.DrawCalls;

    /// <summary>Raised when a frame's picture is on the screen.</summary>
    public event Action? Shown;

    /// <summary>Where each grid face of the last frame drawn lies, and which way it faces.</summary>
    public HashSet<(Vector3 Middle, Vector3 Facing)> GridFacesDrawn() => scene.GridFacesDrawn();

    /// <summary>Opens the window, or returns null when there is no display for it.</summary>
    public static GameWindow? Open(string title, int width, int height, bool smoothEdges, bool paced = true)
    {
        if (OperatingSystem.IsLinux() && !Display.IsReachable())
            return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (smoothEdges ? ConfigFlags.Msaa4xHint : 0));

        // The sound card is woken while the window opens, which takes the longer; neither needs the other.
        var sound = Task.Run(Sound.SoundDevice.Open);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            sound.GetAwaiter().GetResult()?.Dispose();
            return null;
        }
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        NativeEvents.Listen();
        Application.ScreenSize = new Vector2(width, height);
        Typesetter.Measure = Fonts.Measure;
        return new GameWindow(sound.GetAwaiter().GetResult()) { IsPaced = paced };
    }

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var before = TimeSpan.Zero; !ShouldClose; )
        {
            var now = clock.Elapsed;
            DeviceFeed.Poll();
            GameLoop.Frame((float)(now - before).TotalSeconds);
            before = now;
            Draw();
        }
    }

    /// <summary>Shows and sounds the current frame, and saves it as a PNG if given a path.</summary>
    public void Draw(string? screenshot = null)
    {
        ApplyPacing();
        Application.ScreenSize = Vector2.Max(
            Vector2.One,
            new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
        );
        Canvas.Arrange();
        sound?.Update();
        Raylib.BeginDrawing();
        scene.Draw();
        CanvasPainter.DrawScreen();
        if (screenshot != null)
            Save(screenshot);
        Raylib.EndDrawing();
        Gpu.Collect();
        Shown?.Invoke();
    }

    public void Dispose()
    {
        sound?.Dispose();
        Raylib.CloseWindow();
    }

    private static void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
            throw new IOException($"Could not write {path}.");
    }

    private void ApplyPacing()
    {
        var wanted = (Application.VerticalSync, Application.TargetFrameRate);
        if (!IsPaced || pacing == wanted)
            return;
        pacing = wanted;
        Raylib.SetTargetFPS(pacing.Rate);
        if (pacing.Sync)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }
}
