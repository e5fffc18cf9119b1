/*
 * Composes the menu and reward clips and the looping menu tune. MenuTune lets Repeat call TuneBar
 * once per bar, and TuneBar adds that bar's melody, bass and accompaniment at the bar's start
 * time. Pitches are semitones above middle C.
 */
using static Tinkerwild.Content.Sounds.Synth;

namespace Tinkerwild.Content.Sounds;

/// <summary>Every sound of the game. This file has those of the menus and of rewards.</summary>
public static partial class Sfx
{
    public static SoundClip Click { get; } =
        Once(0.08, s => s.Tone(1100, 700, 0.06).Burst(3000, 2000, 0.02, gain: 0.3), 0.12);
    public static SoundClip Coin { get; } = Once(0.45, s => s.Bell(Note(24), 0.12).Bell(Note(31), 0.38, 0.07), 0.18);
    public static SoundClip Purchase { get; } =
        Once(0.7, s => s.Knock(300).Crackle(8, 5000, 0.2, gain: 0.5).Bell(Note(24), 0.5, 0.1).Bell(Note(28), 0.5, 0.2));
    public static SoundClip Experience { get; } = Once(0.35, s => s.Melody([19, 26], 0.06, 0.25), 0.15);
    /// <summary>
    /// A run of five notes, then a chord spread by 0.02 s from 0.52 s on. Its last note ends at
    /// 0.58 + 0.8 = 1.38 s, within the clip.
    /// </summary>
    public static SoundClip LevelUp { get; } =
        Once(1.4, s => s.Melody([0, 4, 7, 12, 7], 0.1, 0.3).Melody([12, 16, 19, 24], 0.02, 0.8, 0.52, 0.6));
    public static SoundClip Pickup { get; } = Once(0.18, s => s.Tone(380, 1100, 0.15, bright: 0.2), 0.18);
    public static SoundClip MenuTune { get; } =
        Loop(TuneBars * BarSeconds, s => s.Repeat(TuneBars, BarSeconds, (at, bar) => TuneBar(s, at, bar)));

    /// <summary>
    /// Must not exceed the number of rows in TuneBar, which is indexed by bar. Eight bars of 2.4 s
    /// make a loop of 19.2 s.
    /// </summary>
    private const int TuneBars = 8;
    private const double BarSeconds = 2.4;

    private static void TuneBar(Synth s, double at, int bar)
    {
        (int Root, int Third, int[] Tune)[] bars =
        [
            (0, 4, [16, 19, 21, 19]),
            (-3, 3, [16, 12]),
            (-7, 4, [12, 14, 17, 21]),
            (-5, 4, [19, 14]),
            (0, 4, [16, 19, 24, 23]),
            (-3, 3, [21, 16, 19, 16]),
            (-5, 4, [14, 19, 17, 14]),
            (0, 4, [12]),
        ];
        var (root, third, tune) = bars[bar];
        // The tune's notes share the bar evenly: four last 0.6 s each, two 1.2 s. The
        // accompaniment starts an eighth of a bar late, so it falls between the beats. In the last
        // bar, notes that ring past 19.2 s wrap into the first.
        s.Melody(tune, BarSeconds / tune.Length, 1.5, at)
            .Melody([root - 12, root - 5], BarSeconds / 2, 1.6, at, 0.7)
            .Melody([root, root + 7, root + third, root + 7], BarSeconds / 4, 0.6, at + BarSeconds / 8, 0.35);
    }
}
