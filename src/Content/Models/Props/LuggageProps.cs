/*
 * Builds five travel bags on two bodies: RollBag is a lying cylinder and Holdall an extruded
 * outline. Both pass their body through Handles, which calls Detail before adding two loops, so
 * what a design adds later comes after that call. KitBag stands apart as an upright tapered sack.
 * Bags stretch along x and have their front at -z.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Soft bags for the road.</summary>
public sealed class LuggageProps : IPropFamily
{
    public IEnumerable<PropDesign> Designs =>
        [
            new("Bag_Dufflebag1", 8, m => RollBag(m, Olive, DarkWood)),
            new("Bag_Dufflebag2", 7, SportsBag),
            new("Bag_Dufflebag3", 12, KitBag),
            new("Bag_Dufflebag4", 10, MoneyBag),
            new("Bag_Dufflebag5", 11, CampingBag),
        ];

    /// <summary>
    /// The 0.38 puts the handle ends at the cloth, as the roll's surface is about 0.37 high at z
    /// 0.15. Straps have a radius of 0.23 against 0.22 so that they show.
    /// </summary>
    private static ModelBuilder RollBag(ModelBuilder m, Color cloth, Color strap) =>
        Handles(m.Disc(cloth, 0.22, 0.9, (0, 0.21, 0)), strap, 0.38)
            .MirrorX(side =>
                side.Disc(strap, 0.23, 0.05, (0.18, 0.21, 0)).Disc(cloth.Shade(0.8f), 0.16, 0.06, (0.46, 0.21, 0))
            );

    /// <summary>
    /// The outline is given as depth and height, then drawn out 0.8 along x. At z 0.15 it is about
    /// 0.33 high, hence handles at 0.32.
    /// </summary>
    private static ModelBuilder Holdall(ModelBuilder m, Color cloth, Color strap) =>
        Handles(
            m.Extrude(cloth, [(-0.2, 0), (-0.22, 0.25), (-0.12, 0.36), (0.12, 0.36), (0.22, 0.25), (0.2, 0)], 0.8),
            strap,
            0.32
        );

    /// <summary>
    /// The height is where the loop's ends meet the bag, not its top, which lies 0.2 higher.
    /// MirrorZ makes the second loop.
    /// </summary>
    private static ModelBuilder Handles(ModelBuilder m, Color strap, double height) =>
        m.Detail()
            .MirrorZ(side =>
                side.BentRod(
                    strap,
                    0.018,
                    (-0.18, height, 0.15),
                    (-0.1, height + 0.2, 0.12),
                    (0.1, height + 0.2, 0.12),
                    (0.18, height, 0.15)
                )
            );

    /// <summary>
    /// The zip lies at 0.36, the top of Holdall's outline; change them together.
    /// </summary>
    private static ModelBuilder SportsBag(ModelBuilder m) =>
        Holdall(m, Blue, White)
            .Box(Silver, (0.7, 0.01, 0.03), (0, 0.36, 0))
            .Box(White, (0.4, 0.15, 0.06), (0, 0.06, -0.21))
            .MirrorX(end => end.Box(Navy, (0.09, 0.24, 0.3), (0.43, 0.02, 0)));

    /// <summary>
    /// The rolled mat is centred at 0.84 with a radius of 0.11, so its underside at 0.73 sinks
    /// slightly into the flap, which ends at 0.74. Shoulder straps hang at +z, opposite the pocket.
    /// </summary>
    private static ModelBuilder KitBag(ModelBuilder m) =>
        m.Taper(Tan, (0.5, 0.7, 0.34), (0.44, 0.3))
            .Detail()
            .Box(DarkWood, (0.48, 0.18, 0.36), (0, 0.56, 0))
            .Box(Sand, (0.32, 0.24, 0.1), (0, 0.08, -0.19))
            .Disc(Olive, 0.11, 0.62, (0, 0.84, 0))
            .MirrorX(side =>
                side.Box(Sand, (0.1, 0.28, 0.2), (0.27, 0.1, 0))
                    .Box(Black, (0.04, 0.34, 0.03), (0.12, 0.4, -0.175))
                    .Box(Gold, (0.07, 0.05, 0.04), (0.12, 0.45, -0.18))
                    .BentRod(DarkWood, 0.022, (0.12, 0.65, 0.16), (0.16, 0.45, 0.3), (0.16, 0.1, 0.16))
            );

    /// <summary>
    /// Wads stand at x -0.24, -0.08, 0.08 and 0.24 on the bag's top at 0.36. Odd ones tilt by 20,
    /// and each turns 12 degrees further than the last, so the pile looks untidy.
    /// </summary>
    private static ModelBuilder MoneyBag(ModelBuilder m) =>
        Holdall(m, Black, Steel)
            .Repeat(
                4,
                (0.16, 0, 0),
                (wad, i) =>
                    wad.Group(
                        (-0.24, 0.36, 0),
                        notes => notes.Box(Grass, (0.12, 0.05, 0.22)).Box(White, (0.125, 0.055, 0.05)),
                        (i % 2 * 20, i * 12, 0)
                    )
            );

    /// <summary>
    /// The extra roll lies on the ground, as its centre height equals its radius of 0.11. Its bands
    /// use x 0.18 to line up with RollBag's straps.
    /// </summary>
    private static ModelBuilder CampingBag(ModelBuilder m) =>
        RollBag(m, Red, Black)
            .Disc(Teal, 0.11, 0.75, (0, 0.11, -0.3))
            .MirrorX(side => side.Disc(Black, 0.118, 0.04, (0.18, 0.11, -0.3)));
}
