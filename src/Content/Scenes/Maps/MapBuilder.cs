namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>Composes a map on its terrain. Places are (x, z) on the ground; turns are degrees about the vertical.</summary>
public sealed partial class MapBuilder(Terrain terrain, float size)
{
    private readonly List<SceneObject> roots = [];
    private readonly List<(Vector2 At, float Radius)> taken = [];

    /// <summary>Seeded, so that every client builds the same map.</summary>
    private readonly Random random = new(7);

    /// <summary>The side of the square that is played in.</summary>
    public float Size => size;

    public Vector3 On(double x, double z, double above = 0) =>
        new((float)x, terrain.HeightAt((float)x, (float)z) + (float)above, (float)z);

    public MapBuilder Add(SceneObject thing)
    {
        roots.Add(thing);
        return this;
    }

    /// <summary>Fixed scenery of the map's own design. Ladder markers in it become ladders.</summary>
    public MapBuilder Model(Model model, double x, double z, double turn = 0, double above = 0, double scale = 1)
    {
        var scenery = Ladders.AddTo(model.Create(), model).At(On(x, z, above), new Vector3(0, (float)turn, 0));
        scenery.Transform.LocalScale = new Vector3((float)scale);
        return Add(scenery).Reserve(x, z, MathF.Min(model.Bounds.Size.Flat.Length() * (float)scale / 2, 20));
    }

    /// <summary>A prop of the catalogue as scenery; in survival a tree or rock in sight of a spawn point can be harvested.</summary>
    public MapBuilder Prop(string name, double x, double z, double turn = 0, double above = 0, double scale = 1)
    {
        if (!ForSurvivors || !NearSpawn(x, z, InSight) || Harvestables.Grown(name) is not { } harvestable)
            return Model(PropModels.All[name].Model, x, z, turn, above, scale);
        harvestable.Transform.LocalScale = new Vector3((float)scale);
        return Harvestable(harvestable, x, z, (float)turn);
    }

    /// <summary>Shapes given in world coordinates, such as roads and walls.</summary>
    public MapBuilder Shapes(Func<ModelBuilder, ModelBuilder> shapes) =>
        Add(shapes(new ModelBuilder()).Build("Scenery").Create());

    /// <summary>Keeps scattered things away from a spot.</summary>
    public MapBuilder Reserve(double x, double z, double radius)
    {
        taken.Add((new Vector2((float)x, (float)z), (float)radius));
        return this;
    }

    /// <summary>Calls back for up to that many free spots whose ground suits, with a random turn.</summary>
    public MapBuilder Scatter(int count, Func<Vector3, bool> suits, Action<float, float, float> place)
    {
        for (var tries = count * 40; count > 0 && tries > 0; tries--)
        {
            var spot = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * size;
            if (
                !suits(On(spot.X, spot.Y))
                || taken.Exists(other => Vector2.Distance(other.At, spot) < other.Radius + 1.5f)
            )
                continue;
            place(spot.X, spot.Y, random.Next(360));
            count--;
        }
        return this;
    }

    public MapBuilder Scatter(int count, Func<Vector3, bool> suits, params string[] props) =>
        Scatter(
            count,
            suits,
            (x, z, turn) => Prop(props[random.Next(props.Length)], x, z, turn, -0.1, 0.9 + random.NextDouble() * 0.5)
        );

    /// <summary>Trees, rocks and bushes to harvest, in the ratio 2:1:1.</summary>
    public MapBuilder Harvest(int count, Func<Vector3, bool> suits, params string[] trees) =>
        Scatter(
            count,
            suits,
            (x, z, turn) =>
                Harvestable(
                    random.Next(4) switch
                    {
                        0 => Harvestables.Rock($"Rock0{random.Next(1, 5)}"),
                        1 => Harvestables.Bush(),
                        _ => Harvestables.Tree(trees[random.Next(trees.Length)]),
                    },
                    x,
                    z,
                    turn
                )
        );

    /// <summary>A crafting table, a chest, a bench, a bush and something to eat, within about 6 m.</summary>
    public MapBuilder Camp(double x, double z)
    {
        Harvestable(Harvestables.Bush(), x - 2, z + 4, 0);
        return Add(Furniture.CraftingTable().At(On(x, z)))
            .Add(Furniture.Chest().At(On(x + 4, z)))
            .Add(Furniture.Bench().At(On(x - 4, z), new Vector3(0, 180, 0)))
            .Supply("Apple", x + 2, z + 4)
            .Reserve(x, z, 7);
    }

    /// <summary>A drop that comes back: "Apple", "Meat", "Hide" or "Supplies".</summary>
    public MapBuilder Supply(string drop, double x, double z) =>
        Add(new SceneObject("Supply", new ReappearingObject { objectToSpawn = drop }).At(On(x, z, 0.5)));

    /// <summary>A rectangle of water at <see cref="Waters.Level"/>, which shows wherever the ground is lower. Boats use the first.</summary>
    public MapBuilder Water(double x, double z, double width, double depth) =>
        Add(Waters.Create(new Vector2((float)x, (float)z), new Vector2((float)width, (float)depth)));

    /// <summary>A glowing pool or a fire that hurts whoever stands in it.</summary>
    public MapBuilder Hazard(string name, Color color, double x, double z, double radius, double above = 0) =>
        Add(Furniture.Hazard(name, color, (float)radius).At(On(x, z, above))).Reserve(x, z, radius);

    /// <summary>A light that comes on at night.</summary>
    public MapBuilder Lamp(double x, double z, double above) => Add(Furniture.Lamp().At(On(x, z, above)));

    /// <summary>Something that drives around a loop of stops.</summary>
    public MapBuilder Mover(Model model, params (double X, double Z)[] stops)
    {
        var points = Array.ConvertAll(
            stops,
            stop =>
                new SceneObject("Stop", new SphereCollider(1) { IsTrigger = true }) { Layer = Layers.Helper }.At(
                    On(stop.X, stop.Z)
                )
        );
        roots.AddRange(points);
        return Add(
            model
                .Create("Mover")
                .At(points[^1].Transform.Position)
                .With(
                    new RigidBody { IsKinematic = true },
                    new Waypoint { waypoints = Array.ConvertAll(points, point => point.Transform) }
                )
        );
    }

    /// <summary>A vehicle of the catalogue; a boat goes on the water. A car may go to the scene's second manager.</summary>
    public MapBuilder Vehicle(string name, double x, double z, double turn = 0, string tag = Tags.Vehicle)
    {
        var place = name.Contains("Boat") ? On(x, z) with { Y = Waters.Level } : On(x, z, 0.4);
        return Add(
                new SceneObject("VehicleSpawner", new VehicleSpawner { vehicleName = name, tag = tag }).At(
                    place,
                    new Vector3(0, (float)turn, 0)
                )
            )
            .Reserve(x, z, 6);
    }
}
