/*
 * Animates a creature from a few traits: the length of its stride, its stance, whether it swims,
 * and how it holds its arms. Layer makes the states for one body radius, which the clips keep to
 * scale their shifts, and Choose picks among the lasting states by the animator's flags. Attack
 * and Jump are not among its answers; they are states to be started by name. The clips are built
 * from two curves, Sway for motion that repeats and Swell for a single rise and fall.
 */
namespace Tinkerwild.Content.Animations;

/// <summary>How a creature moves. The stride is the seconds that one cycle of its walk takes.</summary>
internal sealed record CreatureMotion(float Stride)
{
    /// <summary>
    /// Changes more than the stance: an upright creature looks around instead of stooping, raises
    /// its arms high to strike, and tips over lengthwise in death where others roll on their side.
    /// </summary>
    public bool Upright { get; init; }
    public bool Swims { get; init; }

    /// <summary>The degrees by which the arms are held out in front.</summary>
    public float ArmLift { get; init; }
    /// <summary>
    /// The seconds that one cycle of the wings takes in flight.
    /// </summary>
    public float Wingbeat { get; init; } = 1;

    /// <summary>The states of a creature whose body has the given radius.</summary>
    public AnimationLayer Layer(float radius) =>
        new(
            0,
            Choose,
            new(CreatureAnimation.Idle, 3, Idle),
            new(CreatureAnimation.Idle2, 4, Forage),
            new(CreatureAnimation.Walk, Stride, (pose, phase) => Travel(pose, phase, 24, radius * 0.04f)),
            new(CreatureAnimation.Run, Stride * 0.55f, (pose, phase) => Travel(pose, phase, 44, radius * 0.16f)),
            new(CreatureAnimation.Fly, Wingbeat, Fly),
            new(CreatureAnimation.Attack, 0.7f, (pose, phase) => Attack(pose, phase, radius)) { PlaysThrough = true },
            new(CreatureAnimation.Jump, 0.7f, Jump) { PlaysThrough = true },
            new(CreatureAnimation.Death, 0.8f, (pose, phase) => Die(pose, phase, radius))
            {
                Once = true,
                Interrupts = true,
            }
        );

    /// <summary>
    /// Death is asked first and flight before running, so a flag left set lower down does no more
    /// than wait its turn.
    /// </summary>
    private static string Choose(Animator animator) =>
        animator.Flag(CreatureAnimation.IsDead) ? CreatureAnimation.Death
        : animator.Flag(CreatureAnimation.IsFlying) ? CreatureAnimation.Fly
        : animator.Flag(CreatureAnimation.IsRunning) ? CreatureAnimation.Run
        : animator.Flag(CreatureAnimation.IsWalking) ? CreatureAnimation.Walk
        : animator.Flag(CreatureAnimation.IsIdle2) ? CreatureAnimation.Idle2
        : CreatureAnimation.Idle;

    private void Idle(Pose pose, float phase)
    {
        var breath = Sway(phase);
        pose.Turn(Limbs.Head, breath * 3).Turn(Limbs.Jaw, 3 + breath * 3).Turn(Limbs.Tail, y: Sway(phase * 2) * 12);
        Swing(pose, Limbs.Arms, -ArmLift, Upright ? breath * 4 : 0);
        Spread(pose, 25 + breath * 5);
    }

    /// <summary>Grazes or sniffs the ground; those who stand upright look around instead.</summary>
    private void Forage(Pose pose, float phase)
    {
        Idle(pose, phase);
        // Doubled and capped, the curve is at 1 from a sixth to five sixths of the clip, so the
        // head stays down in between.
        var stoop = MathF.Min(1, Swell(phase) * 2);
        pose.Turn(Limbs.Head, Upright ? 0 : stoop * 45, Sway(phase) * (Upright ? 45 : 12))
            .Turn(Limbs.Jaw, 6 + Sway(phase * 8) * 6);
    }

    private void Travel(Pose pose, float phase, float reach, float bounce)
    {
        var step = Sway(phase);
        if (Swims)
        {
            // A swimmer only wags: the tail trails the body by 0.15 of a cycle, and limbs and
            // wings are left alone.
            pose.Turn(Limbs.Body, y: -step * 5).Turn(Limbs.Tail, y: Sway(phase - 0.15f) * reach * 0.8f);
            return;
        }
        pose.Shift(Limbs.Body, y: MathF.Abs(step) * bounce)
            .Turn(Limbs.Head, Sway(phase * 2) * 4)
            .Turn(Limbs.Tail, y: step * 10);
        Swing(pose, Limbs.Legs, 0, step * reach);
        // The higher the arms are held, the less they swing: with an ArmLift of 80, a reach of 24
        // degrees leaves 4.8. At 100 they are still, and beyond that they would swing the other
        // way.
        Swing(pose, Limbs.Arms, -ArmLift, -step * reach * (1 - ArmLift / 100));
        Spread(pose, 25 + step * 10);
    }

    private static void Fly(Pose pose, float phase)
    {
        pose.Turn(Limbs.Head, 12).Turn(Limbs.Tail, Sway(phase) * 5);
        Swing(pose, Limbs.Legs, 55, 0);
        Swing(pose, Limbs.Arms, 35, 0);
        Spread(pose, Sway(phase) * 38);
    }

    /// <summary>Rears back, then lunges and bites or strikes.</summary>
    private void Attack(Pose pose, float phase, float radius)
    {
        // The wind-up peaks at a phase of 0.25 and ends at 0.5; the strike runs from 0.3 to 1 and
        // peaks at 0.65. Both are held within 0 to 1, as Swell goes negative outside it.
        var windUp = Swell(MathF.Min(1, phase * 2));
        var strike = Swell(Math.Clamp((phase - 0.3f) / 0.7f, 0, 1));
        pose.Shift(Limbs.Body, z: radius * (strike * 0.7f - windUp * 0.2f))
            .Turn(Limbs.Head, strike * 22 - windUp * 22)
            .Turn(Limbs.Jaw, windUp * 40)
            .Turn(Limbs.Tail, y: Sway(phase) * 35);
        // At the height of the wind-up an upright creature's arms reach 150 degrees whatever its
        // ArmLift; others add 45 to theirs.
        Swing(pose, Limbs.Arms, -ArmLift - windUp * (Upright ? 150 - ArmLift : 45), 0);
        Spread(pose, 25 + windUp * 30 - strike * 45);
    }

    private void Jump(Pose pose, float phase)
    {
        var stretch = Swell(phase);
        pose.Turn(Limbs.Body, -Sway(phase) * 10).Turn(Limbs.Tail, stretch * 20);
        Swing(pose, Limbs.Legs, stretch * 45, 0);
        Swing(pose, Limbs.Arms, -ArmLift - stretch * 55, 0);
    }

    private void Die(Pose pose, float phase, float radius)
    {
        // Squared, so that the fall gathers speed: halfway through the clip the body has turned
        // 22.5 of its 90 degrees.
        var fall = phase * phase;
        if (Upright)
            pose.Turn(Limbs.Body, -90 * fall).Shift(Limbs.Body, y: radius * 0.45f * fall);
        else
            pose.Turn(Limbs.Body, z: 90 * fall).Shift(Limbs.Body, y: radius * 0.7f * fall);
        pose.Turn(Limbs.Head, 20 * fall).Turn(Limbs.Jaw, 25 * fall);
        Swing(pose, Limbs.Legs, 0, 14 * fall);
        Swing(pose, Limbs.Arms, -ArmLift * (1 - fall), -14 * fall);
        Spread(pose, 80 * fall);
    }

    /// <summary>Turns both limbs back by one angle, and against each other by another.</summary>
    private static void Swing(Pose pose, (string Right, string Left) limbs, float together, float apart) =>
        pose.Turn(limbs.Right, together + apart).Turn(limbs.Left, together - apart);

    private static void Spread(Pose pose, float lift) =>
        pose.Turn(Limbs.Wings.Right, z: lift).Turn(Limbs.Wings.Left, z: -lift);

    private static float Sway(float phase) => MathF.Sin(phase * MathF.Tau);

    private static float Swell(float phase) => MathF.Sin(phase * MathF.PI);
}
