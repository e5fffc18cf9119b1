namespace Tinkerwild.Game.Items.Survival;

/// <summary>Sets the mining power while its tool is shown, and whirls the tool while it is used.</summary>
public sealed class ToolSwing : Component
{
    public float swingSpeed = 800,
        power = 1;

    protected override void OnActivate() => PlayerMining.SetPower(power);

    protected override void OnDeactivate() => PlayerMining.SetPower(1);

    protected override void OnFrame()
    {
        if (Devices.Held(Key.MouseLeft))
            Transform.Turn(Vector3.Right * swingSpeed * Clock.Delta);
    }
}
