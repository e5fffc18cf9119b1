/*
 * Checks that the controls and messages on screen follow the player's real state: on foot, riding,
 * dead, running or refused. A pilot presses keys and buttons in an offline game, and the tests
 * then read the panels, texts and colours through the helpers of Pilot. The test of the room
 * reward also depends on how much game time has passed in all.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game;

public sealed class HudTests
{
    [Fact]
    public void ClosingTheMapBringsBackTheControlsOfWhatIsRiddenNow()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.PlayOffline();
                RideJourneys.Board(pilot, "Vehicles", "Heli", new Vector3(30, 1.3f, -60));
                pilot.Press(Key.M);
                Assert.False(Shows(HudNames.HeliPanel) || Shows(HudNames.GeneralPanel));
                // Three presses bring the map to its farthest zoom, where only the camera for that
                // zoom may be active.
                foreach (var key in (Key[])[Key.W, Key.W, Key.W])
                    pilot.Press(key);
                Assert.True(MapZoom.Instance.CameraMaxZoom.Active && !MapZoom.Instance.CameraMidZoom.Active);
                pilot.Frames(1);
                var (over, heli) = (
                    MapZoom.Instance.CameraMaxZoom.Transform.Position,
                    GameManager.Instance.Whereabouts!.Value
                );
                // The map camera hangs over the helicopter, so only X and Z are compared.
                Assert.Equal(0, Vector2.Distance(new(over.X, over.Z), new(heli.X, heli.Z)), 0.01f);
                pilot.Press(Key.M);
                Assert.True(Shows(HudNames.HeliPanel) && !Shows(HudNames.Joystick));

                // The map is opened in flight, but the player gets out and dies while it is open.
                // Closing must therefore bring back the controls for walking and not those that
                // were hidden at the opening.
                pilot.Press(Key.M);
                VehicleManager.Instance.cur_heli!.GetOut();
                pilot.Wait(1);
                Avatar.Suffer(500, "Fall Damage");
                pilot.Frames(2);
                Assert.False(MapZoom.IsOpen || Shows(HudNames.HeliPanel));
                Assert.True(Shows("DeathPanel") && Shows(HudNames.GeneralPanel) && Shows(HudNames.Joystick));
            }
        );
    }

    [Fact]
    public void ThePlayerRunsWhileShiftIsHeldAndTheRunButtonIsLitOnlyThen() =>
        Alone.Play(
            pilot => pilot.PlayOffline(),
            pilot =>
            {
                var button = GuiManager.Instance.runButton.Require<Image>();
                // Taken before any key is pressed, as the colour that the others are compared
                // with.
                var unlit = button.Color;
                pilot.Holding(Key.Shift, () => pilot.Wait(0.5));
                // Shift has been released by now, so the run must be over; the check inside the
                // next hold covers the time while it is down.
                pilot.Expect(!Avatar.player_controller.run && button.Color == unlit, button.Color);
                pilot.Holding(
                    Key.Shift,
                    () =>
                    {
                        pilot.Wait(0.5);
                        pilot.Expect(Avatar.player_controller.run && button.Color != unlit, button.Color);
                    }
                );
                // The button on screen starts a run without any key.
                pilot.Click(HudNames.Run);
                pilot.Expect(Avatar.player_controller.run && button.Color != unlit, button.Color);
            }
        );

    [Fact]
    public void TenMinutesInARoomPayAcrossARespawn()
    {
        using var game = new Playtest();
        var ada = game.Start("Ada");
        game.Play(
            ada,
            pilot =>
            {
                pilot.PlayOffline("Creative");
                pilot.Wait(20);
                pilot.Click("RespawnNow");
            }
        );
        // Longer frames make the long stretch cheaper to play: 570 seconds take 5700 of them.
        game.FrameLength = 0.1f;
        game.Run(570);
        // About 590 seconds have passed in the room, and nothing may be paid yet.
        Assert.False(ada.Get(() => Reads("+50 Coins")));
        var coins = ada.Get(() => Wallet.Coins);
        // Ten minutes are over within these 12 seconds only if the 20 seconds before the respawn
        // still count. A clock that started afresh would pay too late.
        game.Until(
            ada,
            () => Reads("+50 Coins") && Reads("+10 XP") && GuiManager.Instance.CoinText.Value == $"{coins + 50}",
            seconds: 12
        );
    }

    [Fact]
    public void ControlsThatCannotDoTheirWorkSaySo()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.PlayOffline("Survival");
                var place = Position;
                pilot.Click("RespawnNow");
                pilot.Wait(0.5);
                // A refusal must both be shown and leave the player where he was.
                Assert.True(Reads("No respawning at will in this mode.") && Vector3.Distance(place, Position) < 0.1f);

                // The game runs here without a microphone.
                pilot.Click("Microphone");
                Assert.True(Reads("No microphone was found!"));
                // The failed attempt must leave nothing switched on, neither the button's state
                // nor the recording.
                Assert.False(GuiManager.Instance.mic || Avatar.voice.Records);
                Assert.Equal(GuiManager.Instance.micDeactivated, GuiManager.Instance.MicImage.Sprite);
            }
        );
    }
}
