namespace Tinkerwild.Platform.Engine;

/// <summary>What the game asks of, and knows about, the program around it.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether anything is drawn. Purely visual work is skipped when not.</summary>
    public static bool HasWindow { get; set; }

    /// <summary>The window's size in pixels.</summary>
    public static Vector2 ScreenSize { get; set; } = new(1280, 720);
    public static bool VerticalSync { get; set; }
    public static int TargetFrameRate { get; set; } = 60;
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;
}
