/*
 * Only a client whose control flag is set, which VH_AnimalDrive does for the rider, reads the
 * stick and moves the animal through Move. Move builds the forward motion and takes the vertical
 * part from Climb in flight or from Leap otherwise. The stream carries horse_move and running,
 * from which other clients choose the same gait. A landing with gettingOut set ends the ride
 * through VH_AnimalDrive.
 */
namespace Tinkerwild.Game.Vehicles.Mounts;

/// <summary>Moves a ridden animal by the stick: walking, running, jumping and, if it can, flying.</summary>
public sealed class HorseController : NetworkComponent
{
    private const float VerticalSpeed = 4;

    public required SoundSource flyingSound;
    public required SoundClip jumpSound,
        takeOffSound,
        landingSound;
    public float speed,
        flySpeed,
        runSpeed,
        rotation_speed = 2,
        jumpCooldown = 0.3f;
    public bool control,
        canFly,
        fly,
        running,
        horse_move,
        grounded,
        autoLand,
        gettingOut;

    /// <summary>
    /// Until this time the animal rises and cannot jump again, so jumpCooldown is also the length
    /// of the ascent.
    /// </summary>
    private float nextJump;

    public Transform horse => Transform;

    private Animator animator => field ??= Require<Animator>();

    [RemoteCall]
    public void JumpAnimation()
    {
        if (netView.CalledByOwner())
            animator.Play(CreatureAnimation.Jump);
    }

    /// <summary>
    /// Rolls the animal onto its side and keeps its heading; from upright, 90 degrees at 160 a
    /// second takes about 0.56 seconds.
    /// </summary>
    public IEnumerable<Wait> DeathAnimation()
    {
        animator.SetGait(null);
        for (var lying = Quaternion.Euler(0, horse.Euler.Y, 90); horse.Rotation.AngleTo(lying) > 0.01f; )
        {
            horse.Rotation = Maths.Approach(horse.Rotation, lying, 160 * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnFrame()
    {
        var ridden = Require<VH_AnimalDrive>().occupied;
        flyingSound.Muted = !animator.Flag(CreatureAnimation.IsFlying);

        // A free creature belongs to its AI; only a plain mount is left to settle here.
        if (!ridden && Object.Has<NPCHealth>())
            return;
        if (control)
            Move();
        else if (!ridden && netView.IsMine && !Transform.Ground(0.12f, out _))
            Require<CharacterController>().Move(Vector3.Down * VerticalSpeed * Clock.Delta);
        // Nothing clears horse_move when the rider leaves, so an animal that is not ridden is made
        // idle whatever the flag says.
        animator.SetGait(
            !horse_move || !ridden ? CreatureAnimation.IsIdle
            : running ? CreatureAnimation.IsRunning
            : CreatureAnimation.IsWalking
        );
    }

    protected override void SerializeState(StateStream stream)
    {
        stream.Sync(ref horse_move);
        stream.Sync(ref running);
    }

    private void Move()
    {
        var motion = Vector3.Zero;
        // The assignment inside the condition is deliberate: horse_move is refreshed on each call,
        // also when the stick is at rest.
        if (horse_move = Controls.Move != Vector3.Zero && GameManager.Avatar != null)
        {
            horse.Rotation = Maths.Slerp(
                horse.Rotation,
                Quaternion.Facing(GameManager.Avatar!.camera.Heading() * Controls.Move),
                Clock.Delta * rotation_speed
            );
            motion =
                horse.Forward
                * (
                    fly ? flySpeed
                    : running ? runSpeed
                    : speed
                );
        }
        grounded = Transform.Ground(0.5f, out _) || Require<CharacterController>().IsGrounded;
        // Climb and Leap return -1, 0 or 1, which makes the vertical speed -4, 0 or 4. Leap has no
        // 0, so a walking animal is pressed down to follow the ground.
        motion.Y = VerticalSpeed * (fly ? Climb() : Leap());
        Require<CharacterController>().Move(motion * Clock.Delta);
    }

    private int Leap()
    {
        if (VirtualInput.Pressed(Controls.Jump) && grounded && Clock.Now > nextJump)
        {
            nextJump = Clock.Now + jumpCooldown;
            netView.Call(nameof(JumpAnimation), Target.All);
            Require<SoundSource>().PlayOnce(jumpSound);
        }
        // With the default cool-down of 0.3 a jump rises about 1.2 and then falls at the same
        // speed.
        return Clock.Now < nextJump ? 1 : -1;
    }

    private int Climb()
    {
        // Landing comes first in this choice, so holding the jump button cannot stop an automatic
        // landing.
        var climb =
            autoLand || VirtualInput.Held(Controls.Descend) ? -1
            : VirtualInput.Held(Controls.Jump) ? 1
            : 0;
        if (grounded && VirtualInput.Pressed(Controls.Jump))
            Require<SoundSource>().PlayOnce(takeOffSound);
        // Only an animal that is descending and has reached the ground gets past this line; the
        // rest is the landing.
        if (!grounded || climb >= 0)
            return climb;
        autoLand = false;
        GuiManager.Instance.NPCNotFly();
        Require<SoundSource>().PlayOnce(landingSound);
        // A dismount put off during flight happens here, and EnableOrDisableController clears
        // gettingOut.
        if (gettingOut)
            Require<VH_AnimalDrive>().EnableOrDisableController(false);
        return 0;
    }
}
