namespace Tinkerwild.Platform.Protocol;

/// <summary>The bounds on what one peer can send and make the relay hold.</summary>
public static class Limits
{
    public const int DefaultPort = 47800;

    /// <summary>Holds the list of a relay full of the largest rooms, after whatever an outbox has gathered.</summary>
    public const int PacketBytes = 320 * 1024;
    public const int TextBytes = 1024;
    public const int BlobBytes = 2048;
    public const int Elements = 1024;
    public const int Depth = 4;
    public const int NameLength = 64;
    public const int Rooms = 400;
    public const int Peers = 2000;
    public const int PlayersInRoom = 20;
    public const int PropertyKeys = 32;

    /// <summary>For one creator; a room object counts against the room.</summary>
    public const int Views = 50_000;
    public const int StreamsInView = 8;
    public const int BufferedCalls = 20_000;

    /// <summary>One player's share of a room's, so that nobody fills it for the rest; honest play holds a few dozen.</summary>
    public const int BufferedCallsBySender = BufferedCalls / PlayersInRoom;
    public const int StoredMessageBytes = 1400;

    /// <summary>
    /// What one peer may send in a second. A master that makes a busy room at once, as when it loads a saved world of
    /// 10,000 blocks, sends some 13,000 messages and 0.7 MB in that second; these leave room for a player who has made
    /// all the objects one may. Past either, the relay drops the rest of that second's, and a peer that does so twice
    /// in a minute.
    /// </summary>
    public const int MessagesPerSecond = 2 * Views;
    public const int BytesPerSecond = 16 * 1024 * 1024;

    /// <summary>A view id is its maker's actor number above a running count; below the first actor's are the scene's.</summary>
    public const int ViewBits = 20;
    public const int SceneViews = 1024;
    public const int Actors = int.MaxValue >> ViewBits;
}
