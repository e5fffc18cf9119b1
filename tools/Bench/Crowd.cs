namespace Tinkerwild.Bench;

/// <summary>Fills the meadow, by the calls that the game itself makes. Props and vehicles stand on the blocks.</summary>
public static class Crowd
{
    private const int Side = 100;

    private static readonly Item[] catalogue = [.. CatalogueRows.All()];
    private static readonly int[] textures = [.. Rows(Item.ItemType.Block).Select(row => row.block_texture).Distinct()];
    private static readonly BuildManager.BlockType[] shapes =
    [
        BuildManager.BlockType.x1x2x,
        BuildManager.BlockType.x2x1x,
        BuildManager.BlockType.x2x2x,
        BuildManager.BlockType.HalfBlock,
        BuildManager.BlockType.StairsBlock,
    ];
    private static readonly string[] hunters =
    [
        "NPC.ForestAnimal.Wolf",
        "NPC.Apocalypse.Zombie",
        "NPC.ForestAnimal.Bear",
    ];

    public static string BlockPath { get; } = $"{TemplatePaths.Blocks}Block{BuildManager.BlockType.x1x2x}";

    /// <summary>A floor of 10,000 blocks, one layer thick so that each of them shows.</summary>
    public static Vector3[] Floor { get; } =
    [.. Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side - 50, 0.75f, i / Side - 110))];

    /// <summary>As many blocks as a room may hold, in columns of four over most of the meadow.</summary>
    public static Vector3[] Town { get; } =
    [
        .. Enumerable
            .Range(0, Limits.Views)
            .Select(i => (Column: i / 4, Storey: i % 4))
            .Select(at => new Vector3(at.Column % 125 * 1.4f - 87, 0.75f + at.Storey, at.Column / 125 * 1.4f - 70)),
    ];

    public static void AddBlock(Vector3 place, int number) =>
        Network.Instantiate(BlockPath, place, Quaternion.Identity, textures[number % textures.Length]);

    /// <summary>A block of one of the plain shapes, as the number picks it, and of one of the textures.</summary>
    public static void AddMixedBlock(Vector3 place, int number) =>
        Network.Instantiate(MixedPath(number), place, Quaternion.Identity, MixedTexture(number));

    /// <summary>The same, as the room's.</summary>
    public static void AddMixedRoomBlock(Vector3 place, int number) =>
        Network.InstantiateRoomObject(MixedPath(number), place, Quaternion.Identity, MixedTexture(number));

    public static void AddTown()
    {
        foreach (var (number, place) in Town.Index())
            AddMixedBlock(place, number);
    }

    public static void AddFloor()
    {
        foreach (var (number, place) in Floor.Index())
            AddBlock(place, number);
    }

    /// <summary>Ten creatures that go for the nearest player wherever that is.</summary>
    public static SceneObject[] AddHunters() =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i =>
                {
                    var place = new Vector3(i * 6 - 30, 1, 42);
                    var hunter = Add(TemplatePaths.Creatures + hunters[i % hunters.Length], place);
                    hunter.Require<AttackController>().awarenessRadius = float.MaxValue;
                    return hunter;
                }),
        ];

    public static SceneObject[] AddVehicles()
    {
        var cars = Rows(Item.ItemType.Vehicle).Where(row => row.item_name!.StartsWith("VehicleCar")).Take(25);
        return
        [
            .. cars.Select(
                (car, i) =>
                    Add(TemplatePaths.Vehicles + car.item_name, new Vector3(i % 13 * 6 - 36, 2, i / 13 * -14 - 80))
            ),
        ];
    }

    /// <summary>300 props, of every kind that fits its four metres.</summary>
    public static SceneObject[] AddProps()
    {
        var kinds = Rows(Item.ItemType.Object)
            .Select(row => TemplatePaths.Props + row.item_name)
            .Where(IsSmall)
            .ToList();
        return
        [
            .. Enumerable
                .Range(0, 300)
                .Select(i => Add(kinds[i % kinds.Count], new Vector3(i % 20 * 4 - 40, 1.5f, i / 20 * -4 - 14))),
        ];
    }

    private static string MixedPath(int number) => $"{TemplatePaths.Blocks}Block{shapes[number % shapes.Length]}";

    private static int MixedTexture(int number) => textures[number / shapes.Length % textures.Length];

    private static bool IsSmall(string path) =>
        Scene
            .Build(path)
            .GetAllInChildren<MeshRenderer>(includeInactive: true)
            .All(part => part.Mesh.Bounds.Size.Length() < 4);

    private static SceneObject Add(string path, Vector3 place) =>
        Network.InstantiateRoomObject(path, place, Quaternion.Identity);

    private static IEnumerable<Item> Rows(Item.ItemType type) => catalogue.Where(row => row.item_type == type);
}
