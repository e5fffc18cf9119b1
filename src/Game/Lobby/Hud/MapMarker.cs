/*
 * Colours a map dot when Show is called and rescales it on each physics step by the factor that
 * MapZoom works out. Show reads bot, so that must be set first.
 */
namespace Tinkerwild.Game.Lobby.Hud;

/// <summary>A dot on the world map, above a player or a vehicle.</summary>
public sealed class MapMarker : Component
{
    public required Image mapMarker;
    public required Color otherPlayerColor;
    public bool bot;

    private Vector3 defaultScale;

    public static MapMarker Above(SceneObject owner) =>
        Scene.Instantiate(TemplatePaths.MapMarker, owner).At(new Vector3(0, 20, 0)).Require<MapMarker>();

    public void Show(bool mine) =>
        mapMarker.Color =
            bot ? Color.Red
            : mine ? Color.Yellow
            : otherPlayerColor;

    /// <summary>
    /// Kept as the fixed base, since multiplying the current scale on each step would compound.
    /// </summary>
    protected override void OnStart() => defaultScale = Transform.LocalScale;

    protected override void OnPhysicsStep()
    {
        if (MapZoom.Instance.Exists())
            Transform.LocalScale = defaultScale * MapZoom.Instance.MarkerSizeMuliplier;
    }
}
