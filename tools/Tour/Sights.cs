/*
 * Takes one player through scenes whose result is mainly judged by eye: maps, graphics levels,
 * camera positions, an explosion and item icons. Each public method is a whole scenario that
 * drives the game through the pilot and leaves numbered screenshots. Where a picture alone would
 * not show a failure, the code also checks numbers, such as how much of the image changed or how
 * far a prop moved. The scenarios change settings, money and scene objects freely, so steps within
 * one depend on the state left by those before.
 */
using Tinkerwild.Content.Hud.Theme;
using Tinkerwild.Content.Scenes.Maps;
using Tinkerwild.Game.Lobby.Options;
using static Tinkerwild.Content.Hud.Theme.Ui;
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tour;

/// <summary>Scenarios that are there to be looked at.</summary>
public static class Sights
{
    /// <summary>
    /// A cell measures 100 by 96 and the grid 1272 by 712, so 12 columns and 7 rows fit, which
    /// makes 84, with 72 and 40 left over.
    /// </summary>
    private const int IconsPerSheet = 84;

    /// <summary>
    /// This is both the key of the scenario and the start of its file names, by which CompareLevels
    /// finds its pictures again.
    /// </summary>
    public const string GraphicsScenario = "graphics";

    /// <summary>The graphics levels as the options list them, from the lowest.</summary>
    private static readonly string[] levels = ["low", "medium", "high"];

    public static void Maps(Pilot pilot)
    {
        pilot.ReachMenu();
        // Adding the sum of all prices covers every map, however many of them have to be bought.
        Wallet.Add(MapCatalogue.All.Sum(map => map.Info.Price));
        foreach (var map in MapCatalogue.All.Select(map => map.Info))
        {
            pilot.PlayOffline(map: map.Scene);
            pilot.Shot($"{map.Scene}-spawn");
            // The camera's offset is scaled by this: 32 puts it at (-16, 17.6, -32) and 85 at
            // (-42.5, 46.75, -85), so the direction stays the same and only the distance changes.
            var reach = map.Kind == MapKind.Arena ? 32 : 85;
            var camera = Scene.Add(
                new SceneObject("Overview", new Camera { Depth = 5, Mask = Layers.Visible }).At(
                    new Vector3(-0.5f, 0.55f, -1) * reach,
                    new Vector3(28, 26, 0)
                )
            );
            pilot.Shot($"{map.Scene}-above");
            // The overview camera has to go before the night picture, which is taken from the
            // player's own view.
            camera.Destroy();
            Avatar.god = true;
            Nightfall(pilot);
            pilot.Shot($"{map.Scene}-night");
            pilot.Leave();
        }
    }

    /// <summary>The spawn point and the meadow from above, at each graphics level.</summary>
    public static void Graphics(Pilot pilot)
    {
        pilot.PlayOffline();
        CompareLevels(pilot, "spawn", shadowNear: true);
        Scene.Add(
            new SceneObject("Overview", new Camera { Depth = 5, Mask = Layers.Visible }).At(
                new Vector3(-0.5f, 0.55f, -1) * 85,
                new Vector3(28, 26, 0)
            )
        );
        // The overview camera is still in the scene, so this second comparison looks from above.
        CompareLevels(pilot, "above", shadowNear: false);
    }

    /// <summary>
    /// One picture at each level with no frame between them, so that only the level changes it. Medium adds shadows to
    /// low, which from high above lie too far away to show; high grades the whole picture more strongly, ripples the
    /// water and darkens the corners.
    /// </summary>
    private static void CompareLevels(Pilot pilot, string spot, bool shadowNear)
    {
        // The index is the level handed to the settings, so the order of the names must follow the
        // order of the options.
        foreach (var (level, name) in levels.Index())
        {
            Settings.SetGraphic(level);
            pilot.Shot($"{spot}-{name}");
        }
        // The pictures are read back from disk, so all three must have been taken first.
        var (low, medium, high) = (Shot(levels[0]), Shot(levels[1]), Shot(levels[2]));
        var (finer, finest, corners) = (
            Pictures.Changed(low, medium),
            Pictures.Changed(medium, high),
            Pictures.DarkerCorners(medium, high)
        );
        Console.WriteLine(
            $"{spot}: low to medium changes {finer:P0} of the picture, medium to high {finest:P0}, "
                + $"and darkens the corners by {corners:0.#} levels"
        );
        // From above this passes whatever the share is; at the spawn point more than 0.5% of the
        // picture must change.
        pilot.Expect(!shadowNear || finer > 0.005, $"{finer:P1}");
        pilot.Expect(finest > 0.05, $"{finest:P1}");
        pilot.Expect(corners > 5, $"{corners:0.#}");

        // Earlier runs may have left pictures with the same name, so the newest one is taken.
        string Shot(string level) => Pictures.Latest(GraphicsScenario, $"{spot}-{level}");
    }

    /// <summary>Turns the third-person camera round a player who stands at a trunk, then with a wall at the back.</summary>
    public static void Camera(Pilot pilot)
    {
        pilot.PlayOffline();
        var tree = Scene
            .FindAll<Destructable>()
            .Where(found => found.Object.Name.Contains("Tree"))
            .MinBy(found => (found.Transform.Position - Position).Length())!;
        pilot.Teleport(tree.Transform.Position with { Y = Position.Y } + new Vector3(0.9f, 0, 0));
        TurnRound(pilot, "trunk");
        pilot.Leave();

        Wallet.Add(MapCatalogue.All.Sum(map => map.Info.Price));
        pilot.PlayOffline(map: "City");
        // Sixteen rays at steps of 22.5 degrees cover the full circle around the player. A ray
        // that meets nothing solid within 40 yields null, which OfType drops, and the nearest hit
        // is kept.
        var wall = Enumerable
            .Range(0, 16)
            .Select(step => Quaternion.Euler(0, step * 22.5f, 0) * Vector3.Forward)
            .Select(way =>
                PhysicsWorld.Raycast(Position, way, 40, out var hit, Layers.Solid, triggers: false)
                    ? hit
                    : (RayHit?)null
            )
            .OfType<RayHit>()
            .MinBy(hit => hit.Distance);
        // Moving 0.4 along the normal places the player just in front of the surface instead of
        // inside it.
        pilot.Teleport(wall.Point + wall.Normal * 0.4f);
        TurnRound(pilot, $"wall");
    }

    /// <summary>Sets off a barrel among furniture and more barrels, and looks at what it threw.</summary>
    public static void Blast(Pilot pilot)
    {
        pilot.PlayOffline();
        var at = (Position + Vector3.Forward * 10) with { Y = 0.6f };
        foreach (
            var (name, offset) in new[]
            {
                ("Barrel2", Vector3.Zero),
                ("PropBed1", new Vector3(0, 0, 1.4f)),
                ("PropChair1", new Vector3(1.2f, 0, 0)),
                ("Barrel3", new Vector3(-1.2f, 0, 0)),
                ("Barrel3", new Vector3(-1.2f, 1.3f, 0)),
                ("Crate0", new Vector3(2.5f, 0, 0)),
            }
        )
            Network.Instantiate(TemplatePaths.Props + name, at + offset, Quaternion.Identity);
        // The props need time to settle, or their own falling would later count as a push from the
        // blast.
        pilot.Wait(3);
        var props = Scene.FindAll<Prop>().ToList();
        // Positions are copied out now, in the same order as the props, so that Zip can pair each
        // prop with its old place after the shot.
        var before = props.Select(prop => prop.Transform.Position).ToList();
        pilot.Take("Weapons", "AK47");
        pilot.FirstPerson();
        pilot.Teleport(at + new Vector3(0, 0.7f, -8));
        pilot.LookAt(at + Vector3.Up * 0.2f);
        pilot.Shot("blast-before");
        pilot.Fire(1);
        pilot.Wait(3);
        pilot.Shot("blast-after");
        var pushed = props
            .Zip(before)
            .Where(pair => pair.First.Exists())
            .Select(pair => (pair.First.Object.Name, Vector3.Distance(pair.First.Transform.Position, pair.Second)))
            .ToList();
        // Exactly three of the noted props must still exist, and each must have moved more than
        // 0.2. Destroyed ones were filtered out above because they have no position left to
        // compare.
        pilot.Expect(pushed.Count == 3 && pushed.All(prop => prop.Item2 > 0.2f), string.Join(", ", pushed));
    }

    private static void TurnRound(Pilot pilot, string name)
    {
        // The keys are pressed only when the mode is off, since Camera calls this twice and the
        // second call may find both modes already on.
        if (!ThirdPersonToggle.ThirdPersonMode)
            pilot.Press(Key.F);
        if (!Devices.MouseLook)
            pilot.Press(Key.MouseRight);
        for (var turn = 0; turn < 8; turn++)
        {
            // The motion is spread over frames, 10 times 30, so the camera swings 300 units
            // between pictures and not in one jump.
            for (var i = 0; i < 10; i++)
            {
                Devices.FeedMotion(new Vector2(30, 0));
                pilot.Frames(1);
            }
            pilot.Wait(0.3);
            pilot.Shot($"{name}-{turn}");
        }
    }

    public static void Gallery(Pilot pilot)
    {
        pilot.ReachMenu();
        // Each chunk fills one sheet, and the last may be smaller: 100 icons would give sheets of
        // 84 and 16.
        foreach (var paths in Assets.Paths<Sprite>(Item.IconFolder).Chunk(IconsPerSheet))
        {
            var cells = paths
                .Select(Assets.Load<Sprite>)
                .Select(icon =>
                    Node("Cell", 100, 96)
                        .WithChildren(
                            Icon(icon, 80).Put(Anchor.Top),
                            Label(ItemNames.Readable(icon.Name), 13, 100).Put(Anchor.Bottom)
                        )
                );
            var sheet = Scene.Add(
                Screen("Sheet", 30).WithChildren(Plate("Paper", Ink.Plain, radius: 0), Grid(1272, 712, cells))
            );
            pilot.Frames(1);
            pilot.Shot("icons");
            // Without this, the next sheet would be added while the old one is still in the scene.
            sheet.Destroy();
        }
    }

    private static void Nightfall(Pilot pilot)
    {
        var sky = Scene.Find<SkyManager3>()!;
        // Moving nightfall to the present hour saves waiting for the day to pass. The wait that
        // follows gives the sky time to change before the check.
        sky.night_time = sky.CurrentTime;
        pilot.Wait(22);
        pilot.Expect(sky.night);
    }
}
