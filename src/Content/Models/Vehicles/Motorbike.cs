/*
 * Builds the motorbike's one fixed design: Design joins the model from Body to a wheel and two
 * axle positions, and both methods take the axle height from WheelRadius.
 */
namespace Tinkerwild.Content.Models.Vehicles;

/// <summary>A motorbike with room for a pillion rider.</summary>
internal static class Motorbike
{
    private const float WheelRadius = 0.36f;

    /// <summary>
    /// Both axles sit at y = WheelRadius, so the wheels rest on the ground at y = 0.
    /// </summary>
    public static CarDesign Design() =>
        new(
            Body(),
            Coachwork.Wheel(WheelRadius, 0.16),
            WheelRadius,
            [new(0, WheelRadius, 0.8f), new(0, WheelRadius, -0.75f)],
            260,
            36,
            true
        );

    /// <summary>
    /// The fork and the rear arm end at the axles set in Design, z 0.8 and -0.75, so move them
    /// together. Both seat markers lie over the black saddle, z -0.93 to -0.03.
    /// </summary>
    private static Model Body() =>
        new ModelBuilder()
            .Detail()
            .Blocker((0.5, 0.6, 2), (0, 0.3, 0))
            .Box(Iron, (0.34, 0.36, 0.6), (0, 0.3, 0.05))
            .Ball(Red, (0.4, 0.32, 0.62), (0, 0.82, 0.22))
            .Extrude(Red, [(-1.05, 0.8), (0, 0.55), (0, 0.8)], 0.28)
            .Box(Black, (0.32, 0.08, 0.9), (0, 0.8, -0.48))
            .Box(Red, (0.2, 0.05, 0.5), (0, 0.75, 0.85))
            .Ball(Cream.Glow(), 0.12, (0, 0.96, 0.66))
            .Box(Red.Glow(), (0.16, 0.08, 0.06), (0, 0.78, -1.05))
            .MirrorX(side =>
                side.Rod(Silver, (0.12, WheelRadius, 0.8), (0.12, 1.08, 0.5), 0.035)
                    .Rod(Black, (0, 1.08, 0.5), (0.38, 1.14, 0.4), 0.03)
                    .Rod(Iron, (0.12, 0.45, -0.1), (0.12, WheelRadius, -0.75), 0.04)
                    .Rod(Silver, (0.2, 0.34, 0.2), (0.22, 0.5, -0.95), 0.04, 0.07)
            )
            .Marker("Seat", (0, 0.9, -0.22))
            .Marker("PassengerSeat", (0, 0.9, -0.68))
            .Build("Body");
}
