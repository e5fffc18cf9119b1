/*
 * Walks through the menus as a player would and checks what buying, settings, emotes, the rate
 * prompt and rewarded ads leave behind in the wallet, in the saved preferences and on other
 * players' screens. Each test starts its clients in a Playtest and drives them through a Pilot,
 * mostly by clicking widgets by name. Buy holds the whole path of a purchase: shelf, article, Buy,
 * Confirm and back out. Prices are not repeated here, so the tests compare with coins read earlier
 * or empty the wallet first.
 */
using Tinkerwild.Content.Sounds;
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game;

public sealed class ShopTests
{
    [Fact]
    public void PurchasesAndSettingsSurviveARestartAndOthersSeeThem()
    {
        using var game = new Playtest();
        var ada = game.StartAs("Ada");
        game.Play(
            ada,
            pilot =>
            {
                pilot.ReachMenu();
                Buy(pilot, "Characters", "Knight");
                Buy(pilot, "Camos", "Desert", weapon: "AK47");
                Buy(pilot, "Emotes", "Wave");
                pilot.Click("SettingsButton");
                pilot.Click("Graphics");
                pilot.Click("Options/High");
                foreach (var option in (string[])["Shadows", "Clouds", "Frame rate", "Sensitivity"])
                    pilot.Click(option);
            }
        );
        // Taken before quitting, as the values that the restarted client must show again.
        var (coins, sensitivity) = (ada.Get(() => Wallet.Coins), ada.Get(GlobalOptions.GetSensetive));
        Assert.InRange(coins, 0, 2999);
        // The click has to have moved the sensitivity, or finding it unchanged after the restart
        // would prove nothing.
        Assert.NotEqual(GlobalOptions.DefaultSensitivity, sensitivity);
        game.Quit(ada);

        // Starting under the same name brings back what the first Ada saved, so the privacy
        // question must not come up again.
        ada = game.Start("Ada");
        game.Play(
            ada,
            pilot =>
            {
                Assert.False(Shows("Your privacy"));
                Assert.Equal((coins, sensitivity), (Wallet.Coins, GlobalOptions.GetSensetive()));
                // Single also checks that just one character is marked as selected.
                Assert.Equal(
                    "Knight",
                    Scene.Find<SelectCharacter>()!.buyButtons.Single(button => button.label.Value == "Selected").Article
                );
                pilot.Host("Catwalk");
                Assert.True(Quality.Level == Quality.High && Shows("FpsMeter"));
                // The one click on each of these options switched it off, and that has to hold in
                // a room entered after the restart.
                Assert.False(
                    Scene.Find<ShadowHelper>()!.Require<Light>().CastsShadows || Scene.Find<CloudLayer>()!.clouds.Active
                );
                pilot.Take("Weapons", "AK47");
                // Brings Ada's health down to 50, which is the number and the yellow bar that bob
                // looks for on her name tag.
                Avatar.Suffer(50, "Fall Damage");
            }
        );

        var bob = game.Start("Bob");
        game.Play(bob, pilot => pilot.Join());
        game.Run(1);
        bob.Do(() =>
        {
            var tag = Others[0].Require<SkinManager>().nick_name;
            Assert.Equal(
                ("Ada", "50", Color.Yellow),
                (tag.nicknameText.Value, tag.healthText.Value, tag.fillBar.Color)
            );
            Assert.NotNull(Others[0].Object.Find("Knight"));
            var rifle = Others[0]
                .weapon_manager.network_weapons.Single(weapon => weapon.IsActive)
                .Require<ApplyCamoInGame>();
            // Same compares the object itself: the rifle that bob sees must carry the very
            // material that the assets hand out.
            Assert.Same(Assets.Load<Material>(TemplatePaths.Camos + "desert"), rifle.MeshRenderers[0].Material);
        });
        game.Play(
            ada,
            pilot =>
            {
                pilot.Click(HudNames.Emotes);
                pilot.Click("Wave");
            }
        );
        game.Until(bob, () => Others[0].animator.State(AvatarAnimation.EmoteLayer) == "Wave");
    }

    [Fact]
    public void AGestureOnTheStageIsHeardAndAGestureWithoutASoundIsNot()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.ReachMenu();
                pilot.Click("Emotes");
                // The silent gesture goes first; after Clap its sound might still be playing and
                // be taken for the sound of Bow.
                foreach (var (emote, heard) in new[] { ("Bow", false), ("Clap", true) })
                {
                    pilot.Click(emote + Price.Suffix);
                    pilot.Frames(3);
                    Assert.Equal(
                        heard,
                        Speakers.Playing.Any(playback => playback.Clip is { } clip && Sfx.Emotes.Values.Contains(clip))
                    );
                }
                // Inside the loop any emote's sound would do; this one asks for the clip that
                // belongs to Clap.
                Assert.Contains(Speakers.Playing, playback => playback.Clip == Sfx.Emotes["Clap"]);
            }
        );
    }

    [Fact]
    public void NothingIsSoldOnCreditAndARoomOnALockedMapOffersTheMap()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Start("Ada"), game.Start("Bob"));
        game.Play(ada, pilot => pilot.Host("Downtown", map: "City"));
        game.Play(
            bob,
            pilot =>
            {
                pilot.ReachMenu();
                // Empties the wallet whatever it held, so the test does not depend on the starting
                // sum.
                Wallet.Add(-Wallet.Coins);
                pilot.Click("Characters");
                pilot.Click("Knight" + Price.Suffix);
                pilot.Click("Buy");
                // A purchase that cannot be paid for must stop before the question, and the saved
                // character stays the default one.
                Assert.False(Shows("Buy it?"));
                Assert.True(Reads("You cannot afford this."));
                Assert.Equal(GameManager.DefaultCharacter, Preferences.GetString(PreferenceKeys.Character));
                pilot.Press(Key.Escape);

                pilot.ChooseRoom();
                Assert.False(Shows("Locked map"));
                // This is exactly the price of the map, as the wallet stands at zero once it is
                // unlocked.
                Wallet.Add(1000);
                pilot.Click("Room(Clone)");
                pilot.Click("Unlock");
                // Unlocking only buys the map; bob is not in a room until he clicks it a second
                // time.
                Assert.True(Wallet.Coins == 0 && Network.Room == null);
                pilot.Click("Room(Clone)");
                pilot.Arrive();

                pilot.Click(HudNames.Emotes);
                pilot.Click("Wave");
                pilot.Click("BuyEmote");
                // The map took the last coins, so the emote is out of reach too.
                Assert.True(Reads("You cannot afford to buy this emote!") && !Price.Owns("Wave"));
            }
        );
    }

    [Fact]
    public void TheRatePromptPaysOnceAndAnAdClosedEarlyPaysNothing()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.ReachMenu();
                Assert.Equal([false, false], AdService.Consent.Values);
                pilot.Click("Rate");
                pilot.Click("Rate it");
                // Once the prompt has been answered, the same button no longer offers it.
                pilot.Click("Rate");
                Assert.False(Shows("Rate it"));

                pilot.Click("+50 coins");
                pilot.Click("RewardedCard/Close");
                // Waits past the full length of the ad, so that a reward paid late would show up
                // in the sum below.
                pilot.Wait(AdService.RewardedSeconds + 1);
                Assert.Equal(5000, Wallet.Coins);
                Assert.False(Scene.Find<AdConsent>()!.starsParticalsCamera.Active);
            }
        );
    }

    [Fact]
    public void TheRatePromptAsksSeldomAndNeverAgainOnceAnswered()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.Until(() => Shows("Front"));
                pilot.Frames(5);
                Assert.False(Shows("Enjoying Tinkerwild?"));
                pilot.ReachMenu();
                // Each call to IsDue counts as one more visit. Reaching the menu was the first, so
                // these are visits 2 to 59, of which the 10th and the 35th are due.
                Assert.Equal([10, 35], Enumerable.Range(2, 58).Where(_ => RatePrompt.IsDue()));

                // Loading the menu again is visit 60, 25 after the last one that was due, so the
                // prompt appears by itself.
                Scene.Load(SceneNames.Menu);
                pilot.Until(() => Shows("Enjoying Tinkerwild?"));
                pilot.Click("Enjoying Tinkerwild?/Close");
                // Closing the prompt counts as an answer: none of the next hundred visits is due,
                // though the same spacing would have given several.
                Assert.DoesNotContain(true, Enumerable.Range(0, 100).Select(_ => RatePrompt.IsDue()));
            }
        );
    }

    private static void Buy(Pilot pilot, string shelf, string article, string? weapon = null)
    {
        pilot.Click(shelf);
        // Camos are sold per weapon, so the weapon is picked before the article; the other shelves
        // have no such step.
        if (weapon != null)
            pilot.Click(weapon);
        pilot.Click(article + Price.Suffix);
        pilot.Click("Buy");
        Assert.Matches(
            @"^It is yours for good, for \d+ coins\.$",
            Scene.FindByName("Buy it?")!.Find("Words")!.Require<Text>().Value
        );
        pilot.Click("Confirm");
        // What has just been bought cannot be bought again, as its button is switched off.
        Assert.False(ShownBuyButton().Interactable);
        pilot.Press(Key.Escape);
    }

    /// <summary>
    /// Several buttons may carry the name Buy, so the one on show is picked; Single throws if there
    /// is none or more than one.
    /// </summary>
    private static Button ShownBuyButton() =>
        Scene.FindAll<Button>().Single(button => button.Object.Name == "Buy" && button.Require<Widget>().IsShown);
}
