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

    /// <summary>
    /// A modified client calls whatever it likes on whatever it finds, with made-up arguments: what only the master
    /// may do stays undone, the chat stays plain, and the room goes on.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ABarrageOfForgedCallsTakesNoRightFromOthersAndBreaksNobody(int seed)
    {
        using var game = new Playtest();
        var (ada, bob) = (game.StartAs("Ada"), game.StartAs("Bob"));
        game.Play(ada, pilot => pilot.Host("camp", "Survival"));
        game.Play(bob, pilot => pilot.Join());
        var before = ada.Get(RoomPickups);

        for (var round = 0; round < 20; round++)
        {
            bob.Do(() => Forge(new Random(seed * 100 + round), 40));
            bob.Do(() => Heal(new Random(seed * 100 + round)));

            // The forger's own copy of a call that nothing takes is its own developer's business.
            Assert.All(bob.Logged.TakeErrors(), error => Assert.StartsWith("Nothing on ", error));
            game.Run(0.2f);
        }

        ada.Do(() =>
        {
            Assert.False(Scene.Find<Weather>()!.rainEffectParent.Active);
            Assert.All(
                Scene.FindAll<Destructable>(),
                tree => Assert.True(tree.model.Active && !tree.destroyed && tree.health <= tree.maxHealth)
            );
            Assert.NotEmpty(Scene.FindAll<Seat>());
            Assert.All(Scene.FindAll<Takeable>(), place => Assert.False(place.IsTaken));
            var shown = Scene.FindAll<Text>().Where(text => text.Markup).Select(text => text.Lines(9999)).ToList();
            Assert.All(shown, lines => Assert.Single(lines));
            Assert.DoesNotContain(shown.SelectMany(lines => lines[0].Runs), run => run.Color == Color.Yellow);
            ChatManager.Instance.SendMessagePlayer("still here");
        });
        Assert.Equal(before, ada.Get(RoomPickups));
        game.Until(bob, () => Pilot.Reads("<color=blue>Ada:</color> still here") && Network.Players.Count == 2);
    }

    private static int RoomPickups() =>
        Network.Views.Count(view => view.CreatorActor == 0 && view.Object.Has<Collectable>());

    /// <summary>Calls a method that the view's object has, now and then one that it has not, with arguments of the right types or not.</summary>
    private static void Forge(Random random, int calls)
    {
        object Value(Type type) =>
            (random.Next(5) == 0 ? random.Next(6) : Array.IndexOf(Kinds, type)) switch
            {
                0 => random.Next(2) == 0,
                1 => random.Next(-3, 1000),
                2 => (float)(random.NextDouble() * 2000 - 1000),
                3 => Pick(random, Words),
                4 => new Vector3(random.Next(-50, 50), random.Next(0, 20), random.Next(-50, 50)),
                _ => Quaternion.Euler(0, random.Next(360), 0),
            };
        var views = Network.Views.ToArray();
        for (var i = 0; i < calls; i++)
        {
            var view = Pick(random, views);
            var methods = view
                .Object.GetAllInChildren<Component>(includeInactive: true)
                .SelectMany(component => component.GetType().GetMethods())
                .Where(method => method.IsDefined(typeof(RemoteCallAttribute), true) && !Fair.Contains(method.Name))
                .ToArray();
            if (methods.Length == 0)
                continue;
            var method = Pick(random, methods);
            object[] arguments = [.. method.GetParameters().Select(parameter => Value(parameter.ParameterType))];
            var target = Pick(
                random,
                Target.All,
                Target.Others,
                Target.Master,
                Target.AllBuffered,
                Target.AllBufferedViaServer
            );
            try
            {
                view.Call(random.Next(10) == 0 ? Pick(random, Words) : method.Name, target, arguments);
            }
            catch (ProtocolException)
            {
                // This client would not even send it; a modified one would, and the relay drops it.
            }
        }
    }

    /// <summary>Anyone may wear a tree down, but a blow of less than nothing would make it stand for good.</summary>
    private static void Heal(Random random)
    {
        var trees = Scene.FindAll<Destructable>().ToArray();
        Pick(random, trees).netView.Call(nameof(Destructable.Damage), Target.All, -random.Next(1, 1000) * 1f);
    }

    private static T Pick<T>(Random random, params T[] choices) => choices[random.Next(choices.Length)];

    private static readonly Type[] Kinds =
    [
        typeof(bool),
        typeof(int),
        typeof(float),
        typeof(string),
        typeof(Vector3),
        typeof(Quaternion),
    ];

    private static readonly string[] Words =
    [
        "Ada",
        "Bob",
        "",
        "NPC.Pet.Cat",
        "Crate0",
        "<color=yellow>+5000 Coins</color>",
        "</color>\n<color=red>Ada",
        "../Coin",
    ];

    /// <summary>What any player may rightly send: to wear things down, take pickups, ask for a spawn, sit.</summary>
    private static readonly HashSet<string> Fair =
    [
        Damage.Call,
        nameof(Destructable.Damage),
        nameof(Coin.NetworkDestroyCoin),
        nameof(XPDrop.NetworkDestroyXPDrop),
        nameof(ItemPickupable.NetworkDestroyPickUp),
        nameof(ItemPickupable.Remains),
        nameof(ItemDrop.NetworkDestroyItemDrop),
    ];

    /// <summary>Whoever sends far more in a second than play ever does is told so in red, and dropped if they go on.</summary>
    [Fact]
    public void APlayerWhoSendsTooMuchIsWarnedInTheChatAndThenDropped()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Start("Ada"), game.Start("Bob"));
        game.Play(ada, pilot => pilot.Host("room"));
        game.Play(bob, pilot => pilot.Join());
        static bool Warned() =>
            Scene.FindAll<Text>().Any(text => text.Value == ChatManager.TooMuch && text.Color == Color.Red);

        // Calls to an actor that nobody is cost the others nothing, and the relay counts them all the same.
        static void Flood()
        {
            for (var i = 0; i <= Limits.MessagesPerSecond; i++)
                ChatManager.Instance.netView.Call(nameof(ChatManager.PostMassage), (Target)Limits.Actors, "");
        }

        bob.Do(Flood);
        game.Until(bob, Warned, 2);
        Assert.False(ada.Get(Warned));
        Assert.Equal(2, ada.Get(() => Network.Players.Count));

        // The relay counts by the second, so this is another second's flood, within the minute of the warning.
        game.Run(1);
        bob.Do(Flood);
        game.Until(ada, () => Network.Players.Count == 1, 5);
        game.Until(bob, () => Scene.Name == SceneNames.Menu, 30);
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

    /// <param name="away">How far from the middle of the map; the second is far past any map's edge.</param>
    [Theory]
    [InlineData(2000)]
    [InlineData(5000)]
    public void AFlierThatLandsWhereThereIsNoGroundStillLetsItsRiderOff(float away)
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
                saddle.Transform.Position = new Vector3(away, -45, 0);

                pilot.Press(Key.E);

                Assert.True(saddle.occupied);
                pilot.Until(() => !saddle.occupied && Pilot.Position.Y > -1);
            }
        );
    }
}
