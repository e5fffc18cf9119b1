/*
 * Has Bob mount and dismount repeatedly and compares how many calls the relay holds before and
 * after. Cy then joins and is built from those held calls, so his scene must agree with the others
 * that nobody is riding.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Vehicles;

/// <summary>What the relay keeps for later joiners grows with the room's things, and not with how long it is played.</summary>
public sealed class LongRoomTests : RideTest
{
    private const string Horse = "VehicleHorse",
        Bike = "VehicleBike1";

    [Fact]
    public void GettingOnAndOffOverAndOverLeavesTheRelayHoldingTheLatestWord()
    {
        game.Play(ada, p => p.Order(Horse, Runway));
        game.Play(ada, p => p.Order(Bike, Runway + new Vector3(10, 0, 0)));
        Ride(Bike);
        Ride(Horse);
        // Counted after each ride has been used once, so first-time calls are already included and
        // four more rounds must add nothing.
        var held = game.Relay.BufferedCalls;

        for (var round = 0; round < 4; round++)
            Ride(Horse);

        Assert.Equal(held, game.Relay.BufferedCalls);
        var cy = Join("Cy");
        Assert.All(
            [ada, bob, cy],
            client =>
                Assert.Equal(
                    (false, false),
                    client.Get(() =>
                        (
                            Pilot.Ride(Horse).Require<VH_AnimalDrive>().occupied,
                            Scene.FindAll<Rider>().Any(rider => rider.IsSeated)
                        )
                    )
                )
        );
    }

    /// <summary>
    /// Hides the imported Pilot.Ride, which is why the check above names Pilot in full.
    /// </summary>
    private void Ride(string ride)
    {
        game.Play(bob, p => p.Board(ride));
        game.Play(bob, p => p.GetOff());
    }
}
