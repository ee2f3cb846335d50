/*
 * Checks how the stored sound and music settings steer the two audio players. xUnit makes a new
 * instance for each test, so each has its own world and its own list of started clips, filled by
 * the mixer's event. Settings are written through Prefs, before or after OpenScene depending on
 * whether the test is about launch or a later change.
 */
namespace Cindercoil.Tests;

public sealed class AudioPlayerTests : IDisposable
{
    private readonly World world = new(new WorldOptions { Strict = true });
    private readonly List<string> started = [];

    public AudioPlayerTests() => world.Get<Mixer>().Started += clip => started.Add(clip.Name);

    private static AudioSource Effects => SoundManager.current.Node.Get<AudioSource>();
    private static AudioSource Music => MusicManager.current.Node.Get<AudioSource>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void StoredVolumesApplyAtLaunchAndWhenSoundIsSwitchedBackOn()
    {
        Prefs.SetFloat("VolumeSound", 0.4f);
        Prefs.SetFloat("VolumeMusic", 0.25f);
        OpenScene();
        Assert.Equal((0.4f, 0.25f), (Effects.Volume, Music.Volume));

        // For these switches 2 is off and 1 is on. The stored volume is left untouched, so 0.4 can
        // come back below.
        Prefs.SetInt("StateSound", 2);
        SoundManager.current.SoundConfig();
        Assert.Equal(0, Effects.Volume);

        Prefs.SetInt("StateSound", 1);
        SoundManager.current.SoundConfig();
        Assert.Equal(0.4f, Effects.Volume);
    }

    [Fact]
    public void TheSoundSwitchIsReadAtEveryEffect()
    {
        Prefs.SetInt("StateSound", 2);
        OpenScene();
        SoundManager.current.PlaySound(AudioClips.current.gunM);
        Prefs.SetInt("StateSound", 1);
        SoundManager.current.PlaySound(AudioClips.current.gunS);
        SoundManager.current.PlaySound(null);

        // gunM was asked for while the switch was off and the null clip starts nothing, so gunS
        // alone is heard. The switch works here without a call to SoundConfig.
        Assert.Equal(["gunS"], started);
        Assert.Equal(1, Effects.Volume);
    }

    [Fact]
    public void MusicChosenWhileSwitchedOffPlaysOnceItIsSwitchedOn()
    {
        OpenScene();
        var (music, clips) = (MusicManager.current, AudioClips.current);
        // This clip is replaced before SetMusic is called, so it is missing from the started list.
        music.SetClip(clips.musicIntro, isLoop: false);
        music.SetClip(clips.musicStage1);
        music.SetMusic();

        Prefs.SetInt("StateMusic", 2);
        music.PlayClip(clips.victory);
        Assert.False(Music.IsPlaying);

        Prefs.SetInt("StateMusic", 1);
        music.SetMusic();
        // victory was only remembered while the music was off; SetMusic is what starts it.
        Assert.Equal(["musicStage1", "victory"], started);
        Assert.True(Music.Loop);
    }

    [Fact]
    public void TheMusicPlaysOnThroughASceneChange()
    {
        OpenScene();
        MusicManager.current.PlayClip(AudioClips.current.musicHome);
        // The scene adds the audio players again, yet just one music manager may be left, still
        // playing.
        OpenScene();

        Assert.True(Music.IsPlaying);
        Assert.Single(world.Root.All<MusicManager>());
    }

    private static void OpenScene() => Scenes.Open(new SceneDefinition("Any", AudioPlayers.AddTo));
}
