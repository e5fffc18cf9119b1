namespace Tinkerwild.Game.Core;

/// <summary>Reaches HUD pieces and model parts by name.</summary>
public static class FindObject
{
    /// <summary>The parent itself or its first descendant with exactly that name, inactive ones included.</summary>
    public static SceneObject? Find(SceneObject? parent, string name) => parent?.Find(name);
}
