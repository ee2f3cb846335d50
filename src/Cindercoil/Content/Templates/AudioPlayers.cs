namespace Cindercoil.Content;

/// <summary>The clip holder with the effects and music players. They last the whole run.</summary>
public static class AudioPlayers
{
    /// <summary>Adds them to a scene that is being built, unless an earlier scene has left them.</summary>
    public static void AddTo(Node scene)
    {
        if (AudioClips.Existing is not null)
            return;

        var audio = scene.Child("Audio").With(new AudioClips());
        audio.Child("Sound").With(new AudioSource()).With(new SoundManager());
        audio.Child("Music").With(new AudioSource()).With(new MusicManager());
    }
}
