/*
 * The owner's Footsteps, when no sound is playing, sends a clip number, whether the avatar runs
 * and a pitch to all clients. PlayFootStepAudio checks what arrives and plays it on the avatar's
 * audio source. Both sides use StepClips to find the list, which goes by the local animator and
 * clips.
 */
namespace Tinkerwild.Game.Players;

/// <summary>Footsteps, chosen by the owner and heard by everyone.</summary>
public sealed partial class PlayerControllerRigidbody
{
    public required SoundClip[] m_FootstepSounds,
        m_FootstepRunningSounds;
    public float runningFootStepSoundPitch = 1.5f;

    [RemoteCall]
    public void PlayFootStepAudio(int n, bool running, float pitch)
    {
        if (!netView.CalledByOwner())
            return;
        var source = player_manager.audio_source;
        source.Pitch = Math.Clamp(pitch, 0.5f, 2);
        var clips = StepClips(running);
        // The number was drawn from the sender's list, and the receiver's may be shorter, as when
        // its animator has not switched to swimming yet.
        if (n < 0 || n >= clips.Length)
            return;
        source.PlayOnce(clips[n]);
        // Clip 0 is never chosen, so the step that moves there is not heard twice running.
        if (m_FootstepRunningSounds.Length == 0 && clips == m_FootstepSounds)
            (clips[0], clips[n]) = (clips[n], clips[0]);
    }

    private SoundClip[] StepClips(bool running)
    {
        var animator = player_manager.animator;
        if (animator.Flag(AvatarAnimation.Swimming) || animator.Flag(AvatarAnimation.Diving))
            return GameManager.Instance.Require<SwimmingSoundManager>().swimmingSounds;
        // Without running clips a run uses the walking ones, and only the pitch tells the two
        // apart.
        return running && m_FootstepRunningSounds.Length > 0 ? m_FootstepRunningSounds : m_FootstepSounds;
    }

    private void Footsteps()
    {
        // The playing clip sets the pace: the next step waits until it ends, as it does for any
        // other sound on this source.
        if (player_manager.audio_source.IsPlaying)
            return;
        player_manager.audio_source.Pitch = 1;
        if (grounded && !jump && !(run && m_FootstepRunningSounds.Length == 1) && m_rigidbody.Velocity.Length() > 1)
            netView.Call(
                nameof(PlayFootStepAudio),
                Target.All,
                Chance.Range(1, StepClips(run).Length),
                run,
                run ? runningFootStepSoundPitch : 1f
            );
    }
}
