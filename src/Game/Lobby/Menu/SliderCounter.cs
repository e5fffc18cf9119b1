namespace Tinkerwild.Game.Lobby.Menu;

/// <summary>Shows a slider's value in the text beside it.</summary>
public sealed class SliderCounter : Component
{
    public required Slider slider;

    public void OnSliderValueChange() => Require<Text>().Value = $"{slider.Value}";

    protected override void OnCreate()
    {
        slider.Changed += _ => OnSliderValueChange();
        OnSliderValueChange();
    }
}
