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

    public byte[] Encode()
    {
        (scratch ??= new WireWriter()).Clear();
        scratch.Write(this);
        return scratch.Written.ToArray();
    }
}
