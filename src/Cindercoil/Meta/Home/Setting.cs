namespace Cindercoil.Meta;

/// <summary>The music and sound switches and volumes, at home and in the pause dialog.</summary>
public sealed class Setting : Manager<Setting>
{
    private const float KnobTravel = 20;
    private const float KnobSeconds = 0.1f;

    public required Slider sliderSound, sliderMusic;

    /// <summary>The switches' knobs: left is on.</summary>
    public required Node imgSound, imgMusic;

    public void SetAudio()
    {
        SetMusic();
        SetSound();
    }

    public void SetMusic() => Load(sliderMusic, PrefKeyContext.VOLUME_MUSIC, imgMusic, PrefKeyContext.STATE_MUSIC);

    public void SetSound() => Load(sliderSound, PrefKeyContext.VOLUME_SOUND, imgSound, PrefKeyContext.STATE_SOUND);

    public static void OnChangeVolumeMusic(float volume) => MusicManager.current.ChangeVolume(volume);

    public static void OnChangeVolumeSound(float volume) => SoundManager.current.ChangeVolume(volume);

    public void SaveVolume()
    {
        Prefs.SetFloat(PrefKeyContext.VOLUME_SOUND, sliderSound.Value);
        Prefs.SetFloat(PrefKeyContext.VOLUME_MUSIC, sliderMusic.Value);
    }

    public void OnOffMusic()
    {
        Flip(imgMusic, PrefKeyContext.STATE_MUSIC);
        MusicManager.current.SetMusic();
    }

    public void OnOffSound()
    {
        Flip(imgSound, PrefKeyContext.STATE_SOUND);
        SoundManager.current.SoundConfig();
    }

    protected override void Start()
    {
        sliderMusic.ValueChanged += OnChangeVolumeMusic;
        sliderSound.ValueChanged += OnChangeVolumeSound;
    }

    private static bool IsOff(string stateKey) => Prefs.GetInt(stateKey) == PrefKeyContext.MUSIC_SOUND_OFF;

    // Anything but off plays, a missing setting too, so the knob says on: left where it was, it could say off over the music.
    private static Vector2 KnobPlace(string stateKey) => new(IsOff(stateKey) ? KnobTravel : -KnobTravel, 0);

    private static void Load(Slider slider, string volumeKey, Node knob, string stateKey)
    {
        slider.Value = Prefs.GetFloat(volumeKey, 1);
        knob.LocalPosition = KnobPlace(stateKey);
    }

    private void Flip(Node knob, string stateKey)
    {
        // Switching on applies the stored volume, which must be the one that the slider shows.
        SaveVolume();
        Prefs.SetInt(stateKey, IsOff(stateKey) ? PrefKeyContext.MUSIC_SOUND_ON : PrefKeyContext.MUSIC_SOUND_OFF);
        knob.CancelTweens();
        knob.TweenLocalPosition(KnobPlace(stateKey), KnobSeconds).Unscaled();
    }
}
