/*
 * Maps gesture names to short clips, each timed so that its beats fit the clip's length.
 */
using static Tinkerwild.Content.Sounds.Synth;

namespace Tinkerwild.Content.Sounds;

/// <summary>The sounds that go with the gestures shown on the menu's stage, by the gesture's name.</summary>
public static partial class Sfx
{
    /// <summary>
    /// Claps come every third of a second, six in 2 s. In the dance, eight notes and eight knocks
    /// share a step of 0.45 s, filling 3.6 s; change both steps together.
    /// </summary>
    public static IReadOnlyDictionary<string, SoundClip> Emotes { get; } =
        new Dictionary<string, SoundClip>
        {
            ["Salute"] = Once(1.2, s => s.Melody([7, 12, 16, 12, 19], 0.16, 0.4, gain: 0.8)),
            ["Clap"] = Once(2, s => s.Repeat(6, 1 / 3.0, (at, _) => s.Burst(2400, 1500, 0.07, at, sharp: 1.4)), 0.2),
            ["Cheer"] = Once(1.3, s => s.Melody([0, 4, 7, 12], 0.09, 0.7).Crackle(24, 2200, 1, gain: 0.5)),
            ["Dance"] = Once(
                3.6,
                s =>
                    s.Melody([12, 16, 19, 16, 14, 17, 21, 17], 0.45, 0.4)
                        .Repeat(8, 0.45, (at, _) => s.Knock(120, at, 0.6))
            ),
        };
}
