/*
 * Builds potted plants from rods, balls and cones. Most designs first call Pot, which makes the
 * pot and its earth, and then grow stems from the Soil height; Bonsai makes its own tray. Ring
 * turns one leaf, flower or cane around the upright axis, and its index varies colour, height or
 * tilt. Balls are placed by their centre, while cones and cylinders stand on their base.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Plants in pots.</summary>
public sealed class HousePlantProps : IPropFamily
{
    /// <summary>
    /// Pot is this high and stems start here. Tips and flowers have fixed heights, so a new value
    /// stretches or shortens stems without moving the blooms.
    /// </summary>
    private const double Soil = 0.18;

    /// <summary>
    /// Palm is modelled at table size and scaled by 2.4, which lifts its upper leaves from 0.6 to
    /// 1.44. The lambda drops Palm's return value, because Group takes an action.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("Plant", 18, m => m.Group(default, p => Palm(p), scale: 2.4)),
            new("TablePlant1", 2, Cactus),
            new("TablePlant2", 2, Tulips),
            new("TablePlant3", 2, Aloe),
            new("TablePlant4", 3, Bonsai),
            new("TablePlant5", 2, Sunflower),
            new("TablePlant6", 3, Bamboo),
        ];

    /// <summary>
    /// The rim spans 0.16 to 0.20 and the earth ends at 0.19, so the rim stands slightly proud. The
    /// same side count goes to the three shapes to keep their corners in line. Detail has been
    /// called by the time a plant adds its own shapes.
    /// </summary>
    private static ModelBuilder Pot(ModelBuilder m, Color glaze, int sides = 8) =>
        m.Cone(glaze, 0.09, Soil, sides: sides, top: 0.13)
            .Detail()
            .Tube(glaze.Shade(0.85f), 0.145, 0.03, 0.04, (0, Soil - 0.02, 0), sides: sides)
            .Cylinder(Earth, 0.12, 0.01, (0, Soil, 0), sides: sides);

    /// <summary>
    /// Even leaves sit at 0.6 with a tilt of -25, odd ones at 0.53 with 15. As seven is odd, the
    /// first and last leaf are neighbours of the same kind.
    /// </summary>
    private static ModelBuilder Palm(ModelBuilder m) =>
        Pot(m, White)
            .Rod(Wood, (0, Soil, 0), (0, 0.56, 0), 0.022, 0.014)
            .Ring(
                7,
                (f, i) =>
                    f.Ball(
                        i % 2 == 0 ? Leaf : Forest,
                        (0.09, 0.02, 0.3),
                        (0, 0.6 - i % 2 * 0.07, 0.13),
                        (i % 2 * 40 - 25, 0, 0)
                    )
            );

    /// <summary>
    /// The body is centred at 0.33 and 0.38 tall, so it runs from 0.14, inside the pot, to 0.52,
    /// where the flower sits.
    /// </summary>
    private static ModelBuilder Cactus(ModelBuilder m) =>
        Pot(m, Tile)
            .Ball(Leaf, (0.11, 0.38, 0.11), (0, 0.33, 0))
            .Ball(Pink, 0.025, (0, 0.52, 0))
            .MirrorX(s =>
                s.Rod(Leaf, (0, 0.3, 0), (0.11, 0.32, 0), 0.025).Ball(Leaf, (0.06, 0.16, 0.06), (0.11, 0.37, 0))
            );

    /// <summary>
    /// Stems start 0.03 from the middle and end at 0.1, so they lean outwards once Ring has turned
    /// them. Indexes 0, 2 and 4 are red.
    /// </summary>
    private static ModelBuilder Tulips(ModelBuilder m) =>
        Pot(m, Blue)
            .Ring(
                5,
                (f, i) =>
                    f.Rod(Leaf, (0, Soil, 0.03), (0, 0.42, 0.1), 0.008)
                        .Ball(i % 2 == 0 ? Red : Yellow, (0.07, 0.09, 0.07), (0, 0.45, 0.1))
                        .Rod(Grass, (0, Soil, 0.04), (0.07, 0.35, 0.12), 0.02, 0.003)
            );

    /// <summary>
    /// The seven outer leaves reach 0.2 out but only 0.34 up; the four inner ones stand steeper, to
    /// 0.47.
    /// </summary>
    private static ModelBuilder Aloe(ModelBuilder m) =>
        Pot(m, Cream, 6)
            .Ring(7, (l, _) => l.Rod(Teal, (0, Soil, 0.03), (0, 0.34, 0.2), 0.035, 0.002))
            .Ring(4, (l, _) => l.Rod(Grass, (0, Soil, 0.01), (0, 0.47, 0.08), 0.03, 0.002));

    /// <summary>
    /// The tray is 0.08 high, so heights count from there and not from Soil. The second branch
    /// starts at 0.21, below the first one's end at 0.22, to leave no gap at the bend.
    /// </summary>
    private static ModelBuilder Bonsai(ModelBuilder m) =>
        m.Taper(Navy, (0.3, 0.08, 0.2), (0.36, 0.24))
            .Detail()
            .Box(Earth, (0.32, 0.01, 0.2), (0, 0.08, 0))
            .Rod(DarkWood, (-0.04, 0.08, 0), (0.04, 0.22, 0), 0.03, 0.022)
            .Rod(DarkWood, (0.04, 0.21, 0), (-0.05, 0.35, 0), 0.022, 0.012)
            .Ball(Forest, (0.26, 0.11, 0.2), (-0.05, 0.37, 0), rough: 0.2)
            .Ball(Leaf, (0.18, 0.08, 0.15), (0.11, 0.25, 0), rough: 0.2);

    /// <summary>
    /// The head is built lying flat, since Ring turns petals around the upright axis. The group
    /// then lifts it to the stem's tip and tilts it by -65 to face -z.
    /// </summary>
    private static ModelBuilder Sunflower(ModelBuilder m) =>
        Pot(m, Teal)
            .Rod(Leaf, (0, Soil, 0), (0, 0.55, 0), 0.012)
            .MirrorX(s => s.Ball(Leaf, (0.14, 0.02, 0.07), (0.07, 0.34, 0), (0, 0, 25)))
            .Group(
                (0, 0.55, -0.02),
                head =>
                    head.Cylinder(DarkWood, 0.055, 0.025)
                        .Ring(9, (p, _) => p.Ball(Yellow, (0.05, 0.015, 0.09), (0, 0, 0.085))),
                (-65, 0, 0)
            );

    /// <summary>
    /// Cane i has 3 + i joints of 0.09, so the tops are at 0.45, 0.54 and 0.63. The leaf height
    /// repeats this sum plus 0.01 and must change with Soil or the joint height.
    /// </summary>
    private static ModelBuilder Bamboo(ModelBuilder m) =>
        Pot(m, Black, 4)
            .Ring(
                3,
                (cane, i) =>
                    cane.Repeat(
                            3 + i,
                            (0, 0.09, 0),
                            (j, _) => j.Cone(Lime, 0.014, 0.09, (0, Soil, 0.04), sides: 5, top: 0.02)
                        )
                        .Ball(Leaf, (0.04, 0.012, 0.16), (0, 0.46 + i * 0.09, 0.1), (-30, 0, 0))
            );
}
