using System.Runtime.InteropServices;

namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>
/// A square texture of 16-bit depths, half the memory of the 24 or 32 bits that Raylib gives a depth texture. A shadow
/// map spans 300 m of depth, so a step of 16 bits is about 5 mm, well inside the bias by which its tests are offset.
/// </summary>
internal static unsafe class DepthTexture
{
    private const int Texture2D = 0x0DE1;
    private const int DepthComponent = 0x1902;
    private const int DepthComponent16 = 0x81A5;
    private const int UnsignedShort = 0x1403;
    private const int MinFilter = 0x2801;
    private const int MagFilter = 0x2800;
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int Nearest = 0x2600;
    private const int ClampToEdge = 0x812F;

    /// <summary>Falls back on Raylib's own depth texture where its library does not show the functions it loaded.</summary>
    public static uint Load(int size)
    {
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        if (
            !Loaded(library, "glGenTextures", out var generate)
            || !Loaded(library, "glBindTexture", out var bind)
            || !Loaded(library, "glTexImage2D", out var specify)
            || !Loaded(library, "glTexParameteri", out var set)
        )
            return Rlgl.LoadTextureDepth(size, size, false);
        uint id;
        ((delegate* unmanaged<int, uint*, void>)generate)(1, &id);
        ((delegate* unmanaged<int, uint, void>)bind)(Texture2D, id);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)specify)(
            Texture2D,
            0,
            DepthComponent16,
            size,
            size,
            0,
            DepthComponent,
            UnsignedShort,
            null
        );
        var parameter = (delegate* unmanaged<int, int, int, void>)set;
        parameter(Texture2D, MinFilter, Nearest);
        parameter(Texture2D, MagFilter, Nearest);
        parameter(Texture2D, WrapS, ClampToEdge);
        parameter(Texture2D, WrapT, ClampToEdge);
        ((delegate* unmanaged<int, uint, void>)bind)(Texture2D, 0);
        return id;
    }

    /// <summary>Raylib keeps each function of the graphics library that it loaded in a variable that it exports.</summary>
    private static bool Loaded(nint library, string function, out nint address)
    {
        address = NativeLibrary.TryGetExport(library, "glad_" + function, out var variable) ? *(nint*)variable : 0;
        return address != 0;
    }
}
