/*
 * Runs one damage routine for the local avatar: entering starts it, leaving stops it, and it ends
 * by itself once hp reaches zero.
 */
namespace Tinkerwild.Game.Players.Status;

/// <summary>Hurts the local player at intervals while they stand in it.</summary>
public sealed class DamageZone : Component
{
    public required string displayName;
    public required float cooldown,
        damage;
    public required SoundClip damageSound;

    private Collider? victim;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!GameManager.IsLocalAvatar(other))
            return;
        // Ends any routine still running, or a second entry would double the damage.
        StopRoutines();
        StartRoutine(Hurt((victim = other).Require<PlayerManager>()));
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other == victim)
            StopRoutines();
    }

    private IEnumerable<Wait> Hurt(PlayerManager avatar)
    {
        // The first hit comes after a full cooldown, so a quicker crossing costs nothing.
        yield return Wait.Seconds(cooldown);
        while (avatar.hp > 0)
        {
            avatar.Suffer(damage, displayName);
            avatar.audio_source.PlayOnce(damageSound);
            yield return Wait.Seconds(cooldown);
        }
    }
}
