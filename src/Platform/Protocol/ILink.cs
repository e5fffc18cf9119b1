namespace Tinkerwild.Platform.Protocol;

/// <summary>One end of a connection, as far as sending goes. Reliable packets also keep their order.</summary>
public interface ILink
{
    void Send(ReadOnlySpan<byte> packet, bool reliable);
}

/// <summary>A client's connection to a relay. What is sent before it stands is kept until then.</summary>
public interface IConnection : ILink, IDisposable
{
    /// <summary>It could not be made, or has broken.</summary>
    bool IsLost { get; }

    byte[]? Receive();
}
