/*
 * Steps the world map through its three cameras and, on each frame while the map is open, works
 * out the factor by which MapMarker scales its dots.
 */
namespace Tinkerwild.Game.Lobby.Hud;

/// <summary>The world map: three overhead cameras, of which one shows.</summary>
public sealed class MapZoom : Component
{
    public required SceneObject CameraMinZoom,
        CameraMidZoom,
        CameraMaxZoom,
        map;
    public float MarkerSizeMuliplier = 1;

    public static MapZoom Instance { get; private set; } = null!;

    public static bool IsOpen => Instance.OrNull()?.map.Active == true;

    private SceneObject[] Cameras => [CameraMinZoom, CameraMidZoom, CameraMaxZoom];

    public void OnClose()
    {
        // The or-assignment can only turn the panel on; with a living avatar, or none, it stays as
        // it was.
        GuiManager.Instance.dead_panel.Active |= GameManager.Avatar is { death: true };
        GuiManager.Instance.MapDisable();
        map.Active = false;
    }

    public void CameraZoomIn() => Zoom(1);

    public void CameraZoomOut() => Zoom(-1);

    protected override void OnCreate() => Instance = this;

    /// <summary>Markers keep their size on the screen.</summary>
    protected override void AfterFrame()
    {
        // With a main camera height of 50 against 200 for CameraMinZoom, the factor is 0.25.
        if (map.Active)
            MarkerSizeMuliplier = Camera.Main!.OrthographicHeight / CameraMinZoom.Require<Camera>().OrthographicHeight;
    }

    /// <summary>
    /// Clamping holds the ends: zooming in from index 2 stays at 2.
    /// </summary>
    private void Zoom(int step) =>
        GameFunctions.ShowOnly(Cameras, Math.Clamp(Array.FindIndex(Cameras, camera => camera.Active) + step, 0, 2));
}
