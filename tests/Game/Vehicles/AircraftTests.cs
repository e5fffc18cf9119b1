/*
 * Flies a helicopter and a plane among several clients, checking who may take a craft, where it
 * appears and what becomes of its pilot once it is lost. The game, ada and bob come from RideTest,
 * and Ada is the master while Bob is a guest. A craft has to be ordered before anyone can approach
 * or board it, and Climb needs a client already aboard. Crafts are looked up by name on one client
 * at a time, so comparing two clients shows whether their copies agree.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Vehicles;

public sealed class AircraftTests : RideTest
{
    private const string Heli = "Heli",
        Plane = "Plane";

    [Fact]
    public void AHelicopterHasOnePilotAndComesDownWhenTheyLeave()
    {
        game.Play(bob, p => p.Order(Heli, Runway));
        game.Play(ada, p => p.Approach(Heli, side: 6));
        game.Play(bob, p => p.Approach(Heli));
        // GetIn is called directly, without the key press that boarding takes. It must seat
        // nobody, not even Bob, who has just approached.
        foreach (var client in game.Clients)
            client.Do(() => Ride(Heli).Require<PilotedCraft>().GetIn());
        game.Run(2);
        Assert.All(game.Clients, client => Assert.True(client.Get(() => OnFoot) && !IsTaken(client, Heli)));

        game.Play(bob, p => p.Board(Heli));
        game.Play(ada, p => p.ApproachTaken(Heli));
        game.Play(ada, p => p.Press(Key.E));
        AssertWalks(ada);
        Climb(bob);
        // Cy joins in mid-flight and has to learn both that the craft is taken and where it is
        // now, within 3 units of Bob's copy.
        var cy = Join("Cy");
        Assert.True(IsTaken(cy, Heli));
        AssertNear(Place(bob, Heli), Place(cy, Heli), 3);

        // The key goes down and is not released here, so Bob leaves while still climbing. The
        // control must be reset by leaving, not by letting go.
        bob.Do(() => Devices.FeedKey(Key.Space, true));
        game.Until(bob, () => ControlPanel.up);
        game.Play(bob, p => p.Leave());
        Assert.False(bob.Get(() => ControlPanel.up));
        // Climb took it above 8, so a height below 1 shows that the empty craft came down by
        // itself.
        game.Until(cy, () => Ride(Heli).Transform.Position.Y < 1, 20);
        game.Run(3);
        Assert.InRange(Rotor(ada).AngleTo(Rotor(cy)), 0, 1);
        game.Play(cy, p => p.Board(Heli));
        Climb(cy);
    }

    /// <summary>
    /// Its tail reaches back over whoever orders it while looking the way it faces, and its rotor wider still. The
    /// master makes it beside the guest's copy, and beside its own avatar.
    /// </summary>
    [Fact]
    public void AHelicopterComesDownOnTheGroundClearOfWhoeverOrdersIt()
    {
        // The two places are 30 units apart because nothing removes the first helicopter before
        // the second is ordered.
        foreach (var (asker, place) in new[] { (bob, Runway), (ada, Runway + new Vector3(30, 0, 0)) })
        {
            game.Play(asker, p => p.Order(Heli, place));
            game.Run(2);
            var (heli, drawn) = asker.Get(() =>
            {
                var body = Ride(Heli);
                // Merges the world-space boxes of all the meshes into one, so tail and rotor count
                // and not just the craft's origin.
                var shape = body
                    .Object.GetAllInChildren<MeshRenderer>()
                    .Aggregate(
                        Bounds.Empty,
                        (all, part) => all.Including(part.Mesh.Bounds.Transformed(part.Transform.Matrix))
                    );
                return (body.Transform.Position, shape);
            });
            Assert.True(heli.Z > place.Z && heli.Y < place.Y, $"{heli}");
            // The nearest drawn edge must lie over half a unit in front of the asker; the origin
            // alone could pass while the tail overlapped them.
            Assert.True(drawn.Min.Z > place.Z + 0.5f, $"{drawn.Min} {drawn.Max}");
        }
    }

    [Fact]
    public void APilotWhoLosesTheAircraftGetsTheRespawnButton()
    {
        game.Play(ada, p => p.Order(Plane, Runway));
        game.Play(bob, p => p.Board(Plane));
        game.Play(bob, p => p.Press(Key.Space));
        game.Run(5);
        game.Play(bob, p => p.Holding(Key.S, () => p.Until(() => Ride(Plane).Transform.Position.Y > 20)));
        Assert.True(ada.Get(() => Ride(Plane).Require<GetInAndOutPlane>().particles.Active));
        Shoot(ada, Plane);
        game.Run(0.5f);
        // Half a second after the hit the wreck still exists, but Bob has already lost the flying
        // controls. It is gone by the time he has respawned.
        Assert.True(bob.Get(() => IsThere(Plane) && !Shows(HudNames.PlanePanel)));
        AssertRespawns(bob);
        Assert.False(ada.Get(() => IsThere(Plane)));

        game.Play(ada, p => p.Order(Heli, Runway));
        game.Play(bob, p => p.Board(Heli));
        Climb(bob);
        // Here the craft vanishes outright instead of being shot down, and its pilot must still be
        // offered the respawn.
        Delete(ada, Heli);
        AssertRespawns(bob);

        // The wreck goes although its pilot has left while it fell.
        game.Play(ada, p => p.Order(Heli, Runway));
        game.Play(bob, p => p.Board(Heli));
        Climb(bob);
        Shoot(ada, Heli);
        game.Run(0.5f);
        // Bob's client goes while the wreck is falling, so its removal and the drop of the vehicle
        // count to 0 cannot depend on him.
        game.Kill(bob);
        game.Until(ada, () => !IsThere(Heli) && RoomProperties.GetVehiclesCount() == 0, 12);
    }

    [Fact]
    public void AParkedPlaneKeepsItsEngineUnderItsHeavyDrag()
    {
        game.Play(ada, p => p.Order(Plane, Runway));
        ada.Do(() =>
        {
            // Nobody boards: mass, release and full throttle are set by hand on Ada's copy.
            var (body, flight) = (Ride(Plane).Require<RigidBody>(), Ride(Plane).Require<AircraftFlightModel>());
            (body.Mass, flight.m_Immobilized, flight.Throttle) = (2.5f, false, 1);
        });
        game.Run(1);
        // Both conditions are read at one moment: the plane still counts as parked, yet its engine
        // moves it forward against a drag of 2.
        Assert.True(
            ada.Get(() => Ride(Plane).Require<AircraftFlightModel>() is { parked: true, ForwardSpeed: > 0.5f })
        );
        Assert.Equal(2, ada.Get(() => Ride(Plane).Require<RigidBody>().Drag));
    }

    private static Quaternion Rotor(GameClient client) =>
        client.Get(() => Ride(Heli).Require<HelicopterController>().MainRotorController.Transform.Rotation);

    private static bool IsTaken(GameClient client, string name) =>
        client.Get(() => Ride(name).Require<Takeable>().IsTaken);

    /// <summary>
    /// Stops above 8 units, high enough for a later descent or fall to be told from standing on the
    /// ground.
    /// </summary>
    private void Climb(GameClient client) =>
        game.Play(client, p => p.Holding(Key.Space, () => p.Until(() => Ride(Heli).Transform.Position.Y > 8)));
}
