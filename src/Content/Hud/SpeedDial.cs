namespace Tinkerwild.Content.Hud;

/// <summary>
/// The speedometer's scale. Its needle turns a degree for each metre a second, so the numbers, in km/h, stand where
/// those speeds turn it: a narrow fan, which the needle sweeps from the left of straight up to the right of it.
/// </summary>
internal static class SpeedDial
{
    public const float KilometresPerHour = 3.6f;

    /// <summary>Degrees left of straight up where the needle rests.</summary>
    public const float Rest = 25;

    /// <summary>The needle's stop, in km/h.</summary>
    public const int Top = 180;

    public const int NumberEvery = 60,
        TickEvery = 30;

    /// <summary>How far the needle turns from its rest to show a speed in km/h, in degrees.</summary>
    public static float Turn(float kilometresPerHour) => kilometresPerHour / KilometresPerHour;

    /// <summary>The needle's direction at a speed in km/h, as a painter's angle: from the right, turning downwards.</summary>
    public static double Bearing(float kilometresPerHour) => 270 - Rest + Turn(kilometresPerHour);
}
