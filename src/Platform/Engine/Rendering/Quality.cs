namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>How much the picture may cost.</summary>
public static class Quality
{
    public const int Low = 0;
    public const int Medium = 2;
    public const int High = 5;

    public static int Level { get; set; } = Medium;
}
