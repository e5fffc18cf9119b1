/*
 * Builds beds, shelves, seats, tables and carpets for castle rooms. The beds are layered: Mattress
 * draws frame and bedding at a given height, Bed adds legs and a headboard, FourPoster extends
 * Bed, and BunkBed calls Mattress twice. Carpet likewise serves two entries that differ in colour,
 * width and number of medallions. Bookshelf and BookPile take their covers from the shared
 * Bindings array. Helpers take the builder as their first argument, so in nested calls the inner
 * one adds its shapes first.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>The furniture of a castle's rooms.</summary>
public sealed class ChamberFurniture : IPropFamily
{
    /// <summary>
    /// BookPile indexes this directly with 0 to 4, so it needs at least five entries. Bookshelf
    /// wraps round with a modulo and accepts any length above zero.
    /// </summary>
    private static readonly Color[] Bindings = [Maroon, Forest, Navy, Gold, Purple];

    public IEnumerable<PropDesign> Designs =>
        [
            new("PropBed1", 60, m => Bed(m, Blue, 1.1)),
            new("PropBed2", 160, FourPoster),
            new("PropBunkBed", 110, BunkBed),
            new("PropBookshelf", 120, Bookshelf),
            new("PropBookPile", 6, BookPile),
            new("PropChair1", 8, Chair),
            new("PropDesk", 55, Desk),
            new("PropPedestal", 150, Pedestal),
            new("PropPotionTable", 45, PotionTable),
            new("PropThrone", 140, Throne),
            new("PropGreenCarpet", 8, RoundCarpet),
            new("PropPurpleCarpet", 10, m => Carpet(m, Purple, 2.2, 1)),
            new("PropRedCarpet", 14, m => Carpet(m, Red, 1.6, 3)),
            new("PropPurplePillow", 1, Bolster),
            new("PropRedPillow", 1, Cushion),
        ];

    /// <summary>
    /// The height is that of the frame's underside, not of the sleeping surface, which lies 0.3
    /// above it. The blanket is wider than the mattress by 0.03 on either side and ends 0.03 above
    /// it, so it seems to drape. The pillow marks positive z as the head end.
    /// </summary>
    private static ModelBuilder Mattress(ModelBuilder m, Color blanket, double width, double height) =>
        m.Group(
            (0, height, 0),
            bed =>
                bed.Box(Wood, (width, 0.15, 2.1))
                    .Box(White, (width - 0.1, 0.15, 2), (0, 0.15, 0))
                    .Detail()
                    .Box(blanket, (width - 0.04, 0.18, 1.4), (0, 0.15, -0.32))
                    .Ball(White, (width * 0.7, 0.2, 0.42), (0, 0.36, 0.72))
        );

    /// <summary>
    /// The legs stand at half the width, so they straddle the frame's edge, and the headboard
    /// closes the end where Mattress puts the pillow.
    /// </summary>
    private static ModelBuilder Bed(ModelBuilder m, Color blanket, double width) =>
        Mattress(m, blanket, width, 0.22)
            .Corners(leg => leg.Box(DarkWood, (0.1, 0.68, 0.1), (width / 2, 0, 1.05)))
            .Box(Wood, (width, 0.75, 0.07), (0, 0.3, 1.05));

    /// <summary>
    /// The posts stand at x = 0.9, half the width of 1.8 passed to Bed, so the two must change
    /// together. They start at 0.65, just inside the legs that end at 0.68, and reach 2.35, within
    /// the gold band under the canopy.
    /// </summary>
    private static ModelBuilder FourPoster(ModelBuilder m) =>
        Bed(m, Red, 1.8)
            .Taper(Maroon, (2.1, 0.25, 2.4), (1.7, 2), (0, 2.4, 0))
            .Detail()
            .Box(Gold, (2.06, 0.1, 2.36), (0, 2.3, 0))
            .Corners(post =>
                post.Cylinder(DarkWood, 0.05, 1.7, (0.9, 0.65, 1.05))
                    .Cone(Maroon, 0.06, 1, (0.88, 1.3, 1.02), top: 0.17)
            );

    /// <summary>
    /// The inner call draws the lower bed at 0.22 and the outer one the upper bed at 1.45. The
    /// shared posts stand at 0.55, half of the common width.
    /// </summary>
    private static ModelBuilder BunkBed(ModelBuilder m) =>
        Mattress(Mattress(m, Forest, 1.1, 0.22), Rust, 1.1, 1.45)
            .Corners(post => post.Box(DarkWood, (0.1, 2.05, 0.1), (0.55, 0, 1.05)))
            .RungLadder((0, 0, -1.13), 1.8);

    /// <summary>
    /// The numbers vary by row and position without chance, so the shelf looks the same on each
    /// build. Rows hold 8, 7, 6 and 8 books, with heights of 0.3, 0.345 or 0.39. The tallest ends
    /// at 0.07 + 0.39 = 0.46, under the next shelf at 0.53. Row 1 starts with Bindings[2], Navy.
    /// </summary>
    private static ModelBuilder Bookshelf(ModelBuilder m) =>
        m.Blocker((1.6, 2.2, 0.45))
            .Detail()
            .Box(DarkWood, (1.5, 2.15, 0.04), (0, 0, 0.2))
            .MirrorX(side => side.Box(Wood, (0.07, 2.2, 0.45), (0.77, 0, 0)))
            .Box(Wood, (1.72, 0.08, 0.52), (0, 2.16, 0))
            .Repeat(
                4,
                (0, 0.53, 0),
                (shelf, row) =>
                    shelf
                        .Box(Wood, (1.48, 0.07, 0.43))
                        .Repeat(
                            8 - row % 3,
                            (0.17, 0, 0),
                            (book, i) =>
                                book.Box(
                                    Bindings[(i + row * 2) % Bindings.Length],
                                    (0.14, 0.3 + (i + row) % 3 * 0.045, 0.28),
                                    (-0.63, 0.07, -0.03)
                                )
                        )
            );

    /// <summary>
    /// A book is 0.015 + 0.06 + 0.015 = 0.09 thick, which is also the step, so the books touch, and
    /// five make the blocker's 0.45. Turning by i * 167 degrees gives 0, 167, 334, 501 and 668, so
    /// the spines face different ways.
    /// </summary>
    private static ModelBuilder BookPile(ModelBuilder m) =>
        m.Blocker((0.42, 0.45, 0.32))
            .Detail()
            .Repeat(
                5,
                (0, 0.09, 0),
                (level, i) =>
                    level.Group(
                        default,
                        book =>
                            book.Box(Cream, (0.38, 0.06, 0.28), (0, 0.015, 0))
                                .Box(Bindings[i], (0.42, 0.015, 0.31))
                                .Box(Bindings[i], (0.42, 0.015, 0.31), (0, 0.075, 0))
                                .Box(Bindings[i], (0.42, 0.06, 0.02), (0, 0.015, 0.145)),
                        (0, i * 167, 0)
                    )
            );

    /// <summary>
    /// Seat and back have separate blockers, which leaves the space above the seat free. Their
    /// heights of 0.5 and 0.65 add up to the rear posts' 1.15.
    /// </summary>
    private static ModelBuilder Chair(ModelBuilder m) =>
        m.Blocker((0.5, 0.5, 0.5))
            .Blocker((0.5, 0.65, 0.07), (0, 0.5, 0.22))
            .Detail()
            .Box(Wood, (0.52, 0.06, 0.52), (0, 0.44, 0))
            .MirrorX(side =>
                side.Box(DarkWood, (0.06, 0.44, 0.06), (0.21, 0, -0.21))
                    .Box(DarkWood, (0.06, 1.15, 0.06), (0.21, 0, 0.22))
            )
            .Repeat(3, (0, 0.18, 0), (slat, _) => slat.Box(Wood, (0.4, 0.1, 0.03), (0, 0.64, 0.22)));

    /// <summary>
    /// Detail() is called within the mirrored side as well, so that the drawers follow it while the
    /// solid cabinet comes before. The things on top start at 0.82, the top's 0.74 plus its
    /// thickness of 0.08.
    /// </summary>
    private static ModelBuilder Desk(ModelBuilder m) =>
        m.Box(Wood, (1.7, 0.08, 0.8), (0, 0.74, 0))
            .MirrorX(side =>
                side.Box(DarkWood, (0.45, 0.74, 0.7), (0.57, 0, 0))
                    .Detail()
                    .Repeat(
                        3,
                        (0, 0.23, 0),
                        (drawer, _) =>
                            drawer
                                .Box(Wood, (0.37, 0.18, 0.03), (0.57, 0.05, -0.35))
                                .Ball(Gold, 0.025, (0.57, 0.14, -0.38))
                    )
            )
            .Detail()
            .Box(White, (0.35, 0.01, 0.45), (0, 0.82, 0), (0, 10, 0))
            .Cylinder(Black, 0.05, 0.08, (0.4, 0.82, 0.15))
            .Ball(White, (0.07, 0.32, 0.02), (0.44, 1.03, 0.15), (0, 0, -15))
            .Box(Maroon, (0.26, 0.08, 0.34), (-0.55, 0.82, 0.1));

    private static ModelBuilder Pedestal(ModelBuilder m) =>
        m.Box(Stone, (0.7, 0.14, 0.7))
            .Lathe(Concrete, [(0.32, 0.14), (0.21, 0.28), (0.19, 0.92), (0.3, 1.05)])
            .Box(Stone, (0.62, 0.1, 0.62), (0, 1.05, 0))
            .Detail()
            .Cylinder(Gold, 0.22, 0.05, (0, 0.85, 0));

    /// <summary>
    /// The flasks run from x = -0.58 to 0.58 for five brews. A sixth would stand at 0.87, past the
    /// table's edge at 0.8, unless start or step changes. Remainders of i vary the rest: z
    /// alternates between -0.15 and 0.15, and the scale goes 1, 1.15, 1.3, 1, 1.15.
    /// </summary>
    private static ModelBuilder PotionTable(ModelBuilder m)
    {
        Color[] brews = [Lime, Pink, Sky, Orange, Purple];
        return m.Box(Wood, (1.6, 0.08, 0.8), (0, 0.76, 0))
            .Corners(leg => leg.Box(DarkWood, (0.1, 0.76, 0.1), (0.68, 0, 0.3)))
            .Detail()
            .Repeat(
                brews.Length,
                (0.29, 0, 0),
                (place, i) =>
                    place.Group(
                        (-0.58, 0.84, i % 2 * 0.3 - 0.15),
                        flask =>
                            flask
                                .Lathe(brews[i].Glow(), [(0.08, 0), (0.12, 0.04 + i % 2 * 0.08), (0.035, 0.22)])
                                .Cylinder(Silver, 0.035, 0.08, (0, 0.22, 0))
                                .Cylinder(Tan, 0.028, 0.04, (0, 0.3, 0)),
                        scale: 1 + i % 3 * 0.15
                    )
            );
    }

    /// <summary>
    /// The backrest's outline is drawn as seen from the front, and the turn of 90 degrees about y
    /// makes its thickness of 0.14 run front to back. The side spikes stand near its shoulders at
    /// (0.5, 1.8).
    /// </summary>
    private static ModelBuilder Throne(ModelBuilder m) =>
        m.Box(DarkStone, (1.5, 0.12, 1.4))
            .Box(Gold, (0.95, 0.4, 0.8), (0, 0.12, 0))
            .Extrude(
                Gold,
                [(-0.47, 0.5), (-0.5, 1.8), (0, 2.3), (0.5, 1.8), (0.47, 0.5)],
                0.14,
                (0, 0, 0.35),
                (0, 90, 0)
            )
            .Detail()
            .Box(Red, (0.74, 0.1, 0.7), (0, 0.52, -0.04))
            .Box(Red, (0.68, 1.1, 0.06), (0, 0.64, 0.26))
            .Ball(Sky.Glow(), 0.09, (0, 1.97, 0.27))
            .MirrorX(side =>
                side.Box(Gold, (0.13, 0.38, 0.75), (0.45, 0.5, 0))
                    .Ball(Gold, 0.1, (0.45, 0.92, -0.33))
                    .Cone(Gold, 0.08, 0.4, (0.47, 1.78, 0.35))
            );

    /// <summary>
    /// The layers all start on the floor and grow by 0.006 each, from 0.02 to 0.038, so that the
    /// inner ones show on top. Medallions start at (1 - medallions) * 0.65, half their step of 1.3,
    /// to stay centred: three lie at -1.3, 0 and 1.3, and one at 0. Tassels begin half a step in
    /// from the edge, so a width of 1.6 puts them from -0.7 to 0.7.
    /// </summary>
    private static ModelBuilder Carpet(ModelBuilder m, Color color, double width, int medallions)
    {
        // One medallion gives a length of 2.9 and three give 5.1.
        var length = 1.8 + medallions * 1.1;
        return m.Box(color, (width, 0.02, length))
            .Detail()
            .Box(Gold, (width - 0.2, 0.026, length - 0.2))
            .Box(color.Shade(0.8f), (width - 0.36, 0.032, length - 0.36))
            .Repeat(
                medallions,
                (0, 0, 1.3),
                (medallion, _) =>
                    medallion.Box(Gold, (width / 3, 0.038, width / 3), (0, 0, (1 - medallions) * 0.65), (0, 45, 0))
            )
            .MirrorZ(end =>
                end.Repeat(
                    8,
                    (width / 8, 0, 0),
                    (tassel, _) =>
                        tassel.Box(Cream, (0.07, 0.015, 0.14), (width / 16 - width / 2, 0, length / 2 + 0.07))
                )
            );
    }

    private static ModelBuilder RoundCarpet(ModelBuilder m) =>
        m.Cylinder(Forest, 1.4, 0.02, sides: 16)
            .Detail()
            .Cylinder(Gold, 1.25, 0.026, sides: 16)
            .Cylinder(Leaf, 1.15, 0.032, sides: 16)
            .Ring(8, (petal, _) => petal.Box(Cream, (0.25, 0.038, 0.25), (0, 0, 0.72), (0, 45, 0)))
            .Cylinder(Gold, 0.3, 0.038);

    /// <summary>
    /// Four sides turn the round profile into a square cushion. Its widest corner radius, 0.44,
    /// lies at about 0.31 along x and z, which is where the tassels hang.
    /// </summary>
    private static ModelBuilder Cushion(ModelBuilder m) =>
        m.Lathe(Red, [(0.26, 0), (0.42, 0.06), (0.44, 0.1), (0.36, 0.17), (0.18, 0.21)], sides: 4)
            .Detail()
            .Ball(Gold, 0.03, (0, 0.21, 0))
            .Corners(tassel => tassel.Ball(Gold, 0.04, (0.32, 0.09, 0.32)));

    /// <summary>
    /// The profile runs from -0.42 to 0.42, so after the turn of 90 degrees about z the roll lies
    /// along x with its middle at 0.
    /// </summary>
    private static ModelBuilder Bolster(ModelBuilder m) =>
        m.Lathe(Purple, [(0.04, -0.42), (0.16, -0.32), (0.16, 0.32), (0.04, 0.42)], (0, 0.15, 0), (0, 0, 90))
            .Detail()
            .MirrorX(end =>
                end.Disc(Gold, 0.165, 0.04, (0.26, 0.15, 0), sides: 8)
                    .Rod(Gold, (0.41, 0.15, 0), (0.53, 0.08, 0), 0.02, 0.05)
            );
}
