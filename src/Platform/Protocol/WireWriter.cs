using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Tinkerwild.Platform.Protocol;

/// <summary>The closed set of types on the wire.</summary>
internal enum Tag : byte
{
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

/// <summary>Encodes tagged values into a buffer that is reused.</summary>
public sealed class WireWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public void Clear() => buffer.ResetWrittenCount();

    public void Write(bool value) => Raw(value ? Tag.True : Tag.False);

    public void Write(int value) => Counted(Tag.Int, (uint)(value << 1 ^ value >> 31));

    public void Write(float value) => Tagged(Tag.Float, value);

    public void Write(Vector3 value) => Tagged(Tag.Vector, value);

    public void Write(string value)
    {
        Counted(Tag.Text, (uint)Encoding.UTF8.GetByteCount(value));
        Encoding.UTF8.GetBytes(value, buffer);
    }

    public void Write(Message message)
    {
        Raw(message.Op);
        WriteValue(message.Fields);
    }

    public void WriteEncoded(ReadOnlySpan<byte> messages) => buffer.Write(messages);

    public void WriteValue(object value)
    {
        switch (value)
        {
            case bool flag:
                Write(flag);
                break;
            case byte small:
                Tagged(Tag.Byte, small);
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
                Tagged(Tag.Rotation, rotation);
                break;
            case Enum member:
                WriteValue(Convert.ChangeType(member, member.GetTypeCode()));
                break;
            case byte[] bytes:
                Counted(Tag.Bytes, (uint)bytes.Length);
                buffer.Write(bytes);
                break;
            case object[] array:
                Counted(Tag.Array, (uint)array.Length);
                Array.ForEach(array, WriteValue);
                break;
            case Dictionary<string, object> table:
                Counted(Tag.Table, (uint)table.Count);
                foreach (var (key, entry) in table)
                {
                    Write(key);
                    WriteValue(entry);
                }
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} cannot be sent.", nameof(value));
        }
    }

    private void Tagged<T>(Tag tag, T value)
        where T : unmanaged
    {
        Raw(tag);
        Raw(value);
    }

    private void Counted(Tag tag, uint count)
    {
        Raw(tag);
        for (; count >= 128; count >>= 7)
            Raw((byte)(count | 128));
        Raw((byte)count);
    }

    private void Raw<T>(T value)
        where T : unmanaged => buffer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
}
