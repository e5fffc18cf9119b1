/*
 * Turns a message into its operation byte followed by its fields as one tagged array. Each value
 * starts with a tag; texts, blobs, arrays and tables then give their size, so WireReader can check
 * it before reading on. Message.Encode clears a writer before each use, while Outbox appends
 * messages already encoded. A refused value throws midway and leaves the bytes before it in the
 * buffer, so clear the writer before using it again.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Tinkerwild.Platform.Protocol;

/// <summary>The closed set of types on the wire.</summary>
internal enum Tag : byte
{
    /// <summary>
    /// The position in this list is the byte on the wire, so reordering or inserting members
    /// changes the format for both ends.
    /// </summary>
    False,
    True,
    Byte,
    Int,
    Float,
    Text,
    Vector,
    Rotation,
    Bytes,
    Array,
    Table,
}

/// <summary>
/// Encodes tagged values into a buffer that is reused. It refuses what <see cref="WireReader"/> would, since one such
/// value would cost every message in its packet.
/// </summary>
public sealed class WireWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>
    /// A view into the buffer, to be sent or copied before the next write or Clear.
    /// </summary>
    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public void Clear() => buffer.ResetWrittenCount();

    public void Write(bool value) => Raw(value ? Tag.True : Tag.False);

    /// <summary>
    /// Folds the sign into the lowest bit so that small negative numbers stay short too: 3 becomes
    /// 6 and -3 becomes 5. Numbers from -64 to 63 take one byte after the tag.
    /// </summary>
    public void Write(int value) => Counted(Tag.Int, (uint)(value << 1 ^ value >> 31));

    public void Write(float value) => Reals(Tag.Float, value);

    public void Write(Vector3 value) => Reals(Tag.Vector, value.X, value.Y, value.Z);

    public void Write(Quaternion value) => Reals(Tag.Rotation, value.X, value.Y, value.Z, value.W);

    public void Write(string value)
    {
        // The limit and the size count UTF-8 bytes, not characters.
        Sized(Tag.Text, Encoding.UTF8.GetByteCount(value), Limits.TextBytes);
        Encoding.UTF8.GetBytes(value, buffer);
    }

    public void Write(Message message)
    {
        Raw(message.Op);
        WriteValue(message.Fields, 0);
    }

    /// <summary>
    /// Copied without a tag or any check, so the bytes must already be whole encoded messages.
    /// </summary>
    public void WriteEncoded(ReadOnlySpan<byte> messages) => buffer.Write(messages);

    private void WriteValue(object value, int depth)
    {
        // The field list is at depth 0 and each field at 1; the reader counts the same way.
        if (depth > Limits.Depth)
            throw new ProtocolException("values are nested too deeply");
        switch (value)
        {
            case bool flag:
                Write(flag);
                break;
            case byte small:
                Raw(Tag.Byte);
                Raw(small);
                break;
            case int whole:
                Write(whole);
                break;
            case float real:
                Write(real);
                break;
            case string text:
                Write(text);
                break;
            case Vector3 vector:
                Write(vector);
                break;
            case Quaternion rotation:
                Write(rotation);
                break;
            // Sent as its underlying number, so an Op travels as a byte and a Target as an int,
            // and the receiver reads it back as that number.
            case Enum member:
                WriteValue(Convert.ChangeType(member, member.GetTypeCode()), depth);
                break;
            case byte[] bytes:
                Sized(Tag.Bytes, bytes.Length, Limits.BlobBytes);
                buffer.Write(bytes);
                break;
            case object[] array:
                Sized(Tag.Array, array.Length, Limits.Elements);
                foreach (var element in array)
                    WriteValue(element, depth + 1);
                break;
            case Dictionary<string, object> table:
                Sized(Tag.Table, table.Count, Limits.PropertyKeys);
                foreach (var (key, entry) in table)
                {
                    // Keys carry a text tag like any value, because the reader decodes them as
                    // one.
                    Write(key);
                    WriteValue(entry, depth + 1);
                }
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} cannot be sent.", nameof(value));
        }
    }

    private void Reals(Tag tag, params ReadOnlySpan<float> values)
    {
        Raw(tag);
        foreach (var value in values)
            Raw(float.IsFinite(value) ? value : throw new ProtocolException("a number is not finite"));
    }

    private void Sized(Tag tag, int count, int limit) =>
        Counted(tag, count <= limit ? (uint)count : throw new ProtocolException("a value is too long"));

    private void Counted(Tag tag, uint count)
    {
        Raw(tag);
        // Seven bits at a time, lowest first, with the top bit set on all but the last byte: 300
        // goes out as 172, 2.
        for (; count >= 128; count >>= 7)
            Raw((byte)(count | 128));
        Raw((byte)count);
    }

    /// <summary>
    /// Copies the value's memory as it is, so both ends must share the same byte order.
    /// </summary>
    private void Raw<T>(T value)
        where T : unmanaged => buffer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
}
