/*
 * Holds the gestures a character can make, and the layer that plays them. The layer's chooser
 * always answers with the empty state None, so no flag starts a gesture: it has to be played by
 * name, and None follows once it is through. AvatarAnimations takes its public list of names from
 * the same Emotes array, so the two cannot drift apart.
 */
using static Tinkerwild.Content.Animations.Posing;

namespace Tinkerwild.Content.Animations;

/// <summary>Gestures that are played by name and run to their end.</summary>
internal static class EmoteLayer
{
    private const string None = "Idle";

    /// <summary>
    /// In the bow, Ease caps the doubled peak at 1, so the torso stays down from t = 0.25 to 0.75.
    /// The cheer hops four times, as the absolute value turns both halves of its two waves upwards.
    /// </summary>
    public static readonly AnimationState[] Emotes =
    [
        Emote(
            "Salute",
            1.8f,
            (pose, _) => pose.RightArm(0, spread: 118).Turn(Rig.ForearmR, -25, 0, 108).LeftArm(0).Turn(Rig.Head, -6)
        ),
        Emote(
            "Wave",
            2,
            (pose, t) =>
                pose.RightArm(0, spread: 125)
                    .Turn(Rig.ForearmR, z: 35 + 30 * Wave(4 * t))
                    .LeftArm(0, 10)
                    .Turn(Rig.Head, z: 8)
        ),
        Emote("Clap", 2, (pose, t) => pose.Arms(45, 55, 24 + 14 * Wave(6 * t))),
        Emote(
            "Cheer",
            2,
            (pose, t) =>
                pose.Arms(0, 10, spread: 145 + 12 * Wave(4 * t))
                    .Turn(Rig.Head, -15)
                    .Shift(Rig.Hips, y: 0.18f * MathF.Abs(Wave(2 * t)))
        ),
        Emote(
            "Bow",
            2,
            (pose, t) =>
                pose.Turn(Rig.Torso, 55 * Ease(2 * Peak(t, 0.5f))).RightArm(25, 80, 70).LeftArm(-35, spread: 20)
        ),
        Emote("Dance", 3.6f, (pose, t) => Dance(pose, Wave(4 * t))),
    ];

    public static AnimationLayer At(int index) => new(index, _ => None, [new(None), .. Emotes]);

    /// <summary>A gesture raises its own name as it starts, for whatever sound goes with it.</summary>
    private static AnimationState Emote(string name, float length, AnimationClip clip) =>
        new(name, length, clip) { PlaysThrough = true, Events = [(0, name)] };

    /// <summary>
    /// The beat runs between -1 and 1, four times in a dance. At 1 the right arm is spread by 150
    /// degrees and the left by 30, and at -1 they have changed places.
    /// </summary>
    private static void Dance(Pose pose, float beat) =>
        pose.Shift(Rig.Hips, 0.08f * beat, -0.05f)
            .Turn(Rig.Hips, y: 20 * beat)
            .Turn(Rig.Torso, z: 10 * beat)
            .Legs(20, 40, 14 * beat, 20 * beat)
            .RightArm(0, 35, spread: 90 + 60 * beat)
            .LeftArm(0, 35, spread: 90 - 60 * beat);
}
