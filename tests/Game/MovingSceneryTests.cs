/*
 * Watches scenery that moves by itself, on maps entered offline with 5000 coins added beforehand.
 * The tram is followed by its speed and its place at each halt; the sails and the acid are sampled
 * before and after a wait.
 */
namespace Tinkerwild.Tests.Game;

public sealed class MovingSceneryTests
{
    [Fact]
    public void TheTramHaltsAtEveryStopAndGoesRoundAgain()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                Wallet.Add(5000);
                pilot.PlayOffline(map: "City");
                var tram = Scene.Find<Waypoint>()!;
                // The first stop is appended to prove the round: with stops A, B and C the halts
                // must be A, B, C, A.
                foreach (var stop in tram.waypoints.Append(tram.waypoints[0]))
                {
                    // Without first seeing the tram under way, its halt at the last stop would
                    // pass for the next one.
                    pilot.Until(() => tram.currentSpeed > 5);
                    pilot.Until(() => tram.currentSpeed == 0, 15);
                    Assert.InRange(Vector3.Distance(tram.Transform.Position, stop.Position), 0, 8);
                }
            }
        );
    }

    [Fact]
    public void SailsTurnAndAcidFlows()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                Wallet.Add(5000);
                pilot.PlayOffline(map: "ZombieApocalypse");
                var (sails, acid) = (
                    Scene.Find<RotateWindmill>()!.Transform,
                    Scene.Find<UVOffset>()!.Require<MeshRenderer>().Material
                );
                var (rotation, offset) = (sails.Rotation, acid.TextureOffset);
                pilot.Wait(2);
                Assert.Equal(60, rotation.AngleTo(sails.Rotation), 1f);
                Assert.True(acid.TextureOffset.X > offset.X);
            }
        );
    }
}
