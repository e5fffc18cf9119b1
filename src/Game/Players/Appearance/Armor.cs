namespace Tinkerwild.Game.Players.Appearance;

/// <summary>Points that add to an avatar's health outside team matches.</summary>
public sealed class Armor : Component
{
    public float armorHp;
}
