/*
 * Ties a creature's behaviour to its enabled state: enabling resets the movement and sets the
 * speeds, disabling ends its delayed calls and routines, and both then run the transition hooks.
 * Subclasses extend TransitionEnter and TransitionExit, since the activation methods are sealed,
 * and must call the base versions to keep these steps.
 */
namespace Tinkerwild.Game.Npc;

/// <summary>One way for a creature to behave. It runs exactly while it is enabled.</summary>
public abstract class AIBehavior : Component
{
    public float runSpeed = 5,
        walkSpeed = 3,
        turningSpeed = 5;
    public AITransitionBehavior[] transitionBehaviors = [];

    protected NavMeshMovementController movementController => field ??= Require<NavMeshMovementController>();
    protected Animator animator => field ??= Require<Animator>();

    protected virtual void TransitionEnter()
    {
        // Movement starts at run speed; walkSpeed is not applied here. The hooks come last, so
        // they can change what was just set.
        movementController.ResetMovement();
        (movementController.MovementSpeed, movementController.TurningSpeed) = (runSpeed, turningSpeed);
        Array.ForEach(transitionBehaviors, hook => hook.TransitionEnter());
    }

    protected virtual void TransitionExit()
    {
        CancelDelayedCalls();
        StopRoutines();
        Array.ForEach(transitionBehaviors, hook => hook.TransitionExit());
    }

    protected sealed override void OnActivate() => TransitionEnter();

    protected sealed override void OnDeactivate() => TransitionExit();
}
