/*
 * Plays several clients in one Playtest and checks that they agree on one shared world: built
 * blocks, a door and a sign, props, explosions, rain and the time of day. HostAndGuest makes the
 * usual room. Scripts then act through a Pilot in Play, or directly in a client's context in Do;
 * Run or Until lets game time pass so that calls can travel, and Get reads the outcome from each
 * client. Crate, Door, Sign and the small queries at the end search the scene of the client they
 * run in, so they belong inside Do, Get, Play or Until.
 */
namespace Tinkerwild.Tests.Game;

public sealed class SharedWorldTests
{
    /// <summary>
    /// Looked up afresh at each use, so every client finds its own copy; it throws while no crate
    /// has been spawned.
    /// </summary>
    private static Prop Crate => Scene.FindByName("Crate0(Clone)")!.Require<Prop>();
    /// <summary>
    /// Single throws on none and on two, so reading the door also checks that a client holds
    /// exactly one.
    /// </summary>
    private static Mechanism Door =>
        Scene.FindAll<Mechanism>().Single(thing => thing.type == Mechanism.MechanismType.Door);
    private static Mechanism Sign =>
        Scene.FindAll<Mechanism>().Single(thing => thing.type == Mechanism.MechanismType.Sign);

    [Fact]
    public void WhatOnePlayerBuildsOthersUseAndALateJoinerFinds()
    {
        using var game = new Playtest();
        // The line turns bad only after both have joined: ada and bob enter over a good one, while
        // all that follows, Cy's joining included, has to cope with delay and loss.
        var (ada, bob) = HostAndGuest(game, "PVP");
        (game.Relay.Delay, game.Relay.Loss) = (0.05, 0.2);
        // Build has to come first, since Meddle opens the door and writes on the sign that it
        // places.
        game.Play(bob, Build);
        game.Play(ada, Meddle);
        game.Run(2);

        // Cy starts after everything has been built and changed, so he can know of it only from
        // what the room keeps for late joiners.
        var cy = game.Start("Cy");
        game.Play(cy, pilot => pilot.Join());
        game.Run(2);
        // The expected values come from bob, who built the block and spawned the crate; every
        // client, bob too, is then held to them.
        var (texture, crate) = bob.Get(() =>
            (GameManager.FindItem("wood1")!.block_texture, Scene.Find<Prop>()!.Transform.Position)
        );
        foreach (var client in game.Clients)
        {
            client.Do(() =>
            {
                var block = Assert.Single(Scene.FindAll<Block>());
                // Aimed at (3, 0.3, 4) in Build, the block comes to rest with its centre at (3,
                // 0.75, 4).
                Assert.Equal((texture, new Vector3(3, 0.75f, 4)), (block.block_texture, block.Transform.Position));
                Assert.True(Door.active);
                // The ray runs from z 3 through the doorway at z 4, so the open door has to be out
                // of the way in the physics and not just marked as active.
                Assert.False(PhysicsWorld.Raycast(new Vector3(0.2f, 1.3f, 3), Vector3.Forward, 2, out _, Layers.Solid));
                Assert.Equal(
                    ("Keep out", MechanismManager.Instance.sign_colors[2]),
                    (Sign.sign!.Value, Sign.panel!.Color)
                );
                Assert.InRange(Vector3.Distance(crate, Scene.Find<Prop>()!.Transform.Position), 0, 0.1f);
            });
        }

        // The call and the state may overtake each other on a bad line, and everyone must still agree.
        for (var use = 1; use <= 12; use++)
        {
            // The remainder takes the clients in turn, 1, 2, 0, 1 and so on, so each of the three
            // uses the door four times.
            game.Clients[use % 3].Do(() => Door.Use());
            game.Run(2);
            // Meddle left the door open, so use 1 shuts it and use 2 opens it again: it is open
            // after every even use.
            Assert.All(game.Clients, client => Assert.Equal(use % 2 == 0, client.Get(() => Door.active)));
        }
    }

    [Fact]
    public void InAPrivateRoomOnlyTheOwnerOpensEditsAndSaves()
    {
        using var game = new Playtest();
        var (ada, bob) = HostAndGuest(game, "Creative");
        game.Play(bob, Build);
        // A wall of bob's, well away from the door and the sign, gives ada something to damage
        // below.
        bob.Do(() => Network.Instantiate("BuildPrefabs/Wall_Prefab", new Vector3(20, 2, 0), Quaternion.Identity));
        game.Play(
            ada,
            pilot =>
            {
                Face(pilot, new Vector3(0, 1.3f, 4));
                pilot.Press(Key.E);
                Assert.True(Pilot.Reads("You do not own this object!"));
                // From here ada passes over the refusal shown on her own screen and makes the
                // calls directly, so it is up to the receiving side to turn them down.
                Door.netView.Call(nameof(Mechanism.UseRpc), Target.All);
                Sign.SetSignText("Mine");
                Damage.Send(Scene.Find<BuildPrefabHealth>()!.netView, 9999, "");
                pilot.SaveAs("Theirs");
                // Gives the calls time to reach bob; without it his world would look untouched
                // merely because nothing had arrived.
                pilot.Wait(1);
            }
        );
        // Read on bob's client, as his copies decide: the door is still shut, the sign blank and
        // the wall standing.
        Assert.Equal((false, "", 1), bob.Get(() => (Door.active, Sign.sign_text, Scene.Count<BuildPrefabHealth>())));
        Assert.DoesNotMatch(
            "Blockx|Mechanism|_Prefab",
            File.ReadAllText(Path.Combine(ada.DataPath, "Saves", "Theirs.xml"))
        );
    }

    [Fact]
    public void BarrelsOfTwoOwnersSetEachOtherOffAndHurtOnce()
    {
        using var game = new Playtest();
        var (ada, bob) = HostAndGuest(game, "PVP");
        // Bob stands 5 m from the first barrel and 11 m from the second, so the first blast is the
        // one that hurts him; ada is 40 m away.
        game.Play(bob, pilot => pilot.Teleport(new Vector3(-5, 1.3f, 0)));
        game.Play(ada, pilot => pilot.Teleport(new Vector3(0, 1.3f, -40)));
        // The barrels at x 0, 6 and 12 alternate between owners and stand 6 m apart, so with a
        // radius of 7 the third is out of the first one's reach and needs the second to set it
        // off. The barrel at z 30 is too far from them all and must survive.
        foreach (
            var (owner, name, x, z) in ((GameClient, string, float, float)[])
                [
                    (ada, "Barrel3", 0, 0),
                    (bob, "GasBottle1", 6, 0),
                    (ada, "Barrel2", 12, 0),
                    (bob, "Barrel3", 0, 30),
                    (bob, "Crate0", 0, 3),
                ]
        )
            Spawn(owner, name, new Vector3(x, 0.35f, z));
        game.Run(1);

        var health = bob.Get(() => Pilot.Avatar.hp);
        // The prop nearest the middle of the world is ada's barrel at x 0, about 0.35 m from it
        // against 3 m for the crate, so bob sets off something that he does not own.
        bob.Do(() =>
            Damage.Send(Scene.FindAll<Prop>().MinBy(prop => prop.Transform.Position.Length())!.netView, 500, "")
        );
        game.Run(0.8f);
        // Four of the five props are left after 0.8 s: the first barrel is gone while its
        // neighbour still stands, so the chain goes off step by step.
        Assert.Equal(4, bob.Get(() => Scene.Count<Prop>()));
        // One blast costs 27 to 31 here; the same blast counted twice would cost at least 54.
        Assert.InRange(health - bob.Get(() => Pilot.Avatar.hp), 27, 31);
        game.Run(4);

        // 3 m from a blast of radius 7, the 30 kg crate leaves at 1.9 m/s and friction 0.6 stops it 0.31 m further.
        foreach (var client in game.Clients)
        {
            client.Do(() =>
            {
                Assert.Equal(
                    ["Barrel3(Clone)", "Crate0(Clone)"],
                    Scene.FindAll<Prop>().Select(prop => prop.Object.Name).Order()
                );
                Assert.InRange(Crate.Transform.Position.Z, 3.25f, 3.4f);
            });
        }
    }

    [Fact]
    public void APropIsCarriedByOnePlayerAtATimeAndStaysWhereItIsFrozen()
    {
        using var game = new Playtest();
        var (ada, bob) = HostAndGuest(game, "PVP");
        // Ada waits out of the way, so that bob takes hold of a crate which another player owns
        // and spawned.
        game.Play(ada, pilot => pilot.Teleport(new Vector3(20, 1.3f, 0)));
        Spawn(ada, "Crate0", new Vector3(0, 0.35f, 5));
        game.Play(
            bob,
            pilot =>
            {
                CreativeMenu.ClickItem(GameManager.FindItem("GravityGun")!);
                Face(pilot, new Vector3(0, 0.6f, 5));
                pilot.Fire();
                // Looking up with the crate in hold raises it, and the wait gives it time to climb
                // above the height of 2 checked at the end.
                pilot.LookAt(new Vector3(0, 5, 5));
                pilot.Wait(0.5);
            }
        );
        // While bob carries the crate, ada sees it outlined and cannot take it herself.
        Assert.Equal((false, true), ada.Get(() => (Crate.CanGet(), IsOutlined())));
        game.Play(bob, pilot => pilot.Press(Key.Q));

        // The crate goes back to the player who spawned it, still frozen.
        var cy = game.Start("Cy");
        game.Play(cy, pilot => pilot.Join());
        game.Quit(bob);
        // Two seconds are ample for a loose crate to fall to the ground from there, so a height
        // above 2 afterwards shows that it is still frozen.
        game.Run(2);
        Assert.All(
            game.Clients,
            client =>
                Assert.Equal(
                    (true, false, true),
                    client.Get(() => (Crate.CanGet(), IsOutlined(), Crate.Transform.Position.Y > 2))
                )
        );
    }

    [Fact]
    public void NightAndRainAreSharedAndEndAfterTheMasterHasLeftAndOnlyAMasterMakesThem()
    {
        using var game = new Playtest();
        var ada = game.Start("Ada");
        game.Play(ada, pilot => pilot.Host("room"));
        // Longer frames make the hundreds of seconds of waiting below take fewer steps; the normal
        // step comes back before the others join.
        game.FrameLength = 0.1f;
        game.Until(ada, () => Scene.Find<SkyManager3>()!.night, 900);
        // Set on the master alone, and before dawn, so that rain is certain to start soon after
        // day breaks.
        ada.Do(() => Scene.Find<Weather>()!.percentChanceOfRain = 100);
        game.Until(ada, () => Scene.Find<SkyManager3>()!.day, 400);
        game.Until(ada, IsRaining, 30);

        // Moves the day on to late in the night, which spares a second wait.
        ada.Do(() => RoomProperties.SetStartTime((float)Network.Time - 1100));
        game.FrameLength = Clock.StepLength;
        var (bob, cy) = (game.Start("Bob"), game.Start("Cy"));
        game.Play(bob, pilot => pilot.Join());
        game.Play(cy, pilot => pilot.Join());
        Assert.All(
            [bob, cy],
            client => Assert.Equal((true, 1), client.Get(() => (IsRaining(), Atmosphere.Current.Night)))
        );
        // Bob is not the master, so his call to stop the rain must change nothing on any client,
        // his own included.
        bob.Do(() => Scene.Find<Weather>()!.netView.Call(nameof(Weather.UpdateRain), Target.All, false));
        game.Run(0.5f);
        Assert.All([ada, bob, cy], client => Assert.True(client.Get(IsRaining)));

        // Someone who joins once the master has gone still gets the rain that it started.
        game.Kill(ada);
        // Waits until bob has taken over as master and ada has dropped out of the player list;
        // before that Dan could still be served by the old state.
        game.Until(bob, () => Network.IsMaster && Network.Players.Count == 2);
        var dan = game.Start("Dan");
        game.Play(dan, pilot => pilot.Join());
        Assert.True(dan.Get(IsRaining));
        game.FrameLength = 0.1f;
        game.Until(cy, () => Scene.Find<SkyManager3>()!.day, 110);
        // Each client works out the hour for itself, so the two clocks may differ a little, though
        // by no more than 0.5.
        Assert.Equal(bob.Get(TimeOfDay), cy.Get(TimeOfDay), 0.5f);
        Assert.True(cy.Get(IsRaining));
        // The rain that ada began has to end on a client that is not the master, after she has
        // left.
        game.Until(cy, () => !IsRaining(), 220);
        Assert.False(bob.Get(IsRaining) || dan.Get(IsRaining));
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(850, true)]
    public void ANewcomerSeesTheSkyOfTheHourAtOnceWhileTheLightOfItsDawnOrDuskComesOver(float intoTheCycle, bool dark)
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Start("Ada"), game.Start("Bob"));
        game.Play(ada, pilot => pilot.Host("room"));
        // Moves the start of the day back before bob joins, so that he arrives at the wanted hour:
        // 100 seconds in is day, 850 is night.
        ada.Do(() => RoomProperties.SetStartTime((float)Network.Time - intoTheCycle));
        game.Play(bob, pilot => pilot.Join());

        // Runs straight after the joining, with no time let pass, so the sky must already have its
        // final colours and cannot be fading towards them.
        bob.Do(() =>
        {
            var (sky, air) = (Scene.Find<SkyManager3>()!, Atmosphere.Current);
            var goal = dark ? sky.night_param : sky.day_param;
            Assert.Equal((goal.topColor, dark ? 1f : 0f), (air.Zenith, air.Night));
            Assert.Equal((!dark, dark), (sky.day, sky.night));
            Assert.Equal(dark, Scene.Find<NightLight>()!.lightObject.Active);
        });
        // The last colour of the transition that leads to this hour is where the ambient light has
        // to end up.
        Color Last() =>
            Scene.Find<SkyManager3>() is { } sky
                ? (dark ? sky.NightTransitionColors : sky.DayTransitionColors)[^1]
                : default;
        // The order of the two waits is the test: first the light must be seen short of its goal,
        // then reaching it. A light that was right from the start would fail the first wait.
        game.Until(bob, () => !Atmosphere.Current.Ambient.SameAs(Last()), 5);
        game.Until(bob, () => Atmosphere.Current.Ambient.SameAs(Last()), 15);
    }

    private static bool IsOutlined() => Crate.Object.GetInChildren<MeshRenderer>()!.Outline != null;

    private static bool IsRaining() => Scene.Find<Weather>()!.rainEffectParent.Active;

    private static float TimeOfDay() => Scene.Find<SkyManager3>()!.CurrentTime;

    private static (GameClient, GameClient) HostAndGuest(Playtest game, string mode)
    {
        // Ada hosts before bob joins, which makes her the master and him the guest.
        var (ada, bob) = (game.Start("Ada"), game.Start("Bob"));
        game.Play(ada, pilot => pilot.Host("room", mode));
        game.Play(bob, pilot => pilot.Join());
        return (ada, bob);
    }

    /// <summary>
    /// The prop belongs to the client in whose context it is instantiated, which is why the call
    /// goes through the owner.
    /// </summary>
    private static void Spawn(GameClient owner, string prop, Vector3 place) =>
        owner.Do(() => Network.Instantiate(TemplatePaths.Props + prop, place, Quaternion.Identity));

    private static void Build(Pilot pilot)
    {
        // The wood lands at x 3, the door at 0 and the sign at -3, all at z 4; Meddle and the
        // tests aim at these places.
        foreach (
            var (tab, item, x) in ((string, string, int)[])
                [("Blocks", "wood1", 3), ("Special", "MechanismDoor", 0), ("Special", "MechanismSign", -3)]
        )
        {
            pilot.Take(tab, item);
            Face(pilot, new Vector3(x, 0.3f, 4));
            pilot.Fire();
        }
        // Moves off first, so that the crate appears clear of the three builds, and then gives it
        // a second to settle.
        pilot.Teleport(new Vector3(15, 1.3f, 0));
        pilot.Take("Props", "Crate0");
        pilot.Wait(1);
    }

    private static void Meddle(Pilot pilot)
    {
        Face(pilot, new Vector3(0, 1.3f, 4));
        pilot.Press(Key.E);
        Face(pilot, new Vector3(-3, 1, 4));
        pilot.Type("SignText", "Keep out");
        pilot.Press(Key.Enter);
        pilot.Click("SignColor2");
    }

    private static void Face(Pilot pilot, Vector3 point)
    {
        // Standing at the same x as the target makes the look run straight ahead, so each build is
        // aimed at squarely and not past its neighbour.
        pilot.Teleport(new Vector3(point.X, 1.3f, 0));
        pilot.FirstPerson();
        pilot.LookAt(point);
    }
}
