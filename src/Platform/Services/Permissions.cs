namespace Tinkerwild.Platform.Services;

/// <summary>What the system lets the game do. A desktop grants everything, so a request is only logged.</summary>
public static class Permissions
{
    public const string WriteStorage = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string RecordAudio = "android.permission.RECORD_AUDIO";

    public static void Request(string permission) => Log.Info($"{permission} is granted.");
}
