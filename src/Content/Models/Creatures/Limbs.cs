namespace Tinkerwild.Content.Models.Creatures;

/// <summary>The names of a creature's moving parts. A leg is a hind leg; an arm may be a foreleg.</summary>
internal static class Limbs
{
    public const string Body = "Body",
        Head = "Head",
        Jaw = "Jaw",
        Tail = "Tail";

    public static readonly (string Right, string Left) Legs = ("RightLeg", "LeftLeg"),
        Arms = ("RightArm", "LeftArm"),
        Wings = ("RightWing", "LeftWing");
}
