namespace Tinkerwild.Platform.Protocol;

/// <summary>One operation with its fields; <see cref="Protocol.Op"/> lists them.</summary>
public sealed record Message(Op Op, params object[] Fields)
{
    [ThreadStatic]
    private static WireWriter? scratch;

    public T Field<T>(int index) =>
        index < Fields.Length && Fields[index] is T value
            ? value
            : throw new ProtocolException($"field {index} of {Op} is not a {typeof(T).Name}");

    public byte[] Encode() => Encode(null);

    /// <summary>Into the array given if the message takes just as many bytes, and into a new one otherwise.</summary>
    public byte[] Encode(byte[]? reused)
    {
        (scratch ??= new WireWriter()).Clear();
        scratch.Write(this);
        if (reused?.Length != scratch.Written.Length)
            return scratch.Written.ToArray();
        scratch.Written.CopyTo(reused);
        return reused;
    }
}
