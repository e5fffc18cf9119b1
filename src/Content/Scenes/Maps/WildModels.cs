/*
 * Builds a palm, a skeleton and a nest, each as a fresh model about its own origin. Their rods and
 * tapers join only because end points are repeated in the numbers, so a joint has to be moved in
 * both places.
 */
namespace Tinkerwild.Content.Scenes.Maps;

/// <summary>Scenery of the warm maps that the catalogue lacks.</summary>
public static class WildModels
{
    /// <summary>
    /// Each frond is two tapers. The first is 1.8 long and tilted 70 degrees, so it ends near (0,
    /// 0.62, 1.69), where the second starts and droops at 120. The crown's group sits on the
    /// trunk's tip.
    /// </summary>
    public static Model Palm() =>
        new ModelBuilder()
            .Rod(Wood, default, (0.4, 3.5, 0), 0.32, 0.24)
            .Detail()
            .Rod(Wood, (0.4, 3.5, 0), (1.2, 6.5, 0), 0.24, 0.18)
            .Group(
                (1.2, 6.5, 0),
                crown =>
                    crown
                        .Ring(3, (nut, _) => nut.Ball(DarkWood, 0.22, (0, -0.25, 0.3)))
                        .Ring(
                            7,
                            (frond, i) =>
                                frond
                                    .Taper(i % 2 == 0 ? Leaf : Forest, (0.3, 1.8, 0.08), (1, 0.08), default, (70, 0, 0))
                                    .Taper(
                                        i % 2 == 0 ? Leaf : Forest,
                                        (1, 2, 0.08),
                                        (0.1, 0.08),
                                        (0, 0.62, 1.68),
                                        (120, 0, 0)
                                    )
                        )
            )
            .Build("Palm");

    /// <summary>
    /// Six ribs 2 apart run from z = -5 to 5 along the spine, and their tips reach -1 so that they
    /// sink into level ground.
    /// </summary>
    public static Model Ribcage() =>
        new ModelBuilder()
            .Rod(White, (0, 4, -6), (0, 4, 6), 0.3)
            .Rod(White, (0, 4, -6), (2, 0, -13), 0.3, 0.1)
            .Repeat(
                6,
                (0, 0, 2),
                (rib, _) =>
                    rib.MirrorX(side =>
                        side.Rod(Cream, (0, 4, -5), (2.4, 2.8, -5), 0.2)
                            .Rod(Cream, (2.4, 2.8, -5), (2.8, -1, -5), 0.2, 0.1)
                    )
            )
            .Build("Ribcage");

    public static Model Nest() =>
        new ModelBuilder()
            .Tube(Straw, 1.6, 0.5, 0.4)
            .Ring(3, (egg, _) => egg.Ball(Cream, (0.6, 0.85, 0.6), (0, 0.4, 0.45)))
            .Build("Nest");
}
