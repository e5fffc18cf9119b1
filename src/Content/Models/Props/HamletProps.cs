/*
 * Builds the models of an old village: houses, a bridge, fences, fires, a well, carts, a boat and
 * a statue. Designs lists the build functions, which add parts to the ModelBuilder they are given
 * and pass a builder on, so helpers such as Window and Campfire can be used in the middle of a
 * chain. Sizes and positions are tied together by hand-worked numbers, such as roof slopes and
 * axle heights, so related values must change together. The class holds no state of its own.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>The buildings, carts and fixtures of an old village.</summary>
public sealed class HamletProps : IPropFamily
{
    /// <summary>
    /// Wheel1 needs a lambda to supply a size and the 90 degree yaw that turns the wheel to the
    /// front. Wheel centres here sit 0.02 lower than the radius (0.63 for 0.65), so they sink
    /// slightly into the ground; PlankWheel, FoodCart and Wagon do the same.
    /// </summary>
    public IEnumerable<PropDesign> Designs =>
        [
            new("Archway", 4000, Archway),
            new("Bridge", 1500, Bridge),
            new("Fence", 40, RailFence),
            new("Fence_Stone", 900, StoneWall),
            new("Firepit1", 60, Campfire),
            new("Firepit2", 90, CookingFire),
            new("StandingStone", 3000, StandingStone),
            new("WaterTrough", 150, Trough),
            new("Well", 900, Well),
            new("Wheel1", 25, m => m.Group(default, wheel => wheel.CartWheel(0.65, (0, 0.63, 0)), (0, 90, 0))),
            new("Wheel2", 35, PlankWheel),
            new("Cart_Food", 220, FoodCart),
            new("GrindStone", 90, Grindstone),
            new("House", 8000, TimberedHouse),
            new("Housel", 5000, Cottage),
            new("Human", 1200, FounderStatue),
            new("Boat", 140, RowingBoat),
            new("HouseWagon_01", 900, Wagon),
        ];

    /// <summary>
    /// The pier caps end at y 2.5, which is the centre of the arch, and the piers' inner faces are
    /// at x 1.5, the inner radius of the stones. Moving one means moving the other.
    /// </summary>
    private static ModelBuilder Archway(ModelBuilder m) =>
        m.MirrorX(side =>
                side.Box(DarkStone, (1, 0.4, 1.1), (1.85, 0, 0))
                    .Box(Stone, (0.7, 2.4, 0.8), (1.85, 0, 0))
                    .Box(DarkStone, (0.95, 0.2, 1), (1.85, 2.3, 0))
            )
            .Group(
                (0, 2.5, 0),
                arch =>
                {
                    // Seven stones share 180 degrees, about 25.7 each, from -77.1 to 77.1. At
                    // radius 1.5 that is an arc of 0.67, just covered by the 0.69 base. The inner
                    // lambda captures i, which the loop's passes share, so the colours depend on
                    // Group running it at once.
                    for (var i = -3; i <= 3; i++)
                        arch.Group(
                            default,
                            stone =>
                                stone.Taper(i % 2 == 0 ? Concrete : Stone, (0.69, 0.7, 0.8), (1, 0.8), (0, 1.5, 0)),
                            (0, 0, i * 180.0 / 7)
                        );
                }
            )
            .Detail()
            .Taper(DarkStone, (0.4, 0.95, 0.95), (0.65, 0.95), (0, 3.92, 0));

    /// <summary>
    /// The ramps fall 0.9 over 3.2, which is 15.7 degrees. The planks use that angle and step down
    /// 0.225 per 0.8, the same ratio, to stay on the surface. Posts shrink 2, 1.6, 1.2 as the rail
    /// drops 1.8, 1.4, 1, so they stand 0.2 above it throughout.
    /// </summary>
    private static ModelBuilder Bridge(ModelBuilder m) =>
        m.Box(Wood, (3, 0.15, 2.4), (0, 0.75, 0))
            .MirrorZ(end => end.Extrude(Wood, [(1.2, 0.75), (1.2, 0.9), (4.4, 0), (3.85, 0)], 3))
            .Corners(rail =>
                rail.Rod(DarkWood, (1.45, 1.8, 0), (1.45, 1.8, 1.2), 0.07)
                    .Rod(DarkWood, (1.45, 1.8, 1.2), (1.45, 1, 4), 0.07)
                    .Detail()
                    .Repeat(3, (0, 0, 1.4), (post, i) => post.Box(DarkWood, (0.18, 2 - i * 0.4, 0.18), (1.45, 0, 1.2)))
            )
            .Detail()
            .MirrorZ(end =>
                end.Box(Pine, (2.8, 0.02, 0.4), (0, 0.9, 0.4))
                    .Repeat(
                        4,
                        (0, -0.225, 0.8),
                        (plank, _) => plank.Box(Pine, (2.8, 0.02, 0.4), (0, 0.82, 1.5), (15.7, 0, 0))
                    )
            );

    /// <summary>
    /// The outer posts end at x 1.5 like the rails, so the section is exactly 3 wide.
    /// </summary>
    private static ModelBuilder RailFence(ModelBuilder m) =>
        m.Blocker((3, 1.2, 0.16))
            .Detail()
            .Repeat(3, (1.42, 0, 0), (post, _) => post.Box(DarkWood, (0.16, 1.25, 0.16), (-1.42, 0, 0)))
            .Repeat(2, (0, 0.5, 0), (rail, _) => rail.Box(Wood, (3, 0.18, 0.06), (0, 0.35, -0.1)));

    /// <summary>
    /// Courses hold 4, 5 and 4 blocks so that joints do not line up. A block fills 2.8 / n of its 3
    /// / n pitch: for n = 4, 0.7 of 0.75, with the first centre at -1.125. The decimal constants
    /// matter, as 3 / 4 in integers would be 0. Blocks are deeper than the dark core, which shows
    /// in the gaps.
    /// </summary>
    private static ModelBuilder StoneWall(ModelBuilder m) =>
        m.Box(DarkStone, (3, 1, 0.4))
            .Detail()
            .Box(Concrete, (3, 0.12, 0.6), (0, 1, 0))
            .Repeat(
                3,
                (0, 0.33, 0),
                (course, row) =>
                    course.Repeat(
                        4 + row % 2,
                        (3.0 / (4 + row % 2), 0, 0),
                        (block, i) =>
                            block.Box(
                                Stone.Shade(0.9f + (i + row) % 3 * 0.1f),
                                (2.8 / (4 + row % 2), 0.28, 0.5),
                                (1.5 / (4 + row % 2) - 1.5, 0.02, 0)
                            )
                    )
            );

    private static ModelBuilder Campfire(ModelBuilder m) =>
        m.Cylinder(Black, 0.65, 0.06)
            .Detail()
            .Ring(
                9,
                (rim, i) => rim.Ball(i % 2 == 0 ? Stone : DarkStone, (0.42, 0.28, 0.3), (0, 0.12, 0.68), rough: 0.3)
            )
            .Ring(5, (log, _) => log.Rod(DarkWood, (0.5, 0.08, 0), (0.08, 0.4, 0), 0.07))
            .Blaze((0, 0.1, 0), 0.9);

    /// <summary>
    /// Adds to the plain campfire, so edits there show here too. The legs lean just past the centre
    /// and cross near y 1.91, where the pot's hanging rod begins.
    /// </summary>
    private static ModelBuilder CookingFire(ModelBuilder m) =>
        Campfire(m)
            .Ring(3, (leg, _) => leg.Rod(Wood, (1, 0, 0), (-0.1, 2.1, 0), 0.04))
            .Rod(Iron, (0, 1.9, 0), (0, 1.1, 0), 0.015)
            .Lathe(Iron, [(0.16, 0.75), (0.33, 0.92), (0.28, 1.15), (0.32, 1.2)])
            .Cylinder(Rust, 0.26, 0.01, (0, 1.2, 0));

    /// <summary>
    /// The turned slab's front face is at z -0.325; the glowing marks reach about -0.345 so that
    /// they stand out from it.
    /// </summary>
    private static ModelBuilder StandingStone(ModelBuilder m) =>
        m.Extrude(
                Stone,
                [(-0.6, 0), (-0.75, 1.5), (-0.45, 3), (0.2, 3.3), (0.65, 2.2), (0.65, 0)],
                0.65,
                turn: (0, 90, 0)
            )
            .Detail()
            .Tube(Sky.Glow(), 0.28, 0.07, 0.03, (0, 2.3, -0.35), (90, 0, 0), 4)
            .Box(Sky.Glow(), (0.07, 1.2, 0.03), (0, 0.9, -0.33))
            .MirrorX(side =>
                side.Box(Sky.Glow(), (0.07, 0.45, 0.03), (0, 1.3, -0.33), (0, 0, 45))
                    .Ball(Olive, (0.7, 0.4, 0.9), (0.6, 0.15, 0), rough: 0.3)
            );

    /// <summary>
    /// The water top is at 0.58, below the tray's rim at 0.65, and is inset 0.06 on each side to
    /// stay within the planks.
    /// </summary>
    private static ModelBuilder Trough(ModelBuilder m) =>
        m.Blocker((2, 0.6, 0.7))
            .Detail()
            .PlankTray(Wood, (2, 0.45, 0.7), (0, 0.2, 0))
            .Box(Water, (1.88, 0.3, 0.58), (0, 0.28, 0))
            .Corners(leg => leg.Box(DarkWood, (0.14, 0.68, 0.1), (0.75, 0, 0.37)));

    /// <summary>
    /// The roller is 2 long, so the crank starts at its end, x 1. The rope stops at y 1.2, inside
    /// the bucket, whose top is at 1.26.
    /// </summary>
    private static ModelBuilder Well(ModelBuilder m) =>
        m.Tube(Stone, 0.9, 0.2, 0.8)
            .Detail()
            .Tube(Concrete, 0.97, 0.3, 0.12, (0, 0.8, 0))
            .Cylinder(Water, 0.72, 0.6)
            .MirrorX(side => side.Box(DarkWood, (0.14, 1.5, 0.14), (0.8, 0.8, 0)))
            .Roof(Tile, (2.2, 0.7, 1.5), (0, 2.25, 0))
            .Disc(Wood, 0.08, 2, (0, 1.75, 0))
            .Disc(Cream, 0.12, 0.4, (0, 1.75, 0))
            .BentRod(Iron, 0.03, (1, 1.75, 0), (1, 1.45, 0), (1.25, 1.45, 0))
            .Rod(Cream, (0, 1.7, 0), (0, 1.2, 0), 0.02)
            .Cone(Wood, 0.13, 0.26, (0, 1, 0), top: 0.17);

    /// <summary>
    /// Boxes are placed by their base, so battens starting at -0.27 and 0.17 lie evenly about the
    /// axle. Battens and hub are thicker than the planks to show on both faces.
    /// </summary>
    private static ModelBuilder PlankWheel(ModelBuilder m) =>
        m.Group(
            (0, 0.53, 0),
            wheel =>
                wheel
                    .Disc(Iron, 0.55, 0.14, sides: 12)
                    .Detail()
                    .Disc(Wood, 0.49, 0.17, sides: 12)
                    .Disc(Iron, 0.1, 0.32)
                    .Repeat(2, (0, 0.44, 0), (batten, _) => batten.Box(DarkWood, (0.22, 0.1, 0.76), (0, -0.27, 0))),
            (0, 90, 0)
        );

    private static ModelBuilder FoodCart(ModelBuilder m)
    {
        // Indexed by i / 2 over six columns, giving two columns per colour. A seventh column would
        // give index 3 and throw, so extend this array along with the column count.
        Color[] produce = [Red, Lime, Orange];
        return m.Blocker((2.1, 1.1, 1.3))
            .Detail()
            .PlankTray(Wood, (2.1, 0.4, 1.1), (0, 0.65, 0))
            .MirrorZ(side =>
                side.Group((0.4, 0.5, 0.62), axle => axle.CartWheel(0.52, default), (0, 90, 0))
                    .Rod(DarkWood, (-1, 0.75, 0.45), (-1.8, 0.9, 0.45), 0.04)
                    .Box(DarkWood, (0.09, 0.7, 0.09), (-0.9, 0, 0.45))
            )
            .Corners(post => post.Box(DarkWood, (0.06, 1.2, 0.06), (0.98, 1, 0.48)))
            .Repeat(
                7,
                (0.33, 0, 0),
                (stripe, i) => stripe.Roof(i % 2 == 0 ? Red : White, (0.33, 0.35, 1.4), (-0.99, 2.2, 0))
            )
            .Repeat(
                6,
                (0.32, 0, 0),
                (row, i) =>
                    row.Repeat(
                        3,
                        (0, 0, 0.3),
                        (fruit, j) => fruit.Ball(produce[i / 2], 0.16, (-0.8, 1.08 + j % 2 * 0.08, -0.3))
                    )
            );
    }

    /// <summary>
    /// The axle is 0.8 long, which is why the mirrored cranks start at x 0.4.
    /// </summary>
    private static ModelBuilder Grindstone(ModelBuilder m) =>
        m.Blocker((0.6, 1.1, 1.1))
            .Detail()
            .Disc(Stone, 0.45, 0.2, (0, 0.75, 0), sides: 12)
            .Disc(Iron, 0.04, 0.8, (0, 0.75, 0))
            .MirrorX(side => side.Box(Wood, (0.1, 0.12, 1.2), (0.2, 0.6, 0)))
            .Corners(leg => leg.Rod(DarkWood, (0.2, 0.62, 0.42), (0.32, 0, 0.55), 0.05))
            .MirrorX(crank => crank.BentRod(Iron, 0.025, (0.4, 0.75, 0), (0.4, 1, 0), (0.58, 1, 0)));

    /// <summary>
    /// The point given is the bottom centre, in the middle of the wall's thickness. Frame, pane and
    /// bars get deeper in turn (0.34, 0.37, 0.40), so the pane and bars show on both sides. Use yaw
    /// 90 for walls that face along x.
    /// </summary>
    private static ModelBuilder Window(ModelBuilder m, Xyz at, double yaw = 0) =>
        m.Group(
            at,
            window =>
                window
                    .Box(DarkWood, (1, 1, 0.34))
                    .Box(Sky, (0.8, 0.8, 0.37), (0, 0.1, 0))
                    .Box(DarkWood, (0.07, 0.9, 0.4))
                    .Box(DarkWood, (0.9, 0.07, 0.4), (0, 0.46, 0)),
            (0, yaw, 0)
        );

    /// <summary>
    /// The tiles keep the gable's slope of 0.8 (2.6 / 3.25 and 2.96 / 3.7). Their eaves reach 0.45
    /// further out, so they start 0.36 lower, at 4.64 instead of 5. Turning one wall four times
    /// works because the floor plan is square; the ground floor front differs and is mirrored
    /// instead.
    /// </summary>
    private static ModelBuilder TimberedHouse(ModelBuilder m) =>
        m.WalledRoom(Concrete, (6, 3, 6))
            .Box(Cream, (6.5, 2, 6.5), (0, 3, 0))
            .Roof(Cream, (6.5, 2.6, 6.5), (0, 5, 0), (0, 90, 0))
            .PitchedSheets(Tile, (7.4, 2.96, 7.2), (0, 4.64, 0), 0.25)
            .Detail()
            .Box(Wood, (5.6, 0.03, 5.6))
            .Box(Brick, (0.8, 2.2, 0.8), (1.7, 5.8, 1.4))
            .Repeat(2, (0, 1.9, 0), (beam, _) => beam.Box(DarkWood, (6.6, 0.2, 6.6), (0, 2.92, 0)))
            .Ring(
                4,
                (wall, _) =>
                    wall.Box(DarkWood, (0.3, 3, 0.3), (2.9, 0, 2.9))
                        .Box(DarkWood, (0.24, 1.9, 0.24), (3.18, 3, 3.18))
                        .MirrorX(half =>
                            Window(half, (1, 3.5, -3.12))
                                .Box(DarkWood, (0.16, 2.1, 0.08), (3.1, 3.05, -3.26), (0, 0, 32))
                        )
            )
            .MirrorX(side =>
                Window(Window(side, (1.85, 1.1, -2.88)), (2.88, 1.1, 0), 90)
                    .Box(DarkWood, (0.18, 2.4, 0.34), (0.8, 0, -2.88))
            )
            .Box(DarkWood, (1.9, 0.2, 0.36), (0, 2.38, -2.88))
            .Group(default, gable => Window(gable, (0, 5.5, -3.12)));

    /// <summary>
    /// The plan is not square, so posts and windows are mirrored rather than turned. The nested
    /// calls add a front window, then a side one. The greenery ends at y 1.1, right at the front
    /// window's sill.
    /// </summary>
    private static ModelBuilder Cottage(ModelBuilder m) =>
        m.WalledRoom(White, (5.6, 2.8, 4.2))
            .Taper(Straw, (6.6, 2.1, 5.2), (4, 0.4), (0, 2.7, 0))
            .Detail()
            .Box(Gold, (4.2, 0.2, 0.6), (0, 4.7, 0))
            .Box(Stone, (0.7, 2, 0.7), (-1.5, 3.4, 0.8))
            .Box(Wood, (5.2, 0.03, 3.8))
            .Corners(post => post.Box(DarkWood, (0.28, 2.7, 0.28), (2.7, 0, 2)))
            .MirrorX(side =>
                Window(Window(side, (1.75, 1.1, -1.98)), (2.68, 1.1, 0), 90)
                    .Box(DarkWood, (0.18, 2.7, 0.34), (0.8, 0, -1.98))
                    .Box(Leaf, (1, 0.2, 0.25), (1.75, 0.9, -2.22))
            );

    /// <summary>
    /// Figure parts start from y 0.7, the top of the plinth. The arms bend forward to z -0.4, so
    /// the hands meet at the sword, which widens from its point up to the guard at 1.65.
    /// </summary>
    private static ModelBuilder FounderStatue(ModelBuilder m) =>
        m.Taper(DarkStone, (1.4, 0.7, 1.4), (1.1, 1.1))
            .Blocker((0.8, 2.1, 0.5), (0, 0.7, 0))
            .Detail()
            .Taper(Concrete, (0.5, 0.8, 0.32), (0.68, 0.38), (0, 1.55, 0))
            .Ball(Concrete, 0.21, (0, 2.56, 0))
            .Tube(Gold, 0.2, 0.04, 0.12, (0, 2.67, 0))
            .Taper(Stone, (1, 1.6, 0.1), (0.66, 0.1), (0, 0.72, 0.42), slide: -0.2)
            .MirrorX(side =>
                side.Box(Concrete, (0.21, 0.87, 0.26), (0.15, 0.7, 0))
                    .BentRod(Concrete, 0.1, (0.38, 2.28, 0), (0.42, 1.9, -0.15), (0.04, 1.85, -0.4))
            )
            .Taper(Silver, (0.02, 0.95, 0.03), (0.15, 0.04), (0, 0.7, -0.42))
            .Box(Gold, (0.4, 0.07, 0.07), (0, 1.65, -0.42));

    /// <summary>
    /// The bow is a triangle tipped flat by the 90 degree roll. Its edge runs 0.58 across and 1.05
    /// along, or 29 degrees, which is the yaw of the bow planks; they are centred on that edge and
    /// longer than it to close the corners.
    /// </summary>
    private static ModelBuilder RowingBoat(ModelBuilder m) =>
        m.Taper(DarkWood, (0.9, 0.15, 2.3), (1.2, 2.4), (0, 0, 0.4))
            .Box(Wood, (1.3, 0.5, 0.08), (0, 0.1, 1.58))
            .Extrude(DarkWood, [(-0.8, -0.58), (-0.8, 0.58), (-1.85, 0)], 0.12, (0, 0.09, 0), (0, 0, 90))
            .MirrorX(side =>
                side.Box(Wood, (0.08, 0.56, 2.45), (0.57, 0.08, 0.4), (0, 0, -12))
                    .Box(Wood, (0.08, 0.58, 1.32), (0.29, 0.08, -1.33), (0, 29, -10))
            )
            .Detail()
            .Box(DarkWood, (0.16, 0.75, 0.14), (0, 0.05, -1.88), (-10, 0, 0))
            .Repeat(3, (0, 0, 0.9), (seat, _) => seat.Box(Pine, (1.25, 0.05, 0.32), (0, 0.4, -0.5)))
            .MirrorX(oar =>
                oar.Rod(Pine, (0.15, 0.8, 0), (1.4, 0.4, 0.5), 0.03)
                    .Rod(Pine, (1.35, 0.42, 0.48), (1.8, 0.27, 0.66), 0.07, 0.11, 3)
            );

    /// <summary>
    /// The walls lean outwards, from x 0.85 at the floor to 1.05 at the roof. At the window's top,
    /// y 2.4, the wall is at 1.03, as far as the frame reaches, so a higher window would sink into
    /// it.
    /// </summary>
    private static ModelBuilder Wagon(ModelBuilder m) =>
        m.Taper(Teal, (1.7, 1.8, 3.4), (2.1, 3.4), (0, 0.8, 0))
            .Taper(Maroon, (2.4, 0.45, 3.9), (1.1, 3.9), (0, 2.6, 0))
            .Corners(axle => axle.CartWheel(0.6, (1.05, 0.58, 1.1)))
            .Detail()
            .Box(DarkWood, (1.95, 0.16, 4), (0, 0.68, -0.25))
            .Box(Maroon, (0.8, 1.6, 0.06), (0, 0.85, -1.72))
            .Ball(Gold, 0.05, (0.28, 1.6, -1.77))
            .Cylinder(Iron, 0.11, 0.7, (0.45, 2.9, 1))
            .MirrorX(side =>
                Window(side, (0.86, 1.4, 0), 90)
                    .Rod(Wood, (0.6, 0.72, -2.2), (0.5, 0.3, -3.8), 0.05)
                    .Box(Yellow.Glow(), (0.16, 0.24, 0.16), (0.72, 2.1, -1.8))
            );
}
