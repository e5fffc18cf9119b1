/*
 * Plays scripted sessions with creatures, the shark, sensors and the coin and XP pickups, and
 * checks the outcome as a player's client sees it. Tests with one player mostly hand Alone.Play a
 * setup and a body that drives the pilot. Tests about ownership start a Playtest, let HostAndJoin
 * make the first client master and the second a guest, then move between them with Play, Do, Get
 * and Until. Spawn creates a creature as a room object, and Hunter finds it again on another
 * client, which works only while a single player-spawned creature is about. Time is game time, so
 * the waits and limits are part of what is tested.
 */
using Tinkerwild.Content.Templates.Creatures;
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game;

public sealed class CreatureTests
{
    private const string Wolf = "NPC.ForestAnimal.Wolf";

    /// <summary>
    /// Standing height for the player is 1.3. Creatures start at 0.4, which is why a spawn relative
    /// to this point takes 0.9 off.
    /// </summary>
    private static readonly Vector3 openGround = new(0, 1.3f, 0);

    /// <summary>
    /// Takes the species one after another in a single game, so each round must put right what the
    /// last one left: the player's health, the place and the count of spoils.
    /// </summary>
    [Fact]
    public void EverySpeciesKeepsToItsTemperAndDiesWithItsSpoils()
    {
        Alone.Play(
            WithoutWildCreatures,
            pilot =>
            {
                // The shark is left out here and has tests of its own on a map with water. The
                // index spreads the rounds over the meadow.
                foreach (var (i, species) in Species.All.Where(species => species.Name != Species.Shark).Index())
                {
                    // Each round shifts the player a little, so that round 10 is played 1.3 and
                    // 2.9 units from the first and not on top of its corpse and spoils.
                    pilot.Teleport(openGround + new Vector3(0.13f, 0, 0.29f) * i);
                    // The checks below count from exactly 100, and the hunter of an earlier round
                    // has taken some of that.
                    Avatar.AddHp(100);
                    // The creature starts 9 units away in a new direction each time: round 1 at 47
                    // degrees, round 8 at 376, which is 16.
                    var creature = Spawn(species.Name, Position + Quaternion.Euler(0, 47 * i, 0) * Vector3.Forward * 9);
                    if (species.Temper != Temper.Hunts)
                    {
                        pilot.Wait(3);
                        pilot.Expect(Avatar.hp == 100, species.Name);
                        // One point of damage provokes the creature without killing it; the player
                        // must still be unhurt three seconds later.
                        Damage.Send(creature.netView, 1, "Somebody");
                        pilot.Wait(3);
                        pilot.Expect(Avatar.hp == 100, $"{species.Name} provoked");
                    }
                    else
                        pilot.Until(() => Avatar.hp == 100 - species.Damage, 10, $"a blow from {species.Name}");

                    // Spoils of earlier rounds may still lie about, so the deaths are judged by
                    // the increase and not by the total.
                    var spoils = Scene.Count<ItemDrop>() + Scene.Count<Coin>();
                    Damage.Send(creature.netView, creature.curHealth, "Somebody");
                    // The hit before took exactly the health that was left. This one strikes a
                    // dead body and must not pay again: with 3 spoils lying about, the count has
                    // to be 5, not 7.
                    Damage.Send(creature.netView, 1, "Somebody");
                    pilot.Expect(
                        creature.death && Scene.Count<ItemDrop>() + Scene.Count<Coin>() == spoils + 2,
                        species.Name
                    );
                    // Triggers are left out because only solid parts matter here. In a corpse the
                    // CharacterController must be off and every other solid collider on, which the
                    // comparison below states in one go.
                    var solid = creature.Object.GetAllInChildren<Collider>().Where(part => !part.IsTrigger).ToList();
                    pilot.Expect(
                        solid.All(part => part.Enabled != (part is CharacterController)),
                        $"{species.Name}'s corpse"
                    );
                }
                // Corpses keep their NPCHealth until they are removed, so a count of zero means
                // that the last of them has gone too.
                pilot.Until(() => Scene.Count<NPCHealth>() == 0, 11);
            }
        );
    }

    [Fact]
    public void AFlierThatNoticesAPlayerComesDownToBite()
    {
        Alone.Play(
            WithoutWildCreatures,
            pilot =>
            {
                pilot.Teleport(openGround);
                var flier = Spawn("NPC.Alien.Frightfly", openGround + new Vector3(40, -0.9f, 0));
                // Wandering on the wing is forced on, so that the flier has to come down from a
                // height and does not merely walk up.
                flier.Require<GrazingBehavior>().flyWandering = true;
                pilot.Until(() => flier.Require<NavAgent>().BaseOffset >= 5, 3);

                // Flat drops the flier's height, so the player lands on the ground 6 units to the
                // side of the spot beneath it. Any loss of health then counts as the bite.
                pilot.Teleport(flier.Transform.Position.Flat + new Vector3(-6, 1.3f, 0));
                pilot.Until(() => Avatar.hp < 100, 10);
            }
        );
    }

    [Fact]
    public void AHunterLeftWithNobodyStopsWhereItIs()
    {
        Alone.Play(
            WithoutWildCreatures,
            pilot =>
            {
                pilot.Teleport(openGround);
                var wolf = Spawn(Wolf, openGround + new Vector3(0, -0.9f, 8));
                // The hunt must have begun before the player goes, or the last check would say
                // nothing about a hunter that loses its target.
                pilot.Until(() => wolf.Require<BattleBehavior>().Enabled, 2);

                GameManager.Instance.DestroyPlayer();
                pilot.Wait(1);
                // Both behaviours must be off: the wolf neither fights on nor goes back to
                // grazing.
                pilot.Expect(!wolf.Require<BattleBehavior>().Enabled && !wolf.Require<GrazingBehavior>().Enabled);
            }
        );
    }

    [Fact]
    public void AFlierStopsFromGrazingInItsFirstMomentsNeverTakesOff()
    {
        Alone.Play(
            WithoutWildCreatures,
            pilot =>
            {
                pilot.Teleport(openGround + new Vector3(0, 0, -40));
                // Two fliers of the same kind live through the same seconds, and only one is
                // interrupted. The free one proves that the time allowed is enough for justSpawned
                // to clear.
                var (free, held) = (
                    Spawn("NPC.Alien.Frightfly", new Vector3(-10, 0.4f, 0)).Require<GrazingBehavior>(),
                    Spawn("NPC.Alien.Frightfly", new Vector3(10, 0.4f, 0)).Require<GrazingBehavior>()
                );
                pilot.Wait(2);
                // The interruption has to come while justSpawned is still set, here 2 seconds in.
                // Although grazing then runs for another 8 seconds, the flag of the held flier
                // stays set.
                held.Enabled = false;
                pilot.Wait(0.5);
                held.Enabled = true;
                pilot.Wait(8);
                Assert.Equal((false, true), (free.justSpawned, held.justSpawned));
            }
        );
    }

    /// <summary>
    /// Looks count the free sides, but pauses do not: a blocked left side still costs its pause,
    /// while a blocked right side costs none. So right free and left blocked gives 1 look in 2
    /// pauses, and the reverse gives 1 look in 1 pause.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, 2)]
    [InlineData(false, true, 1, 2)]
    [InlineData(true, false, 1, 1)]
    [InlineData(true, true, 0, 1)]
    public void AGrazerLooksToEachFreeSideInTurn(bool rightBlocked, bool leftBlocked, int looks, int pauses)
    {
        Alone.Play(
            WithoutWildCreatures,
            pilot =>
            {
                var place = new Vector3(40, 0.4f, 40);
                pilot.Teleport(place + new Vector3(0, 0.9f, -30));
                var deer = Spawn("NPC.ForestAnimal.Deer", place);
                // With its own AI off, the deer neither walks away nor starts looks of its own
                // that would be counted below.
                deer.Require<NPCNetworkManager>().SetAi(false);
                // The deer is spawned unturned, so positive X is its right and negative X its
                // left.
                foreach (var (side, blocked) in ((float, bool)[])[(2, rightBlocked), (-2, leftBlocked)])
                {
                    if (blocked)
                        Network.Instantiate(
                            TemplatePaths.Blocks + "Blockx1x2x",
                            place with
                            {
                                X = place.X + side,
                                Y = 0.75f,
                            },
                            Quaternion.Identity,
                            0
                        );
                }
                pilot.Wait(0.5);

                var controller = deer.Require<NavMeshMovementController>();
                // The stop time is null until the routine reports its end, which is what the wait
                // below looks for.
                var (seen, started, stopped) = (0, Clock.Now, (float?)null);
                // CanMove changes twice around a look. Only the change to false is counted, so
                // each look adds one.
                controller.PropertyChanged += name =>
                    seen += name == nameof(controller.CanMove) && !controller.CanMove ? 1 : 0;
                // Both handlers must be attached before the routine starts, or its first changes
                // could be missed.
                controller.StopLookInPlace += () => stopped = Clock.Now;
                controller.StartRoutine(controller.LookAround(1, 0.5f));
                pilot.Until(() => stopped != null, 3);
                Assert.Equal(looks, seen);
                // LookAround was given a pause of 1 second, so the seconds that passed equal the
                // number of pauses, with a tenth to spare for frames.
                Assert.InRange(stopped!.Value - started, pauses - 0.1f, pauses + 0.1f);
            }
        );
    }

    [Fact]
    public void AGrazerThatArrivesEarlyRestsForTheRestOfTheWalk()
    {
        Alone.Play(
            WithoutWildCreatures,
            pilot =>
            {
                pilot.Teleport(openGround + new Vector3(0, 0, -30));
                var grazing = Spawn("NPC.ForestAnimal.Deer", new Vector3(0, 0.4f, 0)).Require<GrazingBehavior>();
                // Equal bounds fix the walk at 20 seconds. A rest that comes sooner can then only
                // be due to the arrival.
                grazing.timeMoving = new(20, 20);
                pilot.Until(() => grazing.still, 1);
                pilot.Until(() => !grazing.still, 12);
                // Half a second on, the deer must still be walking, which shows that the walk does
                // not end by itself at once.
                pilot.Wait(0.5);
                pilot.Expect(!grazing.still);

                // Making the deer's own position its target is an arrival on the spot, long before
                // the 20 seconds are over.
                grazing.Require<NavMeshMovementController>().TargetPosition = grazing.Transform.Position;
                pilot.Until(() => grazing.still, 0.5);
            }
        );
    }

    [Fact]
    public void AHunterGoesRoundAWallInSightOfAllAndUnderTheNextMaster()
    {
        using var game = new Playtest();
        var (ada, bob) = HostAndJoin(game, "Texture1");
        // The host stands 60 units off, so that the wolf goes for Bob although Ada's client steers
        // it.
        game.Play(ada, pilot => pilot.Teleport(new Vector3(0, 1.3f, -60)));
        game.Play(
            bob,
            pilot =>
            {
                pilot.Teleport(openGround);
                // Thirteen blocks from -6 to 6 stand at Z 4, between Bob at 0 and the wolf at 8,
                // so the straight way is closed.
                for (var x = -6; x <= 6; x++)
                    Network.Instantiate(
                        TemplatePaths.Blocks + "Blockx1x2x",
                        new Vector3(x, 0.75f, 4),
                        Quaternion.Identity,
                        0
                    );
                pilot.Wait(0.5);
            }
        );
        ada.Do(() => Spawn(Wolf, new Vector3(0, 0.4f, 8)));
        // Bob's client only receives the wolf, so this checks that both the detour and the running
        // animation reach a guest.
        game.Until(
            bob,
            () =>
                Hunter() is { Transform.Position.X: > 2 or < -2 } wolf
                && wolf.Require<Animator>().State() == CreatureAnimation.Run
        );
        // The agent stays off on a guest's copy; otherwise two clients would steer the same wolf.
        Assert.False(bob.Get(() => Hunter()!.Require<NavAgent>().Enabled));

        // Bob becomes master in the middle of the hunt and has to carry it on from where the wolf
        // is.
        game.Quit(ada);
        game.Play(
            bob,
            pilot =>
            {
                var wolf = Hunter()!.Transform;
                // The position is checked each time the condition is looked at, so a wolf that
                // cuts through the wall fails at once. The bounds are the row of blocks with half
                // a unit added around their centres.
                pilot.Until(() =>
                {
                    Assert.False(
                        wolf.Position is { X: > -6.5f and < 6.5f, Z: > 3.5f and < 4.5f },
                        $"In the wall at {wolf.Position}"
                    );
                    return Avatar.hp < 100;
                });
                Assert.True(wolf.Position.Z < 4);
                // The new master also takes over natural spawning. It must fill up to 5 and, after
                // 30 more seconds, still have no more than that.
                pilot.Until(() => Scene.Count<NPCNaturalSpawned>() == 5, 90);
                pilot.Wait(30);
                Assert.Equal(5, Scene.Count<NPCNaturalSpawned>());
            }
        );
    }

    [Fact]
    public void ARiddenMountStaysItsRidersWhenTheMasterLeaves()
    {
        using var game = new Playtest();
        var (ada, bob) = HostAndJoin(game, "Texture1");
        var cat = game.Start("Cat");
        game.Play(cat, pilot => pilot.Join());
        ada.Do(() => Spawn("NPC.PrehistoricAnimal.Triceratops", new Vector3(0, 0.4f, 12)));
        game.Run(0.5f);
        // Cat, who is neither the first nor the next master, mounts, so that rider and master are
        // different clients throughout.
        cat.Do(() => Hunter()!.Require<VH_AnimalDrive>().EnableOrDisableController(true));
        game.Run(0.5f);

        game.Quit(ada);
        game.Until(bob, () => Network.IsMaster);
        game.Run(0.5f);
        // Being the new master does not entitle Bob to steer a mount that still has a rider.
        Assert.False(bob.Get(() => Hunter()!.Require<NavAgent>().Enabled));
        game.Play(
            cat,
            pilot =>
            {
                var (attack, saddle) = (Hunter()!.Require<AttackController>(), Hunter()!.Require<VH_AnimalDrive>());
                // The rider gets off in the middle of an attack, and the attack must still come to
                // its end. The second ride shows that the button works again after that.
                for (var ride = 0; ride < 2; ride++)
                {
                    pilot.Click(GuiManager.Instance.NPCAttackButton.Name);
                    Assert.True(attack.attackingWithButton);
                    saddle.EnableOrDisableController(false);
                    pilot.Until(() => !attack.attackingWithButton, 2);
                    saddle.EnableOrDisableController(true);
                    pilot.Wait(0.5);
                }
            }
        );

        game.Quit(cat);
        // Once the rider has gone, the mount falls to the master, whose agent must take over the
        // steering.
        game.Until(bob, () => Hunter() is { netView.IsMine: true } mount && mount.Require<NavAgent>().Enabled);
    }

    [Fact]
    public void TheSharkBitesASwimmerAndPaysItsKiller()
    {
        using var game = new Playtest();
        var (ada, bob) = HostAndJoin(game, "DinoIsland");
        ada.Do(() =>
        {
            Scene.Find<Spawner>()!.naturalSpawnedLimit = 0;
            // The shark starts at the map's own point for it, which lies in the water.
            Spawn(
                Species.Shark,
                Scene.FindAll<SpawnThis>().First(point => point.NPCToSpawn == Species.Shark).Transform.Position
            );
        });
        game.Run(20);
        game.Play(
            bob,
            pilot =>
            {
                var shark = Hunter()!;
                // The depth is read from the model, not from the creature's root.
                var body = shark.Require<GrazingBehavior>().model.Transform;
                Assert.InRange(body.Position.Y, -6, -2);
                // The swimmer comes from four sides, 6 units off at the surface, so the bite may
                // not depend on the way the shark faces.
                foreach (var side in (Vector3[])[Vector3.Right, Vector3.Back, Vector3.Left, Vector3.Forward])
                {
                    pilot.Teleport((body.Position + side * 6) with { Y = WaterReferences.Main!.Level });
                    pilot.Until(() => Avatar.IsSwimming);
                    Avatar.AddHp(100);
                    var (hp, worst) = (Avatar.hp, 0f);
                    // Keeps the greatest loss between two neighbouring frames. The right side is
                    // worked out with the old health, so a fall from 100 to 65 gives 35, a gain is
                    // ignored and slow losses do not add up. It ends early once a loss reaches 30.
                    for (var end = Clock.Now + 12; Clock.Now < end && worst < 30; pilot.Frames(1))
                        (hp, worst) = (Avatar.hp, MathF.Max(worst, hp - Avatar.hp));
                    Assert.InRange(worst, 30, 40);
                }

                // The damage carries Bob's own nickname, so that the kill and its XP are credited
                // to him.
                Damage.Send(shark.netView, shark.maxHealth, Network.LocalPlayer.Nickname);
                pilot.Until(() => shark.death && Scene.Count<Coin>() == 1 && Reads("XP"));
                pilot.Until(() => !shark.Exists(), 12);
            }
        );
    }

    [Fact]
    public void TheSharkGivesUpOnASwimmerAboveTheWater()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.PlayOffline(map: "DinoIsland");
                Scene.Find<Spawner>()!.naturalSpawnedLimit = 0;
                var point = Scene.FindAll<SpawnThis>().First(point => point.NPCToSpawn == Species.Shark);
                var shark = Spawn(Species.Shark, point.Transform.Position);
                var level = WaterReferences.Main!.Level;
                pilot.Teleport(point.Transform.Position with { Y = level });
                pilot.Until(() => Avatar.IsSwimming);
                pilot.Until(() => shark.Require<BattleBehavior>().Enabled, 2);

                // Still swimming, but held clear of the water, out of the reach of anything under it.
                pilot.Teleport(Position with { Y = level + 1 });
                pilot.Wait(0.5);
                // The swimmer must still count as swimming; otherwise the shark might have given
                // up merely because he had left the water.
                pilot.Expect(Avatar.IsSwimming && !shark.Require<BattleBehavior>().Enabled);
            }
        );
    }

    [Fact]
    public void SensorsNoticeAPlayerAheadOrNear()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.PlayOffline();
                var pirate = Spawn("NPC.Fantasy.Pirate", new Vector3(30, 0.4f, 0));
                // Without its AI the pirate keeps its place and direction, so the Ahead distances
                // stay true for every visit.
                pirate.Require<NPCNetworkManager>().SetAi(false);
                var sensors = pirate.Object.GetAllInChildren<Sensor>();
                (float Ahead, float Wait, bool Sees, bool Hears)[] visits =
                [
                    (7, 0, true, false),
                    (-7, 0, false, false),
                    (-2, 0, false, true),
                    (20, 1, false, true),
                    (20, 2, false, false),
                ];
                // The order of the visits matters. The visit 2 units behind sets off hearing,
                // which still holds 1 second after the player has moved 20 units away and has
                // lapsed after 2 more.
                foreach (var visit in visits)
                {
                    pilot.Teleport(new Vector3(30, 1.3f, visit.Ahead));
                    pilot.Wait(visit.Wait);
                    // The expected row is compared with a copy that carries the measured values,
                    // so a failure shows which visit it was.
                    Assert.Equal(visit, visit with { Sees = sensors[0].IsTriggered, Hears = sensors[1].IsTriggered });
                }
            }
        );
    }

    [Fact]
    public void CoinsAndExperienceAppearCountDownAndAreCollectedOnce()
    {
        using var game = new Playtest();
        var (ada, bob) = HostAndJoin(game, "Texture1");
        ada.Do(() => Scene.Find<Spawner>()!.naturalSpawnedLimit = 0);
        game.Until(bob, () => Scene.Count<Coin>() == 5 && Scene.Count<XPDrop>() == 5, 305);

        // A guest can neither have the master make pickups nor have their owner remove one before its time.
        bob.Do(() =>
        {
            var coin = Scene.Find<Coin>()!;
            var place = coin.Transform.Position + new Vector3(2, 0, 0);
            CoinSpawnManager.Instance.netView.Call(
                nameof(CoinSpawnManager.SpawnCoinMaster),
                Target.Master,
                place,
                coin.Transform.Rotation
            );
            Scene
                .Find<XPSpawnManager>()!
                .netView.Call(nameof(XPSpawnManager.SpawnXPMaster), Target.Master, place, coin.Transform.Rotation);
            coin.netView.Call(nameof(DestroyTime.DestroyObject), Target.All);
        });
        game.Run(0.5f);
        // Still 5 of each on the master: the guest's calls neither added a pickup nor removed one.
        Assert.Equal((5, 5), ada.Get(() => (Scene.Count<Coin>(), Scene.Count<XPDrop>())));
        game.Play(
            bob,
            pilot =>
            {
                var (coin, coins) = (Scene.Find<Coin>()!, Wallet.Coins);
                // The guest must see the countdown as text on the coin itself.
                pilot.Until(() => coin.Require<DestroyTime>().timer!.Value == "297", 5);
                Assert.All(Scene.FindAll<Coin>(), landed => Assert.InRange(landed.Transform.Position.Y, 0.5f, 1));
                pilot.Teleport(coin.Transform.Position + Vector3.Up * 0.5f);
                Assert.Equal(coins + coin.coinAmount, Wallet.Coins);
                pilot.Teleport(Scene.Find<XPDrop>()!.Transform.Position + Vector3.Up * 0.5f);
            }
        );
        // The master must agree that just one of each has gone.
        Assert.Equal((4, 4), ada.Get(() => (Scene.Count<Coin>(), Scene.Count<XPDrop>())));
        // Shortening the countdown on the master alone is enough to make the coin disappear for
        // the guest too.
        ada.Do(() => Scene.Find<Coin>()!.Require<DestroyTime>().curTime = 2);
        game.Until(bob, () => Scene.Count<Coin>() == 3, 4);

        // The coin that a dead player drops is his, and no countdown takes it away.
        bob.Do(() => Pilot.Avatar.Suffer(1000, "Test"));
        game.Until(ada, () => Scene.Count<Coin>() == 4);
        // The countdown is cut short on both clients, so that no copy of the dropped coin is
        // spared by the choice of client.
        foreach (var client in game.Clients)
            client.Do(() => Array.ForEach(Scene.FindAll<Coin>(), coin => coin.Require<DestroyTime>().curTime = 2));
        game.Run(4);
        Assert.Equal((1, 1), (ada.Get(Dropped), bob.Get(Dropped)));

        // Bob joined second, so his actor number is 2, and only coins that he owns are counted.
        static int Dropped() => Scene.FindAll<Coin>().Count(coin => coin.netView.Owner?.Actor == 2);
    }

    /// <summary>
    /// Ada must be in her room before Bob joins. That makes her the master and actor 1, on which
    /// the tests with two players rely.
    /// </summary>
    private static (GameClient Host, GameClient Guest) HostAndJoin(Playtest game, string map)
    {
        var ada = game.Start("Ada");
        game.Play(ada, pilot => pilot.Host("wilds", "PVP", map));
        var bob = game.Start("Bob");
        game.Play(bob, pilot => pilot.Join());
        return (ada, bob);
    }

    /// <summary>
    /// A room object belongs to the room and not to its maker, so the creature outlives the host's
    /// departure. With several clients it is the host who must call this.
    /// </summary>
    private static NPCHealth Spawn(string species, Vector3 place) =>
        Network
            .InstantiateRoomObject(TemplatePaths.Creatures + species, place, Quaternion.Identity)
            .Require<NPCHealth>();

    /// <summary>
    /// Looks the creature up on the client that runs the call and gives null where there is none.
    /// </summary>
    private static NPCHealth? Hunter() => Scene.Find<NPCPlayerSpawned>()?.Require<NPCHealth>();

    /// <summary>Offline on the meadow, with no creatures but those the test makes.</summary>
    private static void WithoutWildCreatures(Pilot pilot)
    {
        pilot.PlayOffline();
        // The spawner exists only once the map has loaded, so the limit is set after the game has
        // started.
        Scene.Find<Spawner>()!.naturalSpawnedLimit = 0;
    }
}
