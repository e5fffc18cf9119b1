/*
 * Builds farm animals, barrows and crop beds from a few shared bases. Beast makes the trunk and
 * legs, and Head adds a scaled head whose extras callback draws horns, wool or a beard in head
 * units; Cattle joins the two for bull and cow. Bird is the base for Fowl and Duck, and Rooster
 * enlarges a Fowl. BarrowFrame leaves wheel and load to its three callers, while Bed calls a plant
 * callback for each place in its grid. The bases return the builder, so what follows them is drawn
 * in the animal's or barrow's own coordinates.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Figures of farm animals, with the barrows and the crops of their yard.</summary>
public sealed class FarmyardProps : IPropFamily
{
    /// <summary>
    /// Chicken needs a lambda because Fowl takes two colours; Rooster calls the same method with
    /// others.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("Bull", 800, Bull),
            new("Horse", 500, Horse),
            new("Cow", 600, Cow),
            new("Sheep", 70, Sheep),
            new("Goat", 50, Goat),
            new("Pig", 120, Pig),
            new("Rooster", 4, Rooster),
            new("Duck", 3, Duck),
            new("Chicken", 3, m => Fowl(m, White, White)),
            new("Chick", 1, Chick),
            new("Wheelbarrow1", 20, SteelBarrow),
            new("Wheelbarrow2", 40, PumpkinBarrow),
            new("Wheelbarrow3", 35, HayBarrow),
            new("Crops1", 60, Maize),
            new("Crops2", 60, Vegetables),
        ];

    /// <summary>A rounded trunk on four legs.</summary>
    private static ModelBuilder Beast(ModelBuilder m, Color coat, Xyz body, double legs, Color? legColor = null)
    {
        // Bevel is a fifth of the width, so the cow (0.82 wide, 0.85 deep, legs 0.6) gets half
        // 0.41, top 1.45 and bevel 0.164. The body's Y must exceed two bevels, 0.4 of its X, or
        // the flanks' corner points cross over.
        double half = body.X / 2,
            top = legs + body.Y,
            bevel = body.X / 5;
        // The eight points form a cross-section with cut corners, which the quarter turn faces
        // along Z. Legs are centred at 0.6 of the half width, just where the flat belly ends, so
        // they run one bevel higher than the belly to close the gap under the slanted edge. Hooves
        // take the lowest 15% of the leg. The blocker starts at the ground and so includes the
        // space between the legs.
        return m.Blocker((body.X, top, body.Z))
            .Detail()
            .Extrude(
                coat,
                [
                    (bevel - half, legs),
                    (-half, legs + bevel),
                    (-half, top - bevel),
                    (bevel - half, top),
                    (half - bevel, top),
                    (half, top - bevel),
                    (half, legs + bevel),
                    (half - bevel, legs),
                ],
                body.Z,
                turn: (0, 90, 0)
            )
            .Corners(leg =>
                leg.Taper(
                        legColor ?? coat,
                        (bevel, legs + bevel, bevel),
                        (bevel * 1.5, bevel * 1.8),
                        (half * 0.6, 0, body.Z * 0.38)
                    )
                    .Box(Black, (bevel * 1.2, legs * 0.15, bevel * 1.25), (half * 0.6, 0, body.Z * 0.38))
            );
    }

    /// <summary>A head one unit high, with room for horns or a beard in the same units.</summary>
    private static ModelBuilder Head(
        ModelBuilder m,
        Color coat,
        Color muzzle,
        Xyz at,
        double size,
        Action<ModelBuilder> extras
    ) =>
        m.Group(
            at,
            head =>
                extras(
                    head.Box(coat, (0.9, 1, 1))
                        .Box(muzzle, (0.7, 0.52, 0.45), (0, 0.02, -0.7))
                        .MirrorX(side =>
                            side.Box(White, (0.22, 0.22, 0.22), (0.36, 0.62, -0.41))
                                .Box(Black, (0.13, 0.15, 0.13), (0.37, 0.64, -0.48))
                                .Box(Black, (0.1, 0.12, 0.04), (0.17, 0.25, -0.92))
                                .Box(coat, (0.4, 0.22, 0.1), (0.6, 0.66, 0.2), (0, 0, 15))
                        )
                ),
            (-10, 0, 0),
            size
        );

    /// <summary>
    /// The nested call runs Beast first, then Head on the same builder. The horns callback works in
    /// head units, where 1 is 0.54 here, but the tail is in body units. Tail and head positions
    /// suit the fixed 0.85 by 1.7 trunk; width alone varies.
    /// </summary>
    private static ModelBuilder Cattle(
        ModelBuilder m,
        Color coat,
        Color muzzle,
        double width,
        Action<ModelBuilder> horns
    ) =>
        Head(Beast(m, coat, (width, 0.85, 1.7), 0.6), coat, muzzle, (0, 1.08, -1.05), 0.54, horns)
            .Rod(coat, (0, 1.35, 0.85), (0, 0.75, 1), 0.03)
            .Ball(Black, (0.12, 0.22, 0.12), (0, 0.7, 1));

    /// <summary>
    /// The second horn piece starts just inside the end of the first, which hides the bend. The
    /// nose ring is placed in front of the muzzle, whose face is at -0.925 in head units. The
    /// shoulder ball comes after Cattle, so it is in body units.
    /// </summary>
    private static ModelBuilder Bull(ModelBuilder m) =>
        Cattle(
                m,
                DarkWood,
                Tan,
                1,
                head =>
                    head.Tube(Gold, 0.17, 0.05, 0.05, (0, 0.05, -0.98), (90, 0, 0))
                        .MirrorX(horn =>
                            horn.Rod(Cream, (0.3, 0.9, 0), (0.95, 1.05, -0.1), 0.15, 0.11)
                                .Rod(Cream, (0.9, 1, -0.1), (1, 1.6, -0.45), 0.12, 0)
                        )
            )
            .Ball(DarkWood, (1.05, 1.1, 1), (0, 1.2, -0.4));

    /// <summary>
    /// Side patches are 0.84 wide on a 0.82 body, so they stand out by 0.01. They must stay between
    /// heights 0.764 and 1.286, where the flanks are vertical; beyond that the bevel falls away and
    /// they would jut out. The top patch, 0.46 wide, fits the 0.492 flat of the back.
    /// </summary>
    private static ModelBuilder Cow(ModelBuilder m) =>
        Cattle(m, White, Pink, 0.82, head => head.MirrorX(horn => horn.Cone(Cream, 0.1, 0.35, (0.28, 0.98, 0))))
            .Ball(Pink, (0.4, 0.3, 0.4), (0, 0.56, 0.3))
            .Cone(Gold, 0.09, 0.15, (0, 0.9, -0.95), top: 0.04)
            .Box(Black, (0.84, 0.36, 0.45), (0, 0.9, 0.4))
            .Box(Black, (0.84, 0.3, 0.36), (0, 0.79, -0.35))
            .Box(Black, (0.46, 0.02, 0.5), (0, 1.44, -0.05));

    /// <summary>
    /// The head is modelled upright and then turned -120° about X, so its narrow end points
    /// forwards and down, and its local +Z face becomes the upper side with the blaze. The blaze's
    /// -6.7° tilt follows the taper, which loses 0.08 over 0.68. The slide on neck and mane carries
    /// their tops towards the head.
    /// </summary>
    private static ModelBuilder Horse(ModelBuilder m) =>
        m.Group(default, body => Beast(body, Wood, (0.62, 0.66, 1.55), 0.9))
            .Detail()
            .Taper(Wood, (0.38, 0.85, 0.6), (0.26, 0.34), (0, 1.3, -0.52), slide: -0.45)
            .Taper(Black, (0.1, 0.75, 0.2), (0.1, 0.24), (0, 1.5, -0.3), slide: -0.5)
            .Rod(Black, (0, 1.5, 0.76), (0, 0.65, 1.05), 0.06, 0.13)
            .Group(
                (0, 2.05, -0.88),
                head =>
                    head.Taper(Wood, (0.3, 0.68, 0.36), (0.2, 0.2))
                        .Box(White, (0.08, 0.45, 0.03), (0, 0.15, 0.16), (-6.7, 0, 0))
                        .Box(DarkWood, (0.23, 0.12, 0.23), (0, 0.6, 0))
                        .MirrorX(side =>
                            side.Ball(Black, 0.04, (0.13, 0.24, 0.07))
                                .Rod(Wood, (0.1, 0.08, 0.15), (0.12, -0.04, 0.36), 0.06, 0)
                        ),
                (-120, 0, 0)
            );

    /// <summary>
    /// Three wool balls at z -0.3, 0 and 0.3, the middle one 0.06 taller, are 0.78 wide and so
    /// cover the flanks of the 0.55 trunk. Black is passed for the legs alone.
    /// </summary>
    private static ModelBuilder Sheep(ModelBuilder m) =>
        Head(
                Beast(m, White, (0.55, 0.5, 0.85), 0.35, Black),
                Iron,
                Iron,
                (0, 0.68, -0.62),
                0.28,
                head => head.Ball(White, (1.1, 0.6, 1.1), (0, 1.1, 0.1))
            )
            .Repeat(
                3,
                (0, 0, 0.3),
                (wool, i) => wool.Ball(White, (0.78, 0.68 + i % 2 * 0.06, 0.55), (0, 0.65, -0.3), rough: 0.2)
            )
            .Ball(White, 0.09, (0, 0.72, 0.6));

    /// <summary>
    /// The head's base at 0.92 is above the back at 0.83, so a neck rod is added to join them. The
    /// beard runs to -0.65 in head units, below the head's own base.
    /// </summary>
    private static ModelBuilder Goat(ModelBuilder m) =>
        Head(
                Beast(m, Concrete, (0.38, 0.38, 0.8), 0.45),
                Concrete,
                White,
                (0, 0.92, -0.52),
                0.24,
                head =>
                    head.Rod(White, (0, 0.05, -0.6), (0, -0.65, -0.6), 0.2, 0)
                        .MirrorX(horn =>
                            horn.Rod(DarkWood, (0.22, 0.9, 0), (0.3, 1.6, 0.3), 0.14, 0.1)
                                .Rod(DarkWood, (0.3, 1.55, 0.27), (0.38, 1.7, 1), 0.11, 0)
                        )
            )
            .Rod(Concrete, (0, 0.68, -0.3), (0, 1, -0.48), 0.14, 0.1)
            .Rod(White, (0, 0.78, 0.38), (0, 0.96, 0.5), 0.05, 0);

    /// <summary>
    /// Ears and muzzle use the same darker pink. The tail is a ring stood on edge by the 90° turn;
    /// its radius of 0.07 around z 0.53 reaches the rump at 0.475.
    /// </summary>
    private static ModelBuilder Pig(ModelBuilder m) =>
        Head(
                Beast(m, Pink, (0.6, 0.55, 0.95), 0.22),
                Pink,
                Pink.Shade(0.85f),
                (0, 0.32, -0.58),
                0.42,
                head => head.MirrorX(ear => ear.Cone(Pink.Shade(0.85f), 0.2, 0.35, (0.3, 0.95, 0), (-25, 0, 0), 4))
            )
            .Tube(Pink, 0.07, 0.03, 0.03, (0, 0.66, 0.53), (0, 0, 90));

    /// <summary>
    /// Leaves out beak and tail, which Fowl and Duck add. The eyes are about 0.078 from the head's
    /// centre, just inside its 0.08 radius, so they bulge from the surface. Legs reach 0.16, into
    /// the body whose underside is at 0.12.
    /// </summary>
    private static ModelBuilder Bird(ModelBuilder m, Color body, Color head) =>
        m.Blocker((0.28, 0.42, 0.38))
            .Detail()
            .Ball(body, (0.3, 0.28, 0.42), (0, 0.26, 0))
            .Rod(head, (0, 0.3, -0.1), (0, 0.48, -0.16), 0.08, 0.05)
            .Ball(head, 0.08, (0, 0.5, -0.17))
            .MirrorX(side =>
                side.Ball(body.Shade(0.85f), (0.07, 0.16, 0.27), (0.14, 0.28, 0.02))
                    .Ball(Black, 0.016, (0.06, 0.52, -0.215))
                    .Cylinder(Orange, 0.014, 0.16, (0.06, 0, 0), sides: 4)
                    .Box(Orange, (0.07, 0.015, 0.1), (0.06, 0, -0.03))
            );

    /// <summary>
    /// Turning the cone by -90° about X points the beak along -Z; its base at -0.23 lies inside the
    /// head, which ends at -0.25. Further parts are the comb, wattle and a tail in the body colour.
    /// </summary>
    private static ModelBuilder Fowl(ModelBuilder m, Color body, Color head) =>
        Bird(m, body, head)
            .Cone(Gold, 0.03, 0.08, (0, 0.49, -0.23), (-90, 0, 0), 4)
            .Ball(Red, (0.03, 0.08, 0.11), (0, 0.59, -0.17))
            .Ball(Red, (0.03, 0.07, 0.04), (0, 0.44, -0.235))
            .Rod(body, (0, 0.28, 0.12), (0, 0.47, 0.28), 0.1, 0.02);

    /// <summary>
    /// All measures are at hen size, and the group enlarges them together by 1.25, so a comb base
    /// at 0.57 ends up at about 0.71. Tail feathers fan out at 15, 47 and 79 degrees, each lower
    /// and further back, with the middle one Teal; comb points tilt -25, 0 and 25.
    /// </summary>
    private static ModelBuilder Rooster(ModelBuilder m) =>
        m.Group(
            default,
            cock =>
                Fowl(cock, Rust, Orange)
                    .Repeat(
                        3,
                        (0, -0.07, 0.03),
                        (tail, i) =>
                            tail.Ball(i == 1 ? Teal : Forest, (0.05, 0.34, 0.11), (0, 0.52, 0.24), (15 + i * 32, 0, 0))
                    )
                    .Repeat(
                        3,
                        (0, 0, 0.04),
                        (comb, i) => comb.Cone(Red, 0.028, 0.12, (0, 0.57, -0.21), (i * 25 - 25, 0, 0), 4)
                    ),
            scale: 1.25
        );

    /// <summary>
    /// Starts from Bird and not Fowl, which avoids the comb and pointed beak. The collar's -18°
    /// tilt follows the neck, which moves 0.06 forwards over a rise of 0.18.
    /// </summary>
    private static ModelBuilder Duck(ModelBuilder m) =>
        Bird(m, Tan, Forest)
            .Box(Yellow, (0.08, 0.03, 0.12), (0, 0.465, -0.28))
            .Cylinder(White, 0.075, 0.025, (0, 0.39, -0.135), (-18, 0, 0))
            .Rod(White, (0, 0.27, 0.14), (0, 0.35, 0.32), 0.08, 0.01);

    /// <summary>
    /// Has its own proportions and doesn't use Bird. The body ball spans 0.03 to 0.21, so the feet,
    /// 0.05 high, reach into it.
    /// </summary>
    private static ModelBuilder Chick(ModelBuilder m) =>
        m.Ball(Yellow, 0.09, (0, 0.12, 0))
            .Blocker((0.12, 0.05, 0.12))
            .Detail()
            .Ball(Yellow, 0.065, (0, 0.23, -0.04))
            .Cone(Orange, 0.02, 0.045, (0, 0.22, -0.095), (-90, 0, 0), 4)
            .MirrorX(side =>
                side.Ball(Black, 0.011, (0.035, 0.245, -0.088))
                    .Ball(Gold, (0.03, 0.07, 0.1), (0.088, 0.13, 0.01))
                    .Wedge(Orange, (0.03, 0.05, 0.06), (0.035, 0, -0.02))
            );

    /// <summary>
    /// The support leg's top at (0.24, 0.48, 0.35) lies on the line of the handle, so the two must
    /// be changed together. The rods converge near z -0.68, where two of the barrows put their
    /// single wheel. The blocker ends at z 0.4 and leaves the handle ends outside it.
    /// </summary>
    private static ModelBuilder BarrowFrame(ModelBuilder m, Color frame) =>
        m.Blocker((0.65, 0.7, 1.2), (0, 0, -0.2))
            .Detail()
            .MirrorX(side =>
                side.Rod(frame, (0.07, 0.24, -0.68), (0.32, 0.62, 0.95), 0.03)
                    .Rod(frame, (0.24, 0.48, 0.35), (0.27, 0, 0.4), 0.028)
            );

    /// <summary>
    /// The wheel's centre height equals its radius, 0.22, so it touches the ground. The tub's slide
    /// of -0.08 moves its top edge, and the rim tray uses the same z offset to stay centred over
    /// it.
    /// </summary>
    private static ModelBuilder SteelBarrow(ModelBuilder m) =>
        BarrowFrame(m, Iron)
            .Disc(Black, 0.22, 0.1, (0, 0.22, -0.68))
            .Disc(Red, 0.11, 0.12, (0, 0.22, -0.68))
            .Taper(Leaf, (0.4, 0.3, 0.55), (0.72, 1), (0, 0.4, 0), slide: -0.08)
            .PlankTray(Leaf, (0.76, 0.1, 1.04), (0, 0.66, -0.08));

    /// <summary>
    /// Mirroring across Z turns one pumpkin into two, at z 0.2 and -0.2. The stalks start at 0.92,
    /// slightly inside the pumpkin tops at 0.94.
    /// </summary>
    private static ModelBuilder PumpkinBarrow(ModelBuilder m) =>
        BarrowFrame(m, DarkWood)
            .CartWheel(0.24, (0, 0.24, -0.68), 6)
            .PlankTray(Wood, (0.7, 0.28, 0.9), (0, 0.45, 0))
            .MirrorZ(load =>
                load.Ball(Orange, (0.44, 0.36, 0.42), (0, 0.76, 0.2)).Cylinder(Forest, 0.03, 0.08, (0, 0.92, 0.2))
            );

    /// <summary>
    /// Two side wheels replace the central one, at x ±0.42 to clear the 0.72-wide deck. The twine
    /// boxes are 0.02 wider and 0.01 higher than the bale, so they show as bands around it.
    /// </summary>
    private static ModelBuilder HayBarrow(ModelBuilder m) =>
        BarrowFrame(m, Wood)
            .MirrorX(side => side.CartWheel(0.3, (0.42, 0.3, -0.35), 6))
            .Box(Wood, (0.72, 0.06, 1.1), (0, 0.46, -0.1))
            .Box(Straw, (0.6, 0.42, 0.9), (0, 0.52, -0.1))
            .Repeat(2, (0, 0, 0.45), (twine, _) => twine.Box(Rust, (0.62, 0.43, 0.03), (0, 0.52, -0.32)));

    /// <summary>
    /// Nine plants stand at -0.7, 0 and 0.7 in both directions. The callback draws at its own
    /// origin, which the group puts on the soil's top at 0.12, and receives the row index, not the
    /// column. Turns of i × 70 + j × 50 degrees (0, 50, 100 in the first row) keep neighbours from
    /// looking identical.
    /// </summary>
    private static ModelBuilder Bed(ModelBuilder m, Action<ModelBuilder, int> plant) =>
        m.Taper(Earth, (2.4, 0.12, 2.4), (2.1, 2.1))
            .Detail()
            .Repeat(
                3,
                (0, 0, 0.7),
                (row, i) =>
                    row.Repeat(
                        3,
                        (0.7, 0, 0),
                        (place, j) => place.Group((-0.7, 0.12, -0.7), one => plant(one, i), (0, i * 70 + j * 50, 0))
                    )
            );

    /// <summary>
    /// The row index is ignored, so all nine plants match apart from Bed's turn. Leaves climb the
    /// stalk at 0.4, 0.7 and 1.0 while the ring turns them, giving a spiral.
    /// </summary>
    private static ModelBuilder Maize(ModelBuilder m) =>
        Bed(
            m,
            (plant, _) =>
                plant
                    .Cone(Grass, 0.04, 1.6, sides: 4, top: 0.02)
                    .Cone(Straw, 0.05, 0.25, (0, 1.55, 0), sides: 4)
                    .Rod(Yellow, (0.03, 0.9, 0), (0.16, 1.25, 0), 0.07, 0.04)
                    .Ring(
                        3,
                        (leaf, i) =>
                            leaf.Taper(Leaf, (0.14, 0.6, 0.02), (0.01, 0.01), (0, 0.4 + i * 0.3, 0), (45, 0, 0))
                    )
        );

    /// <summary>
    /// The callback needs no return value, as Bed uses the plant builder only for what is drawn on
    /// it.
    /// </summary>
    private static ModelBuilder Vegetables(ModelBuilder m) =>
        Bed(
            m,
            (plant, row) =>
            {
                // The middle row of three gets the orange roots, so there are three of them and
                // six lime heads. The heads' 0.17 radius around height 0.15 sinks them 0.02 into
                // the soil.
                if (row == 1)
                    plant
                        .Cone(Orange, 0.08, 0.16, sides: 6, top: 0.1)
                        .Ring(3, (leaf, _) => leaf.Cone(Leaf, 0.05, 0.4, (0, 0.14, 0), (22, 0, 0), 4));
                else
                    plant
                        .Ball(Lime, 0.17, (0, 0.15, 0))
                        .Ring(
                            4,
                            (leaf, _) => leaf.Taper(Leaf, (0.14, 0.3, 0.03), (0.28, 0.02), (0, 0, 0.07), (50, 0, 0))
                        );
            }
        );
}
