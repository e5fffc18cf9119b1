/*
 * Moves a plane by forces on its rigid body, one step for each call of Move. The order inside Move
 * matters: ForwardSpeed comes first, MeasureAttitude then supplies the angles that Steer levels
 * out, and Align supplies m_AeroFactor, which scales both lift and steering. GetInAndOutPlane sets
 * the parked, brake and immobilized flags that Move reads.
 */
namespace Tinkerwild.Game.Vehicles.Aircraft;

/// <summary>Fixed-wing flight: thrust, lift, drag, and a tendency to level out and to go where the nose points.</summary>
public sealed class AircraftFlightModel : Component, IFixedWing
{
    private const float ParkedDrag = 2;

    public float m_MaxEnginePower = 20,
        m_Lift = 0.002f,
        m_ZeroLiftSpeed = 300;
    public float m_RollEffect = 1,
        m_PitchEffect = 1,
        m_YawEffect = 0.2f,
        m_BankedTurnEffect = 0.5f,
        m_AerodynamicEffect = 0.02f;
    public float m_AutoTurnPitch = 0.5f,
        m_AutoRollLevel = 0.2f,
        m_AutoPitchLevel = 0.2f;
    public float m_AirBrakesEffect = 18,
        m_ThrottleChangeSpeed = 0.3f,
        m_DragIncreaseFactor = 0.001f;
    public float Throttle,
        ForwardSpeed,
        EnginePower,
        RollAngle,
        PitchAngle;
    public bool myBreaks,
        parked = true,
        m_Immobilized = true;

    private float m_OriginalDrag,
        m_OriginalAngularDrag,
        m_AeroFactor;

    /// <summary>
    /// Height over the ground below, or the world height where no ground is found.
    /// </summary>
    public float Altitude => Transform.Ground(float.MaxValue, out var ground) ? ground.Distance : Transform.Position.Y;

    private RigidBody Body => field ??= Require<RigidBody>();

    public void Move(float roll, float pitch, float yaw, float throttle, bool airBrakes)
    {
        // Sliding backwards counts as 0, which also takes away lift and steering.
        ForwardSpeed = MathF.Max(0, Vector3.Dot(Body.Velocity, Transform.Forward));
        // At the default rate full input takes about 3.3 s from 0 to 1. An immobilized plane
        // ignores the input and loses 0.15 a second, so its engine runs down instead of stopping
        // dead.
        Throttle = Maths.Clamp01(
            Throttle + (m_Immobilized ? -0.5f : Math.Clamp(throttle, -1, 1)) * Clock.Delta * m_ThrottleChangeSpeed
        );
        EnginePower = Throttle * m_MaxEnginePower;
        // Drag grows with speed, by 0.1 at speed 100, and the air brakes multiply the sum by 18. A
        // parked plane has a fixed drag instead.
        Body.Drag = parked
            ? ParkedDrag
            : (m_OriginalDrag + Body.Velocity.Length() * m_DragIncreaseFactor) * (myBreaks ? m_AirBrakesEffect : 1);
        Body.AngularDrag = m_OriginalAngularDrag * ForwardSpeed;
        MeasureAttitude();
        Align();
        // At speed 100 with the nose along the path this gives 10000 * 0.002 * 2/3, about 13.3.
        // The fade reaches 0 at m_ZeroLiftSpeed, so lift does not grow without end.
        var lift =
            ForwardSpeed * ForwardSpeed * m_Lift * Maths.InverseLerp(m_ZeroLiftSpeed, 0, ForwardSpeed) * m_AeroFactor;
        Body.AddForce(
            Transform.Forward * EnginePower + Vector3.Cross(Body.Velocity, Transform.Right).Normalized * lift
        );
        Steer(Math.Clamp(roll, -1, 1), Math.Clamp(pitch, -1, 1), Math.Clamp(yaw, -1, 1));
    }

    /// <summary>
    /// Taken before Move first overwrites them, since each step computes its drag from these
    /// values.
    /// </summary>
    protected override void OnCreate() => (m_OriginalDrag, m_OriginalAngularDrag) = (Body.Drag, Body.AngularDrag);

    private void MeasureAttitude()
    {
        // The horizon's directions are seen from the hull. With the nose 30 degrees up the level
        // heading lies below it, so PitchAngle is about -0.52 radians; RollAngle is positive with
        // the right wing down.
        var level = Transform.Forward.Flat.Normalized;
        var (ahead, aside) = (
            Transform.DirectionToLocal(level),
            Transform.DirectionToLocal(Vector3.Cross(Vector3.Up, level))
        );
        (PitchAngle, RollAngle) = (MathF.Atan2(ahead.Y, ahead.Z), MathF.Atan2(aside.Y, aside.X));
    }

    private void Align()
    {
        var velocity = Body.Velocity;
        // The squared cosine between nose and path: 1 along the nose, 0.5 at 45 degrees, 0
        // sideways. It is set before the early return because lift and Steer need it at low speed
        // too.
        m_AeroFactor = MathF.Pow(Vector3.Dot(Transform.Forward, velocity.Normalized), 2);
        if (velocity.LengthSquared() < 1)
            return;
        // The path bends towards the nose, and below the nose turns towards the path, so the two
        // close on each other.
        Body.Velocity = Maths.Lerp(
            velocity,
            Transform.Forward * ForwardSpeed,
            ForwardSpeed * m_AeroFactor * m_AerodynamicEffect * Clock.Delta
        );
        Transform.Rotation = Maths.Slerp(
            Transform.Rotation,
            Quaternion.Facing(velocity, Transform.Up),
            m_AerodynamicEffect * Clock.Delta
        );
    }

    private void Steer(float roll, float pitch, float yaw)
    {
        var bank = MathF.Sin(RollAngle);
        roll = roll == 0 ? -RollAngle * m_AutoRollLevel : roll;
        // With the stick at rest the nose returns to level and is pulled up in a bank to hold the
        // turn: 30 degrees of roll adds -0.25 * 0.5 = -0.125, where negative is nose up.
        pitch = pitch == 0 ? -PitchAngle * m_AutoPitchLevel - bank * bank * m_AutoTurnPitch : pitch;
        var torque = new Vector3(
            pitch * m_PitchEffect,
            yaw * m_YawEffect + bank * m_BankedTurnEffect,
            -roll * m_RollEffect
        );
        Body.AddTorque(Transform.DirectionToWorld(torque) * ForwardSpeed * m_AeroFactor);
    }
}
