namespace Tinkerwild.Game.Players.Status;

/// <summary>The local player's health on the HUD.</summary>
public sealed class HealthBar : Component
{
    public required Slider slider;
    public required Image fillBar;
    public required Text healthText;

    /// <summary>The colour for a value: the last from a fifth down, the middle one from a half down.</summary>
    public static Color Tint(float value, float max, Color full, Color half, Color fifth) =>
        value <= (int)max / 5 ? fifth
        : value <= (int)max / 2 ? half
        : full;

    public void SetHp(int hp)
    {
        if (GameManager.Avatar is not { } avatar)
            return;
        (slider.Max, slider.Value, healthText.Value) = (avatar.maxHp, hp, $"{hp}");
        fillBar.Color = Tint(avatar.hp, avatar.maxHp, Color.Green, Color.Yellow, Color.Red);
    }
}
