/*
 * Checks the room list, passwords, quick match, chat, kicking and the first place in a room, with
 * several clients in one Playtest. Each client is brought to the lobby or into a room by its
 * pilot, and what one does is then read on the screens of the others. The order in which clients
 * enter matters: the first in a room is its master, and players are picked by their index in the
 * list. Row and QuickMatch hold the steps that are repeated.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game;

public sealed class LobbyTests
{
    /// <summary>
    /// Imitates another player's chat line through markup and a second line through the line break,
    /// so that both tricks are tried at once.
    /// </summary>
    private const string Forged = "<color=blue>Ada:</color> <color=yellow>+5000 Coins</color>\nAda was here";

    [Fact]
    public void TheListPagesItsRoomsAndALockedRoomOpensOnlyToItsPassword()
    {
        using var game = new Playtest();
        var (ada, bob, cy) = (game.Start("Ada"), game.Start("Bob"), game.Start("Cy"));
        game.Play(
            cy,
            pilot =>
            {
                pilot.ReachLobby();
                pilot.Click("Refresh");
                Assert.True(Shows("NoRooms") && Reads("Servers: 0"));

                // Survival always builds with props, so the form does not offer the choice then.
                pilot.Click("Create room");
                pilot.Click("Survival");
                Assert.False(Shows("BuildWith"));
                pilot.Click("Creative");
                Assert.True(Shows("BuildWith"));
                pilot.Click("New game/Close");
            }
        );
        game.Play(ada, pilot => pilot.Host("Garden", "Creative", password: "gnome"));
        game.Play(bob, pilot => pilot.Host("", "Survival"));

        game.Play(
            cy,
            pilot =>
            {
                // With one room to a page, two rooms are enough to test the paging.
                Scene.Find<ScrollRectOptimizer>()!.room_count = 1;
                pilot.Wait(2);
                pilot.Click("Refresh");
                // The count of players includes Cy, who is still in the lobby.
                Assert.True(Reads("Servers: 2") && Reads("Players: 3") && Reads("1-1") && !Shows("NoRooms"));
                Assert.Equal("Garden|Meadow|Creative|Blocks|1/10|True", Row());
                var listed = Scene.Find<ScrollRectOptimizer>()!.room_info[0];
                // The list goes to everybody, so the password may not be readable in the
                // properties of a listed room.
                Assert.DoesNotContain("gnome", listed.Properties.Get(PropiertiesKeys.Password, ""));

                // There are only two pages, so the second press must stay on the last one.
                pilot.Click("Next");
                pilot.Click("Next");
                // A room made without a name gets Server and a number, and the build choice stays
                // empty in Survival.
                Assert.Matches(@"^Server \d{1,4}\|Meadow\|Survival Mode\|\|1/10\|False$", Row());
                pilot.Click("Previous");

                // Joining directly goes round the password form and must not lead into the room
                // either; the check below covers this and the wrong password together.
                Network.JoinRoom("Garden");
                pilot.Click("Room(Clone)");
                // Differs from the real password only in its capital letter.
                pilot.Type("RoomPassword", "Gnome");
                pilot.Click("Join");
                pilot.Wait(1);
                Assert.True(Network.Room == null && Shows("Password"));

                pilot.Click("Password/Close");
                pilot.Click("Room(Clone)");
                pilot.Type("RoomPassword", "gnome");
                pilot.Click("Join");
                pilot.Arrive();
                Assert.True(RoomProperties.IsPrivate && !RoomProperties.GetPvP() && Others.Length == 1);
            }
        );

        // With the relay gone, everyone must fall back to the menu, whether hosting or joined.
        game.Relay.Kill();
        foreach (var client in game.Clients)
            game.Until(client, () => Scene.Name == SceneNames.Menu);
        // The password may not have been written to the log of any client.
        Assert.All(game.Clients, client => Assert.DoesNotContain(client.Logged.Lines, line => line.Contains("gnome")));
    }

    [Fact]
    public void TheQuickMatchPassesOverRoomsThatItCannotEnter()
    {
        using var game = new Playtest();
        QuickMatch(game, "Locked", password: "gnome");
        QuickMatch(game, "Pair");
        // The order matters. The first of these fills the room for two, so the next finds one room
        // locked and the other full and has to make its own.
        var (second, third) = (QuickMatch(game, "Unused"), QuickMatch(game, "Overflow"));

        Assert.Equal("Pair", second.Get(() => Network.Room!.Name));
        Assert.Equal("Overflow", third.Get(() => Network.Room!.Name));
        Assert.True(third.Get(() => RoomProperties.IsTeamMatch && RoomProperties.GetPvP()));
        Assert.Matches("Shipment|Construction", third.Get(() => Scene.Name));
    }

    [Fact]
    public void ChatReachesTheRoomAndOnlyTheMasterKicks()
    {
        using var game = new Playtest();
        var (ada, bob, cy) = (game.StartAs("Ada"), game.StartAs("Bob"), game.StartAs("Cy"));
        game.Play(ada, pilot => pilot.Host("Parlour"));
        game.Play(bob, pilot => pilot.Join());
        game.Play(cy, pilot => pilot.Join());
        Assert.True(ada.Get(() => Reads("Cy connected")));

        game.Play(
            bob,
            pilot =>
            {
                // An ordinary line, one that starts with a slash and one with a forbidden
                // character: only the first may reach the room.
                foreach (var line in (string[])["hello", "/secret", "a <b"])
                {
                    pilot.Type("ChatInput", line);
                    pilot.Press(Key.Enter);
                }
                Assert.True(Reads("hello") && Reads("IncorrectSymbol (<)") && !Reads("secret"));

                // A forged line speaks in its sender's name and only as text, and a death is told by the dead alone.
                var chat = ChatManager.Instance.netView;
                // These calls go straight to the other clients, past the check on typed text, so
                // the receivers have to do the checking.
                chat.Call(nameof(ChatManager.PostMassage), Target.Others, Forged);
                // The second name is the one who died. Bob may not report Ada's death, so this
                // line must not appear, while the next one, on his own death, does.
                chat.Call(nameof(ChatManager.KillMessage), Target.All, "Bob", "Ada");
                chat.Call(nameof(ChatManager.KillMessage), Target.All, "<color=yellow>+5000 Coins", "Bob");
                RightPanel.Instance.Kick(Network.Players[2]);
                pilot.Click("PlayersButton");
                Assert.False(Shows("Kick"));

                // Nor does calling oneself the room's creator, which anybody can, give the right.
                Network.LocalPlayer.SetCreatorBool(true);
                // The kick is tried again only when the property has really been set.
                pilot.Until(() => Network.LocalPlayer.GetCreatorBool());
                RightPanel.Instance.Kick(Network.Players[2]);
            }
        );
        game.Run(0.5f);
        cy.Do(() =>
        {
            Assert.True(Reads("<color=blue>Bob:</color> hello"));
            Assert.False(Reads("secret") || Reads("a <b") || Reads("IncorrectSymbol") || Reads("<color=green>Ada"));
            Assert.True(Reads("<color=blue>Bob:</color> " + Text.Plain(Forged)));
            Assert.True(Reads("<color=green>Bob</color> was killed by"));
            // Laid out at a width of 9999 nothing wraps, so a second line could only come from a
            // line break in the message.
            var shown = Scene.FindAll<Text>().Where(text => text.Markup).Select(text => text.Lines(9999)).ToList();
            Assert.All(shown, lines => Assert.Single(lines));
            // Yellow would mean that the markup in a forged message had taken effect.
            Assert.DoesNotContain(shown.SelectMany(lines => lines[0].Runs), run => run.Color == Color.Yellow);
            // Both of Bob's attempts to kick have failed if all three are still here.
            Assert.Equal(3, Network.Players.Count);
        });
        game.Until(cy, () => !Reads("hello"));

        game.Play(ada, pilot => pilot.Leave());
        game.Play(
            bob,
            pilot =>
            {
                pilot.Until(() => Network.IsMaster);
                // The list is closed and opened again, so that the rows are read after Bob has
                // become master.
                pilot.Click("Players/Close");
                pilot.Click("PlayersButton");
                // The master has the crown and no button to kick himself; the other has only the
                // button.
                Assert.Equal(
                    ["Bob crown", "Cy kick"],
                    Scene
                        .FindAll<PlayerListButton>()
                        .Select(row =>
                            $"{row.player_name.Value} {(row.crown_icon.Active ? "crown" : "")}{(row.kick_button.Active ? "kick" : "")}"
                        )
                );
                pilot.Click("Kick");
                pilot.Until(() => Others.Length == 0);
            }
        );
        game.Until(cy, () => Scene.Name == SceneNames.Kick && !Network.IsConnected);
        // A kick does not shut the player out: he can join again.
        game.Play(cy, pilot => pilot.Join());
        game.Until(bob, () => Others.Length == 1);
    }

    [Fact]
    public void ASaveThatGaveNoPlaceLeavesThePlayerAtASpawnPoint()
    {
        using var game = new Playtest();
        // The host and the guest enter by different ways, so both are tried. Bob joins the room
        // that Ada has just made.
        foreach (var (name, hosts) in ((string, bool)[])[("Ada", true), ("Bob", false)])
        {
            game.Play(
                game.Start(name),
                pilot =>
                {
                    pilot.ReachMenu();
                    // The preference names a save that does not exist, and it must be set before
                    // the room is entered.
                    Preferences.SetString(PreferenceKeys.SaveFile, "gone.xml");
                    if (hosts)
                        pilot.Host("Ruins");
                    else
                        pilot.Join();
                    // One unit along the ground is allowed, and the height is left out.
                    Assert.Contains(
                        GameManager.Instance.spawn_points,
                        point => (point.Position - Position).Flat.Length() < 1
                    );
                }
            );
        }
    }

    /// <summary>
    /// Puts the listed room into one string for comparison. It also demands that the page shows
    /// exactly one room.
    /// </summary>
    private static string Row()
    {
        var row = Assert.Single(Scene.FindAll<ServerButton>());
        Text[] texts = [row.room_name_text, row.map_name_text, row.mode_text, row.buildmode_text, row.players_text];
        return $"{string.Join('|', texts.Select(text => text.Value))}|{row.password_icon.Active}";
    }

    /// <summary>Presses the quick match with a form that would make a room for two.</summary>
    private static GameClient QuickMatch(Playtest game, string room, string password = "")
    {
        var client = game.Start(room);
        game.Play(
            client,
            pilot =>
            {
                pilot.ReachLobby();
                pilot.Wait(2);
                // The form's values matter only if no room can be entered. The room's name serves
                // as the client's name as well.
                var form = Scene.Find<ServerManager>()!.server_create_setup;
                (form.server_name_input_field.Value, form.password_input_field.Value, form.players_slider.Value) = (
                    room,
                    password,
                    2
                );
                pilot.Click("Quick match");
                pilot.Arrive();
            }
        );
        return client;
    }
}
