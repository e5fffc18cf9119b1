/*
 * Holds the strings by which RoomProperties and PlayerProperties find their values. Room and
 * player keys share this list but go into separate property sets: PlayerProperties uses Death,
 * Team, IsCreator, Kills, Deaths and Level. Reader and writer meet only through the text, so both
 * must use the same constant.
 */
namespace Tinkerwild.Game.Core;

/// <summary>The keys of the custom properties of rooms and players.</summary>
public static class PropiertiesKeys
{
    public const string MapKey = "Map";
    public const string GameMode = "GameMode";
    public const string Password = "Password";
    public const string MaxPropsKey = "MaxProps";
    public const string PropsCountKey = "PropsCount";
    public const string MaxVehiclesKey = "MaxVehicles";
    public const string VehiclesCountKey = "VehiclesCount";
    public const string PvPKey = "PvP";
    public const string StartTime = "StartTime";
    public const string Duration = "Duration";
    public const string GameStarted = "GameStarted";
    /// <summary>
    /// PreferenceKeys has a key with the same text, but that one belongs to the preference store.
    /// </summary>
    public const string MapTexture = "MapTexture";
    public const string BuildModeKey = "BuildMode";
    public const string NPCsKey = "NPCs";
    public const string Language = "Language";
    public const string RoomCreatorKey = "RoomCreatorKey";
    public const string Death = "Death";
    public const string Team = "Team";
    public const string IsCreator = "IsCreator";
    public const string Kills = "Kills";
    public const string Deaths = "Deaths";
    public const string Level = "Level";
    public const string VehicleView = "curVehicleViewId";
    public const string SeatView = "curSeatViewId";
}
