/*
 * Holds the numbers and strings by which code addresses the avatar's animator. They have to match
 * the animator's own names and indices exactly, and the compiler cannot check that, so a value may
 * change only together with the animator.
 */
namespace Tinkerwild.Game.Core;

/// <summary>How the body holds what is in its hands: the values of <see cref="AvatarAnimation.WeaponType"/>.</summary>
public enum WeaponPose
{
    Hands = 0,
    Pistol = 1,
    Rifle = 2,
    Launcher = 3,
    Bow = 4,
    Melee = 5,
    Binoculars = 6,
    /// <summary>
    /// The values are written out because the number itself is the parameter's value; they jump
    /// from 6 to 12, so they cannot serve as a dense array index.
    /// </summary>
    Grenade = 12,
}

/// <summary>The parameters, states and layers of the avatar's animator.</summary>
public static class AvatarAnimation
{
    public const string Speed = "Speed_f";
    public const string Jump = "Jump_b";
    public const string LookPitch = "Body_Vertical_f";
    public const string Sit = "Sit";
    public const string Dead = "Death_b";
    public const string Swimming = "Swimming";
    public const string Diving = "Diving";
    public const string Paddle = "Paddle";
    public const string PaddleUnderwater = "PaddleUnderwater";
    public const string Climbing = "Climbing";
    public const string Bike = "BikeAnimation";
    public const string HeadTurn = "Head_Horizontal_f";
    public const string BodyTurn = "Body_Horizontal_f";
    public const string WeaponType = "WeaponType_int";
    public const string Shoot = "Shoot_b";
    public const string Reload = "Reload_b";
    public const string Damaged = "Damaged";
    public const string Crouch = "isCrouchWalking";

    /// <summary>
    /// States, unlike the parameters above, are places in the animator's graph and not values to
    /// set.
    /// </summary>
    public const string IdleState = "Idle";
    public const string GrenadeThrowState = "GrenadeThrow";
    public const string DeathState = "Death_01";

    public const int DeathLayer = 9;
    public const int EmoteLayer = 10;
}
