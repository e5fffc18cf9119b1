/*
 * Keeps the latest value of each axis, and for each button its held state with the frames of its
 * last changes. Pressed and released are found by comparing those frames with the current one, so
 * nothing needs resetting between frames.
 */
namespace Tinkerwild.Platform.Engine.Input;

/// <summary>Named axes and buttons: the on-screen controls feed them and the game reads them.</summary>
public static class VirtualInput
{
    private static readonly Dictionary<string, float> axes = [];
    private static readonly Dictionary<string, (bool Held, long DownAt, long UpAt)> buttons = [];

    public static float Axis(string name) => axes.GetValueOrDefault(name);

    public static void SetAxis(string name, float value) => axes[name] = value;

    public static bool Held(string name) => buttons.GetValueOrDefault(name).Held;

    public static bool Pressed(string name) =>
        buttons.TryGetValue(name, out var button) && button.DownAt == Clock.FrameCount;

    public static bool Released(string name) =>
        buttons.TryGetValue(name, out var button) && button.UpAt == Clock.FrameCount;

    public static void SetButton(string name, bool held)
    {
        var old = buttons.GetValueOrDefault(name);
        // Repeating the same state keeps the old frame numbers, so a button held on does not count
        // as pressed again.
        if (old.Held != held)
            buttons[name] = held ? (true, Clock.FrameCount, old.UpAt) : (false, old.DownAt, Clock.FrameCount);
    }
}
