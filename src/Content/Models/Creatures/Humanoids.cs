/*
 * Builds four upright figures in model coordinates, with the feet at y 0 and the face towards +z.
 * The public methods hand CreatureFigure.Of a motion and a callback that fills a ModelBuilder. The
 * zombies go through Undead, which joins Torso, Arm and Face and lets the caller dress the head;
 * Pirate calls those helpers itself because its arms differ. Heights are matched by hand across
 * the helpers, so moving the shoulder or neck in one means moving it in the others.
 */
namespace Tinkerwild.Content.Models.Creatures;

/// <summary>The zombies and the pirate.</summary>
internal static class Humanoids
{
    /// <summary>
    /// Shared by the three zombies, so a change here alters how they all move.
    /// </summary>
    private static readonly CreatureMotion Shamble = new(1.1f) { Upright = true, ArmLift = 80 };

    /// <summary>
    /// The hair spans x -0.19 to 0.05, which leaves one side of the skull bare for the pink ball at
    /// x 0.1.
    /// </summary>
    public static CreatureFigure Zombie() =>
        CreatureFigure.Of(
            Shamble,
            0.35,
            m =>
                Undead(
                    m,
                    Grass,
                    Cream,
                    DarkWood,
                    0.5,
                    head =>
                        head.Box(Black, (0.24, 0.07, 0.38), (-0.07, 1.76, -0.01)).Ball(Pink, 0.09, (0.1, 1.77, 0.04))
                )
        );

    /// <summary>
    /// The silver band is as wide as the shoulders (0.56) and 0.02 deeper than the torso, so it
    /// shows all round. It is added after Undead returns and so belongs to the body, not to a limb.
    /// </summary>
    public static CreatureFigure WorkerZombie() =>
        CreatureFigure.Of(
            Shamble,
            0.35,
            m =>
                Undead(
                        m,
                        Olive.Shade(1.3f),
                        Orange,
                        Navy,
                        0.56,
                        head => head.Lathe(Yellow, [(0.29, 0), (0.23, 0.04), (0.2, 0.16), (0.08, 0.22)], (0, 1.75, 0))
                    )
                    .Box(Silver, (0.56, 0.06, 0.32), (0, 1.2, 0))
        );

    /// <summary>
    /// The three cones stand at z -0.11, 0 and 0.11, with their bases 0.01 below the top of the
    /// head.
    /// </summary>
    public static CreatureFigure BruteZombie() =>
        CreatureFigure.Of(
            Shamble,
            0.42,
            m =>
                Undead(
                        m,
                        Steel,
                        Purple,
                        Black,
                        0.8,
                        head => head.Repeat(3, (0, 0, 0.11), (row, _) => row.Cone(Red, 0.06, 0.18, (0, 1.77, -0.11)))
                    )
                    .Spike(Cream, (0.33, 1.35, 0), (0.48, 1.7, -0.05), 0.08),
            scale: 1.2
        );

    /// <summary>
    /// The arms are separate limbs because one hand holds the blade. Their x of 0.35 is half the
    /// torso width plus 0.08, worked out by hand, so it must follow a change of the 0.54. The hat's
    /// outline is turned 90 degrees to run across the head instead of front to back.
    /// </summary>
    public static CreatureFigure Pirate() =>
        CreatureFigure.Of(
            new(0.9f) { Upright = true, ArmLift = 15 },
            0.35,
            m =>
                Torso(m, Maroon, Navy, 0.54)
                    .Box(White, (0.16, 0.5, 0.02), (0, 0.9, 0.15))
                    .Box(Black, (0.51, 0.09, 0.33), (0, 0.82, 0))
                    .Box(Gold, (0.12, 0.11, 0.02), (0, 0.81, 0.17))
                    .Limb(
                        Limbs.Arms.Right,
                        (0.35, 1.33, 0),
                        arm =>
                            Arm(arm, Skin, Maroon, 0.35)
                                .Ball(Gold, (0.16, 0.18, 0.06), (0.35, 0.74, 0.11))
                                .Extrude(
                                    Silver,
                                    [(0.1, 0.71), (0.62, 0.7), (0.85, 0.9), (0.1, 0.78)],
                                    0.025,
                                    (0.35, 0, 0)
                                )
                    )
                    .Limb(Limbs.Arms.Left, (-0.35, 1.33, 0), arm => Arm(arm, Skin, Maroon, -0.35))
                    .Limb(
                        Limbs.Head,
                        (0, 1.4, 0),
                        head =>
                            Face(head, Skin, White)
                                .Box(Black, (0.13, 0.12, 0.05), (0.085, 1.58, 0.19))
                                .Taper(DarkWood, (0.14, 0.26, 0.08), (0.38, 0.16), (0, 1.26, 0.16))
                                .Extrude(
                                    Black,
                                    [(-0.4, 0), (-0.16, 0.26), (0.16, 0.26), (0.4, 0)],
                                    0.38,
                                    (0, 1.74, 0),
                                    (0, 90, 0)
                                )
                                .Ball(White, 0.055, (0, 1.88, 0.18))
                    )
        );

    /// <summary>
    /// The arm offset keeps the sleeve just inside the shoulder: width 0.5 gives x 0.33, and a
    /// sleeve 0.18 wide then starts at 0.24, under the shoulder edge at 0.25. The headwear callback
    /// runs inside the head limb, after the face and mouth, so what it adds turns with the head.
    /// </summary>
    private static ModelBuilder Undead(
        ModelBuilder m,
        Color skin,
        Color shirt,
        Color trousers,
        double width,
        Action<ModelBuilder> headwear
    ) =>
        Torso(m, shirt, trousers, width)
            .Box(skin, (0.15, 0.16, 0.02), (0.09, 0.84, 0.15), (0, 0, 20))
            .Box(Maroon, (0.06, 0.2, 0.02), (-0.12, 1.02, 0.15), (0, 0, -25))
            .Pair(Limbs.Arms, (width / 2 + 0.08, 1.33, 0), arm => Arm(arm, skin, shirt, width / 2 + 0.08))
            .Limb(
                Limbs.Head,
                (0, 1.4, 0),
                head =>
                    headwear(
                        Face(head, skin, Yellow.Glow())
                            .Box(Maroon, (0.2, 0.08, 0.02), (0, 1.45, 0.17))
                            .Teeth((0.05, 1.53, 0.19), default, 1, -0.05)
                    )
            );

    /// <summary>
    /// Only the shoulders take the given width; the waist stays 0.46 and the depth 0.3, which keeps
    /// the front flat at z 0.15 for patches and buckles. The legs reach 0.82, overlapping the
    /// torso's base at 0.78 to hide the joint.
    /// </summary>
    private static ModelBuilder Torso(ModelBuilder m, Color shirt, Color trousers, double width) =>
        m.Taper(shirt, (0.46, 0.62, 0.3), (width, 0.3), (0, 0.78, 0))
            .Pair(
                Limbs.Legs,
                (0.12, 0.8, 0),
                leg =>
                    leg.Box(trousers, (0.2, 0.72, 0.23), (0.12, 0.1, 0)).Box(Black, (0.21, 0.13, 0.33), (0.12, 0, 0.04))
            );

    /// <summary>
    /// The sleeve starts at 1.04 and the forearm ends at 1.06, so they overlap by 0.02. Pass a
    /// negative x for the left arm.
    /// </summary>
    private static ModelBuilder Arm(ModelBuilder m, Color skin, Color sleeve, double x) =>
        m.Box(sleeve, (0.18, 0.36, 0.19), (x, 1.04, 0)).Box(skin, (0.14, 0.38, 0.15), (x, 0.68, 0));

    /// <summary>
    /// The skull runs from 1.4 to 1.78, the height that hats and hair are placed against. The eyes
    /// sit 0.01 behind its front at z 0.175, so they bulge out of it.
    /// </summary>
    private static ModelBuilder Face(ModelBuilder m, Color skin, Color eyes) =>
        m.Box(skin, (0.36, 0.38, 0.35), (0, 1.4, 0)).Eyes((0.08, 1.64, 0.165), 0.05, eyes);
}
