namespace Tinkerwild.Content.Animations;

/// <summary>Poses a character's limbs in plain terms, and shapes motion over time. Angles are in degrees.</summary>
internal static class Posing
{
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Rises from 0 to 1 at the given phase, and falls back to 0 by the end.</summary>
    public static float Peak(float phase, float at) => Ease(phase < at ? phase / at : (1 - phase) / (1 - at));

    public static float Ease(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Raises the arm forwards, bends its elbow, swings it towards the chest and spreads it sideways.</summary>
    public static Pose RightArm(this Pose pose, float raise, float elbow = 0, float inward = 0, float spread = 0) =>
        pose.Turn(Rig.ArmR, -raise, -inward, spread).Turn(Rig.ForearmR, -elbow);

    public static Pose LeftArm(this Pose pose, float raise, float elbow = 0, float inward = 0, float spread = 0) =>
        pose.Turn(Rig.ArmL, -raise, inward, -spread).Turn(Rig.ForearmL, -elbow);

    public static Pose Arms(this Pose pose, float raise, float elbow = 0, float inward = 0, float spread = 0) =>
        pose.RightArm(raise, elbow, inward, spread).LeftArm(raise, elbow, inward, spread);

    /// <summary>Raises both thighs and bends both knees; the stride and the lift are opposite for the two legs.</summary>
    public static Pose Legs(this Pose pose, float raise, float knee, float stride = 0, float lift = 0) =>
        pose.Turn(Rig.LegR, -raise - stride)
            .Turn(Rig.ShinR, knee + lift)
            .Turn(Rig.LegL, -raise + stride)
            .Turn(Rig.ShinL, knee - lift);
}
