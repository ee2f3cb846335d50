namespace Cindercoil.Foundation;

/// <summary>Plays the music, under the player's switch and volume.</summary>
public sealed class MusicManager : Manager<MusicManager>
{
    /// <summary>The music that is playing, or would be if the switch were on.</summary>
    public AudioClip? Clip => @as.Clip;

    private AudioSource @as => field ??= Node.Get<AudioSource>();

    private static bool IsOn => Prefs.GetInt(PrefKeyContext.STATE_MUSIC) != PrefKeyContext.MUSIC_SOUND_OFF;

    /// <summary>Plays or pauses, as the switch stands.</summary>
    public void SetMusic()
    {
        if (IsOn)
        {
            ApplyStoredVolume();
            @as.Play();
        }
        else
        {
            @as.Pause();
        }
    }

    public void PlayMusic()
    {
        if (IsOn)
            @as.Play();
    }

    /// <summary>Changes the music at once; it loops if the last one did.</summary>
    public void PlayClip(AudioClip? clip)
    {
        if (clip is null)
            return;
        @as.Stop();
        @as.Clip = clip;
        PlayMusic();
    }

    /// <summary>Chooses the music without starting it.</summary>
    public void SetClip(AudioClip? clip, bool isLoop = true)
    {
        if (clip is null)
            return;
        @as.Clip = clip;
        @as.Loop = isLoop;
    }

    public void StopMusic() => @as.Stop();

    public void MuteMusic() => @as.Pause();

    public void ChangeVolume(float value) => @as.Volume = value;

    // At the player's volume from the first note of a launch, and not at full until the settings are opened.
    protected override void Wake() => ApplyStoredVolume();

    private void ApplyStoredVolume() => ChangeVolume(Prefs.GetFloat(PrefKeyContext.VOLUME_MUSIC, 1));
}
