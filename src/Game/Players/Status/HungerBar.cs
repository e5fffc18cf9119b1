/*
 * Shows the number that HungerManager passes in, and does nothing while there is no local avatar.
 */
namespace Tinkerwild.Game.Players.Status;

/// <summary>The local player's hunger on the HUD.</summary>
public sealed class HungerBar : Component
{
    public required Slider slider;
    public required Image fillBar;
    public required Text hungerText;
    public required Color fullColor,
        fiftyPercentColor,
        twentPercentColor;

    public void SetHunger(int hungerPoints)
    {
        if (GameManager.Avatar?.Require<HungerManager>() is not { } hunger)
            return;
        (slider.Max, slider.Value, hungerText.Value) = (hunger.maxHunger, hungerPoints, $"{hungerPoints}");
        // The colour comes from curHunger itself, so that must be set before the call. With a
        // maximum of 100 it changes at 50 and at 20.
        fillBar.Color = HealthBar.Tint(
            hunger.curHunger,
            hunger.maxHunger,
            fullColor,
            fiftyPercentColor,
            twentPercentColor
        );
    }
}
