/*
 * Checks that the offer to sit disappears with the boat, first for a bench and then for the helm.
 * Each time the player waits beside it for the button, the boat is destroyed, and pressing E must
 * leave the joystick showing.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Vehicles;

public sealed class VanishedBoatTests
{
    [Fact]
    public void NeitherBenchNorHelmIsOfferedOnceTheBoatIsGone()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.PlayOffline(map: "DinoIsland");
                var seat = Scene.Find<BoatSeat>()!;
                StandThereWhileItGoes(pilot, seat.Transform.Position, seat.Boat!.Object, HudNames.SeatSit);
                // Looked up after the first boat is destroyed, so the helm found is not on that
                // one.
                var helm = Scene.Find<GetInAndOutBoat>()!;
                StandThereWhileItGoes(pilot, helm.driverSitPoint.Position, helm.Object, HudNames.BoatSit);
            }
        );
    }

    private static void StandThereWhileItGoes(Pilot pilot, Vector3 place, SceneObject boat, string button)
    {
        pilot.Teleport(place + Vector3.Up * 0.6f);
        pilot.Until(() => Shows(button));
        Network.Destroy(boat);
        pilot.Frames(5);
        pilot.Press(Key.E);
        pilot.Expect(!Shows(button) && Shows(HudNames.Joystick));
    }
}
