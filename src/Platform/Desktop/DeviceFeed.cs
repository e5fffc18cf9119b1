namespace Tinkerwild.Platform.Desktop;

/// <summary>Hands the window's mouse and keyboard to the engine.</summary>
internal static class DeviceFeed
{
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

    private static bool captured;

    /// <summary>Capturing moves the pointer, which must not read as a turn of the view.</summary>
    private static int framesToSettle;

    public static void Poll()
    {
        PollPointer();
        PollButtons();
        if (Raylib.GetMouseWheelMove() is var wheel and not 0)
            Devices.FeedWheel(wheel);
        for (int character; (character = Raylib.GetCharPressed()) is > 0 and <= char.MaxValue; )
            Devices.FeedCharacter((char)character);
        PollKeys();
    }

    private static void PollKeys()
    {
        // The queue also holds keys that went down and up again within one frame.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (pressed == KeyboardKey.Backspace)
                Devices.FeedCharacter('\b');
            foreach (var (native, key) in keys)
            {
                if (native != pressed)
                    continue;
                Devices.FeedKey(key, down: true);
                if (!Raylib.IsKeyDown(native))
                    Devices.FeedKey(key, down: false);
            }
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Devices.FeedCharacter('\b');
        foreach (var (native, key) in keys)
        {
            if (Raylib.IsKeyReleased(native))
                Devices.FeedKey(key, down: false);
        }
    }

    private static void PollPointer()
    {
        if (captured != Devices.MouseLook)
        {
            (captured, framesToSettle) = (Devices.MouseLook, 3);
            if (captured)
                Raylib.DisableCursor();
            else
                Raylib.EnableCursor();
        }
        if (!captured)
            Devices.FeedPointer(Raylib.GetMousePosition());
        else if (--framesToSettle < 0)
            Devices.FeedMotion(Raylib.GetMouseDelta());
    }

    /// <summary>
    /// Each change that was heard, in order and where it happened; a button whose change was not heard is read by its
    /// state.
    /// </summary>
    private static void PollButtons()
    {
        var heard = 0;
        while (ButtonEvents.TryTake(out var change))
        {
            foreach (var (native, key) in buttons)
            {
                if (native != change.Button)
                    continue;
                if (!captured)
                    Devices.FeedPointer(change.At);
                Devices.FeedKey(key, change.Down);
                heard |= 1 << (int)native;
            }
        }
        foreach (var (native, key) in buttons)
        {
            var changed = Raylib.IsMouseButtonPressed(native) || Raylib.IsMouseButtonReleased(native);
            if (changed && (heard & 1 << (int)native) == 0)
                Devices.FeedKey(key, Raylib.IsMouseButtonDown(native));
        }
    }
}
