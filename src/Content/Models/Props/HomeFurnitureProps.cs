/*
 * Builds chairs, sofas, a desk, mattresses and a bed out of simple shapes. Designs pairs each name
 * with a number and a function that adds shapes to the ModelBuilder it gets and returns it. Sizes
 * read width, height, depth, and a box is placed by the middle of its base, so a part that rests
 * on another takes that part's top as its y. Backs and headboards stand at +z. Sofa and Mattress
 * serve several entries, and CornerSofa builds on Sofa's result.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Seats, beds and tables of a modern home.</summary>
public sealed class HomeFurnitureProps : IPropFamily
{
    /// <summary>
    /// The list is built anew on each read. Mattress1 lays its thin cover at y 0.23, just over the
    /// 0.22 top of the mattress.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("Chair1", 6, KitchenChair),
            new("Chair2", 14, OfficeChair),
            new("Chair3", 30, m => Sofa(m, Maroon, seats: 1, back: 1.15)),
            new("Couch", 55, m => Sofa(m, Teal, seats: 2, back: 0.9)),
            new("Couch3", 90, CornerSofa),
            new("Desk", 40, Desk),
            new("Mattress", 14, m => Mattress(m, Sky, 0.95)),
            new(
                "Mattress1",
                24,
                m => Mattress(m, Tan, 1.6).Box(Olive, (0.4, 0.02, 0.35), (0.3, 0.23, -0.4), (0, 20, 0))
            ),
            new("MattressBed", 60, Bed),
        ];

    /// <summary>
    /// The rear legs are 1 high and double as posts for the back. Slats start at 0.6, 0.75 and 0.9,
    /// so the last ends at 0.98, just under the post tops.
    /// </summary>
    private static ModelBuilder KitchenChair(ModelBuilder m) =>
        m.Blocker((0.46, 0.48, 0.46))
            .Blocker((0.46, 1, 0.06), (0, 0, 0.2))
            .Detail()
            .Box(Pine, (0.48, 0.05, 0.48), (0, 0.43, 0))
            .MirrorX(s => s.Box(Wood, (0.05, 0.43, 0.05), (0.2, 0, -0.2)).Box(Wood, (0.05, 1, 0.05), (0.2, 0, 0.2)))
            .Repeat(3, (0, 0.15, 0), (slat, _) => slat.Box(Pine, (0.4, 0.08, 0.03), (0, 0.6, 0.2)));

    /// <summary>
    /// One leg is drawn towards +z and Ring turns it into five. The column runs from 0.1 to 0.46
    /// and so enters the seat, whose base is at 0.45.
    /// </summary>
    private static ModelBuilder OfficeChair(ModelBuilder m) =>
        m.Blocker((0.5, 0.45, 0.5))
            .Box(Navy, (0.52, 0.1, 0.5), (0, 0.45, 0))
            .Taper(Navy, (0.48, 0.55, 0.09), (0.38, 0.07), (0, 0.6, 0.24), slide: 0.06)
            .Detail()
            .Cylinder(Silver, 0.035, 0.36, (0, 0.1, 0))
            .Box(Black, (0.08, 0.3, 0.04), (0, 0.45, 0.29))
            .Ring(
                5,
                (leg, _) => leg.Rod(Black, (0, 0.14, 0), (0, 0.08, 0.3), 0.025).Disc(Iron, 0.04, 0.05, (0, 0.04, 0.3))
            )
            .MirrorX(s =>
                s.Box(Iron, (0.03, 0.22, 0.05), (0.28, 0.48, 0)).Box(Black, (0.07, 0.04, 0.32), (0.28, 0.7, 0))
            );

    /// <summary>
    /// The back value is the height of the frame above the ground, as the rear box starts at 0.1
    /// and is back - 0.1 high. Cushions start at 0.48 and are back - 0.44 high, so they end 0.04
    /// above the frame, and back must exceed 0.44.
    /// </summary>
    private static ModelBuilder Sofa(ModelBuilder m, Color cloth, int seats, double back)
    {
        // Cushions are 0.66 wide, which leaves a gap of 0.02 at this spacing. CornerSofa repeats
        // the value as a literal, so change both together.
        const double Seat = 0.68;
        var width = seats * Seat;
        // Arms are 0.2 wide and centred 0.1 outside the seats, so they add 0.4 to the width. The
        // first cushion sits at (Seat - width) / 2 to centre the row: three seats give -0.68, 0
        // and 0.68.
        return m.Blocker((width, 0.48, 0.85))
            .Box(cloth, (width, back - 0.1, 0.18), (0, 0.1, 0.34))
            .MirrorX(s => s.Box(cloth, (0.2, 0.52, 0.88), (width / 2 + 0.1, 0.1, 0)))
            .Detail()
            .Box(cloth.Shade(0.8f), (width, 0.24, 0.7), (0, 0.1, -0.08))
            .MirrorX(s => s.Disc(cloth, 0.13, 0.9, (width / 2 + 0.1, 0.62, 0), (0, 90, 0)))
            .Corners(c => c.Box(DarkWood, (0.08, 0.1, 0.08), (width / 2 + 0.1, 0, 0.35)))
            .Repeat(
                seats,
                (Seat, 0, 0),
                (s, _) =>
                    s.Taper(cloth.Shade(1.15f), (0.66, 0.15, 0.68), (0.58, 0.6), ((Seat - width) / 2, 0.34, -0.1))
                        .Taper(
                            cloth.Shade(1.15f),
                            (0.64, back - 0.44, 0.2),
                            (0.56, 0.1),
                            ((Seat - width) / 2, 0.48, 0.17),
                            slide: 0.05
                        )
            );
    }

    /// <summary>
    /// The extra seat's box and blocker are added before Sofa runs and calls Detail, its cushion
    /// afterwards. Its x of 0.68 is that of Sofa's last seat, and its rear edge, -0.83 + 0.4, meets
    /// the front of Sofa's base at -0.43.
    /// </summary>
    private static ModelBuilder CornerSofa(ModelBuilder m) =>
        Sofa(
                m.Box(Rust, (0.68, 0.34, 0.8), (0.68, 0, -0.83)).Blocker((0.68, 0.48, 0.8), (0.68, 0, -0.83)),
                Rust,
                seats: 3,
                back: 0.9
            )
            .Taper(Rust.Shade(1.15f), (0.66, 0.15, 0.78), (0.58, 0.7), (0.68, 0.34, -0.83))
            .Ball(Cream, (0.42, 0.4, 0.16), (-0.75, 0.66, -0.04), (20, -20, 0));

    /// <summary>
    /// Drawer fronts start at 0.05, 0.27 and 0.49 and are 0.19 high, so 0.03 stays open between
    /// them and the last ends at 0.68, below the top at 0.72.
    /// </summary>
    private static ModelBuilder Desk(ModelBuilder m) =>
        m.Box(Pine, (1.5, 0.06, 0.75), (0, 0.72, 0))
            .Box(Wood, (0.46, 0.72, 0.68), (0.48, 0, 0))
            .Box(Wood, (0.06, 0.72, 0.68), (-0.68, 0, 0))
            .Detail()
            .Box(DarkWood, (0.92, 0.4, 0.03), (-0.2, 0.32, 0.3))
            .Repeat(
                3,
                (0, 0.22, 0),
                (d, _) =>
                    d.Box(Pine, (0.4, 0.19, 0.03), (0.48, 0.05, -0.35))
                        .Box(Iron, (0.14, 0.03, 0.03), (0.48, 0.14, -0.38))
            )
            .Box(White, (0.24, 0.015, 0.32), (-0.2, 0.78, -0.08), (0, 12, 0));

    /// <summary>
    /// Stripes lie in the middle of five equal bands: a width of 0.95 puts them at -0.38, -0.19, 0,
    /// 0.19 and 0.38.
    /// </summary>
    private static ModelBuilder Mattress(ModelBuilder m, Color stripes, double width) =>
        m.Box(White, (width, 0.22, 2))
            .Detail()
            .Box(stripes, (width + 0.03, 0.05, 2.03), (0, 0.08, 0))
            .Repeat(5, (width / 5, 0, 0), (s, _) => s.Box(stripes, (0.06, 0.012, 1.96), (-width * 0.4, 0.22, 0)));

    /// <summary>
    /// Mattress, blanket and fold overlap in height and grow in width, 1.42, 1.47 and 1.49, so each
    /// upper layer encloses the one below instead of sharing its side faces.
    /// </summary>
    private static ModelBuilder Bed(ModelBuilder m) =>
        m.Blocker((1.5, 0.58, 2.1))
            .Box(Wood, (1.56, 1.1, 0.08), (0, 0, 1.06))
            .Detail()
            .Box(Wood, (1.56, 0.68, 0.08), (0, 0, -1.06))
            .Box(DarkWood, (1.5, 0.15, 2.04), (0, 0.2, 0))
            .Box(White, (1.42, 0.2, 2.02), (0, 0.35, 0))
            .Box(Blue, (1.47, 0.22, 1.4), (0, 0.37, -0.32))
            .Box(Sky, (1.49, 0.23, 0.2), (0, 0.38, 0.32))
            .MirrorX(s => s.Ball(Cream, (0.6, 0.18, 0.4), (0.35, 0.61, 0.76)));
}
