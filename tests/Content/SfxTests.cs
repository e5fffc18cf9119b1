/*
 * Reads the public properties of Sfx by reflection, so a new clip is covered without a change
 * here, and holds them and one voice's two clips to the same limits.
 */
using Tinkerwild.Content.Sounds;

namespace Tinkerwild.Tests.Content;

public sealed class SfxTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndJoinsItsOwnStartWithoutAClick()
    {
        var (call, attack) = Sfx.Voice("NPC.PrehistoricAnimal.TRex");
        // A property may hold several clips, a dictionary of them or a single one; any other type
        // fails at the cast.
        var clips = typeof(Sfx)
            .GetProperties()
            .Select(property => property.GetValue(null))
            .SelectMany(value =>
                value as IEnumerable<SoundClip>
                ?? (value as IReadOnlyDictionary<string, SoundClip>)?.Values
                ?? [(SoundClip)value!]
            );

        Assert.All(
            [.. clips, call, attack],
            (SoundClip clip) =>
            {
                float[] samples = clip.Samples;
                Assert.Equal(clip.Length, (float)samples.Length / SoundClip.SampleRate, 0.001f);
                Assert.True(samples.All(float.IsFinite));
                Assert.InRange(samples.Max(Math.Abs), 0.12f, 0.95f);
                float[] steps = [.. samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b))];
                // A loop jumps from the last sample to the first, so that jump may be at most 1.5
                // times the steepest of the 100 steps at either end.
                float steepestNearSeam = steps[..100].Concat(steps[^100..]).Max();
                Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, steepestNearSeam * 1.5f);
            }
        );
    }
}
