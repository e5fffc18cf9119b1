namespace Tinkerwild.Game.Vehicles.Cars;

/// <summary>A needle that shows a vehicle's speed, a degree for each metre a second, turning from where it rests.</summary>
public sealed class Speedometr : Component
{
    /// <summary>Whether the whole speed counts, or only that over the ground, as the wheels would tell it.</summary>
    public enum ProjectMode
    {
        Project3D,
        Project2D,
    }

    public required float _start,
        maxSpeed;
    public required Transform arrow;
    public ProjectMode projectMode;

    /// <summary>The vehicle it reads; a gauge on the HUD leaves it unset and reads whatever the player drives.</summary>
    public Transform? target;
    public float velocity,
        speed;

    private Transform? measured;
    private RigidBody? body;

    protected override void OnCreate() => arrow.LocalEuler = new Vector3(0, 0, _start);

    protected override void OnFrame()
    {
        var now = target ?? SeatManager.Current.OrNull()?.cur_vehicle.OrNull()?.Transform;
        if (now != measured)
            (measured, body) = (now, now?.Object.Get<RigidBody>());
        var moving = body.Exists() ? body.Velocity : Vector3.Zero;
        var along = projectMode == ProjectMode.Project2D ? moving.Flat : moving;
        velocity = MathF.Min(along.Length(), maxSpeed);
        speed = _start - velocity;
        arrow.LocalEuler = new Vector3(0, 0, speed);
    }
}
