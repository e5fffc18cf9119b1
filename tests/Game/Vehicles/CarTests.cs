using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Vehicles;

public sealed class CarTests : RideTest
{
    private const string Car = "VehicleCar9",
        Bike = "VehicleBike1";

    /// <summary>
    /// The owner wrote its seats once more before it heard that a rider had gone, and went itself before it could
    /// write them again: whoever takes the car over must not keep the rider in it for good.
    /// </summary>
    [Fact]
    public void ARiderWhoHasLeftIsNotSeatedAgainByWhatTheOwnerWroteBeforeItHeard()
    {
        Aboard(Car, orderedBy: ada, driver: ada, passenger: bob);
        var cy = Join("Cy");
        var gone = bob.Get(() => Network.LocalPlayer.Actor);
        static Vehicle Seats() => Ride(Car).Require<Vehicle>();
        Assert.Equal(gone, cy.Get(() => Seats().players[1]));
        game.Relay.Delay = 0.2;
        game.Run(0.5f);

        game.Kill(bob);
        game.Frames();
        ada.Do(() => Seats().hp -= 1);
        game.Run(0.3f);
        game.Kill(ada);
        game.Until(cy, () => Network.IsMaster && Network.Players.Count == 1);
        game.Run(1);

        Assert.DoesNotContain(gone, cy.Get(() => Seats().players));
    }

    [Fact]
    public void AGuestDrivesAPassengerAndTheCarOutlastsItsDriver()
    {
        Aboard(Car, orderedBy: bob, driver: bob, passenger: ada);
        game.Play(ada, p => p.Hold(Key.W, 1));
        Assert.InRange(Place(bob, Car).Z, -82, -80);
        game.Play(bob, p => p.Hold(Key.W, 2));
        Assert.Equal(
            bob.Get(EngineSoundAtTheWheel),
            bob.Get(() => Ride(Car).Require<CarEngineAudioSync>().engineOnSource.Pitch),
            4
        );
        game.Play(bob, p => p.Hold(Key.Space, 3));
        Assert.True(Place(ada, Car).Z > -72);
        Assert.False(ada.Get(() => Ride(Car).Require<RigidBody>().IsKinematic));
        foreach (var (key, lit) in ((Key, bool)[])[(Key.G, true), (Key.H, false)])
        {
            game.Play(ada, p => p.Press(key));
            Assert.Equal(lit, ada.Get(() => Ride(Car).Object.Find("Lights")!.Active));
        }

        var cy = Join("Cy");
        AssertNear(Place(bob, Car), Place(cy, Car), 0.3f);
        Assert.Equal(
            bob.Get(() => GameManager.FindItem(Car)!.health_add),
            cy.Get(() => Ride(Car).Require<Vehicle>().hp)
        );
        Assert.True(cy.Get(() => Ride(Car).Require<CarEngineAudioSync>().engineOnSource.IsPlaying));

        // The car is full, and nobody can be thrown out of it or have it deleted under them.
        game.Play(cy, p => p.ApproachTaken(Car));
        game.Play(cy, p => p.Press(Key.E));
        Call(cy, nameof(Vehicle.RemovePlayer), 1);
        Delete(bob, Car);
        game.Run(4);
        AssertWalks(cy);
        Assert.Equal([2, 1], Seats(cy, Car));

        game.Kill(bob);
        game.Run(1);
        Call(cy, nameof(Vehicle.AddPlayer), 7);
        game.Run(1);
        Assert.Equal([0, 1], Seats(cy, Car));
        game.Play(cy, p => p.Board(Car));
        Assert.Equal([3, 1], Seats(cy, Car));
        game.Play(ada, p => p.Leave());
        game.Run(1);
        Assert.Equal([3, 0], Seats(cy, Car));
        game.Play(cy, p => p.GetOff());
        AssertWalks(cy);
    }

    /// <summary>The pitch that the driver's own engine speed gives, with no easing between.</summary>
    private static float EngineSoundAtTheWheel()
    {
        var sound = Ride(Car).Require<CarEngineAudioSync>();
        var engineSpeed = Ride(Car).Require<Drivetrain>().EngineSpeed;
        return Maths.Lerp(sound.minimumPitch, sound.maximumPitch, engineSpeed / Drivetrain.MaxEngineSpeed);
    }

    [Fact]
    public void APassengerWhomAStaleStateKeepsInTheCarFreesTheSeat()
    {
        Aboard(Car, orderedBy: ada, driver: ada, passenger: bob);
        game.Play(bob, p => p.GetOff());

        // So it is when the car changes hands to someone whose last word from the old owner still had Bob aboard.
        ada.Do(() => Ride(Car).Require<Vehicle>().players[1] = 2);
        game.Run(1);
        Assert.Equal([1, 0], Seats(ada, Car));
        Assert.Equal([1, 0], Seats(bob, Car));
        AssertWalks(bob);
    }

    /// <summary>
    /// A respawn makes its avatar a frame later, and a seat can be taken meanwhile: at once in a car of one's own, as
    /// here, or when the owner's word arrives. The new avatar must not walk off with the seat still held.
    /// </summary>
    [Fact]
    public void ASeatTakenWhileARespawnWaitsIsGivenUpForTheNewAvatar()
    {
        game.Play(ada, p => p.Order(Car, Runway));
        game.Play(bob, p => p.Board(Car));
        game.Play(bob, p => p.GetOff());
        game.Play(bob, p => p.Approach(Car));
        bob.Do(() =>
        {
            GuiManager.Instance.Respawn();
            VehicleManager.Instance.SitDownVehicle();
        });
        game.Run(2);

        Assert.Equal([0, 0], Seats(bob, Car));
        Assert.Equal([0, 0], Seats(ada, Car));
        Assert.False(bob.Get(() => VehicleManager.Instance.player_in_vehicle));
        AssertWalks(bob);
    }

    [Fact]
    public void AWreckLeavesItsDriverTheRespawnButtonAndItsPassengerOnFoot()
    {
        foreach (var name in (string[])[Car, Bike])
        {
            Aboard(name, orderedBy: ada, driver: bob, passenger: ada);
            Assert.Equal(1, bob.Get(RoomProperties.GetVehiclesCount));
            game.Play(bob, p => p.Hold(Key.W, 1));
            game.Play(bob, p => p.Press(Key.M));
            Shoot(ada, name);
            AssertWalks(ada);
            AssertRespawns(bob);
            Assert.False(ada.Get(() => IsThere(name)));
            Assert.Equal(0, bob.Get(RoomProperties.GetVehiclesCount));
            Assert.Single(ada.Get(() => Others));
        }
    }

    [Fact]
    public void BothRidersOfABikeAreSeenOnItWithoutTheirNameTags()
    {
        Aboard(Bike, orderedBy: ada, driver: ada, passenger: bob);
        game.Play(ada, p => p.Hold(Key.W, 1));
        Assert.Equal(
            (false, true),
            (
                ada.Get(() => Ride(Bike).Require<RigidBody>().IsKinematic),
                bob.Get(() => Ride(Bike).Require<RigidBody>().IsKinematic)
            )
        );
        foreach (var client in game.Clients)
            Assert.Equal((true, false), client.Get(() => (Others[0].Require<Rider>().IsSeated, TagShown(Others[0]))));

        // Getting off brings the tag back, on a bike still ridden by the other.
        game.Play(bob, p => p.GetOff());
        Assert.Equal((false, true), ada.Get(() => (Others[0].Require<Rider>().IsSeated, TagShown(Others[0]))));
        Assert.Equal((true, false), bob.Get(() => (Others[0].Require<Rider>().IsSeated, TagShown(Others[0]))));
    }

    [Fact]
    public void OnlyCatalogueVehiclesAreMadeAtTheAskersPaceAndOnlyWhoAskedForOneDeletesIt()
    {
        void Ask(string name, int actor) =>
            bob.Do(() =>
                VehicleManager.Instance.netView.Call(
                    "SpawnVehicleMaster",
                    Target.Master,
                    name,
                    Runway,
                    Quaternion.Identity,
                    actor
                )
            );
        foreach (var (name, actor) in ((string, int)[])[("../Coin", 2), ("AK47", 2), (Car, 1)])
            Ask(name, actor);
        game.Run(1);
        Assert.Equal(0, ada.Get(() => Scene.FindAll<VehicleLife>().Count()));

        game.Play(bob, p => p.Order(Bike, Runway));
        game.Play(bob, p => p.Board(Bike));
        game.Play(bob, p => p.Hold(Key.W, 1));
        var cy = Join("Cy");
        AssertNear(
            Place(cy, Bike),
            cy.Get(() => Others.Single(other => other.netView.OwnerActor == 2).Transform.Position),
            1.5f
        );
        game.Play(bob, p => p.GetOff());
        Delete(cy, Bike);
        game.Run(1);
        Assert.True(bob.Get(() => IsThere(Bike)));
        Delete(bob, Bike);
        game.Until(cy, () => !IsThere(Bike) && RoomProperties.GetVehiclesCount() == 0);

        // Asked for all at once, only the two that a rested player has at hand.
        for (var i = 0; i < 4; i++)
            Ask(Car, 2);
        game.Run(1);
        Assert.Equal(2, ada.Get(() => Scene.FindAll<VehicleLife>().Count()));

        // Nobody but its owner sets off a vehicle's blast, which would hurt whoever stands by.
        game.Play(bob, p => p.Teleport(Runway + new Vector3(2, 0, 0)));
        cy.Do(() => Ride(Car).Require<NetworkView>().Call(nameof(Vehicle.CarExplosion), Target.All));
        game.Run(0.5f);
        Assert.Equal(100, bob.Get(() => Avatar.hp));
    }

    private static bool TagShown(PlayerManager avatar) => avatar.Require<SkinManager>().nick_name.Object.Active;

    private static int[] Seats(GameClient client, string name) =>
        client.Get(() => Ride(name).Require<Vehicle>().players);

    private static void Call(GameClient client, string method, int actor) =>
        client.Do(() => Ride(Car).Require<NetworkView>().Call(method, Target.All, actor));

    /// <summary>One player orders the ride on the runway; the driver gets in first and the passenger behind.</summary>
    private void Aboard(string ride, GameClient orderedBy, GameClient driver, GameClient passenger)
    {
        game.Play(orderedBy, p => p.Order(ride, Runway));
        game.Play(driver, p => p.Board(ride));
        game.Play(passenger, p => p.Board(ride));
    }
}
