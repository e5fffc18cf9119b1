namespace Tinkerwild.Platform.Protocol;

/// <summary>The kinds of message. Their fields follow each name; the relay puts the sender first where it says so.</summary>
public enum Op : byte
{
    /// <summary>To the relay: game version. Back: the relay's clock in milliseconds.</summary>
    Hello,

    /// <summary>To the relay: nothing. Back, now and on changes: players online, then one array for each room.</summary>
    Lobby,

    /// <summary>Name, nickname, password, player limit, properties, listed keys.</summary>
    CreateRoom,

    /// <summary>Name, nickname, password.</summary>
    JoinRoom,

    /// <summary>Name, player limit, properties, own actor, master, players, clock.</summary>
    Joined,

    /// <summary>The reason why a room was not created or joined.</summary>
    Refused,

    /// <summary>To the relay: nothing. Back: the client is out of the room, by its wish or the master's.</summary>
    Leave,

    /// <summary>Actor, nickname.</summary>
    PlayerEntered,

    /// <summary>Actor, the master from now on.</summary>
    PlayerLeft,

    /// <summary>Actor (0 for the room), changes.</summary>
    Properties,

    /// <summary>View, creator (0 for the room), may be borrowed, template, position, rotation, data.</summary>
    Instantiate,

    /// <summary>View.</summary>
    Destroy,

    /// <summary>View, owner.</summary>
    Owner,

    /// <summary>
    /// To the relay: view, target, method, arguments, what it supersedes (a kind, "" for nothing, and the view it is
    /// about, 0 for none). Back: view, sender, method, arguments, and whether the sender was the master when it sent
    /// it, which a buffered call still tells after that player has gone.
    /// </summary>
    Call,

    /// <summary>View, stream, encoded values.</summary>
    State,

    /// <summary>View, one coded piece of speech.</summary>
    Voice,

    /// <summary>Actor.</summary>
    Master,

    /// <summary>Actor.</summary>
    Kick,

    /// <summary>
    /// From the relay: nothing. The client sent too much in a second and the rest of it was dropped; if it does so
    /// again soon, the relay drops the client.
    /// </summary>
    Warned,
}

/// <summary>Who gets a remote call. On the wire, a positive number in its place is one actor.</summary>
public enum Target
{
    All = 0,
    Others = -1,
    Master = -2,
    AllBuffered = -3,

    /// <summary>The sender runs it too only when it comes back, so everybody has the same order.</summary>
    AllBufferedViaServer = -4,
}
