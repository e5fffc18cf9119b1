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
    public const int StoredMessageBytes = 1400;

    /// <summary>A view id is its maker's actor number above a running count; below the first actor's are the scene's.</summary>
    public const int ViewBits = 20;
    public const int SceneViews = 1024;
    public const int Actors = int.MaxValue >> ViewBits;
}
