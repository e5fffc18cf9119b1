/*
 * Plays the island's boats through several simulated clients at once and checks that the clients
 * agree on what happens. Scripts run through game.Play drive one player at a time, and game.Run
 * then lets calls travel before another client's copy is read. Ada is the room's master and actor
 * 1, Bob is actor 2, and Cy joins late to show what a newcomer is told. The small helpers at the
 * end read one client's scene, so comparing two clients means calling them once for each.
 */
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
        // Ada merely stands on deck while Bob steers. Her place is kept in the ship's own
        // coordinates, so it should stay the same however far the ship travels.
        game.Play(ada, p => p.ClimbAboard(Ship));
        game.Play(bob, p => p.TakeHelm(Ship));
        var (start, spot) = (Place(ada, Ship), OnDeck(ada, actor: 1));
        game.Play(bob, p => p.Hold(Key.W, 5));
        // W is fed as a raw key and stays down while the next script holds D, so the ship turns
        // under way. It must be let go by hand further down, or the ship would go on driving.
        bob.Do(() => Devices.FeedKey(Key.W, true));
        game.Play(bob, p => p.Hold(Key.D, 3));
        Assert.True(Vector3.Distance(start, Place(ada, Ship)) > 30);
        AssertNear(spot, OnDeck(ada, actor: 1), 0.5f);
        AssertNear(spot, OnDeck(bob, actor: 1), 0.5f);
        // Both clients must also agree on where the helmsman stands, not just on the passenger.
        AssertNear(OnDeck(bob, actor: 2), OnDeck(ada, actor: 2), 0.5f);
        bob.Do(() => Devices.FeedKey(Key.W, false));
        // Eight seconds without throttle let the ship lose its way before Ada looks for a seat.
        game.Run(8);

        game.Play(ada, p => p.Sit(Ship));
        spot = OnDeck(ada, actor: 1);
        game.Play(bob, p => p.Hold(Key.W, 3));
        // Cy joins while the ship is in use, so the taken helm and the one taken seat must reach a
        // client that saw neither being taken.
        var cy = Join("Cy");
        AssertNear(spot, OnDeck(ada, actor: 1), 0.1f);
        AssertNear(spot, OnDeck(cy, actor: 1), 0.3f);
        Assert.True(cy.Get(() => Ride(Ship).Require<Takeable>().IsTaken));
        Assert.Equal(1, TakenSeats(cy));

        // The seats are the room's, so they stay when the master goes.
        game.Kill(ada);
        game.Run(8);
        Assert.Equal(0, TakenSeats(cy));
        // Sitting down here shows that the seat Ada held can be used again by someone who joined
        // after her. Bob is still at the helm, so the sinking catches one sitter and one helmsman.
        game.Play(cy, p => p.Sit(Ship));
        Shoot(cy, Ship);
        game.Until(cy, () => OnFoot && Avatar.IsSwimming && Shows(HudNames.Joystick));
        game.Until(bob, () => OnFoot && Avatar.IsSwimming && Shows(HudNames.Joystick));
        game.Until(cy, () => !IsThere(Ship), 12);
        game.Run(1);
        Assert.Equal(2, cy.Get(() => Scene.FindAll<BoatSeat>().Count()));
    }

    /// <summary>The moored boats are boarded from the pier: a step down into the launch, the ship's stern ladder.</summary>
    [Fact]
    public void FromThePierOneStepsIntoTheLaunchAndClimbsOntoTheShip()
    {
        // Both start from the same spot on the pier and step opposite ways, the launch lying to
        // the right and the ship to the left.
        game.Play(ada, p => p.StepAboard(Launch, new Vector3(0.5f, 1.5f, -128), Vector3.Right));
        game.Play(bob, p => p.StepAboard(Ship, new Vector3(0.5f, 1.5f, -128), Vector3.Left));
        Assert.True(ada.Get(() => Position.Y > Ride(Launch).Transform.Position.Y));
        Assert.True(bob.Get(() => Position.Y > Ride(Ship).Transform.Position.Y + 1.5f));
    }

    [Fact]
    public void WhoAsksForABoatPlacesItOrAloneIsWarned()
    {
        // This spot is refused as too far from water. The warning must show to the asker alone,
        // and the count must stay at the two moored boats.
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
        // The boat comes to rest 20 units out from PierHead, from z -137 to -157, though Bob
        // looked at a point 50 units away.
        AssertNear(new Vector3(0, -0.6f, -157), Place(ada, Launch), 1);

        // Until its asker puts it in, a boat is a hull that shoves nobody; nobody else's word puts it in.
        var cy = Join("Cy");
        // The launch is already in the water by now, so Ada's copy has its colliders switched off
        // by hand. If they come on again, a Launch call was obeyed: Cy's must not be, Bob's must,
        // since he asked for the boat.
        ada.Do(() => Ride(Launch).Object.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false));
        cy.Do(() => Ride(Launch).Require<NetworkView>().Call(nameof(BoatToNearestPointOfSea.Launch), Target.Others));
        game.Run(0.5f);
        Assert.False(ada.Get(() => HullIn(Launch)));
        bob.Do(() => Ride(Launch).Require<NetworkView>().Call(nameof(BoatToNearestPointOfSea.Launch), Target.Others));
        game.Run(0.5f);
        Assert.True(ada.Get(() => HullIn(Launch)));

        game.Play(cy, p => p.ClimbAboard(Launch));
        game.Play(cy, p => p.TakeHelm(Launch));
        game.Play(cy, p => p.Hold(Key.S, 4));
        // From about z -157, four seconds astern must carry the launch at least some 5 units
        // further out, as Ada sees it.
        Assert.InRange(Place(ada, Launch).Z, -180, -162);
        // Cy leaves the room while still at the helm. Ada can take it afterwards only if his going
        // has freed it.
        game.Play(cy, p => p.Leave());
        game.Run(1);
        game.Play(ada, p => p.TakeHelm(Launch));
        Delete(bob, Launch);
        game.Until(ada, () => OnFoot && Avatar.IsSwimming && Shows(HudNames.Joystick));
        Assert.Equal((2, 0), Census(ada));
    }

    /// <summary>Whoever sits or steers says so; nobody else can mark a place taken, or free one that is.</summary>
    [Fact]
    public void OnlyWhoeverSitsOrSteersTakesOrFreesTheirPlace()
    {
        // Sends the named call from whichever client runs it, for each T in that client's scene.
        // Target.Others leaves the sender's own copy out, so the result has to be read on another
        // client.
        static void Say<T>(string call)
            where T : Takeable => Scene.FindAll<T>().ToList().ForEach(place => place.netView.Call(call, Target.Others));
        static (bool Helm, int Seats) Taken() => (Ride(Ship).Require<Takeable>().IsTaken, TakenSeats());

        bob.Do(() =>
        {
            Say<GetInAndOutBoat>(nameof(GetInAndOutBoat.boatTaken));
            Say<Seat>(nameof(Seat.seatTaken));
        });
        game.Run(0.5f);
        Assert.Equal((false, 0), ada.Get(Taken));

        game.Play(bob, p => p.TakeHelm(Ship));
        game.Play(ada, p => p.Sit(Ship));
        Assert.Equal((true, 1), bob.Get(Taken));
        Assert.Equal((true, 1), ada.Get(Taken));

        // Each tries to free the place the other holds: Bob, who steers, the seats, and Ada, who
        // sits, the helm.
        bob.Do(() => Say<Seat>(nameof(Seat.seatFree)));
        ada.Do(() => Say<GetInAndOutBoat>(nameof(GetInAndOutBoat.boatFree)));
        game.Run(0.5f);
        Assert.Equal((true, 1), bob.Get(Taken));
        Assert.Equal((true, 1), ada.Get(Taken));

        game.Play(bob, p => p.Press(Key.E));
        game.Play(ada, p => p.Press(Key.E));
        game.Run(1);
        Assert.Equal((false, 0), bob.Get(Taken));
    }

    [Fact]
    public void TheHelmIsReadOnceAFrame()
    {
        game.Play(bob, p => p.TakeHelm(Ship));
        // Two frames now fit in one physics step, so reading the helm per frame and per step give
        // different totals.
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
        // Twenty frames at 0.001 of acceleration_cst each make 0.02. The same frames hold just ten
        // steps, so one reading a step would give 0.01 and fall outside the range.
        Assert.InRange(gained, 0.0199f, 0.0201f);
    }

    /// <summary>
    /// The first number counts boats in the client's scene and the second the room's own tally of
    /// vehicles. The two moored boats are not in the tally, so an untouched island gives (2, 0).
    /// </summary>
    private static (int Boats, int Counted) Census(GameClient client) =>
        client.Get(() => (Scene.FindAll<GetInAndOutBoat>().Count(), RoomProperties.GetVehiclesCount()));

    private static int TakenSeats(GameClient client) => client.Get(TakenSeats);

    /// <summary>
    /// Reads the scene of the client it runs in, so it belongs inside a Get or Do; the overload
    /// above wraps it for one client.
    /// </summary>
    private static int TakenSeats() => Scene.FindAll<Seat>().Count(seat => seat.IsTaken);

    private static bool HullIn(string boat) =>
        Ride(boat).Object.GetAllInChildren<Collider>().All(collider => collider.Enabled);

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
