/*
 * Seats the player in vehicles tagged SecondVehicle and spawns new ones up to the room's limit. It
 * yields to VehicleManager, which answers to other tags, so one press of the button does not board
 * through both. Depending on DriversBorrow, a new vehicle is made by the master as a room object
 * or directly by the asking client.
 */
namespace Tinkerwild.Game.Vehicles;

/// <summary>A reduced vehicle manager, for seat-slot vehicles with their own tag, that keeps to the room's limit.</summary>
public sealed class VehicleManager2 : SeatManager
{
    public static VehicleManager2 Instance { get; private set; } = null!;

    protected override bool DriversBorrow => RoomProperties.GetGameMode() == GameMode.Creative_Free;

    /// <summary>Its rides are the scene's cars; one who sits or drives elsewhere already is left alone.</summary>
    public override void SitDownVehicle()
    {
        // A missing manager or avatar compares as not true, so neither stops the search for a
        // vehicle here.
        if (
            VehicleManager.Instance.OrNull()?.player_in_vehicle == true
            || GameManager.Avatar?.Require<Rider>().IsSeated == true
            || Sighted() is not { Tag: Tags.SecondVehicle } seen
            || seen.Get<Vehicle>() is not { } vehicle
            || !vehicle.CanSit()
        )
            return;
        if (RoomProperties.IsPrivate && !vehicle.netView.IsMine)
            ChatManager.Instance.PostMassagePrivatProp();
        else
            SitDownVehicle(vehicle);
    }

    public void SpawnVehicle(string name)
    {
        if (BeginSpawn() is not { } position)
            return;
        // A count equal to the maximum already refuses: with 10 allowed and 10 present, nothing is
        // made. Offline there is no limit, and the count below grows by 0.
        if (!Network.IsOffline && RoomProperties.GetVehiclesCount() >= RoomProperties.GetMaxVehicles())
        {
            ChatManager.Instance.PostWarning("MaxVehicles");
            return;
        }
        RoomProperties.AddVehiclesCount(Network.IsOffline ? 0 : 1);
        if (DriversBorrow)
            netView.Call(nameof(SpawnVehicleMaster), Target.Master, name, position, Quaternion.Identity);
        else
            Network.Instantiate(TemplatePaths.Vehicles + name, position, Quaternion.Identity).ComeClear();
    }

    [RemoteCall]
    public void SpawnVehicleMaster(string name, Vector3 position, Quaternion rotation)
    {
        // Take is reached only on the master and for a name that the catalogue lists as a vehicle.
        if (Network.IsMaster && GameManager.FindItem(name)?.item_type == Item.ItemType.Vehicle && spawnRequests.Take())
            Network.InstantiateRoomObject(TemplatePaths.Vehicles + name, position, rotation).ComeClear();
    }

    protected override void OnCreate() => Instance = this;

    protected override void SpawnBeside(Vector3 position, Quaternion rotation)
    {
        // Offline the avatar comes from the single-player spawn, which must have set
        // GameManager.Avatar by the time it returns, as keepsSlot is set on it straight away.
        if (Network.IsOffline)
        {
            GameManager.Instance.SpawnSingleModPlayer(position, rotation);
            GameManager.Avatar!.keepsSlot = true;
        }
        else
            base.SpawnBeside(position, rotation);
    }
}
