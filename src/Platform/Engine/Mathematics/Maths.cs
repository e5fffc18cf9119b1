namespace Tinkerwild.Platform.Engine.Mathematics;

/// <summary>Scalar helpers. Angles are degrees, and interpolation clamps its factor.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Clamp01(t)).Normalized;

    /// <summary>Where the value lies between the two ends, 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The factor that closes a gap at the same pace whatever the frame rate.</summary>
    public static float Damping(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);

    /// <summary>Wraps the value into 0..length.</summary>
    public static float Wrap(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, -180..180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + AngleBetween(from, to) * Clamp01(t);

    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 Approach(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    public static Quaternion Approach(Quaternion from, Quaternion to, float degrees)
    {
        var angle = from.AngleTo(to);
        return angle <= degrees ? to : Slerp(from, to, degrees / angle);
    }

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="time"/> seconds.</summary>
    public static float Spring(float from, float to, ref float velocity, float time, float seconds)
    {
        var stiffness = 2 / MathF.Max(time, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var drift = (velocity + stiffness * (from - to)) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    public static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 velocity, float time, float seconds) =>
        new(
            Spring(from.X, to.X, ref velocity.X, time, seconds),
            Spring(from.Y, to.Y, ref velocity.Y, time, seconds),
            Spring(from.Z, to.Z, ref velocity.Z, time, seconds)
        );
}
