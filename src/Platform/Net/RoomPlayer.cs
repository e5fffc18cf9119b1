/*
 * Ties an actor number to a nickname and properties, and asks Network at each read who is local or
 * master.
 */
namespace Tinkerwild.Platform.Net;

/// <summary>A player in a room.</summary>
public sealed class RoomPlayer(int actor, string nickname, Table properties)
{
    public int Actor => actor;
    public string Nickname => nickname;
    public PropertySet Properties { get; } = new(actor, properties);
    public bool IsLocal => this == Network.LocalPlayer;
    public bool IsMaster => actor == Network.Room?.MasterActor;
}
