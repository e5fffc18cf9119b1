/*
 * Plays the previewed emote on the first active model of the SelectCharacter beside it; with no
 * active model nothing happens, and an owned emote is not stored, since Apply stays empty.
 */
namespace Tinkerwild.Game.Players.Appearance;

/// <summary>Shows off and sells emotes.</summary>
public sealed class SelectEmote : Chooser
{
    public void PlayIdle() => SetEmote(AvatarAnimation.IdleState);

    public void SetEmote(string emote) =>
        Require<SelectCharacter>()
            .allCharacters.FirstOrDefault(model => model.IsActive)
            ?.Require<Animator>()
            .Play(emote, AvatarAnimation.EmoteLayer);

    protected override void Preview(string article) => SetEmote(article);
}
