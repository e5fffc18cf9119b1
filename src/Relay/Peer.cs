namespace Tinkerwild.Relay;

/// <summary>One connected client, as the relay knows it.</summary>
public sealed class Peer
{
    private bool isGone;

    internal Peer(ILink link) => (Link, Outbox) = (link, new SharedOutbox(link));

    internal ILink Link { get; }
    internal SharedOutbox Outbox { get; }
    internal string? Version { get; set; }
    internal bool InLobby { get; set; }
    internal Room? Room { get; set; }
    internal int Actor { get; set; }
    internal string Nickname { get; set; } = "";
    internal Table Properties { get; set; } = [];
    internal SendingRate Rate { get; } = new();
    internal double WarnedAt { get; set; } = double.MinValue;

    /// <summary>It has disconnected, and what still comes from it is too late.</summary>
    internal bool IsGone
    {
        get => Volatile.Read(ref isGone);
        set => Volatile.Write(ref isGone, value);
    }

    /// <summary>It sent far more than play does, and the relay no longer listens to it.</summary>
    public bool IsDropped { get; internal set; }
}
