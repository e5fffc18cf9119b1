/*
 * Builds a two-player room for vehicle tests and holds the shortcuts they share. The constructor
 * lets Ada host before Join brings Bob in, so the room is there when he chooses one. The helpers
 * run lambdas inside a given client and name a ride by string, because each client has to look up
 * its own copy. Disposing the playtest ends the session.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Vehicles;

/// <summary>A room, on the flat map unless told otherwise, hosted by Ada and joined by Bob over a slow line.</summary>
public abstract class RideTest : IDisposable
{
    protected static readonly Vector3 Runway = new(-30, 1.3f, -85);

    protected readonly Playtest game = new();
    protected readonly GameClient ada,
        bob;

    protected RideTest(string map = "Texture1", string mode = "PVP")
    {
        ada = game.Start("Ada");
        game.Play(ada, p => p.Host("rides", mode, map));
        bob = Join("Bob");
        // Set after both players are in, so hosting and joining run without this delay.
        game.Relay.Delay = 0.04;
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector3 Place(GameClient client, string ride) => client.Get(() => Ride(ride).Transform.Position);

    protected static void Shoot(GameClient client, string ride) =>
        client.Do(() => Damage.Send(Ride(ride).Require<NetworkView>(), 100000, Network.LocalPlayer.Nickname));

    protected static void Delete(GameClient client, string ride) =>
        client.Do(() => Ride(ride).Require<NetworkView>().Call(nameof(Vehicle.DestroyVehicle), Target.Master));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, within);

    /// <summary>Joins the room, buying its map first when it has a price.</summary>
    protected GameClient Join(string name)
    {
        var client = game.Start(name);
        game.Play(
            client,
            p =>
            {
                p.ChooseRoom();
                // Unlocking does not enter the room: it has to be clicked again before the arrival
                // can be awaited.
                if (Shows("Locked map"))
                {
                    p.Click("Unlock");
                    p.Click("Room(Clone)");
                }
                p.Arrive();
            }
        );
        return client;
    }

    /// <summary>The player has an avatar that obeys the keys.</summary>
    protected void AssertWalks(GameClient client) =>
        game.Play(
            client,
            p =>
            {
                // Waits for solid ground first, so that the start position is not taken in
                // mid-fall.
                p.Until(() => OnFoot && Avatar.player_controller.grounded);
                var start = Position;
                p.Hold(Key.S, 1.5);
                // Only the flat distance counts, so a drop in height cannot pass for walking.
                p.Expect((Position - start).Flat.Length() > 1, Position - start);
                p.Expect(!Shows(HudNames.CarPanel) && !Shows(HudNames.HeliPanel) && !Shows(HudNames.PlanePanel));
            }
        );

    protected void AssertRespawns(GameClient client)
    {
        // The button can exist before it may be pressed, hence the wait of up to 15.
        game.Until(client, () => GuiManager.Instance.respawn_button.Interactable, 15);
        game.Play(client, p => p.Click("Respawn"));
        AssertWalks(client);
    }
}
