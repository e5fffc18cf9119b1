namespace Tinkerwild.Platform.Kits.Cars;

/// <summary>Drives the drivetrain beside it from the virtual axes, while enabled.</summary>
public sealed class CarInput : Component
{
    public const string Handbrake = "Handbrake";

    public float Gas => IsRunning ? MathF.Max(0, VirtualInput.Axis("Vertical")) : 0;

    protected override void OnPhysicsStep()
    {
        var car = Require<Drivetrain>();
        (car.Gas, car.Brake) = (Gas, MathF.Max(0, -VirtualInput.Axis("Vertical")));
        (car.Steering, car.Handbrake) = (VirtualInput.Axis("Horizontal"), VirtualInput.Held(Handbrake) ? 1 : 0);
    }
}
