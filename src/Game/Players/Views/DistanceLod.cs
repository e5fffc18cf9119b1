namespace Tinkerwild.Game.Players.Views;

/// <summary>Shows an object only from near by, or through the binoculars.</summary>
public sealed class DistanceLod : Component
{
    public required SceneObject lod_object;
    public required float distance;

    protected override void OnFrame()
    {
        if (GameManager.Avatar is { } avatar)
            lod_object.Active =
                Vector3.Distance(avatar.camera.Position, Transform.Position) <= distance
                || GuiManager.Instance.binoculars_zoom.IsZoomed;
    }
}
