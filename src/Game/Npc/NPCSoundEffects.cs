namespace Tinkerwild.Game.Npc;

/// <summary>Lets a creature's steps be heard while its animator walks or runs.</summary>
public sealed class NPCSoundEffects : Component
{
    public required SoundSource walkSoundSource,
        runSoundSource;

    protected override void OnFrame()
    {
        var state = Require<Animator>().State();
        (walkSoundSource.Muted, runSoundSource.Muted) = (
            state != CreatureAnimation.Walk,
            state != CreatureAnimation.Run
        );
    }
}
