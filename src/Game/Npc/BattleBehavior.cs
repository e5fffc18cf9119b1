namespace Tinkerwild.Game.Npc;

/// <summary>Chases the attack controller's target, and has it strike when close enough.</summary>
public sealed class BattleBehavior : AIBehavior
{
    private const float StandOff = 0.8f;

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
        attackController.TryAttack();
    }
}
