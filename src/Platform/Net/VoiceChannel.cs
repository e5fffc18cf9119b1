/*
 * Runs each frame while this channel holds the microphone, encoding every finished piece with Opus
 * and sending it unreliably as a voice message under the view's id. Hear takes such a piece,
 * decodes it and queues it on the speaker's stream. All channels share one static Recorder, so at
 * most one records at a time. Encoder and decoder are made on first use and then kept, as Opus
 * carries state from piece to piece.
 */
using Concentus;
using Concentus.Enums;

namespace Tinkerwild.Platform.Net;

/// <summary>Sends the owner's microphone to the room while recording, and plays it at this object on the copies.</summary>
public sealed class VoiceChannel : NetworkComponent
{
    /// <summary>
    /// 40 milliseconds of sound.
    /// </summary>
    private const int PieceSamples = SoundClip.SampleRate / 25;
    /// <summary>
    /// At 40 ms each, 12 pieces let speech lag by about half a second at most.
    /// </summary>
    private const int PiecesKept = 12;

    private readonly short[] recorded = new short[PieceSamples];
    private IOpusEncoder? encoder;
    private IOpusDecoder? decoder;

    static VoiceChannel() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    /// <summary>The channel that holds the microphone; a new avatar's takes it over from the old one's.</summary>
    private static VoiceChannel? Recorder { get; set; }

    public SoundSource Speaker => Require<SoundSource>();

    public bool Records
    {
        get => Recorder == this;
        set
        {
            // A channel that does not hold the microphone stops here when set to false, so an old
            // avatar's deactivation cannot silence the new one.
            if (value == Records)
                return;
            if (Recorder != null)
                Microphone.Device?.Stop();
            // A failed start leaves no recorder at all, since the previous holder has already been
            // stopped.
            Recorder = value && Microphone.Device?.Start() == true ? this : null;
            if (value && !Records)
                Log.Info("There is no microphone; nobody will hear this player.");
        }
    }

    internal void Hear(byte[] coded)
    {
        var samples = new short[PieceSamples];
        try
        {
            (decoder ??= OpusCodecFactory.CreateDecoder(SoundClip.SampleRate, 1)).Decode(coded, samples, PieceSamples);
        }
        catch (Exception fault) when (fault is OpusException or ArgumentException)
        {
            throw new ProtocolException("the speech cannot be decoded");
        }
        // Checked only after decoding, so the decoder's state keeps up with the speech while muted
        // or full.
        if (Speaker is { Muted: false, Stream: { Count: < PiecesKept } stream })
            stream.Enqueue(samples);
    }

    protected override void OnFrame()
    {
        if (!Records)
            return;
        // 200 bytes for 40 ms cap speech at 40 kbit/s.
        Span<byte> coded = stackalloc byte[200];
        while (Microphone.Device!.TryRead(recorded))
        {
            encoder ??= OpusCodecFactory.CreateEncoder(SoundClip.SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
            var length = encoder.Encode(recorded, PieceSamples, coded, coded.Length);
            Network.SendUnreliably(new Message(Op.Voice, netView.Id, coded[..length].ToArray()));
        }
    }

    protected override void OnDeactivate() => Records = false;
}
