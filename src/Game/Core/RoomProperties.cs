/*
 * Reads and writes the shared settings and counters of the room in Network.Room. The public
 * members choose a key and a type, and the private Get and Set do the access and absorb the case
 * of having no room. The mode checks all derive from GetGameMode, so they follow the stored number
 * at once.
 */
namespace Tinkerwild.Game.Core;

/// <summary>The current room's properties. A missing key reads as 0, false or "".</summary>
public static class RoomProperties
{
    /// <summary>
    /// Stored by number, from Creative_Free as 0 to SurvivalMode as 3, so reordering the names
    /// would change what a stored mode means.
    /// </summary>
    public enum GameMode
    {
        Creative_Free,
        Creative_Private,
        PvP10x10,
        SurvivalMode,
    }

    public const int PropsBuildMode = 1;

    public static bool IsTeamMatch => GetGameMode() == GameMode.PvP10x10;
    public static bool IsSurvival => GetGameMode() == GameMode.SurvivalMode;
    public static bool IsPrivate => GetGameMode() == GameMode.Creative_Private;
    /// <summary>
    /// Also true without a room or a stored mode, because the number then reads as 0, which is
    /// Creative_Free.
    /// </summary>
    public static bool IsCreative => GetGameMode() is GameMode.Creative_Free or GameMode.Creative_Private;
    public static bool BuildsWithProps => Get<int>(PropiertiesKeys.BuildModeKey) == PropsBuildMode;

    public static GameMode GetGameMode() => (GameMode)Get<int>(PropiertiesKeys.GameMode);

    public static int GameModeToInt(GameMode mode) => (int)mode;

    public static string GetMap() => Get<string>(PropiertiesKeys.MapKey) ?? "";

    public static bool GetNpcs() => Get<bool>(PropiertiesKeys.NPCsKey);

    public static int GetMaxProps() => Get<int>(PropiertiesKeys.MaxPropsKey);

    public static void SetMaxProps(int count) => Set(PropiertiesKeys.MaxPropsKey, count);

    public static int GetPropsCount() => Get<int>(PropiertiesKeys.PropsCountKey);

    public static void SetPropsCount(int count) => Set(PropiertiesKeys.PropsCountKey, count);

    /// <summary>
    /// Reads the count and writes the sum, so a negative argument lowers it: 10 and -3 give 7. The
    /// limit from GetMaxProps is not consulted here.
    /// </summary>
    public static void AddPropsCount(int count) => SetPropsCount(GetPropsCount() + count);

    public static int GetMaxVehicles() => Get<int>(PropiertiesKeys.MaxVehiclesKey);

    public static void SetMaxVehicles(int count) => Set(PropiertiesKeys.MaxVehiclesKey, count);

    public static int GetVehiclesCount() => Get<int>(PropiertiesKeys.VehiclesCountKey);

    public static void SetVehiclesCount(int count) => Set(PropiertiesKeys.VehiclesCountKey, count);

    public static void AddVehiclesCount(int count) => SetVehiclesCount(GetVehiclesCount() + count);

    public static bool GetPvP() => Get<bool>(PropiertiesKeys.PvPKey);

    public static void SetPvP(bool value) => Set(PropiertiesKeys.PvPKey, value);

    public static bool GetGameStarted() => Get<bool>(PropiertiesKeys.GameStarted);

    public static void SetGameStarted(bool value) => Set(PropiertiesKeys.GameStarted, value);

    public static string GetRoomCreatorKey() => Get<string>(PropiertiesKeys.RoomCreatorKey) ?? "";

    public static void SetRoomCreatorKey(string value) => Set(PropiertiesKeys.RoomCreatorKey, value);

    public static int GetMapTexture() => Get<int>(PropiertiesKeys.MapTexture);

    public static void SetMapTexture(int texture) => Set(PropiertiesKeys.MapTexture, texture);

    public static void SetStartTime(float value) => Set(PropiertiesKeys.StartTime, value);

    public static int GetStartTime() => Get<int>(PropiertiesKeys.StartTime);

    public static int GetDurationTime() => Get<int>(PropiertiesKeys.Duration);

    /// <summary>
    /// Writes both values in a single Set, so the start and its duration travel together. The cast
    /// drops the fraction: at 12.9 the stored start is 12. Without a room, nothing happens.
    /// </summary>
    public static void SetupTimerToStart(int time) =>
        Network.Room?.Properties.Set(
            new() { [PropiertiesKeys.StartTime] = (int)Network.Time, [PropiertiesKeys.Duration] = time }
        );

    /// <summary>
    /// For a value type the default is 0 or false, not null; for a string it is null, which is why
    /// the string getters add their own "".
    /// </summary>
    private static T? Get<T>(string key) => Network.Room == null ? default : Network.Room.Properties.Get<T>(key);

    private static void Set(string key, object value) => Network.Room?.Properties.Set(key, value);
}
