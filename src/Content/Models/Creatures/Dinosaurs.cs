/*
 * Composes each prehistoric animal from a shared body, or one of its own, and adds a head and
 * often a tail as separate limbs. Places are written in the space of the unscaled creature, with
 * the feet at y = 0, and CreatureFigure.Of then scales shapes, radius and saddle together. A
 * limb's joint matches the root of its neck, tail or arm, so the limb turns about the place where
 * it meets the body. Each call builds a new figure; CreatureModels keeps the finished ones.
 */
namespace Tinkerwild.Content.Models.Creatures;

/// <summary>The prehistoric animals, all of which can be ridden.</summary>
internal static class Dinosaurs
{
    /// <summary>
    /// Saddle for the bodies made by Biped, before scaling. The back's highest point is 1.16 + 0.39
    /// = 1.55, so the rider sits just above it; at the Tyrannosaur's scale of 2.4 the saddle ends
    /// up at y = 3.792.
    /// </summary>
    private static readonly Xyz BipedBack = (0, 1.58, 0.05);

    /// <summary>
    /// The quills are chained after Hunter returns, so they use creature space and don't take the
    /// head's scale of 0.8. The three pairs start at y = 1.92, 1.83 and 1.74 and step backwards
    /// down the neck. The neck's last joint gets no ball of its own from Spine; the head covers
    /// that end.
    /// </summary>
    public static CreatureFigure Raptor() =>
        CreatureFigure.Of(
            new(0.7f),
            0.45,
            m =>
                Biped(m, Orange, Maroon, 0.12, 0.42)
                    .Limb(
                        Limbs.Head,
                        (0, 1.3, 0.5),
                        head =>
                            Hunter(head.Spine(Orange, (1.3, 0.5, 0.22), (1.75, 0.8, 0.12)), Orange, (0, 1.8, 0.85), 0.8)
                                .Repeat(
                                    3,
                                    (0, -0.09, -0.06),
                                    (quill, _) => quill.Spike(Teal, (0.03, 1.92, 0.85), (0.07, 2.15, 0.55), 0.05)
                                )
                    ),
            BipedBack,
            0.9
        );

    /// <summary>
    /// Differs from the Raptor mainly in proportion: thicker legs, arms of 0.22 instead of 0.42 and
    /// a bigger head. The scales multiply, so the head is drawn at 1.3 * 2.4 = 3.12 times the size
    /// written in Hunter.
    /// </summary>
    public static CreatureFigure Tyrannosaur() =>
        CreatureFigure.Of(
            new(1.5f),
            0.5,
            m =>
                Biped(m, Olive, Forest, 0.17, 0.22)
                    .Limb(
                        Limbs.Head,
                        (0, 1.3, 0.5),
                        head =>
                            Hunter(head.Spine(Olive, (1.3, 0.5, 0.32), (1.65, 0.8, 0.23)), Olive, (0, 1.72, 0.88), 1.3)
                    ),
            BipedBack,
            2.4
        );

    /// <summary>
    /// Has its own beaked head instead of Hunter's, without a moving jaw. The second Spine is the
    /// crest: its joints are given as height, z and radius, and z falls from 1.12 to 0.48, so it
    /// sweeps back over the neck.
    /// </summary>
    public static CreatureFigure Parasaur() =>
        CreatureFigure.Of(
            new(1.1f),
            0.5,
            m =>
                Biped(m, Teal, Navy, 0.15, 0.5)
                    .Limb(
                        Limbs.Head,
                        (0, 1.3, 0.5),
                        head =>
                            head.Spine(Teal, (1.3, 0.5, 0.27), (1.55, 0.85, 0.16), (1.95, 0.95, 0.12))
                                .Ball(Teal, (0.3, 0.32, 0.42), (0, 2, 1.03))
                                .Snout(Straw, (0.22, 0.15, 0.3), (0, 1.97, 1.15), 0.8, 15)
                                .Eyes((0.12, 2.05, 1.1), 0.045)
                                .Spine(Red, (2.08, 1.12, 0.06), (2.3, 0.82, 0.07), (2.35, 0.48, 0.045))
                    ),
            BipedBack,
            1.45
        );

    /// <summary>
    /// The plates along the back shrink and sink with i to follow the rounded body: y is 1.9, 1.85,
    /// 1.7 and 1.45, and the size falls from 0.85 to 0.55. Plates on the neck and tail are added
    /// inside those limbs so that they move with them. The saddle lies forward at z = 0.65, in the
    /// gap between the first back plate at z = 0 and the neck plates, and its height of 1.98 fits
    /// the lower back there.
    /// </summary>
    public static CreatureFigure Stegosaurus() =>
        CreatureFigure.Of(
            new(1.4f),
            0.9,
            m =>
                Grazer(m, Grass)
                    .Repeat(4, (0, 0, -0.42), (row, i) => Plates(row, (0.16, 1.9 - i * i * 0.05, 0), 0.85 - i * 0.1))
                    .Limb(
                        Limbs.Tail,
                        (0, 1.35, -1.2),
                        tail =>
                            Plates(tail, (0.1, 1.5, -1.85), 0.42)
                                .Spine(Grass, (1.35, -1.2, 0.48), (1.3, -2.2, 0.24), (1.4, -3.2, 0.05))
                                .Repeat(
                                    2,
                                    (0, 0, -0.3),
                                    (row, _) => row.Spike(Cream, (0.05, 1.38, -2.7), (0.55, 1.85, -2.95), 0.08)
                                )
                    )
                    .Limb(
                        Limbs.Head,
                        (0, 1.25, 1.1),
                        head =>
                            Plates(head, (0.1, 1.45, 1.45), 0.38)
                                .Spine(Grass, (1.25, 1.1, 0.45), (1.05, 2, 0.2))
                                .Ball(Grass, (0.46, 0.44, 0.66), (0, 1.05, 2.15))
                                .Snout(Straw, (0.28, 0.2, 0.22), (0, 1, 2.38))
                                .Eyes((0.18, 1.14, 2.26), 0.06)
                    ),
            (0, 1.98, 0.65)
        );

    /// <summary>
    /// The frill is modelled flat and then tipped by 60 degrees about x, so its upper face looks
    /// forward. The brow horns use Spike, which mirrors them; the nose horn lies on the middle
    /// line, so it is a plain Rod, as mirroring would only draw it twice in one place. The saddle
    /// at 2.05 just clears the back, whose top is 1.32 + 0.725 = 2.045.
    /// </summary>
    public static CreatureFigure Triceratops() =>
        CreatureFigure.Of(
            new(1.3f),
            0.9,
            m =>
                Grazer(m, Brick)
                    .Limb(
                        Limbs.Tail,
                        (0, 1.3, -1.2),
                        tail => tail.Spine(Brick, (1.3, -1.2, 0.46), (1, -2, 0.22), (0.85, -2.7, 0.03))
                    )
                    .Limb(
                        Limbs.Head,
                        (0, 1.3, 1.1),
                        head =>
                            head.Ball(Brick, (0.95, 0.9, 1.3), (0, 1.25, 1.7))
                                .Group((0, 1.7, 1.35), Frill, (60, 0, 0))
                                .Snout(DarkStone, (0.48, 0.45, 0.45), (0, 1.15, 2.15), 0.25, 22)
                                .Eyes((0.37, 1.42, 1.98), 0.08)
                                .Spike(White, (0.24, 1.55, 1.85), (0.34, 2.1, 2.7), 0.12)
                                .Rod(White, (0, 1.35, 2.2), (0, 1.75, 2.42), 0.11, 0.01)
                    ),
            (0, 2.05, 0.1)
        );

    /// <summary>
    /// An Extrude outline lists z and y, and the turn of -90 about z lays the wing flat by sending
    /// y out along x. The point (0.65, 1.2) thus lands at x = 0.22 + 1.2 = 1.42, z = 0.65, which is
    /// where the two rods meet; the tip lands at x = 2.92. Change the outline and the rods
    /// together, or the bones leave the edge of the wing. The jaw is a limb inside the head, so it
    /// follows the head and can also turn by itself.
    /// </summary>
    public static CreatureFigure Pteranodon() =>
        CreatureFigure.Of(
            new(0.9f) { Wingbeat = 0.9f },
            0.55,
            m =>
                m.Ball(Rust, (0.65, 0.62, 1.5), (0, 0.85, 0))
                    .Legs(Limbs.Legs, Rust, Straw, (0.2, 0.7, -0.25), 0.07, 0.12, clawed: true)
                    .Limb(
                        Limbs.Tail,
                        (0, 0.85, -0.6),
                        tail => tail.Spine(Rust, (0.85, -0.6, 0.14), (0.85, -1.25, 0.02))
                    )
                    .Pair(
                        Limbs.Wings,
                        (0.25, 1, 0.2),
                        wing =>
                            wing.Extrude(
                                    Orange,
                                    [(0.35, 0), (0.65, 1.2), (-0.15, 2.7), (-0.55, 0)],
                                    0.04,
                                    (0.22, 1, 0),
                                    (0, 0, -90)
                                )
                                .Rod(Rust, (0.22, 1, 0.35), (1.42, 1, 0.65), 0.09, 0.06)
                                .Rod(Rust, (1.42, 1, 0.65), (2.92, 1, -0.15), 0.06, 0.02)
                    )
                    .Limb(
                        Limbs.Head,
                        (0, 0.95, 0.55),
                        head =>
                            head.Spine(Rust, (0.95, 0.55, 0.19), (1.4, 0.92, 0.1))
                                .Ball(Rust, 0.19, (0, 1.46, 1))
                                .Snout(Straw, (0.22, 0.17, 0.9), (0, 1.47, 1.1), 0.1, 5)
                                .Extrude(Red, [(1.1, 1.6), (0.35, 1.98), (0.86, 1.42)], 0.06)
                                .Eyes((0.15, 1.53, 1.07), 0.05)
                                .Limb(
                                    Limbs.Jaw,
                                    (0, 1.36, 1.08),
                                    jaw => jaw.Snout(Gold, (0.18, 0.08, 0.82), (0, 1.36, 1.08), 0.1)
                                )
                    ),
            (0, 1.2, 0)
        );

    /// <summary>
    /// Makes body, legs, arms and tail; the caller adds the head. The belly ball is lower and
    /// further forward than the hide, so it shows only beneath, while the stripes reach y = 1.57
    /// and break through the back at 1.55. armLength moves the hand both forward and down: 0.42
    /// puts it at y = 0.898, z = 0.97. The tail changes colour at a joint that both Spine calls
    /// share with the same radius, so the halves meet without a step.
    /// </summary>
    private static ModelBuilder Biped(ModelBuilder m, Color hide, Color stripes, double legGirth, double armLength) =>
        m.Ball(hide, (0.72, 0.78, 1.5), (0, 1.16, 0))
            .Ball(Cream, (0.56, 0.62, 1.2), (0, 1.04, 0.14))
            .Repeat(3, (0, 0, 0.24), (stripe, _) => stripe.Ball(stripes, (0.68, 0.6, 0.14), (0, 1.27, -0.26)))
            .Legs(Limbs.Legs, hide, stripes, (0.31, 1.05, -0.12), legGirth, 0.18, clawed: true)
            .Pair(
                Limbs.Arms,
                (0.26, 1.15, 0.5),
                arm =>
                    arm.Rod(hide, (0.24, 1.15, 0.5), (0.31, 1.15 - armLength * 0.6, 0.55 + armLength), 0.07, 0.04)
                        .Cone(Cream, 0.04, 0.12, (0.31, 1.15 - armLength * 0.6, 0.53 + armLength), (150, 0, 0), 4)
            )
            .Limb(
                Limbs.Tail,
                (0, 1.18, -0.5),
                tail =>
                    tail.Spine(hide, (1.18, -0.5, 0.29), (1.15, -1.25, 0.15))
                        .Spine(stripes, (1.15, -1.25, 0.15), (1.28, -2, 0.02))
            );

    /// <summary>
    /// Draws a predator's head around its own origin, then places and scales it as a group, so the
    /// jaw's joint scales too. The negative tooth length makes the teeth hang down. Five on each
    /// side step from z = 0.24 to 0.52 while x shrinks from 0.13 to 0.09, following the narrowing
    /// snout. They belong to the head and stay still when the jaw opens. The Maroon strip lies on
    /// top of the lower jaw as the inside of the mouth.
    /// </summary>
    private static ModelBuilder Hunter(ModelBuilder m, Color hide, Xyz at, double scale) =>
        m.Group(
            at,
            head =>
                head.Ball(hide, (0.42, 0.42, 0.46))
                    .Snout(hide, (0.33, 0.24, 0.5), (0, 0.04, 0.06))
                    .Eyes((0.16, 0.11, 0.11), 0.05, Yellow)
                    .Teeth((0.13, -0.05, 0.24), (-0.01, 0.004, 0.07), 5, -0.08)
                    .Limb(
                        Limbs.Jaw,
                        (0, -0.14, 0.03),
                        jaw =>
                            jaw.Snout(Cream, (0.3, 0.1, 0.5), (0, -0.14, 0.03), 0.7, 6)
                                .Snout(Maroon, (0.22, 0.04, 0.44), (0, -0.1, 0.03), 0.7, 7)
                    ),
            scale: scale
        );

    /// <summary>
    /// Supplies only the body and four legs. Callers attach the neck at z = 1.1 and the tail at z =
    /// -1.2, both inside the body's half length of 1.5, so the joins are hidden.
    /// </summary>
    private static ModelBuilder Grazer(ModelBuilder m, Color hide) =>
        m.Ball(hide, (1.6, 1.45, 3), (0, 1.32, 0))
            .Ball(Cream, (1.3, 1.1, 2.4), (0, 1.08, 0))
            .FourLegs(hide, hide.Shade(0.7f), (0.56, 1.1, 0.78), 0.23, clawed: true);

    /// <summary>
    /// Adds a mirrored pair. The outline starts at -0.1, so a plate's root sinks below the given
    /// place by a tenth of its size and leaves no gap on a curved back. The tilt of -14 degrees
    /// leans the plate outwards, and its mirror image leans the other way.
    /// </summary>
    private static ModelBuilder Plates(ModelBuilder m, Xyz at, double size) =>
        m.MirrorX(side =>
            side.Group(
                at,
                plate => plate.Extrude(Tile, [(-0.2, -0.1), (-0.36, 0.5), (0, 1), (0.36, 0.5), (0.2, -0.1)], 0.09),
                (0, 0, -14),
                size
            )
        );

    /// <summary>
    /// Built around the y axis for the caller to tilt. The Gold disc is 0.03 thicker than the
    /// Maroon one, so it shows as an inner face. The spikes start inside the rim at 0.78 and end at
    /// 0.78 + 0.24 = 1.02, which is 0.17 beyond it; their count matches the ten sides of the disc.
    /// </summary>
    private static void Frill(ModelBuilder m) =>
        m.Cylinder(Maroon, 0.85, 0.1, sides: 10)
            .Cylinder(Gold, 0.64, 0.13, sides: 10)
            .Ring(10, (rim, _) => rim.Cone(Cream, 0.09, 0.24, (0, 0.05, 0.78), (90, 0, 0), 4));
}
