namespace Tinkerwild.Platform.Net;

/// <summary>A component's values on their way to the other clients, or arriving from the owner, in one fixed order.</summary>
public sealed class StateStream
{
    private readonly WireReader? reader;

    internal StateStream(byte[]? received = null) => reader = received == null ? null : new WireReader(received);

    public bool IsWriting => reader == null;

    internal WireWriter Writer => field ??= new WireWriter();

    public void Write(bool value) => Writer.Write(value);

    public void Write(int value) => Writer.Write(value);

    public void Write(float value) => Writer.Write(value);

    public void Write(string value) => Writer.Write(value);

    public void Write(Vector3 value) => Writer.Write(value);

    public void Write(Quaternion value) => Writer.Write(value);

    public T Read<T>() => reader!.Read<T>();

    /// <summary>Writes the variable or reads into it, whichever this stream does.</summary>
    public void Sync(ref bool value)
    {
        if (IsWriting)
            Write(value);
        else
            value = Read<bool>();
    }

    public void Sync(ref int value)
    {
        if (IsWriting)
            Write(value);
        else
            value = Read<int>();
    }

    public void Sync(ref float value)
    {
        if (IsWriting)
            Write(value);
        else
            value = Read<float>();
    }
}
