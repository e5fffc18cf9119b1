using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tinkerwild.Platform.Desktop;

/// <summary>A key or mouse button that went down or up, or a typed character, with the pointer's place for a button.</summary>
internal readonly record struct NativeEvent(NativeEvent.Kind Type, int Code, Vector2 At = default)
{
    public enum Kind
    {
        KeyDown,
        KeyRepeat,
        KeyUp,
        Character,
        ButtonDown,
        ButtonUp,
    }
}

/// <summary>
/// Keys, characters and mouse buttons in the order they happened. Raylib keeps pressed keys and typed characters in two
/// queues and buttons only as states, which loses their order and any click within one slow frame. So this hears each
/// event of the window as it is handled, and reads off at once what Raylib made of it.
/// </summary>
internal static unsafe class NativeEvents
{
    private const string CurrentWindow = "glfwGetCurrentContext";
    private const string KeySetter = "glfwSetKeyCallback";
    private const string CharacterSetter = "glfwSetCharCallback";
    private const string ButtonSetter = "glfwSetMouseButtonCallback";

    private static readonly MouseButton[] buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private static readonly Queue<NativeEvent> heard = [];
    private static readonly List<KeyboardKey> keysDown = [];
    private static readonly HashSet<KeyboardKey> repeated = [];
    private static int buttonsDown;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> passKeyOn;
    private static delegate* unmanaged[Cdecl]<nint, uint, void> passCharacterOn;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> passButtonOn;

    /// <summary>
    /// Call once the window is open. Where no way to hear each event is found, what the frame's poll gathered is read
    /// at once, and its order is lost.
    /// </summary>
    public static void Listen()
    {
        if (OperatingSystem.IsWindows())
            WindowMessages.Listen((nint)Raylib.GetWindowHandle());
        else
            ListenToWindowLibrary();
    }

    /// <summary>Everything heard since the last call, then what changed outside the events that were heard.</summary>
    public static IEnumerable<NativeEvent> TakeAll()
    {
        Hear();
        repeated.Clear();
        while (heard.TryDequeue(out var next))
            yield return next;
    }

    /// <summary>Reads what Raylib made of the events since the last call; runs after each event, on the main thread.</summary>
    public static void Hear()
    {
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (!keysDown.Contains(key))
                keysDown.Add(key);
            heard.Enqueue(new(NativeEvent.Kind.KeyDown, (int)key));
        }
        for (int character; (character = Raylib.GetCharPressed()) > 0; )
            heard.Enqueue(new(NativeEvent.Kind.Character, character));
        for (var i = keysDown.Count - 1; i >= 0; i--)
        {
            var key = keysDown[i];
            if (!Raylib.IsKeyDown(key))
            {
                keysDown.RemoveAt(i);
                heard.Enqueue(new(NativeEvent.Kind.KeyUp, (int)key));
            }
            else if (Raylib.IsKeyPressedRepeat(key) && repeated.Add(key))
                heard.Enqueue(new(NativeEvent.Kind.KeyRepeat, (int)key));
        }
        foreach (var button in buttons)
        {
            var (bit, down) = (1 << (int)button, Raylib.IsMouseButtonDown(button));
            if (down == ((buttonsDown & bit) != 0))
                continue;
            buttonsDown ^= bit;
            var kind = down ? NativeEvent.Kind.ButtonDown : NativeEvent.Kind.ButtonUp;
            heard.Enqueue(new(kind, (int)button, Raylib.GetMousePosition()));
        }
    }

    /// <summary>Raylib's window library reports each event to callbacks; these pass it on to Raylib's, then listen.</summary>
    private static void ListenToWindowLibrary()
    {
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        var found = HiddenFunctions.Find(library, nameof(Raylib.IsMouseButtonDown), WindowLibraryFunctions);
        if (found == null)
            return;
        var window = ((delegate* unmanaged[Cdecl]<nint>)found[CurrentWindow])();
        passKeyOn = (
            (delegate* unmanaged[Cdecl]<
                nint,
                delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>,
                delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>>)
                found[KeySetter]
        )(window, &HeardKey);
        passCharacterOn = (
            (delegate* unmanaged[Cdecl]<
                nint,
                delegate* unmanaged[Cdecl]<nint, uint, void>,
                delegate* unmanaged[Cdecl]<nint, uint, void>>)
                found[CharacterSetter]
        )(window, &HeardCharacter);
        passButtonOn = (
            (delegate* unmanaged[Cdecl]<
                nint,
                delegate* unmanaged[Cdecl]<nint, int, int, int, void>,
                delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)
                found[ButtonSetter]
        )(window, &HeardButton);
    }

    /// <summary>The names of the window library's functions that set its callbacks, and find the window.</summary>
    internal static string[] WindowLibraryFunctions => [CurrentWindow, KeySetter, CharacterSetter, ButtonSetter];

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void HeardKey(nint window, int key, int scancode, int action, int modifiers)
    {
        if (passKeyOn != null)
            passKeyOn(window, key, scancode, action, modifiers);
        Hear();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void HeardCharacter(nint window, uint character)
    {
        if (passCharacterOn != null)
            passCharacterOn(window, character);
        Hear();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void HeardButton(nint window, int button, int action, int modifiers)
    {
        if (passButtonOn != null)
            passButtonOn(window, button, action, modifiers);
        Hear();
    }
}
