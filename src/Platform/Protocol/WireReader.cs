using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Unicode;

namespace Tinkerwild.Platform.Protocol;

/// <summary>A message is malformed, or asks for what its sender may not do.</summary>
public sealed class ProtocolException(string message) : Exception(message);

/// <summary>Decodes tagged values from bytes that cannot be trusted.</summary>
public sealed class WireReader(ArraySegment<byte> bytes)
{
    private static readonly object[] SmallNumbers = [.. Enumerable.Range(0, 256).Select(number => (object)number)];

    private int position;

    public bool AtEnd => position == bytes.Count;

    /// <summary>All the messages of a packet, or an exception if any part of it is unsound.</summary>
    public static List<Message> ReadPacket(byte[] packet)
    {
        List<Message> messages = [];
        ReadPacket(packet, messages);
        return messages;
    }

    /// <summary>
    /// Adds the messages of a packet to a list that the caller reuses, and reads nothing from the bytes once it returns.
    /// </summary>
    public static void ReadPacket(ArraySegment<byte> packet, List<Message> messages)
    {
        if (packet.Count > Limits.PacketBytes)
            throw new ProtocolException("the packet is too large");
        var reader = new WireReader(packet);
        while (!reader.AtEnd)
            messages.Add(new Message(reader.Raw<Op>(), reader.Read<object[]>()));
    }

    public T Read<T>() =>
        ReadValue(0) is T value ? value : throw new ProtocolException($"a {typeof(T).Name} was expected");

    private object ReadValue(int depth) =>
        Raw<Tag>() switch
        {
            _ when depth > Limits.Depth => throw new ProtocolException("values are nested too deeply"),
            Tag.False => false,
            Tag.True => true,
            Tag.Byte => Raw<byte>(),
            Tag.Int => Boxed(Signed(Unsigned())),
            Tag.Float => Real(),
            Tag.Text => Text(Take(Count(Limits.TextBytes))),
            Tag.Vector => new Vector3(Real(), Real(), Real()),
            Tag.Rotation => new Quaternion(Real(), Real(), Real(), Real()),
            Tag.Bytes => Take(Count(Limits.BlobBytes)).ToArray(),
            Tag.Array => ReadArray(depth),
            Tag.Table => ReadTable(depth),
            _ => throw new ProtocolException("a value has an unknown type"),
        };

    private static int Signed(uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    /// <summary>Nearly every message has a small number, such as a stream or a target, and a box is never changed.</summary>
    private static object Boxed(int value) => (uint)value < (uint)SmallNumbers.Length ? SmallNumbers[value] : value;

    /// <summary>Replacing bad bytes would lengthen the text, and whoever it is passed on to could not read it.</summary>
    private static string Text(ReadOnlySpan<byte> utf8) =>
        Utf8.IsValid(utf8) ? Encoding.UTF8.GetString(utf8) : throw new ProtocolException("a text is not UTF-8");

    private object[] ReadArray(int depth)
    {
        var array = new object[Count(Limits.Elements)];
        for (var i = 0; i < array.Length; i++)
            array[i] = ReadValue(depth + 1);
        return array;
    }

    private Dictionary<string, object> ReadTable(int depth)
    {
        Dictionary<string, object> table = [];
        for (var left = Count(Limits.PropertyKeys); left > 0; left--)
            table[ReadValue(depth + 1) as string ?? throw new ProtocolException("a key is not a text")] = ReadValue(
                depth + 1
            );
        return table;
    }

    private float Real() =>
        Raw<float>() is var value && float.IsFinite(value)
            ? value
            : throw new ProtocolException("a number is not finite");

    private int Count(int limit) =>
        Unsigned() is var count && count <= limit ? (int)count : throw new ProtocolException("a value is too long");

    private uint Unsigned()
    {
        uint value = 0;
        for (var shift = 0; shift < 35; shift += 7)
        {
            var part = Raw<byte>();
            value |= (part & 127u) << shift;
            if (part < 128)
                return value;
        }
        throw new ProtocolException("a number does not end");
    }

    private T Raw<T>()
        where T : unmanaged => MemoryMarshal.Read<T>(Take(Unsafe.SizeOf<T>()));

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > bytes.Count - position)
            throw new ProtocolException("the data is cut short");
        position += count;
        return bytes.AsSpan(position - count, count);
    }
}
