/*
 * Hooks that an AIBehavior runs when it starts or stops, if listed in its transitionBehaviors.
 * Both methods do nothing unless overridden; the two subclasses reset the movement at one end
 * each, and do nothing on an object without a movement controller.
 */
namespace Tinkerwild.Game.Npc;

/// <summary>Something to do when a behaviour starts or stops.</summary>
public abstract class AITransitionBehavior : Component
{
    public virtual void TransitionEnter() { }

    public virtual void TransitionExit() { }
}

public sealed class ResetMovementOnEnter : AITransitionBehavior
{
    public override void TransitionEnter() => Get<ActorMovementController>()?.ResetMovement();
}

public sealed class ResetMovementOnExit : AITransitionBehavior
{
    public override void TransitionExit() => Get<ActorMovementController>()?.ResetMovement();
}
