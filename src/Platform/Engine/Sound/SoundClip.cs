namespace Tinkerwild.Platform.Engine.Sound;

/// <summary>A mono sound. Its samples are made when it is first heard, so headless play never pays for them.</summary>
public sealed class SoundClip(float length, Func<float[]> synthesise)
{
    public const int SampleRate = 24000;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;
    public float[] Samples => field ??= synthesise();
}
