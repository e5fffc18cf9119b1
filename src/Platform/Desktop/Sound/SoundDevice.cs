/*
 * Plays the engine's active playbacks through OpenAL, giving each audible one a voice, which is an
 * OpenAL source. Open builds the device, or returns null, and Update is then called once per
 * frame: it releases the voices of finished playbacks, then starts or adjusts the rest. Clips are
 * uploaded once and shared through a cache, while streams are fed piece by piece and their buffers
 * deleted after playing. The listener stays at the origin, and sounds are placed relative to the
 * camera instead.
 */
using System.Runtime.InteropServices;
using Silk.NET.Core.Contexts;
using Silk.NET.OpenAL;

namespace Tinkerwild.Platform.Desktop.Sound;

/// <summary>Plays what the engine wants heard, from where the main camera is.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int MaxVoices = 48;

    private readonly AL al;
    private readonly ALContext context;
    private readonly Device* device;
    private readonly Context* current;
    private readonly Dictionary<SoundClip, uint> buffers = [];
    private readonly Dictionary<Playback, uint> voices = [];

    private SoundDevice(nint library, LamdaNativeContext native, ALContext context, Device* device)
    {
        (al, this.context) = (new AL(native), context);
        this.device = device;
        current = context.CreateContext(device, null);
        context.MakeContextCurrent(current);
        Microphone.Device = new CaptureDevice(library);
    }

    /// <summary>Null, with a log line, when the machine has no sound.</summary>
    public static SoundDevice? Open()
    {
        if (NativeLibrary.TryLoad("openal", typeof(SoundDevice).Assembly, null, out var library))
        {
            var native = new LamdaNativeContext(name => NativeLibrary.GetExport(library, name));
            var context = new ALContext(native);
            if (context.OpenDevice(null) is var device && device != null)
                return new SoundDevice(library, native, context, device);
        }
        Log.Info("There is no sound device; the game runs silent.");
        return null;
    }

    public void Update()
    {
        // Removing entries inside the loop is allowed, as Dictionary.Remove does not invalidate a
        // running enumeration. Finished voices go first so that new playbacks can have their
        // places in the same frame.
        foreach (var (playback, voice) in voices)
        {
            if (playback.IsOver && voices.Remove(playback))
                Release(playback, voice);
        }
        for (var i = 0; i < Speakers.Playing.Count; i++)
        {
            if (Speakers.Playing[i] is { IsOver: false } playback)
                Update(playback, Camera.Main?.Transform);
        }
    }

    public void Dispose()
    {
        Microphone.Device?.Stop();
        // A context must not be current when it is destroyed, and it must be gone before its
        // device is closed.
        context.MakeContextCurrent(null);
        context.DestroyContext(current);
        context.CloseDevice(device);
    }

    private void Update(Playback playback, Transform? ear)
    {
        var source = playback.Source;
        var place =
            source.Range > 0 && ear != null
                ? ear.DirectionToLocal(source.Transform.Position - ear.Position)
                : Vector3.Zero;
        // Loudness falls with the square of nearness: at half the range, nearness is 0.5 and the
        // gain a quarter of the volume. A range of 0 means the sound is equally loud everywhere.
        var nearness = source.Range > 0 ? 1 - Maths.Clamp01(place.Length() / source.Range) : 1;
        var gain = source.Muted ? 0 : source.Volume * nearness * nearness;
        var starts = !voices.TryGetValue(playback, out var voice);
        // Nothing is lost for good here: the playback is tried again at each Update until it is
        // over.
        if (starts && (gain == 0 || voices.Count == MaxVoices))
            return;
        // A silent loop gives its voice back and later starts from the beginning. A silent
        // one-shot keeps its voice, so that it runs on in time.
        if (gain == 0 && playback.Loops && voices.Remove(playback))
        {
            Release(playback, voice);
            return;
        }
        if (starts)
            voices[playback] = voice = Begin(playback);
        al.SetSourceProperty(voice, SourceFloat.Gain, gain);
        al.SetSourceProperty(voice, SourceFloat.Pitch, source.Pitch);
        // OpenAL looks along negative Z, so Z is flipped. The extra -1 puts a sound without a
        // place straight ahead instead of inside the listener's head.
        al.SetSourceProperty(voice, SourceVector3.Position, place.X, place.Y, -place.Z - 1);
        if (playback.Clip == null)
            Feed(voice, source.Stream!);
        else if (starts)
            al.SourcePlay(voice);
    }

    private uint Begin(Playback playback)
    {
        var voice = al.GenSource();
        // Update already works distance into the gain, so OpenAL must not weaken the sound a
        // second time.
        al.SetSourceProperty(voice, SourceFloat.RolloffFactor, 0f);
        if (playback.Clip is not { } clip)
            return voice;
        // Samples must lie between -1 and 1 to fit 16 bits; 0.5 becomes 16383.
        if (!buffers.TryGetValue(clip, out var buffer))
            buffers[clip] = buffer = Upload(Array.ConvertAll(clip.Samples, sample => (short)(sample * short.MaxValue)));
        al.SetSourceProperty(voice, SourceInteger.Buffer, buffer);
        al.SetSourceProperty(voice, SourceBoolean.Looping, playback.Loops);
        return voice;
    }

    private void Feed(uint voice, Queue<short[]> stream)
    {
        DropPlayed(voice);
        while (stream.TryDequeue(out var samples))
            al.SourceQueueBuffers(voice, [Upload(samples)]);

        // A few pieces are gathered before playing, to ride out the network's jitter.
        if (
            Count(voice, GetSourceInteger.SourceState) != (int)SourceState.Playing
            && Count(voice, GetSourceInteger.BuffersQueued) >= 3
        )
            al.SourcePlay(voice);
    }

    private void DropPlayed(uint voice)
    {
        for (var played = Count(voice, GetSourceInteger.BuffersProcessed); played > 0; played--)
        {
            uint buffer;
            al.SourceUnqueueBuffers(voice, 1, &buffer);
            al.DeleteBuffer(buffer);
        }
        // A stream that ran dry has stopped, and OpenAL counts every buffer on a stopped source as
        // played. Without the rewind, new pieces would be dropped unheard while they gather.
        if (Count(voice, GetSourceInteger.SourceState) == (int)SourceState.Stopped)
            al.SourceRewind(voice);
    }

    private void Release(Playback playback, uint voice)
    {
        // Stopping a playing source marks its queued buffers as played, which lets DropPlayed
        // delete them. A clip's buffer stays in the cache for other voices.
        al.SourceStop(voice);
        if (playback.Clip == null)
            DropPlayed(voice);
        al.DeleteSource(voice);
    }

    private int Count(uint voice, GetSourceInteger what)
    {
        al.GetSourceProperty(voice, what, out var value);
        return value;
    }

    /// <summary>
    /// The caller owns the buffer: clips keep it in the cache, and DropPlayed deletes those of
    /// streams. It is mono because OpenAL gives only mono sounds a direction.
    /// </summary>
    private uint Upload(short[] samples)
    {
        var buffer = al.GenBuffer();
        al.BufferData(buffer, BufferFormat.Mono16, samples, SoundClip.SampleRate);
        return buffer;
    }
}
