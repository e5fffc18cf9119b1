using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tinkerwild.Platform.Desktop;

/// <summary>
/// On Windows, stands in front of the window's own message handler, hands it every message and then lets the native
/// events be heard; the system gives every window this way in.
/// </summary>
internal static unsafe class WindowMessages
{
    private const int HandlerSlot = -4;

    private static delegate* unmanaged[Stdcall]<nint, nint, uint, nint, nint, nint> callHandler;
    private static nint passOn;

    public static void Listen(nint window)
    {
        var system = NativeLibrary.Load("user32.dll");
        // A 32-bit process has only the older name for the same function.
        if (!NativeLibrary.TryGetExport(system, "SetWindowLongPtrW", out var setter))
            setter = NativeLibrary.GetExport(system, "SetWindowLongW");
        callHandler = (delegate* unmanaged[Stdcall]<nint, nint, uint, nint, nint, nint>)
            NativeLibrary.GetExport(system, "CallWindowProcW");
        var ours = (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&Receive;
        passOn = ((delegate* unmanaged[Stdcall]<nint, int, nint, nint>)setter)(window, HandlerSlot, ours);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Receive(nint window, uint message, nint first, nint second)
    {
        var result = callHandler(passOn, window, message, first, second);
        NativeEvents.Hear();
        return result;
    }
}
