/*
 * Trails playerCar by easing a heading and a height of its own towards the car's. Both start at
 * the car's values on activation, so the first frames do not sweep in from zero.
 */
namespace Tinkerwild.Game.Vehicles;

/// <summary>Follows a vehicle, swings round when it reverses, and widens its view with speed.</summary>
public sealed class VehicleCameraControl : Component
{
    public required Transform playerCar;
    public float distance = 10,
        height = 5,
        defaultHeight,
        heightDamping = 2,
        rotationDamping = 3,
        defaultFOV = 60,
        zoomMultiplier = 0.3f;

    private float yaw,
        level;

    protected override void OnActivate() => (yaw, level) = (playerCar.Euler.Y, playerCar.Position.Y + height);

    protected override void AfterFrame()
    {
        var velocity = playerCar.Object.Require<RigidBody>().Velocity;
        Require<Camera>().FieldOfView = defaultFOV + velocity.Length() * zoomMultiplier;
        // The backward speed must pass 5/3, about 1.67 units a second, before the view swings
        // round, so a slight roll back leaves it alone.
        var reversing = Vector3.Dot(velocity, playerCar.Forward) * 3 < -5;
        yaw = Maths.LerpAngle(yaw, playerCar.Euler.Y + (reversing ? 180 : 0), rotationDamping * Clock.Delta);
        // Only heading and height lag; the distance on the ground is exact in each frame.
        level = Maths.Lerp(level, playerCar.Position.Y + height, heightDamping * Clock.Delta);
        Transform.Position = (playerCar.Position - Quaternion.Euler(0, yaw, 0) * Vector3.Forward * distance) with
        {
            Y = level + defaultHeight,
        };
        Transform.LookAt(playerCar.Position + Vector3.Up * height / 2);
    }
}
