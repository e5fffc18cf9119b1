/*
 * Turns the plane's throttle and speed into pitch and volume for its engine and wind.
 * GetInAndOutPlane sets the sound flag each physics step and streams the engine's pitch and
 * volume. While the flag is false the engine source is left alone, so that streamed values stand
 * on the copies.
 */
namespace Tinkerwild.Game.Vehicles.Aircraft;

/// <summary>The plane's engine and wind, as the pilot's client works them out.</summary>
public sealed class AircraftEngineAudio : Component
{
    public required SoundSource engine,
        wind;
    public float m_EngineMinThrottlePitch = 0.4f,
        m_EngineMaxThrottlePitch = 2,
        m_EngineFwdSpeedMultiplier = 0.002f;
    public float m_WindBasePitch = 0.2f,
        m_WindSpeedPitchFactor = 0.004f,
        m_WindMaxSpeedVolume = 100,
        masterVolume = 0.5f;
    public bool sound;

    protected override void OnFrame()
    {
        var (flight, speed) = (Require<AircraftFlightModel>(), Require<RigidBody>().Velocity.Length());
        wind.Volume = sound ? Maths.InverseLerp(0, m_WindMaxSpeedVolume, speed) * masterVolume : 0;
        if (!sound)
            return;
        engine.Pitch =
            Maths.Lerp(m_EngineMinThrottlePitch, m_EngineMaxThrottlePitch, flight.Throttle)
            + flight.ForwardSpeed * m_EngineFwdSpeedMultiplier;
        // masterVolume is here the throttle at which the engine is loudest: at 0.5, a throttle of
        // 0.25 gives half volume.
        engine.Volume = Maths.InverseLerp(0, masterVolume, flight.Throttle);
        wind.Pitch = m_WindBasePitch + speed * m_WindSpeedPitchFactor;
    }
}
