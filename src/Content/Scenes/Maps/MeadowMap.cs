/*
 * Composes a level meadow inside a raised rim, with a pond dug into it and a ground colour taken
 * from the player's options. The terrain's height decides the rest: paint, harvestable plants and
 * the woods on the rim all test at.Y. The middle stays free for building because Harvest and
 * Scatter accept only the outskirts.
 */
using static Tinkerwild.Content.Scenes.Maps.Terrain;

namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>Flat building ground of the player's choice, with a pond and a grove at its edge.</summary>
public sealed class MeadowMap : IMap
{
    public static readonly (string Name, Color Color)[] Grounds =
    [
        ("Grass", Grass),
        ("Sand", Sand),
        ("Snow", White),
        ("Stone", Stone),
        ("Earth", Earth),
    ];

    /// <summary>
    /// Shapes the hollow only; Compose repeats the same centre for the water, so the two must move
    /// together.
    /// </summary>
    private static readonly (float, float) pond = (-62, 58);

    public MapInfo Info { get; } = new("Texture1", "Meadow", MapKind.Building);

    public MapBuilder Compose()
    {
        // Clamping keeps any stored number usable: -1 gives Grass and 7 gives Earth.
        var ground = Grounds[Math.Clamp(GlobalOptions.GetTextureMap(), 0, Grounds.Length - 1)].Color;
        var terrain = new Terrain(
            300,
            (x, z) => Level + Rim(x, z, 115) + Bump(x, z, pond, 34, -9),
            (at, normal) =>
                at.Y < 0.1f ? Sand
                : normal.Y < 0.75f ? Stone
                : at.Y > 1 ? Leaf
                : ground
        );
        // Gathering places things 7 to 28 from a spawn point, so the tent, fire pit, well and wood
        // pile added after it stand beyond its reach. Harvest stops at height 1, where Scatter
        // begins, so the two do not compete for ground.
        return new MapBuilder(terrain, 300)
            .Water(-62, 58, 70, 70)
            .Spawn(0, 0)
            .Spawn(6, -4)
            .Spawn(-6, -4)
            .Spawn(12, 0)
            .Pickups((10, 20), (-20, 12), (25, -18), (-12, -25), (40, 30), (-30, 35))
            .Camp(-24, 26)
            .Gathering(_ => true, "Tree", "Tree1", "Tree2", "Tree3")
            .Prop("Tent1", -34, 24, -60)
            .Prop("Firepit1", -28, 19)
            .Lamp(-28, 19, 1)
            .Prop("Well", -14, 36)
            .Prop("WoodPile", -20, 33, 20)
            .Add(Furniture.Windmill().At(new Vector3(58, Level, 74), new Vector3(0, 30, 0)))
            .Reserve(58, 74, 8)
            .Creature("NPC.ForestAnimal.Deer", 50, 55)
            .Creature("NPC.ForestAnimal.Deer", -70, -40)
            .Creature("NPC.FarmAnimal.Horse", 35, 60)
            .Creature("NPC.ForestAnimal.Wolf", 95, 90)
            .Harvest(
                90,
                at => at.Y is > 0.2f and < 1 && (at.Z > 48 || MathF.Abs(at.X) > 85),
                "Tree",
                "Tree1",
                "Tree2",
                "Tree3"
            )
            .Scatter(260, at => at.Y > 1, "Tree", "Tree1", "Tree2", "Tree4", "Rock02")
            .Add(new SceneObject("OldSave", new SaveManagerOld { save_name = "Legacy" }));
    }
}
