/*
 * Stacks the layers that together pose a character: body, arms, look, flinch, emote and death.
 * Each layer picks its state from the animator's parameters, and its clip then moves the limbs
 * over what the earlier layers posed. The order of the array therefore matters.
 */
using static Tinkerwild.Content.Animations.Posing;

namespace Tinkerwild.Content.Animations;

/// <summary>The layers of a character's animator; each poses over those before it.</summary>
public static class AvatarAnimations
{
    /// <summary>
    /// A chooser answers with a name, which has to be that of a state in its layer, so both sides
    /// use these.
    /// </summary>
    private const string Steady = "Steady",
        Flinching = "Flinch",
        Looking = "Look",
        Alive = "Alive";

    public static AnimationLayer[] Layers { get; } =
    [
        BodyLayer.At(0),
        ArmsLayer.At(1),
        new(2, _ => Looking, new AnimationState(Looking, 1, Look)),
        new(
            3,
            animator => animator.Triggered(AvatarAnimation.Damaged) ? Flinching : Steady,
            new(Steady),
            new(Flinching, 0.3f, Flinch) { PlaysThrough = true }
        ),
        EmoteLayer.At(AvatarAnimation.EmoteLayer),
        // Death comes last, so that it overrides an emote in progress.
        new(
            AvatarAnimation.DeathLayer,
            animator => animator.Flag(AvatarAnimation.Dead) ? AvatarAnimation.DeathState : Alive,
            new(Alive),
            new(AvatarAnimation.DeathState, 0.9f, Die) { Once = true }
        ),
    ];

    public static IReadOnlyList<string> Emotes { get; } = Array.ConvertAll(EmoteLayer.Emotes, emote => emote.Name);

    private static void Look(Pose pose, float t)
    {
        // The sign is turned round: a LookPitch of 0.5 bends the torso by -17.5 and the head by
        // -15 degrees. With a weapon the arms follow by -25, so that it points where the character
        // looks.
        var pitch = -pose.Animator.Number(AvatarAnimation.LookPitch);
        pose.Bend(Rig.Torso, 35 * pitch).Bend(Rig.Head, 30 * pitch);
        if (pose.Animator.Flag(AvatarAnimation.WeaponType))
            pose.Bend(Rig.ArmR, 50 * pitch).Bend(Rig.ArmL, 50 * pitch);
    }

    private static void Flinch(Pose pose, float t) =>
        pose.Bend(Rig.Torso, -14 * Peak(t, 0.25f)).Bend(Rig.Head, -16 * Peak(t, 0.35f));

    private static void Die(Pose pose, float t)
    {
        // The fall is complete at t = 0.8 and stays so, as Ease clamps, while the buckling of the
        // knees peaks at 0.35 and is gone by the end.
        var (fall, buckle) = (Ease(t / 0.8f), Peak(t, 0.35f));
        pose.Turn(Rig.Hips, -90 * fall)
            .Shift(Rig.Hips, 0, -0.63f * fall, -0.35f * fall)
            .Turn(Rig.Torso, 20 * buckle)
            .Turn(Rig.Head, y: 30 * fall)
            .Legs(40 * buckle, 65 * buckle)
            .Bend(Rig.LegR, z: 12 * fall)
            .Bend(Rig.LegL, z: -12 * fall)
            .Arms(60 * buckle, 10, spread: 65 * fall);
    }
}
