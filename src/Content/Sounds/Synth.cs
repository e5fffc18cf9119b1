namespace Tinkerwild.Content.Sounds;

/// <summary>Mixes layers into a clip. Times are seconds and pitches hertz; in a loop, what overruns wraps round.</summary>
internal sealed class Synth
{
    private const double Rate = SoundClip.SampleRate,
        Ceiling = 0.92,
        FadeSeconds = 0.01;

    private readonly double[] mix;
    private readonly bool loops;
    private readonly Random random = new(7);

    private Synth(double seconds, bool loops) => (mix, this.loops) = (new double[Count(seconds)], loops);

    private double Seconds => mix.Length / Rate;

    /// <summary>A sound heard once. Its loudness is the level of its loudest twentieth of a second.</summary>
    public static SoundClip Once(double seconds, Action<Synth> layers, double loudness = 0.22) =>
        Clip(seconds, false, layers, loudness);

    /// <summary>A sound whose end runs into its start.</summary>
    public static SoundClip Loop(double seconds, Action<Synth> layers, double loudness = 0.15) =>
        Clip(seconds, true, layers, loudness);

    /// <summary>The pitch so many semitones above middle C.</summary>
    public static double Note(int semitones) => 261.63 * Math.Pow(2, semitones / 12.0);

    /// <summary>A dying tone that glides between two pitches. Brightness, below 1, adds overtones.</summary>
    public Synth Tone(double from, double to, double length, double at = 0, double gain = 1, double bright = 0)
    {
        double phase = 0;
        return Add(at, length, t => gain * Decay(t, 0.003 / length) * Wave(phase += Glide(from, to, t) / Rate, bright));
    }

    /// <summary>A dying burst of noise whose band glides between two pitches.</summary>
    public Synth Burst(double from, double to, double length, double at = 0, double gain = 1, double sharp = 1)
    {
        var filter = new BandFilter(sharp);
        return Add(at, length, t => gain * Decay(t, 0.002 / length) * filter.NextNoise(White(), Glide(from, to, t)));
    }

    /// <summary>Noise that swells and fades, like something passing through air.</summary>
    public Synth Whoosh(double from, double to, double length, double at = 0, double gain = 1)
    {
        var filter = new BandFilter(1.6);
        return Add(at, length, t => gain * Arch(t) * Arch(t) * filter.NextNoise(White(), Glide(from, to, t)));
    }

    /// <summary>Struck metal: partials that are not in tune with each other.</summary>
    public Synth Bell(double pitch, double length, double at = 0, double gain = 1) =>
        Tone(pitch, pitch, length, at, gain)
            .Tone(pitch * 2.76, pitch * 2.76, length * 0.6, at, gain * 0.35)
            .Tone(pitch * 4.07, pitch * 4.07, length * 0.3, at, gain * 0.15);

    /// <summary>One hard thing meeting another.</summary>
    public Synth Knock(double pitch, double at = 0, double gain = 1) =>
        Tone(pitch, pitch * 0.6, 0.11, at, gain).Burst(pitch * 5, pitch * 3, 0.05, at, gain * 0.7);

    /// <summary>A throat: a buzz through the two resonances of a vowel, with breath and a tremble.</summary>
    public Synth Cry(
        double from,
        double to,
        double length,
        double vowel,
        double at = 0,
        double rasp = 0.2,
        double tremble = 6
    )
    {
        BandFilter throat = new(3),
            mouth = new(4);
        double phase = 0;
        return Add(
            at,
            length,
            t =>
            {
                double shake = Math.Sin(Math.Tau * tremble * t * length);
                phase += Glide(from, to, t) * (1 + 0.12 * Arch(t) + 0.04 * shake + rasp * White()) / Rate;
                double source = Wave(phase, 0.88) + rasp * 2 * White();
                double opening = vowel * (0.7 + 0.4 * Arch(t));
                double voiced = throat.Next(source, opening) + 0.6 * mouth.Next(source, opening * 2.3);
                return 2 * voiced * Math.Min(1, t * 12) * Math.Min(1, (1 - t) * 2.5) * (1 + 0.3 * shake);
            }
        );
    }

    /// <summary>Notes one after another, in semitones above middle C.</summary>
    public Synth Melody(int[] notes, double step, double ring, double at = 0, double gain = 1) =>
        Repeat(notes.Length, step, (time, i) => Tone(Note(notes[i]), Note(notes[i]), ring, at + time, gain, 0.3));

    /// <summary>A steady tone for a loop, tuned to fit a whole number of cycles.</summary>
    public Synth Drone(double pitch, double bright, double gain = 1, int pulses = 0)
    {
        double cycles = Math.Round(pitch * Seconds);
        return Add(0, Seconds, t => gain * Wave(cycles * t, bright) * Throb(t, pulses));
    }

    /// <summary>Steady noise for a loop.</summary>
    public Synth Hiss(double pitch, double gain = 1, int pulses = 0, double sharp = 0.8)
    {
        var filter = new BandFilter(sharp);
        double[] noise = [.. mix.Select(_ => White())];
        // A silent first lap leaves the filter in the state in which the loop will end.
        foreach (double white in noise)
            filter.NextNoise(white, pitch);
        int next = 0;
        return Add(0, Seconds, t => gain * filter.NextNoise(noise[next++], pitch) * Throb(t, pulses));
    }

    /// <summary>Short ticks at random moments: crumbs, sparks, leaves or raindrops.</summary>
    public Synth Crackle(int count, double pitch, double span, double at = 0, double gain = 1) =>
        Scatter(count, span, (time, size) => Burst(pitch * size, pitch * size, 0.035, at + time, gain * size * 0.6, 3));

    public Synth Bubbles(int count, double pitch, double span, double at = 0, double gain = 1) =>
        Scatter(count, span, (time, size) => Tone(pitch * size, pitch * size * 2, 0.08, at + time, gain));

    /// <summary>Calls back with the time and number of each of several evenly spaced beats.</summary>
    public Synth Repeat(int count, double step, Action<double, int> beat)
    {
        for (int i = 0; i < count; i++)
            beat(i * step, i);
        return this;
    }

    private static SoundClip Clip(double seconds, bool loops, Action<Synth> layers, double loudness) =>
        new(
            (float)seconds,
            () =>
            {
                var synth = new Synth(seconds, loops);
                layers(synth);
                return synth.Master(loudness);
            }
        );

    private static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    private static double Glide(double from, double to, double t) => from * Math.Pow(to / from, t);

    private static double Arch(double t) => Math.Sin(Math.PI * t);

    private static double Decay(double t, double attack) => Math.Min(1, t / attack) * Math.Exp(-3 * t) * (1 - t);

    private static double Throb(double t, int pulses) => 0.65 + 0.35 * Math.Cos(Math.Tau * pulses * t);

    /// <summary>The sum of all harmonics, each weaker than the last by the factor of brightness.</summary>
    private static double Wave(double phase, double bright)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * phase);
        return (1 - bright * bright) * sin / (1 - 2 * bright * cos + bright * bright);
    }

    private double White() => random.NextDouble() * 2 - 1;

    private Synth Scatter(int count, double span, Action<double, double> grain) =>
        Repeat(count, 0, (_, _) => grain(random.NextDouble() * span, 1 + 0.45 * White()));

    /// <summary>Mixes in a layer, which is given its own progress from 0 to 1.</summary>
    private Synth Add(double at, double length, Func<double, double> layer)
    {
        int start = Count(at),
            count = Count(length);
        for (int i = 0; i < count && (loops || start + i < mix.Length); i++)
            mix[(start + i) % mix.Length] += layer((double)i / count);
        return this;
    }

    /// <summary>Brings the mix to its loudness and rounds off the peaks.</summary>
    private float[] Master(double loudness)
    {
        int window = Count(0.05);
        double gain = loudness / Math.Sqrt(mix.Chunk(window).Max(part => part.Sum(x => x * x)) / window);
        return [.. mix.Select((x, i) => (float)(Ceiling * Math.Tanh(x * gain / Ceiling) * FadeOut(i)))];
    }

    private double FadeOut(int index) => loops ? 1 : Math.Min(1, (mix.Length - 1 - index) / (FadeSeconds * Rate));
}
