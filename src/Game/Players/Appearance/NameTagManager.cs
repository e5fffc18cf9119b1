namespace Tinkerwild.Game.Players.Appearance;

/// <summary>Shows the owner's level and health on the name tag that the others see.</summary>
public sealed class NameTagManager : NetworkComponent
{
    private NickNameRoot Tag => Require<SkinManager>().nick_name;

    public void SetHp(float hp)
    {
        (Tag.slider.Value, Tag.healthText.Value) = (hp, $"{hp}");
        Tag.fillBar.Color = HealthBar.Tint(hp, Tag.slider.Max, Color.Green, Color.Yellow, Color.Red);
    }

    protected override void SerializeState(StateStream stream)
    {
        if (stream.IsWriting)
        {
            var hud = GuiManager.Instance;
            stream.Write(hud.xPBar.lvlText.Value);
            stream.Write(hud.Require<HealthBar>().slider.Max);
            stream.Write(hud.Require<HealthBar>().slider.Value);
            return;
        }
        (Tag.lvlText.Value, Tag.slider.Max) = (stream.Read<string>(), stream.Read<float>());
        SetHp(stream.Read<float>());
    }
}
