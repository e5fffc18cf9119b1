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
    public const string Freeze = "Freeze";
    public const string Collide = "Collide";
    public const string Plus = "Plus";
    public const string Minus = "Minus";
    public const string CreatureAttack = "NPCAttack";
    public const string Descend = "Decend";
    public const string ExitVehicle = "ExitVehicle";

    /// <summary>The stick, as a direction of length 1 or 0.</summary>
    public static Vector3 Move => new Vector3(VirtualInput.Axis(Horizontal), 0, VirtualInput.Axis(Vertical)).Normalized;
}
