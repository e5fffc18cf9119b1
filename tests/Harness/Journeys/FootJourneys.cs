/*
 * Plays an avatar through walking, falling, shooting, creatures, swimming and climbing, and checks
 * the game's own state after the input. A journey calls PlayOffline first, since the avatar and
 * the scene it reads exist only in a running game. Steps build on one another: positions, health
 * and the item in hand carry over, so moving a step changes what later ones start from. Until
 * waits for a condition, whereas Expect states what must hold at that point.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Harness.Journeys;

/// <summary>Getting about, fighting and meeting creatures.</summary>
public static class FootJourneys
{
    public static void Walking(Pilot pilot)
    {
        pilot.PlayOffline();
        pilot.Shot("arrival");
        var start = Position;
        pilot.Hold(Key.W, 2);
        // A hold of 2 must cover about 10, so this pins the walking speed near 5. The length
        // includes height, so uneven ground counts too.
        pilot.Expect((Position - start).Length() is > 9 and < 11, Position - start);
        pilot.Press(Key.Space);
        pilot.Until(() => Position.Y > start.Y + 1, 1);
        pilot.Teleport(Position with { Y = -0.4f });
        pilot.Expect(Position.Y > 1, Position, "a sunken avatar to come up again");
        // Two falls bracket the fall damage: 12 up must hurt without killing, and 40 up must kill.
        // The second starts from the health that the first left.
        pilot.Teleport(Position + Vector3.Up * 12);
        pilot.Until(() => Avatar.hp is > 30 and < 70);
        pilot.Teleport(Position + Vector3.Up * 40);
        pilot.Until(() => Avatar.death);
        pilot.Wait(2.2);
        pilot.Shot("dead");
        pilot.Click("DeathPanel/Respawn");
        // The avatar is read afresh, and the pattern also fails on null, so the wait bridges a
        // moment without an avatar.
        pilot.Until(() => GameManager.Avatar is { death: false, hp: 100 });
        pilot.Leave();
    }

    public static void Combat(Pilot pilot)
    {
        pilot.PlayOffline();
        foreach (var weapon in Content.Templates.Players.WeaponTemplates.All.Skip(1).SkipLast(1))
        {
            pilot.Take("Weapons", weapon.Item);
            pilot.LookAt(Position + new Vector3(0, 0, 40));
            pilot.Fire(0.1);
            pilot.Expect(
                Avatar.weapon_manager.Current.Object.Name == weapon.Name
                    && Avatar.weapon_manager.Current.lastFired > Clock.Now - 1,
                weapon.Name
            );
            pilot.Shot($"{weapon.Name}-{(ThirdPersonToggle.ThirdPersonMode ? "body" : "hand")}");
            // F switches between first and third person, so successive weapons are pictured in the
            // hand and on the body by turns.
            pilot.Press(Key.F);
        }
        pilot.FirstPerson();
        pilot.Take("Weapons", "SNIPER");
        pilot.Press(Key.Q);
        pilot.Expect(Camera.Main!.FieldOfView == 15);
        pilot.Shot("scope");
        // The second press leaves the scope, so that the next weapon starts from the normal view.
        pilot.Press(Key.Q);
        pilot.Take("Weapons", "AK47");
        pilot.Fire(4.5);
        pilot.Until(() => Inventory.Instance.GetCurrentItem() is { ammo_in_clip: 30, has_ammo: 30 });
        pilot.Take("Props", "Barrel2");
        // Held from before the shot, so that its disappearance can be asked for afterwards.
        var barrel = Scene.Find<Prop>()!;
        pilot.Teleport(Position + Vector3.Back * 8);
        pilot.LookAt(barrel.Transform.Position + Vector3.Up * 0.5f);
        pilot.Fire(1);
        pilot.Until(() => !barrel.Exists());
        pilot.Wait(0.1);
        pilot.Shot("explosion");
    }

    public static void Creatures(Pilot pilot)
    {
        pilot.PlayOffline();
        pilot.Take("Weapons", "SCAR1");
        pilot.Take("Creatures", "NPC.ForestAnimal.Wolf");
        var wolf = Scene.Find<NPCPlayerSpawned>()!.Require<NPCHealth>();
        pilot.Teleport(Position + Vector3.Back * 6);
        pilot.Until(() => Avatar.hp < 100);
        // Aimed only after the bite, because the wolf has moved since it was placed.
        pilot.LookAt(wolf.Transform.Position + Vector3.Up * 0.5f);
        pilot.Shot("wolf");
        pilot.Fire(1);
        pilot.Expect(wolf.death, wolf.curHealth);
        // Read after the kill, so only coins gained from here on, at the body, satisfy the wait.
        var coins = Wallet.Coins;
        pilot.Teleport(wolf.Transform.Position + Vector3.Up);
        pilot.Until(() => Wallet.Coins > coins && Shows("Take"));
        pilot.Shot("spoils");
        pilot.Until(() => !wolf.Exists(), 12);
        pilot.Leave();
        MeetTheShark(pilot);
    }

    private static void MeetTheShark(Pilot pilot)
    {
        const string Shark = Content.Templates.Creatures.Species.Shark;
        pilot.PlayOffline(map: "DinoIsland");
        var lair = Scene.FindAll<SpawnThis>().First(point => point.NPCToSpawn == Shark);
        // With the lair as the only spawn point, the next natural spawn has to be the shark. First
        // throws if the map has no such point.
        Spawner.Instance.spawn_points = [lair];
        pilot.Until(() => Scene.Count<AltAttackController>() > 0);
        Spawner.Instance.naturalSpawnedLimit = 1;
        var jaws = Scene.Find<AltAttackController>()!.Transform;
        pilot.Until(() => jaws.Position.Y > -6, 20);
        pilot.Teleport((jaws.Position + new Vector3(3, 0, 5)) with { Y = 0 });
        // Both must hold at once: the avatar is bitten while the shark is near the surface, not
        // deep below.
        pilot.Until(() => Avatar.hp < 100 && jaws.Position.Y > -1.5f, 20);
        pilot.LookAt(jaws.Position);
        pilot.Shot("shark");
        pilot.Until(() => Avatar.death, 6);
    }

    public static void Water(Pilot pilot)
    {
        pilot.PlayOffline();
        pilot.Teleport(new Vector3(-62, 2, 58));
        pilot.Until(() => Avatar.IsSwimming);
        pilot.Wait(1);
        pilot.Expect(Shows(HudNames.SwimHint) && !Shows(HudNames.Jump));
        pilot.Shot("swimming");
        pilot.LookAt(Position + new Vector3(0, -8, 6));
        pilot.Hold(Key.W, 2);
        pilot.Until(() => Shows(HudNames.OxygenBar));
        pilot.Shot("diving");
        // Nothing is pressed here. The avatar stays under until its health falls, hence the long
        // limit.
        pilot.Until(() => Avatar.hp < 100, 90);
        pilot.LookAt(Position + new Vector3(8, 5, 0));
        pilot.Holding(Key.W, () => pilot.Until(() => !Avatar.IsSwimming, 20));
        pilot.Expect(!Shows(HudNames.SwimHint) && Shows(HudNames.Jump));
        pilot.Teleport(new Vector3(0, 1.3f, 0));
        pilot.Take("Props", "Scaffold2");
        pilot.Wait(2);
        var rungs = Scene.FindByName("Rungs")!.Transform;
        // Stands 1.5 behind the rungs, and the aim lies 0.5 beyond them, so holding W walks
        // straight into the ladder and climbs it.
        pilot.Teleport((rungs.Position - rungs.Forward * 1.5f) with { Y = 1.3f });
        pilot.FirstPerson();
        pilot.LookAt(rungs.Position + rungs.Forward * 0.5f);
        pilot.Holding(Key.W, () => pilot.Until(() => Avatar.Require<Ladder>().atTargetPoint, 15));
        pilot.Wait(1);
        pilot.Expect(Position.Y > 3, Position);
        pilot.Shot("ladder-top");
    }
}
