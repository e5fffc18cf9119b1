namespace Tinkerwild.Game.Players.Views;

/// <summary>Turns its object about the vertical towards the player's camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (GameManager.Avatar is { } avatar)
            Transform.LookAt(avatar.camera.Position with { Y = Transform.Position.Y });
    }
}
