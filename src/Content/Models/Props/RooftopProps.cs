/*
 * Builds what is mounted on roofs and fronts, from air conditioners to aerials, one recipe per
 * prop and without shared helpers or state. PropModels finds the class by its interface and runs a
 * recipe when that model is first read. Parts that face forward or slope are built level inside a
 * Group, which then turns them as a whole, so their inner positions are in the group's own axes.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>What is fitted to the roofs and fronts of buildings.</summary>
public sealed class RooftopProps : IPropFamily
{
    public IEnumerable<PropDesign> Designs =>
        [
            new("AirconUnit1", 55, AirConditioner),
            new("BuildingDressing", 30, Awning),
            new("BuildingDressing1", 25, SatelliteDish),
            new("BuildingDressing2", 600, WaterTank),
            new("BuildingDressing3", 50, Duct),
            new("BuildingDressing4", 35, SolarPanel),
            new("BuildingDressing5", 15, Aerial),
        ];

    /// <summary>
    /// The fan is built lying flat so that Ring can spread its four blades, then turned upright. It
    /// sits left of centre to leave room for the slats at x = 0.37.
    /// </summary>
    private static ModelBuilder AirConditioner(ModelBuilder m) =>
        m.Box(White, (1.1, 0.78, 0.45))
            .Detail()
            .Disc(Black, 0.31, 0.03, (-0.16, 0.4, -0.23), (0, 90, 0), 12)
            .Group(
                (-0.16, 0.4, -0.25),
                fan =>
                    fan.Tube(Steel, 0.33, 0.03, 0.03, sides: 12)
                        .Ring(4, (b, _) => b.Ball(Silver, (0.14, 0.02, 0.26), (0, 0, 0.14))),
                (-90, 0, 0)
            )
            .Repeat(6, (0, 0.1, 0), (s, _) => s.Box(Steel, (0.24, 0.04, 0.02), (0.37, 0.13, -0.23)));

    /// <summary>
    /// Seven strips of 0.4 fill the width of 2.8. The wedge and the flap below it test the same
    /// index, so each stripe keeps its colour over the edge.
    /// </summary>
    private static ModelBuilder Awning(ModelBuilder m) =>
        m.Blocker((2.8, 0.4, 1.2))
            .Detail()
            .Repeat(
                7,
                (0.4, 0, 0),
                (s, i) =>
                    s.Wedge(i % 2 == 0 ? Red : White, (0.4, 0.6, 1.2), (-1.2, 0.18, 0))
                        .Taper(i % 2 == 0 ? Red : White, (0.26, 0.18, 0.03), (0.4, 0.03), (-1.2, 0, -0.585))
            )
            .MirrorX(s => s.Box(Iron, (0.05, 0.18, 0.05), (1.35, 0, 0.57)));

    /// <summary>
    /// The dish is built opening upwards and then tipped 50 degrees towards the front. Its three
    /// struts run from the rim to one point at y = 0.75, where the red ball sits.
    /// </summary>
    private static ModelBuilder SatelliteDish(ModelBuilder m) =>
        m.Box(Concrete, (0.7, 0.12, 0.7))
            .Cylinder(Steel, 0.06, 0.95)
            .Group(
                (0, 0.95, 0),
                dish =>
                    dish.Cone(White, 0.12, 0.2, sides: 12, top: 0.7)
                        .Detail()
                        .Tube(Silver, 0.72, 0.05, 0.05, (0, 0.19, 0), sides: 12)
                        .Ring(3, (a, _) => a.Rod(Iron, (0, 0.2, 0.62), (0, 0.75, 0), 0.015))
                        .Ball(Red, 0.07, (0, 0.75, 0)),
                (-50, 0, 0)
            );

    /// <summary>
    /// Legs end at 1.3, where the tank starts, and the roof sits on its top at 3. The hoops are
    /// 0.02 wider than the wood so that they show. One diagonal brace is turned to all four sides
    /// by Ring.
    /// </summary>
    private static ModelBuilder WaterTank(ModelBuilder m) =>
        m.Corners(c => c.Box(Iron, (0.12, 1.3, 0.12), (0.65, 0, 0.65)))
            .Cylinder(Wood, 1.05, 1.7, (0, 1.3, 0), sides: 12)
            .Cone(Iron, 1.18, 0.6, (0, 3, 0), sides: 12)
            .Detail()
            .Repeat(3, (0, 0.6, 0), (b, _) => b.Cylinder(Black, 1.07, 0.06, (0, 1.5, 0), sides: 12))
            .Ring(4, (b, _) => b.Rod(Steel, (-0.65, 0.1, 0.65), (0.65, 1.25, 0.65), 0.03));

    /// <summary>
    /// The outline gives z and y: it continues the riser from y = 0.9 and bends it forward to a
    /// mouth at z = -0.5, where the slats are.
    /// </summary>
    private static ModelBuilder Duct(ModelBuilder m) =>
        m.Box(Silver, (0.7, 0.9, 0.7), (0, 0, 0.4))
            .Extrude(Silver, [(-0.5, 0.9), (0.75, 0.9), (0.7, 1.25), (0.35, 1.55), (-0.5, 1.55)], 0.7)
            .Detail()
            .Box(Steel, (0.9, 0.1, 0.9), (0, 0, 0.4))
            .Box(Steel, (0.76, 0.06, 0.76), (0, 0.6, 0.4))
            .Box(Black, (0.6, 0.55, 0.02), (0, 0.95, -0.51))
            .Repeat(4, (0, 0.13, 0), (s, _) => s.Box(Steel, (0.62, 0.04, 0.06), (0, 1.01, -0.53)));

    /// <summary>
    /// The Repeat has no step; the index gives the place instead, i % 4 the column and i / 4, a
    /// whole number, the row. Cell 7 lands at x = 0.765, z = 0. The 30 degrees match the wedge,
    /// which rises 0.6 over 1.05.
    /// </summary>
    private static ModelBuilder SolarPanel(ModelBuilder m) =>
        m.Wedge(Steel, (1.9, 0.6, 1.05))
            .Detail()
            .Group(
                (0, 0.32, 0),
                p =>
                    p.Box(Silver, (2.1, 0.04, 1.3))
                        .Repeat(
                            12,
                            default,
                            (c, i) => c.Box(Navy, (0.47, 0.02, 0.38), (i % 4 * 0.51 - 0.765, 0.04, (i / 4 - 1) * 0.42))
                        ),
                (-30, 0, 0)
            );

    /// <summary>
    /// The cross bars grow by 0.16 towards the back, from 0.5 to 1.14, and lie along the rod
    /// between z = -0.6 and 0.52.
    /// </summary>
    private static ModelBuilder Aerial(ModelBuilder m) =>
        m.Box(Brick, (0.55, 0.8, 0.55))
            .Detail()
            .Box(Concrete, (0.65, 0.08, 0.65), (0, 0.8, 0))
            .Cylinder(Iron, 0.03, 1.6, (0, 0.85, 0))
            .Rod(Iron, (0, 2.3, -0.7), (0, 2.3, 0.6), 0.025)
            .Repeat(5, (0, 0, 0.28), (b, i) => b.Box(Silver, (0.5 + i * 0.16, 0.03, 0.03), (0, 2.3, -0.6)));
}
