/*
 * The local player's touch gives the subclass's reward and disables the pickup. It then either
 * comes back after ReappearTime, on this copy alone, or the subclass removes it for everyone.
 */
namespace Tinkerwild.Game.Items.Pickups;

/// <summary>What coins and experience orbs share: one touch collects them, for good or for a while.</summary>
public abstract class Collectable : NetworkComponent
{
    private const float ReappearTime = 600;

    public required SceneObject effect;
    public bool randomAmount = true,
        reappears,
        disabled;

    protected abstract void Reward();

    protected abstract void RemoveForEveryone();

    /// <summary>
    /// A reappearing pickup must not time out, so its DestroyTime is turned off.
    /// </summary>
    protected override void OnCreate() => Require<DestroyTime>().Enabled = !reappears;

    protected override void OnTriggerEntered(Collider other)
    {
        if (disabled || !GameManager.IsLocalAvatar(other))
            return;
        Reward();
        (disabled, effect.Active) = (true, false);
        if (reappears)
            After(ReappearTime, () => (disabled, effect.Active) = (false, true));
        else
            RemoveForEveryone();
    }

    protected override void SerializeState(StateStream stream) => stream.Sync(ref Require<DestroyTime>().curTime);
}
