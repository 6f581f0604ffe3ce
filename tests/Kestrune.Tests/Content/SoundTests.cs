/*
 * Checks the raw samples of notes, effects and music for pitch, loudness and clean ends. ClipsOf
 * reads the clips from a holder's public fields, so a clip newly declared there is tested too.
 */
namespace Kestrune.Tests.Content;

public class SoundTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 117)]
    [InlineData("F#5", 740)]
    public void ANoteSoundsAtItsPitch(string note, int hertz)
    {
        var samples = new Synth().Notes(new Voice(Waveform.Saw) { Sustain = 1 }, note, 0, hold: 1).Render(1);

        // Each cycle falls through zero once, so the falls within one second give the pitch in
        // hertz. Bb2 lies near 116.5, hence the leeway of one.
        var cycles = samples.Zip(samples.Skip(1)).Take(AudioClip.SampleRate).Count(pair => pair is (> 0, <= 0));

        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Fact]
    public void EveryEffectIsAudibleAndEndsWithoutAClick() =>
        Assert.All(
            ClipsOf(typeof(Sfx)),
            clip =>
            {
                Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05f, 1);
                Assert.InRange(clip.Samples[^1], -0.005f, 0.005f);
            }
        );

    [Fact]
    [Trait("Category", "Journey")] // Synthesising minutes of music is as slow as a journey.
    public void EveryPieceIsLongAndLoopsWithoutAGapOrAClick() =>
        Assert.All(
            ClipsOf(typeof(Music)),
            clip =>
            {
                var samples = clip.Samples;
                Assert.True(samples.Length > 40 * AudioClip.SampleRate);
                // Each half second must reach 0.03, so a silent gap fails; the last part, which
                // may be cut short, is left out.
                Assert.All(
                    samples.Chunk(AudioClip.SampleRate / 2).SkipLast(1),
                    part => Assert.InRange(part.Max(), 0.03f, 1)
                );
                // A loop jumps from the last sample to the first, and a large step there would
                // click.
                Assert.InRange(samples[0] - samples[^1], -0.03f, 0.03f);
            }
        );

    /// <summary>
    /// The holder's fields must be static, as GetValue(null) throws for an instance field.
    /// </summary>
    static IEnumerable<AudioClip> ClipsOf(Type holder) =>
        holder.GetFields().Select(field => field.GetValue(null)).OfType<AudioClip>();
}
