/*
 * Keeps a tag's level, health and bar colour alike on all clients. The owner's physics step copies
 * them from the HUD, and SerializeState writes them to the stream. On the receiving side it reads
 * them back and repaints through SetHp.
 */
namespace Tinkerwild.Game.Players.Appearance;

/// <summary>Copies the owner's level and health from the HUD to the name tag, and streams the tag to the others.</summary>
public sealed class NameTagManager : NetworkComponent
{
    private NickNameRoot Tag => Require<SkinManager>().nick_name;

    public void SetHp(float hp)
    {
        (Tag.slider.Value, Tag.healthText.Value) = (hp, $"{hp}");
        // The maximum must be set before SetHp runs, as the colour limits come from it: a maximum
        // of 100 gives 50 and 20.
        var max = Tag.slider.Max;
        Tag.fillBar.Color = HealthBar.TintAt(hp, max / 2, max / 5, Color.Green, Color.Yellow, Color.Red);
    }

    protected override void OnPhysicsStep()
    {
        if (!netView.IsMine)
            return;
        var health = GuiManager.Instance.Require<HealthBar>().slider;
        Tag.lvlText.Value = GuiManager.Instance.xPBar.lvlText.Value;
        // An empty health text is filled even when the slider values already agree.
        if (Tag.healthText.Value != "" && (Tag.slider.Max, Tag.slider.Value) == (health.Max, health.Value))
            return;
        Tag.slider.Max = health.Max;
        SetHp(health.Value);
    }

    protected override void SerializeState(StateStream stream)
    {
        if (stream.IsWriting)
        {
            // The reading side relies on this order: level, maximum, health.
            stream.Write(Tag.lvlText.Value);
            stream.Write(Tag.slider.Max);
            stream.Write(Tag.slider.Value);
            return;
        }
        (Tag.lvlText.Value, Tag.slider.Max) = (stream.Read<string>(), stream.Read<float>());
        SetHp(stream.Read<float>());
    }
}
