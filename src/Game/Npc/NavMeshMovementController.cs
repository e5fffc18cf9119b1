/*
 * Turns property changes into orders for the NavAgent: the constructor subscribes Command to
 * PropertyChanged, and Command copies the changed value across. Behaviours steer by setting
 * TargetPosition, CanMove and CanTurn. LookAround is a routine built on the same properties, and
 * it holds the creature in place until ResetMovement.
 */
namespace Tinkerwild.Game.Npc;

/// <summary>Passes the behaviours' wishes on to the navigation agent.</summary>
public sealed class NavMeshMovementController : ActorMovementController
{
    private const float LookDistance = 5;

    public NavMeshMovementController() => PropertyChanged += Command;

    public event Action? StartLookInPlace,
        StopLookInPlace;

    public float MovementSpeed
    {
        get;
        set => Change(ref field, value);
    } = 10;

    /// <summary>Radians a second.</summary>
    public float TurningSpeed
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private NavAgent navAgent => field ??= Require<NavAgent>();

    public void LookInPlace(Vector3 point) => (CanMove, CanTurn, navAgent.Destination) = (false, true, point);

    public override void ResetMovement()
    {
        navAgent.Warp(Transform.Position);
        base.ResetMovement();
    }

    public IEnumerable<Wait> LookAround(float secondsBetweenLooks, float totalSeconds)
    {
        StartLookInPlace?.Invoke();
        // The fraction is cut off, so 5.9 seconds count as 5. A pass that has begun is finished,
        // and there is at least one.
        var end = Clock.Now + (int)totalSeconds;
        do
        {
            // Both sides are taken before the first look, because turning changes what Right
            // means.
            var (right, left) = (Transform.Right, -Transform.Right);
            var (rightFree, leftFree) = (IsFree(right), IsFree(left));
            if (rightFree)
            {
                LookInPlace(Transform.Position + right);
                yield return Wait.Seconds(secondsBetweenLooks);
            }
            if (leftFree)
                LookInPlace(Transform.Position + left);
            // Waits even when both sides are blocked, so that the loop cannot spin without
            // yielding.
            yield return Wait.Seconds(secondsBetweenLooks);
        } while (Clock.Now < end);
        StopLookInPlace?.Invoke();
        ResetMovement();
    }

    private bool IsFree(Vector3 side) =>
        !PhysicsWorld.Raycast(Transform.Position, side, LookDistance, out _, triggers: false, except: Object);

    private void Command(string property)
    {
        // While the agent is disabled the null matches no case, so a change made then does not
        // reach it.
        switch (navAgent.Enabled ? property : null)
        {
            case nameof(MovementSpeed):
                navAgent.Speed = MovementSpeed;
                break;
            case nameof(TurningSpeed):
                // The agent is given degrees: 2 radians become about 114.6.
                navAgent.TurnSpeed = TurningSpeed * Maths.RadToDeg;
                break;
            case nameof(TargetPosition):
                navAgent.Destination = TargetPosition;
                break;
            case nameof(CanMove):
                navAgent.DrivesPosition = CanMove;
                break;
            case nameof(CanTurn):
                navAgent.DrivesRotation = CanTurn;
                break;
        }
    }
}
