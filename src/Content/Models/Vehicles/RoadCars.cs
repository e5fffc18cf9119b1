/*
 * Turns a paint and a few sizes into a finished CarDesign. The usual path starts a Coachwork,
 * gives it a tub and often a cabin, hands it to the caller's trim and closes with Finish, so a
 * trim finds the base parts in place. Coupe and HardTop are steps for such a trim, adding a cabin
 * where the recipe has none.
 */
namespace Tinkerwild.Content.Models.Vehicles;

/// <summary>The classes of car that carry people.</summary>
internal static class RoadCars
{
    public static CarDesign Hatchback(Color paint, Func<Coachwork, Coachwork> trim, double length = 3.6) =>
        trim(new Coachwork(paint, length, 1.7, 0.92, 0.34).Tub().Cabin(0.05 - length / 2, length / 4, 0.6))
            .Finish(950, 27);

    /// <summary>
    /// The cabin starts boot ahead of the tail and stops 1.25 short of the nose, z -1.45 to 1 by
    /// default. The cast drops the fraction of the pillar count: 4.5 - 0.8 - 2.2 = 1.5 gives 1.
    /// </summary>
    public static CarDesign Saloon(
        Color paint,
        Func<Coachwork, Coachwork> trim,
        double length = 4.5,
        double boot = 0.8
    ) =>
        trim(
                new Coachwork(paint, length, 1.8, 0.92, 0.36)
                    .Tub()
                    .Cabin(boot - length / 2, length / 2 - 1.25, 0.55, pillars: (int)(length - boot - 2.2))
            )
            .Finish(1300, 31);

    public static CarDesign Taxi() =>
        Saloon(Yellow, car => car.Stripe(Black).OnRoof(m => m.Taper(White.Glow(), (0.7, 0.22, 0.3), (0.6, 0.15))));

    /// <summary>
    /// No cabin is added here, so a closed car needs a trim that adds one, such as Coupe.
    /// </summary>
    public static CarDesign Sports(Color paint, Func<Coachwork, Coachwork> trim) =>
        trim(new Coachwork(paint, 4.4, 1.9, 0.84, 0.35).Tub(0.2)).Finish(1150, 40);

    public static Coachwork Coupe(this Coachwork car) => car.Cabin(-1.6, 0.9, 0.42, 0.75, 0.85, pillars: 0);

    public static CarDesign OffRoader(Color paint, Func<Coachwork, Coachwork> trim, double wheel = 0.48) =>
        trim(new Coachwork(paint, 4.1, 1.9, wheel * 2 + 0.26, wheel).Tub(0.04).BullBar()).Finish(1700, 28);

    public static Coachwork HardTop(this Coachwork car) => car.Cabin(-2, 0.8, 0.66, 0.2, 0.05, pillars: 2);

    /// <summary>
    /// The navy panel is belt - 0.45 high from y 0.43, so its top stays 0.02 under the belt; belt
    /// must exceed 0.45.
    /// </summary>
    public static CarDesign Police(Func<Coachwork, Coachwork> cabin, double belt = 0.92, double wheel = 0.36) =>
        cabin(new Coachwork(White, 4.5, 1.85, belt, wheel).Tub())
            .Beacons()
            .BullBar()
            .With(m =>
                m.Box(Navy, (1.88, belt - 0.45, 1.7), (0, 0.43, 0))
                    .Disc(Gold, 0.16, 1.92, (0, belt - 0.25, 0), sides: 5)
            )
            .Finish(1450, 38);

    /// <summary>A single-seater with open wheels.</summary>
    public static CarDesign Racer(Color paint, Color livery, bool winged)
    {
        var car = new Coachwork(paint, 4.4, 1.9, 0.75, 0.38).With(m =>
            m.Extrude(paint, [(-2, 0.3), (2.2, 0.3), (2.2, 0.42), (0.5, 0.78), (-2, 0.75)], 0.7)
                .Extrude(livery, [(-1.8, 0.75), (-0.4, 0.75), (-0.5, 1.15)], 0.3)
                .Ball(White, 0.2, (0, 0.9, -0.1))
                .Box(Black, (0.28, 0.09, 0.1), (0, 0.88, 0.06))
                .MirrorZ(end => end.Disc(Iron, 0.05, 1.7, (0, 0.38, 1.36)))
        );
        // Both branches drop the result of their chain, so they rely on Spoiler and With changing
        // car itself.
        if (winged)
            car.Spoiler(0.4)
                .With(m =>
                    m.Box(livery, (1.9, 0.06, 0.4), (0, 0.3, 2.05))
                        .Taper(livery, (1.6, 0.34, 1.6), (1.3, 1.1), (0, 0.3, -0.1))
                );
        else
            car.With(m =>
                m.Disc(livery, 0.18, 0.73, (0, 0.53, 0.5))
                    .MirrorX(side => side.Rod(Silver, (0.42, 0.5, 0.2), (0.42, 0.62, -2.2), 0.07))
            );
        return car.Finish(750, winged ? 45 : 42, takesPassenger: false);
    }
}
