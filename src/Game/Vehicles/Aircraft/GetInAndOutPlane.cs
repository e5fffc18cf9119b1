/*
 * Connects the plane's seat and buttons to its flight model and shares the engine's state with the
 * other clients. PilotedCraft calls SetPiloted when the pilot enters or leaves, which resets
 * engine, brakes, mass and parking. ShowControls makes the overlay whose buttons run
 * EngineOnAndOff and AirBreaks. The particles' Active flag doubles as the streamed sign that the
 * engine runs, and the propeller follows it.
 */
namespace Tinkerwild.Game.Vehicles.Aircraft;

/// <summary>The plane's cockpit: its engine and air-brake buttons, and what the others see and hear of them.</summary>
public sealed class GetInAndOutPlane()
    : PilotedCraft(nameof(planeTaken), nameof(planeFree), HudNames.PlanePanel, HudNames.PlaneExit)
{
    public const string EngineButton = "On/Off",
        BrakeButton = "Break",
        BrakeText = "BreakingText";

    /// <summary>
    /// An empty plane weighs 800 times as much as a flown one, so a knock hardly moves it.
    /// </summary>
    private const float FlownMass = 2.5f,
        ParkedMass = 2000;

    public required SceneObject particles;
    public required HeliRotorController propeller;
    public bool on;

    private SceneObject? overlay;

    public override bool IsOnGround => Transform.Ground(5, out _, from: 0.5f);

    private AircraftFlightModel Flight => Require<AircraftFlightModel>();

    [RemoteCall]
    public void planeTaken()
    {
        if (Heeds(taken: true))
            IsTaken = true;
    }

    [RemoteCall]
    public void planeFree()
    {
        if (Heeds(taken: false))
            (IsTaken, particles.Active) = (false, false);
    }

    /// <summary>
    /// Switching off only immobilizes the flight model; Move then lets the throttle run down.
    /// </summary>
    public void EngineOnAndOff()
    {
        on = !on;
        (particles.Active, Flight.m_Immobilized) = (on, !on);
        Log.Info(on ? "Engines On" : "Engines Off");
    }

    /// <summary>
    /// Needs the overlay, which exists while the controls are shown; the button that calls this
    /// sits on it.
    /// </summary>
    public void AirBreaks() =>
        overlay!.Find(BrakeText)!.Require<Text>().Value =
            (Flight.myBreaks = !Flight.myBreaks) ? "Air Breaks Enabled" : "";

    /// <summary>
    /// Each pilot starts with the engine off and the brakes released, whatever the last one left.
    /// canDrive is set by the base call.
    /// </summary>
    protected override void SetPiloted(bool piloted)
    {
        base.SetPiloted(piloted);
        VehicleManager.Instance.cur_plane = piloted ? this : null;
        (Require<RigidBody>().Mass, Require<FixedWingControl>().HasPilot) = (piloted ? FlownMass : ParkedMass, piloted);
        (on, Flight.m_Immobilized, Flight.myBreaks, Flight.parked) = (false, true, false, !piloted);
    }

    protected override void ShowControls(bool shown)
    {
        base.ShowControls(shown);
        // The old overlay goes first, so showing the controls twice does not leave two of them.
        // When hidden, overlay is null and the bindings below are skipped.
        overlay?.Destroy();
        overlay = shown ? Scene.Instantiate(TemplatePaths.PlaneControls) : null;
        overlay?.Find(EngineButton)!.Require<Button>().Clicked = EngineOnAndOff;
        overlay?.Find(BrakeButton)!.Require<Button>().Clicked = AirBreaks;
    }

    /// <summary>
    /// Runs on all clients: the sound is heard wherever the plane is taken, but only the owner's
    /// control is enabled, and not on a wreck.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        (Require<SoundSource>().Muted, Require<FixedWingControl>().Enabled) = (!IsTaken, netView.IsMine && !IsWrecked);
        Require<AircraftEngineAudio>().sound = canDrive && !IsWrecked;
        // Reads the particles and not the on field, which is only set on the pilot's client.
        propeller.RotarSpeed = particles.Active ? 1500 : 0;
    }

    protected override void SerializeState(StateStream stream)
    {
        var engine = Require<SoundSource>();
        var (running, pitch, volume) = (particles.Active, engine.Pitch, engine.Volume);
        // When writing, Sync leaves the locals as they are, so the assignment at the end changes
        // nothing.
        stream.Sync(ref running);
        stream.Sync(ref pitch);
        stream.Sync(ref volume);
        (particles.Active, engine.Pitch, engine.Volume) = (running, pitch, volume);
    }
}
