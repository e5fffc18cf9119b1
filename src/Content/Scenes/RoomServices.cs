/*
 * Provides the objects that a room needs whatever its map, plus the screen shown to a removed
 * player. Create takes the size of the map only to pass it to WorldMap, which derives three zoom
 * levels from it and ties them to a MapZoom component and its buttons.
 */
namespace Tinkerwild.Content.Scenes;

/// <summary>The scene objects that serve a room in any map: chat, lists, weather and the world map.</summary>
public static class RoomServices
{
    public static IEnumerable<SceneObject> Create(float mapSize)
    {
        // Kept in a variable because Weather needs it twice, as the effect to control and as its
        // child; it starts hidden.
        var rain = Effects.Rain().Hidden();
        return
        [
            new SceneObject("Chat", new NetworkView(), new ChatManager()),
            new SceneObject("PlayerList", new NetworkView(), new RightPanel { player_button = ListRows.Player }),
            new SceneObject("Scores", new ScoreManager { player_button_prefab = ListRows.Score }),
            new SceneObject("Mechanisms", new MechanismManager { sign_colors = BlockTemplates.SignColors }),
            new SceneObject("Weather", new NetworkView(), new Weather { rainEffectParent = rain }).WithChildren(rain),
            WorldMap(mapSize),
        ];
    }

    /// <summary>
    /// A scene of its own: the labels stay up until the timer, set to 4, loads the next scene.
    /// </summary>
    public static IEnumerable<SceneObject> Kick() =>
        [
            Screen("Kick", 0)
                .With(new TimerToLoadScene { time = 4 })
                .WithChildren(
                    Plate("Backdrop", Ink.Panel, radius: 0),
                    Label("You were removed from the room", 40, 900).Put(Anchor.Centre, 0, -20),
                    Label("Returning to the menu...", 22, 600, color: Ink.Muted).Put(Anchor.Centre, 0, 36)
                ),
        ];

    private static SceneObject WorldMap(float size)
    {
        const float Height = 300;
        var map = new SceneObject("Map", new MapEnable()).Hidden();
        // Each level shows less ground than the one before. For a size of 220 the spans are 220,
        // 100 and 44. Only the widest camera starts visible, so the map first opens on the whole
        // area.
        var zoom = new MapZoom
        {
            map = map,
            CameraMinZoom = Overhead(size),
            CameraMidZoom = OverPlayer(size / 2.2f).Hidden(),
            CameraMaxZoom = OverPlayer(size / 5).Hidden(),
        };
        // M and Escape both close the map, while W and S zoom; the panel is modal because those
        // keys may have other uses during play.
        var controls = Screen("MapControls", 5)
            .With(new Panel { IsModal = true })
            .WithChildren(
                Column(
                        56,
                        190,
                        IconButton("CloseMap", Glyphs.Close, 56, zoom.OnClose, Ink.Danger)
                            .On(Key.M)
                            .With(new Hotkey(Key.Escape)),
                        IconButton("ZoomIn", Glyphs.Plus, 56, zoom.CameraZoomIn, Ink.Panel).On(Key.W),
                        IconButton("ZoomOut", Glyphs.Minus, 56, zoom.CameraZoomOut, Ink.Panel).On(Key.S)
                    )
                    .Put(Anchor.TopRight, -20, 20)
            );
        // MapZoom sits on the outer object and not on the hidden Map, so it stays active while the
        // map is closed.
        return new SceneObject("MapUI", zoom).WithChildren(
            map.WithChildren(zoom.CameraMinZoom, zoom.CameraMidZoom, zoom.CameraMaxZoom, controls)
        );

        // The closer views keep the player in the middle.
        static SceneObject OverPlayer(float span) =>
            Overhead(span).With(new follow_player { cameraHeight = Height, cameraDistance = 0 });

        // Turned by 90 to look straight down, with an orthographic view so that scale does not
        // change with the height of the ground.
        static SceneObject Overhead(float span) =>
            new SceneObject(
                "MapCamera",
                new Camera
                {
                    Depth = 10,
                    OrthographicHeight = span,
                    Mask = LayerMask.AllBut(Layers.FirstPersonWeapon, Layers.Sky),
                }
            ).At(Vector3.Up * Height, new Vector3(90, 0, 0));
    }
}
