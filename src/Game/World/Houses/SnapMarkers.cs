namespace Tinkerwild.Game.World.Houses;

/// <summary>Small lights on the free points near the player where the part in hand would snap.</summary>
public sealed class SnapMarkers
{
    private readonly List<SceneObject> shown = [];

    public void Show(IReadOnlyList<Vector3> points)
    {
        shown.RemoveAll(marker => !marker.Exists());
        while (shown.Count < points.Count)
            shown.Add(Scene.Instantiate(TemplatePaths.SnapMarker, points[shown.Count], Quaternion.Identity));
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].Active = i < points.Count;
            if (i < points.Count)
                shown[i].Transform.Position = points[i];
        }
    }

    public void Clear()
    {
        foreach (var marker in shown)
            marker.Destroy();
        shown.Clear();
    }
}
