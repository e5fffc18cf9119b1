/*
 * Reads the stored options at start, applies them and shows them in their controls; from then on
 * each control's Changed handler stores and applies what the player picks. OnStart attaches the
 * handlers last, so filling in the controls does not run them. The two Default methods write only
 * to the controls and leave storing to the handlers. Scene objects that carry out an option are
 * looked up at each change and may be absent.
 */
namespace Tinkerwild.Game.Lobby.Options;

/// <summary>Stores the player's options and applies them. It sits beside its panel, so that they apply unopened.</summary>
public sealed class Settings : Component
{
    /// <summary>
    /// The position here is the stored level and the drop-down's value, so the order must agree
    /// with the cases in PostProcessingManager.
    /// </summary>
    private static readonly int[] qualities = [Quality.Low, Quality.Medium, Quality.High];

    public required DropDown graphic_drop_down;
    public required Slider sensitivity_slider;
    public required SceneObject fps_meter;
    public required Toggle fps_meter_toogle,
        shadow_toogle,
        clouds_toogle;

    /// <summary>
    /// With no stored level, the engine's present quality decides. One that is not in the table
    /// gives -1 from IndexOf, which Max turns into 0.
    /// </summary>
    public static int GetGraphic() =>
        Preferences.GetInt(PreferenceKeys.GraphicsLevel, Math.Max(0, Array.IndexOf(qualities, Quality.Level)));

    public static void SetGraphic(int level)
    {
        // Stored before CheckGraphics runs, because that method reads the level back from the
        // preferences instead of taking it as an argument.
        if (level is >= 0 and <= 2)
            Preferences.SetInt(PreferenceKeys.GraphicsLevel, level);
        foreach (var water in Scene.FindAll<WaterReferences>())
            water.UseProfile(high: level == 2);
        Scene.Find<PostProcessingManager>()?.CheckGraphics();
        Quality.Level = qualities.ElementAtOrDefault(level);
    }

    public static void SetSensitivity(float value) => GlobalOptions.SetSensetive(value);

    public static void ActiveShadow(bool on)
    {
        PlayerPrefs2.SetBool(PreferenceKeys.Shadow, on);
        // In a scene without a ShadowHelper the choice is only stored; a ShadowHelper applies it
        // when it is created.
        Scene.Find<ShadowHelper>()?.ActiveShadow(on);
    }

    public static void ActiveClouds(bool on)
    {
        PlayerPrefs2.SetBool(PreferenceKeys.Clouds, on);
        // Refresh reads the preference, so it has to follow the write.
        Scene.Find<CloudLayer>()?.Refresh();
    }

    public void ActiveFpsMeter(bool on) => PlayerPrefs2.SetBool(PreferenceKeys.FrameMeter, fps_meter.Active = on);

    /// <summary>The meter is part of the graphics options, and is off until asked for.</summary>
    public void DefaultGraphicsSettings() =>
        (graphic_drop_down.Value, shadow_toogle.IsOn, clouds_toogle.IsOn, fps_meter_toogle.IsOn) = (
            1,
            true,
            true,
            false
        );

    public void DefaultControlSettings() => sensitivity_slider.Value = GlobalOptions.DefaultSensitivity;

    protected override void OnStart()
    {
        SetGraphic(graphic_drop_down.Value = GetGraphic());
        sensitivity_slider.Value = GlobalOptions.GetSensetive();
        fps_meter.Active = fps_meter_toogle.IsOn = PlayerPrefs2.GetBool(PreferenceKeys.FrameMeter);
        // The default of 1 makes shadows count as on until the player has chosen.
        shadow_toogle.IsOn = Preferences.GetInt(PreferenceKeys.Shadow, 1) == 1;
        clouds_toogle.IsOn = CloudLayer.IsWanted;
        (graphic_drop_down.Changed, sensitivity_slider.Changed) = (SetGraphic, SetSensitivity);
        (fps_meter_toogle.Changed, shadow_toogle.Changed, clouds_toogle.Changed) = (
            ActiveFpsMeter,
            ActiveShadow,
            ActiveClouds
        );
    }
}
