namespace Tinkerwild.Game.Vehicles;

/// <summary>Has the master put a vehicle here when the map starts.</summary>
public sealed class VehicleSpawner : Component
{
    public required string vehicleName;

    /// <summary>The map's own cars may belong to the second vehicle manager, which knows them by their tag.</summary>
    public string tag = Tags.Vehicle;

    /// <summary>Whether a spawner made the vehicle, which its second instantiation value says.</summary>
    public static bool Made(NetworkView vehicle) => vehicle.DataAt(1, false);

    /// <summary>The tag that the spawner gave, which every client reads from the third value.</summary>
    public static string TagOf(NetworkView vehicle) => vehicle.DataAt(2, vehicle.Object.Tag);

    protected override void OnStart()
    {
        if (Network.IsMaster)
            Network.InstantiateRoomObject(
                TemplatePaths.Vehicles + vehicleName,
                Transform.Position,
                Transform.Rotation,
                1,
                true,
                tag
            );
    }
}
