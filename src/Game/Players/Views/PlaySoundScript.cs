namespace Tinkerwild.Game.Players.Views;

/// <summary>Plays a sound at the main camera when the animator beside it raises an event.</summary>
public sealed class PlaySoundScript : Component, IAnimationListener
{
    public required string animationEvent;
    public required SoundClip soundClip;

    public void OnAnimationEvent(string name)
    {
        if (name == animationEvent && Camera.Main is { } camera)
            Speakers.PlayAt(soundClip, camera.Transform.Position);
    }
}
