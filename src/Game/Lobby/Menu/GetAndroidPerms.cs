namespace Tinkerwild.Game.Lobby.Menu;

/// <summary>Asks the system for what saving and speaking need.</summary>
public static class GetAndroidPerms
{
    public static void RequestStorage() => Permissions.Request(Permissions.WriteStorage);

    public static void RequestMic() => Permissions.Request(Permissions.RecordAudio);
}
