namespace Tinkerwild.Game.Players.Appearance;

/// <summary>The widgets of a name tag.</summary>
public sealed class NickNameRoot : Component
{
    public required Slider slider;
    public required Image fillBar;
    public required Text lvlText,
        healthText,
        nicknameText;
}
