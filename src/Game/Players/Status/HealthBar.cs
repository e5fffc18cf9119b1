namespace Tinkerwild.Game.Players.Status;

/// <summary>The local player's health on the HUD.</summary>
public sealed class HealthBar : Component
{
    public required Slider slider;
    public required Image fillBar;
    public required Text healthText;

    /// <summary>The colour for a value: the last from a fifth down, the middle one from a half down.</summary>
    /// <summary>The HUD's bars cut their maximum to a whole number before they halve it and take a fifth of it.</summary>
    public static Color Tint(float value, float max, Color full, Color half, Color fifth) =>
        TintAt(value, (int)max / 2, (int)max / 5, full, half, fifth);

    public static Color TintAt(float value, float halfWay, float fifthWay, Color full, Color half, Color fifth) =>
        value <= fifthWay ? fifth
        : value <= halfWay ? half
        : full;

    public void SetHp(int hp)
    {
        if (GameManager.Avatar is not { } avatar)
            return;
        (slider.Max, slider.Value, healthText.Value) = (avatar.maxHp, hp, $"{hp}");
        fillBar.Color = Tint(avatar.hp, avatar.maxHp, Color.Green, Color.Yellow, Color.Red);
    }
}
