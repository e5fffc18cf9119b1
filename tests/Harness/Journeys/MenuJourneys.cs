/*
 * Works through the menu as a player would, by clicks and keys, and checks what is shown against
 * the wallet, the preferences and the server settings. Menu goes from the consent question to
 * quitting, Shops buys one article from three shelves and takes them into a game, and Settings
 * changes options during play. Toggles and coins carry over between steps, so an added click or
 * purchase shifts what later checks expect.
 */
using Tinkerwild.Content.Scenes.Maps;
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Harness.Journeys;

/// <summary>What a player does before entering a room.</summary>
public static class MenuJourneys
{
    public static void Menu(Pilot pilot)
    {
        pilot.Until(() => Shows("Your privacy"));
        pilot.Shot("consent");
        pilot.ReachMenu();
        pilot.Type("Nickname", "x");
        // The letter is typed after whatever name is there, so only the ending is compared.
        pilot.Expect(Preferences.GetString(PreferenceKeys.Nickname).EndsWith('x') && Wallet.Coins == 3000);
        pilot.Wait(1);
        pilot.Shot("front");
        // In a window the form's pictures are painted while the front is shown, not when the form opens.
        pilot.Until(() =>
            !Application.HasWindow || MapCatalogue.All.All(map => MapCatalogue.PictureOf(map.Info.Scene).IsPainted)
        );
        pilot.Click("SettingsButton");
        pilot.Click("Frame rate");
        pilot.Press(Key.Escape);
        pilot.Click("Play offline");
        pilot.Wait(1);
        pilot.ExpectClear("New game/Close");
        pilot.Click("Adventure Button");
        pilot.Expect(!Shows("Grounds"));
        pilot.Click("Start");
        pilot.Wait(0.5);
        // Starting without a map must leave the player in the menu with a message, not load a
        // scene.
        pilot.Expect(Scene.Name == SceneNames.Menu && Reads("Choose a map first."));
        pilot.ExpectClear("message_box(Clone)");
        pilot.Shot("no map");
        pilot.Click("DinoIsland");
        pilot.Expect(!Shows("Grounds"));
        pilot.Shot("maps");
        // The arenas have nothing to harvest, so survival is not offered there, and a survival chosen before goes.
        pilot.Click("Survival");
        pilot.Click("Arena Button");
        pilot.Click("Maps/Shipment");
        var server = Scene.Find<ServerManager>()!;
        // Survival was chosen before the switch, so the button has to go and the server's mode has
        // to fall back as well.
        pilot.Expect(!Shows("Survival") && server.gamemode == GameMode.Creative_Free, server.gamemode);
        pilot.Click("Adventure Button");
        pilot.Click("DinoIsland");
        // The removal holds for the arenas only: back on an adventure map, survival is offered
        // again.
        pilot.Expect(Shows("Survival"));
        pilot.Click("New game/Close");
        pilot.Click("Quit");
        pilot.Expect(Application.QuitRequested);
    }

    public static void Shops(Pilot pilot)
    {
        pilot.ReachMenu();
        foreach (
            var (shelf, article) in ((string, string)[])
                [("Characters", "Knight"), ("Camos", "Desert"), ("Emotes", "Wave")]
        )
        {
            // Read anew for each article, so that one purchase can't hide another that cost
            // nothing.
            var before = Wallet.Coins;
            pilot.Click(shelf);
            pilot.Click(article + Price.Suffix);
            pilot.Wait(0.6);
            pilot.Shot(shelf);
            pilot.Click("Buy");
            pilot.Shot($"{shelf} question");
            pilot.Click("Confirm");
            pilot.Expect(Price.Owns(article) && Wallet.Coins < before);
            pilot.Press(Key.Escape);
        }
        var coins = Wallet.Coins;
        pilot.Click("+50 coins");
        pilot.Until(() => Wallet.Coins == coins + 50);
        pilot.PlayOffline(map: "City");
        // The map costs 1000: with 2000 coins left after shopping, the bonus makes 2050 and
        // entering leaves 1050. The Knight under the avatar shows that the purchase is worn.
        pilot.Expect(Wallet.Coins == coins + 50 - 1000 && Avatar.Object.Find("Knight") != null, Wallet.Coins);
        pilot.Click(HudNames.Emotes);
        pilot.Click("Wave");
        pilot.Wait(0.5);
        pilot.Expect(Avatar.animator.State(AvatarAnimation.EmoteLayer) == "Wave");
        pilot.Shot("waving");
    }

    public static void Settings(Pilot pilot)
    {
        pilot.PlayOffline();
        foreach (var (name, level) in ((string, int)[])[("Low", Quality.Low), ("High", Quality.High)])
        {
            pilot.Click("SettingsButton");
            pilot.Click("Graphics");
            pilot.Click($"Options/{name}");
            pilot.Click("Frame rate");
            // Frame rate is a toggle clicked once a round, so the meter is on after Low and off
            // again after High.
            pilot.Expect(Quality.Level == level && Shows("FpsMeter") == (level == Quality.Low));
            pilot.Shot("dialog");
            pilot.Press(Key.Escape);
            pilot.Shot(name);
        }
        pilot.Click("SettingsButton");
        // A third click turns the meter back on, for the map check and for the reset at the end to
        // clear.
        pilot.Click("Frame rate");
        pilot.Press(Key.Escape);
        pilot.Press(Key.M);
        pilot.Expect(MapZoom.IsOpen && Shows("FpsMeter"));
        pilot.Wait(1);
        pilot.Shot("map");
        foreach (var button in (string[])["CloseMap", "ZoomIn", "ZoomOut"])
            pilot.ExpectClear(button);
        pilot.Click("ZoomIn");
        pilot.Press(Key.M);
        pilot.Expect(!MapZoom.IsOpen && Shows(HudNames.Joystick));

        pilot.Click("SettingsButton");
        pilot.Click("Reset graphics");
        // The reset must clear the stored preference too, or the meter would return later.
        pilot.Expect(!Shows("FpsMeter") && !PlayerPrefs2.GetBool(PreferenceKeys.FrameMeter));
        pilot.Press(Key.Escape);
    }
}
