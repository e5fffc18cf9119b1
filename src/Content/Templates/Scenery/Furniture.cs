/*
 * Builds the working objects of a map: crafting table, chest, bench and seat, harmful pool, lamp
 * and windmill. Each public method returns a new tree in which the shape comes from a model or
 * ModelBuilder and the behaviour from components added to it. Solid gives the table and chest
 * their collider, Bench reuses Seat, and Hazard lays Flow over its pool.
 */
namespace Tinkerwild.Content.Templates.Scenery;

/// <summary>The things on a map that do something.</summary>
public static class Furniture
{
    public static SceneObject CraftingTable() => Solid(ItemModels.Get("CraftingTable")).With(new CraftingTable());

    public static SceneObject Chest()
    {
        // The same fifteen slots, Chest0 to Chest14, are laid out in the grid and handed to the
        // Chest, so both must come from this one array.
        InventorySlot[] cells = [.. Enumerable.Range(0, 15).Select(i => SurvivalCanvas.PlainSlot($"Chest{i}"))];
        // Kept in a variable because the window's close action switches off this outer panel, and
        // the Chest refers to it too.
        var panel = new SceneObject("ChestPanel", new Widget(), new Panel()).Hidden();
        // AddChild returns the window, so the grid goes inside the window and not beside it.
        panel
            .AddChild(Window("Chest", 330, 250, () => panel.Active = false).Put(Anchor.BottomLeft, 16, -24))
            .AddChild(Grid(290, 172, cells.Select(cell => cell.Object)).Put(Anchor.Bottom, 0, -18));
        var open = Round("OpenChest", Glyphs.Backpack, 68).Put(Anchor.Centre, 114, 146).On(Key.E).Hidden();
        return Solid(ItemModels.Get("Chest"))
            .WithChildren(Screen("ChestCanvas", 4).WithChildren(panel, open))
            .With(
                new NetworkView(),
                new Chest
                {
                    inventoryPanel = panel,
                    openButton = open.Require<Button>(),
                    cells = cells,
                    interactionDistance = 2.6f,
                }
            );
    }

    public static SceneObject Bench()
    {
        // The legs are described once, at 0.75, and mirrored to the other side. The plank rests on
        // them at 0.38 and its top is at 0.48.
        var bench = new ModelBuilder()
            .Box(Wood, (1.8, 0.1, 0.5), (0, 0.38, 0))
            .Box(Wood, (1.8, 0.35, 0.08), (0, 0.65, -0.28), (-10, 0, 0))
            .MirrorX(side =>
                side.Box(Iron, (0.08, 0.38, 0.46), (0.75, 0, 0))
                    .Box(Iron, (0.08, 0.6, 0.06), (0.75, 0.38, -0.3), (-10, 0, 0))
            )
            .Build("Bench")
            .Create();
        // Together with the 0.1 of the sit point this puts the hips at 0.65, which is 0.17 above
        // the plank.
        return bench.WithChildren(Seat().At(Vector3.Up * 0.55f));
    }

    /// <summary>A place to sit, with its position at the sitter's hips.</summary>
    public static SceneObject Seat()
    {
        var point = new SceneObject("SitPoint").At(Vector3.Up * 0.1f);
        return new SceneObject(
            "Seat",
            new NetworkView(),
            new SphereCollider(0.9f) { IsTrigger = true },
            new Seat { sit_point = point.Transform }
        )
        {
            Layer = Layers.Helper,
        }.WithChildren(point);
    }

    public static SceneObject Hazard(string name, Color color, float radius)
    {
        // Twelve stones stand about 0.52 of the radius apart and are 0.55 of it wide, so they
        // close the rim at any size: for radius 2 they are 1.1 wide and some 1.05 apart.
        var pool = new ModelBuilder()
            .Detail()
            .Cylinder(color.Glow(), radius, 0.06, sides: 12)
            .Ring(12, (rim, _) => rim.Ball(DarkStone, (radius * 0.55, 0.4, 0.5), (0, 0.05, radius), rough: 0.3))
            .Build(name)
            .Create();
        // The zone is square, with sides of 1.6 times the radius: for radius 2 its sides lie 1.6
        // from the middle, inside the rim, and its corners about 2.26, just beyond it.
        var zone = new SceneObject(
            "Zone",
            new BoxCollider(new Vector3(radius * 1.6f, 1.6f, radius * 1.6f)) { IsTrigger = true },
            new DamageZone
            {
                displayName = name,
                cooldown = 0.5f,
                damage = 10,
                damageSound = Sfx.Burn,
            }
        )
        {
            Layer = Layers.Helper,
        };
        return pool.WithChildren(zone, Flow(color, radius), Effects.Fumes(color, radius * 1.2f));
    }

    public static SceneObject Lamp()
    {
        var bulb = new SceneObject(
            "Bulb",
            new Light
            {
                Color = new Color(1, 0.82f, 0.55f),
                Range = 18,
                Intensity = 0.8f,
            }
        );
        // NightLight sits on the parent, so switching the bulb object off does not switch off the
        // script that controls it.
        return new SceneObject("Lamp", new NightLight { lightObject = bulb }).WithChildren(bulb);
    }

    public static SceneObject Windmill()
    {
        var mill = new ModelBuilder()
            .Cone(Cream, 3.2, 11, top: 2.1)
            .Cone(Tile, 2.7, 2.8, (0, 11, 0))
            .Detail()
            .Cylinder(Stone, 3.35, 1)
            .Box(DarkWood, (1.3, 2.4, 0.5), (0, 0, -2.9))
            .Box(Navy, (0.8, 1, 0.4), (0, 5, -2.35))
            .Rod(DarkWood, (0, 10, -1), (0, 10, -3.3), 0.25)
            .Part(
                "Sails",
                (0, 10, -3.2),
                hub =>
                    hub.Repeat(
                        4,
                        default,
                        (sails, i) =>
                            sails.Group(
                                default,
                                sail => sail.Box(DarkWood, (0.2, 7, 0.16)).Box(White, (1.5, 5.2, 0.06), (0.85, 1.6, 0)),
                                (0, 0, 90 * i)
                            )
                    )
            )
            .Build("Windmill")
            .Create();
        // The sails are a named part, which keeps them a node of their own that can turn while the
        // tower stands still. The name here must match the one given to Part.
        mill.Find("Sails")!.Add(new RotateWindmill { Active = true, WindStrength = 0.25f });
        return mill;
    }

    /// <summary>The mottled skin that drifts over a pool.</summary>
    private static SceneObject Flow(Color color, float radius)
    {
        // Texture coordinates are the position divided by this, so the pattern keeps its scale
        // whatever the pool's size: a pool of radius 2 spans exactly one tile, from -0.5 to 0.5.
        const float TileWidth = 4;
        // Twelve corners, 30 degrees apart, match the twelve sides of the pool. The height of 0.08
        // keeps the skin just above the pool's surface at 0.06, where the two would otherwise
        // flicker through each other.
        var corners = Enumerable
            .Range(0, 12)
            .Select(i => Quaternion.Euler(0, 30 * i, 0) * new Vector3(0, 0.08f, radius))
            .ToArray();
        var skin = new MeshBuilder();
        skin.Face(
            Color.White,
            corners,
            Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Z) / TileWidth)
        );
        // The seed is fixed, so pools of one colour get the same mottling each time.
        var mottling = new TilePainter(seed: 3).Patches(color, color.Shade(0.65f), across: 3).Texture;
        return new SceneObject(
            "Flow",
            new MeshRenderer
            {
                Mesh = skin.Build(),
                Material = new Material { Texture = mottling, Glow = 1 },
                CastsShadows = false,
            },
            new UVOffset { ScrollSpeed = 0.04f }
        );
    }

    /// <summary>
    /// The model's own solids are left out and a single box around its bounds takes their place.
    /// </summary>
    private static SceneObject Solid(Model model) =>
        model.Create(solid: false).With(new BoxCollider(model.Bounds.Size, model.Bounds.Centre));
}
