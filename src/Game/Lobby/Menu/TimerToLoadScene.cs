namespace Tinkerwild.Game.Lobby.Menu;

/// <summary>Moves on to another scene after a while.</summary>
public sealed class TimerToLoadScene : Component
{
    public required float time;
    public string scene = SceneNames.Menu;

    public void LoadScene() => Scene.Load(scene);

    protected override void OnCreate() => After(time, LoadScene);
}
