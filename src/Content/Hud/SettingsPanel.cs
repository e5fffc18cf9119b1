namespace Tinkerwild.Content.Hud;

/// <summary>The options, for the menu and the HUD alike.</summary>
public static class SettingsPanel
{
    /// <param name="inMenu">
    /// Whether the options belong to the menu, whose forms reach the top right corner: the frame-rate meter goes to the
    /// bottom right there, which none of them reaches.
    /// </param>
    public static SceneObject Create(out SceneObject dialog, bool inMenu = false)
    {
        dialog = Dialog("Settings", 520, 430, out var body);
        // In a room: left of the world map's column of buttons, and under the row of the HUD's.
        var meter = Label("", 18, 100, 1, Lime, edged: true)
            .Put(inMenu ? Anchor.BottomRight : Anchor.TopRight, inMenu ? -20 : -84, inMenu ? -12 : 68)
            .With(new FpsDisplay())
            .Named("FpsMeter")
            .Hidden();
        body.WithChildren(
            Caption("Graphics", 24, 80),
            Checkbox("Shadows", 220, out var shadows).Put(Anchor.TopLeft, 24, 128),
            Checkbox("Clouds", 220, out var clouds).Put(Anchor.TopLeft, 24, 174),
            Checkbox("Frame rate", 220, out var frameRate).Put(Anchor.TopLeft, 24, 220),
            Caption("Look sensitivity", 24, 286),
            Dial("Sensitivity", 260, 0.2f, 6, 2, out var sensitivity).Put(Anchor.TopRight, -36, 280),
            Choice("Graphics", 272, ["Low", "Medium", "High"], out var graphics).Put(Anchor.TopRight, -24, 72)
        );
        var settings = new Settings
        {
            graphic_drop_down = graphics,
            sensitivity_slider = sensitivity,
            fps_meter = meter,
            fps_meter_toogle = frameRate,
            shadow_toogle = shadows,
            clouds_toogle = clouds,
        };
        body.AddChild(
            Row(
                    470,
                    46,
                    0.5f,
                    TextButton("Reset graphics", 230, 44, settings.DefaultGraphicsSettings),
                    TextButton("Reset controls", 230, 44, settings.DefaultControlSettings)
                )
                .Put(Anchor.Bottom, 0, -22)
        );
        return Group("Options", meter, dialog).With(settings);
    }
}
