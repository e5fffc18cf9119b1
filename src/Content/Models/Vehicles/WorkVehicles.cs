/*
 * Assembles the heavier vehicles from Coachwork parts, ending each design with Finish. VanBody and
 * LorryCab make the shared bases: vans and the ambulance grow from the first, lorries and the fire
 * engine from the second, with the load or trim added through a callback or a chain. Loads are
 * placed by literal coordinates that fit those bases, so a change to a base's length, belt or
 * cabin means checking the parts that stand on it.
 */
namespace Tinkerwild.Content.Models.Vehicles;

/// <summary>The classes of vehicle that carry loads, crowds or equipment.</summary>
internal static class WorkVehicles
{
    /// <summary>
    /// cabBack is both the back of the cabin and the front of the bed, so the two meet. A cab
    /// reaching further back than -0.5 gets a pillar: the default -0.4 has none, -1.2 has one.
    /// </summary>
    public static CarDesign Pickup(Color paint, Func<Coachwork, Coachwork> trim, double cabBack = -0.4) =>
        trim(
                new Coachwork(paint, 4.9, 1.9, 1.08, 0.42)
                    .Tub()
                    .Cabin(cabBack, 1.2, 0.62, 0.4, 0.08, cabBack < -0.5 ? 1 : 0)
                    .Bed(cabBack)
            )
            .Finish(1700, 28);

    /// <summary>
    /// The cable starts where the boom ends, at y 2.4 and z -2.6, just behind the tail at z -2.45,
    /// and the hook hides its lower end.
    /// </summary>
    public static CarDesign TowTruck() =>
        Pickup(
            Yellow,
            car =>
                car.Stripe(Black)
                    .With(m =>
                        m.Rod(Red, (0, 1.1, -0.8), (0, 2.4, -2.6), 0.13)
                            .Rod(Black, (0, 2.4, -2.6), (0, 1.7, -2.6), 0.025)
                            .Ball(Steel, 0.12, (0, 1.65, -2.6))
                    )
        );

    public static CarDesign Van(Color paint, double height, Func<Coachwork, Coachwork> trim) =>
        trim(VanBody(paint, height)).Finish(1900, 25);

    /// <summary>
    /// The roof is at 1.05 + 1.1 = 2.15, where the cone stands on its narrow end. Its rim at 2.85
    /// is inside the ball, which starts at 2.64. Change the height passed to Van and these must
    /// follow.
    /// </summary>
    public static CarDesign IceCreamVan() =>
        Van(
            Pink,
            1.1,
            car =>
                car.Stripe(White)
                    .With(m =>
                        m.Box(Coachwork.Glass, (2.04, 0.55, 1.6), (0, 1.3, -1))
                            .Box(White, (2.5, 0.06, 1.8), (0, 1.9, -1))
                            .Cone(Pine, 0.08, 0.7, (0, 2.15, -0.8), top: 0.3)
                            .Ball(White, 0.36, (0, 3, -0.8))
                    )
        );

    /// <summary>
    /// The sign is centred on the side of the hold: a height of 1.1 puts it at y 1.6. Its two bars
    /// are 2.04 wide against a body of 2, so they show on both sides. The beacons go on through
    /// cabTrim, before the hold exists.
    /// </summary>
    public static CarDesign Ambulance(double height) =>
        VanBody(White, height, car => car.Beacons())
            .Stripe(Red)
            .With(m =>
                m.Group(
                    (0, 1.05 + height / 2, -0.9),
                    sign =>
                        sign.Box(Forest, (2.04, 0.2, 0.66), (0, -0.1, 0)).Box(Forest, (2.04, 0.66, 0.2), (0, -0.33, 0))
                )
            )
            .Finish(2200, 31);

    /// <summary>
    /// The cast applies to length alone, before the subtraction, so a length of 9.5 asks for 7
    /// pillars.
    /// </summary>
    public static CarDesign Bus(Color paint, double length, double bonnet, Func<Coachwork, Coachwork> trim) =>
        trim(
                new Coachwork(paint, length, 2.4, 1.5, 0.5)
                    .Tub(0)
                    .Cabin(0.05 - length / 2, length / 2 - bonnet, 1, 0.15, 0.05, (int)length - 2)
            )
            .Finish(5000, 20);

    public static CarDesign Lorry(Color paint, Func<Coachwork, Coachwork> load) =>
        load(LorryCab(paint)).Finish(4500, 22);

    /// <summary>
    /// Discs lie across the vehicle until turned 90 degrees, which makes the tank run along it from
    /// z -3.2 to 1.3, clear of the cab at 1.5. The bands fall at z 0.15 and -2.05, evenly about the
    /// tank's middle at -0.95.
    /// </summary>
    public static CarDesign Tanker() =>
        Lorry(
            Forest,
            car =>
                car.With(m =>
                    m.Disc(Silver, 1, 4.5, (0, 2.2, -0.95), (0, 90, 0))
                        .Repeat(
                            2,
                            (0, 0, -2.2),
                            (band, _) =>
                                band.Disc(Orange, 1.03, 0.25, (0, 2.2, 0.15), (0, 90, 0))
                                    .Cylinder(Iron, 0.3, 0.2, (0, 3.1, 0.15))
                        )
                )
        );

    /// <summary>
    /// The stack holds 3 logs and then 2. Row 0 has them at x -0.66, 0 and 0.66; row 1 starts 0.33
    /// further in, at -0.33 and 0.33, so each upper log lies in a hollow. The pine core is 0.04
    /// longer than the trunk and shows as a cut face at both ends.
    /// </summary>
    public static CarDesign TimberLorry() =>
        Lorry(
            Orange,
            car =>
                car.Bed(1.4, 0.6)
                    .With(m =>
                        m.Repeat(
                            2,
                            (0, 0.55, 0),
                            (layer, row) =>
                                layer.Repeat(
                                    3 - row,
                                    (0.66, 0, 0),
                                    (log, _) =>
                                        log.Group(
                                            (0.33 * row - 0.66, 1.65, -0.9),
                                            trunk => trunk.Disc(Wood, 0.33, 4.3).Disc(Pine, 0.26, 4.34),
                                            (0, 90, 0)
                                        )
                                )
                        )
                    )
        );

    /// <summary>
    /// The lockers are 1.15 long at a step of 1.4, leaving gaps of 0.25, and stand 0.02 proud of
    /// each side. Either roof fitting assumes the hold's top at 1.3 + 1.1 = 2.4.
    /// </summary>
    public static CarDesign FireEngine(bool ladder) =>
        LorryCab(Red)
            .Beacons()
            .Stripe(White)
            .Hold(Red, 1.35, 1.1)
            .With(m => m.Repeat(3, (0, 0, -1.4), (locker, _) => locker.Box(Silver, (2.34, 0.75, 1.15), (0, 1.45, 0.5))))
            .With(ladder ? TurntableLadder : WaterCannon)
            .Finish(4800, 26);

    /// <summary>
    /// The canvas is 4.6 long about z -0.95, so it spans the hold from the tail at -3.25 to its
    /// front at 1.35, and begins 0.1 below the roof to leave no gap.
    /// </summary>
    public static CarDesign ArmyLorry() =>
        Lorry(
            Olive,
            car =>
                car.BullBar()
                    .Hold(Olive.Shade(0.8f), 1.35, 1.1)
                    .With(m => m.Taper(Sand.Shade(0.7f), (2.34, 0.6, 4.6), (1.5, 4.6), (0, 2.3, -0.95)))
        );

    public static CarDesign ArmouredCar() =>
        new Coachwork(Olive, 5, 2.3, 1.35, 0.55)
            .Tub(0.3)
            .Cabin(-2.3, 1.2, 0.3, 0.3, 0.2, 4)
            .SpareWheel()
            .OnRoof(m => m.Cone(Olive.Shade(0.8f), 0.8, 0.5, top: 0.55).Rod(Iron, (0, 0.25, 0.4), (0, 0.4, 2.3), 0.08))
            .Finish(4000, 24);

    private static Coachwork VanBody(Color paint, double height, Func<Coachwork, Coachwork>? cabTrim = null)
    {
        // The hold begins at z 0.5, where the cabin ends. cabTrim runs before Hold and may be
        // null, in which case the plain van goes on.
        var van = new Coachwork(paint, 4.9, 2, 1.05, 0.38).Tub().Cabin(0.5, 1.8, 0.72, 0.5, 0, 0);
        return (cabTrim?.Invoke(van) ?? van).Hold(paint, 0.5, height);
    }

    private static Coachwork LorryCab(Color paint) =>
        new Coachwork(paint, 6.5, 2.3, 1.3, 0.52).Tub(0).Cabin(1.5, 3.15, 0.95, 0.2, 0, 0);

    /// <summary>
    /// The ladder group is pivoted at its rear end, on top of the turntable at 2.4 + 0.25, and the
    /// -7 degree tilt lifts the front. The 11 rungs run from 0.2 to 5.2 along rails 5.4 long.
    /// </summary>
    private static void TurntableLadder(ModelBuilder m) =>
        m.Cylinder(Iron, 0.55, 0.25, (0, 2.4, -2.4))
            .Group(
                (0, 2.65, -2.9),
                ladder =>
                    ladder
                        .MirrorX(side => side.Box(White, (0.08, 0.16, 5.4), (0.4, 0, 2.7)))
                        .Repeat(11, (0, 0, 0.5), (rung, _) => rung.Box(White, (0.8, 0.06, 0.08), (0, 0.04, 0.2))),
                (-7, 0, 0)
            );

    /// <summary>
    /// The reel's iron cheeks start at x 0.58, just inside the drum's ends at 0.6, so no gap shows.
    /// </summary>
    private static void WaterCannon(ModelBuilder m) =>
        m.Cylinder(Iron, 0.3, 0.35, (0, 2.4, 0.2))
            .Rod(Gold, (0, 2.7, 0), (0, 3.2, 1.3), 0.14, 0.08)
            .Disc(Cream, 0.4, 1.2, (0, 2.75, -2))
            .MirrorX(side => side.Disc(Iron, 0.5, 0.08, (0.62, 2.75, -2)));
}
