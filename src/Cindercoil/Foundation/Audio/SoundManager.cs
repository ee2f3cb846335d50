namespace Cindercoil.Foundation;

/// <summary>Plays the sound effects, under the player's switch and volume.</summary>
public sealed class SoundManager : Manager<SoundManager>
{
    private const int SwitchedOff = 2;

    private AudioSource audioSource => field ??= Node.Get<AudioSource>();

    private static bool IsOn => Prefs.GetInt("StateSound") != SwitchedOff;

    public void SoundConfig()
    {
        if (IsOn)
            EnableSound();
        else
            DisableSound();
    }

    public void DisableSound() => ChangeVolume(0);

    public void EnableSound() => ChangeVolume(Prefs.GetFloat("VolumeSound", 1));

    public void PlaySound(AudioClip? clip)
    {
        if (clip is not null && IsOn)
            audioSource.PlayOneShot(clip);
    }

    public void StopSound() => audioSource.Stop();

    public void ChangeVolume(float value) => audioSource.Volume = value;

    protected override void Wake() => EnableSound();
}
