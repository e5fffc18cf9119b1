namespace Tinkerwild.Game.Core;

/// <summary>
/// Who sent the call that is running, for the calls that only one player may make. A peer can send any call; it is
/// the relay's stamp, not what the call says, that tells who it came from.
/// </summary>
public static class Callers
{
    /// <summary>From whoever was master when it was sent; a buffered call keeps this after that player has gone.</summary>
    public static bool CalledByMaster() => Network.SentByMaster;

    /// <summary>From whoever controls the view.</summary>
    public static bool CalledByOwner(this NetworkView view) => Network.Sender == view.Owner;

    /// <summary>From the player whom the call is about, by actor number or by nickname.</summary>
    public static bool CalledBy(int actor) => Network.Sender.Actor == actor;

    public static bool CalledBy(string nickname) => Network.Sender.Nickname == nickname;
}
