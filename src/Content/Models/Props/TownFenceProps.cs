/*
 * Draws town fences and a trestle barrier on the builder passed in. Every fence starts with Panel,
 * which adds the blocker, two posts and two rails, and then hangs its own filling between them,
 * mostly just in front towards -z. Trestle skips Panel and has a width of its own, 2.1.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Fences of a town. The panels are equally wide, so that they can be mixed in a row.</summary>
public sealed class TownFenceProps : IPropFamily
{
    /// <summary>
    /// Panel follows this width, but the fillings are laid out in plain numbers for 3, such as
    /// eleven pickets from -1.25 to 1.25. Changing it alone leaves them too short or too long.
    /// </summary>
    private const double Width = 3;

    public IEnumerable<PropDesign> Designs =>
        [
            new("Fence01", 25, Pickets),
            new("Fence1", 35, WireMesh),
            new("Fence2", 55, Boards),
            new("Fence3", 60, SheetMetal),
            new("Fence4", 140, Railings),
            new("Fence5", 30, RanchRails),
            new("Barrier1", 20, Trestle),
        ];

    /// <summary>
    /// The posts' outer faces lie at exactly half the width, so panels set 3 apart touch. The rails
    /// sit at 0.18 and 0.73 of the height: 0.36 and 1.46 for a height of 2.
    /// </summary>
    private static ModelBuilder Panel(ModelBuilder m, Color frame, double height, double post = 0.1) =>
        m.Blocker((Width, height, 0.2))
            .Detail()
            .MirrorX(s => s.Box(frame, (post, height, post), ((Width - post) / 2, 0, 0)))
            .Repeat(
                2,
                (0, height * 0.55, 0),
                (r, _) => r.Box(frame, (Width - post, 0.07, 0.04), (0, height * 0.18, 0.02))
            );

    private static ModelBuilder Pickets(ModelBuilder m) =>
        Panel(m, White, 1.1)
            .Repeat(
                11,
                (0.25, 0, 0),
                (p, _) =>
                    p.Box(White, (0.13, 0.9, 0.03), (-1.25, 0.06, -0.02))
                        .Taper(White, (0.13, 0.12, 0.03), (0, 0.03), (-1.25, 0.96, -0.02))
            );

    private static ModelBuilder WireMesh(ModelBuilder m) =>
        Panel(m, Steel, 2)
            .Repeat(14, (0.2, 0, 0), (w, _) => w.Box(Silver, (0.02, 1.9, 0.02), (-1.3, 0.05, 0)))
            .Repeat(10, (0, 0.21, 0), (w, _) => w.Box(Silver, (2.85, 0.02, 0.015), (0, 0.05, 0)))
            .Box(Yellow, (0.5, 0.35, 0.02), (0, 1.05, -0.03));

    /// <summary>
    /// The product is taken before the remainder, so i * 7 % 4 runs 0, 3, 2, 1 and the boards
    /// measure 1.72, 1.87, 1.82, 1.77. Together with a tan board every third place, the pattern
    /// does not repeat within ten boards.
    /// </summary>
    private static ModelBuilder Boards(ModelBuilder m) =>
        Panel(m, DarkWood, 1.9)
            .Repeat(
                10,
                (0.28, 0, 0),
                (b, i) => b.Box(i % 3 == 0 ? Tan : Wood, (0.26, 1.72 + i * 7 % 4 * 0.05, 0.04), (-1.26, 0.03, -0.02))
            );

    private static ModelBuilder SheetMetal(ModelBuilder m) =>
        Panel(m, DarkWood, 2.1)
            .Repeat(
                3,
                (0.93, 0, 0),
                (sheet, i) =>
                {
                    // Only the middle sheet, i = 1, differs: rust-coloured and 2.1 high between
                    // two steel ones of 1.9.
                    var (paint, height) = (i == 1 ? Rust : Steel, 1.9 + i % 2 * 0.2);
                    // Both offsets are those of the leftmost sheet; the outer Repeat carries sheet
                    // and ribs along together.
                    sheet
                        .Box(paint, (0.92, height, 0.03), (-0.93, 0, -0.02))
                        .Repeat(
                            4,
                            (0.23, 0, 0),
                            (r, _) => r.Box(paint.Shade(0.8f), (0.07, height, 0.04), (-1.275, 0, -0.05))
                        );
                }
            );

    /// <summary>
    /// The brick pillars are wide enough to swallow the thin posts from Panel.
    /// </summary>
    private static ModelBuilder Railings(ModelBuilder m) =>
        Panel(m, Black, 1.8)
            .Box(Stone, (Width - 0.1, 0.28, 0.28))
            .MirrorX(s => s.Box(Brick, (0.34, 1.9, 0.34), (1.34, 0, 0)).Ball(Concrete, 0.15, (1.34, 2.02, 0)))
            .Repeat(
                9,
                (0.25, 0, 0),
                (b, _) =>
                    b.Cylinder(Black, 0.025, 1.6, (-1, 0, 0), sides: 4).Cone(Gold, 0.05, 0.16, (-1, 1.6, 0), sides: 4)
            );

    private static ModelBuilder RanchRails(ModelBuilder m) =>
        Panel(m, Wood, 1.25, post: 0.16)
            .MirrorX(s => s.Rod(Pine, (-1.4, 0.26, -0.03), (1.4, 0.95, -0.03), 0.05, sides: 4));

    /// <summary>
    /// Seven stripes of 0.3 fill the 2.1 of the blocker, with orange at both ends.
    /// </summary>
    private static ModelBuilder Trestle(ModelBuilder m) =>
        m.Blocker((2.1, 1.05, 0.5))
            .Detail()
            .Corners(c => c.Rod(Iron, (0.9, 0, 0.35), (0.9, 1.05, 0.03), 0.035))
            .Repeat(7, (0.3, 0, 0), (s, i) => s.Box(i % 2 == 0 ? Orange : White, (0.3, 0.28, 0.2), (-0.9, 0.77, 0)))
            .MirrorX(s => s.Disc(Yellow.Glow(), 0.1, 0.08, (0.9, 1.15, 0), (0, 90, 0)));
}
