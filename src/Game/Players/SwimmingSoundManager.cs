/*
 * Holds the clips and haze colour for swimming as plain data, without any behaviour.
 */
namespace Tinkerwild.Game.Players;

public sealed class SwimmingSoundManager : Component
{
    public required SoundClip[] swimmingSounds;
    public required SoundClip getInWaterSound,
        drowningSound,
        underwaterSound;
    public required Color underwaterHaze;
}
