/*
 * Defines the sounds of a player's body as synthesised clips, layered from knocks, cries, bubbles
 * and noise through Once for single sounds and Loop for a continuous one. The clips are made when
 * the class is initialised and then reused. Movement sounds go through Variants, which returns
 * four takes.
 */
using static Tinkerwild.Content.Sounds.Synth;

namespace Tinkerwild.Content.Sounds;

// The sounds of a player's body.
public static partial class Sfx
{
    /// <summary>
    /// Repeat gives each bite its start in at, and both layers must pass it on to sound together.
    /// </summary>
    public static SoundClip Eat { get; } =
        Once(0.75, s => s.Repeat(3, 0.22, (at, _) => s.Crackle(7, 1900, 0.08, at).Tone(170, 110, 0.1, at, 0.5)), 0.17);
    public static SoundClip Hunger { get; } =
        Once(1, s => s.Cry(75, 48, 0.9, 220, tremble: 13).Bubbles(6, 140, 0.8, gain: 0.3), 0.17);
    public static SoundClip Hurt { get; } = Once(0.3, s => s.Knock(140).Cry(210, 135, 0.24, 650, 0.02));
    public static SoundClip FallHurt { get; } =
        Once(0.5, s => s.Knock(95, gain: 2).Crackle(5, 1700, 0.06).Cry(170, 95, 0.36, 520, 0.08));
    public static SoundClip Drown { get; } =
        Once(0.9, s => s.Cry(170, 110, 0.6, 320, tremble: 15).Bubbles(14, 380, 0.78, gain: 0.6));
    public static SoundClip Splash { get; } =
        Once(0.9, s => s.Tone(190, 70, 0.2).Burst(1100, 3200, 0.8).Bubbles(12, 650, 0.6, 0.1, 0.15));
    /// <summary>
    /// The bubbles are spread over 4, the full length of the loop, so no part of it is left without
    /// them.
    /// </summary>
    public static SoundClip Underwater { get; } =
        Loop(4, s => s.Hiss(130, pulses: 2, sharp: 2).Bubbles(14, 330, 4, gain: 0.3), 0.12);
    public static SoundClip Burn { get; } = Once(0.7, s => s.Whoosh(500, 900, 0.6, gain: 0.6).Crackle(16, 3200, 0.6));
    public static SoundClip Mount { get; } =
        Once(0.4, s => s.Whoosh(600, 1400, 0.18, gain: 0.4).Knock(130, 0.14).Bell(1900, 0.15, 0.2, 0.15));
    public static SoundClip Land { get; } = Once(0.25, s => s.Knock(105).Burst(700, 300, 0.2, gain: 0.5), 0.18);
    /// <summary>
    /// Multiplying by pitch sets the takes apart: the knock lies at 110, 96.8, 123.2 and 104.5.
    /// </summary>
    public static SoundClip[] WalkSteps { get; } =
        Variants((s, pitch) => s.Knock(110 * pitch).Burst(1300 * pitch, 700, 0.13, 0.04, 0.3), 0.1);
    public static SoundClip[] RunSteps { get; } =
        Variants((s, pitch) => s.Knock(135 * pitch).Burst(1900 * pitch, 900, 0.09, 0.015, 0.5), 0.13);
    /// <summary>
    /// The whoosh of 0.36 just fits the 0.4 that Variants gives a take.
    /// </summary>
    public static SoundClip[] SwimStrokes { get; } =
        Variants((s, pitch) => s.Whoosh(600 * pitch, 1900, 0.36).Bubbles(4, 520 * pitch, 0.2, 0.1, 0.35), 0.12);

    /// <summary>Four takes at slightly different pitches, so that a run of them does not sound mechanical.</summary>
    private static SoundClip[] Variants(Action<Synth, double> layers, double loudness) =>
        [.. new[] { 1, 0.88, 1.12, 0.95 }.Select(pitch => Once(0.4, s => layers(s, pitch), loudness))];
}
