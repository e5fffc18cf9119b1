namespace Tinkerwild.Game.Core;

/// <summary>The scenes that are not maps.</summary>
public static class SceneNames
{
    public const string Menu = "Menu";
    public const string Kick = "Kick";

    public static bool IsMap(string name) => name is not (Menu or Kick) && Scene.IsKnown(name);
}
