/*
 * Poses a character's arms over the pose of the body, by what the character holds and does. The
 * layer that At builds calls Choose, which reads the animator's flags and picks a state, mostly
 * from the stances table of hold and attack pairs. Guns, the bow and melee weapons attack in clips
 * that start and end in the pose of their hold, so the two join without a jump.
 */
using static Tinkerwild.Content.Animations.Posing;

namespace Tinkerwild.Content.Animations;

/// <summary>How the arms hold, use and reload a weapon.</summary>
internal static class ArmsLayer
{
    private static readonly AnimationState free = new("FreeArms"),
        reload = new("Reload", 1, Reload) { Once = true, Events = [(0, "OnReloadNetworkWeapon")] },
        grenadeThrow = new(AvatarAnimation.GrenadeThrowState, 0.7f, Swing) { PlaysThrough = true };

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay below free,
    /// which it reads. Choose looks a pose up with no fallback, so a WeaponPose without an entry
    /// here throws.
    /// </summary>
    private static readonly Dictionary<WeaponPose, (AnimationState Hold, AnimationState Attack)> stances = new()
    {
        [WeaponPose.Hands] = (free, new("Punch", 0.4f, Punch) { PlaysThrough = true }),
        [WeaponPose.Pistol] = Gun(
            "Pistol",
            0.25f,
            (pose, kick) => pose.RightArm(85, 5 + 16 * kick).LeftArm(80, 10 + 12 * kick, 52)
        ),
        [WeaponPose.Rifle] = Gun(
            "Rifle",
            0.12f,
            (pose, kick) =>
                pose.RightArm(35 - 10 * kick, 55 + 13 * kick).LeftArm(68, 10 + 5 * kick, 48).Shift(Rig.ArmR, x: -0.07f)
        ),
        [WeaponPose.Launcher] = Gun(
            "Launcher",
            0.6f,
            (pose, kick) => pose.RightArm(75 - 20 * kick, 15 + 35 * kick).LeftArm(85, 15, 52).Bend(Rig.Torso, -7 * kick)
        ),
        [WeaponPose.Bow] = (
            new("HoldBow", 1, (pose, _) => Bow(pose, 0)),
            new("ShootBow", 0.8f, (pose, t) => Bow(pose, Peak(t, 0.15f)))
            {
                PlaysThrough = true,
                Events = [(0.05f, "DisappearArrow"), (0.8f, "ReappearArrow")],
            }
        ),
        [WeaponPose.Melee] = (new("HoldMelee", 1, Carry), new("Swing", 0.5f, Swing) { PlaysThrough = true }),
        [WeaponPose.Binoculars] = Still(new("HoldBinoculars", 1, (pose, _) => pose.Arms(95, 50, 40))),
        [WeaponPose.Grenade] = Still(new("HoldGrenade", 1, Carry)),
    };

    /// <summary>
    /// Union drops the repeats: free is also the hold of Hands, and Still gives one state twice.
    /// </summary>
    public static AnimationLayer At(int index) =>
        new(
            index,
            animator => Choose(animator).Name,
            [
                .. new[] { free, reload, grenadeThrow }.Union(
                    stances.Values.SelectMany(stance => new[] { stance.Hold, stance.Attack })
                ),
            ]
        );

    private static AnimationState Choose(Animator animator)
    {
        if (animator.Flag(AvatarAnimation.Reload))
            return reload;
        var (hold, attack) = stances[(WeaponPose)animator.Number(AvatarAnimation.WeaponType)];
        if (animator.Flag(AvatarAnimation.Shoot))
            return attack;
        // Asked only after the attack, so a shot still shows while the character swims, climbs or
        // rides.
        return BodyLayer.NeedsArms(animator) || animator.Flag(AvatarAnimation.Bike) ? free : hold;
    }

    private static (AnimationState, AnimationState) Still(AnimationState state) => (state, state);

    /// <summary>
    /// The aim gets the recoil as kick: 0 in the hold, 1 a fifth of the way into the shot. The
    /// pistol's right elbow so goes from 5 degrees to 21 and back.
    /// </summary>
    private static (AnimationState, AnimationState) Gun(string name, float shotLength, Action<Pose, float> aim) =>
        (
            new("Hold" + name, 1, (pose, _) => aim(pose, 0)),
            new("Shoot" + name, shotLength, (pose, t) => aim(pose, Peak(t, 0.2f))) { PlaysThrough = true }
        );

    private static void Carry(Pose pose, float t) => pose.RightArm(15, 65);

    private static void Bow(Pose pose, float release) =>
        pose.RightArm(88, 2).LeftArm(82, 20 + 55 * release, 62 - 40 * release);

    private static void Punch(Pose pose, float t)
    {
        var reach = Peak(t, 0.35f);
        pose.RightArm(20 + 70 * reach, 100 - 95 * reach).LeftArm(30, 100, 15).Bend(Rig.Torso, y: -22 * reach);
    }

    private static void Swing(Pose pose, float t)
    {
        // The wind-up is highest near t = 0.30 and gone at 0.55, when the follow-through is about
        // at its height; Ease clamps both to 0 outside their spans. The arm's raise goes from 15
        // to 140, to 35 and back to 15, which is Carry's pose.
        var (windUp, followThrough) = (Peak(t / 0.55f, 0.55f), Peak((t - 0.3f) / 0.7f, 0.35f));
        pose.RightArm(15 + 125 * windUp + 20 * followThrough, 65 - 55 * followThrough, 20 * followThrough)
            .Bend(Rig.Torso, 10 * followThrough, 18 * windUp - 18 * followThrough);
    }

    private static void Reload(Pose pose, float t)
    {
        var fetch = Peak(t, 0.4f);
        pose.RightArm(30, 75, 25).LeftArm(50 - 50 * fetch, 45 - 15 * fetch, 45).Bend(Rig.Head, 15);
    }
}
