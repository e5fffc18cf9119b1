namespace Tinkerwild.Game.World;

/// <summary>Drives its object around a loop of triggers, stopping briefly at each.</summary>
public sealed class Waypoint : Component
{
    public required Transform[] waypoints;
    public float accel = 0.8f,
        inertia = 0.9f,
        speedLimit = 10,
        minSpeed = 1,
        stopTime = 1,
        rotationDamping = 6,
        currentSpeed;
    public bool smoothRotation = true,
        slowState;
    public int WPindexPointer;

    protected override void OnFrame()
    {
        if (slowState)
            Brake();
        else
            Accelerate();
    }

    private void Accelerate()
    {
        if (smoothRotation)
            Transform.Rotation = Maths.Slerp(
                Transform.Rotation,
                Quaternion.Facing(waypoints[WPindexPointer].Position - Transform.Position),
                Clock.Delta * rotationDamping
            );
        currentSpeed += accel * accel;
        // The frame's own step takes the new speed; only what is carried on to the next is held to the limit.
        Move();
        currentSpeed = MathF.Min(currentSpeed, speedLimit);
    }

    private void Brake()
    {
        if (currentSpeed <= 0)
            return;
        currentSpeed *= inertia;
        Move();
        if (currentSpeed > minSpeed)
            return;
        currentSpeed = 0;
        After(stopTime, () => slowState = false);
    }

    private void Move() => Transform.Position += Transform.Forward * currentSpeed * Clock.Delta;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Transform == waypoints[WPindexPointer])
            (slowState, WPindexPointer) = (currentSpeed > 0, (WPindexPointer + 1) % waypoints.Length);
    }
}
