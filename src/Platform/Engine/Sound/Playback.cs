namespace Tinkerwild.Platform.Engine.Sound;

/// <summary>One sound on its way out of the speakers: a clip, or without one its source's stream.</summary>
public sealed class Playback(SoundClip? clip, SoundSource source, bool loops)
{
    private double endsAt = loops ? double.MaxValue : Clock.RealNow + clip!.Length / MathF.Max(source.Pitch, 0.1f);

    public SoundClip? Clip => clip;
    public SoundSource Source => source;
    public bool Loops => loops;
    public bool IsOver => Clock.RealNow >= endsAt;

    public void Stop() => endsAt = 0;
}
