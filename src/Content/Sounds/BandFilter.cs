namespace Tinkerwild.Content.Sounds;

/// <summary>A resonant band-pass filter whose centre may move from one sample to the next.</summary>
internal sealed class BandFilter(double sharpness)
{
    private double band,
        low;

    public double Next(double input, double hertz)
    {
        double g = Math.Tan(Math.PI * Math.Min(hertz / SoundClip.SampleRate, 0.45));
        double output = (band + g * (input - low)) / (1 + g * (g + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * g * output;
        return output / sharpness;
    }

    /// <summary>Noise around a pitch, about equally loud wherever the band lies.</summary>
    public double NextNoise(double white, double hertz) =>
        Next(white, hertz) * Math.Sqrt(sharpness * SoundClip.SampleRate / hertz) * 0.4;
}
