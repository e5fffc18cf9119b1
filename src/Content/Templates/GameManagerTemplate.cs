/*
 * Builds the object that holds a room's managers: match, levels, vehicles, building, saving,
 * swimming sounds and the sky. `Create` makes the root first, because `Match` and the ride cameras
 * need it as an argument. `Match` also hangs its panels on that root, while `Progress` and
 * `DayAndNight` only return filled components.
 */
namespace Tinkerwild.Content.Templates;

/// <summary>The one object of a room that carries its rules.</summary>
public static class GameManagerTemplate
{
    /// <summary>
    /// Sets the length of all four level tables, so they always have an entry for the same levels,
    /// 0 to 49.
    /// </summary>
    private const int Levels = 50;

    public static SceneObject Create()
    {
        // Held in a variable because it is both a child of the root and the `scene_camera` of the
        // `GameManager`.
        var overview = new SceneObject("SceneCamera", AvatarTemplates.NewCamera(-1));
        var root = new SceneObject(TemplatePaths.GameManager) { Tag = Tags.GameManager }.WithChildren(overview);
        // The arguments are worked out before `With` receives them, so the panels are already on
        // the root when the components are added.
        return root.With(
            new NetworkView(),
            new SoundSource { Range = 0 },
            new GameManager
            {
                scene_camera = overview,
                canShootMask = Layers.Solid,
                rayHelperMask = Layers.Solid,
                fpsCameraMask = Layers.Visible,
            },
            Match(root),
            Progress(),
            new SwimmingSoundManager
            {
                swimmingSounds = Sfx.SwimStrokes,
                getInWaterSound = Sfx.Splash,
                drowningSound = Sfx.Drown,
                underwaterSound = Sfx.Underwater,
                underwaterHaze = Color.Hex(0x1b6a94),
            },
            new VehicleManager { car_camera = RideCameras.Chase(root), free_look_camera = RideCameras.Passenger(root) },
            new BuildManager
            {
                material = BlockTemplates.GhostMaterial,
                green_color = Lime.WithAlpha(0.5f),
                red_color = Red.WithAlpha(0.5f),
                mask = Layers.Solid,
                material_list = BlockMaterials.List,
            },
            new BuildSystem { layer = Layers.Solid, buildSound = Sfx.Build },
            new SaveAndLoad(),
            DayAndNight()
        );
    }

    /// <summary>
    /// Builds the waiting and end panels, both hidden, and gives the manager references to the
    /// texts it fills in. The `Out` calls pick those texts from the middle of the layout, so a
    /// label can be moved without touching the wiring.
    /// </summary>
    private static MiniGameManager Match(SceneObject root)
    {
        var waiting = Plate("Waiting", Ink.Panel, 560, 170, 18, touch: true)
            .With(new Panel())
            .Hidden()
            .WithChildren(
                Label("", 28, 520).Put(Anchor.Top, 0, 30).Out(out Text needed),
                TextButton("Leave", 200, 52, () => MiniGameManager.Instance.Leave(), Ink.Danger)
                    .Put(Anchor.Bottom, 0, -22)
            );
        // The leave button looks up `MiniGameManager.Instance` when pressed and not now, since the
        // manager is created only at the end of this method.
        var end = Plate("MatchOver", Ink.Panel, 820, 590, 18, touch: true)
            .Put(Anchor.Centre, 0, 20)
            .With(new Panel())
            .Hidden()
            .WithChildren(
                Label("", 40, 500, color: Ink.Coin).Put(Anchor.Top, 0, 14).Out(out Text winner),
                Coins(out var coins).Put(Anchor.TopRight, -16, 22),
                ListRows.Teams(out var board).Put(Anchor.Top, 0, 80),
                Label("", 22, 420, 0, Ink.Coin).Put(Anchor.BottomLeft, 36, -58).Out(out Text reward),
                Label("", 22, 420, 0).Put(Anchor.BottomLeft, 36, -24).Out(out Text countdown),
                TextButton("Leave", 200, 52, () => MiniGameManager.Instance.Leave(), Ink.Danger)
                    .Put(Anchor.BottomRight, -36, -26)
            );
        // Both panels share one screen, and it goes under the root so that they live and die with
        // the room's object.
        root.AddChild(Screen("Match", 4).WithChildren(waiting, end));
        return new MiniGameManager
        {
            endgame_panel = end,
            waiting_for_players_panel = waiting,
            board = board,
            whoWon = winner,
            game_starting_in_text = countdown,
            recieve_coins_in_text = reward,
            coincount_text = coins,
            waiting_for_players_text = needed,
        };
    }

    private static LevelXPSystem Progress()
    {
        // Calls the formula once per level, starting at 0, and the position in the array is the
        // level.
        static float[] PerLevel(Func<int, float> value) => [.. Enumerable.Range(0, Levels).Select(value)];
        // The XP table runs 0, 100, 300, 600 and on to 122500 at level 49, so each step costs 100
        // more than the last. Coins rise from 50 to 540. Level 0 gives no bonus health and the
        // other 49 give 2 each, 98 in all.
        return new LevelXPSystem
        {
            XPPerLvl = PerLevel(n => 50 * n * (n + 1)),
            CoinRewardPerLvl = PerLevel(n => 50 + 10 * n),
            HealthBonusPerLvl = PerLevel(n => n == 0 ? 0 : 2),
            XPRewardForKillingPlayerWithLvl = PerLevel(n => 20 + 2 * n),
            gainBonusHealthWithLevel = true,
            collectRewardSound = Sfx.Purchase,
            xPGainSound = Sfx.Experience,
            lvlUpSound = Sfx.LevelUp,
        };
    }

    private static SkyManager3 DayAndNight()
    {
        // Both fades pass through `dusk`, so sunrise and sunset share their middle colour.
        Color noon = new(0.58f, 0.61f, 0.68f),
            dusk = new(0.56f, 0.42f, 0.42f),
            midnight = new(0.2f, 0.24f, 0.38f);
        // Gives 21 colours. Entries 0 to 9 go from `from` towards dusk, entry 10 is exactly dusk
        // because 10 / 10 - 1 = 0, and entry 20 is exactly `to`. The halves therefore join without
        // a jump or a repeated colour.
        Color[] Fade(Color from, Color to) =>
            [
                .. Enumerable
                    .Range(0, 21)
                    .Select(i => i < 10 ? Color.Lerp(from, dusk, i / 10f) : Color.Lerp(dusk, to, i / 10f - 1)),
            ];
        // Night is set at 840 of a cycle of 1200, which is 70 percent of the way through. The two
        // fades run in opposite directions, so the night one ends on the colour where the day one
        // begins, and the other way round. Changing `noon` or `midnight` keeps them matched.
        return new SkyManager3
        {
            CycleDuration = 1200,
            night_time = 840,
            change_cycle_speed = 60,
            step_speed = 0.35f,
            DayNightTransitionInterval = 0.5f,
            day_param = new(Blue, Sky, Sky, Outdoors.Sunlight),
            night_param = new(
                Color.Hex(0x060a1e),
                Color.Hex(0x18244a),
                Color.Hex(0x0c1430),
                new Color(0.1f, 0.13f, 0.2f)
            ),
            NightTransitionColors = Fade(noon, midnight),
            DayTransitionColors = Fade(midnight, noon),
            DayTransitionSound = Sfx.Dawn,
            NightTransitionSound = Sfx.Dusk,
        };
    }
}
