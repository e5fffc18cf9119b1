/*
 * Carries input from the window to Devices once per Poll. Capture first brings the cursor into
 * line with Devices.MouseLook, then Forward translates the queued events through the two tables,
 * and last come the pointer's place or motion and the wheel. The captured flag decides between
 * place and motion.
 */
namespace Tinkerwild.Platform.Desktop;

/// <summary>Hands the window's mouse and keyboard to the engine, each key, character and click in the order made.</summary>
internal static class DeviceFeed
{
    /// <summary>
    /// Keys are paired where both enums use the same name, and the last three pairs are added by
    /// hand. A native key may stand in several pairs, and Forward feeds each.
    /// </summary>
    private static readonly (KeyboardKey Native, Key Key)[] keys =
    [
        .. Enum.GetValues<Key>()
            .Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.LeftControl, Key.Ctrl),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    private static readonly (MouseButton Native, Key Key)[] buttons =
    [
        (MouseButton.Left, Key.MouseLeft),
        (MouseButton.Right, Key.MouseRight),
    ];

    /// <summary>
    /// The mode last applied to the window, which Capture compares with the one wanted.
    /// </summary>
    private static bool captured;

    /// <summary>Capturing moves the pointer, which must not read as a turn of the view.</summary>
    private static int framesToSettle;

    public static void Poll()
    {
        Capture();
        foreach (var change in NativeEvents.TakeAll())
            Forward(change, captured);
        // Capture sets the counter to 3, so the frames that bring it to 2, 1 and 0 feed no motion,
        // and the fourth is the first that does.
        if (!captured)
            Devices.FeedPointer(Raylib.GetMousePosition());
        else if (--framesToSettle < 0)
            Devices.FeedMotion(Raylib.GetMouseDelta());
        if (Raylib.GetMouseWheelMove() is var wheel and not 0)
            Devices.FeedWheel(wheel);
    }

    /// <summary>A backspace is typed as '\b', also while it is held; a click comes where the pointer was.</summary>
    public static void Forward(NativeEvent change, bool captured = false)
    {
        var backspace = change.Code == (int)KeyboardKey.Backspace;
        switch (change.Type)
        {
            // A code above 0xFFFF does not fit in one char, so it matches no case and is dropped.
            case NativeEvent.Kind.Character when change.Code <= char.MaxValue:
                Devices.FeedCharacter((char)change.Code);
                break;
            case NativeEvent.Kind.KeyRepeat when backspace:
                Devices.FeedCharacter('\b');
                break;
            case NativeEvent.Kind.KeyDown or NativeEvent.Kind.KeyUp:
                if (backspace && change.Type == NativeEvent.Kind.KeyDown)
                    Devices.FeedCharacter('\b');
                foreach (var (native, key) in keys.Where(pair => (int)pair.Native == change.Code))
                    Devices.FeedKey(key, change.Type == NativeEvent.Kind.KeyDown);
                break;
            case NativeEvent.Kind.ButtonDown or NativeEvent.Kind.ButtonUp:
                foreach (var (native, key) in buttons.Where(pair => (int)pair.Native == change.Code))
                {
                    // The place goes in before the press, so that the click lands where it was
                    // made even if the pointer has moved on since.
                    if (!captured)
                        Devices.FeedPointer(change.At);
                    Devices.FeedKey(key, change.Type == NativeEvent.Kind.ButtonDown);
                }
                break;
        }
    }

    private static void Capture()
    {
        // The cursor is switched only when the mode changes, or the settling count would start
        // again each frame.
        if (captured == Devices.MouseLook)
            return;
        (captured, framesToSettle) = (Devices.MouseLook, 3);
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
