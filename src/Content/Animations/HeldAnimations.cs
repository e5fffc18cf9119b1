/*
 * Moves the held thing in first person with short actions around a resting pose. The chooser
 * always answers Idle, so drawing, firing, striking and the rest have to be started by their names
 * in Weapon. Each action ends at no shift and no turn, which is the pose of Idle, so the hand
 * settles without a jump.
 */
namespace Tinkerwild.Content.Animations;

/// <summary>How the thing in the player's own hand moves in first person.</summary>
public static class HeldAnimations
{
    public const string Part = "Held";

    /// <summary>What the hand holds. A swing comes from the wrist, or it would lift the arm's loose end into view.</summary>
    public const string Tool = "Shape";
    private const string Idle = "Idle";

    /// <summary>
    /// Drawing and firing start at their furthest point and only fade: a shot is 0.07 back at t = 0
    /// and half that at 0.5. The others follow Arc, so they also start at rest. Only the attack
    /// turns Tool as well, by 55 degrees at its middle.
    /// </summary>
    public static AnimationLayer Layer { get; } =
        new(
            0,
            _ => Idle,
            new AnimationState(Idle, 1, (pose, _) => pose.Turn(Part)),
            Action(
                Weapon.DrawState,
                0.3f,
                (pose, t) => pose.Shift(Part, y: -0.35f * (1 - t) * (1 - t)).Turn(Part, 40 * (1 - t))
            ),
            Action(
                Weapon.FireState,
                0.14f,
                (pose, t) => pose.Shift(Part, z: -0.07f * (1 - t)).Turn(Part, -5 * (1 - t))
            ),
            Action(
                Weapon.AttackState,
                0.36f,
                (pose, t) =>
                    pose.Shift(Part, -0.18f * Arc(t), 0.05f * Arc(t), 0.2f * Arc(t))
                        .Turn(Part, 6 * Arc(t), -20 * Arc(t))
                        .Turn(Tool, 55 * Arc(t))
            ),
            Action(
                Weapon.HoldState,
                2.9f,
                (pose, t) =>
                    pose.Shift(Part, -0.14f * Arc(t), 0.12f * Arc(t), -0.08f * Arc(t)).Turn(Part, z: 14 * Arc(t))
            ),
            Action(
                Weapon.ReloadState,
                1.5f,
                (pose, t) => pose.Shift(Part, y: -0.12f * Arc(t)).Turn(Part, 18 * Arc(t), -25 * Arc(t), 35 * Arc(t))
            ),
            Action(Weapon.ReloadGrenadeState, 0.8f, (pose, t) => pose.Shift(Part, y: -0.5f * Arc(t))),
            Action(Weapon.JumpState, 0.3f, (pose, t) => pose.Shift(Part, y: -0.06f * Arc(t)))
        );

    /// <summary>
    /// Goes from 0 to 1 at the middle and back to 0 at the end.
    /// </summary>
    private static float Arc(float phase) => MathF.Sin(phase * MathF.PI);

    private static AnimationState Action(string name, float length, AnimationClip clip) =>
        new(name, length, clip) { PlaysThrough = true };
}
