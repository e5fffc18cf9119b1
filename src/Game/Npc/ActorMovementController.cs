/*
 * Holds what behaviours ask of a creature's movement and announces each request through
 * PropertyChanged. Separately, each physics step compares the flat position with the last one to
 * work out IsMoving, whose setter raises StartMoving or StopMoving when it flips. So the wishes
 * say what should happen, and IsMoving what does.
 */
using System.Runtime.CompilerServices;

namespace Tinkerwild.Game.Npc;

public enum MovementState
{
    None,
    Walking,
    Running,
    Stealth,
}

/// <summary>What the behaviours wish of a creature's movement, and whether it does move.</summary>
public abstract class ActorMovementController : Component
{
    private const float StopDelay = 0.25f;

    private Vector3 previousPosition;
    private float stillFor;

    public event Action<string>? PropertyChanged;
    public event Action? StartMoving,
        StopMoving;

    public Vector3 TargetPosition
    {
        get;
        set => Change(ref field, value);
    }
    public Vector3 TargetDirection
    {
        get;
        set => Change(ref field, value);
    }
    public bool CanMove
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool CanTurn
    {
        get;
        set => Change(ref field, value);
    } = true;

    public MovementState MovementState
    {
        get;
        // Setting the same state again raises no event, unlike the other wishes, which announce
        // each assignment.
        set
        {
            if (field != value)
                Change(ref field, value);
        }
    }

    public bool IsMoving
    {
        get;
        private set
        {
            // The assignment's own value picks the event: true raises StartMoving, false
            // StopMoving.
            if (field != value)
                ((field = value) ? StartMoving : StopMoving)?.Invoke();
        }
    }

    /// <summary>
    /// Making the present position the target leaves nowhere to go. TargetDirection and
    /// MovementState stay as they are.
    /// </summary>
    public virtual void ResetMovement() => (TargetPosition, CanMove, CanTurn) = (Transform.Position, true, true);

    /// <summary>
    /// Called from a setter without a name, it receives that property's name from the compiler.
    /// </summary>
    protected void Change<T>(ref T property, T value, [CallerMemberName] string name = "")
    {
        property = value;
        PropertyChanged?.Invoke(name);
    }

    /// <summary>
    /// Otherwise a move made while inactive would count as movement in the first step.
    /// </summary>
    protected override void OnActivate() => previousPosition = Transform.Position.Flat;

    protected override void OnPhysicsStep()
    {
        stillFor = Transform.Position.Flat == previousPosition ? stillFor + Clock.Delta : 0;
        previousPosition = Transform.Position.Flat;
        // Movement counts at once, but stopping takes StopDelay of stillness, so a brief halt
        // raises no events. With steps of 0.02 s, 12 still steps (0.24) keep it moving and the
        // 13th (0.26) ends it.
        IsMoving = stillFor == 0 || (IsMoving && stillFor < StopDelay);
    }
}
