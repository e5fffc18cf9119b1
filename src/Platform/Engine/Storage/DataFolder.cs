namespace Tinkerwild.Platform.Engine.Storage;

/// <summary>The folder that holds the player's preferences and saved worlds.</summary>
public static class DataFolder
{
    public static string Default =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tinkerwild"
        );

    public static string Path
    {
        get => field ?? throw new InvalidOperationException("No data folder has been opened.");
        private set;
    }

    /// <summary>Makes this the data folder and reads the preferences from it.</summary>
    public static void Open(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        Preferences.Load(System.IO.Path.Combine(Path, "preferences.json"));
    }
}
