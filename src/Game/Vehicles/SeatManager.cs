namespace Tinkerwild.Game.Vehicles;

/// <summary>What both vehicle managers share: asking for a place in a car or on a bike, its cameras, and leaving it.</summary>
public abstract class SeatManager : NetworkComponent
{
    private const float AnswerWait = 1.5f;

    public required ChaseCamera car_camera;
    public required FreeLookCamera free_look_camera;

    /// <summary>Riding a car, a bike or an animal.</summary>
    public bool player_in_vehicle;
    public bool sit_down_process,
        spawn_process;
    public Vehicle? cur_vehicle;

    /// <summary>The master makes vehicles for each player no faster than that player's own cool-down lets them ask.</summary>
    protected readonly Allowance spawnRequests = new(GameManager.SpawnCooldown);

    /// <summary>The manager, of either kind, that seats the local player, or last asked to: the room's own until then.</summary>
    public static SeatManager Current { get; protected set; } = null!;

    /// <summary>Whether whoever takes an empty driver's seat also takes the vehicle over.</summary>
    protected abstract bool DriversBorrow { get; }

    public bool PlayerInVehicle(Vehicle vehicle) => vehicle == cur_vehicle;

    public abstract void SitDownVehicle();

    public void SitDownVehicle(Vehicle vehicle)
    {
        if (vehicle.destroyed || sit_down_process || vehicle.players.Length > 2)
            return;
        Current = this;
        StartRoutine(AskForSeat(vehicle));
    }

    public virtual void ExitVehicle()
    {
        if (Release() is not { } vehicle)
            return;
        SpawnBeside(Placement.GetOut(vehicle.Object, aside: 2, up: 2), vehicle.Transform.Heading());
        GameManager.Avatar?.Object.StandClear();
    }

    /// <summary>Gives up the seat without making an avatar, and returns what was ridden.</summary>
    public Vehicle? Release()
    {
        if (!player_in_vehicle || cur_vehicle is not { } vehicle)
            return null;
        (player_in_vehicle, cur_vehicle) = (false, null);
        MapZoom.Instance.OrNull()?.OnClose();
        if (vehicle.Exists())
        {
            vehicle.EnableOrDisableController(false);
            vehicle.netView.Call(nameof(Vehicle.RemovePlayer), Target.All, Network.LocalPlayer.Actor);
        }
        GuiManager.Instance.SetGuiState(GuiManager.GuiState.Main);
        SwitchOffCameras();
        return vehicle;
    }

    public void EnableVehicleCamera(Vehicle vehicle)
    {
        var passenger = !vehicle.IsDriver();
        GuiManager.Instance.ShowPassengerControls(passenger);
        if (passenger && !vehicle.IsBike)
            free_look_camera.SetTarget(vehicle.Transform);
        else
            car_camera.Target = vehicle.Transform;
        (passenger && !vehicle.IsBike ? free_look_camera.Object : car_camera.Object).Active = true;
    }

    public void SwitchOffCameras()
    {
        car_camera.Object.Active = free_look_camera.Object.Active = false;
        GuiManager.Instance.ShowPassengerControls(false);
    }

    protected static SceneObject? Sighted() =>
        GameManager.Avatar is { death: false } avatar && avatar.camera.Aim(RayHelper.Reach, Layers.Solid, out var hit)
            ? hit.Object
            : null;

    protected virtual void SpawnBeside(Vector3 position, Quaternion rotation) =>
        GameManager.Instance.SpawnPlayerAfterRide(position, rotation);

    /// <summary>Starts the spawn cool-down and gives the place for the vehicle, unless the last one is too recent.</summary>
    protected Vector3? BeginSpawn()
    {
        if (spawn_process || GameManager.Avatar is not { } avatar)
            return null;
        spawn_process = true;
        After(GameManager.SpawnCooldown, () => spawn_process = false);
        return GameManager.PlaceBefore(avatar);
    }

    protected override void OnFrame()
    {
        if (VirtualInput.Pressed(Controls.Sit) && !player_in_vehicle)
            SitDownVehicle();
        else if (VirtualInput.Pressed(Controls.ExitVehicle) && player_in_vehicle)
            ExitVehicle();
        else if (player_in_vehicle && cur_vehicle is { } ridden)
            CheckRide(ridden);
    }

    /// <summary>Nobody is left without both an avatar and the respawn button, whatever becomes of the vehicle.</summary>
    private void CheckRide(Vehicle ridden)
    {
        if (ridden.destroyed && ridden.IsDriver())
        {
            Release();
            GameManager.Instance.DestroyPlayer();
            GuiManager.Instance.ActiveRespawnButton(2);
        }
        else if (
            !ridden.Exists()
            || (ridden.IsDriver() && !ridden.netView.IsMine)
            || !ridden.players.Contains(Network.LocalPlayer.Actor)
        )
            ExitVehicle();
    }

    private IEnumerable<Wait> AskForSeat(Vehicle vehicle)
    {
        var (actor, deadline, view) = (Network.LocalPlayer.Actor, Clock.Now + AnswerWait, vehicle.netView);
        sit_down_process = true;
        if (DriversBorrow && vehicle.CanSitOnDriverPlace() && !view.IsMine)
        {
            view.RequestOwnership();
            yield return Wait.Until(() => view.IsMine || Clock.Now > deadline);
        }
        if (view.IsMine || !DriversBorrow || !vehicle.CanSitOnDriverPlace())
            view.Call(
                view.IsMine || DriversBorrow ? nameof(Vehicle.AddPlayer) : nameof(Vehicle.AddPlayerPassenger),
                Target.All,
                actor
            );
        deadline = Clock.Now + AnswerWait;
        while (!vehicle.players.Contains(actor) && !view.IsMine && Clock.Now < deadline)
            yield return Wait.NextFrame;
        sit_down_process = false;
        if (
            vehicle.Exists()
            && vehicle.players.Contains(actor)
            && GameManager.Avatar is { death: false }
            && !player_in_vehicle
        )
            TakeSeat(vehicle);
        else if (vehicle.Exists())
            view.Call(nameof(Vehicle.RemovePlayer), Target.All, actor);
    }

    private void TakeSeat(Vehicle vehicle)
    {
        (player_in_vehicle, cur_vehicle) = (true, vehicle);
        if (!vehicle.IsBike)
            GameManager.Instance.DestroyPlayer();
        EnableVehicleCamera(vehicle);
        vehicle.EnableOrDisableController(true);
    }
}
