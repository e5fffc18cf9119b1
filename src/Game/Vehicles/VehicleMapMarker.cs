namespace Tinkerwild.Game.Vehicles;

/// <summary>Shows a vehicle on the world map while somebody uses it.</summary>
public sealed class VehicleMapMarker : NetworkComponent
{
    private MapMarker mapMarker = null!;
    private bool aboard;

    protected override void OnCreate() => mapMarker = MapMarker.Above(Object);

    protected override void OnPhysicsStep()
    {
        SetAboard(Get<AttachPlayer>()?.attached == true);
        mapMarker.Object.Active =
            aboard || Get<Takeable>()?.IsTaken == true || Get<Vehicle>()?.PlayersInVehicle() == true;
        mapMarker.Show(netView.IsMine);
    }

    protected override void OnDestroy() => SetAboard(false);

    /// <summary>A boat's marker stands in for that of the player on its deck.</summary>
    private void SetAboard(bool now)
    {
        if (aboard != now)
            GameManager.Avatar?.mapMarker?.Object.Active = !now;
        aboard = now;
    }
}
