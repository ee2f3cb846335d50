namespace Cindercoil.Platform;

/// <summary>Plays one clip that can be paused and looped, and any number of one-shots over it, all under one volume.</summary>
public sealed class AudioSource : Component
{
    private Playback? playback;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Of <see cref="Clip"/>. A clip runs out only as it is heard, so without a sound device it never does.</summary>
    public bool IsPlaying => playback is { IsPaused: false, IsFinished: false };

    private static Mixer Mixer => World.Current.Get<Mixer>();

    /// <summary>Starts the clip, or resumes it after a pause. A clip that is playing plays on.</summary>
    public void Play()
    {
        if (playback is { IsFinished: false })
            playback.IsPaused = false;
        else if (Clip is not null)
            playback = Mixer.Play(this, Clip);
    }

    public void Pause() => playback?.IsPaused = true;

    /// <summary>Rewinds the clip and ends the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        Mixer.StopOneShots(this);
    }

    public void PlayOneShot(AudioClip clip) => Mixer.PlayOneShot(this, clip);

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        playback?.IsStopping = true;
        playback = null;
    }
}
