namespace Tinkerwild.Tests.Game;

public sealed class ResilienceTests
{
    [Fact]
    public void TheRoomOutlivesABadMessageAndAKilledMasterButNotItsRelay()
    {
        using var game = new Playtest();
        var (ada, bob, cy) = (game.Start("Ada"), game.Start("Bob"), game.Start("Cy"));
        game.Play(ada, pilot => pilot.Host("room"));
        game.Play(bob, pilot => pilot.Join());
        game.Play(cy, pilot => pilot.Join());

        ada.Do(() =>
        {
            var victim = Pilot.Others[0].netView;
            Damage.Send(victim, 10, "");
            Assert.Throws<ProtocolException>(() => Damage.Send(victim, float.NaN, ""));
            Assert.Throws<ProtocolException>(() => Damage.Send(victim, 1, new string('x', Limits.TextBytes + 1)));
            Damage.Send(victim, 20, "");
        });
        game.Until(bob, () => Pilot.Avatar.hp == 70);

        game.Kill(ada);
        game.Until(bob, () => Network.IsMaster && Network.Players.Count == 2 && Pilot.Others.Length == 1);
        game.Until(cy, () => Network.Players.Count == 2 && Pilot.Others.Length == 1);

        game.Relay.Kill();
        game.Until(bob, () => Scene.Name == SceneNames.Menu && Network.Room == null);
        game.Until(cy, () => Scene.Name == SceneNames.Menu && Network.Room == null);
        game.Play(bob, pilot => pilot.Host("again"));
        game.Play(cy, pilot => pilot.Join());
    }

    /// <summary>Nobody says goodbye here, so only the connections' own timeouts can tell.</summary>
    [Fact]
    public void OverUdpAKilledClientIsSoonGoneAndAKilledRelaySendsEveryoneToTheMenu()
    {
        using var relay = new LoopbackRelay();
        using var game = new Playtest { Lines = relay.Connect, KeepsToTheWall = true };
        var (ada, bob, cy) = (game.Start("Ada"), game.Start("Bob"), game.Start("Cy"));
        game.Play(ada, pilot => pilot.Host("room"));
        game.Play(bob, pilot => pilot.Join());
        game.Play(cy, pilot => pilot.Join());
        game.Until(ada, () => Pilot.Others.Length == 2);

        // Game time, which keeps to the wall's but falls behind it on a busy machine, and then cannot make it look slow.
        var killedAt = ada.Get(() => Clock.Now);
        game.Kill(cy);
        foreach (var survivor in game.Clients)
            game.Until(survivor, () => Network.Players.Count == 2 && Pilot.Others.Length == 1);
        Assert.InRange(ada.Get(() => Clock.Now) - killedAt, 0, 10);

        relay.Kill();
        foreach (var survivor in game.Clients)
            game.Until(survivor, () => Scene.Name == SceneNames.Menu && Network.Room == null);
    }

    [Fact]
    public void ANewcomerGetsIntoAMatchWhoseMasterLeavesWithoutHavingHeardOfThem()
    {
        using var game = new Playtest();
        var (ada, bob, cy, dee) = (game.Start("Ada"), game.Start("Bob"), game.Start("Cy"), game.Start("Dee"));
        foreach (var client in game.Clients)
            game.Play(client, pilot => pilot.ReachLobby());
        game.Play(ada, pilot => pilot.Click("Quick match"));
        var room = ada.Get(() => Network.Room!.Name);
        bob.Do(() => Network.JoinRoom(room));
        cy.Do(() => Network.JoinRoom(room));
        game.Until(cy, () => Pilot.Others.Length == 2);

        dee.Do(() => Network.JoinRoom(room));
        game.Frames();
        game.Kill(ada);

        game.Until(dee, () => GameManager.Avatar != null && Pilot.Others.Length == 2);
    }

    [Fact]
    public void AFlierThatLandsWhereThereIsNoGroundStillLetsItsRiderOff()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.PlayOffline();
                GameManager.Instance.SpawnObject("NPC.PrehistoricAnimal.Pteranodon");
                pilot.Wait(0.5);
                var saddle = Scene.Find<NPCPlayerSpawned>()!.Require<VH_AnimalDrive>();
                saddle.EnableOrDisableController(true);
                pilot.Press(Key.X);
                saddle.Transform.Position = new Vector3(2000, -45, 0);

                pilot.Press(Key.E);

                Assert.True(saddle.occupied);
                pilot.Until(() => !saddle.occupied && Pilot.Position.Y > -1);
            }
        );
    }
}
