/*
 * Shapes a helicopter and an aeroplane, both with the nose toward +z. Each method starts its own
 * ModelBuilder and returns it unbuilt, so the caller can still add to it before building. Detail
 * comes first, and plain Blocker boxes stand in for the bulk of the craft. Rotors and propeller
 * are named Parts with an origin of their own, and the shapes inside are measured from that hub.
 */
namespace Tinkerwild.Content.Models.Vehicles;

/// <summary>Flying machines, which stand on y = 0.</summary>
internal static class Aircraft
{
    /// <summary>
    /// The mast ends at 2.45 + 0.4 = 2.85, the height of the MainRotor origin; move both together.
    /// A blade spans 0.05 to 3.75 from the hub and its yellow tip carries on from there to 4.05.
    /// Boxes are placed by their base, so the tail blades are lowered by half their height to
    /// centre them on the hub.
    /// </summary>
    public static ModelBuilder Helicopter() =>
        new ModelBuilder()
            .Detail()
            .Blocker((2, 2.3, 3.6))
            .Ball(Red, (2, 1.9, 3.8), (0, 1.35, 0))
            .Ball(Coachwork.Glass, (1.7, 1.35, 2.1), (0, 1.55, 0.95))
            .Taper(White, (0.9, 0.4, 1.7), (0.6, 1.2), (0, 2.1, -0.3))
            .Cylinder(Iron, 0.1, 0.4, (0, 2.45, 0))
            .Rod(Red, (0, 1.5, -1.3), (0, 1.85, -4.8), 0.42, 0.13, 6)
            .Taper(White, (0.1, 1.1, 0.7), (0.08, 0.35), (0, 1.7, -4.7), slide: -0.35)
            .Box(White, (1.5, 0.06, 0.4), (0, 1.75, -3.8))
            .MirrorX(side =>
                side.Box(Iron, (0.12, 0.1, 3), (0.95, 0, 0))
                    .Rod(Iron, (0.95, 0.05, 1.5), (0.95, 0.3, 1.85), 0.06)
                    .MirrorZ(end => end.Rod(Iron, (0.95, 0.05, 0.8), (0.5, 0.8, 0.7), 0.05))
            )
            .Part(
                "MainRotor",
                (0, 2.85, 0),
                rotor =>
                    rotor
                        .Ball(Silver, 0.2)
                        .Ring(
                            4,
                            (blade, _) =>
                                blade
                                    .Box(Black, (0.26, 0.04, 3.7), (0, 0, 1.9))
                                    .Box(Yellow, (0.26, 0.04, 0.3), (0, 0, 3.9))
                        )
            )
            .Part(
                "TailRotor",
                (0.18, 2.1, -4.85),
                rotor =>
                    rotor
                        .Disc(Silver, 0.1, 0.2)
                        .Box(Black, (0.04, 1.3, 0.14), (0, -0.65, 0))
                        .Box(Black, (0.04, 0.14, 1.3), (0, -0.07, 0))
            );

    /// <summary>
    /// The fuselage profile is drawn along y and turned 90 degrees to lie along z, so its heights
    /// -3.6 and 2.9 become tail and nose. The wing blocker is 8.4 wide to take in the red tips,
    /// which end at 3.95 + 0.25 = 4.2. Wheel centres sit one radius above y = 0.
    /// </summary>
    public static ModelBuilder Aeroplane() =>
        new ModelBuilder()
            .Detail()
            .Blocker((1.9, 2, 4.6), (0, 0, 0.3))
            .Blocker((8.4, 0.16, 1.5), (0, 1, 0.8))
            .Lathe(Yellow, [(0.14, -3.6), (0.68, 0), (0.7, 2), (0.55, 2.9)], (0, 1.4, 0), (90, 0, 0))
            .Disc(Red, 0.58, 0.3, (0, 1.4, 2.95), (0, 90, 0), 8)
            .Ball(Coachwork.Glass, (0.95, 1, 2), (0, 2, 0.5))
            .Box(White, (7.4, 0.16, 1.5), (0, 1, 0.8))
            .Box(White, (3, 0.08, 0.8), (0, 1.45, -3.1))
            .Taper(Red, (0.1, 1.3, 1.2), (0.08, 0.5), (0, 1.45, -3), slide: -0.4)
            .Rod(Iron, (0, 0.2, -2), (0, 1.2, -1.9), 0.05)
            .Disc(Black, 0.2, 0.14, (0, 0.2, -2))
            .MirrorX(side =>
                side.Box(Red, (0.5, 0.16, 1.5), (3.95, 1, 0.8))
                    .Rod(Iron, (0.95, 0.32, 1.5), (0.6, 1.05, 1.3), 0.06)
                    .Disc(Black, 0.32, 0.2, (0.95, 0.32, 1.5))
                    .Disc(Silver, 0.16, 0.23, (0.95, 0.32, 1.5))
            )
            .Part(
                "Propeller",
                (0, 1.4, 3.15),
                propeller =>
                    propeller
                        .Cone(White, 0.2, 0.4, turn: (90, 0, 0))
                        .Repeat(
                            3,
                            default,
                            (blade, i) => blade.Taper(Black, (0.12, 1.1, 0.05), (0.22, 0.03), turn: (0, 0, 120 * i))
                        )
            );
}
