/*
 * Builds the clips for creature movement and a table of paired idle and attack clips, which Voice
 * looks up by creature name. An entry either spells out its layers in place or gets them from
 * Call, Snarl, Beast and Horse, which reduce a voice to a few numbers. The lambdas only describe
 * layers: they run against a fresh Synth when the clip asks for its samples, and that Synth then
 * scales the mix to the loudness given last.
 */
using static Tinkerwild.Content.Sounds.Synth;

namespace Tinkerwild.Content.Sounds;

// The sounds of creatures.
public static partial class Sfx
{
    /// <summary>
    /// Two beats 0.6 s apart, each a falling whoosh followed by a quieter rising one. The last ends
    /// at 0.6 + 0.33 + 0.22 = 1.15 s, just inside the loop of 1.2 s.
    /// </summary>
    public static SoundClip Wings { get; } =
        Loop(
            1.2,
            s => s.Repeat(2, 0.6, (at, _) => s.Whoosh(520, 150, 0.32, at).Whoosh(400, 900, 0.22, at + 0.33, 0.25))
        );
    /// <summary>
    /// Four steps of 0.35 s fill the 1.4 s exactly, so the gap across the seam equals the others;
    /// change these numbers together. Steps alternate between 100 and 122 Hz.
    /// </summary>
    public static SoundClip CreatureWalk { get; } =
        Loop(
            1.4,
            s => s.Repeat(4, 0.35, (at, i) => s.Knock(100 + i % 2 * 22, at).Burst(1100, 600, 0.1, at, 0.25)),
            0.11
        );
    /// <summary>
    /// Each stride knocks at 150, 130 and 110 Hz, 0.1 s apart, then rests until the next stride at
    /// 0.45 s.
    /// </summary>
    public static SoundClip CreatureRun { get; } =
        Loop(
            0.9,
            s => s.Repeat(2, 0.45, (stride, _) => s.Repeat(3, 0.1, (at, i) => s.Knock(150 - i * 20, stride + at))),
            0.14
        );

    /// <summary>
    /// Keys have to equal the names given to Voice, since a name without an entry throws there.
    /// </summary>
    private static readonly Dictionary<string, (SoundClip Call, SoundClip Attack)> Voices = new()
    {
        ["NPC.Pet.GreatDane"] = (
            Once(0.55, s => s.Cry(260, 150, 0.17, 620, rasp: 0.4).Cry(250, 140, 0.2, 600, 0.28, 0.4)),
            Snarl(130, 600, 0.5)
        ),
        ["NPC.Pet.Cat"] = (Call(640, 480, 0.7, 1400, 0.03), Snarl(700, 2400, 0.45)),
        ["NPC.Apocalypse.Zombie"] = Beast(105, 480, 1.3),
        ["NPC.Apocalypse.Zombie1"] = Beast(140, 620, 1.1),
        ["NPC.Apocalypse.Zombie2"] = Beast(80, 400, 1.5),
        ["NPC.ForestAnimal.Wolf"] = (Call(380, 440, 1.8, 480, 0.02), Snarl(140, 700, 0.55)),
        ["NPC.ForestAnimal.Deer"] = (Call(430, 360, 0.5, 1100, 0.1, 16), Snarl(300, 1000, 0.3)),
        ["NPC.ForestAnimal.Bear"] = (Call(85, 60, 1.1, 380, 0.6, 22), Snarl(100, 480, 0.9)),
        ["NPC.FarmAnimal.Horse"] = Horse(),
        ["VehicleHorse"] = Horse(),
        ["NPC.PrehistoricAnimal.Parasaur"] = (Call(150, 200, 1.4, 360, 0.03), Snarl(190, 500, 0.6)),
        ["NPC.PrehistoricAnimal.Stegosaurus"] = Beast(68, 290, 1.3),
        ["NPC.PrehistoricAnimal.Triceratops"] = Beast(92, 350, 1.1),
        ["NPC.PrehistoricAnimal.Raptor"] = (Call(520, 820, 0.5, 1600, 0.3, 24), Snarl(620, 1800, 0.5)),
        ["NPC.PrehistoricAnimal.Pteranodon"] = (Call(1000, 620, 0.8, 2000, 0.25, 30), Snarl(880, 2200, 0.5)),
        ["NPC.PrehistoricAnimal.TRex"] = (
            Once(2, s => s.Cry(70, 42, 2, 340, rasp: 0.7, tremble: 25).Cry(230, 140, 1.7, 780, 0.1, 0.4), 0.3),
            Snarl(72, 420, 1.2)
        ),
        ["NPC.Alien.Metalon"] = (
            Once(0.8, s => s.Repeat(7, 0.08, (at, i) => s.Bell(420 + i % 3 * 150, 0.2, at))),
            Snarl(240, 1500, 0.5)
        ),
        ["NPC.Alien.Frightfly"] = (Call(190, 230, 1, 1500, 0.05, 45), Snarl(340, 2000, 0.45)),
        ["NPC.Alien.DionaeaPlant"] = (
            Once(0.9, s => s.Bubbles(14, 190, 0.75).Whoosh(1500, 3000, 0.8, gain: 0.3)),
            Snarl(170, 1200, 0.35)
        ),
        ["NPC.Fantasy.Pirate"] = (Call(135, 100, 0.7, 720, 0.3, 26), Snarl(170, 760, 0.35)),
        ["NPC.Sea.Shark"] = (Once(1, s => s.Whoosh(140, 380, 1).Bubbles(7, 260, 0.8, gain: 0.3)), Snarl(60, 300, 0.45)),
    };

    /// <summary>What a creature sounds like when idle and when it strikes.</summary>
    public static (SoundClip Call, SoundClip Attack) Voice(string creatureName) => Voices[creatureName];

    /// <summary>
    /// Called once for each of two keys, which therefore hold separate clips with the same
    /// settings.
    /// </summary>
    private static (SoundClip, SoundClip) Horse() => (Call(880, 330, 1.1, 1300, 0.12, 11), Snarl(240, 900, 0.45));

    /// <summary>
    /// Derives both clips from one pitch, vowel and length. Beast(105, 480, 1.3) calls from 105
    /// down to 75.6 Hz for 1.3 s, and snarls around 136.5 Hz with a vowel of 624 Hz for 0.65 s.
    /// </summary>
    private static (SoundClip, SoundClip) Beast(double pitch, double vowel, double seconds) =>
        (Call(pitch, pitch * 0.72, seconds, vowel, 0.35), Snarl(pitch * 1.3, vowel * 1.3, seconds / 2));

    /// <summary>
    /// One cry as long as the clip itself. The tremble counts shakes per second, so it keeps its
    /// speed when the length changes.
    /// </summary>
    private static SoundClip Call(
        double from,
        double to,
        double seconds,
        double vowel,
        double rasp,
        double tremble = 5
    ) => Once(seconds, s => s.Cry(from, to, seconds, vowel, 0, rasp, tremble), 0.19);

    /// <summary>A rough cry that ends in a blow.</summary>
    private static SoundClip Snarl(double pitch, double vowel, double seconds) =>
        Once(
            seconds + 0.1,
            s => s.Cry(pitch * 1.2, pitch * 0.8, seconds, vowel, 0, 0.6, 28).Knock(220, seconds * 0.8),
            0.24
        );
}
