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
        if (!slowState)
        {
            if (smoothRotation)
                Transform.Rotation = Maths.Slerp(
                    Transform.Rotation,
                    Quaternion.Facing(waypoints[WPindexPointer].Position - Transform.Position),
                    Clock.Delta * rotationDamping
                );
            currentSpeed = MathF.Min(currentSpeed + accel * accel, speedLimit);
        }
        else if (currentSpeed > 0 && (currentSpeed *= inertia) <= minSpeed)
        {
            currentSpeed = 0;
            After(stopTime, () => slowState = false);
        }
        Transform.Position += Transform.Forward * currentSpeed * Clock.Delta;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Transform == waypoints[WPindexPointer])
            (slowState, WPindexPointer) = (currentSpeed > 0, (WPindexPointer + 1) % waypoints.Length);
    }
}
