/*
 * Names the entries of the preference store, as constants and as three methods that compose a key
 * from a name. A constant and its text can differ, as Experience and "XP" do, so rename the
 * constant freely but leave the text.
 */
namespace Tinkerwild.Game.Core;

/// <summary>The keys of the preference store. Stored files rely on their spelling.</summary>
public static class PreferenceKeys
{
    public const string Nickname = "Nickname";
    public const string Coins = "Coins";
    public const string Experience = "XP";
    public const string HealthBonus = "HealthBonus";
    public const string Character = "CurCharacter";
    public const string PrimaryWeapon = "curPrimaryWeapon";
    public const string OfflineMap = "CurMap";
    public const string MapTexture = "MapTexture";
    public const string SaveFile = "SaveFile";
    public const string Sensitivity = "Sensivity";
    public const string FrameMeter = "FpsMetter";
    public const string Shadow = "Shadow";
    public const string Clouds = "Clouds_test";
    public const string ConsentAnswered = "HasSetPersonalizedAdsPreference";
    public const string Consent = "NonPersonalizedAds";
    public const string Rated = "RatedGame";
    public const string FirstRunDone = "FirstTime1";
    public const string GraphicsLevel = "GraphicsLevel";

    /// <summary>
    /// The model name is appended unchanged, so its case matters: "AK47" gives "CurCamoAK47".
    /// </summary>
    public static string Camo(string weaponModel) => "CurCamo" + weaponModel;

    public static string UnlockedItem(string item) => "Item" + item;

    /// <summary>
    /// Lowercases first, so "Desert" and "desert" share the key "UnlockedMapdesertmap".
    /// </summary>
    public static string UnlockedMap(string map) => $"UnlockedMap{map.ToLowerInvariant()}map";
}
