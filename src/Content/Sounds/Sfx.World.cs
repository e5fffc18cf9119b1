/*
 * Composes the clips for building, gathering, rain and the turns of the day. Synth starts its
 * random numbers from a fixed seed, so the scattered ticks in these clips fall at the same moments
 * whenever a clip is mixed again.
 */
using static Tinkerwild.Content.Sounds.Synth;

namespace Tinkerwild.Content.Sounds;

// The sounds of building, gathering and the weather.
public static partial class Sfx
{
    public static SoundClip Build { get; } = Once(0.25, s => s.Knock(210).Knock(310, 0.06, 0.6));
    public static SoundClip Break { get; } =
        Once(0.5, s => s.Knock(140).Burst(1400, 350, 0.35).Crackle(14, 1500, 0.35, gain: 0.5));
    public static SoundClip Door { get; } =
        Once(0.55, s => s.Knock(600, gain: 0.6).Cry(55, 95, 0.32, 1200, 0.05, 0.03).Knock(140, 0.38, 1.6));
    public static SoundClip Chop { get; } =
        Once(0.3, s => s.Knock(260).Burst(900, 600, 0.16, sharp: 5).Crackle(4, 2200, 0.12, gain: 0.3));
    public static SoundClip Mine { get; } =
        Once(0.4, s => s.Knock(330).Bell(1750, 0.25, gain: 0.6).Crackle(7, 2600, 0.25, 0.04, 0.3));
    public static SoundClip Rustle { get; } =
        Once(0.45, s => s.Whoosh(2600, 4200, 0.4, gain: 0.6).Crackle(20, 3800, 0.35, gain: 0.6), 0.14);
    /// <summary>
    /// Ticks are strewn over the full 4 s; one that starts near the end wraps into the beginning,
    /// so the loop has no gap.
    /// </summary>
    public static SoundClip Rain { get; } = Loop(4, s => s.Hiss(3600).Hiss(600, 0.4).Crackle(170, 2800, 4), 0.1);
    /// <summary>
    /// The last note starts at 0.75 s and rings until 2.15 s, just within the clip. Five chirps
    /// follow from 1 s on, alternately starting at 2500 and 3100 Hz.
    /// </summary>
    public static SoundClip Dawn { get; } =
        Once(
            2.2,
            s =>
                s.Melody([0, 7, 12, 16], 0.25, 1.4)
                    .Repeat(5, 0.14, (at, i) => s.Tone(2500 + i % 2 * 600, 3900, 0.1, 1 + at, 0.35)),
            0.16
        );
    /// <summary>
    /// The last note rings from 0.9 to 2.3 s. Nine faint ticks start at 1.4 s, over its tail.
    /// </summary>
    public static SoundClip Dusk { get; } =
        Once(
            2.4,
            s =>
                s.Melody([12, 7, 3, -5], 0.3, 1.4).Repeat(9, 0.07, (at, _) => s.Tone(4200, 4200, 0.05, 1.4 + at, 0.15)),
            0.16
        );
}
