/*
 * While this client steers, each physics step angles the propellers, pushes the hull at each of
 * them, and then sets it level at the floating height. The throttle, brake and reverse methods
 * only change values that the next step reads.
 */
namespace Tinkerwild.Game.Vehicles.Boats;

/// <summary>A boat's propellers, which push and steer it, and hold it level at the water's height.</summary>
public sealed class PropellerBoats : Component
{
    public required Transform[] propellers;
    public float throttle,
        propellers_constant = 0.6f,
        engine_max_rpm = 600,
        acceleration_cst = 1,
        drag = 0.01f,
        angle,
        turnAngle = 20;
    public int direction = 1;
    public bool left,
        right;

    /// <summary>
    /// The sign comes from direction, so at the default maximum a throttle of 0.5 in reverse gives
    /// -300 and a backward push.
    /// </summary>
    public float engine_rpm => engine_max_rpm * throttle * direction;

    /// <summary>
    /// One call adds 0.001 by default, so going from rest to full takes about 1000 calls.
    /// </summary>
    public void ThrottleUp() => throttle = MathF.Min(1, throttle + acceleration_cst * 0.001f);

    public void ThrottleDown() => throttle = MathF.Max(0, throttle - acceleration_cst * 0.001f);

    public void Brake() => throttle *= 0.9f;

    public void Reverse() => direction = -direction;

    protected override void OnPhysicsStep()
    {
        var controller = Require<BoatController>();
        if (!controller.candrive)
        {
            throttle = 0;
            return;
        }
        foreach (var propeller in propellers)
        {
            // Right wins when both flags are set.
            propeller.LocalEuler =
                Vector3.Up
                * (
                    right ? -turnAngle
                    : left ? turnAngle
                    : 0
                );
            Require<RigidBody>()
                .AddForceAt(
                    Quaternion.Euler(0, angle, 0) * propeller.Forward * propellers_constant * engine_rpm,
                    propeller.Position
                );
        }
        throttle *= 1 - drag * 0.001f;
        // Without a floating height the boat keeps the height it has.
        Transform.SetPose(
            Transform.Position with
            {
                Y = controller.FloatingHeight ?? Transform.Position.Y,
            },
            Transform.Heading()
        );
    }
}
