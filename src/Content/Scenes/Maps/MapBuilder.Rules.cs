namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>The places and the managers that the rules look for in every map.</summary>
public sealed partial class MapBuilder
{
    private const float VoidWidth = 100_000;

    private readonly List<Transform> spawns = [],
        red = [],
        blue = [],
        pickups = [];
    private readonly List<SpawnThis> creatures = [];

    public Action<Atmosphere>? Air { get; init; }

    /// <summary>A place where players appear; in a team match only that team's do.</summary>
    public MapBuilder Spawn(double x, double z, double turn = 0, Team team = Team.none)
    {
        var point = Point(x, z, 1.1, turn);
        spawns.Add(point);
        (
            team == Team.red ? red
            : team == Team.blue ? blue
            : null
        )?.Add(point);
        return this;
    }

    /// <summary>Where coins and experience appear; a map needs at least five.</summary>
    public MapBuilder Pickups(params (double X, double Z)[] places)
    {
        pickups.AddRange(places.Select(place => Point(place.X, place.Z, 1.5, 0)));
        return this;
    }

    public MapBuilder Creature(string name, double x, double z)
    {
        creatures.Add(Point(x, z, 0.1, 0).Object.Add(new SpawnThis { NPCToSpawn = name }));
        return this;
    }

    /// <summary>The scenery alone, for a picture of the map.</summary>
    public IEnumerable<SceneObject> Scenery() => [terrain.Create(), .. roots];

    public IEnumerable<SceneObject> Build()
    {
        Air?.Invoke(Atmosphere.Current);
        Transform[] Side(List<Transform> own) => [.. own.Count > 0 ? own : spawns];
        return
        [
            .. Scenery(),
            .. Outdoors.Create(),
            // Wide enough that nothing flies past it: a flier that came down beyond would sink with its rider for good.
            new SceneObject(
                "The Void",
                new BoxCollider(new Vector3(VoidWidth, 60, VoidWidth)) { IsTrigger = true },
                new DeathCollider()
            )
            {
                Layer = Layers.Helper,
            }.At(Vector3.Down * 90),
            new SceneObject(
                "PlayerSpawner",
                new PlayerSpawner
                {
                    spawn_points = [.. spawns],
                    red_points = Side(red),
                    blue_points = Side(blue),
                }
            ),
            new SceneObject("Spawner", new Spawner { spawn = true, spawn_points = [.. creatures] }),
            new SceneObject("CoinSpawner", new NetworkView(), new CoinSpawnManager { spawn_points = [.. pickups] }),
            new SceneObject(
                "XPSpawner",
                new NetworkView(),
                new XPSpawnManager
                {
                    spawn_points =
                    [
                        .. pickups.Select(point =>
                            point.Object.AddChild(new SceneObject("Beside").At(Vector3.Right * 1.5f)).Transform
                        ),
                    ],
                }
            ),
            .. RoomServices.Create(size),
            new SceneObject("SpawnGameManager", new SpawnGameManager()).At(
                new Vector3(0, size * 0.22f, -size * 0.4f),
                new Vector3(30, 0, 0)
            ),
        ];
    }

    private Transform Point(double x, double z, double above, double turn)
    {
        Add(new SceneObject("Point").At(On(x, z, above), new Vector3(0, (float)turn, 0))).Reserve(x, z, 2.5);
        return roots[^1].Transform;
    }
}
