using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Vehicles;

public sealed class BoatTests() : RideTest("DinoIsland")
{
    private const string Ship = "PirateBoat",
        Launch = "SmallBoat",
        Warning = "You must be close to and looking at water to spawn a boat!";

    private static readonly Vector3 PierHead = new(0, 1.5f, -137);

    [Fact]
    public void TheDeckCarriesWhoeverStandsOrSitsOnItUntilTheShipSinks()
    {
        game.Play(ada, p => p.ClimbAboard(Ship));
        game.Play(bob, p => p.TakeHelm(Ship));
        var (start, spot) = (Place(ada, Ship), OnDeck(ada, actor: 1));
        game.Play(bob, p => p.Hold(Key.W, 5));
        bob.Do(() => Devices.FeedKey(Key.W, true));
        game.Play(bob, p => p.Hold(Key.D, 3));
        Assert.True(Vector3.Distance(start, Place(ada, Ship)) > 30);
        AssertNear(spot, OnDeck(ada, actor: 1), 0.5f);
        AssertNear(spot, OnDeck(bob, actor: 1), 0.5f);
        AssertNear(OnDeck(bob, actor: 2), OnDeck(ada, actor: 2), 0.5f);
        bob.Do(() => Devices.FeedKey(Key.W, false));
        game.Run(8);

        game.Play(ada, p => p.Sit(Ship));
        spot = OnDeck(ada, actor: 1);
        game.Play(bob, p => p.Hold(Key.W, 3));
        var cy = Join("Cy");
        AssertNear(spot, OnDeck(ada, actor: 1), 0.1f);
        AssertNear(spot, OnDeck(cy, actor: 1), 0.3f);
        Assert.True(cy.Get(() => Ride(Ship).Require<Takeable>().IsTaken));
        Assert.Equal(1, TakenSeats(cy));

        // The seats are the room's, so they stay when the master goes.
        game.Kill(ada);
        game.Run(8);
        Assert.Equal(0, TakenSeats(cy));
        game.Play(cy, p => p.Sit(Ship));
        Shoot(cy, Ship);
        game.Until(cy, () => OnFoot && Avatar.IsSwimming && Shows(HudNames.Joystick));
        game.Until(bob, () => OnFoot && Avatar.IsSwimming && Shows(HudNames.Joystick));
        game.Until(cy, () => !IsThere(Ship), 12);
        game.Run(1);
        Assert.Equal(2, cy.Get(() => Scene.FindAll<BoatSeat>().Count()));
    }

    [Fact]
    public void WhoAsksForABoatPlacesItOrAloneIsWarned()
    {
        game.Play(bob, p => p.Order(Launch, new Vector3(3, 1.5f, -20)));
        Assert.True(bob.Get(() => Reads(Warning)));
        Assert.False(ada.Get(() => Reads(Warning)));
        Assert.Equal((2, 0), Census(ada));

        game.Play(
            bob,
            p =>
            {
                p.Teleport(PierHead);
                p.LookAt(Avatar.camera.Position + Vector3.Back * 50);
                p.Take("Vehicles", Launch);
                p.Wait(2);
            }
        );
        Assert.Equal((3, 1), Census(ada));
        AssertNear(new Vector3(0, -0.6f, -157), Place(ada, Launch), 1);

        var cy = Join("Cy");
        game.Play(cy, p => p.ClimbAboard(Launch));
        game.Play(cy, p => p.TakeHelm(Launch));
        game.Play(cy, p => p.Hold(Key.S, 4));
        Assert.InRange(Place(ada, Launch).Z, -180, -162);
        game.Play(cy, p => p.Leave());
        game.Run(1);
        game.Play(ada, p => p.TakeHelm(Launch));
        Delete(bob, Launch);
        game.Until(ada, () => OnFoot && Avatar.IsSwimming && Shows(HudNames.Joystick));
        Assert.Equal((2, 0), Census(ada));
    }

    [Fact]
    public void TheHelmIsReadOnceAFrame()
    {
        game.Play(bob, p => p.TakeHelm(Ship));
        game.FrameLength = Clock.StepLength / 2;
        var gained = 0f;
        game.Play(
            bob,
            p =>
                p.Holding(
                    Key.W,
                    () =>
                    {
                        p.Frames(20);
                        var ship = Ride(Ship).Require<PropellerBoats>();
                        var before = ship.throttle;
                        p.Frames(20);
                        gained = (ship.throttle - before) / ship.acceleration_cst;
                    }
                )
        );
        Assert.InRange(gained, 0.0199f, 0.0201f);
    }

    private static (int Boats, int Counted) Census(GameClient client) =>
        client.Get(() => (Scene.FindAll<GetInAndOutBoat>().Count(), RoomProperties.GetVehiclesCount()));

    private static int TakenSeats(GameClient client) =>
        client.Get(() => Scene.FindAll<Seat>().Count(seat => seat.IsTaken));

    /// <summary>Where on the ship a client sees a player.</summary>
    private static Vector3 OnDeck(GameClient client, int actor) =>
        client.Get(() =>
            Ride(Ship)
                .Transform.PointToLocal(
                    Scene
                        .FindAll<PlayerManager>()
                        .Single(avatar => avatar.netView.OwnerActor == actor)
                        .Transform.Position
                )
        );
}
