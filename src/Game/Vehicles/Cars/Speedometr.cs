namespace Tinkerwild.Game.Vehicles.Cars;

/// <summary>A needle that shows the speed of the ridden vehicle, a degree for each km/h.</summary>
public sealed class Speedometr : Component
{
    public required float _start,
        maxSpeed;
    public required Transform arrow;

    protected override void OnFrame()
    {
        var velocity = (SeatManager.Current.cur_vehicle.OrNull()?.Require<RigidBody>().Velocity.Length() ?? 0) * 3.6f;
        arrow.LocalEuler = new Vector3(0, 0, _start - MathF.Min(velocity, maxSpeed));
    }
}
