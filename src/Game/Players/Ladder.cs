/*
 * Runs a climb as a small state machine. OnTriggerStayed reads the ladder's trigger volumes and
 * the stick to start a climb, end it at the bottom or hand over to the top; OnFrame then moves the
 * avatar through UseLadder or CarryOverTop. ClimbLadder and StopClimbing use Hold to switch the
 * normal controller, swimming and body physics off and on again. After the lift, HitTopOfLadder
 * blocks new climbs for a moment.
 */
namespace Tinkerwild.Game.Players;

/// <summary>Moves the local avatar up and down ladders by hand, and lifts it over the top.</summary>
public sealed class Ladder : Component
{
    private const float DeadZone = 0.1f;

    /// <summary>
    /// A climb over the top goes through these in order, and this code has at most one of them set
    /// at a time.
    /// </summary>
    public bool onLadder,
        onLadderTop,
        atTargetPoint;
    public float climbSpeed = 5;

    private LadderType? rungs;
    private Transform? topLadderPoint;

    private static float verticalInput => VirtualInput.Axis(Controls.Vertical);
    private PlayerManager Life => field ??= Require<PlayerManager>();

    protected override void OnFrame()
    {
        Life.animator.Speed = onLadder && verticalInput <= 0 ? 0 : 1;
        if (Life.death)
            (onLadder, onLadderTop) = (false, false);
        else if (onLadderTop)
            CarryOverTop();
        else if (onLadder)
            UseLadder();
    }

    /// <summary>
    /// Checked on stay and not on entry, because the player may push the stick only after walking
    /// in.
    /// </summary>
    protected override void OnTriggerStayed(Collider other)
    {
        if (!Enabled || Life.death || onLadderTop || atTargetPoint || other.Get<LadderType>() is not { } volume)
            return;
        if (!onLadder && volume.isLadder && verticalInput > DeadZone && (volume.boatLadder || LooksAtMarker(volume)))
            ClimbLadder(volume);
        else if (onLadder && volume.isLadderBottom && verticalInput < -DeadZone)
            StopClimbing();
        else if (onLadder && volume.isLadderTop && verticalInput > DeadZone)
            (onLadder, onLadderTop, topLadderPoint) = (false, true, volume.topLadderEndPoint);
    }

    /// <summary>
    /// Only the volume that the climb began on counts. Once the top has taken over, onLadder is
    /// false, so leaving the rungs does not cut the lift short.
    /// </summary>
    protected override void OnTriggerLeft(Collider other)
    {
        if (onLadder && !Life.death && other.Object == rungs!.Object)
            StopClimbing();
    }

    /// <summary>From the climber's side only, so that walking off the top does not take hold again.</summary>
    private bool LooksAtMarker(LadderType volume) =>
        Vector3.Dot(Life.camera.Forward, volume.rotateRef.Forward) > 0
        && PhysicsWorld.Raycast(
            Life.camera.Position,
            Life.camera.Forward,
            6,
            out _,
            LayerMask.Of(Layers.Helper),
            only: static hit => hit.Object.Name == LadderType.Marker
        );

    private void ClimbLadder(LadderType volume)
    {
        (rungs, onLadder) = (volume, true);
        Require<Swimming>().OnExitWater();
        Hold(true);
    }

    private void UseLadder()
    {
        // Past the dead zone only the stick's sign counts: at a climbSpeed of 5 the avatar moves 5
        // / 7, about 0.71 units a second. X and Z are pinned to the ladder below.
        var climb = MathF.Abs(verticalInput) > DeadZone ? MathF.Sign(verticalInput) * climbSpeed / 7 * Clock.Delta : 0;
        Transform.SetPose(
            rungs!.Transform.Position with
            {
                Y = Transform.Position.Y + climb,
            },
            rungs.rotateRef.Heading()
        );
    }

    private void CarryOverTop()
    {
        // Without a top point the avatar's own place is the end, so the distance is 0 and the lift
        // finishes at once.
        var end = topLadderPoint.Exists() ? topLadderPoint.Position : Transform.Position;
        Transform.Position = Maths.Approach(Transform.Position, end, climbSpeed * Clock.Delta);
        if (Vector3.Distance(Transform.Position, end) < 0.2f)
            StartRoutine(HitTopOfLadder());
    }

    private IEnumerable<Wait> HitTopOfLadder()
    {
        (onLadderTop, atTargetPoint) = (false, true);
        StopClimbing();
        // The pause keeps a stick that is still pushed up from taking hold of the ladder again.
        yield return Wait.Seconds(0.2f);
        atTargetPoint = false;
    }

    private void StopClimbing()
    {
        onLadder = false;
        Hold(false);
    }

    private void Hold(bool climbing)
    {
        Life.player_controller.Enabled = Require<Swimming>().Enabled = !climbing;
        // A kinematic body is not moved by gravity, which would otherwise pull against the pose
        // that UseLadder sets.
        Life.rigidbody.IsKinematic = climbing;
        Life.animator.Set(AvatarAnimation.Climbing, climbing);
    }
}
