namespace Tinkerwild.Platform.Engine.Sound;

/// <summary>A recording device, giving mono samples at <see cref="SoundClip.SampleRate"/>.</summary>
public interface IMicrophone
{
    /// <summary>False when there is no such device.</summary>
    bool Start();

    void Stop();

    /// <summary>Fills the buffer if that much has been recorded.</summary>
    bool TryRead(Span<short> samples);
}

public static class Microphone
{
    public static IMicrophone? Device { get; set; }
}
