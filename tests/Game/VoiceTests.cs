/*
 * Follows a tone from a fake microphone in Ada's client to her avatar's speaker in Bob's. Ada's
 * device is installed as her client starts, while Bob gets none. The test then toggles her
 * microphone and his mute, calling Listen after each change and expecting either silence or the
 * tone, which Frequency recognises by its pitch.
 */
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game;

public sealed class VoiceTests
{
    private const int Pitch = 440;

    /// <summary>
    /// Resolves in whichever client runs the lambda, and only Ada's holds a Tone, so use it inside
    /// her lambdas.
    /// </summary>
    private static Tone Device => (Tone)Microphone.Device!;

    [Fact]
    public void AToneIsHeardAtTheSpeakersAvatarOnlyWhileTheMicrophoneIsOn()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Start("Ada", () => Microphone.Device = new Tone()), game.Start("Bob"));
        game.Play(ada, pilot => pilot.Host("Choir"));
        game.Play(bob, pilot => pilot.Join());
        Assert.Empty(Listen(game, bob));
        Assert.False(ada.Get(() => Device.IsOpen || Device.Captured > 0));

        game.Play(ada, pilot => pilot.Click("Microphone"));
        Assert.InRange(Frequency(Listen(game, bob)), Pitch - 20, Pitch + 20);
        // The tone must carry on through a respawn without another click on the microphone.
        game.Play(ada, pilot => pilot.Click("RespawnNow"));
        Assert.InRange(Frequency(Listen(game, bob)), Pitch - 20, Pitch + 20);

        game.Play(bob, pilot => pilot.Click("MuteAll"));
        Assert.Empty(Listen(game, bob));
        game.Play(bob, pilot => pilot.Click("MuteAll"));
        game.Play(ada, pilot => pilot.Click("Microphone"));
        Assert.Empty(Listen(game, bob));
        Assert.False(ada.Get(() => Device.IsOpen));

        game.Play(
            ada,
            pilot =>
            {
                pilot.Click("Microphone");
                pilot.Leave();
                Assert.False(Device.IsOpen);
            }
        );
        game.Play(bob, pilot => pilot.Click("Microphone"));
        Assert.Single(bob.Logged.Lines, line => line.Contains("no microphone"));
    }

    /// <summary>What arrives at the other avatar's speaker in a third of a second.</summary>
    private static short[] Listen(Playtest game, GameClient listener)
    {
        // Sound still under way from before the last change arrives in this half second and is
        // cleared, so it cannot spoil the measurement.
        game.Run(0.5f);
        listener.Do(() => Others[0].voice.Speaker.Stream!.Clear());
        game.Run(0.33f);
        return listener.Get(() => Others[0].voice.Speaker.Stream!.SelectMany(piece => piece).ToArray());
    }

    /// <summary>
    /// Counts rises through zero, one per cycle, and divides by the duration: about 145 rises in
    /// 0.33 seconds give roughly 440. An empty array yields NaN, which fails the range check.
    /// </summary>
    private static float Frequency(short[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is (< 0, >= 0)) * (float)SoundClip.SampleRate / samples.Length;

    private sealed class Tone : IMicrophone
    {
        private double readUpTo;

        public bool IsOpen { get; private set; }
        public long Captured { get; private set; }

        public bool Start()
        {
            readUpTo = Clock.RealNow;
            return IsOpen = true;
        }

        public void Stop() => IsOpen = false;

        public bool TryRead(Span<short> samples)
        {
            // Gives a full buffer or nothing, no faster than real time passes. Advancing by the
            // buffer's length, not to the present, keeps the remainder for the next read.
            var length = (double)samples.Length / SoundClip.SampleRate;
            if (readUpTo + length > Clock.RealNow)
                return false;
            readUpTo += length;
            // Captured doubles as the wave's phase, so the sine continues unbroken from one buffer
            // to the next.
            foreach (ref var sample in samples)
                sample = (short)(8000 * Math.Sin(Math.Tau * Pitch * Captured++ / SoundClip.SampleRate));
            return true;
        }
    }
}
