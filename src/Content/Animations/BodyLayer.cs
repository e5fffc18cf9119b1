/*
 * Poses the whole body for standing, moving, swimming, climbing and riding, as the ground that the
 * later layers build on. The layer that At builds calls Choose, which tests the animator's flags
 * in order of precedence and falls back on the speed. The clips share a few helpers, such as
 * Stride for walk and run and Prone for both ways of swimming. ArmsLayer asks NeedsArms whether to
 * put the weapon's hold aside.
 */
using static Tinkerwild.Content.Animations.Posing;

namespace Tinkerwild.Content.Animations;

/// <summary>How the whole body stands, moves and rides.</summary>
internal static class BodyLayer
{
    /// <summary>
    /// Clips that move go through whole waves or turns in one length, so the last moment meets the
    /// first when they repeat. A change of tempo inside a clip has to keep to whole cycles.
    /// </summary>
    private static readonly AnimationState idle =
            new(
                AvatarAnimation.IdleState,
                3,
                (pose, t) => pose.Arms(0, 10 + 3 * Wave(t), spread: 5).Shift(Rig.Torso, y: 0.008f * Wave(t))
            ),
        walk = new("Walk", 0.75f, (pose, t) => Stride(pose, t, 30, 20, 3)),
        run = new("Run", 0.52f, (pose, t) => Stride(pose, t, 48, 75, 10)),
        jump = new("Jump", 1, (pose, _) => pose.Legs(22, 50, 26, 15).Arms(15, 35, spread: 45)),
        sit = new("Sit", 1, (pose, _) => pose.Legs(88, 75).Arms(35, 40, 10)),
        bike =
            new(
                "Bike",
                1,
                (pose, _) =>
                    pose.Legs(65, 85)
                        .Bend(Rig.LegR, y: 20)
                        .Bend(Rig.LegL, y: -20)
                        .Turn(Rig.Torso, 22)
                        .Turn(Rig.Head, -18)
                        .Arms(78, 18)
            ),
        swim = new("Swim", 1.2f, Crawl),
        dive = new("Dive", 1.3f, Breaststroke),
        paddle = new("Paddle", 1.4f, (pose, t) => Tread(pose, t, 5)),
        paddleUnderwater = new("PaddleUnderwater", 2.2f, (pose, t) => Tread(pose, t, 22)),
        climb =
            new(
                "Climb",
                0.9f,
                (pose, t) =>
                    pose.Legs(45, 60, 28 * Wave(t), 30 * Wave(t))
                        .RightArm(120 - 28 * Wave(t), 30)
                        .LeftArm(120 + 28 * Wave(t), 30)
            ),
        crouch = new("Crouch", 1, (pose, _) => Crouch(pose, 0)),
        sneak = new("CrouchWalk", 0.9f, (pose, t) => Crouch(pose, 16 * Wave(t)));

    /// <summary>
    /// A state that Choose can return has to be listed here too, as the layer gets only its name.
    /// </summary>
    public static AnimationLayer At(int index) =>
        new(
            index,
            animator => Choose(animator).Name,
            idle,
            walk,
            run,
            jump,
            sit,
            bike,
            swim,
            dive,
            paddle,
            paddleUnderwater,
            climb,
            crouch,
            sneak
        );

    /// <summary>Whether swimming or climbing leaves no hand free for a weapon.</summary>
    public static bool NeedsArms(Animator animator) =>
        animator.Flag(AvatarAnimation.Swimming)
        || animator.Flag(AvatarAnimation.Diving)
        || animator.Flag(AvatarAnimation.Climbing);

    /// <summary>
    /// The first arm that fits wins, so riding hides the other flags, and a jump while crouched
    /// still shows the crouch. Only with no flag set does speed decide: 0.8 runs, 0.5 walks, and
    /// exactly 0.1 is still idle.
    /// </summary>
    private static AnimationState Choose(Animator animator) =>
        animator.Number(AvatarAnimation.Speed) switch
        {
            _ when animator.Flag(AvatarAnimation.Bike) => bike,
            _ when animator.Flag(AvatarAnimation.Sit) => sit,
            _ when animator.Flag(AvatarAnimation.Climbing) => climb,
            _ when animator.Flag(AvatarAnimation.Diving) => dive,
            _ when animator.Flag(AvatarAnimation.Swimming) => swim,
            _ when animator.Flag(AvatarAnimation.PaddleUnderwater) => paddleUnderwater,
            _ when animator.Flag(AvatarAnimation.Paddle) => paddle,
            var speed when animator.Flag(AvatarAnimation.Crouch) => speed > 0.1f ? sneak : crouch,
            _ when animator.Flag(AvatarAnimation.Jump) => jump,
            > 0.75f => run,
            > 0.1f => walk,
            _ => idle,
        };

    private static void Stride(Pose pose, float t, float reach, float elbow, float lean)
    {
        // Each arm swings against the leg of its side. The knee's lift runs a quarter cycle ahead,
        // so a leg bends as it passes under the body: in a walk the right knee is at 48 degrees at
        // t = 0, the left at 0, and both at 24 at t = 0.25. The hips sink twice a cycle, when the
        // legs are furthest apart.
        var swing = reach * Wave(t);
        pose.Legs(reach * 0.25f, reach * 0.8f, swing, reach * 0.8f * Wave(t + 0.25f))
            .RightArm(-swing, elbow, spread: 5)
            .LeftArm(swing, elbow, spread: 5)
            .Turn(Rig.Torso, lean)
            .Shift(Rig.Hips, y: -0.05f * Wave(t) * Wave(t));
    }

    /// <summary>
    /// The arms turn full circles, half a turn apart, so -360 degrees at the end is the same pose
    /// as 0 at the start.
    /// </summary>
    private static void Crawl(Pose pose, float t) =>
        Prone(pose, t, 75)
            .RightArm(-360 * t, 15, spread: 12)
            .LeftArm(180 - 360 * t, 15, spread: 12)
            .Turn(Rig.Torso, y: 14 * Wave(t));

    private static void Breaststroke(Pose pose, float t) => Prone(pose, t, 88).Arms(0, 15, spread: 105 + 60 * Wave(t));

    /// <summary>
    /// The body lies forward by the lean, the head turns back up to face ahead, and the legs kick
    /// twice in each cycle of the arms.
    /// </summary>
    private static Pose Prone(Pose pose, float t, float lean) =>
        pose.Turn(Rig.Hips, lean).Shift(Rig.Hips, y: 0.3f).Turn(Rig.Head, -50).Legs(0, 18, 18 * Wave(2 * t));

    private static void Tread(Pose pose, float t, float lean) =>
        pose.Turn(Rig.Hips, lean)
            .Shift(Rig.Hips, y: 0.04f * Wave(t))
            .Legs(25, 45, 18 * Wave(t))
            .Arms(15, 25, 25 * Wave(t), 60);

    /// <summary>
    /// A stride of 0 crouches still; sneak passes a wave of 16 degrees that moves the thighs
    /// against each other.
    /// </summary>
    private static void Crouch(Pose pose, float stride) =>
        pose.Shift(Rig.Hips, y: -0.42f, z: -0.1f)
            .Legs(75, 122, stride)
            .Turn(Rig.Torso, 35)
            .Turn(Rig.Head, -28)
            .Arms(35, 50);
}
