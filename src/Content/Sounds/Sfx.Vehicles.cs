/*
 * Layers drones and filtered noise into seamless loops. Pulses count swells per loop and not per
 * second, so changing a loop's length also changes its throb.
 */
using static Tinkerwild.Content.Sounds.Synth;

namespace Tinkerwild.Content.Sounds;

// The loops of machines.
public static partial class Sfx
{
    /// <summary>
    /// The noise and the 72 Hz drone both swell 36 times a loop, in step with the 36 Hz drone below
    /// them.
    /// </summary>
    public static SoundClip Engine { get; } =
        Loop(1, s => s.Drone(72, 0.75, pulses: 36).Drone(36, 0.6, 0.6).Hiss(600, 0.3, 36));
    public static SoundClip EngineIdle { get; } = Loop(1, s => s.Drone(39, 0.75, pulses: 13).Hiss(240, 0.35, 13), 0.12);

    /// <summary>Made fast, since a hovering helicopter plays it at about a third of its speed.</summary>
    public static SoundClip Rotor { get; } =
        Loop(
            1,
            s =>
                s.Repeat(30, 1 / 30.0, (at, _) => s.Burst(1200, 400, 0.032, at).Tone(240, 150, 0.032, at))
                    .Drone(3600, 0.2, 0.02)
                    .Hiss(2250, 0.1)
        );
    /// <summary>
    /// Drones at 96 and 98 Hz beat against each other twice a second.
    /// </summary>
    public static SoundClip Propeller { get; } =
        Loop(1, s => s.Drone(96, 0.8, pulses: 24).Drone(98, 0.6, 0.4).Hiss(1300, 0.3, 48));
    /// <summary>
    /// One, two and three swells per loop come every 5, 2.5 and 1.67 s, so the gusts line up only
    /// at the seam.
    /// </summary>
    public static SoundClip Wind { get; } =
        Loop(5, s => s.Hiss(320, pulses: 1).Hiss(640, 0.6, 2, 7).Hiss(1100, 0.3, 3, 5), 0.13);
    public static SoundClip BoatEngine { get; } =
        Loop(2, s => s.Drone(54, 0.72, pulses: 18).Hiss(1500, 0.3, 1).Bubbles(26, 240, 2, gain: 0.3));
    /// <summary>
    /// Tones of 0.4 s start every 0.25 s and overlap; the last starts at 0.75 s and wraps 0.15 s
    /// into the start.
    /// </summary>
    public static SoundClip Alarm { get; } =
        Loop(1, s => s.Repeat(4, 0.25, (at, i) => s.Tone(880 - i % 2 * 220, 900 - i % 2 * 220, 0.4, at, bright: 0.45)));
}
