namespace Tinkerwild.Game.Lobby.Options;

/// <summary>Shows the scene's clouds unless the player has switched them off.</summary>
public sealed class CloudLayer : Component
{
    public required SceneObject clouds;

    public static bool IsWanted => Preferences.GetInt(PreferenceKeys.Clouds, 1) == 1;

    public void Refresh() => clouds.Active = IsWanted;

    protected override void OnCreate() => Refresh();
}
