/*
 * Gives typed access to the properties kept on a RoomPlayer, so that callers need not handle raw
 * keys or casts. A getter and its setter meet through one key of PropiertiesKeys and have to agree
 * on the stored type. The Add methods combine the two, and no value is cached here.
 */
namespace Tinkerwild.Game.Core;

/// <summary>One player's properties. A missing key reads as none, false or 0.</summary>
public static class PlayerProperties
{
    /// <summary>
    /// The number is what gets stored, as one byte: none is 0, red 1, blue 2. none must stay 0,
    /// since that is what a missing key yields.
    /// </summary>
    public enum Team : byte
    {
        none,
        red,
        blue,
    }

    public static Team GetTeam(this RoomPlayer player) => (Team)player.Properties.Get<byte>(PropiertiesKeys.Team);

    public static void SetTeam(this RoomPlayer player, Team team) =>
        player.Properties.Set(PropiertiesKeys.Team, (byte)team);

    public static bool GetDeathBool(this RoomPlayer player) => player.Properties.Get<bool>(PropiertiesKeys.Death);

    public static void SetDeathBool(this RoomPlayer player, bool death) =>
        player.Properties.Set(PropiertiesKeys.Death, death);

    public static bool GetCreatorBool(this RoomPlayer player) => player.Properties.Get<bool>(PropiertiesKeys.IsCreator);

    public static void SetCreatorBool(this RoomPlayer player, bool value) =>
        player.Properties.Set(PropiertiesKeys.IsCreator, value);

    public static int GetLvl(this RoomPlayer player) => player.Properties.Get<int>(PropiertiesKeys.Level);

    public static void SetLvl(this RoomPlayer player, int level) => player.Properties.Set(PropiertiesKeys.Level, level);

    public static int GetKills(this RoomPlayer player) => player.Properties.Get<int>(PropiertiesKeys.Kills);

    public static void SetKills(this RoomPlayer player, int n) => player.Properties.Set(PropiertiesKeys.Kills, n);

    /// <summary>
    /// Reads the total and writes back the sum: with 3 stored, adding 1 writes 4; with no key yet,
    /// it writes 1.
    /// </summary>
    public static void AddKills(this RoomPlayer player, int n) => player.SetKills(player.GetKills() + n);

    public static int GetDeaths(this RoomPlayer player) => player.Properties.Get<int>(PropiertiesKeys.Deaths);

    public static void SetDeaths(this RoomPlayer player, int n) => player.Properties.Set(PropiertiesKeys.Deaths, n);

    public static void AddDeaths(this RoomPlayer player, int n) => player.SetDeaths(player.GetDeaths() + n);
}
