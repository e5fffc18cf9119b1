namespace Tinkerwild.Game.Vehicles;

/// <summary>Has the master put a vehicle here when the map starts.</summary>
public sealed class VehicleSpawner : Component
{
    public required string vehicleName;

    /// <summary>Whether a spawner made the vehicle, which its second instantiation value says.</summary>
    public static bool Made(NetworkView vehicle) => vehicle.DataAt(1, false);

    protected override void OnStart()
    {
        if (Network.IsMaster)
            Network.InstantiateRoomObject(
                TemplatePaths.Vehicles + vehicleName,
                Transform.Position,
                Transform.Rotation,
                1,
                true
            );
    }
}
