/*
 * Bites the player in the trigger at intervals for as long as it is active. The trigger events
 * keep target up to date and the Attack routine reads it after each wait; the interval, the sound
 * and whether to bite at all come from the AttackController on the root object.
 */
namespace Tinkerwild.Game.Npc;

/// <summary>A shark's jaws: on the master, they bite whoever is in them at intervals.</summary>
public sealed class AltAttackController : Component
{
    private const float Bite = 30;

    private SceneObject? target;

    private AttackController Shark => Object.Root.Require<AttackController>();

    protected override void OnActivate() => StartRoutine(Attack());

    /// <summary>
    /// Holds one target: a player who enters replaces the one before, and other objects change
    /// nothing.
    /// </summary>
    protected override void OnTriggerEntered(Collider other) =>
        target = other.Object.Has<Player>() ? other.Object : target;

    /// <summary>
    /// Only the current target's leaving clears it, so an earlier player going out does not spare
    /// the later one.
    /// </summary>
    protected override void OnTriggerLeft(Collider other) => target = other.Object == target ? null : target;

    private IEnumerable<Wait> Attack()
    {
        while (true)
        {
            // Waiting first means that a skipped round still pauses, and that a bite comes at the
            // end of the running interval, not on entry.
            yield return Wait.Seconds(Shark.coolDown);
            if (!Shark.Enabled || !target.Exists())
                continue;
            Shark.Require<SoundSource>().PlayOnce(Shark.AttackSound);
            Damage.Send(target.Require<NetworkView>(), Bite, "Shark");
        }
    }
}
