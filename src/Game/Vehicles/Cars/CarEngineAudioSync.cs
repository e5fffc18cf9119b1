/*
 * The owner reads gas and engine speed from the car and streams them; other clients ease towards
 * the streamed values. Either way the result lands in the lerp fields, which set volume and pitch.
 */
namespace Tinkerwild.Game.Vehicles.Cars;

/// <summary>The engine's sound, which follows the driver's throttle on every client while somebody is aboard.</summary>
public sealed class CarEngineAudioSync : NetworkComponent
{
    public required SoundSource engineOnSource,
        engineOffSource;
    public float minimumVolume = 0.1f,
        maximumVolume = 1,
        minimumPitch = 0.75f,
        maximumPitch = 1.25f;

    private float gas_network,
        engineRPM_network,
        gas_lerp,
        engineRPM_lerp;

    protected override void OnFrame()
    {
        var running = Require<Vehicle>().PlayersInVehicle();
        engineOnSource.SetPlaying(running);
        engineOffSource.SetPlaying(running);
        if (!running)
            return;
        // The streamed engine speed is rounded to steps of 50, so 1234 is sent as 1250 while the
        // owner hears 1234. Other clients close 9 * Delta of the gap each frame, about 15% at 60
        // frames a second.
        if (netView.IsMine)
        {
            // The driver hears the engine as it is; the others ease towards what the stream last told them.
            var (gas, engineSpeed) = (Require<CarInput>().Gas, Require<Drivetrain>().EngineSpeed);
            (gas_network, engineRPM_network) = (gas, MathF.Round(engineSpeed / 50) * 50);
            (gas_lerp, engineRPM_lerp) = (gas, engineSpeed);
        }
        else
            (gas_lerp, engineRPM_lerp) = (
                Maths.Lerp(gas_lerp, gas_network, 9 * Clock.Delta),
                Maths.Lerp(engineRPM_lerp, engineRPM_network, 9 * Clock.Delta)
            );
        (engineOnSource.Volume, engineOffSource.Volume) = (
            Maths.Lerp(minimumVolume, maximumVolume, gas_lerp),
            1 - gas_lerp
        );
        // By default the pitch is 0.75 at zero engine speed, 1 at half of the maximum and 1.25 at
        // the maximum.
        engineOnSource.Pitch = engineOffSource.Pitch = Maths.Lerp(
            minimumPitch,
            maximumPitch,
            engineRPM_lerp / Drivetrain.MaxEngineSpeed
        );
    }

    protected override void SerializeState(StateStream stream)
    {
        stream.Sync(ref gas_network);
        stream.Sync(ref engineRPM_network);
    }
}
