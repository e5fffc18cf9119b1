namespace Tinkerwild.Game.Players.Views;

/// <summary>Keeps its object at a fixed height beside the local player.</summary>
public sealed class follow_player : Component
{
    public float cameraHeight = 10,
        cameraDistance = 5;

    protected override void OnFrame()
    {
        if (GameManager.Instance.OrNull()?.Whereabouts is { } player)
            Transform.Position = new Vector3(player.X + cameraDistance, cameraHeight, player.Z);
    }
}
