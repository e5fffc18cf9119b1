/*
 * Turns the stored graphics level into one of three grading profiles on the current atmosphere,
 * once at start and again when Settings.SetGraphic calls CheckGraphics after storing a new level.
 */
namespace Tinkerwild.Game.Lobby.Options;

/// <summary>Gives the picture the finish of the chosen graphics level.</summary>
public sealed class PostProcessingManager : Component
{
    public required PostProfile lowGraphicsPostprocessProfile,
        mediumGraphicsPostprocessProfile,
        highGraphicsPostprocessProfile;

    /// <summary>
    /// A stored level outside 0 to 2 keeps the grading that is already in place.
    /// </summary>
    public void CheckGraphics() =>
        Atmosphere.Current.Grading = Preferences.GetInt(PreferenceKeys.GraphicsLevel) switch
        {
            0 => lowGraphicsPostprocessProfile,
            1 => mediumGraphicsPostprocessProfile,
            2 => highGraphicsPostprocessProfile,
            _ => Atmosphere.Current.Grading,
        };

    protected override void OnStart() => CheckGraphics();
}
