/*
 * Reads the pedals and the signed forward speed in each physics step, then writes steering, drive,
 * brake and grip to the wheels. EngineSpeed is worked out from road speed afterwards and has no
 * part in the forces.
 */
namespace Tinkerwild.Platform.Kits.Cars;

/// <summary>Turns gas, brake, steering and handbrake into forces at the wheels. The brake also reverses.</summary>
public sealed class Drivetrain : Component
{
    public const float MaxEngineSpeed = 6000;

    private const int Gears = 4;
    private const float Braking = 14;
    private const float Cornering = 13;
    private const float FullLock = 34;

    /// <summary>Those ahead of the middle steer.</summary>
    public required WheelCollider[] Wheels { get; init; }
    public required float TopSpeed { get; init; }
    public float Gas { get; set; }
    public float Brake { get; set; }
    public float Steering { get; set; }
    public float Handbrake { get; set; } = 1;
    public float EngineSpeed { get; private set; }

    /// <summary>A car left alone stands braked.</summary>
    public void OnExitCar() => (Gas, Brake, Steering, Handbrake) = (0, 0, 0, 1);

    protected override void OnPhysicsStep()
    {
        var body = Require<RigidBody>();
        if (Gas + Brake > 0)
            body.Wake();
        var speed = Vector3.Dot(body.Velocity, Transform.Forward);
        var pull = TopSpeed / 3.5f;
        // Gas pulls fully up to 5% of TopSpeed and fades to nothing at 105%. Brake drives
        // backwards only below 0.5, and fades out at -9.8.
        var drive =
            Gas * pull * Maths.Clamp01(1.05f - speed / TopSpeed)
            - (speed < 0.5f ? Brake * pull * Maths.Clamp01(0.7f + speed / 14) : 0);
        // The pedal that opposes the motion brakes; with both released, a slight drag of 1
        // remains.
        var slowing =
            (
                speed > 0.5f ? Brake
                : speed < -0.5f ? Gas
                : 0
            ) * Braking
            + (Gas + Brake == 0 ? 1 : 0);

        // No tighter than the tyres can hold at this speed.
        var wheelbase = Wheels[0].Transform.LocalPosition.Z - Wheels[^1].Transform.LocalPosition.Z;
        // A wheelbase of 2.5 at speed 20 allows about 4.6 degrees; at rest the limit is FullLock.
        // The first wheel must lie ahead of the last.
        var lockAngle = MathF.Min(FullLock, MathF.Atan2(wheelbase * Cornering, speed * speed) * Maths.RadToDeg);
        foreach (var wheel in Wheels)
        {
            var front = wheel.Transform.LocalPosition.Z > 0;
            (wheel.SteerAngle, wheel.Drive, wheel.Brake) = (
                front ? Steering * lockAngle : 0,
                drive,
                slowing + Handbrake * Braking * 0.7f
            );
            // A full handbrake takes the rear grip below the front's 16, so the tail slides first.
            wheel.Grip = front ? 16 : Maths.Lerp(20, 9, Handbrake);
        }
        // At 25 of a TopSpeed of 40 this is 2.5, which aims for 3750; EngineSpeed covers a fifth
        // of the gap per step.
        var gear = MathF.Abs(speed) / TopSpeed * Gears;
        EngineSpeed = Maths.Lerp(
            EngineSpeed,
            MaxEngineSpeed * (0.15f + 0.1f * MathF.Floor(gear) + 0.55f * (gear % 1)),
            0.2f
        );
    }
}
