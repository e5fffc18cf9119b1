using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Tinkerwild.Platform.Desktop;

/// <summary>
/// Finds a function that a Linux library uses inside itself but does not export, by the symbol table that the library
/// file still carries: its distance from an exported one is the same in the file and in memory.
/// </summary>
internal static unsafe class HiddenFunctions
{
    private const uint SymbolTableType = 2;
    private const int SymbolSize = 24;

    /// <summary>Zero on other systems, or when the library file has been stripped of its table.</summary>
    public static nint Find(nint library, string exported, string hidden)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, exported, out var known))
            return 0;
        var symbols = Read(File.ReadAllBytes(FileOf(known)), [exported, hidden]);
        return symbols.Count == 2 ? known - (nint)symbols[exported] + (nint)symbols[hidden] : 0;
    }

    private static string FileOf(nint address)
    {
        var lookUp = (delegate* unmanaged<nint, PlaceInfo*, int>)
            NativeLibrary.GetExport(NativeLibrary.Load("libc.so.6"), "dladdr");
        PlaceInfo place;
        if (lookUp(address, &place) == 0)
            throw new InvalidOperationException("A loaded function has no library.");
        return Marshal.PtrToStringUTF8(place.File)!;
    }

    /// <summary>The values of the named symbols, from the sections of a 64-bit little-endian ELF file.</summary>
    private static Dictionary<string, ulong> Read(ReadOnlySpan<byte> file, string[] names)
    {
        var found = new Dictionary<string, ulong>();
        if (!file.StartsWith("\u007fELF\u0002\u0001"u8))
            return found;
        var (sections, size, count) = (
            (int)U64(file, 0x28),
            BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]),
            BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..])
        );
        for (var i = 0; i < count; i++)
        {
            var section = file[(sections + i * size)..];
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableType)
                continue;
            var strings = file[(sections + (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]) * size)..];
            var text = file.Slice((int)U64(strings, 0x18), (int)U64(strings, 0x20));
            var table = file.Slice((int)U64(section, 0x18), (int)U64(section, 0x20));
            for (var at = 0; at + SymbolSize <= table.Length; at += SymbolSize)
            {
                var name = text[(int)BinaryPrimitives.ReadUInt32LittleEndian(table[at..])..];
                var spelled = Encoding.UTF8.GetString(name[..name.IndexOf((byte)0)]);
                if (names.Contains(spelled))
                    found[spelled] = U64(table, at + 8);
            }
        }
        return found;
    }

    private static ulong U64(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);

    [StructLayout(LayoutKind.Sequential)]
    private struct PlaceInfo
    {
        public nint File;
        public nint Base;
        public nint Name;
        public nint Address;
    }
}
