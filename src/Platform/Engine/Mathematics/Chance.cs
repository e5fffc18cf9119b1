namespace Tinkerwild.Platform.Engine.Mathematics;

/// <summary>The game's source of randomness.</summary>
public static class Chance
{
    private const int Resolution = 1 << 24;

    private static Random source = new();

    /// <summary>0..1, both ends included.</summary>
    public static float Value => source.Next(Resolution + 1) / (float)Resolution;

    public static Vector3 Direction => InSphere.Normalized;

    public static Vector3 InSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : source.Next(min, end);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
