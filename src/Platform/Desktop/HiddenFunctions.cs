using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Tinkerwild.Platform.Desktop;

/// <summary>
/// Finds functions that a library uses inside itself but does not export, by the symbol table that the library file
/// still carries: their distance from an exported one is the same in the file and in memory. Reads the tables of Linux
/// and macOS libraries, 64-bit and little-endian.
/// </summary>
internal static unsafe class HiddenFunctions
{
    private const uint ElfSymbolTable = 2;
    private const int ElfSymbolSize = 24;
    private const uint MachOMagic = 0xFEEDFACF;
    private const uint MachOSymbolTable = 2;
    private const int MachOHeaderSize = 32;
    private const int MachOSymbolSize = 16;

    /// <summary>Entries of these kinds are notes for debuggers.</summary>
    private const byte MachODebugKinds = 0xE0;

    /// <summary>
    /// The addresses of all the hidden functions, or null when the library file has no table that names them all, or
    /// when the system keeps no such tables.
    /// </summary>
    public static Dictionary<string, nint>? Find(nint library, string exported, string[] hidden)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return null;
        if (!NativeLibrary.TryGetExport(library, exported, out var known))
            return null;
        var symbols = Read(File.ReadAllBytes(FileOf(known)), [exported, .. hidden]);
        if (symbols.Count != hidden.Length + 1)
            return null;
        return hidden.ToDictionary(name => name, name => known - (nint)symbols[exported] + (nint)symbols[name]);
    }

    /// <summary>The values of the named symbols that the file's tables hold.</summary>
    public static Dictionary<string, ulong> Read(ReadOnlySpan<byte> file, string[] names) =>
        file.StartsWith("\u007fELF\u0002\u0001"u8) ? ReadElf(file, names)
        : file.Length > MachOHeaderSize && BinaryPrimitives.ReadUInt32LittleEndian(file) == MachOMagic
            ? ReadMachO(file, names)
        : [];

    private static string FileOf(nint address)
    {
        var lookUp = (delegate* unmanaged<nint, PlaceInfo*, int>)
            NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "dladdr");
        PlaceInfo place;
        if (lookUp(address, &place) == 0)
            throw new InvalidOperationException("A loaded function has no library.");
        return Marshal.PtrToStringUTF8(place.File)!;
    }

    private static Dictionary<string, ulong> ReadElf(ReadOnlySpan<byte> file, string[] names)
    {
        var found = new Dictionary<string, ulong>();
        var (sections, size, count) = (
            (int)U64(file, 0x28),
            BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]),
            BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..])
        );
        for (var i = 0; i < count; i++)
        {
            var section = file[(sections + i * size)..];
            if (U32(section, 4) != ElfSymbolTable)
                continue;
            var strings = file[(sections + (int)U32(section, 0x28) * size)..];
            var text = file.Slice((int)U64(strings, 0x18), (int)U64(strings, 0x20));
            var table = file.Slice((int)U64(section, 0x18), (int)U64(section, 0x20));
            for (var at = 0; at + ElfSymbolSize <= table.Length; at += ElfSymbolSize)
                Note(found, names, NameAt(text, (int)U32(table, at)), U64(table, at + 8));
        }
        return found;
    }

    /// <summary>Its symbols' names begin with an underscore that the code does not spell.</summary>
    private static Dictionary<string, ulong> ReadMachO(ReadOnlySpan<byte> file, string[] names)
    {
        var found = new Dictionary<string, ulong>();
        var command = MachOHeaderSize;
        for (var left = U32(file, 0x10); left > 0; left--, command += (int)U32(file, command + 4))
        {
            if (U32(file, command) != MachOSymbolTable)
                continue;
            var (symbols, count) = ((int)U32(file, command + 8), (int)U32(file, command + 12));
            var text = file.Slice((int)U32(file, command + 16), (int)U32(file, command + 20));
            for (var i = 0; i < count; i++)
            {
                var symbol = file.Slice(symbols + i * MachOSymbolSize, MachOSymbolSize);
                if ((symbol[4] & MachODebugKinds) != 0)
                    continue;
                var name = NameAt(text, (int)U32(symbol, 0));
                if (name.StartsWith('_'))
                    Note(found, names, name[1..], U64(symbol, 8));
            }
        }
        return found;
    }

    private static void Note(Dictionary<string, ulong> found, string[] names, string name, ulong value)
    {
        if (value != 0 && names.Contains(name))
            found[name] = value;
    }

    private static string NameAt(ReadOnlySpan<byte> text, int at)
    {
        var name = text[at..];
        return Encoding.UTF8.GetString(name[..name.IndexOf((byte)0)]);
    }

    private static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);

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
