/*
 * Runs doors and signs whose state is shared over the network. Use sends the door calls to
 * everyone, and each receiver judges the sender again before it acts; sign edits go to the owner
 * alone. SerializeState carries the door's flag, or the sign's text and colour, and applies them
 * through Swing and ShowSign, which keep the fields and the visuals in step.
 */
namespace Tinkerwild.Game.World;

/// <summary>A door that opens for everyone, or a sign that everyone can read.</summary>
public sealed class Mechanism : NetworkComponent
{
    public enum MechanismType
    {
        Door,
        Sign,
    }

    public const string OpenFlag = "Open";

    public required MechanismType type;
    public float hp = 100;
    public bool destroyed,
        active,
        save_active,
        everyoneCanUse;
    public Text? sign;
    public Image? panel;
    public NavObstacle? navObstacle;
    public string sign_text = "";
    public int sign_color;

    /// <summary>
    /// Judges the sender of the call being handled, so it has meaning only inside a remote call.
    /// </summary>
    private bool SenderMayUse =>
        netView.CalledByOwner() || (everyoneCanUse && RoomProperties.GetGameMode() == GameMode.Creative_Free);
    private bool SenderMayEdit => netView.IsMine && (Network.Sender.IsLocal || !RoomProperties.IsPrivate);

    public void Use()
    {
        if (!Network.IsOffline && !RoomProperties.IsCreative)
            return;
        if (!netView.IsMine && !everyoneCanUse)
        {
            ChatManager.Instance.PostMassagePrivatProp();
            return;
        }
        netView.Call(nameof(UseRpc), Target.All);
        netView.Call(nameof(EnableOrDisableNavObstacle), Target.All, active);
    }

    [RemoteCall]
    public void UseRpc()
    {
        if (type != MechanismType.Door || !SenderMayUse)
            return;
        Swing(!active);
        Require<SoundSource>().Play();
    }

    [RemoteCall]
    public void EnableOrDisableNavObstacle(bool open)
    {
        // The obstacle is the reverse of the door: open switches it off, shut switches it on.
        if (SenderMayUse)
            navObstacle?.Enabled = !open;
    }

    public void SetSignText(string text) => netView.Call(nameof(SetSingTextRpc), netView.Owner!, text);

    public void SetColor(int color) => netView.Call(nameof(SetColorRpc), netView.Owner!, color);

    [RemoteCall]
    public void SetSingTextRpc(string text)
    {
        if (SenderMayEdit)
            ShowSign(text, sign_color);
    }

    [RemoteCall]
    public void SetColorRpc(int color)
    {
        if (SenderMayEdit)
            ShowSign(sign_text, color);
    }

    [RemoteCall]
    public void TakeDamage(float damage)
    {
        // Only the owner's copy counts damage, and destroyed keeps a later hit from destroying the
        // object twice. From 100 hp, hits of 60 and 50 leave -10 and destroy it.
        if (netView.IsMine && (hp -= damage) <= 0 && !destroyed)
            DestroyMechanism();
    }

    public void DestroyMechanism()
    {
        destroyed = true;
        Network.Destroy(Object);
    }

    protected override void OnStart()
    {
        if (save_active && type == MechanismType.Door)
            Swing(true);
        if (netView.IsMine)
            LevelXPSystem.Instance.GiveXP(1, false);
    }

    protected override void SerializeState(StateStream stream)
    {
        if (type == MechanismType.Door)
        {
            // Sync sends active when writing and overwrites it when reading, so Swing changes the
            // door only on the reading side.
            stream.Sync(ref active);
            Swing(active);
        }
        else if (stream.IsWriting)
        {
            // The reader takes text first and colour second, so this order must stay the same.
            stream.Write(sign_text);
            stream.Write(sign_color);
        }
        else
            ShowSign(stream.Read<string>(), stream.Read<int>());
    }

    private void Swing(bool open) => Require<Animator>().Set(OpenFlag, active = open);

    private void ShowSign(string text, int color)
    {
        // Saves, remote calls and the state stream all pass through here, so the limit holds for
        // each of them. Math.Min keeps the range inside a shorter text, which would otherwise
        // throw.
        const int LongestText = 200;
        (sign_text, sign_color) = (text[..Math.Min(text.Length, LongestText)], color);
        sign?.Value = sign_text;
        panel?.Color = MechanismManager.Instance.GetSignColor(color);
    }
}
