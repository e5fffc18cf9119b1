using System.Runtime.InteropServices;

namespace Tinkerwild.Platform.Desktop;

/// <summary>Asks the X server whether it is there, because opening a window without one crashes the process.</summary>
internal static unsafe class Display
{
    public static bool IsReachable()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library))
            return false;
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");

        // The connection stays open: a server may reset itself when its last client leaves.
        return open(0) != 0;
    }
}
