namespace Tinkerwild.Platform.Engine.Input;

/// <summary>
/// The mouse and the keyboard. The window, or a test in its place, feeds events in; each frame takes them in order and
/// stops short of a key's second change, so that even the briefest tap is seen held for one frame.
/// </summary>
public static class Devices
{
    private static readonly Queue<DeviceEvent> queued = [];
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> changed = [];

    static Devices()
    {
        GameLoop.On(FramePhase.Input, TakeEvents);
        GameLoop.On(FramePhase.UiEvents, UiEvents.Dispatch);
    }

    private enum Kind
    {
        Down,
        Up,
        Pointer,
        Motion,
        Wheel,
        Character,
    }

    /// <summary>In window pixels from the top left.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>How far the mouse moved this frame, in pixels.</summary>
    public static Vector2 Motion { get; private set; }
    public static float Wheel { get; private set; }

    /// <summary>This frame's typing; a backspace is '\b'.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>The pointer is hidden and held, and the mouse turns the view.</summary>
    public static bool MouseLook { get; internal set; }

    public static void FeedKey(Key key, bool down) => queued.Enqueue(new(down ? Kind.Down : Kind.Up, key));

    public static void FeedPointer(Vector2 pixel) => queued.Enqueue(new(Kind.Pointer, Value: pixel));

    public static void FeedMotion(Vector2 pixels) => queued.Enqueue(new(Kind.Motion, Value: pixels));

    public static void FeedWheel(float notches) => queued.Enqueue(new(Kind.Wheel, Value: new(0, notches)));

    public static void FeedCharacter(char character) => queued.Enqueue(new(Kind.Character, Character: character));

    public static bool Held(Key key) => held.Contains(key) && ReachesGame(key);

    public static bool Pressed(Key key) => WentDown(key) && ReachesGame(key);

    public static bool Released(Key key) => changed.Contains(key) && !held.Contains(key);

    /// <summary>Pressed this frame, even into a text field.</summary>
    internal static bool WentDown(Key key) => changed.Contains(key) && held.Contains(key);

    private static bool ReachesGame(Key key) => key >= Key.MouseLeft || !TextInput.SwallowsKeys;

    private static void TakeEvents()
    {
        changed.Clear();
        (Motion, Wheel, Typed) = (default, 0, "");
        while (queued.TryPeek(out var next) && TryApply(next))
            queued.Dequeue();
    }

    private static bool TryApply(DeviceEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Down or Kind.Up when changed.Contains(next.Key):
            case Kind.Pointer when changed.Contains(Key.MouseLeft):
            // A click may move the focus, so the keys and the typing after it wait for the frame that knows where. So
            // does the typing after a key, which may press a field as Enter does the chat's.
            case Kind.Character when Clicked() || KeyChanged():
            case Kind.Down or Kind.Up when next.Key < Key.MouseLeft && Clicked():
                return false;
            case Kind.Down or Kind.Up:
                if (next.Kind == Kind.Down ? held.Add(next.Key) : held.Remove(next.Key))
                    changed.Add(next.Key);
                break;
            case Kind.Pointer:
                Motion += next.Value - Pointer;
                Pointer = next.Value;
                break;
            case Kind.Motion:
                Motion += next.Value;
                break;
            case Kind.Wheel:
                Wheel += next.Value.Y;
                break;
            case Kind.Character:
                Typed += next.Character;
                break;
        }
        return true;
    }

    private static bool Clicked() => changed.Contains(Key.MouseLeft) || changed.Contains(Key.MouseRight);

    private static bool KeyChanged() => changed.Any(key => key < Key.MouseLeft);

    private readonly record struct DeviceEvent(
        Kind Kind,
        Key Key = default,
        Vector2 Value = default,
        char Character = default
    );
}
