namespace Tinkerwild.Game.Vehicles;

/// <summary>A vehicle with a list of seats, which its owner keeps and streams. Slot 0 is the driver's.</summary>
public class Vehicle : VehicleLife
{
    public enum VehicleType
    {
        Car,
        DriveAnimal,
    }

    public VehicleType vehicle_type;

    /// <summary>The actor in each seat, or 0.</summary>
    public required int[] players;

    public bool IsBike => Object.Name.Contains("Bike");

    public override bool IsDriver() => players[0] == Network.LocalPlayer.Actor;

    public bool CanSitOnDriverPlace() => players[0] == 0;

    public bool CanSit() => players.Contains(0);

    public bool CanSitPassenger() => players.AsSpan(1).Contains(0);

    public bool PlayersInVehicle() => players.AsSpan().ContainsAnyExcept(0);

    /// <summary>The local player has got in, or out.</summary>
    public virtual void EnableOrDisableController(bool active) { }

    [RemoteCall]
    public void AddPlayer(int id) => Seat(id, firstSlot: 0);

    [RemoteCall]
    public void AddPlayerPassenger(int id) => Seat(id, firstSlot: 1);

    /// <summary>Every client clears the seat, so that it stays clear if the vehicle changes hands meanwhile.</summary>
    [RemoteCall]
    public void RemovePlayer(int id)
    {
        if (Callers.CalledBy(id))
            players.AsSpan().Replace(id, 0);
    }

    [RemoteCall]
    public void CarExplosion() => Explode();

    [RemoteCall]
    public void DestroyVehicle()
    {
        if (SenderSpawnedIt && !PlayersInVehicle())
            Network.Destroy(Object);
    }

    protected override void Wreck()
    {
        if (vehicle_type == VehicleType.DriveAnimal)
            return;
        netView.Call(nameof(CarExplosion), Target.All);
        Network.Destroy(Object);
    }

    /// <summary>A seat that was given up while the vehicle changed owner can come back with the new owner's state.</summary>
    protected override void AfterFrame()
    {
        var actor = Network.LocalPlayer.Actor;
        if (
            players.Contains(actor)
            && SeatManager.Current is { sit_down_process: false } manager
            && !manager.PlayerInVehicle(this)
        )
            netView.Call(nameof(RemovePlayer), Target.All, actor);
    }

    protected override void OnCreate() => Object.Tag = VehicleSpawner.TagOf(netView);

    protected override void OnPlayerLeft(RoomPlayer player) => players.AsSpan().Replace(player.Actor, 0);

    protected override void SerializeState(StateStream stream)
    {
        foreach (ref var rider in players.AsSpan())
        {
            stream.Sync(ref rider);

            // The owner may have written this before it heard that the rider had left, and may be gone since.
            if (!stream.IsWriting && Network.Room?.Player(rider) == null)
                rider = 0;
        }
        stream.Sync(ref hp);
    }

    private void Seat(int id, int firstSlot)
    {
        // Only the owner can drive, so anybody else is seated behind.
        var from = Network.Sender.IsLocal ? firstSlot : 1;
        if (
            netView.IsMine
            && Callers.CalledBy(id)
            && !players.Contains(id)
            && Array.IndexOf(players, 0, from) is >= 0 and var slot
        )
            players[slot] = id;
    }
}
