/*
 * Builds pets, wild animals and horses as figures made of simple solids, facing +z with the feet
 * near y 0. Two shared bodies do the repeated work: Canine serves the dog and the wolf, and Equine
 * serves both horses, while the callers add what differs, such as a tail, collar or saddle. Parts
 * inside a Limb callback are still placed in whole-model coordinates, and the point given to Limb
 * is where that part joins the body. A Spine point reads as height, z and radius, so moving a
 * joint means moving the first Spine point too.
 */
namespace Tinkerwild.Content.Models.Creatures;

/// <summary>Pets, and the animals of forest and farm.</summary>
internal static class Mammals
{
    /// <summary>
    /// The top of the saddle seat, which starts at 1.55 and is 0.07 thick. The bare horse uses the
    /// same point, so change it together with the saddle in SaddledHorse.
    /// </summary>
    private static readonly Xyz HorseBack = (0, 1.62, 0);

    /// <summary>
    /// The collar's radius of 0.15 is larger than the neck's at that height, so it stays visible.
    /// Collar and tag are added outside the head limb and stay with the body when the head turns.
    /// The tail rises from 0.72 to 1, where the wolf's hangs.
    /// </summary>
    public static CreatureFigure GreatDane() =>
        CreatureFigure.Of(
            new(0.7f),
            0.3,
            m =>
                Canine(m, Pine, DarkWood, White, 0.24)
                    .Rod(Red, (0, 0.8, 0.39), (0, 0.85, 0.42), 0.15, sides: 8)
                    .Ball(Gold, 0.035, (0, 0.72, 0.53))
                    .Limb(
                        Limbs.Tail,
                        (0, 0.72, -0.42),
                        tail => tail.Spine(Pine, (0.72, -0.42, 0.04), (0.8, -0.65, 0.03), (1, -0.74, 0.015))
                    )
        );

    /// <summary>
    /// Two rough balls thicken the chest and shoulders over the shared Canine body, and the tail
    /// drops from 0.7 to 0.38, swelling to a radius of 0.1 before its tip. The 1.1 scale is given
    /// to Of, so the numbers here are those before scaling.
    /// </summary>
    public static CreatureFigure Wolf() =>
        CreatureFigure.Of(
            new(0.7f),
            0.3,
            m =>
                Canine(m, Steel, Silver, Yellow.Glow(), 0.28)
                    .Ball(Iron, (0.48, 0.46, 0.6), (0, 0.75, 0.18), rough: 0.25)
                    .Ball(Silver, (0.36, 0.44, 0.3), (0, 0.66, 0.42), rough: 0.25)
                    .Limb(
                        Limbs.Tail,
                        (0, 0.7, -0.42),
                        tail => tail.Spine(Iron, (0.7, -0.42, 0.05), (0.55, -0.7, 0.1), (0.38, -0.92, 0.01))
                    ),
            scale: 1.1
        );

    /// <summary>
    /// The stripes fall at z -0.1, -0.01 and 0.08. They are as wide as the body but centred 0.02
    /// higher, so they break through along the back and not under the belly. The white tail tip is
    /// slightly thicker than the tail, which keeps it from being buried.
    /// </summary>
    public static CreatureFigure Cat() =>
        CreatureFigure.Of(
            new(0.5f),
            0.16,
            m =>
                m.Ball(Orange, (0.22, 0.22, 0.52), (0, 0.26, 0))
                    .Repeat(3, (0, 0, 0.09), (stripe, _) => stripe.Ball(Rust, (0.22, 0.2, 0.05), (0, 0.28, -0.1)))
                    .FourLegs(Orange, White, (0.07, 0.24, 0.15), 0.032)
                    .Limb(
                        Limbs.Tail,
                        (0, 0.3, -0.22),
                        tail =>
                            tail.Spine(Orange, (0.3, -0.22, 0.025), (0.4, -0.35, 0.025), (0.56, -0.34, 0.025))
                                .Ball(White, 0.032, (0, 0.57, -0.34))
                    )
                    .Limb(
                        Limbs.Head,
                        (0, 0.32, 0.2),
                        head =>
                            head.Ball(Orange, (0.23, 0.19, 0.2), (0, 0.41, 0.28))
                                .Ball(White, (0.11, 0.07, 0.07), (0, 0.375, 0.36))
                                .Ball(Pink, 0.014, (0, 0.395, 0.395))
                                .Eyes((0.05, 0.435, 0.355), 0.025, Lime)
                                .Spike(Rust, (0.06, 0.46, 0.27), (0.09, 0.58, 0.27), 0.05)
                                .Spike(White, (0.04, 0.38, 0.38), (0.16, 0.39, 0.38), 0.006)
                    )
        );

    /// <summary>
    /// A second ball over the shoulders tops out at 1.54 against the body's 1.42 and makes the
    /// hump. The stub tail is centred on the body's rear end, z -0.95, half of the 1.9 length. The
    /// jaw is nested in the head limb so that it follows the head as well as opening.
    /// </summary>
    public static CreatureFigure Bear() =>
        CreatureFigure.Of(
            new(1.1f),
            0.6,
            m =>
                m.Ball(DarkWood, (1.05, 1, 1.9), (0, 0.92, 0))
                    .Ball(DarkWood, 0.48, (0, 1.06, 0.42))
                    .Ball(DarkWood, 0.11, (0, 1.05, -0.95))
                    .FourLegs(DarkWood, DarkWood.Shade(0.7f), (0.33, 0.82, 0.52), 0.17, clawed: true)
                    .Limb(
                        Limbs.Head,
                        (0, 1.05, 0.75),
                        head =>
                            head.Ball(DarkWood, 0.33, (0, 1.15, 1.02))
                                .Snout(Tan, (0.3, 0.2, 0.28), (0, 1.1, 1.24))
                                .Ball(Black, 0.06, (0, 1.15, 1.51))
                                .Eyes((0.14, 1.26, 1.27), 0.045)
                                .MirrorX(side => side.Ball(Wood, (0.18, 0.18, 0.09), (0.23, 1.44, 0.98)))
                                .Limb(
                                    Limbs.Jaw,
                                    (0, 0.98, 1.18),
                                    jaw =>
                                        jaw.Snout(Tan, (0.24, 0.08, 0.3), (0, 0.98, 1.18))
                                            .Teeth((0.07, 1, 1.42), default, 1, 0.06)
                                )
                    )
        );

    /// <summary>
    /// Spots zigzag along each flank: even ones at x 0.2, y 1.06, odd ones at x 0.17, y 1.11,
    /// because the body curves inwards as it rises. The cream ball is narrower than the body but
    /// reaches 0.66, below the body's 0.68, so it shows only underneath. The two small antler
    /// points start on the line of the long one, so they must be recalculated if it moves.
    /// </summary>
    public static CreatureFigure Deer() =>
        CreatureFigure.Of(
            new(0.9f),
            0.35,
            m =>
                m.Ball(Tan, (0.48, 0.54, 1.25), (0, 0.95, 0))
                    .Ball(Cream, (0.36, 0.42, 1.05), (0, 0.87, 0.08))
                    .MirrorX(side =>
                        side.Repeat(
                            4,
                            (0, 0, 0.14),
                            (spot, i) => spot.Ball(White, 0.03, (0.2 - i % 2 * 0.03, 1.06 + i % 2 * 0.05, -0.22))
                        )
                    )
                    .FourLegs(Tan, Black, (0.14, 0.85, 0.38), 0.052)
                    .Limb(
                        Limbs.Tail,
                        (0, 1.05, -0.55),
                        tail => tail.Spine(White, (1.05, -0.57, 0.07), (1.22, -0.72, 0.02))
                    )
                    .Limb(
                        Limbs.Head,
                        (0, 1, 0.42),
                        head =>
                            head.Spine(Tan, (1, 0.42, 0.17), (1.45, 0.66, 0.09))
                                .Ball(Tan, 0.14, (0, 1.5, 0.7))
                                .Snout(Tan, (0.18, 0.17, 0.25), (0, 1.48, 0.76), 0.5, 10)
                                .Ball(Black, 0.04, (0, 1.45, 1.01))
                                .Eyes((0.1, 1.55, 0.78), 0.032)
                                .Spike(Wood, (0.09, 1.56, 0.65), (0.3, 1.65, 0.62), 0.06)
                                .Spike(Cream, (0.05, 1.6, 0.68), (0.38, 2.1, 0.52), 0.04)
                                .Spike(Cream, (0.12, 1.71, 0.64), (0.15, 1.92, 0.85), 0.028)
                                .Spike(Cream, (0.22, 1.85, 0.6), (0.14, 2.12, 0.66), 0.025)
                    )
        );

    /// <summary>
    /// Has the same motion and size argument as SaddledHorse, so the two differ only in colours and
    /// tack.
    /// </summary>
    public static CreatureFigure Horse() => CreatureFigure.Of(new(1), 0.45, m => Equine(m, Cream, DarkWood), HorseBack);

    /// <summary>
    /// The cloth narrows from 0.78 to 0.52 as it rises to 1.56, wrapping the barrel and tucking
    /// under the seat at 1.55. MirrorZ makes the raised front and back of the saddle from one box.
    /// Each strap ends at 1.08, inside the stirrup that spans 1 to 1.1.
    /// </summary>
    public static CreatureFigure SaddledHorse() =>
        CreatureFigure.Of(
            new(1),
            0.45,
            m =>
                Equine(m, Rust, Black)
                    .Taper(Blue, (0.78, 0.36, 0.66), (0.52, 0.66), (0, 1.2, 0))
                    .Box(DarkWood, (0.42, 0.07, 0.52), (0, 1.55, 0))
                    .MirrorZ(end => end.Box(DarkWood, (0.3, 0.13, 0.07), (0, 1.59, 0.25)))
                    .MirrorX(side =>
                        side.Rod(DarkWood, (0.25, 1.58, 0.05), (0.45, 1.08, 0.05), 0.03)
                            .Box(Silver, (0.09, 0.1, 0.14), (0.45, 1, 0.05))
                    ),
            HorseBack
        );

    /// <summary>
    /// The nose length drives three parts: the upper snout, the black tip at z 0.6 + nose, and the
    /// jaw. With 0.24 the tip is at 0.84 and the jaw ends at 0.82. The jaw's teeth stay at z 0.72
    /// and 0.78, so a nose under 0.2 would leave the second one past the end of the jaw. No tail is
    /// made here; callers add their own.
    /// </summary>
    private static ModelBuilder Canine(ModelBuilder m, Color coat, Color muzzle, Color eyes, double nose) =>
        m.Spine(coat, (0.67, -0.33, 0.15), (0.63, 0.22, 0.2), (0.68, 0.36, 0.14))
            .FourLegs(coat, muzzle, (0.12, 0.6, 0.3), 0.052)
            .Limb(
                Limbs.Head,
                (0, 0.7, 0.33),
                head =>
                    head.Spine(coat, (0.7, 0.33, 0.15), (0.94, 0.48, 0.1))
                        .Ball(coat, 0.15, (0, 0.98, 0.53))
                        .Snout(muzzle, (0.16, 0.11, nose), (0, 0.96, 0.6))
                        .Ball(Black, 0.035, (0, 0.985, 0.6 + nose))
                        .Eyes((0.075, 1.04, 0.635), 0.03, eyes)
                        .Spike(coat.Shade(0.65f), (0.08, 1.06, 0.49), (0.12, 1.28, 0.48), 0.065)
                        .Limb(
                            Limbs.Jaw,
                            (0, 0.89, 0.58),
                            jaw =>
                                jaw.Snout(muzzle, (0.12, 0.045, nose), (0, 0.89, 0.58))
                                    .Teeth((0.035, 0.9, 0.72), (0, 0, 0.06), 2, 0.035)
                        )
            );

    /// <summary>
    /// The barrel's top lies near 1.55 in the middle, which is what the saddle and HorseBack are
    /// fitted to. Neck and head form one limb hinged at the chest, and the mane is part of it, a
    /// thin outline in z and y that follows the neck. The mane colour also paints the tail and
    /// muzzle tip, while the hooves stay black.
    /// </summary>
    private static ModelBuilder Equine(ModelBuilder m, Color coat, Color mane) =>
        m.Spine(coat, (1.22, -0.5, 0.34), (1.2, 0.45, 0.35), (1.25, 0.6, 0.25))
            .FourLegs(coat, Black, (0.2, 1.1, 0.54), 0.085)
            .Limb(
                Limbs.Tail,
                (0, 1.42, -0.75),
                tail => tail.Spine(mane, (1.42, -0.75, 0.06), (1.25, -1, 0.11), (0.6, -1.08, 0.03))
            )
            .Limb(
                Limbs.Head,
                (0, 1.3, 0.55),
                head =>
                    head.Spine(coat, (1.3, 0.55, 0.27), (1.9, 0.92, 0.14))
                        .Ball(coat, 0.17, (0, 1.94, 0.98))
                        .Snout(coat, (0.26, 0.29, 0.48), (0, 1.94, 1), 0.65, 32)
                        .Ball(mane, 0.11, (0, 1.69, 1.39))
                        .Eyes((0.13, 1.97, 1.08), 0.04)
                        .Spike(coat, (0.08, 2.04, 0.94), (0.11, 2.26, 0.93), 0.055)
                        .Extrude(mane, [(0.3, 1.5), (0.52, 1.92), (0.88, 2.16), (1.05, 2.1), (0.55, 1.45)], 0.08)
            );
}
