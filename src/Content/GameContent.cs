namespace Tinkerwild.Content;

/// <summary>Registers every scene, template and named asset. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public const string FirstScene = "Menu";

    public static void Register()
    {
        // One line for each family of content.
    }
}
