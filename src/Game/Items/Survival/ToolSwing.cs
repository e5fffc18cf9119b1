namespace Tinkerwild.Game.Items.Survival;

/// <summary>Sets the mining power while its tool is shown, and whirls the tool while it is used.</summary>
public sealed class ToolSwing : Component
{
    public float swingSpeed = 800,
        power = 1;

    private Quaternion rest;
    private bool swinging;

    /// <summary>Other players' avatars show their tools too.</summary>
    private bool IsInOwnHand => Object.Root == GameManager.Avatar?.Object;

    protected override void OnCreate() => rest = Transform.LocalRotation;

    protected override void OnDeactivate()
    {
        StopSwinging();
        if (IsInOwnHand)
            PlayerMining.SetPower(1);
    }

    /// <summary>The power is set every frame, because the last tool may be hidden after this one was shown.</summary>
    protected override void OnFrame()
    {
        if (!IsInOwnHand)
            return;
        PlayerMining.SetPower(power);
        if (Devices.Held(Key.MouseLeft))
        {
            Transform.Turn(Vector3.Right * swingSpeed * Clock.Delta);
            swinging = true;
        }
        else
            StopSwinging();
    }

    /// <summary>A swing ends with the tool back in the hand as it was held, not at whatever angle it had reached.</summary>
    private void StopSwinging()
    {
        if (swinging)
            Transform.LocalRotation = rest;
        swinging = false;
    }
}
