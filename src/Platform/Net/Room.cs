namespace Tinkerwild.Platform.Net;

/// <summary>A room as the lobby lists it.</summary>
public sealed record RoomListing(string Name, int PlayerCount, int MaxPlayers, PropertySet Properties)
{
    public bool IsFull => PlayerCount >= MaxPlayers;
}

/// <summary>What a new room is to be. The password goes to the relay alone.</summary>
public sealed record RoomOptions(int MaxPlayers, Table Properties, string[] ListedKeys, string Password = "");

/// <summary>The room that this client is in.</summary>
public sealed class Room(string name, int maxPlayers, Table properties)
{
    public string Name => name;
    public int MaxPlayers => maxPlayers;
    public PropertySet Properties { get; } = new(0, properties);
    public int MasterActor { get; internal set; } = 1;

    /// <summary>By actor number.</summary>
    public List<RoomPlayer> Players { get; } = [];

    public RoomPlayer? Player(int actor)
    {
        foreach (var player in Players)
        {
            if (player.Actor == actor)
                return player;
        }
        return null;
    }
}
