namespace Tinkerwild.Game.Players.Weapons;

/// <summary>The weapons that the rules single out. A weapon's number is its catalogue id.</summary>
public static class WeaponNumbers
{
    public const int Hands = 0,
        PickAxe = 1,
        Sword = 2,
        Sniper = 6,
        Grenade = 8,
        Flamethrower = 9,
        Bow = 10,
        Binoculars = 12,
        GravityGun = 15;

    public const string HandsName = "HandBlock";
}
