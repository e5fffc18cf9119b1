/*
 * Gathers the object names by which HUD pieces are looked up. FindObject.Find matches a name
 * exactly, so renaming a piece means changing its string here as well, while the constant may keep
 * its name.
 */
namespace Tinkerwild.Game.Core;

/// <summary>The HUD pieces that the rules reach by name.</summary>
public static class HudNames
{
    public const string MobileControl = "MobileControl";
    public const string GeneralPanel = "GeneralPanel";
    public const string BuildButtons = "BuildButtons";
    public const string HouseButtons = "HouseButtons";
    public const string CarPanel = "CarPanel";
    public const string HeliPanel = "HeliPanel";
    public const string PlanePanel = "PlanePanel";
    public const string SeatPanel = "SeatPanel";
    public const string Sit = "Sit";
    public const string SeatSit = "SeatSit";
    public const string BoatSit = "BoatSit";
    public const string SeatExit = "SeatExit";
    public const string CarExit = "CarExit";
    public const string HeliExit = "HeliExit";
    public const string PlaneExit = "PlaneExit";
    public const string HorseExit = "HorseExit";
    public const string Joystick = "Joystick";
    /// <summary>
    /// Fire, Jump and Sit have the same text as inputs in Controls, but these name objects and
    /// those name virtual buttons; changing one does not change the other.
    /// </summary>
    public const string Fire = "Fire";
    public const string Jump = "Jump";
    public const string Run = "Run";
    public const string Emotes = "Emotes";
    public const string Glasses = "Gkasses";
    public const string ViewSwitch = "ThirdPersonCameraToggle";
    public const string OxygenBar = "O2Bar";
    public const string SwimHint = "SwimHint";
    public const string CreativeMenu = "CreativeMenu";
}
