/*
 * Starts the looping title music, and leaves for the home scene by storing its index before
 * loading the Loading scene, whose manager reads it.
 */
namespace Cindercoil.Foundation;

/// <summary>The title screen.</summary>
public sealed class SplashScreen : Component
{
    public void LoadScenesHome()
    {
        ScenesIndex.sceneIndex = ScenesIndex.HOME;
        Scenes.Load(ScenesIndex.Loading);
    }

    protected override void Start()
    {
        MusicManager.current.SetClip(AudioClips.current.musicStartScreen, isLoop: true);
        SoundManager.current.SoundConfig();
        MusicManager.current.SetMusic();
    }
}
