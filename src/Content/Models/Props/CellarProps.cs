/*
 * Builds chests, crates, buckets and barrels. The three chests go through Chest, which draws the
 * body and a hinged lid from the Lid outline and returns the builder after Detail(), so its
 * callers only append their own trim. The two buckets share Bucket in the same way, differing in
 * colour and in the water added by one entry.
 */
namespace Tinkerwild.Content.Models.Props;

/// <summary>Wooden things to keep other things in.</summary>
public sealed class CellarProps : IPropFamily
{
    public IEnumerable<PropDesign> Designs =>
        [
            new("Chest_01", 40, m => ClosedChest(m, Wood, Iron)),
            new("PropChest", 80, TreasureChest),
            new("Undead_Chest", 50, CursedChest),
            new("Crate0", 30, Crate),
            new("Crate_02", 20, AppleCrate),
            new("Bucket_01", 3, m => Bucket(m, Wood)),
            new("Bucket_02", 12, m => Bucket(m, Steel).Cylinder(Water, 0.17, 0.3, sides: 10)),
            new("PropBarrels", 240, Barrels),
        ];

    /// <summary>
    /// The outline starts at the hinge, (0, 0), and runs forward to -0.64, the depth of the chest's
    /// body. Chest turns the lid about that first point, so shifting the outline would move the
    /// hinge.
    /// </summary>
    private static readonly (double, double)[] Lid =
    [
        (0, 0),
        (-0.05, 0.17),
        (-0.2, 0.27),
        (-0.44, 0.27),
        (-0.59, 0.17),
        (-0.64, 0),
    ];

    /// <summary>
    /// The lid's group sits on the upper back edge, at z = 0.32, and opening turns it there in
    /// degrees: 0 is shut, 85 almost upright. The bands reuse the outline at a scale of 1.065,
    /// which makes them 0.68 deep, and the shift of 0.02 spreads the excess so that they stand out
    /// by about 0.02 at front and back.
    /// </summary>
    private static ModelBuilder Chest(ModelBuilder m, Color wood, Color metal, double opening) =>
        m.Box(wood, (1.05, 0.45, 0.64))
            .MirrorX(side => side.Detail().Box(metal, (0.1, 0.46, 0.67), (0.36, 0, 0)))
            .Group(
                (0, 0.46, 0.32),
                lid =>
                    lid.Extrude(wood.Shade(1.1f), Lid, 1.05)
                        .Detail()
                        .MirrorX(side =>
                            side.Group((0.36, -0.005, 0.02), band => band.Extrude(metal, Lid, 0.095), scale: 1.065)
                        ),
                (opening, 0, 0)
            )
            .Detail();

    /// <summary>
    /// The clasp spans 0.35 to 0.53 and so bridges the seam between body and lid at about 0.45.
    /// </summary>
    private static ModelBuilder ClosedChest(ModelBuilder m, Color wood, Color metal) =>
        Chest(m, wood, metal, 0).Box(Gold, (0.14, 0.18, 0.05), (0, 0.35, -0.33));

    /// <summary>
    /// The coin stacks shrink with i, to heights of 0.1, 0.065 and 0.03, and stand on the floor in
    /// front of the body, whose front is at z = -0.32.
    /// </summary>
    private static ModelBuilder TreasureChest(ModelBuilder m) =>
        Chest(m, Maroon, Gold, 85)
            .Ball(Yellow, (0.95, 0.36, 0.56), (0, 0.45, 0), rough: 0.2)
            .Ball(Red, 0.06, (0.2, 0.6, -0.12))
            .Ball(Teal, 0.06, (-0.22, 0.6, -0.05))
            .Repeat(
                3,
                (0.17, 0, -0.03),
                (coins, i) => coins.Cylinder(Yellow, 0.06, 0.1 - i * 0.035, (-0.15, 0, -0.44))
            );

    private static ModelBuilder CursedChest(ModelBuilder m) =>
        Chest(m, Iron, Cream, 8)
            .Box(Lime.Glow(), (0.98, 0.08, 0.56), (0, 0.45, 0))
            .BareSkull((0, 0.15, -0.34), 0.27)
            .Repeat(3, (0.36, 0, 0), (spike, _) => spike.Cone(White, 0.06, 0.22, (-0.36, 0.76, 0.04), sides: 4));

    /// <summary>
    /// One side holds a single corner post, and the ring of four supplies the rest. Posts and rails
    /// end at 0.435 + 0.065 = 0.5, flush with the blocker.
    /// </summary>
    private static ModelBuilder Crate(ModelBuilder m) =>
        m.Blocker((1, 1, 1))
            .Detail()
            .Box(Pine, (0.92, 0.97, 0.92))
            .Ring(
                4,
                (side, _) =>
                    side.Box(Wood, (0.13, 1, 0.13), (0.435, 0, 0.435))
                        .Box(Wood, (0.74, 0.13, 0.13), (0, 0, 0.435))
                        .Box(Wood, (0.74, 0.13, 0.13), (0, 0.87, 0.435))
                        .Box(Wood, (0.12, 1.08, 0.04), (0.38, 0.12, 0.47), (0, 0, 45))
            );

    /// <summary>
    /// The rows lie at x = -0.3, -0.1, 0.1 and 0.3. The colour depends on the row, so both apples
    /// of the third one are lime.
    /// </summary>
    private static ModelBuilder AppleCrate(ModelBuilder m) =>
        m.Blocker((0.95, 0.5, 0.65))
            .Detail()
            .Box(DarkWood, (0.82, 0.38, 0.52))
            .Repeat(3, (0, 0.17, 0), (slats, _) => slats.PlankTray(Pine, (0.95, 0.12, 0.65)))
            .Corners(post => post.Box(Wood, (0.08, 0.5, 0.08), (0.45, 0, 0.3)))
            .Repeat(
                4,
                (0.2, 0, 0),
                (row, i) => row.MirrorZ(apple => apple.Ball(i == 2 ? Lime : Red, 0.11, (-0.3, 0.48, 0.12)))
            );

    /// <summary>
    /// The handle is half an arch that ends at x = 0, where its mirror image meets it. The water in
    /// the second bucket has a radius of 0.17, the wall's 0.2 less its thickness of 0.03.
    /// </summary>
    private static ModelBuilder Bucket(ModelBuilder m, Color color) =>
        m.Tube(color, 0.2, 0.03, 0.36)
            .Detail()
            .Cylinder(color.Shade(0.7f), 0.18, 0.03)
            .Repeat(2, (0, 0.21, 0), (hoop, _) => hoop.Tube(Iron, 0.21, 0.02, 0.035, (0, 0.06, 0)))
            .MirrorX(side => side.BentRod(Iron, 0.012, (0.2, 0.32, 0), (0.15, 0.5, 0), (0, 0.57, 0)));

    private static ModelBuilder Barrels(ModelBuilder m) =>
        m.MirrorX(side => side.Cask((0.42, 0, 0.2))).Cask((0, 1, 0.2)).Cask((0.4, 0.31, -0.55), (0, 0, 90), 0.8);
}
