namespace Tinkerwild.Game.Npc;

/// <summary>Chases the attack controller's target, and has it strike when close enough.</summary>
public sealed class BattleBehavior : AIBehavior
{
    private const float StandOff = 0.8f;

    /// <summary>
    /// It squares up to its prey by itself only slowly; the agent does the turning while it runs. It stays upright, since
    /// a fish's body swims high above where it stands, and tilting it would swing its jaws away from a swimmer.
    /// </summary>
    private const float DegreesPerSecond = 2;

    public float desiredAttackDistance = 4;

    private AttackController attackController => field ??= Require<AttackController>();

    public void CheckPosition()
    {
        if (attackController.target is not { } target)
            return;
        if (Require<GrazingBehavior>().isUnderwaterNPC)
        {
            // Right beneath its prey, a fish would rise into it and never get its jaws to it.
            var away = (Transform.Position - target.Position).Flat.Normalized;
            movementController.TargetPosition = target.Position + away * desiredAttackDistance * StandOff;
            return;
        }
        var closesIn =
            attackController.DistanceTo(target) > desiredAttackDistance
            && !animator.Flag(CreatureAnimation.IsAttacking);
        movementController.TargetPosition = closesIn
            ? target.Position with
            {
                Y = Transform.Position.Y,
            }
            : Transform.Position;
    }

    protected override void TransitionEnter()
    {
        base.TransitionEnter();
        movementController.MovementState = MovementState.Walking;
        Every(0.15f, CheckPosition, firstAfter: 0);
    }

    protected override void OnFrame()
    {
        animator.SetGait(movementController.IsMoving ? CreatureAnimation.IsRunning : CreatureAnimation.IsIdle);
        if (
            attackController.target is { } target
            && Quaternion.Facing((target.Position - Transform.Position).Flat) is var facing
            && Transform.Rotation.AngleTo(facing) > 0.01f
        )
            Transform.Rotation = Maths.Approach(Transform.Rotation, facing, DegreesPerSecond * Clock.Delta);
        attackController.TryAttack();
    }
}
