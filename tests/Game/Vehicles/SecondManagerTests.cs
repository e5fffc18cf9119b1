/*
 * Exercises the race track, where two vehicle managers work side by side: VehicleManager2 seats
 * players in the pit cars and VehicleManager in a car spawned during the test. The first class
 * covers shared seats, driving and the vehicle limit; the second shows that a guest is refused in
 * Creative. Manager state is static and separate for each client, so every check reads it inside
 * the client concerned.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Vehicles;

/// <summary>The race track's pit cars belong to a vehicle manager of the scene's own.</summary>
public sealed class SecondManagerTests() : RideTest("RaceTrack")
{
    private const string PitCar = "VehicleCar24",
        Car = "VehicleCar9";

    [Fact]
    public void ThePitCarsAreSeatedByTheirOwnManagerWhichKeepsToTheLimit()
    {
        Assert.Equal(Tags.SecondVehicle, bob.Get(() => Ride(PitCar).Object.Tag));
        game.Play(bob, p => p.Board(PitCar));
        Assert.True(
            bob.Get(() => VehicleManager2.Instance.player_in_vehicle && !VehicleManager.Instance.player_in_vehicle)
        );
        game.Play(ada, p => p.Board(PitCar));
        var start = Place(ada, PitCar);
        game.Play(bob, p => p.Hold(Key.W, 1));
        game.Play(bob, p => p.Hold(Key.Space, 2));
        // Bob drives but the distance is read from Ada's copy, so the movement must have crossed
        // the network.
        Assert.True(Vector3.Distance(start, Place(ada, PitCar)) > 3);
        // Bob boarded first, so his 2 stands in the first seat and Ada's 1 in the second; a seat
        // that is left goes back to 0.
        Assert.Equal([2, 1], Seats(ada, PitCar));
        game.Play(ada, p => p.GetOff());
        game.Play(bob, p => p.GetOff());
        AssertWalks(ada);
        AssertWalks(bob);
        Assert.Equal([0, 0], Seats(ada, PitCar));

        ada.Do(() => RoomProperties.SetMaxVehicles(1));
        for (var i = 0; i < 2; i++)
        {
            bob.Do(() => VehicleManager2.Instance.SpawnVehicle(Car));
            game.Run(1.5f);
        }
        Assert.Single(ada.Get(() => Scene.FindAll<VH_Car>().Where(car => car.Object.Name == $"{Car}(Clone)").ToList()));
        Assert.True(bob.Get(() => Reads("MaxVehicles")));
        game.Play(bob, p => p.Board(Car));
        // The spawn was requested through the second manager, yet the first one records the
        // boarding.
        Assert.True(bob.Get(() => VehicleManager.Instance.player_in_vehicle));
        game.Play(bob, p => p.GetOff());
        AssertWalks(bob);
    }

    private static int[] Seats(GameClient client, string name) =>
        client.Get(() => Ride(name).Require<Vehicle>().players);
}

/// <summary>In a private room the track's cars are the host's alone.</summary>
public sealed class PrivateSecondManagerTests() : RideTest("RaceTrack", "Creative")
{
    [Fact]
    public void OnlyTheOwnerSitsInAPitCar()
    {
        game.Play(bob, p => p.Approach("VehicleCar24"));
        game.Play(bob, p => p.Press(Key.E));
        game.Run(1);
        Assert.True(bob.Get(() => OnFoot && Reads("You do not own this object!")));
        game.Play(ada, p => p.Board("VehicleCar24"));
        Assert.True(ada.Get(() => VehicleManager2.Instance.player_in_vehicle));
    }
}
