/*
 * Flies the helicopter on its pilot's client and streams its sound and rotors to the copies.
 * OnPhysicsStep sets the muting everywhere, then goes on only for the owner who is driving an
 * intact craft. EngineForce carries over from step to step: Fly raises or lowers it, and lift,
 * rotor speed and engine pitch all derive from it. SetPiloted clears it, with the eased input and
 * tilt, when the pilot changes.
 */
namespace Tinkerwild.Game.Vehicles.Aircraft;

/// <summary>The helicopter and its flight.</summary>
public sealed class HelicopterController()
    : PilotedCraft(nameof(heliTaken), nameof(heliFree), HudNames.HeliPanel, HudNames.HeliExit)
{
    public required HeliRotorController MainRotorController,
        SubRotorController;
    public float ForwardForce = 10,
        ForwardTiltForce = 20,
        EffectiveHeight = 100,
        turnForcePercent = 1.3f;

    /// <summary>Lift for each unit of mass.</summary>
    public float EngineForce;

    /// <summary>Flown by the HUD's buttons; otherwise straight from the keyboard.</summary>
    public bool mobileInput = true;

    private float forwardInput,
        tilt;

    public override bool IsOnGround => Transform.Ground(1, out _, from: 0.5f);

    private RigidBody HelicopterModel => field ??= Require<RigidBody>();

    [RemoteCall]
    public void heliTaken()
    {
        // OnPhysicsStep mutes a pitch of 0, so the helicopter stays silent until its engine does
        // something.
        if (Heeds(taken: true))
            (IsTaken, Require<SoundSource>().Pitch) = (true, 0);
    }

    [RemoteCall]
    public void heliFree()
    {
        if (Heeds(taken: false))
            (IsTaken, EngineForce) = (false, 0);
    }

    protected override void SetPiloted(bool piloted)
    {
        base.SetPiloted(piloted);
        (VehicleManager.Instance.cur_heli, forwardInput, tilt) = (piloted ? this : null, 0, 0);
        if (!piloted)
            (EngineForce, MainRotorController.RotarSpeed, SubRotorController.RotarSpeed) = (0, 0, 0);
    }

    protected override void OnPhysicsStep()
    {
        var sound = Require<SoundSource>();
        sound.Muted = !IsTaken || sound.Pitch == 0;
        if (IsWrecked || !canDrive || !netView.IsMine)
            return;
        (MainRotorController.RotarSpeed, SubRotorController.RotarSpeed) = (EngineForce * 80, EngineForce * 40);
        // A force of 40 gives the normal pitch, and from 48 it stays at 1.2. The main rotor
        // reaches its own cap of 3000 at 37.5.
        sound.Pitch = Math.Clamp(EngineForce / 40, 0, 1.2f);
        Fly();
    }

    /// <summary>The copies hear the pilot's pitch and show the rotors where the pilot has them.</summary>
    protected override void SerializeState(StateStream stream)
    {
        if (Get<SoundSource>() is not { Enabled: true } sound)
            return;
        var (main, tail) = (MainRotorController.Transform, SubRotorController.Transform);
        // The tuple is evaluated from left to right, so these reads must keep the order of the
        // writes below.
        if (!stream.IsWriting)
            (sound.Pitch, main.Rotation, tail.Rotation) = (
                stream.Read<float>(),
                stream.Read<Quaternion>(),
                stream.Read<Quaternion>()
            );
        else if (netView.IsMine)
        {
            stream.Write(sound.Pitch);
            stream.Write(main.Rotation);
            stream.Write(tail.Rotation);
        }
    }

    private bool Held(bool button, Key key) => mobileInput ? button : Devices.Held(key);

    private void Fly()
    {
        var (up, down) = (Held(ControlPanel.up, Key.Up), Held(ControlPanel.down, Key.Down));
        var (left, right) = (Held(ControlPanel.left, Key.A), Held(ControlPanel.right, Key.D));
        // Changes by physics step, not by second: 100 steps of up add 10, and letting go keeps the
        // force. It falls a little faster than it rises.
        EngineForce = MathF.Max(0, EngineForce + (up ? 0.1f : 0) - (down ? 0.12f : 0));
        // Back wins when both are held, while left and right cancel out in turn.
        var push =
            Held(ControlPanel.back, Key.S) ? -1
            : Held(ControlPanel.forward, Key.W) ? 1
            : 0;
        var turn = (right ? 1 : 0) - (left ? 1 : 0);
        // On the ground, holding a direction skips all forces, lift included, so the craft takes
        // off on up alone. EngineForce has already been updated.
        if (IsOnGround && (push != 0 || left || right))
            return;
        var body = HelicopterModel;
        // Turning weakens with forward or backward input, from 1.3 in a hover to 0.3 at full push.
        // The factor uses the input eased up to the previous step.
        body.AddTorque(Transform.Up * turn * (turnForcePercent - MathF.Abs(forwardInput)) * body.Mass);
        forwardInput = Maths.Approach(forwardInput, push, Clock.Delta);
        // Lift fades with world height: at 50 of 100 half of EngineForce is left, and at
        // EffectiveHeight none, which caps the climb.
        var lift = EngineForce * (1 - Maths.Clamp01(Transform.Position.Y / EffectiveHeight));
        // Multiplying by mass makes the acceleration independent of the hull's weight. Back gives
        // no thrust of its own; it tilts the nose up, and the lift then pulls backwards.
        body.AddForce(
            (Transform.Up * lift + Transform.Forward * MathF.Max(0, forwardInput * ForwardForce)) * body.Mass
        );
        // Closes a share of the gap each step, 2% at a Delta of 0.02, towards at most 20 degrees.
        tilt = Maths.Lerp(tilt, forwardInput * ForwardTiltForce, Clock.Delta);
        // Set on the ground, the attitude would turn the hull into a slope, through which it then sinks.
        if (!IsOnGround)
            Transform.Euler = new Vector3(tilt, Transform.Euler.Y, 0);
    }
}
