/*
 * Prints one row per check, with AtMost and AtLeast formatting and comparing numbers before Judge
 * records the verdict. Bars are inclusive, and once HasMiss is true no later success clears it.
 */
namespace Tinkerwild.Bench;

/// <summary>Prints figures beside their bars, and remembers whether one missed.</summary>
public static class Report
{
    public static bool HasMiss { get; private set; }

    public static void Heading() => Row("", "figure", "bar", "");

    /// <summary>
    /// The comparison uses the unrounded figure: 4.0004 against a bar of 4 prints as 4 and still
    /// misses.
    /// </summary>
    public static void AtMost(string what, double figure, double bar, string unit) =>
        Judge(what, $"{figure:0.###} {unit}", $"<= {bar:0.###} {unit}", figure <= bar);

    public static void AtLeast(string what, double figure, double bar, string unit) =>
        Judge(what, $"{figure:0.#} {unit}", $">= {bar:0.#} {unit}", figure >= bar);

    public static void Judge(string what, string figure, string bar, bool holds)
    {
        HasMiss |= !holds;
        Row(what, figure, bar, holds ? "ok" : "MISS");
    }

    private static void Row(string what, string figure, string bar, string verdict) =>
        Console.WriteLine($"{what, -66}{figure, 14}{bar, 16}  {verdict}");
}
