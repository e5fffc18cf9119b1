namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>What a survivor gathers first, close to where they appear.</summary>
public sealed partial class MapBuilder
{
    /// <summary>As far as scenery from a spawn point catches the eye: trees and rocks within it can be harvested.</summary>
    private const float InSight = 60;

    /// <summary>A short walk from a spawn point, some six seconds.</summary>
    private const float AtHand = 30;

    /// <summary>Two bushes give what a stone axe takes; a third, a tree and a rock leave a choice.</summary>
    private static readonly (string Tool, int Count)[] firstNeeds =
    [
        (WeaponNumbers.HandsName, 3),
        (Harvestables.Axe, 2),
        (Harvestables.Pickaxe, 1),
    ];

    private readonly List<(Vector2 At, string Tool)> harvestables = [];

    /// <summary>Only survivors harvest; other modes keep the building ground and the scenery as they are.</summary>
    private static bool ForSurvivors => RoomProperties.IsSurvival;

    /// <summary>
    /// In survival, tops up the bushes, trees and rocks within a short walk of every spawn point to what the first recipes
    /// need, on free ground that suits and lies about as high as the spawn point.
    /// </summary>
    public MapBuilder Gathering(Func<Vector3, bool> suits, params string[] trees)
    {
        if (!ForSurvivors)
            return this;
        foreach (var spawn in spawns.Select(point => new Vector2(point.Position.X, point.Position.Z)))
        foreach (var (tool, count) in firstNeeds)
        {
            var missing = count - harvestables.Count(thing => thing.Tool == tool && Near(thing.At, spawn, AtHand));
            for (var tries = 0; missing > 0 && tries < 400; tries++)
            {
                var (angle, distance) = (random.NextSingle() * MathF.Tau, 7 + random.NextSingle() * (AtHand - 9));
                var spot = spawn + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
                if (!suits(On(spot.X, spot.Y)) || !Open(spot, spawn))
                    continue;
                Harvestable(Source(tool, trees), spot.X, spot.Y, random.Next(360));
                missing--;
            }
        }
        return this;
    }

    private MapBuilder Harvestable(SceneObject thing, double x, double z, float turn)
    {
        harvestables.Add((new Vector2((float)x, (float)z), thing.Require<Destructable>().harvestItemName));
        return Add(thing.At(On(x, z, -0.05), new Vector3(0, turn, 0))).Reserve(x, z, 2.5);
    }

    /// <summary>A bush, tree or rock, as the tool that harvests it.</summary>
    private SceneObject Source(string tool, string[] trees) =>
        tool switch
        {
            WeaponNumbers.HandsName => Harvestables.Bush(),
            Harvestables.Axe => Harvestables.Tree(trees[random.Next(trees.Length)]),
            _ => Harvestables.Rock($"Rock0{random.Next(1, 5)}"),
        };

    /// <summary>Free, dry, and about as high as the spawn point, so that no climb or swim leads there.</summary>
    private bool Open(Vector2 spot, Vector2 spawn) =>
        !taken.Exists(other => Vector2.Distance(other.At, spot) < other.Radius + 1.5f)
        && On(spot.X, spot.Y).Y > Terrain.Level - 0.1f
        && MathF.Abs(On(spot.X, spot.Y).Y - On(spawn.X, spawn.Y).Y) < 1.5f;

    private bool NearSpawn(double x, double z, float within) =>
        spawns.Exists(point =>
            Near(new Vector2(point.Position.X, point.Position.Z), new Vector2((float)x, (float)z), within)
        );

    private static bool Near(Vector2 one, Vector2 other, float within) => Vector2.Distance(one, other) < within;
}
