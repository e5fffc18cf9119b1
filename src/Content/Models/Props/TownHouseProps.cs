/*
 * Draws houses from a HouseStorey plan: Ground puts the lowest storey on the builder, TwoStoreys
 * adds Upper, and the methods here add roof, porch and trimmings. Gabled and FrontGabled both lead
 * to Gable, which fills the gable and has Slope lay the roofing, with the ridge along x or,
 * turned, along z. Roofs are placed at one or two times Storey, and fronts face -z. Sizes given to
 * a plan are often repeated as plain numbers in the same method and have to change together.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Houses that can be walked into.</summary>
public sealed class TownHouseProps : IPropFamily
{
    /// <summary>
    /// Roofs follow this height, but porches, the shop's awning and the garage sign stand at fixed
    /// heights and do not.
    /// </summary>
    private const double Storey = HouseStorey.Height;

    public IEnumerable<PropDesign> Designs =>
        [
            new("House1", 6000, Cottage),
            new("House2", 8000, Bungalow),
            new("House3", 11000, FamilyHouse),
            new("House4", 7000, Shop),
            new("House5", 5000, Cabin),
            new("House6", 9000, Barn),
            new("House7", 12000, BrickBlock),
            new("House8", 5000, Garage),
            new("House9", 9000, Chapel),
            new("House10", 13000, Villa),
        ];

    private static ModelBuilder Cottage(ModelBuilder m) =>
        Gabled(m, new(Cream, 7, 6), Tile, 2.2).Box(Brick, (0.7, 2.6, 0.7), (2, Storey + 0.2, 0.8));

    /// <summary>
    /// The -3.5 is the front wall, half the depth of 7. The roof is 12 by 8 over 11 by 7, an
    /// overhang of 0.5 all round, and narrows to a ridge 5 long.
    /// </summary>
    private static ModelBuilder Bungalow(ModelBuilder m) =>
        Porch(new HouseStorey(Sky, 11, 7).Ground(m), Navy, 6, -3.5).Taper(Navy, (12, 2, 8), (5, 0), (0, Storey, 0));

    /// <summary>
    /// The plan is given twice, once to draw the storeys and once for Gable to read its width,
    /// depth and wall colour; the two must stay equal.
    /// </summary>
    private static ModelBuilder FamilyHouse(ModelBuilder m) =>
        Porch(Gable(TwoStoreys(m, new(Straw, 8, 7)), new(Straw, 8, 7), Maroon, 2.3, 2 * Storey), Maroon, 3, -3.5)
            .Box(Brick, (0.7, 2.8, 0.7), (-2.4, 2 * Storey + 0.1, 0.8));

    private static ModelBuilder Shop(ModelBuilder m) =>
        new HouseStorey(Teal, 8, 7, DoorWidth: 2)
            .Ground(m)
            .Box(Concrete, (8.3, 0.25, 7.3), (0, Storey, 0))
            .Box(Teal, (6, 1.3, 0.25), (0, Storey + 0.25, -3.4))
            .Detail()
            .Box(Cream, (5, 0.8, 0.06), (0, Storey + 0.5, -3.55))
            .Repeat(
                3,
                (1.2, 0, 0),
                (fruit, i) => fruit.Disc(i == 1 ? Lime : Orange, 0.3, 0.06, (-1.2, Storey + 0.9, -3.6), (0, 90, 0))
            )
            .Repeat(11, (0.7, 0, 0), (s, i) => s.Wedge(i % 2 == 0 ? Red : White, (0.7, 0.55, 1.4), (-3.5, 2.62, -4.2)));

    /// <summary>
    /// Logs of radius 0.2 are stacked 0.4 apart, so they touch, and every second one is turned by
    /// 90 degrees to interlock at the corner.
    /// </summary>
    private static ModelBuilder Cabin(ModelBuilder m) =>
        FrontGabled(m, new(Wood, 6, 6), Forest, 2.6)
            .Box(Stone, (0.9, 5.6, 1), (3.4, 0, 0))
            .Detail()
            .Corners(c =>
                c.Repeat(
                    8,
                    (0, 0.4, 0),
                    (log, i) => log.Disc(DarkWood, 0.2, 0.9, (2.9, 0.2, 2.9), (0, i % 2 * 90, 0), 6)
                )
            );

    /// <summary>
    /// The two slopes share the bend at (3, 2.4) and follow the outline of the gable. The lower one
    /// carries the same line on past the wall, from (4.5, 0) to (4.75, -0.4), as eaves.
    /// </summary>
    private static ModelBuilder Barn(ModelBuilder m) =>
        new HouseStorey(Maroon, 9, 11, DoorWidth: 3.6)
            .Ground(m)
            .Extrude(Maroon, [(-4.5, 0), (4.5, 0), (3, 2.4), (0, 3.6), (-3, 2.4)], 11, (0, Storey, 0), (0, 90, 0))
            .Group(
                (0, Storey, 0),
                roof => Slope(Slope(roof, Iron, (4.75, -0.4), (3, 2.4), 11.6), Iron, (3, 2.4), (0, 3.6), 11.6),
                (0, 90, 0)
            )
            .Detail()
            .Box(White, (1.8, 1.8, 0.1), (0, Storey + 0.5, -5.5))
            .Box(Straw, (1.5, 1.5, 0.14), (0, Storey + 0.65, -5.5));

    /// <summary>
    /// Each parapet piece is 7.8 long and shifted by 0.1, so it reaches one corner and stops 0.2
    /// short of the other, where its neighbour's thickness fits in without overlap.
    /// </summary>
    private static ModelBuilder BrickBlock(ModelBuilder m) =>
        TwoStoreys(m, new(Brick, 8, 8))
            .Box(Concrete, (8.5, 0.3, 8.5), (0, 2 * Storey, 0))
            .Ring(4, (s, _) => s.Box(Brick, (7.8, 0.6, 0.2), (0.1, 2 * Storey + 0.3, 3.9)))
            .Box(Steel, (1.6, 1, 1.2), (1.5, 2 * Storey + 0.3, 1))
            .Detail()
            .Box(Concrete, (3, 0.15, 1), (0, 2.75, -4.5));

    private static ModelBuilder Garage(ModelBuilder m) =>
        new HouseStorey(Concrete, 6, 8, DoorWidth: 4.2)
            .Ground(m)
            .Wedge(Concrete, (6, 0.9, 8), (0, Storey, 0), (0, 180, 0))
            .Extrude(Blue, [(-4.4, 0.93), (4.4, -0.06), (4.4, 0.12), (-4.4, 1.11)], 6.6, (0, Storey, 0))
            .Detail()
            .Disc(Steel, 0.25, 4.4, (0, 2.85, -4.15))
            .Box(Orange, (2.6, 0.55, 0.08), (0, 3.3, -4.02));

    /// <summary>
    /// Two crossed boxes 2.04 long run through the tower of 2, so 0.02 shows on each face and reads
    /// as four belfry openings.
    /// </summary>
    private static ModelBuilder Chapel(ModelBuilder m) =>
        FrontGabled(m, new(White, 6.5, 10), Iron, 3)
            .Box(White, (2, 4.8, 2), (0, Storey, -4.3))
            .Taper(Teal, (2.5, 2.8, 2.5), (0, 0), (0, Storey + 4.8, -4.3))
            .Detail()
            .Group((0, Storey + 3.4, -4.3), belfry => belfry.Box(Black, (0.8, 1, 2.04)).Box(Black, (2.04, 1, 0.8)))
            .Disc(Gold, 0.5, 0.1, (0, Storey + 1.8, -5.32), (0, 90, 0), 12);

    private static ModelBuilder Villa(ModelBuilder m) =>
        TwoStoreys(m, new(Pink, 11, 8))
            .Taper(Tile, (12, 2, 9), (4, 1), (0, 2 * Storey, 0))
            .MirrorX(s => s.Cylinder(White, 0.25, 2 * Storey - 0.3, (2, 0, -5.6)))
            .Box(White, (5, 0.3, 2.2), (0, 2 * Storey - 0.3, -5.1))
            .Roof(Tile, (4, 1.3, 5.2), (0, 2 * Storey, -4.3), (0, 90, 0));

    private static ModelBuilder TwoStoreys(ModelBuilder m, HouseStorey plan) => plan.Upper(plan.Ground(m));

    private static ModelBuilder Gabled(ModelBuilder m, HouseStorey plan, Color tiles, double rise) =>
        Gable(plan.Ground(m), plan, tiles, rise, Storey);

    /// <summary>
    /// The quarter turn would lay the roof across the house, so Gable gets a copy of the plan with
    /// width and depth swapped. The chapel, 6.5 by 10, has its ridge along the 10. The ground
    /// storey keeps the plan as given.
    /// </summary>
    private static ModelBuilder FrontGabled(ModelBuilder m, HouseStorey plan, Color tiles, double rise) =>
        plan.Ground(m)
            .Group(
                default,
                turned => Gable(turned, plan with { Width = plan.Depth, Depth = plan.Width }, tiles, rise, Storey),
                (0, 90, 0)
            );

    /// <summary>
    /// The slope runs on past the wall in a straight line: 0.56 of the depth is 12 percent more
    /// than half, hence the drop of 0.12 of the rise. Depth 6 and rise 2.2 give eaves at (3.36,
    /// -0.264). Change one factor and the other must follow, or the tiles leave the gable.
    /// </summary>
    private static ModelBuilder Gable(ModelBuilder m, HouseStorey plan, Color tiles, double rise, double eaves) =>
        m.Group(
            (0, eaves, 0),
            roof =>
                Slope(
                    roof.Roof(plan.Walls, (plan.Width, rise, plan.Depth)),
                    tiles,
                    (plan.Depth * 0.56, -rise * 0.12),
                    (0, rise),
                    plan.Width + 0.7
                )
        );

    /// <summary>A slab of roofing on either side of a ridge that runs along x.</summary>
    private static ModelBuilder Slope(
        ModelBuilder m,
        Color tiles,
        (double Z, double Y) low,
        (double Z, double Y) high,
        double length
    ) => m.MirrorZ(s => s.Extrude(tiles, [low, high, (high.Z, high.Y + 0.22), (low.Z, low.Y + 0.22)], length));

    /// <summary>
    /// The front is the z of the house wall, a negative number. For -3.5 the roof covers -5.5 to
    /// -3.5 and the posts stand at -5.3, reaching its underside at 2.7.
    /// </summary>
    private static ModelBuilder Porch(ModelBuilder m, Color tiles, double width, double front) =>
        m.Wedge(tiles, (width, 0.5, 2), (0, 2.7, front - 1))
            .MirrorX(s => s.Box(White, (0.16, 2.7, 0.16), (width / 2 - 0.2, 0, front - 1.8)));
}
