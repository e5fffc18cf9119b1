using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tinkerwild.Platform.Desktop;

/// <summary>
/// Every press and release of a mouse button, in order and with the pointer's place at the time. Raylib keeps only
/// each button's state between two frames, so a click that begins and ends within one slow frame would be lost; its
/// window library reports each change, and this listens in there.
/// </summary>
internal static unsafe class ButtonEvents
{
    private static readonly Queue<(MouseButton Button, bool Down, Vector2 At)> heard = [];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> passOn;

    /// <summary>Call once the window is open.</summary>
    public static void Listen()
    {
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        var listen = (delegate* unmanaged[Cdecl]<
            nint,
            delegate* unmanaged[Cdecl]<nint, int, int, int, void>,
            delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)
            HiddenFunctions.Find(library, nameof(Raylib.IsMouseButtonDown), "glfwSetMouseButtonCallback");
        if (listen == null)
            return;
        passOn = listen((nint)Raylib.GetWindowHandle(), &Hear);
    }

    public static bool TryTake(out (MouseButton Button, bool Down, Vector2 At) change) => heard.TryDequeue(out change);

    /// <summary>
    /// Runs while Raylib polls the window, on the main thread, after the pointer's moves that came before; then lets
    /// Raylib hear the change too.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(nint window, int button, int action, int modifiers)
    {
        heard.Enqueue(((MouseButton)button, action != 0, Raylib.GetMousePosition()));
        if (passOn != null)
            passOn(window, button, action, modifiers);
    }
}
