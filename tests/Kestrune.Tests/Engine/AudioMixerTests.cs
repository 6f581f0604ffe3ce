/*
 * Plays steady clips through the current AudioMixer and reads the level that comes out. Mixing is
 * also what moves the sound on: each LevelAfter call mixes that many seconds, so the calls in a
 * test form one timeline and their order matters.
 */
namespace Kestrune.Tests.Engine;

public sealed class AudioMixerTests : IDisposable
{
    const float Level = 0.01f;

    readonly TestApp app = TestApp.Bare();

    static AudioMixer Mixer => AudioMixer.Current;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Effects_are_limited_for_one_clip_and_in_all()
    {
        Mixer.Connect();
        var shot = Steady(Level);
        shot.Play();
        shot.Play();
        // Two plays of one clip at the same moment sound like one.
        Assert.Equal(Level, LevelAfter(0.05f), 0.001f);

        for (int repeat = 0; repeat < 10; repeat++)
        {
            // Starts 0.05 s apart do add up. All fall within the clip's one second, so only the
            // limit for one clip holds the level down.
            shot.Play();
            LevelAfter(0.05f);
        }
        Assert.Equal(AudioMixer.MostOfOneClip * Level, LevelAfter(0.01f), 0.001f);

        // Each of these is a clip of its own, so only the limit on all effects applies.
        for (int other = 0; other < 100; other++)
            Steady(Level).Play();
        Assert.Equal(AudioMixer.MostEffects * Level, LevelAfter(0.01f), 0.001f);
        Assert.Equal(0, LevelAfter(2));
    }

    [Fact]
    public void Music_loops_cross_fades_and_has_a_volume_of_its_own()
    {
        var village = Steady(0.2f);
        Mixer.PlayMusic(village);
        Mixer.Connect();
        // The clip lasts one second, so a level after 3.5 seconds shows that it loops.
        Assert.Equal(0.2f, LevelAfter(3.5f), 0.001f);

        Mixer.SetFloat("SFX", -80);
        Mixer.PlayMusic(village);
        Steady(0.5f).Play();
        Assert.Equal(0.2f, LevelAfter(0.1f), 0.001f);

        Mixer.PlayMusic(Steady(0.4f), fadeSeconds: 1);
        // Halfway through the fade both clips are at half: 0.2 / 2 + 0.4 / 2 = 0.3.
        Assert.Equal(0.3f, LevelAfter(0.5f), 0.005f);
        Assert.Equal(0.4f, LevelAfter(1), 0.001f);

        Mixer.SetFloat("BGM", -80);
        // Compared without a tolerance, so -80 must mute the music fully.
        Assert.Equal(0, LevelAfter(0.1f));
    }

    [Fact]
    public void A_looping_source_falls_silent_with_its_object()
    {
        Mixer.Connect();
        var hum = new GameObject
        {
            new AudioSource(Steady(Level)) { Loop = true, PlayOnEnable = true },
        }.Spawn();
        Assert.Equal(Level, LevelAfter(2.5f), 0.001f);
        hum.SetActive(false);
        Assert.Equal(0, LevelAfter(0.1f));
    }

    static AudioClip Steady(float level)
    {
        var clip = new AudioClip("steady", () => [.. Enumerable.Repeat(level, AudioClip.SampleRate)]);
        _ = clip.Samples;
        return clip;
    }

    /// <summary>Mixes that long, and gives the last sample as it was before the limiter.</summary>
    static float LevelAfter(float seconds)
    {
        // Two samples, left and right, for each step of time.
        var stereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        Mixer.Mix(stereo);
        // The limiter is a tanh, which Atanh undoes: a level of 0.2 leaves the mixer as about
        // 0.197 and is read as 0.2 again.
        return MathF.Atanh(stereo[^1]);
    }
}
