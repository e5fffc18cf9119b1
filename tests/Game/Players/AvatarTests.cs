/*
 * Tests what an avatar goes through, from levels, food and hazards to swimming and death, and what
 * other players see of it. Most tests use PlayAlone, whose script starts in an offline game at the
 * spot 0, 0; those about other players host with Ada and join with Bob in a Playtest of their own.
 * Names such as Avatar, Wallet and Inventory mean those of the client that runs the delegate, so
 * with two clients it matters whose Do, Get or Play surrounds a read. Steps within a test build on
 * the health, coins and items left by the ones before.
 */
using Tinkerwild.Content.Templates.Scenery;
using static Tinkerwild.Tests.Game.Players.Duel;
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game.Players;

public sealed class AvatarTests
{
    /// <summary>
    /// Looked up anew on each use, so after a number key it is the item of the newly chosen slot.
    /// </summary>
    private static Item Held => Inventory.Instance.GetCurrentItem();

    [Fact]
    public void ALevelUpHealsPaysAndShowsToOthers()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Host("Ada"), game.Join("Bob", 0, 10));
        game.Play(
            ada,
            pilot =>
            {
                // 70 damage leaves 30 of 100. The 99 XP brings up its text but no level-up and no
                // healing, so the full health further down must come with the second gift.
                Avatar.Suffer(70, "Test");
                LevelXPSystem.Instance.GiveXP(99, true);
                Assert.Equal((30f, false, true), (Avatar.hp, Shows("LevelUp"), Reads("+99 XP")));

                // Two levels at once count as one level-up, to the later of them.
                var coins = Wallet.Coins;
                // 99 + 201 = 300, exactly where level 2 begins: the bar stands at its lower end,
                // 300, and runs to 600. The maximum health has risen to 104 and the avatar is
                // healed up to it.
                LevelXPSystem.Instance.GiveXP(201, false);
                Assert.Equal((104f, 104f, true), (Avatar.hp, Avatar.maxHp, Reads("Level 2")));
                var bar = GuiManager.Instance.xPBar.Require<Slider>();
                Assert.Equal((300f, 300f, 600f), (bar.Min, bar.Value, bar.Max));
                // The coins were read before the gift, so the 70 is all that the level-up and its
                // Collect button pay together.
                pilot.Click("LevelUp/Collect");
                Assert.Equal((coins + 70, false), (Wallet.Coins, Shows("LevelUp")));
                // Gives the new level and health time to reach Bob, whose copy of Ada is read
                // next.
                pilot.Wait(0.3);
            }
        );
        bob.Do(() =>
        {
            var tag = CopyOf(1).Require<SkinManager>().nick_name;
            Assert.Equal((2, "2", "104"), (CopyOf(1).netView.Owner!.GetLvl(), tag.lvlText.Value, tag.healthText.Value));

            // A tag's colours change at a half and a fifth of its maximum, fractions and all.
            var copy = CopyOf(1).Require<NameTagManager>();
            // Each case lies close to a limit. Half of 135 is 67.5, so 67.3 is yellow, though a
            // half rounded down to 67 would make it green; a fifth of 136 is 27.2, so 27.1 is red;
            // and 68.1 is just over half of 136, so green.
            foreach (
                var (max, health, color) in (ReadOnlySpan<(float, float, Color)>)
                    [(135, 67.3f, Color.Yellow), (136, 27.1f, Color.Red), (136, 68.1f, Color.Green)]
            )
            {
                tag.slider.Max = max;
                copy.SetHp(health);
                Assert.Equal(color, tag.fillBar.Color);
            }

            // The first gift alone fills the store to its ceiling of 200,000, so the 5 that follow
            // must be dropped.
            LevelXPSystem.Instance.GiveXP(200_000, false);
            LevelXPSystem.Instance.GiveXP(5, false);
            Assert.Equal(200_000, Preferences.GetFloat(PreferenceKeys.Experience));
        });
    }

    [Fact]
    public void APlayerWhoSpawnsWhereAnotherStandsAppearsFarEnoughAsideForBothCameras()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Host("Ada"), game.Join("Bob", 0, 10));
        game.Play(ada, pilot => pilot.Teleport(GameManager.Instance.spawn_points[0].Position));
        game.Run(1);
        // Bob is sent to the very point on which Ada now stands. The run before this lets her move
        // reach his client, and the one after lets him settle.
        bob.Do(() => GameManager.Instance.Respawn(0, GameManager.Instance.spawn_points[0], Team.none));
        game.Run(1);
        var (there, other, camera) = bob.Get(() => (Position, Others[0].Transform.Position, Avatar.camera.Position));
        // Flat leaves the height out, so a spawn above the other's head would not count as aside.
        Assert.InRange((there - other).Flat.Length(), 4, 10);
        // Neither camera, hanging behind its player, is in or just behind the other's head.
        Assert.True(Vector3.Distance(camera, other + Vector3.Up * 0.7f) > 2, $"{camera} by {other}");
    }

    [Fact]
    public void ZoomingSlowsTheLookAndGivesBackTheViewAndTheSensitivity() =>
        PlayAlone(pilot =>
        {
            GlobalOptions.SetSensetive(4);
            pilot.Equip("SNIPER");
            // F puts the player in first person for the unzoomed measure and then back in third
            // person, so that the zoom itself has to change the view and, at its end, restore it.
            pilot.Press(Key.F);
            var free = Turn();
            pilot.Press(Key.F);

            pilot.Press(Key.Q);
            Assert.False(ThirdPersonToggle.ThirdPersonMode || Shows("CreativeHotbar"));
            // Nothing of the rifle, nor the forearm that holds it, stands before the lens.
            Assert.DoesNotContain(
                Avatar.weapon_manager.Current.Object.GetAllInChildren<MeshRenderer>(),
                drawn => drawn.Object.IsActive
            );
            // The same mouse motion must turn the zoomed view by a twentieth to a tenth of the
            // free turn.
            Assert.InRange(Turn() / free, 0.05f, 0.1f);
            // X steps through the views. The fourth press goes from 1 up to 15, which proves that
            // the steps go round.
            foreach (var view in new[] { 10, 5, 1, 15 })
            {
                pilot.Press(Key.X);
                Assert.Equal(view, Camera.Main!.FieldOfView);
            }
            pilot.Press(Key.Q);
            Assert.True(ThirdPersonToggle.ThirdPersonMode && Shows("CreativeHotbar"));
            pilot.Press(Key.F);
            Assert.Equal(free, Turn(), 0.01f);

            pilot.Equip("Binoculars");
            pilot.Press(Key.Q);
            Assert.Equal(5, Camera.Main!.FieldOfView);
            // Dying is the other way out of a zoom. Nobody presses Q here, yet the overlay must
            // go, and the field of view and the look scale must return to 60 and 1.
            Avatar.Suffer(1000, "Test");
            pilot.Frames(2);
            Assert.False(Shows("BinocularsOverlay") || Shows("BinocularsZoom"));
            Assert.Equal((60f, 1f), (Camera.Main!.FieldOfView, ZoomToggle.LookScale));

            // Returns how many degrees 40 units of sideways motion turn the camera. Facing the
            // same far spot first gives every measure the same start, and the four frames let the
            // motion take effect.
            float Turn()
            {
                pilot.LookAt(Spot(0, 50));
                var before = Avatar.camera.Euler.Y;
                Devices.FeedMotion(new Vector2(40, 0));
                pilot.Frames(4);
                return Maths.AngleBetween(before, Avatar.camera.Euler.Y);
            }
        });

    [Fact]
    public void TheHotbarReloadsStacksFeedsAndDropsAnEmptyGun() =>
        PlayAlone(pilot =>
        {
            var hotbar = Inventory.Instance;
            pilot.Equip("AK47");
            (Held.ammo_in_clip, Held.has_ammo) = (5, 10);
            // The key of the slot already in hand starts a reload, and Two breaks it off. Coming
            // back with One merely selects the gun, so even after the second wait it has 5 in the
            // clip and 10 to spare.
            pilot.Press(Key.One);
            pilot.Press(Key.Two);
            pilot.Wait(2);
            pilot.Press(Key.One);
            pilot.Wait(2);
            Assert.Equal((5, 10), (Held.ammo_in_clip, Held.has_ammo));
            // Now the gun is in hand already, so this press reloads: 5 + 10 = 15 in the clip and 0
            // to spare.
            pilot.Press(Key.One);
            pilot.Until(() => Reads("15/0"), 2);
            pilot.LookAt(Spot(0, 50));
            // This uses up all 15 rounds. With none to spare the slot empties itself and bare
            // hands take the gun's place.
            pilot.Fire(3);
            Assert.Equal((true, WeaponNumbers.Hands), (Held.IsEmpty, Avatar.weapon_manager.current_local_weapon));

            // With every slot taken, the food is refused and the sword in hand stays.
            for (var slot = 0; slot < 7; slot++)
                hotbar.AddItem(WeaponNumbers.Sword);
            // Seven selects index 6, the last slot, which the loop has filled with a sword.
            pilot.Press(Key.Seven);
            Assert.False(hotbar.AddItemAmount(200, 1));
            Assert.Equal((true, WeaponNumbers.Sword), (Reads(Inventory.HotbarFull), Held.item_id));
            // A purchase that finds no room must cost nothing, so the coins have to stay at 650.
            Preferences.SetInt(PreferenceKeys.Coins, 650);
            pilot.Take("Food", "Cake");
            Assert.Equal((650, WeaponNumbers.Sword), (Wallet.Coins, Held.item_id));
            GuiManager.Instance.ItemBuyPanel.Active = false;
            pilot.Press(Key.Tab);
            // Clearing index 6 leaves one free slot, where both helpings must stack as a single
            // item with an amount of 2.
            hotbar.SetItem(6, new Item());
            hotbar.AddItemAmount(200, 1);
            hotbar.AddItemAmount(200, 1);
            Avatar.Suffer(50, "Test");
            // Of two presses in quick succession one feeds: 50 + 5 = 55, with one helping left.
            // After the pause of 0.4 the next press feeds again, to 60, and the used-up slot gives
            // way to bare hands.
            pilot.Press(Key.Seven);
            pilot.Press(Key.Seven);
            Assert.Equal((55f, 1), (Avatar.hp, Held.item_amount));
            pilot.Wait(0.4);
            pilot.Press(Key.Seven);
            Assert.Equal(
                (60f, true, WeaponNumbers.Hands),
                (Avatar.hp, Held.IsEmpty, Avatar.weapon_manager.current_local_weapon)
            );
        });

    [Fact]
    public void FoodIsPaidEachTimeAndACreatureOnce() =>
        PlayAlone(pilot =>
        {
            Preferences.SetInt(PreferenceKeys.Coins, 650);
            // Two cakes take 650 down to 550, so each costs 50, and they stack in one slot.
            pilot.Take("Food", "Cake");
            pilot.Take("Food", "Cake");
            Assert.Equal((550, 2), (Wallet.Coins, Held.item_amount));
            pilot.Take("Creatures", "NPC.Pet.Cat");
            // Without this wait the second cat could be refused for coming too soon, which would
            // say nothing about its price. Both cats appear while the coins go from 550 to 0, so
            // the 550 was paid once.
            pilot.Wait(GameManager.SpawnCooldown);
            pilot.Take("Creatures", "NPC.Pet.Cat");
            Assert.Equal((0, 2), (Wallet.Coins, Scene.Count<NPCPlayerSpawned>()));

            pilot.Press(Key.Tab);
            pilot.Click("NPC.Pet.GreatDane");
            Assert.True(Reads("You cannot afford this.") && !GuiManager.Instance.PurchaseButton.Object.IsActive);
        });

    [Fact]
    public void TheMasterSpawnsOnlyCatalogueCreaturesForOthersAtTheirPaceAndUpToTheLimit()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Host("Ada"), game.Join("Bob", 0, 10));
        // Sends the request straight to the master instead of through SpawnObject, so that the
        // master's own refusals are what is tested.
        static void Ask(string name) =>
            GameManager.Instance.netView.Call(
                nameof(GameManager.SpawnObjectMaster),
                Target.Master,
                name,
                Spot(20, 0),
                Quaternion.Identity
            );

        // All at once, only the two turns that a rested player has at hand; never a prop, which is the asker's to make.
        game.Play(
            bob,
            pilot =>
            {
                // Four names that must bring forth nothing go ahead of the cats. They must not use
                // up Bob's turns either, as two cats still appear.
                foreach (
                    var name in (string[])
                        ["Crate0", "AK47", "../Coin", "NPC.Nothing", .. Enumerable.Repeat("NPC.Pet.Cat", 4)]
                )
                    Ask(name);
                pilot.Wait(0.5);
            }
        );
        Assert.Equal((2, 0), ada.Get(() => (Scene.Count<NPCPlayerSpawned>(), Scene.Count<Prop>())));

        game.Play(
            bob,
            pilot =>
            {
                // Two cats exist already, so the first three of these bring the count to 5 and the
                // last two meet the limit, although each comes at the permitted pace.
                for (var i = 0; i < 5; i++)
                {
                    pilot.Wait(GameManager.SpawnCooldown);
                    Ask("NPC.Pet.Cat");
                }
                pilot.Wait(0.5);
                GameManager.Instance.SpawnObject("NPC.Pet.Cat");
                Assert.True(Reads("NPC LIMIT REACHED!"));
                // Props have a pace too: three crates are asked for, with pauses of 1 and 0.3
                // between them, and the count below finds two.
                foreach (var pause in new[] { 1, 0.3, 0.3 })
                {
                    GameManager.Instance.SpawnObject("Crate0");
                    pilot.Wait(pause);
                }
            }
        );
        Assert.Equal((5, 2), ada.Get(() => (Scene.Count<NPCPlayerSpawned>(), Scene.Count<Prop>())));
        // Bob's crates go with him, while the creatures, which the master spawned at his request,
        // stay.
        game.Quit(bob);
        game.Run(0.5f);
        Assert.Equal((5, 0), ada.Get(() => (Scene.Count<NPCPlayerSpawned>(), Scene.Count<Prop>())));
    }

    [Fact]
    public void AHazardHurtsWhileOneStandsInItAndTheVoidKills() =>
        PlayAlone(pilot =>
        {
            Scene.Add(Furniture.Hazard("Acid", Color.Green, 2).At(new Vector3(10, 0.3f, 0)));
            pilot.Teleport(Spot(10, 0));
            // Half a unit of time in the acid costs 20 health. The longer wait after stepping out
            // must cost nothing more, or the hazard would still be holding its victim.
            pilot.Wait(0.5);
            pilot.Teleport(Spot(0, 0));
            pilot.Wait(2);
            Assert.Equal(80, Avatar.hp);

            // A drop from 5.5 above the ground must do no harm, so the health is still 80 after
            // landing.
            pilot.Teleport(Spot(0, 0) + Vector3.Up * 5.5f);
            pilot.Wait(2);
            Assert.Equal(80, Avatar.hp);

            pilot.Teleport(Scene.Find<DeathCollider>()!.Transform.Position);
            Assert.True(Avatar.death);
        });

    [Fact]
    public void TheGravityGunKeepsToFirstPersonAfterASwimAndARespawn() =>
        PlayAlone(pilot =>
        {
            pilot.Equip("GravityGun");
            // This place is in the water, and the other swimming tests start from it too. Swimming
            // forces third person even with the gravity gun in hand.
            pilot.Teleport(new Vector3(-62, 2, 58));
            pilot.Until(() => Avatar.IsSwimming && ThirdPersonToggle.ThirdPersonMode);
            // The look is up and towards the beach, so that holding W carries the swimmer out of
            // the water. The gun must then bring back first person and hide the view switch again.
            pilot.LookAt(Position + new Vector3(8, 5, 0));
            pilot.Holding(Key.W, () => pilot.Until(() => !Avatar.IsSwimming, 20));
            Assert.False(ThirdPersonToggle.ThirdPersonMode || Shows(HudNames.ViewSwitch));

            pilot.Click("RespawnNow");
            pilot.Wait(0.5);
            Assert.False(ThirdPersonToggle.ThirdPersonMode || Shows(HudNames.ViewSwitch));
            // Choosing another slot puts the gun away, which makes the view switch available
            // again.
            pilot.Press(Key.Two);
            Assert.True(Shows(HudNames.ViewSwitch));
        });

    /// <summary>
    /// A swimmer who swims on, or backs off the beach, stays at the surface; only a look down into the water dives.
    /// Looking up at the surface keeps the camera above it, out of the haze.
    /// </summary>
    [Fact]
    public void ASwimmerDivesOnlyOnALookIntoTheWaterAndLooksUpFromAboveIt() =>
        PlayAlone(pilot =>
        {
            pilot.Teleport(new Vector3(-62, 2, 58));
            pilot.Until(() => Avatar.IsSwimming);
            // Taken while afloat, this height stands for the surface; the camera must later be
            // above it.
            var level = Avatar.Transform.Position.Y;
            foreach (var key in (Key[])[Key.W, Key.S])
            {
                pilot.Hold(key, 1.5);
                Assert.False(Avatar.player_controller.diving, $"{key}");
            }
            pilot.LookAt(Position + new Vector3(8, 5, 0));
            pilot.Hold(Key.W, 0.5);
            pilot.Wait(0.5);
            var eye = Camera.Main!;
            Assert.True(eye.Transform.Position.Y > level && eye.Haze == null, $"{eye.Transform.Position}");
            // A look 8 down for 6 ahead is steep enough that swimming forward becomes a dive.
            pilot.LookAt(Position + new Vector3(0, -8, 6));
            pilot.Holding(Key.W, () => pilot.Until(() => Avatar.player_controller.diving, 5));
        });

    [Fact]
    public void ADiverCanStillLeaveTheRoom()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.PlayOffline();
                pilot.Teleport(new Vector3(-62, 2, 58));
                pilot.Until(() => Avatar.IsSwimming);
                pilot.LookAt(Position + new Vector3(0, -8, 6));
                pilot.Holding(Key.W, () => pilot.Until(() => Avatar.player_controller.diving, 5));
                // No assertion follows. The test fails if leaving throws or never finishes while
                // the avatar is still diving.
                pilot.Leave();
            }
        );
    }

    [Fact]
    public void ADiverIsHeardSwimming() =>
        PlayAlone(pilot =>
        {
            var strokes = GameManager.Instance.Require<SwimmingSoundManager>().swimmingSounds;
            pilot.Teleport(new Vector3(-62, 2, 58));
            pilot.Until(() => Avatar.IsSwimming);
            pilot.Wait(1);
            pilot.LookAt(Position + new Vector3(0, -8, 6));
            // Only a stroke begun after the plunge counts, not one still sounding from the surface.
            HashSet<Playback> before = [];
            pilot.Holding(
                Key.W,
                () =>
                    pilot.Until(
                        () =>
                        {
                            var strokesNow = Speakers.Playing.Where(sound =>
                                sound.Source == Avatar.audio_source && strokes.Contains(sound.Clip)
                            );
                            // Until the dive is fully under way, off the ground and past its
                            // start, every stroke being heard goes into the set, so Except leaves
                            // nothing and the wait goes on. After that the set stays as it is, and
                            // the first playback outside it ends the wait.
                            if (Avatar.player_controller is not { diving: true, startDiving: false, grounded: false })
                                before.UnionWith(strokesNow);
                            return strokesNow.Except(before).Any();
                        },
                        5
                    )
            );
        });

    [Fact]
    public void ADiverSeesNoRainFallUnderTheWater() =>
        PlayAlone(pilot =>
        {
            var weather = Scene.Find<Weather>()!;
            // The emitter may be inactive before the rain is switched on, and a search without
            // includeInactive would then miss it.
            var drops = weather.rainEffectParent.GetInChildren<ParticleEmitter>(includeInactive: true)!.Object;
            weather.UpdateRain(true);
            pilot.Teleport(new Vector3(-62, 2, 58));
            pilot.Until(() => Avatar.IsSwimming);
            pilot.Wait(0.5);
            Assert.True(drops.IsActive);
            pilot.LookAt(Position + new Vector3(0, -8, 6));
            pilot.Holding(Key.W, () => pilot.Until(() => Camera.Main!.Haze != null, 5));
            pilot.Wait(0.5);
            // The haze tells that the camera is under water. The rain has not been switched off,
            // so the drops alone must be hidden here and must show again once the swimmer is out.
            Assert.Equal((true, false), (Camera.Main!.Haze != null, drops.IsActive));
            pilot.LookAt(Position + new Vector3(8, 5, 0));
            pilot.Holding(Key.W, () => pilot.Until(() => !Avatar.IsSwimming, 20));
            Assert.True(weather.rainEffectParent.IsActive && drops.IsActive);
        });

    [Fact]
    public void ADoorAndASignEachLightOnlyTheirOwnControl() =>
        PlayAlone(pilot =>
        {
            var door = Network.Instantiate(
                "Mechanism/MechanismDoorMetal",
                new Vector3(-2, 0.75f, 4),
                Quaternion.Identity
            );
            var sign = Network.Instantiate("Mechanism/MechanismSign", new Vector3(2, 0.75f, 4), Quaternion.Identity);
            pilot.FirstPerson();
            var hud = GuiManager.Instance;
            (bool, bool) Lit(SceneObject? seen)
            {
                // The sum is worked out before the ?? operator. With null for seen the whole sum
                // is null, and the look goes to a point high overhead where there is nothing to
                // light.
                pilot.LookAt(seen?.Transform.Position + Vector3.Up * 0.3f ?? Position + new Vector3(0, 50, 1));
                pilot.Wait(0.3);
                return (hud.mechanism_button.Active, hud.plate_settings_panel.Active);
            }

            // The door lights the mechanism button alone, the sign lights the settings panel as
            // well. Looking at nothing comes last, to prove that what the sign lit goes out again.
            Assert.Equal((true, false), Lit(door));
            Assert.Equal((true, true), Lit(sign));
            Assert.Equal((false, false), Lit(null));
        });

    [Fact]
    public void WhoeverDiesOnALadderStaysThere() =>
        PlayAlone(pilot =>
        {
            GameManager.Instance.SpawnObject("Scaffold2");
            pilot.Wait(2);
            var rungs = Scene.FindByName("Rungs")!.Transform;
            // Places the player 1.5 in front of the rungs, facing through them, so that holding W
            // leads onto the ladder.
            pilot.Teleport((rungs.Position - rungs.Forward * 1.5f) with { Y = 1.3f });
            pilot.FirstPerson();
            pilot.LookAt(rungs.Position + rungs.Forward * 0.5f);
            pilot.Holding(Key.W, () => pilot.Until(() => Avatar.Require<Ladder>().onLadder));
            var place = Position;
            Avatar.Suffer(1000, "Test");
            pilot.Wait(1);
            // The position is compared exactly, so a body that slid down even slightly during the
            // wait would fail. The controller must be disabled as well.
            Assert.Equal((place, false), (Position, Avatar.player_controller.Enabled));
        });

    private static void PlayAlone(Action<Pilot> script) =>
        Alone.Play(
            pilot =>
            {
                // The game has to be entered first, since the teleport needs an avatar to move.
                pilot.PlayOffline();
                pilot.Teleport(Spot(0, 0));
            },
            script
        );
}
