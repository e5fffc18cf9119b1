/*
 * Builds the parts that report on the game: gauges, chat, the menu row, the match display and the
 * level-up plate. The static builders and MenuButtons return detached trees for Assemble to
 * attach, while HealthBar and HungerBar make components from gauges already in the root and so
 * must run later. Menu actions either go to the GuiManager or open a panel by name, and both are
 * resolved at the moment of the click.
 */
namespace Tinkerwild.Content.Hud;

/// <summary>What the HUD tells: bars, coins, chat, the match, and the row of menu buttons.</summary>
public sealed partial class HudTemplate
{
    /// <summary>
    /// The y value is the distance from the top. HealthBar and HungerBar take child 0 of a gauge as
    /// its fill, so nothing may be put ahead of it; the icon and label are appended after what Bar
    /// makes.
    /// </summary>
    private static SceneObject Gauge(string name, Sprite icon, Color color, float y, float max = 100) =>
        Bar(name, color, 220, 24, max)
            .Put(Anchor.TopLeft, 16, y)
            .WithChildren(Icon(icon, 18).Put(Anchor.Left, 6, 0), Label("", 18, edged: true));

    /// <summary>
    /// Gauges are 24 high and 28 apart, at 14, 42 and 70. Hunger and oxygen share the place at 70,
    /// and both start hidden.
    /// </summary>
    private static SceneObject Status()
    {
        // Kept in a local because LevelXPBar sits on this gauge and also needs the text inside it.
        var experience = Gauge("Experience", Glyphs.Star, Purple, 42);
        return Group(
            "Status",
            Gauge("Health", Glyphs.Heart, Color.Green, 14),
            experience.With(new LevelXPBar { lvlText = experience.GetInChildren<Text>()! }),
            Gauge("Hunger", Glyphs.Hunger, Orange, 70).Hidden(),
            Gauge(HudNames.OxygenBar, Glyphs.Oxygen, Water, 70).Hidden(),
            Coins(out _).Put(Anchor.TopLeft, 248, 14)
        );
    }

    private HealthBar HealthBar() =>
        new()
        {
            slider = Part<Slider>("Health"),
            fillBar = this["Health"].Children[0].Require<Image>(),
            healthText = Part<Text>("Health"),
        };

    /// <summary>
    /// The gauge is hidden at this point, so the parts are found only because Part includes
    /// inactive objects.
    /// </summary>
    private HungerBar HungerBar() =>
        new()
        {
            slider = Part<Slider>("Hunger"),
            fillBar = this["Hunger"].Children[0].Require<Image>(),
            hungerText = Part<Text>("Hunger"),
            fullColor = Orange,
            fiftyPercentColor = Gold,
            twentPercentColor = Red,
        };

    /// <summary>
    /// The ChatLines screen has number 7 and the Dialogs screen 6; keep this one higher, or the
    /// lines drop behind the dialogs. The input field stays outside that screen.
    /// </summary>
    private static SceneObject Chat()
    {
        var field = Field("ChatInput", "Say something", 220, out var input, length: 120)
            .Put(Anchor.TopLeft, 16, 400)
            .On(Key.Enter);
        field.Require<Image>().Color = Ink.Glass;
        // The box is emptied before the message goes out; the text is not lost, since line already
        // holds it.
        input.Submitted = line =>
        {
            input.Value = "";
            Hud.SendMessageChat(line);
        };
        // The anchor runs from (0, 1) to (1, 1), so the list spans the window's width along one
        // edge, and the clipping 400 by 260 window bounds what shows as it grows. Registry finds
        // it under the name "Chat".
        var lines = Growing("Chat").Put(new Anchor(Vector2.UnitY, Vector2.One)).Inset(2);
        // The lines stand in front of the dialogs, whose dimming would hide a warning about them.
        return Group(
            "Talk",
            Screen("ChatLines", 7)
                .WithChildren(
                    new SceneObject(
                        "ChatWindow",
                        new Widget
                        {
                            Anchor = Anchor.TopLeft,
                            Offset = new(16, 132),
                            Size = new(400, 260),
                            Clips = true,
                        }
                    ).WithChildren(lines)
                ),
            field
        );
    }

    /// <summary>
    /// Where two actions are joined with +, they run in order: the player list and the saves are
    /// refreshed after their panel is made active, and the microphone permission is requested
    /// before the toggle. An exception in the first would stop the second. The score and loadout
    /// buttons have no click action and carry a VirtualButton instead.
    /// </summary>
    private SceneObject MenuButtons()
    {
        const float Size = 44;
        // The same instance is attached to the view button and handles its click, and Registry
        // fetches it from there.
        var view = new ThirdPersonToggle();
        var row = Row(
                580,
                Size,
                1,
                IconButton("ScoreButton", Glyphs.Trophy, Size, null)
                    .With(new VirtualButton(Controls.Score))
                    .On(Key.Tab)
                    .Hidden(),
                IconButton("LoadoutButton", Glyphs.Gun, Size, null).With(new VirtualButton(Controls.Loadout)).Hidden(),
                IconButton(HudNames.Emotes, Glyphs.Emote, Size, () => this["EmoteList"].Active ^= true),
                IconButton(HudNames.ViewSwitch, Glyphs.Eye, Size, view.ToggleThirdPersomCamera).With(view).On(Key.F),
                IconButton("Map", Glyphs.Map, Size, () => Hud.MapEnable()).On(Key.M),
                IconButton(
                    "PlayersButton",
                    Glyphs.Players,
                    Size,
                    Opens("Players") + (() => Hud.UpdatePlayerListPanel())
                ),
                IconButton(
                    "Microphone",
                    Glyphs.MicOff,
                    Size,
                    (Action)GetAndroidPerms.RequestMic + (() => Hud.ToggleMic())
                ),
                IconButton("MuteAll", Glyphs.SpeakerOn, Size, () => Hud.ToggleMuteAllPlayers()),
                IconButton(
                    "SaveWorld",
                    Glyphs.Save,
                    Size,
                    Opens("Save the world") + (() => Part<SavesList>("Save the world").GetListSaves())
                ),
                IconButton("RespawnNow", Glyphs.Respawn, Size, () => Hud.Respawn()).Out(out Button respawn),
                IconButton("SettingsButton", Glyphs.Settings, Size, Opens("Settings")),
                IconButton("ExitRoom", Glyphs.Exit, Size, Opens("Leave the room?"))
            )
            .Named("MenuButtons")
            .Put(Anchor.TopRight, -16, 14);
        // Set after the row because the button only comes out of the row expression. It gives a
        // refused press its own response instead of respawning.
        respawn.Refused = () => Hud.RespawnRefused();
        return row;
    }

    /// <summary>
    /// The plates take 56 + 90 + 56 = 202 of the 240 width, leaving 38 for gaps. Registry fetches
    /// the text inside each plate by the plate's name, so these labels are only starting values.
    /// </summary>
    private static SceneObject MatchDisplay() =>
        Row(
                240,
                40,
                0.5f,
                Plate("RedKills", Ink.Danger, 56, 40).WithChildren(Label("0", 26)),
                Plate("MatchClock", Ink.Glass, 90, 40).WithChildren(Label("5:00", 26)),
                Plate("BlueKills", Ink.Info, 56, 40).WithChildren(Label("0", 26))
            )
            .Named("MatchDisplay")
            .Put(Anchor.Top, -100, 14)
            .Hidden();

    /// <summary>
    /// The children are built before the argument of With is evaluated, so the three texts handed
    /// out by the labels are assigned when LevelUpPanel takes them. Moving With ahead of
    /// WithChildren would not compile.
    /// </summary>
    private static SceneObject LevelUp() =>
        Plate("LevelUp", Ink.Panel, 330, 110, 16, touch: true)
            .Put(Anchor.Top, 0, 72)
            .Hidden()
            .WithChildren(
                Label("", 30, 300, color: Ink.Coin).Put(Anchor.Top, 0, 8).Out(out Text level),
                Row(
                        310,
                        44,
                        0.5f,
                        Icon(Glyphs.Coin, 26),
                        Label("", 22, 50, 0).Out(out Text coins),
                        Icon(Glyphs.Heart, 24, Red),
                        Label("", 22, 30, 0).Out(out Text health),
                        TextButton("Collect", 120, 42, () => Hud.CollectLvlUpReward(), Ink.Go)
                    )
                    .Put(Anchor.Bottom, 0, -12)
            )
            .With(
                new LevelUpPanel
                {
                    levelText = level,
                    coinRewardText = coins,
                    bonusHealthRewardText = health,
                }
            );
}
