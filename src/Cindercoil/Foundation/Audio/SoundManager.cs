namespace Cindercoil.Foundation;

/// <summary>Plays the sound effects, under the player's switch and volume.</summary>
public sealed class SoundManager : Manager<SoundManager>
{
    private AudioSource audioSource => field ??= Node.Get<AudioSource>();

    private static bool IsOn => Prefs.GetInt(PrefKeyContext.STATE_SOUND) != PrefKeyContext.MUSIC_SOUND_OFF;

    public void SoundConfig()
    {
        if (IsOn)
            EnableSound();
        else
            DisableSound();
    }

    public void DisableSound() => ChangeVolume(0);

    // At the player's volume, not at full: every scene switches sound on again as it starts, and would undo the slider.
    public void EnableSound() => ChangeVolume(Prefs.GetFloat(PrefKeyContext.VOLUME_SOUND, 1));

    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null && IsOn)
            audioSource.PlayOneShot(clip);
    }

    public void StopSound() => audioSource.Stop();

    public void ChangeVolume(float value) => audioSource.Volume = value;

    protected override void Wake()
    {
        EnableSound();
        World.Current.Get<AnimationSystem>().PlaySound = clip => PlaySound(AudioClip.Load(clip));
    }
}
