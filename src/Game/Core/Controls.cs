namespace Tinkerwild.Game.Core;

/// <summary>The virtual axes and buttons that the HUD feeds and the rules read.</summary>
public static class Controls
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string LookX = "Mouse X";
    public const string LookY = "Mouse Y";
    public const string Fire = "Fire";
    public const string Jump = "Jump";
    public const string Rotate = "Rotate";
    public const string Score = "Score";
    public const string Loadout = "LoadOut";
    public const string Sit = "Sit";
    public const string ExitVehicle = "ExitVehicle";
}
