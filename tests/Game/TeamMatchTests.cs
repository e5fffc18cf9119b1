/*
 * Plays whole team matches between simulated clients in one Playtest, checking rounds, scores, pay
 * and clocks as each client sees them. Enter takes a client through the lobby into the match, and
 * the order of entry matters: sides are dealt alternately and the second arrival is what starts a
 * round. Until waits for a state on one client, Play scripts its pilot, and Do and Get run code on
 * it. Match, Network and GuiManager are read inside delegates handed to a client, so each answer
 * is that client's own view.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game;

public sealed class TeamMatchTests
{
    /// <summary>
    /// Looked up again at every use, so that a delegate gets the instance of the client it is
    /// running on.
    /// </summary>
    private static MiniGameManager Match => MiniGameManager.Instance;

    [Fact]
    public void AMatchGoesRoundWithALateJoinerAndALeavingMaster()
    {
        using var game = new Playtest { Relay = { Delay = 0.04 } };
        var ada = Enter(game, "Ada");
        // One player is below the minimum of two, so Ada must be kept waiting without an avatar.
        game.Until(ada, () => Reads("1/2 Players Needed To Start...") && GameManager.Avatar == null);
        var bob = Enter(game, "Bob");
        game.Until(bob, () => GameManager.Avatar != null);
        Kill(game, killer: bob, victim: ada);

        // Tuple elements are evaluated left to right, so Cy enters before Dee; the expected order
        // of sides depends on it.
        var (cy, dee) = (Enter(game, "Cy"), Enter(game, "Dee"));
        // Dee entered after the kill, so a blue total of 1 and a clock already below 299 must have
        // reached her from the running match.
        game.Until(dee, () => Others.Length == 3 && Match.blueteam_totalkills == 1 && Match.matchTimeLeft < 299);
        Assert.Equal("red blue red blue", dee.Get(Sides));
        game.Play(
            ada,
            pilot =>
            {
                // Ada is still dead from the kill above, so the weapon is chosen before she
                // respawns and must be in her hands afterwards.
                pilot.Click("LoadoutButton");
                pilot.Click("Loadout/Sniper");
                pilot.Click("Loadout/Close");
                pilot.Wait(2);
                pilot.Click("DeathPanel/Respawn");
                pilot.Wait(0.5);
                Assert.Contains(
                    "Sniper",
                    Avatar.weapon_manager.local_weapons[Avatar.weapon_manager.current_local_weapon].Object.Name
                );
                Assert.Contains(
                    Match.minigame_setup.spawns_point_red,
                    point => Vector3.Distance(point.Position, Position) < 2
                );
            }
        );
        game.Play(
            cy,
            pilot =>
            {
                pilot.Click("ScoreButton");
                // The numbers are kills, then deaths: Ada was killed once, by Bob. Row order is
                // asserted too, with Cy above Ada although she entered first.
                Assert.Equal(["Cy 0 0", "Ada 0 1"], Rows(GuiManager.Instance.board.redteam_list_root));
                Assert.Equal(["Bob 1 0", "Dee 0 0"], Rows(GuiManager.Instance.board.blueteam_list_root));
                // Cy is not the master, so these calls, though sent to everyone, must change
                // nothing on any client. A restart would show as a blue total back at 0.
                Match.netView.Call(nameof(Match.FinishGame), Target.All, Team.red);
                Match.netView.Call(nameof(Match.WaitingToStart), Target.All);
                Match.netView.Call(nameof(Match.StartMiniGame), Target.All);
                pilot.Wait(0.5);
            }
        );
        Assert.All(
            game.Clients,
            client =>
                Assert.True(
                    client.Get(() => !Shows("MatchOver") && !Shows("Waiting") && Match.blueteam_totalkills == 1)
                )
        );

        // This drops the whole client, unlike the helper Kill, which only kills an avatar. Ada
        // also leaves game.Clients, and Bob takes over as master.
        game.Kill(ada);
        game.Until(bob, () => Network.IsMaster);
        AssertOneClockRuns(game, cy);
        // Set on Bob because he is now the master; the round then ends in about a second instead
        // of running out its minutes.
        bob.Do(() => Match.matchTimeLeft = 1);
        game.Until(
            dee,
            () => Reads("Blue Team Won!") && Reads("You recieved 100 coins!") && GameManager.Avatar == null
        );
        var eve = Enter(game, "Eve");
        game.Until(eve, () => Reads("Blue Team Won!") && Match.board.blueTeam_totalscore.Value == "1");
        // The purses are those of Bob, Cy, Dee and Eve. Blue won, so Bob and Dee have 100 more;
        // Eve came after the end and gets nothing.
        Assert.Equal([3100, 3000, 3100, 3000], Purses(game));

        game.Until(eve, () => GameManager.Avatar != null && Others.Length == 3, seconds: 20);
        Assert.Equal("red blue red blue", eve.Get(Sides));
        Assert.True(
            eve.Get(() => Match.blueteam_totalkills == 0 && Network.Players.All(player => player.GetKills() == 0))
        );
    }

    [Fact]
    public void AnEmptiedSideSendsEverybodyToWaitAndADrawPaysNobody()
    {
        using var game = new Playtest();
        var (ada, bob) = (Enter(game, "Ada"), Enter(game, "Bob"));
        game.Until(bob, () => GameManager.Avatar != null);
        game.Play(ada, pilot => pilot.Leave());
        // Bob alone is below the minimum, so the round must stop and the room's started flag must
        // clear, or Ada's return could not begin a new one.
        game.Until(bob, () => Reads("1/2 Players Needed To Start...") && !RoomProperties.GetGameStarted());

        game.Play(ada, pilot => pilot.Join());
        game.Until(ada, () => GameManager.Avatar != null);
        AssertOneClockRuns(game, ada);
        bob.Do(() => Match.matchTimeLeft = 1);
        game.Until(ada, () => Reads("Its A Draw!"));
        // Cy arrives while the result is showing, so he has no part in the round but must still
        // see it and be able to leave from it.
        var teamless = Enter(game, "Cy");
        game.Until(teamless, () => Reads("Its A Draw!"));
        Assert.Equal([3000, 3000, 3000], Purses(game));

        game.Play(
            teamless,
            pilot =>
            {
                pilot.Click("MatchOver/Leave");
                pilot.Until(() => Scene.Name == SceneNames.Menu);
            }
        );
    }

    [Fact]
    public void SlowFramesHoldBackNeitherTheMatchClockNorAPickupsCountdown()
    {
        using var game = new Playtest();
        var (ada, bob) = (Enter(game, "Ada"), Enter(game, "Bob"));
        game.Until(bob, () => GameManager.Avatar != null);
        ada.Do(() => Network.Instantiate(TemplatePaths.Coin, new Vector3(0, 1, 0), Quaternion.Identity));
        game.Run(1);
        // Bob reads both counters from his own copies, although Ada created the coin.
        var before = bob.Get(() => (Match.matchTimeLeft, Scene.Find<DestroyTime>()!.curTime));

        // Frames longer than the game lets one count are what a crowded machine gives.
        game.FrameLength = 0.5f;
        // At half a second a frame, 60 seconds take only 120 frames. If a frame counted for less
        // than its length, both counters would drop by less than the 59 required below.
        game.Run(60);
        var after = bob.Get(() => (Match.matchTimeLeft, Scene.Find<DestroyTime>()!.curTime));
        Assert.InRange(before.matchTimeLeft - after.matchTimeLeft, 59, 61);
        Assert.InRange(before.curTime - after.curTime, 59, 61);

        ada.Do(() => Match.matchTimeLeft = 2);
        game.Until(bob, () => Reads("Its A Draw!"));
        // The clock has to stop at zero on both clients and not run on below it.
        Assert.All(
            game.Clients,
            client => Assert.Equal("0:00", client.Get(() => GuiManager.Instance.matchTimer.Value))
        );
    }

    private static GameClient Enter(Playtest game, string name)
    {
        var client = game.StartAs(name);
        game.Play(
            client,
            pilot =>
            {
                pilot.ReachLobby();
                pilot.Click("Quick match");
                pilot.Arrive();
            }
        );
        return client;
    }

    private static void Kill(Playtest game, GameClient killer, GameClient victim)
    {
        // Others[0] is taken to be the victim, so this helper suits only a match with exactly one
        // other avatar.
        game.Until(killer, () => Others.Length == 1);
        killer.Do(() => Damage.Send(Others[0].netView, 500, Network.LocalPlayer.Nickname));
        game.Until(victim, () => Reads("was killed by"));
    }

    private static void AssertOneClockRuns(Playtest game, GameClient watcher)
    {
        var before = watcher.Get(() => Match.matchTimeLeft);
        game.Run(5);
        // One clock takes about 5 off in 5 seconds; two running together would take 10, and none
        // would take 0.
        Assert.InRange(before - watcher.Get(() => Match.matchTimeLeft), 4, 6);
    }

    private static string Sides() => string.Join(' ', Network.Players.Select(player => player.GetTeam()));

    /// <summary>Each client's coins, which its HUD must show too.</summary>
    private static IEnumerable<int> Purses(Playtest game) =>
        game.Clients.Select(client =>
        {
            // The query is lazy, so the HUD is checked only when a caller enumerates the result.
            var (coins, shown) = client.Get(() => (Wallet.Coins, GuiManager.Instance.CoinText.Value));
            Assert.Equal($"{coins}", shown);
            return coins;
        });

    /// <summary>
    /// A row whose texts are "Ada", "0" and "1" becomes "Ada 0 1".
    /// </summary>
    private static IEnumerable<string> Rows(SceneObject list) =>
        list.Children.Select(row => string.Join(' ', row.GetAllInChildren<Text>().Select(text => text.Value)));
}
