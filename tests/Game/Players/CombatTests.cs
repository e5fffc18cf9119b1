/*
 * Stages fights between networked players to check damage, credit for kills, ownership and what
 * each client shows of the others. Ada hosts every test and Bob joins next, so CopyOf(1) is
 * another client's copy of Ada and CopyOf(2) one of Bob. Players act through Play or Do, and a run
 * or a wait then lets the messages arrive before another client is read. Health, ammunition and
 * experience carry over from step to step, so the steps of a test cannot change places.
 */
using static Tinkerwild.Tests.Game.Players.Duel;
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Players;

public sealed class CombatTests
{
    [Fact]
    public void ShotsHurtAndKillAndOnlyTheTrueKillerIsPaid()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Host("Ada"), game.Join("Bob", 0, 10));
        var coins = bob.Get(() => Wallet.Coins);

        game.Play(
            ada,
            pilot =>
            {
                Assert.False(Avatar.Require<SkinManager>().nick_name.Object.IsActive);
                pilot.Equip("REVOLVER");
                // The hit costs 40, and 100 - 40 = 60 must show in three places: on Ada's screen
                // as -40, on her copy's name tag, and in Bob's own health.
                pilot.Shoot(Spot(0, 10));
                Assert.Equal(5, Inventory.Instance.GetCurrentItem().ammo_in_clip);
                Assert.True(Reads("-40"));
                Assert.Equal("60", CopyOf(2).Require<SkinManager>().nick_name.healthText.Value);
            }
        );
        Assert.Equal(60, bob.Get(() => Avatar.hp));

        // Whoever sends it, an amount that is no damage changes nothing. The wire carries no
        // number that is not finite, but an offline sender calls the avatar directly.
        ada.Do(() => Damage.Send(CopyOf(2).netView, -500, Network.LocalPlayer.Nickname));
        game.Run(0.3f);
        bob.Do(() =>
        {
            foreach (var amount in new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity })
                Avatar.TakeDamage(amount, "Test");
        });
        Assert.Equal(60, bob.Get(() => Avatar.hp));

        // The victim dies with the flamethrower going.
        game.Play(
            bob,
            pilot =>
            {
                pilot.Equip("Flamethrower");
                pilot.LookAt(Spot(0, 60));
            }
        );
        // Takes Bob from 60 to 20, so that the next hit of 40 is sure to kill.
        game.Play(ada, pilot => pilot.Shoot(Spot(0, 10)));
        game.Run(0.5f);
        bob.Do(() => Devices.FeedKey(Key.MouseLeft, true));
        // Ada must see the flame before she fires. Otherwise the check that it is out after the
        // death could pass without its ever having burned.
        game.Until(ada, () => CopyOf(2).weapon_manager.network_FlameThrowerFlame.IsActive);
        game.Play(ada, pilot => pilot.Fire());
        game.Run(0.3f);
        bob.Do(() =>
        {
            // The button is let go only after the death, and no frame runs before the checks, so
            // it is dying that put the flame out. Dying also costs Bob 10 coins.
            Devices.FeedKey(Key.MouseLeft, false);
            Assert.Equal((true, 0f, coins - 10), (Avatar.death, Avatar.hp, Wallet.Coins));
            Assert.False(Avatar.weapon_manager.network_FlameThrowerFlame.IsActive);
        });
        ada.Do(() =>
        {
            Assert.Equal(20, LevelXPSystem.Instance.curXP);
            Assert.True(Reads($"was killed by <color=red>{Network.LocalPlayer.Nickname}<"));
            Assert.Equal(1, CopyOf(2).netView.Owner!.GetDeaths());
            Assert.False(CopyOf(2).weapon_manager.network_FlameThrowerFlame.IsActive);
        });

        // Cy joins after the death and saw none of it, yet his copy of Bob must be untagged and
        // lying dead.
        var cy = game.Join("Cy", 10, 0);
        cy.Do(() =>
        {
            Assert.Equal(Tags.Untagged, CopyOf(2).Object.Tag);
            Assert.True(CopyOf(2).animator.Flag(AvatarAnimation.Dead));
        });
        game.Play(
            bob,
            pilot =>
            {
                pilot.Wait(2);
                pilot.Click("DeathPanel/Respawn");
                // The pattern is also false for a null avatar, so the wait holds out until the new
                // one exists with full health.
                pilot.Until(() => GameManager.Avatar is { death: false, hp: 100 });
            }
        );
        game.Run(0.3f);

        // A hit in somebody else's name kills, but is credited to nobody.
        var before = ada.Get(() => LevelXPSystem.Instance.curXP);
        // Cy sends the hit but signs it with Ada's name. The victim still dies, the message names
        // no killer, and Ada's experience stays as it was.
        cy.Do(() => Damage.Send(CopyOf(2).netView, 100, CopyOf(1).netView.Owner!.Nickname));
        game.Until(ada, () => Reads("was killed by <color=red></color>"));
        Assert.Equal(before, ada.Get(() => LevelXPSystem.Instance.curXP));

        // Nobody but its owner takes an avatar out of play, or changes its size.
        cy.Do(() =>
        {
            CopyOf(1).netView.Call(nameof(PlayerManager.UntagPlayer), Target.All);
            CopyOf(1).netView.Call(nameof(PlayerManager.ChangeSize), Target.All, 0.01f);
        });
        game.Run(0.3f);
        ada.Do(() =>
            Assert.Equal(
                (Tags.Player, true, Vector3.One),
                (Avatar.Object.Tag, Avatar.Require<Collider>().Enabled, Avatar.Transform.LocalScale)
            )
        );
    }

    [Fact]
    public void AnExplosionHurtsOnceInTheNameOfWhoeverFiredIt()
    {
        using var game = new Playtest();
        var (ada, bob, cy) = (game.Host("Ada"), game.Join("Bob", 5, 20), game.Join("Cy", -15, 0));
        var blast = new Vector3(0, 0.3f, 20);
        game.Play(
            ada,
            pilot =>
            {
                pilot.FirstPerson();
                pilot.Equip("RPG");
                pilot.Shoot(blast);
            }
        );
        // Bob is 5 from the blast and loses 47 to 51. Were the same blast counted a second time,
        // he would be close to 0.
        Assert.InRange(bob.Get(() => Avatar.hp), 49, 53);
        Assert.Equal(100, cy.Get(() => Avatar.hp));

        // Moves Bob to within 2 of the point Ada is still aiming at, where further rockets finish
        // him.
        game.Play(bob, pilot => pilot.Teleport(Spot(2, 20)));
        game.Play(ada, pilot => pilot.Holding(Key.MouseLeft, () => pilot.Until(() => Reads("was killed by"))));
        Assert.Equal(20, ada.Get(() => LevelXPSystem.Instance.curXP));
        Assert.Equal(0, cy.Get(() => LevelXPSystem.Instance.curXP));

        // Nobody can set off a blast through another player's avatar.
        bob.Do(() =>
            CopyOf(1).netView.Call(nameof(WeaponManager.GrenadeHit), Target.All, Spot(-15, 1), Quaternion.Identity)
        );
        // Bob's call put the blast right where Cy stands, so full health after this wait means it
        // was refused.
        game.Run(3);
        Assert.Equal(100, cy.Get(() => Avatar.hp));

        // A grenade still goes off when its thrower has left.
        game.Play(
            ada,
            pilot =>
            {
                pilot.Equip("GRENADE");
                var thrown = Scene.Count<GrenadeFuse>();
                pilot.Shoot(Position + new Vector3(0, 50, 1));
                Assert.Equal(thrown, Scene.Count<GrenadeFuse>());
                pilot.Wait(2);
                pilot.Equip("GRENADE");
                pilot.Shoot(Spot(-40, 0));
            }
        );
        // Ada leaves while the grenade is on its way towards -40, 0. Cy, at -15, 0, must still
        // lose about half his health to it.
        game.Quit(ada);
        game.Run(3);
        Assert.InRange(cy.Get(() => Avatar.hp), 45, 56);
    }

    [Fact]
    public void APeacefulRoomRefusesShotsAndGuardsWhatOthersOwn()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Host("Ada", "Creative"), game.Join("Bob", 0, 10));
        bob.Do(() =>
        {
            // Without the mode's own protection, only the refusals keep him whole.
            Avatar.god = false;
            GameManager.Instance.SpawnObject("Crate0");
        });
        game.Run(2);
        // The crate was made where Bob first stood. Moving him away gives Ada two separate
        // targets.
        game.Play(bob, pilot => pilot.Teleport(Spot(10, 0)));
        game.Play(
            ada,
            pilot =>
            {
                pilot.FirstPerson();
                pilot.Equip("AK47");
                pilot.Shoot(Spot(10, 0));
                // A shot refused for the sake of peace uses no round, so the clip stays at 30. The
                // shot at Bob's crate does use one, leaving 29, but does the crate no harm.
                Assert.Equal((true, 30), (Reads("NoPvP"), Inventory.Instance.GetCurrentItem().ammo_in_clip));

                pilot.Shoot(Scene.Find<Prop>()!.Transform.Position + Vector3.Up * 0.3f);
                Assert.Equal(
                    (true, 29),
                    (Reads("You do not own this object!"), Inventory.Instance.GetCurrentItem().ammo_in_clip)
                );

                pilot.Equip("RPG");
                // Aimed 2 to the side of Bob, so that the blast, and not a direct hit, is what
                // must spare him.
                pilot.Shoot(new Vector3(10, 0.3f, -2));
            }
        );
        Assert.Equal((100f, 100f), bob.Get(() => (Avatar.hp, Scene.Find<Prop>()!.hp)));
    }

    [Fact]
    public void OthersAndLateJoinersSeeWhatAnAvatarHoldsAndDoes()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Host("Ada"), game.Join("Bob", 10, -10));
        // A weapon's number is also its index among the network models. For each number Bob must
        // see that one model active and no other, so the model before it has to be put away.
        for (var id = 1; id <= WeaponNumbers.GravityGun; id++)
        {
            ada.Do(() => Inventory.Instance.SetItem(0, id));
            game.Run(0.2f);
            Assert.Equal([id], bob.Get(Carried));
        }

        game.Play(ada, pilot => pilot.Equip("wood1"));
        Assert.True(bob.Get(() => CopyOf(1).weapon_manager.network_hand_objects[0].IsActive));

        game.Play(
            ada,
            pilot =>
            {
                pilot.Equip("AK47");
                Avatar.weapon_manager.network_weapons[4].Require<ApplyCamoInGame>().SendCamoOverNetwork("golden");
                // The look is tilted by 30 degrees, which the watchers' animators must show as
                // 1/3, its share of 90.
                pilot.LookAt(Avatar.camera.Position + Quaternion.Euler(-30, 0, 0) * Vector3.Forward * 50);
            }
        );
        // Cy joins after the gun and its camouflage were set. Bob got them as they happened, while
        // Cy has to be told the present state.
        var cy = game.Join("Cy", -10, -10);
        ada.Do(() =>
        {
            Devices.FeedKey(Key.W, true);
            Devices.FeedKey(Key.MouseLeft, true);
        });
        game.Run(0.5f);
        foreach (var watcher in new[] { bob, cy })
            watcher.Do(() =>
            {
                var (arms, body) = (CopyOf(1).weapon_manager, CopyOf(1).animator);
                Assert.Equal([4], Carried());
                // The wood shown earlier must have gone from the hand when the gun came out.
                Assert.False(arms.network_hand_objects[0].IsActive);
                Assert.Equal("golden", arms.network_weapons[4].Require<ApplyCamoInGame>().curCamo);
                Assert.Equal((true, 0.5f), (body.Flag(AvatarAnimation.Shoot), body.Number(AvatarAnimation.Speed)));
                Assert.Equal(1 / 3f, body.Number(AvatarAnimation.LookPitch), 0.03f);
            });
        // The owner does not pose its own body while it is out of sight, and in sight keeps it level.
        Assert.Equal((false, 0f), ada.Get(() => (ThirdPersonToggle.ThirdPersonMode, OwnPose().Pace)));
        game.Play(ada, pilot => pilot.Press(Key.F));
        game.Run(0.3f);
        Assert.Equal((true, (0f, 0.5f)), ada.Get(() => (ThirdPersonToggle.ThirdPersonMode, OwnPose())));
        ada.Do(() => Devices.FeedKey(Key.W, false));
        // W is released but the mouse button is still down, so Ada shoots until the clip is empty
        // and the reload must show on Cy's copy.
        game.Until(cy, () => CopyOf(1).animator.Flag(AvatarAnimation.Reload));

        static (float Pitch, float Pace) OwnPose() =>
            (Avatar.animator.Number(AvatarAnimation.LookPitch), Avatar.animator.Number(AvatarAnimation.Speed));

        static int[] Carried() =>
            [
                .. CopyOf(1)
                    .weapon_manager.network_weapons.Index()
                    .Where(model => model.Item.IsActive)
                    .Select(model => model.Index),
            ];
    }

    [Fact]
    public void ASwordReachesFromEitherViewAndAnArrowFliesLate()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Host("Ada"), game.Join("Bob", 0, 1.8f));
        game.Play(
            ada,
            pilot =>
            {
                pilot.Equip("Sword");
                // Struck once in third person and once more in first, since the reach must not
                // depend on where the camera is.
                pilot.Shoot(Spot(0, 1.8f) + Vector3.Up * 0.4f);
                pilot.FirstPerson();
                pilot.Shoot(Spot(0, 1.8f) + Vector3.Up * 0.4f);
                pilot.Equip("PickAxe");
                pilot.Fire();
                pilot.Equip("Bow");
                pilot.Fire();
                // The arrow is still on its way after this wait. Sword and pickaxe have taken 70,
                // leaving 30, and Bob then has to die within a further 0.5.
                pilot.Wait(2.5);
            }
        );
        Assert.Equal(30, bob.Get(() => Avatar.hp));
        game.Until(bob, () => Avatar.death, 0.5f);
    }

    [Fact]
    public void APropIsHeldByOnePlayerAtATime()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Host("Ada"), game.Join("Bob", 8, 0));
        ada.Do(() => GameManager.Instance.SpawnObject("Crate0"));
        game.Run(2);
        game.Play(
            bob,
            pilot =>
            {
                pilot.Equip("GravityGun");
                pilot.Shoot(Crate());
                // Raises the crate off the ground, so that its height tells Ada's client that it
                // is being held.
                pilot.LookAt(Crate() + Vector3.Up * 3);
                pilot.Press(Key.T);
                Assert.Equal(Layers.HeldProp, Scene.Find<Prop>()!.Object.Layer);
            }
        );
        game.Play(
            ada,
            pilot =>
            {
                Assert.True(CopyOf(2).weapon_manager.GravityGun.thirdPersonBeamEffect.IsActive);
                pilot.Equip("GravityGun");
                Assert.InRange(Crate().Y, 2, 5);
                // Bob still has the crate, so Ada's attempt must fail and her gun must come away
                // with nothing.
                pilot.Shoot(Crate());
                Assert.False(Avatar.weapon_manager.GravityGun.take);
            }
        );
        // Bob gives up the crate here. It stays in the air, and the same shot that failed before
        // now gives it to Ada.
        game.Play(bob, pilot => pilot.Press(Key.Q));
        game.Play(
            ada,
            pilot =>
            {
                pilot.Wait(1);
                Assert.InRange(Crate().Y, 2, 5);
                pilot.Shoot(Crate());
                Assert.True(Avatar.weapon_manager.GravityGun.take);

                // A prop can vanish while it is held. The gun must then let go and its buttons
                // must disappear.
                Network.Destroy(Scene.Find<Prop>()!.Object);
                pilot.Wait(0.2);
                Assert.False(Avatar.weapon_manager.GravityGun.take || Shows("GravityButtons"));
            }
        );

        // The point is 0.3 up in the prop's own space, so it stays on the crate even when that is
        // tilted.
        static Vector3 Crate() => Scene.Find<Prop>()!.Transform.PointToWorld(Vector3.Up * 0.3f);
    }
}
