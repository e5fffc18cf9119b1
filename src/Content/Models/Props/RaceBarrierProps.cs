/*
 * Builds the barriers, fences, cones, police tape and tyre piles of the prop catalogue. PropModels
 * creates the class by reflection, so it needs a parameterless constructor, and keys each entry of
 * Designs by its name. An entry holds only a recipe: the method or lambda runs when
 * PropDesign.Model is first read, and the finished model is then kept. Recipes share no state;
 * variants of trestle, tape and tyre pile pass other colours and counts to one helper, and Stripes
 * paints the coloured bands of several.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Barriers, tape and tyres that keep cars and crowds apart.</summary>
public sealed class RaceBarrierProps : IPropFamily
{
    /// <summary>
    /// Both the height of one tyre and the step between levels, so pile and blocker grow together.
    /// </summary>
    private const double TyreHeight = 0.3;

    /// <summary>
    /// Names must be unique across all families, because ToDictionary throws on a duplicate. In
    /// TirePile3 the piles hold 1 + i * 2 tyres, so 1, 3 and 5.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("Barrsier3", 25, m => Trestle(m, Red, 1)),
            new(
                "Barriser6",
                40,
                m => Trestle(m, Orange, 3).Detail().MirrorX(side => side.Ball(Yellow.Glow(), 0.13, (1, 1.65, 0)))
            ),
            new("Barierk1", 90, WaterBarrier),
            new("Barier2", 25, CrowdBarrier),
            new("Barrier_Concrete0", 900, ConcreteBarrier),
            new("Barrier_Metal", 120, GuardRail),
            new("Fencee", 300, CatchFence),
            new("Cone1", 3, TrafficCone),
            new("PoliceTakpe1", 8, m => Tape(m, Yellow, Black, 1)),
            new("PoliceTape2", 10, m => Tape(m, White, Blue, 2)),
            new("TirePile1", 40, m => Tyres(m, 4, Black)),
            new(
                "TirePile2",
                90,
                m =>
                    m.Repeat(
                        3,
                        (0.88, 0, 0),
                        (row, i) => row.Group((-0.88, 0, 0), pile => Tyres(pile, 3, i == 1 ? White : Red))
                    )
            ),
            new(
                "TirePile3",
                90,
                m => m.Ring(3, (third, i) => third.Group((0, 0, 0.53), pile => Tyres(pile, 1 + i * 2, Yellow)))
            ),
        ];

    /// <summary>
    /// Centres the row on x = 0: seven boxes 0.35 wide start at -1.05 and end at 1.05. An odd count
    /// ends in the colour it began with.
    /// </summary>
    private static void Stripes(ModelBuilder m, Color first, Color second, int count, Xyz size, double y) =>
        m.Detail()
            .Repeat(
                count,
                (size.X, 0, 0),
                (row, i) => row.Box(i % 2 == 0 ? first : second, size, ((1 - count) * size.X / 2, y, 0))
            );

    private static ModelBuilder Trestle(ModelBuilder m, Color color, int boards)
    {
        // One board gives 1.05 and three give 1.55. The lamps of Barriser6 sit at a fixed 1.65 and
        // rely on the latter.
        var height = 0.8 + boards * 0.25;
        // Boards are placed from the top down: three have their undersides at 1.23, 0.81 and 0.39,
        // which leaves gaps of 0.16.
        return m.Blocker((2.4, height, 0.4))
            .Detail()
            .MirrorX(side => side.Box(Silver, (0.08, height, 0.06), (1, 0, 0)).Box(Black, (0.16, 0.1, 0.8), (1, 0, 0)))
            .Repeat(boards, (0, -0.42, 0), (row, _) => Stripes(row, color, White, 7, (0.35, 0.26, 0.1), height - 0.32));
    }

    /// <summary>
    /// The white band follows the slope of the body, which is about 0.36 deep at y = 0.55 and 0.27
    /// at 0.75; the band's 0.39 and 0.3 keep it just outside.
    /// </summary>
    private static ModelBuilder WaterBarrier(ModelBuilder m) =>
        m.Taper(Orange, (1.8, 0.9, 0.6), (1.8, 0.2))
            .Detail()
            .Taper(White, (1.4, 0.2, 0.39), (1.4, 0.3), (0, 0.55, 0))
            .MirrorX(side =>
                side.Cylinder(Black, 0.07, 0.05, (0.6, 0.9, 0)).Box(Black, (0.25, 0.12, 0.62), (0.5, 0, 0))
            );

    private static ModelBuilder CrowdBarrier(ModelBuilder m) =>
        m.Blocker((2.3, 1.1, 0.3))
            .Detail()
            .MirrorX(side => side.Cylinder(Silver, 0.04, 1.1, (1.1, 0, 0)).Box(Steel, (0.08, 0.05, 0.7), (1.1, 0, 0)))
            .Repeat(2, (0, 0.85, 0), (row, _) => row.Disc(Silver, 0.035, 2.2, (0, 0.22, 0), sides: 6))
            .Repeat(9, (0.22, 0, 0), (row, _) => row.Box(Silver, (0.03, 0.85, 0.03), (-0.88, 0.22, 0)));

    /// <summary>
    /// Stripes returns nothing, so a Group at the origin runs it without breaking the chain. Its
    /// depth of 0.33 lifts the paint 0.015 off each face of the 0.3 wall.
    /// </summary>
    private static ModelBuilder ConcreteBarrier(ModelBuilder m) =>
        m.Taper(Concrete, (3, 0.4, 0.8), (3, 0.34))
            .Box(Concrete, (3, 0.6, 0.3), (0, 0.4, 0))
            .Group(default, band => Stripes(band, Red, White, 5, (0.58, 0.22, 0.33), 0.7));

    /// <summary>
    /// The round rails at 0.51 and 0.79 leave y = 0.60 to 0.70 free, and the reflectors fit there.
    /// </summary>
    private static ModelBuilder GuardRail(ModelBuilder m) =>
        m.Blocker((4, 0.9, 0.3))
            .Detail()
            .Repeat(
                3,
                (1.7, 0, 0),
                (row, _) =>
                    row.Box(Iron, (0.14, 0.9, 0.14), (-1.7, 0, 0.07))
                        .Box(Orange.Glow(), (0.1, 0.08, 0.02), (-1.7, 0.61, -0.06))
            )
            .Box(Steel, (3.98, 0.4, 0.05), (0, 0.45, -0.03))
            .Repeat(2, (0, 0.28, 0), (row, _) => row.Disc(Silver, 0.09, 4, (0, 0.51, -0.06), sides: 6));

    /// <summary>
    /// Posts end at y = 3 and lean on towards the front; the last wire lies near the tips of those
    /// arms.
    /// </summary>
    private static ModelBuilder CatchFence(ModelBuilder m) =>
        m.Box(Concrete, (4, 0.6, 0.5))
            .Blocker((4, 2.4, 0.12), (0, 0.6, 0))
            .Detail()
            .Repeat(
                3,
                (1.9, 0, 0),
                (row, _) =>
                    row.Box(Iron, (0.1, 2.4, 0.1), (-1.9, 0.6, 0)).Rod(Iron, (-1.9, 3, 0), (-1.9, 3.5, -0.5), 0.05)
            )
            .Repeat(7, (0, 0.35, 0), (row, _) => row.Box(Silver, (3.8, 0.03, 0.03), (0, 0.85, 0)))
            .Repeat(11, (0.32, 0, 0), (row, _) => row.Box(Silver, (0.025, 2.35, 0.025), (-1.6, 0.6, 0)))
            .Box(Silver, (3.8, 0.04, 0.04), (0, 3.42, -0.45));

    private static ModelBuilder TrafficCone(ModelBuilder m) =>
        m.Box(Black, (0.46, 0.05, 0.46))
            .Cone(Orange, 0.19, 0.65, (0, 0.05, 0), top: 0.035)
            .Detail()
            .Cone(White, 0.125, 0.15, (0, 0.35, 0), top: 0.09);

    /// <summary>
    /// Eleven stripes of 0.27 make 2.97, just filling the 3 between the posts. A second strand
    /// hangs 0.4 lower.
    /// </summary>
    private static ModelBuilder Tape(ModelBuilder m, Color first, Color second, int strands) =>
        m.MirrorX(side => side.Box(Black, (0.4, 0.08, 0.4), (1.5, 0, 0)).Cylinder(Orange, 0.05, 1.15, (1.5, 0, 0)))
            .Blocker((3, 0.14, 0.06), (0, 0.92, 0))
            .Repeat(strands, (0, -0.4, 0), (row, _) => Stripes(row, first, second, 11, (0.27, 0.14, 0.01), 0.92));

    /// <summary>
    /// The black tube fills the whole level so that tyres touch, while the wider one stops 0.04
    /// short at both ends and leaves a groove. Even levels take the paint, starting at the bottom.
    /// </summary>
    private static ModelBuilder Tyres(ModelBuilder m, int count, Color paint) =>
        m.Blocker((0.8, count * TyreHeight, 0.8))
            .Detail()
            .Repeat(
                count,
                (0, TyreHeight, 0),
                (level, i) =>
                    level
                        .Tube(i % 2 == 0 ? paint : Asphalt, 0.45, 0.18, TyreHeight - 0.08, (0, 0.04, 0))
                        .Tube(Black, 0.39, 0.17, TyreHeight)
            );
}
