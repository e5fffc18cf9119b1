/*
 * Follows ridden animals through their whole use: ordering, mounting, moving, striking, dying and
 * changing hands. Bob is usually the rider while Ada, the master, orders or shoots, and the
 * outcome is read on a client other than the one that acted wherever agreement matters. Creatures
 * are ordered from their own "Creatures" page after the buyer's wallet has been filled. The steps
 * within a test build on each other, since the same name is ordered again once the earlier animal
 * has gone.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Vehicles;

public sealed class MountTests : RideTest
{
    private const string Horse = "VehicleHorse",
        Flier = "NPC.PrehistoricAnimal.Pteranodon",
        Fighter = "NPC.PrehistoricAnimal.Triceratops";

    [Fact]
    public void AGuestFliesACreatureWhichTheMasterGetsBackWhenTheyLeave()
    {
        bob.Do(() => Wallet.Add(30000));
        game.Play(bob, p => p.Order(Flier, Runway, "Creatures"));
        game.Play(bob, p => p.Board(Flier));
        var start = Place(ada, Flier);
        game.Play(bob, p => p.Hold(Key.W, 2));
        // X comes before Space in both flying tests: it is pressed once, and then holding Space
        // carries the creature up.
        game.Play(bob, p => p.Press(Key.X));
        game.Play(bob, p => p.Holding(Key.Space, () => p.Until(() => Position.Y > 10)));
        var cy = Join("Cy");
        // Judged from Ada's copy, so the climb of over 7 and the 5 or more along the ground must
        // have reached her over the network.
        Assert.True((Place(ada, Flier) - start) is { Y: > 7 } moved && moved.Flat.Length() > 5);
        AssertNear(
            bob.Get(() => Position),
            cy.Get(() => Others.Single(other => other.netView.OwnerActor == 2).Transform.Position),
            0.3f
        );
        Assert.True(cy.Get(() => Ride(Flier).Require<VH_AnimalDrive>().occupied));

        game.Play(bob, p => p.Leave());
        game.Until(cy, () => !Ride(Flier).Require<VH_AnimalDrive>().occupied);
        // The riderless creature is still in the air, so it is given up to 20 seconds to come down
        // before the master's steering is checked.
        game.Until(cy, () => Ride(Flier).Transform.Position.Y < 1, 20);
        Assert.True(ada.Get(() => Ride(Flier).Require<NavAgent>().Enabled));
    }

    /// <summary>What a ridden creature does, everybody sees, but only on its rider's or the master's word.</summary>
    [Fact]
    public void OnlyTheRiderMakesAMountLeapOrStrike()
    {
        ada.Do(() => Wallet.Add(30000));
        game.Play(ada, p => p.Order(Horse, Runway));
        game.Play(ada, p => p.Order(Fighter, Runway + Vector3.Right * 12, "Creatures"));
        game.Play(bob, p => p.Board(Horse));
        var cy = Join("Cy");
        // Looks at Ada's copy after each of up to 50 frames, because a leap or strike may be over
        // before a single later look. A false result has therefore waited out all 50, leaving a
        // refused call time to arrive.
        bool Seen(string mount, string state)
        {
            for (var frame = 0; frame < 50; frame++)
            {
                game.Frames();
                if (ada.Get(() => Ride(mount).Require<Animator>().State() == state))
                    return true;
            }
            return false;
        }

        cy.Do(() => Ride(Horse).Require<NetworkView>().Call(nameof(HorseController.JumpAnimation), Target.Others));
        Assert.False(Seen(Horse, CreatureAnimation.Jump));
        // The key is fed and left down instead of played as a script, so that Seen can advance the
        // frames itself and watch from the first one.
        bob.Do(() => Devices.FeedKey(Key.Space, true));
        Assert.True(Seen(Horse, CreatureAnimation.Jump));
        bob.Do(() => Devices.FeedKey(Key.Space, false));

        game.Play(bob, p => p.GetOff());
        game.Play(bob, p => p.Board(Fighter));
        cy.Do(() => Ride(Fighter).Require<NetworkView>().Call(nameof(AttackController.ShowAttack), Target.Others));
        Assert.False(Seen(Fighter, CreatureAnimation.Attack));
        bob.Do(() => Devices.FeedKey(Key.Z, true));
        Assert.True(Seen(Fighter, CreatureAnimation.Attack));
        bob.Do(() => Devices.FeedKey(Key.Z, false));
    }

    [Fact]
    public void AMountKilledInTheAirFallsToOnePlaceForAll()
    {
        bob.Do(() => Wallet.Add(30000));
        game.Play(bob, p => p.Order(Flier, Runway, "Creatures"));
        game.Play(bob, p => p.Board(Flier));
        game.Play(bob, p => p.Press(Key.X));
        game.Play(bob, p => p.Holding(Key.Space, () => p.Until(() => Position.Y > 10)));

        Shoot(ada, Flier);
        game.Run(6);
        // Ada shot the creature and Bob was riding it, so their two copies are the likeliest to
        // disagree on where the body fell.
        var (seen, told) = (Place(ada, Flier), Place(bob, Flier));
        Assert.InRange(seen.Y, 0, 1.5f);
        AssertNear(seen, told, 0.3f);
        AssertWalks(bob);
    }

    [Fact]
    public void ARiderIsPutDownWhenTheMountDiesIsDeletedOrGoesUnderWater()
    {
        game.Play(ada, p => p.Order(Horse, Runway));
        game.Play(bob, p => p.Board(Horse));
        Delete(ada, Horse);
        AssertWalks(bob);

        game.Play(ada, p => p.Order(Horse, Runway));
        game.Play(bob, p => p.Board(Horse));
        Shoot(ada, Horse);
        AssertWalks(bob);
        // The dead horse stays a while. Waiting until it is gone and off the tally keeps the next
        // order from being confused with it.
        game.Until(bob, () => !IsThere(Horse) && RoomProperties.GetVehiclesCount() == 0, 12);

        game.Play(ada, p => p.Order(Horse, new Vector3(-62, 1.3f, 20)));
        game.Play(bob, p => p.Board(Horse));
        game.Play(bob, p => p.LookAt(new Vector3(-62, 2, 58)));
        // Rides from the shore towards z 58 until the water itself puts Bob off; he then has to
        // respawn before he can mount again.
        game.Play(bob, p => p.Holding(Key.W, () => p.Until(() => OnFoot && Avatar.IsSwimming)));

        game.Play(bob, p => p.Click("RespawnNow"));
        ada.Do(() => Wallet.Add(30000));
        game.Play(ada, p => p.Order(Fighter, Runway, "Creatures"));
        game.Play(bob, p => p.Board(Fighter));
        game.Run(0.5f);
        game.Kill(ada);
        game.Run(1);
        // Bob is riding when the master drops out. He must keep his seat, and the creature's
        // attack must still be enabled for him.
        Assert.True(bob.Get(() => !OnFoot && Ride(Fighter).Require<AttackController>().Enabled));
        Shoot(bob, Fighter);
        AssertWalks(bob);
    }
}
