/*
 * Plays both sides of a shared ride, each in a game of its own, with chat lines as the only
 * signals between the two scripts. Each side waits for the other's words before it goes on, so a
 * phrase or its place in the order must change in both methods together. The host drives first
 * with the guest behind, then the guest drives alone while the host watches, and at last the host
 * boards again. After each change of seats, Seats and OtherRides are compared with what that side
 * should see.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tour;

/// <summary>One player takes the other for a ride on a motorbike; then they change places.</summary>
public static partial class Duets
{
    private const string Bike = "VehicleBike1";

    /// <summary>The actor in each seat of the bike, the driver's first.</summary>
    private static string Seats => string.Join(' ', Ride(Bike).Require<Vehicle>().players);

    private static int Me => Network.LocalPlayer.Actor;

    /// <summary>
    /// Holds only with exactly one other player; with none or several the pattern fails and this is
    /// false.
    /// </summary>
    private static bool OtherRides => Others is [var other] && other.Require<Rider>().IsSeated;

    public static void RidingHost(Pilot pilot)
    {
        pilot.Host("Road trip");
        pilot.Until(() => Others.Length == 1, 90);
        pilot.Order(Bike, new Vector3(-30, 1.3f, -85));
        pilot.Board(Bike);
        Say(pilot, "Hop in");
        pilot.Until(() => Reads("Ready"), 60);
        pilot.Expect(Seats == $"{Me} {Others[0].netView.Owner!.Actor}" && OtherRides, Seats);
        // The passenger must sit close to the driver but not in the same spot.
        pilot.Expect(Vector3.Distance(Others[0].Transform.Position, Position) is > 0.3f and < 1.5f, Seats);
        Drive(pilot);
        Say(pilot, "Off you get");
        pilot.Until(() => Reads("Nice ride"), 30);
        // An empty seat reads 0: if the host is actor 1, Seats goes from "1 2" to "1 0" when guest
        // 2 gets off.
        pilot.Expect(Seats == $"{Me} 0" && !OtherRides, Seats);
        pilot.GetOff();
        pilot.Expect(Seats == "0 0", Seats);
        Say(pilot, "Your turn");

        pilot.Until(() => Reads("Watch me"), 30);
        Watch(pilot);
        pilot.Expect(Seats == $"{Others[0].netView.Owner!.Actor} 0", Seats);
        Say(pilot, "Seen you");
        pilot.Until(() => Reads("Parked"), 30);
        pilot.Expect(Seats == "0 0" && !OtherRides, Seats);
        pilot.Board(Bike);
        pilot.Expect(Seats == $"{Me} 0", Seats);
        Say(pilot, "Thanks");
        pilot.Until(() => Others.Length == 0, 60);
    }

    public static void RidingGuest(Pilot pilot)
    {
        pilot.Join();
        pilot.Until(() => Reads("Hop in"), 150);
        pilot.Board(Bike);
        pilot.Expect(Seats == $"{Others[0].netView.Owner!.Actor} {Me}" && OtherRides, Seats);
        // Taken before "Ready" is said, because the host drives off on reading it and the distance
        // must be measured from the standing bike.
        var start = Ride(Bike).Transform.Position;
        Say(pilot, "Ready");
        pilot.Until(() => Vector3.Distance(Ride(Bike).Transform.Position, start) > 5, 30);
        pilot.Wait(0.5);
        pilot.Shot("riding");

        pilot.Until(() => Reads("Off you get"), 30);
        pilot.GetOff();
        // Watch expects the other still seated, which holds because the host stays on until it
        // reads "Nice ride".
        Watch(pilot);
        pilot.Expect(Seats == $"{Others[0].netView.Owner!.Actor} 0", Seats);
        Say(pilot, "Nice ride");
        // The words alone are not enough: the driver's seat must be seen free in this game too
        // before boarding, or the guest could not expect to be the driver.
        pilot.Until(() => Reads("Your turn") && !OtherRides, 30);
        pilot.Board(Bike);
        pilot.Expect(Seats == $"{Me} 0", Seats);
        Drive(pilot);
        Say(pilot, "Watch me");
        pilot.Until(() => Reads("Seen you"), 30);
        pilot.GetOff();
        Say(pilot, "Parked");
        pilot.Until(() => Reads("Thanks"), 30);
        pilot.Expect(OtherRides && Seats == $"{Others[0].netView.Owner!.Actor} 0", Seats);
    }

    /// <summary>Stands in front of the bike and to its side, and looks at the other on it.</summary>
    private static void Watch(Pilot pilot)
    {
        var bike = Ride(Bike).Transform;
        // Four ahead and five to the right puts the watcher about 6.4 away from a level bike.
        pilot.Teleport(bike.Position with { Y = 1.3f } + bike.Forward * 4 + bike.Right * 5);
        pilot.FirstPerson();
        pilot.LookAt(bike.Position + Vector3.Up * 0.8f);
        pilot.Expect(OtherRides, Seats);
        pilot.Shot("watching");
    }

    private static void Drive(Pilot pilot)
    {
        pilot.Holding(
            Key.W,
            () =>
            {
                pilot.Wait(2.5);
                pilot.Shot("driving");
            }
        );
        // S is held until the speed falls below 1, so that the bike is nearly at rest before
        // anyone gets off or takes a place beside it.
        pilot.Holding(Key.S, () => pilot.Until(() => Ride(Bike).Velocity.Length() < 1, 4));
    }
}
