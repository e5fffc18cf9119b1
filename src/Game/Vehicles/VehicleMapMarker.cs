namespace Tinkerwild.Game.Vehicles;

/// <summary>Shows a vehicle on the world map while somebody uses it.</summary>
public sealed class VehicleMapMarker : NetworkComponent
{
    private MapMarker mapMarker = null!;

    protected override void OnCreate() => mapMarker = MapMarker.Above(Object);

    protected override void OnPhysicsStep()
    {
        mapMarker.Object.Active =
            Get<Takeable>()?.IsTaken == true
            || Get<AttachPlayer>()?.attached == true
            || Get<Vehicle>()?.PlayersInVehicle() == true;
        mapMarker.Show(netView.IsMine);
    }
}
