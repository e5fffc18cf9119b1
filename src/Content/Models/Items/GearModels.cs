/*
 * Registers wearables, pickups and workshop furniture on a ModelShelf, which stores each design as
 * a function and runs it when its name is first asked for. A design receives a fresh ModelBuilder,
 * chains shapes onto it and hands it back to be built. ItemModels puts food and materials on the
 * same shelf, so a name used twice among them throws. Add switches collision off before the design
 * runs; AddSolid does not, so Workbench and Chest set up their own collider.
 */
namespace Tinkerwild.Content.Models.Items;

/// <summary>Armour, rewards and the workshop's furniture.</summary>
internal static class GearModels
{
    public static ModelShelf AddGear(this ModelShelf shelf) =>
        shelf
            .Add("Helmet", Helmet)
            .Add("Vest", Vest)
            .Add("Leggings", Leggings)
            .Add("Gloves", Gloves)
            .Add("Coin", Coin)
            .Add("XPDrop", Gem)
            .Add("CreativeMenu", Toolbox)
            .AddSolid("CraftingTable", Workbench)
            .AddSolid("Chest", Chest);

    private static ModelBuilder Helmet(ModelBuilder m) =>
        m.Lathe(Steel, [(0.21, 0), (0.16, 0.03), (0.155, 0.11), (0.11, 0.18), (0.03, 0.21)], sides: 10)
            .Cylinder(DarkWood, 0.165, 0.03, (0, 0.035, 0), sides: 10)
            .Cone(Gold, 0.03, 0.06, (0, 0.205, 0));

    /// <summary>
    /// The steel plates are 0.195 deep against at most 0.18 for the body, so they show at front and
    /// back. Each spans x 0.015 to 0.135, which leaves a 0.03 gap down the middle.
    /// </summary>
    private static ModelBuilder Vest(ModelBuilder m) =>
        m.Taper(Tan, (0.3, 0.3, 0.16), (0.36, 0.18))
            .Box(DarkWood, (0.325, 0.04, 0.175), (0, 0.02, 0))
            .MirrorX(side =>
                side.Box(DarkWood, (0.08, 0.1, 0.17), (0.11, 0.3, 0)).Box(Steel, (0.12, 0.14, 0.195), (0.075, 0.13, 0))
            );

    private static ModelBuilder Leggings(ModelBuilder m) =>
        m.Box(Tan, (0.28, 0.1, 0.14), (0, 0.34, 0))
            .Box(DarkWood, (0.29, 0.04, 0.15), (0, 0.42, 0))
            .MirrorX(leg =>
                leg.Taper(Tan, (0.09, 0.34, 0.1), (0.13, 0.14), (0.075, 0, 0))
                    .Box(Steel, (0.08, 0.08, 0.14), (0.075, 0.15, 0))
            );

    /// <summary>
    /// Four fingers 0.024 wide at steps of 0.032 cover x 0.07 to 0.19, exactly the width of the
    /// palm below them.
    /// </summary>
    private static ModelBuilder Gloves(ModelBuilder m) =>
        m.MirrorX(hand =>
            hand.Box(DarkWood, (0.13, 0.06, 0.07), (0.13, 0, 0))
                .Box(Tan, (0.12, 0.11, 0.05), (0.13, 0.06, 0))
                .Rod(Tan, (0.085, 0.09, 0), (0.025, 0.16, 0), 0.019)
                .Repeat(4, (0.032, 0, 0), (finger, _) => finger.Box(Tan, (0.024, 0.08, 0.035), (0.082, 0.17, 0)))
        );

    /// <summary>
    /// Disc lies along x and Tube along y, so they need different turns to share the z axis. The
    /// rim reaches inwards to 0.165, under the disc's edge at 0.18, and closes the gap.
    /// </summary>
    private static ModelBuilder Coin(ModelBuilder m) =>
        m.Disc(Yellow, 0.18, 0.03, turn: (0, 90, 0), sides: 14)
            .Tube(Gold, 0.2, 0.035, 0.05, (0, 0, -0.025), (90, 0, 0), 14)
            .Disc(Gold, 0.09, 0.05, turn: (0, 90, 0), sides: 5);

    /// <summary>
    /// Both halves need the same ring, radius 0.11 at height 0.16 with six sides, or the seam
    /// opens.
    /// </summary>
    private static ModelBuilder Gem(ModelBuilder m) =>
        m.Lathe(Teal.Glow(), [(0, 0), (0.11, 0.16)], sides: 6).Lathe(Lime, [(0.11, 0.16), (0, 0.32)], sides: 6);

    private static ModelBuilder Toolbox(ModelBuilder m) =>
        m.Box(Red, (0.44, 0.15, 0.22))
            .Taper(Maroon, (0.45, 0.07, 0.23), (0.42, 0.14), (0, 0.15, 0))
            .Box(Black, (0.2, 0.025, 0.03), (0, 0.27, 0))
            .MirrorX(side =>
                side.Box(Silver, (0.02, 0.06, 0.02), (0.085, 0.22, 0)).Box(Silver, (0.04, 0.06, 0.24), (0.13, 0.11, 0))
            );

    /// <summary>
    /// One box, as high as the table top at 0.9, does the colliding. Detail has to precede the
    /// drawn shapes, otherwise each leg and tool would add a collider too.
    /// </summary>
    private static ModelBuilder Workbench(ModelBuilder m) =>
        m.Blocker((1.4, 0.9, 0.8))
            .Detail()
            .Box(Pine, (1.4, 0.1, 0.8), (0, 0.8, 0))
            .Box(Wood, (1.2, 0.05, 0.6), (0, 0.22, 0))
            .Corners(leg => leg.Box(DarkWood, (0.12, 0.8, 0.12), (0.58, 0, 0.3)))
            .Box(Blue, (0.45, 0.01, 0.35), (-0.3, 0.9, 0), (0, 12, 0))
            .Rod(DarkWood, (0.15, 0.93, -0.28), (0.15, 0.93, 0.08), 0.022)
            .Box(Iron, (0.18, 0.07, 0.07), (0.15, 0.9, 0.08))
            .Taper(Iron, (0.2, 0.1, 0.16), (0.1, 0.08), (0.5, 0.9, 0.15))
            .Taper(Steel, (0.16, 0.08, 0.12), (0.32, 0.14), (0.5, 1, 0.15));

    /// <summary>
    /// The blocker's height of 0.7 is the lid's base at 0.48 plus its 0.22. The iron bands are 0.63
    /// deep, just over the 0.62 of the dark strip, so they stay visible across it.
    /// </summary>
    private static ModelBuilder Chest(ModelBuilder m) =>
        m.Blocker((1, 0.7, 0.6))
            .Detail()
            .Box(Wood, (1, 0.45, 0.6))
            .Box(DarkWood, (1.02, 0.04, 0.62), (0, 0.44, 0))
            .Taper(Wood, (1, 0.22, 0.6), (1, 0.3), (0, 0.48, 0))
            .MirrorX(band =>
                band.Box(Iron, (0.09, 0.48, 0.63), (0.34, 0, 0))
                    .Taper(Iron, (0.09, 0.235, 0.63), (0.09, 0.32), (0.34, 0.48, 0))
            )
            .Box(Gold, (0.13, 0.17, 0.05), (0, 0.35, 0.31));
}
