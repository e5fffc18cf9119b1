/*
 * Starts a house part's preview through BuildSystem, but only for an avatar that exists and is not
 * dead.
 */
namespace Tinkerwild.Game.World.Houses;

/// <summary>Starts the preview of a house part.</summary>
public static class BuildManagerR
{
    public static void Build(string buildprefab)
    {
        if (GameManager.Avatar is not { death: false } avatar)
            return;
        avatar.weapon_manager.SetHandBlock(0, 0);
        BuildSystem.Instance.NewBuild(TemplatePaths.HouseParts + buildprefab);
    }
}
