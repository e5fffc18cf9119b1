/*
 * Holds the preferences in memory, so that getting and setting them touches no disk. Load names
 * the file and fills the dictionary; until then Flush has nowhere to write. Setters and Remove
 * record whether anything changed, while Save only records a request. The handler for the Store
 * phase turns that request into one Flush, which writes the whole dictionary if it has changed.
 */
using System.Text.Json;

namespace Tinkerwild.Platform.Engine.Storage;

/// <summary>The player's stored integers, floats and strings. A key of another type reads as missing.</summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static string? file;
    private static bool changed;
    private static bool saveRequested;

    static Preferences() =>
        GameLoop.On(
            FramePhase.Store,
            () =>
            {
                if (saveRequested)
                    Flush();
            }
        );

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no number for NaN or infinity and the writer would throw on them, so they are
    /// stored as 0.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Remove(string key) => changed |= values.Remove(key);

    /// <summary>Has the file written at the end of the frame, however often it is asked for.</summary>
    public static void Save() => saveRequested = true;

    /// <summary>
    /// Starts from an empty dictionary and clears both flags, so nothing from an earlier file, not
    /// even unsaved changes, carries over.
    /// </summary>
    internal static void Load(string path)
    {
        (file, values, changed, saveRequested) = (path, [], false, false);
        if (!File.Exists(path))
            return;
        try
        {
            values = PreferenceFile.Read(path);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside(path, exception);
        }
    }

    internal static void Flush()
    {
        // Cleared before the attempt, so a failed write is not repeated every frame. The changed
        // flag survives the failure, and the next Save tries again.
        saveRequested = false;
        if (!changed || file == null)
            return;
        try
        {
            SafeFile.Write(file, stream => PreferenceFile.Write(stream, values));
            changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("The preferences could not be saved", exception);
        }
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        // Compared before the value is stored. Equals also checks the type, so replacing the
        // integer 1 with the float 1 counts as a change, as does a new key.
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private static void SetAside(string path, Exception cause)
    {
        // Takes the first free number, so files set aside earlier are kept.
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"The preferences are unreadable ({cause.Message}); they are kept as {aside}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without a path Flush returns early, so the file that could not be moved is not
            // overwritten.
            file = null;
            Log.Error("The preferences can be neither read nor set aside; this run will not save any", exception);
        }
    }
}
