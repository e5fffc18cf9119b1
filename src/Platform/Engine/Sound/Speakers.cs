namespace Tinkerwild.Platform.Engine.Sound;

/// <summary>What is to be heard right now. The listener is the main camera.</summary>
public static class Speakers
{
    private static readonly List<Playback> playing = [];

    static Speakers() =>
        GameLoop.On(FramePhase.Present, static () => playing.RemoveAll(static playback => playback.IsOver));

    public static IReadOnlyList<Playback> Playing => playing;

    /// <summary>Plays a sound that belongs to no object; with a range of zero it is heard everywhere.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 position, float range = 40) =>
        new SceneObject("Sound").At(position).Add(new SoundSource { Range = range }).PlayOnce(clip);

    internal static Playback Start(Playback playback)
    {
        playing.Add(playback);
        return playback;
    }
}
