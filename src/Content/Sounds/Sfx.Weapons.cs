/*
 * Composes weapon and impact clips from noise bursts, gliding tones and knocks. The three firearms
 * share Gunshot and differ only in length, crack and thump. Layer gains set only the balance
 * within a clip, because the finished mix is scaled to the clip's loudness; to make a whole sound
 * louder, change that last argument instead.
 */
using static Tinkerwild.Content.Sounds.Synth;

namespace Tinkerwild.Content.Sounds;

// The sounds of weapons and of what they hit.
public static partial class Sfx
{
    public static SoundClip Swing { get; } = Once(0.28, s => s.Whoosh(400, 1900, 0.25), 0.16);
    /// <summary>
    /// The knock at 0.16 s lands as the rising whoosh dies at 0.18 s. Holster keeps this timing but
    /// lets the whoosh fall.
    /// </summary>
    public static SoundClip Draw { get; } =
        Once(0.3, s => s.Whoosh(1200, 3600, 0.18, gain: 0.5).Knock(750, 0.16), 0.15);
    public static SoundClip Holster { get; } =
        Once(0.3, s => s.Whoosh(2600, 800, 0.18, gain: 0.5).Knock(240, 0.16), 0.15);
    /// <summary>
    /// Four knocks at 0, 0.48, 0.74 and 0.85 s. A knock lasts 0.11 s, so the last ends at 0.96 s,
    /// before the clip does.
    /// </summary>
    public static SoundClip Reload { get; } =
        Once(
            1,
            s => s.Knock(700).Whoosh(1800, 900, 0.2, 0.08, 0.25).Knock(330, 0.48).Knock(900, 0.74).Knock(620, 0.85),
            0.17
        );
    /// <summary>
    /// For the rifle, the crack sweeps from 3000 to 1000 Hz in 0.1 s over a thump falling from 170
    /// to 45 Hz, while the echo lasts the full 0.3 s.
    /// </summary>
    public static SoundClip Rifle { get; } = Gunshot(0.3, 3000, 170);
    public static SoundClip Revolver { get; } = Gunshot(0.55, 2000, 140);
    public static SoundClip Sniper { get; } = Gunshot(1.2, 3800, 105);
    public static SoundClip Bolt { get; } =
        Once(0.35, s => s.Knock(380).Tone(230, 170, 0.25, bright: 0.6).Whoosh(3000, 1300, 0.25, 0.03, 0.3));
    public static SoundClip Rocket { get; } =
        Once(1.1, s => s.Tone(130, 45, 0.3).Burst(500, 2400, 1.1).Whoosh(900, 300, 0.9, gain: 0.5), 0.28);
    public static SoundClip BowDraw { get; } =
        Once(0.65, s => s.Cry(35, 85, 0.6, 900, rasp: 0.04).Whoosh(900, 1800, 0.55, gain: 0.1), 0.12);
    public static SoundClip Flame { get; } =
        Once(0.5, s => s.Whoosh(260, 520, 0.5).Whoosh(1800, 1200, 0.45, gain: 0.35).Crackle(7, 3000, 0.4, gain: 0.5));
    /// <summary>
    /// The drones at 220 and 223 Hz beat three times a second. Zero brightness leaves the one at
    /// 1320 Hz a plain sine.
    /// </summary>
    public static SoundClip Beam { get; } =
        Loop(1, s => s.Drone(220, 0.55, pulses: 12).Drone(223, 0.4, 0.6).Drone(1320, 0, 0.2, 7).Hiss(4000, 0.15));
    public static SoundClip Ricochet { get; } =
        Once(0.45, s => s.Burst(4000, 2500, 0.04).Tone(3400, 1100, 0.42, gain: 0.6, bright: 0.15), 0.16);
    public static SoundClip Thud { get; } = Once(0.25, s => s.Knock(115).Burst(320, 140, 0.2, gain: 0.7));
    /// <summary>
    /// The low burst has double gain and runs the full 2 s, so it carries the sound once the first
    /// blast is over at 0.4 s. Debris starts at 0.2 s.
    /// </summary>
    public static SoundClip Explosion { get; } =
        Once(
            2,
            s => s.Burst(2400, 300, 0.4).Burst(380, 45, 2, gain: 2).Tone(90, 28, 1).Crackle(22, 1100, 1.1, 0.2, 0.2),
            0.36
        );

    /// <summary>A crack, a thump and their echo.</summary>
    private static SoundClip Gunshot(double seconds, double crack, double thump) =>
        Once(
            seconds,
            s =>
                s.Burst(crack, crack / 3, 0.1, gain: 2, sharp: 0.6)
                    .Tone(thump, 45, 0.18)
                    .Burst(900, 180, seconds, gain: 0.8),
            0.3
        );
}
