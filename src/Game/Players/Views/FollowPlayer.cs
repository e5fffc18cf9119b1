namespace Tinkerwild.Game.Players.Views;

/// <summary>Keeps its object at a fixed height beside the local player, such as a map camera over them.</summary>
public sealed class follow_player : Component
{
    public float cameraHeight = 10,
        cameraDistance = 5;

    /// <summary>After the frame, so that it sees where the player or their vehicle has just moved.</summary>
    protected override void AfterFrame()
    {
        if (GameManager.Instance.OrNull()?.Whereabouts is { } player)
            Transform.Position = new Vector3(player.X + cameraDistance, cameraHeight, player.Z);
    }
}
