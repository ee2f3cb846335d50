/*
 * Reads the mixer's output as samples and judges it by peak level or by comparing stretches of
 * sound. Each test has its own world with one source at the root, and sound moves on as Listen
 * reads it, each call taking up where the last ended. Short reads whose result is dropped let a
 * change take hold before the next stretch is measured.
 */
namespace Cindercoil.Platform.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly World world = new(new WorldOptions { Strict = true });
    private readonly AudioSource source;

    public MixerTests()
    {
        source = Scenes.Root.Add(new AudioSource());
        Listen(0.01f);
    }

    public static TheoryData<string> Clips => [.. AudioClip.Names];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Clips))]
    public void EveryClipIsAudibleAndMusicIsLong(string name)
    {
        var clip = AudioClip.Load(name);
        source.PlayOneShot(clip);

        Assert.InRange(Peak(Listen(1)), 0.08f, 0.9f);
        Assert.InRange(clip.Duration, clip.IsMusic ? 45 : 0.02f, clip.IsMusic ? 120 : 5);
    }

    [Fact]
    public void PlayResumesAfterAPauseAndStartsOverAfterAStop()
    {
        source.Clip = AudioClip.Load("musicStage1");
        source.Play();
        short[] opening = Listen(0.5f);

        source.Pause();
        Listen(0.05f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Peak(Listen(0.1f)));

        source.Play();
        short[] resumed = Listen(0.5f);
        Assert.True(Peak(resumed) > 0.05f);
        // Had Play started over, these tails would match sample for sample, as they do after the
        // stop below.
        Assert.NotEqual(opening[^1000..], resumed[^1000..]);

        source.Stop();
        Listen(0.05f);
        source.Play();
        Assert.Equal(opening, Listen(0.5f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClipRunsOutUnlessItLoops(bool loop)
    {
        (source.Clip, source.Loop) = (AudioClip.Load("gunM"), loop);
        source.Play();
        Listen(1);

        // The clip is shorter than the second already read, so only a looping source still plays.
        Assert.Equal(loop, source.IsPlaying);
        Assert.Equal(loop, Peak(Listen(0.5f)) > 0);
    }

    [Fact]
    public void OneShotsOverlapUnderTheirSourcesVolumeAndEndWithIt()
    {
        source.PlayOneShot(AudioClip.Load("kcIntro"));
        float full = Peak(Listen(3));

        source.Volume = 0.5f;
        source.PlayOneShot(AudioClip.Load("kcIntro"));
        Listen(0.1f);
        source.PlayOneShot(AudioClip.Load("wheelTick"));
        Listen(0.2f);
        // The first clip still sounds at half volume, so its peak is about half of full. The lower
        // bound leaves room for the 0.3 seconds already read, and a second shot that cut off the
        // first would fall below it.
        Assert.InRange(Peak(Listen(0.7f)), 0.4f * full, 0.51f * full);

        source.Node.SetActive(false);
        Listen(0.02f);
        Assert.Equal(0, Peak(Listen(0.5f)));
    }

    [Fact]
    public void ACrowdThatDiesTogetherIsNoLouderThanOne()
    {
        for (int i = 0; i < 10; i++)
            source.PlayOneShot(AudioClip.Load("enemyDie"));

        // Ten equal sounds simply added up would be ten times as loud as one, far above this
        // range.
        Assert.InRange(Peak(Listen(0.5f)), 0.3f, 0.55f);
    }

    [Fact]
    public void AFloodOfSoundsDoesNotClipAndLeavesTheMusicPlaying()
    {
        source.Clip = AudioClip.Load("musicStage3Boss");
        source.Play();
        var effects = AudioClip.Names.Select(AudioClip.Load).Where(clip => !clip.IsMusic).ToList();
        List<short> heard = [];
        // The list goes in twice, a new effect every hundredth of a second, so that many overlap
        // on top of the music.
        foreach (var clip in effects.Concat(effects))
        {
            source.PlayOneShot(clip);
            heard.AddRange(Listen(0.01f));
        }

        Assert.InRange(Peak(heard), 0.8f, 0.95f);
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// Dividing first gives a float from 0 to 1, so even -32768 has an absolute value, which a
    /// short could not hold.
    /// </summary>
    private static float Peak(IEnumerable<short> samples) => samples.Max(sample => Math.Abs(sample / 32768f));

    private short[] Listen(float seconds)
    {
        // There are two samples to a frame. Rounding down before doubling keeps the length even,
        // so a read never splits a frame.
        short[] samples = new short[2 * (int)(seconds * Mixer.SampleRate)];
        world.Get<Mixer>().Read(samples);
        return samples;
    }
}
