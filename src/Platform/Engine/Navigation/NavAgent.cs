namespace Tinkerwild.Platform.Engine.Navigation;

/// <summary>Walks its object to a destination, around what is in the way.</summary>
public sealed class NavAgent : Component
{
    private const float ReplanInterval = 0.5f;
    private const float CloseEnough = 0.8f;

    /// <summary>It turns this far before a waypoint; any further and it would cut through corners.</summary>
    private const float LookAhead = 0.5f;

    /// <summary>The object's position is this far above its feet.</summary>
    private const float Clearance = 0.1f;

    private readonly Stack<Vector3> path = [];
    private Vector3 feet;
    private float replanAt;

    public float Speed { get; set; } = 3;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 180;
    public float BaseOffset { get; set; }
    public bool DrivesPosition { get; set; } = true;
    public bool DrivesRotation { get; set; } = true;

    /// <summary>The heights of the ground that it keeps to, such as above the sea or well below it.</summary>
    public (float Min, float Max) Heights { get; init; } = (float.MinValue, float.MaxValue);

    public Vector3 Destination
    {
        get;
        set
        {
            if (Vector3.DistanceSquared(field, value) > 9 || path.Count == 0)
                replanAt = MathF.Min(replanAt, Clock.Now + 0.1f);
            field = value;
        }
    }

    /// <summary>It stands where it was sent, as near as it ever walks to a destination.</summary>
    public bool HasArrived => (Destination - feet).Flat.Length() < CloseEnough;

    public void Warp(Vector3 position)
    {
        feet = NavSurface.Ground(position, drop: 200) ?? position;
        Destination = position;
        path.Clear();
    }

    protected override void OnActivate() => Warp(Transform.Position);

    protected override void AfterFrame()
    {
        var heading = (Destination - feet).Flat;
        if (HasArrived)
            path.Clear();
        else if (DrivesPosition)
            heading = Walk();
        Transform.Position = (DrivesPosition ? feet : Transform.Position) with
        {
            Y = Maths.Lerp(Transform.Position.Y, feet.Y + Clearance + BaseOffset, Maths.Damping(12, Clock.Delta)),
        };
        if (DrivesRotation && heading.LengthSquared() > 0.25f && (path.Count > 0 || !DrivesPosition))
            Transform.Rotation = Maths.Approach(
                Transform.Rotation,
                Quaternion.Facing(heading),
                TurnSpeed * Clock.Delta
            );
    }

    private Vector3 Walk()
    {
        if (Clock.Now >= replanAt)
        {
            replanAt = Clock.Now + ReplanInterval * (path.Count == 0 ? 2 : 1);
            NavSurface.FindPath(feet, Destination, Heights, path);
        }
        while (path.TryPeek(out var next) && (next - feet).Flat.Length() < LookAhead)
            path.Pop();
        if (!path.TryPeek(out var waypoint))
            return default;
        var heading = (waypoint - feet).Flat;
        var ahead = feet + heading.Limited(Speed * Clock.Delta);
        feet = NavSurface.Ground(ahead) ?? ahead;
        return heading;
    }
}
