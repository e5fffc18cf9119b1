/*
 * Drives the owner's rigid body; on other clients OnCreate disables the component and makes the
 * body kinematic. OnFrame gathers input and turns the view, and OnPhysicsStep uses the input:
 * TrackFall, then Move, then Footsteps. The order counts, since TrackFall judges by the grounded
 * flag that Move set in an earlier step. Move probes the ground, steers the velocity towards the
 * wanted one by a limited change, and adds jumps and gravity. While the avatar is seated only
 * TrackFall runs.
 */
namespace Tinkerwild.Game.Players;

/// <summary>Moves the local avatar by physics from the stick, and hurts it when it lands too hard.</summary>
public sealed partial class PlayerControllerRigidbody : NetworkComponent
{
    private const float HarmlessFall = 6;
    private const float DamagePerMetre = 4;
    private const float DiveSpeed = 3;

    public required float playerSpeed;
    public float fly_speed = 2,
        GroundControl = 1,
        AirControl = 0.2f,
        JumpVelocity = 5,
        minFallTime = 0.1f,
        jumpCooldown = 0.85f;
    public bool jump,
        fly,
        space,
        grounded,
        move,
        run,
        diving,
        startDiving;
    public required SoundClip fallDamageSound;
    public readonly MouseLook mouseLook = new();

    private float defaultPlayerSpeed,
        currentFallTime,
        nextJump;
    private Vector3 lastPosition,
        groundNormal;

    private PlayerManager player_manager => field ??= Require<PlayerManager>();
    private RigidBody m_rigidbody => player_manager.rigidbody;
    private Transform camera => player_manager.camera;
    private bool InWater => player_manager.IsSwimming;

    public void Jump() => jump = true;

    /// <summary>
    /// One assignment keeps the two alike: flying makes the collider a trigger, so the avatar
    /// passes through solids.
    /// </summary>
    public void Fly() => Require<Collider>().IsTrigger = fly = !fly;

    public void ResetCamera() => mouseLook.Init(player_manager.FirstPersonCamera.Transform);

    public void Camera() => mouseLook.LookRotation(Transform, player_manager.FirstPersonCamera.Transform);

    protected override void OnCreate()
    {
        (defaultPlayerSpeed, lastPosition) = (playerSpeed, Transform.Position);
        Enabled = netView.IsMine;
        m_rigidbody.IsKinematic = !Enabled;
        if (Enabled)
            Object.With(new Swimming(), new PlatformSolver(), new Ladder());
        else
            Object.Layer = Layers.AvatarCopy;
        ResetCamera();
    }

    /// <summary>
    /// Starts the fall anew, so height lost while the component was off does not hurt.
    /// </summary>
    protected override void OnActivate() => (lastPosition, currentFallTime) = (Transform.Position, 0);

    protected override void OnDeactivate() => (m_rigidbody.Velocity, move) = (Vector3.Zero, false);

    protected override void OnFrame()
    {
        move = Controls.Move != Vector3.Zero && player_manager.player_state == PlayerManager.PlayerState.Stand;
        if (!ThirdPersonToggle.ThirdPersonMode && !GraviGun.rotation)
            Camera();
        // Worked out afresh each frame, so a playerSpeed set elsewhere lasts only until the next
        // one.
        playerSpeed = defaultPlayerSpeed + (run ? 2 : 0);
        // Stays set until a physics step uses it, as a frame may pass without one.
        jump |= VirtualInput.Pressed(Controls.Jump);
        if (move && ThirdPersonToggle.ThirdPersonMode)
            Transform.Rotation = Maths.Slerp(
                Transform.Rotation,
                Quaternion.Facing(camera.Heading() * Controls.Move),
                2 * Clock.Delta
            );
    }

    protected override void OnPhysicsStep()
    {
        TrackFall();
        if (!Require<Rider>().IsSeated)
        {
            Move();
            Footsteps();
        }
        jump = false;
    }

    private void TrackFall()
    {
        if (!grounded && !fly && !InWater && !Require<Rider>().IsSeated)
        {
            currentFallTime += Clock.Delta;
            return;
        }
        // lastPosition is renewed in each step that is not a free fall, so it holds the height
        // where the fall began. A drop from 20 to 13 is 7 and deals 7 * 4 = 28 damage; a drop of 5
        // is below HarmlessFall and deals none.
        var distanceTraveled = lastPosition.Y - Transform.Position.Y;
        var fallsHurt =
            Network.IsOffline || RoomProperties.GetGameMode() is GameMode.Creative_Free or GameMode.SurvivalMode;
        var hurts =
            currentFallTime >= minFallTime
            && distanceTraveled >= HarmlessFall
            && grounded
            && !fly
            && !InWater
            && fallsHurt;
        (currentFallTime, lastPosition) = (0, Transform.Position);
        if (!hurts)
            return;
        Log.Info($"Distance fallen = {distanceTraveled}");
        player_manager.audio_source.PlayOnce(fallDamageSound);
        player_manager.Suffer(
            distanceTraveled * DamagePerMetre,
            Network.IsOffline ? Network.LocalPlayer.Nickname : "Fall Damage"
        );
    }

    private void Move()
    {
        // Comes first, so that the ground probes start from the corrected place.
        ClimbOutOfTheGround();
        // A swimmer who is not diving counts as grounded and so steers with GroundControl; the
        // normal is upright when nothing is underfoot.
        var stands = Transform.Ground(1, out var ground) || StandsOnEdge(out ground);
        (grounded, groundNormal) = (stands || (InWater && !diving), stands ? ground.Normal : Vector3.Up);
        var wanted = WantedDirection() * playerSpeed;
        if (fly)
        {
            m_rigidbody.Velocity = wanted * fly_speed;
            return;
        }
        var velocity = m_rigidbody.Velocity;
        // Outside a dive only the flat part is steered, which leaves the falling speed to gravity.
        // From rest towards a speed of 5, a GroundControl of 1 takes 5 steps and an AirControl of
        // 0.2 takes 25.
        var change = (diving ? wanted - velocity : (wanted - velocity).Flat).Limited(
            grounded ? GroundControl : AirControl
        );
        // A jump replaces this step's steering and makes up for the present vertical speed: at -1
        // it adds 6 to reach a JumpVelocity of 5.
        if (TryJump())
            change = Vector3.Up * (JumpVelocity - velocity.Y);
        velocity += change + Pull() * Clock.Delta;
        m_rigidbody.Velocity = diving ? velocity with { Y = Math.Clamp(velocity.Y, -DiveSpeed, DiveSpeed) } : velocity;
    }

    /// <summary>The ray misses when only the rim of the capsule rests on something.</summary>
    private bool StandsOnEdge(out RayHit ground) =>
        PhysicsWorld.SphereCast(Transform.Position, 0.25f, Vector3.Down, 0.7f, out ground, Layers.Solid, Object)
        && ground.Normal.Y > 0.5f;

    /// <summary>What another client moves cannot be pushed back, and may press the avatar through the terrain's thin skin.</summary>
    private void ClimbOutOfTheGround()
    {
        // The ray ends 0.2 below the avatar's position, which is 1 above the ground when it
        // stands, so level ground is out of reach. Once the avatar has sunk by 0.8 the ray hits,
        // and the avatar is set 1 above that point.
        if (
            !fly
            && PhysicsWorld.Raycast(
                Transform.Position + Vector3.Up * 2,
                Vector3.Down,
                2.2f,
                out var terrain,
                Layers.Solid,
                only: static hit => hit is MeshCollider
            )
        )
            Transform.Position = terrain.Point + Vector3.Up;
    }

    /// <summary>
    /// In third person OnFrame turns the avatar towards the stick, so its forward is enough.
    /// Otherwise the stick is taken relative to the avatar or, with space set, to the camera and
    /// its tilt.
    /// </summary>
    private Vector3 WantedDirection() =>
        !move ? Vector3.Zero
        : ThirdPersonToggle.ThirdPersonMode ? Transform.Forward
        : (space ? camera : Transform).DirectionToWorld(Controls.Move);

    private bool TryJump()
    {
        if (
            !jump
            || !grounded
            || InWater
            || player_manager.animator.Flag(AvatarAnimation.Jump)
            || Clock.Now <= nextJump
        )
            return false;
        // Only a jump that happens starts the cooldown; a refused press is dropped at the end of
        // the physics step.
        nextJump = Clock.Now + jumpCooldown;
        Require<AnimationSync>().Jump();
        player_manager.weapon_manager.Jump();
        return true;
    }

    /// <summary>
    /// Move applies the result as an acceleration. A normal above 0.7 means a slope of up to about
    /// 45 degrees; on level ground the pull into it equals plain gravity, and steeper slopes get
    /// plain gravity.
    /// </summary>
    private Vector3 Pull()
    {
        // On the ground it pulls into the slope, which a capsule without friction would otherwise slide down.
        if (!diving)
            return grounded && groundNormal.Y > 0.7f ? groundNormal * PhysicsWorld.Gravity.Y : PhysicsWorld.Gravity;
        // The plunge is the body's own weight and three times more.
        if (startDiving)
            return PhysicsWorld.Gravity * 4;
        // With the stick touched, the diver is drawn down when the camera looks down and up
        // otherwise, at three times gravity until Move caps it at DiveSpeed. Untouched, there is
        // no pull at all.
        return GuiManager.Instance.joystickScript.touch
            ? PhysicsWorld.Gravity * (camera.Forward.Y < 0 ? 3 : -3)
            : Vector3.Zero;
    }
}
