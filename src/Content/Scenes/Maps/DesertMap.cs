/*
 * Lays out a desert with open ground in the middle, hills at the rim and an oasis in a hollow.
 * Compose builds the terrain, places the camp, ruin and mesas by hand, then fills the rest by
 * tests on height and distance. FromOasis serves both the ground colours and the planting, so
 * greenery and water keep to the same centre.
 */
using static Tinkerwild.Content.Scenes.Maps.Terrain;

namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>Flat desert building ground among dunes and mesas, with an oasis and a ruin.</summary>
public sealed class DesertMap : IMap
{
    /// <summary>
    /// The water and the horses near it are placed by literal numbers, so they must be moved along
    /// with this.
    /// </summary>
    private static readonly (float, float) oasis = (58, 56);

    public MapInfo Info { get; } = new("Texture10", "Desert", MapKind.Building);

    public MapBuilder Compose()
    {
        // The negative bump digs a hollow 7 deep for the water. Grass needs a height above 0, so
        // the bed stays sandy, and it is tested before slope, so steep banks are green too.
        var terrain = new Terrain(
            300,
            (x, z) => Level + Rim(x, z, 115) + Bump(x, z, oasis, 28, -7),
            (at, normal) =>
                at.Y > 0 && FromOasis(at) < 34 ? Grass
                : normal.Y < 0.8f ? Tan
                : Sand
        );
        // Each model is built once here and then shared by all its placements.
        var (cactus, palm, mesa) = (Cactus(), WildModels.Palm(), Mesa());
        // The mesas are sunk by 1 so that no gap shows under them on uneven ground.
        var map = new MapBuilder(terrain, 300)
            .Water(58, 56, 60, 60)
            .Spawn(0, 0)
            .Spawn(6, -4)
            .Spawn(-6, -4)
            .Spawn(12, 0)
            .Pickups((12, 18), (-22, 10), (28, -20), (-14, -28), (34, 40), (-60, 64))
            .Camp(22, 30)
            .Gathering(_ => true, "Tree4", "Tree5")
            .Prop("Tent4", 12, 38, -40)
            .Prop("Firepit2", 18, 23)
            .Lamp(18, 23, 1)
            .Prop("Well", 32, 22)
            .Prop("Cart_Food", 8, 30, 70)
            .Model(mesa, -95, -70, 0, -1)
            .Model(mesa, 100, -85, 70, -1, 1.3)
            .Model(mesa, -20, 108, 140, -1, 1.1)
            .Prop("Archway", -60, 52, 0, 0, 1.6)
            .Prop("Undead_Chest", -60, 72)
            .Row("StandingStone", 4, (-67, 56), (-67, 74))
            .Row("StandingStone", 4, (-53, 56), (-53, 74))
            .Creatures("NPC.FarmAnimal.Horse", (28, 62), (70, 22))
            .Creature("NPC.Alien.Metalon", -100, 95)
            .Creature("NPC.ForestAnimal.Wolf", 75, -100);
        // Palms may stand down to -0.3, at the water's edge, while harvest trees need 0.2. Cacti
        // keep 55 from the middle, leaving the building ground open, and 40 from the oasis. Their
        // size comes from their turn: 90 gives 0.9 and 270 gives 1.3.
        return map.Scatter(
                18,
                at => at.Y > -0.3f && FromOasis(at) < 30,
                (x, z, turn) => map.Model(palm, x, z, turn, -0.2)
            )
            .Harvest(26, at => at.Y > 0.2f && FromOasis(at) < 42, "Tree4", "Tree5")
            .Harvest(44, at => at.Y is > 0.2f and < 1 && at.Flat.Length() > 80, "TreeDead")
            .Scatter(
                130,
                at => at.Flat.Length() > 55 && FromOasis(at) > 40,
                (x, z, turn) => map.Model(cactus, x, z, turn, -0.2, 0.7 + turn / 450)
            )
            .Scatter(90, at => at.Y > 1, "Rock01", "Rock02", "Rock03");
    }

    /// <summary>
    /// Height is ignored, so the distance is the same on the bank and on the bed.
    /// </summary>
    private static float FromOasis(Vector3 at) => new Vector2(at.X - oasis.Item1, at.Z - oasis.Item2).Length();

    /// <summary>
    /// The second arm is 0.7 higher than the first. Balls of matching radius round off the trunk at
    /// 3.8 and the arms at 2.7 and 3.4.
    /// </summary>
    private static Model Cactus() =>
        new ModelBuilder()
            .Cylinder(Leaf, 0.38, 3.8)
            .Detail()
            .Ball(Leaf, 0.38, (0, 3.8, 0))
            .Ball(Pink, 0.15, (0, 4.2, 0))
            .Ring(
                2,
                (arm, i) =>
                    arm.Rod(Leaf, (0, 1.4 + 0.7 * i, 0), (1, 1.6 + 0.7 * i, 0), 0.24)
                        .Cylinder(Leaf, 0.25, 1.3, (1, 1.4 + 0.7 * i, 0))
                        .Ball(Leaf, 0.25, (1, 2.7 + 0.7 * i, 0))
            )
            .Build("Cactus");

    /// <summary>
    /// Four beds of 3.5 stand on a base 5 high, 19 in all. Each is 0.6 narrower than the one below
    /// but starts 0.4 wider than that one's top, which leaves a small ledge, and is turned 9
    /// degrees further.
    /// </summary>
    private static Model Mesa() =>
        new ModelBuilder()
            .Cone(Tan, 18, 5, sides: 7, top: 12)
            .Repeat(
                4,
                (0, 3.5, 0),
                (bed, i) =>
                    bed.Cone(i % 2 == 0 ? Brick : Rust, 12 - 0.6 * i, 3.5, (0, 5, 0), (0, 9 * i, 0), 7, 11 - 0.6 * i)
            )
            .Build("Mesa");
}
