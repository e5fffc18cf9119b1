/*
 * Keeps one field for each kind of ride and turns the Sit button into the right way of boarding
 * what the player looks at. Cars go through the seat list of the base class, while animals, boats,
 * seats and aircraft each have their own way out, which the Leave methods call in turn. Spawning
 * starts on the asking client and ends in SpawnVehicleMaster on the master, which creates the
 * vehicle as a room object.
 */
namespace Tinkerwild.Game.Vehicles;

/// <summary>What the local player rides, getting into it, and spawning vehicles from the catalogue.</summary>
public sealed class VehicleManager : SeatManager
{
    public GetInAndOutBoat? cur_boat;
    public GetInAndOutPlane? cur_plane;
    public HelicopterController? cur_heli;
    public Seat? cur_seat;
    public VH_AnimalDrive? curHorse;

    public static VehicleManager Instance { get; private set; } = null!;

    protected override bool DriversBorrow => RoomProperties.IsCreative;

    public override void SitDownVehicle()
    {
        GuiManager.Bind(HudNames.Sit, null);
        if (
            GameManager.Avatar is not { IsSwimming: false } avatar
            || avatar.Require<Rider>().IsSeated
            || Sighted() is not { Tag: Tags.Vehicle or Tags.Npc } seen
        )
            return;
        // An animal is mounted and a car entered at once, but for an aircraft this only binds the
        // button to its GetIn. The car is looked up on the root of what was seen, and in
        // passengerMode it may be entered though the driver's seat is taken.
        if (seen.Get<VH_AnimalDrive>() is { occupied: false } animal)
            animal.EnableOrDisableController(true);
        else if (seen.Get<PilotedCraft>() is { } aircraft)
            GuiManager.Bind(HudNames.Sit, aircraft.GetIn);
        else if (seen.Root.Get<VH_Car>() is { } car && (car.passengerMode || car.CanSitOnDriverPlace()))
            SitDownVehicle(car);
    }

    public override void ExitVehicle()
    {
        if (curHorse.Exists())
            ExitNPC();
        else
            base.ExitVehicle();
    }

    public void ExitNPC()
    {
        // A flying mount is only told to land and let its rider off, since switching its
        // controller off here would end the ride in mid-air.
        if (curHorse!.horse_controller is { fly: true } flier)
            flier.gettingOut = flier.autoLand = true;
        else
            curHorse.EnableOrDisableController(false);
    }

    /// <summary>Gets off whatever is ridden with the avatar still on it.</summary>
    public void LeaveKeepingAvatar()
    {
        Current.Release();
        curHorse?.EnableOrDisableController(false);
        cur_boat?.GetOutBoat();
        cur_seat?.GetOutSeat();
    }

    /// <summary>Gets off anything at all, for a respawn that will make the next avatar.</summary>
    public void LeaveAnything()
    {
        LeaveKeepingAvatar();
        cur_plane?.Abandon();
        cur_heli?.Abandon();
    }

    public void SpawnVehicle(string name)
    {
        if (BeginSpawn() is not { } position)
            return;
        LevelXPSystem.Instance.GiveXP(1, false);
        // The count goes up on the asking client, and the master takes it down again when the
        // vehicle is destroyed.
        if (!Network.IsOffline)
            RoomProperties.AddVehiclesCount(1);
        netView.Call(
            nameof(SpawnVehicleMaster),
            Target.Master,
            name,
            position,
            Quaternion.Identity,
            Network.LocalPlayer.Actor
        );
    }

    [RemoteCall]
    public void SpawnVehicleMaster(string name, Vector3 position, Quaternion rotation, int actorNum)
    {
        // Take comes last, so it is called only for a request that has passed the other checks.
        // The actor number becomes the first instantiation value, by which DestroyVehicle later
        // recognises who spawned the vehicle.
        if (
            Network.IsMaster
            && Callers.CalledBy(actorNum)
            && GameManager.FindItem(name) is { item_type: Item.ItemType.Vehicle } item
            && spawnRequests.Take()
        )
            Network
                .InstantiateRoomObject(TemplatePaths.Vehicles + name, position, rotation, actorNum)
                .ComeClear()
                .Get<VH_Car>()
                ?.hp = item.health_add;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnActivate() => Current = this;
}
