/*
 * Builds two giant insects, a walking plant and a shark as figures with named limbs. Each public
 * method gives CreatureFigure.Of a motion and a callback that adds the body first and then its
 * moving parts. InsectLeg draws the legs of both insects, and Lobe draws either half of the
 * plant's trap. Coordinates inside a Limb are those of the whole model, but inside a Group they
 * start from the group's own position, which is why Lobe can be written around zero.
 */
namespace Tinkerwild.Content.Models.Creatures;

/// <summary>The aliens and the shark.</summary>
internal static class Monsters
{
    /// <summary>
    /// Six legs are carried by four limbs: the front pair are the Arms, while the middle and rear
    /// legs share the Legs and swing together about z -0.3, midway between their roots at -0.1 and
    /// -0.5. The shells sit at z -0.55, -0.13 and 0.29 and overlap, being 0.85 long.
    /// </summary>
    public static CreatureFigure Metalon() =>
        CreatureFigure.Of(
            new(0.7f),
            0.85,
            m =>
                m.Ball(Navy, (1.3, 0.7, 1.9), (0, 0.7, 0))
                    .Repeat(
                        3,
                        (0, 0, 0.42),
                        (shell, _) =>
                            shell
                                .Ball(Steel, (1.45, 0.95, 0.85), (0, 0.92, -0.55))
                                .Spike(Lime.Glow(), (0.3, 1.25, -0.55), (0.48, 1.7, -0.7), 0.11)
                    )
                    .Pair(Limbs.Arms, (0.5, 0.7, 0.45), leg => InsectLeg(leg, 0.45, 0.4, 1.25))
                    .Pair(
                        Limbs.Legs,
                        (0.5, 0.7, -0.3),
                        leg => InsectLeg(InsectLeg(leg, -0.1, 0, 1.3), -0.5, -0.4, 1.25)
                    )
                    .Limb(
                        Limbs.Head,
                        (0, 0.8, 0.65),
                        head =>
                            head.Ball(Iron, 0.4, (0, 0.8, 0.95))
                                .Eyes((0.22, 0.9, 1.23), 0.1, Red.Glow())
                                .Spine(Silver, (1, 1.1, 0.14), (1.3, 1.5, 0.1), (1.75, 1.5, 0.01))
                                .Limb(
                                    Limbs.Jaw,
                                    (0, 0.62, 1.15),
                                    jaw => jaw.Spike(Silver, (0.26, 0.62, 1.15), (0.08, 0.55, 1.75), 0.1)
                                )
                    )
        );

    /// <summary>
    /// The tail bands shrink as they go back: widths are 0.8, 0.69, 0.58 and 0.47, and heights fall
    /// by 0.1 each time. Up to eight bands keep positive sizes; a ninth would have a width of
    /// -0.08. The sting starts at z -1.5, inside the last band, which ends near -1.6, so a change
    /// in the number of bands must move it too. The last argument lies just above the body's top at
    /// 1.275.
    /// </summary>
    public static CreatureFigure Frightfly() =>
        CreatureFigure.Of(
            new(0.6f) { Wingbeat = 0.18f },
            0.55,
            m =>
                m.Ball(Purple, (0.8, 0.75, 1.1), (0, 0.9, 0))
                    .Pair(Limbs.Arms, (0.3, 0.7, 0.25), leg => InsectLeg(leg, 0.25, 0.3, 0.75))
                    .Pair(Limbs.Legs, (0.3, 0.7, -0.1), leg => InsectLeg(InsectLeg(leg, 0, 0, 0.8), -0.2, -0.3, 0.75))
                    .Pair(
                        Limbs.Wings,
                        (0.28, 1.18, 0),
                        wing =>
                            wing.Ball(Sky, (1.6, 0.04, 0.55), (1.05, 1.18, 0.1))
                                .Ball(Sky.Shade(0.85f), (1.3, 0.04, 0.45), (0.85, 1.15, -0.4), (0, 28, 0))
                    )
                    .Limb(
                        Limbs.Tail,
                        (0, 0.9, -0.45),
                        tail =>
                            tail.Repeat(
                                    4,
                                    (0, -0.06, -0.22),
                                    (band, i) =>
                                        band.Ball(
                                            i % 2 == 0 ? Lime : Black,
                                            (0.8 - i * 0.11, 0.75 - i * 0.1, 0.55),
                                            (0, 0.9, -0.68)
                                        )
                                )
                                .Rod(Cream, (0, 0.7, -1.5), (0, 0.5, -2), 0.08, 0.01)
                    )
                    .Limb(
                        Limbs.Head,
                        (0, 0.95, 0.45),
                        head =>
                            head.Ball(Navy, 0.3, (0, 1, 0.72))
                                .MirrorX(side => side.Ball(Red.Glow(), 0.17, (0.2, 1.1, 0.86)))
                                .Spike(Black, (0.07, 1.25, 0.78), (0.25, 1.65, 1.05), 0.03)
                                .Limb(
                                    Limbs.Jaw,
                                    (0, 0.85, 0.9),
                                    jaw => jaw.Spike(Cream, (0.12, 0.85, 0.9), (0.04, 0.62, 1.2), 0.06)
                                )
                    ),
            (0, 1.3, 0)
        );

    /// <summary>
    /// The trap is open by 35 degrees: a negative turn about x lifts the front, so the upper lobe
    /// tilts up by 25 and the lower one down by 10. The lower lobe is in the Jaw limb, inside the
    /// head, and so follows the stem as well as closing. Its Group repeats the limb's position
    /// because the limb does not shift the origin. In Lobe the teeth turn by 90 + up * 90, which is
    /// 180 for the upper half and 0 for the lower.
    /// </summary>
    public static CreatureFigure Flytrap() =>
        CreatureFigure.Of(
            new(0.9f),
            0.5,
            m =>
                m.Ball(Forest, (0.8, 0.65, 0.8), (0, 0.55, 0))
                    .Ring(6, (leaf, _) => leaf.Ball(Leaf, (0.42, 0.07, 0.85), (0, 0.75, 0.55), (-22, 0, 0)))
                    .FourLegs(Earth, DarkWood, (0.28, 0.42, 0.24), 0.075)
                    .Pair(
                        Limbs.Wings,
                        (0.1, 0.9, 0),
                        frond =>
                            frond
                                .Rod(Leaf, (0.05, 0.9, 0), (0.55, 1.2, 0.1), 0.05)
                                .Ball(Lime, (0.45, 0.08, 0.3), (0.7, 1.24, 0.1))
                    )
                    .Limb(
                        Limbs.Head,
                        (0, 0.8, 0),
                        head =>
                            head.Spine(Leaf, (0.8, 0, 0.16), (1.3, -0.22, 0.11), (1.72, -0.12, 0.11))
                                .Group((0, 1.75, -0.12), lobe => Lobe(lobe, 1), (-25, 0, 0))
                                .Limb(
                                    Limbs.Jaw,
                                    (0, 1.72, -0.12),
                                    jaw => jaw.Group((0, 1.72, -0.12), lobe => Lobe(lobe, -1), (10, 0, 0))
                                )
                    )
        );

    /// <summary>
    /// There is no head limb: snout, eyes and upper teeth are part of the body, and just the jaw
    /// and tail move. Outlines are given as z and y, so the back fin needs no turning, while the
    /// side fins are drawn upright and turned by -112 degrees, leaving them 22 below level. Upper
    /// teeth have a negative length to hang down, lower ones a positive length. Their x step of
    /// -0.035 follows the narrowing snout: the upper row goes from 0.24 to 0.135.
    /// </summary>
    public static CreatureFigure Shark() =>
        CreatureFigure.Of(
            new(1.2f) { Swims = true },
            0.55,
            m =>
                m.Ball(Steel, (0.95, 1, 3), (0, 0.55, 0.1))
                    .Ball(White, (0.84, 0.75, 2.5), (0, 0.39, 0.2))
                    .Extrude(Iron, [(0.5, 0.95), (-0.3, 1.65), (-0.25, 0.95)], 0.09)
                    .MirrorX(side =>
                        side.Extrude(Iron, [(0.75, 0), (-0.05, 0.9), (0.2, 0)], 0.06, (0.35, 0.42, 0), (0, 0, -112))
                    )
                    .Snout(Steel, (0.66, 0.48, 0.85), (0, 0.66, 1.1), 0.25)
                    .Eyes((0.25, 0.72, 1.45), 0.06)
                    .Teeth((0.24, 0.5, 1.35), (-0.035, 0.02, 0.1), 4, -0.11)
                    .Limb(
                        Limbs.Jaw,
                        (0, 0.3, 1.05),
                        jaw =>
                            jaw.Snout(White, (0.56, 0.18, 0.65), (0, 0.3, 1.05), 0.45)
                                .Teeth((0.17, 0.34, 1.4), (-0.035, 0, 0.1), 3, 0.1)
                    )
                    .Limb(
                        Limbs.Tail,
                        (0, 0.55, -0.8),
                        tail =>
                            tail.Spine(Steel, (0.55, -0.8, 0.36), (0.58, -2, 0.08))
                                .Extrude(Iron, [(-1.8, 0.58), (-2.55, 1.4), (-2.2, 0.55)], 0.07)
                                .Extrude(Iron, [(-1.8, 0.58), (-2.2, 0.58), (-2.4, 0)], 0.07)
                    )
        );

    /// <summary>
    /// Runs from a hip at x 0.3, y 0.7 to a raised knee, then down to a foot on the ground. For z
    /// 0.45, splay 0.4 and reach 1.25 the knee is at (1, 0.85, 0.69) and the foot at (1.25, 0,
    /// 0.85), with a thickness of 0.1. The hip is fixed, so reach must stay above 0.375 for the
    /// knee to lie outside it. Returning the builder lets callers nest two calls to put two legs in
    /// one limb.
    /// </summary>
    private static ModelBuilder InsectLeg(ModelBuilder m, double z, double splay, double reach) =>
        m.Rod(Iron, (0.3, 0.7, z), (reach * 0.8, 0.85, z + splay * 0.6), reach * 0.08)
            .Rod(Black, (reach * 0.8, 0.88, z + splay * 0.6), (reach, 0, z + splay), reach * 0.08, 0.02);

    /// <summary>The upper (1) or lower (-1) half of the trap, with its teeth towards the other.</summary>
    private static void Lobe(ModelBuilder m, int up) =>
        m.Ball(Grass, (0.9, 0.34, 1), (0, up * 0.1, 0.45))
            .Ball(Red, (0.76, 0.16, 0.86), (0, -up * 0.02, 0.45))
            .Group(
                (0, 0, 0.47),
                rim => rim.Ring(12, (tooth, _) => tooth.Cone(White, 0.045, 0.18, (0, 0, 0.39), (90 + up * 90, 0, 0), 4))
            );
}
