namespace Tinkerwild.Game.Lobby.Menu;

/// <summary>Pages of which one shows at a time.</summary>
public sealed class CategoryChange : Component
{
    public required SceneObject[] category;

    public static void ExitMultiplayer()
    {
        Network.Disconnect();
        Scene.Load(SceneNames.Menu);
    }

    public void ChangeCategory(int num) => GameFunctions.ShowOnly(category, num);
}
