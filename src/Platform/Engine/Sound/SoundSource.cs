namespace Tinkerwild.Platform.Engine.Sound;

/// <summary>Plays sounds where its object is, or everywhere alike when its range is zero.</summary>
public sealed class SoundSource : Component
{
    private Playback? main;
    private Playback? latest;

    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }
    public bool PlaysOnActivate { get; init; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Muted { get; set; }

    /// <summary>The distance at which it is no longer heard.</summary>
    public float Range { get; init; } = 40;

    /// <summary>Live samples waiting to be played, as of a voice; the speakers drain it.</summary>
    public Queue<short[]>? Stream { get; init; }

    public bool IsPlaying => main is { IsOver: false } || latest is { IsOver: false };

    /// <summary>Starts <see cref="Clip"/> afresh.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && IsRunning)
            main = Speakers.Start(new Playback(Clip, this, Loops));
    }

    /// <summary>Plays or stops <see cref="Clip"/>, leaving it alone if it already is that way.</summary>
    public void SetPlaying(bool playing)
    {
        if (!playing)
            Stop();
        else if (main is not { IsOver: false })
            Play();
    }

    /// <summary>Plays a sound over whatever else is playing. It goes on to its end even if the object goes.</summary>
    public void PlayOnce(SoundClip? clip)
    {
        if (clip != null)
            latest = Speakers.Start(new Playback(clip, this, loops: false));
    }

    public void Stop() => main?.Stop();

    protected override void OnActivate()
    {
        if (PlaysOnActivate)
            Play();
        if (Stream != null)
            main = Speakers.Start(new Playback(null, this, loops: true));
    }

    protected override void OnDeactivate() => Stop();
}
