namespace Tinkerwild.Game.Lobby.Options;

/// <summary>The options that the cameras and the maps read.</summary>
public static class GlobalOptions
{
    public const float DefaultSensitivity = 2;

    public static float sensitivity = DefaultSensitivity;

    private static bool sensitivityUpdated;

    /// <summary>This frame's look input, slowed while zoomed and scaled so that 1 is the default sensitivity.</summary>
    public static Vector2 Look =>
        new Vector2(VirtualInput.Axis(Controls.LookX), VirtualInput.Axis(Controls.LookY))
        * GetSensetive()
        / DefaultSensitivity
        * ZoomToggle.LookScale;

    public static float GetSensetive()
    {
        if (!sensitivityUpdated)
            (sensitivity, sensitivityUpdated) = (Preferences.GetFloat(PreferenceKeys.Sensitivity, sensitivity), true);
        return sensitivity;
    }

    public static void SetSensetive(float value) =>
        Preferences.SetFloat(PreferenceKeys.Sensitivity, sensitivity = value);

    public static int GetTextureMap() =>
        Network.IsOffline ? Preferences.GetInt(PreferenceKeys.MapTexture) : RoomProperties.GetMapTexture();
}
