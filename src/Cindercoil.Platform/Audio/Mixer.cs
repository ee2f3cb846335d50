namespace Cindercoil.Platform;

/// <summary>
/// Sums what the audio sources play. Sound is made only while a host reads it, from any thread; a headless run makes none.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int BlockFrames = 256;
    private const int MaxOneShots = 24;
    private const int MaxCopies = 4;

    // Copies that start this close together are heard as one that is much too loud.
    private const int RetriggerFrames = SampleRate / 40;

    private readonly Lock gate = new();
    private readonly List<Playback> clips = [];
    private readonly Vector2[] mixBuffer = new Vector2[BlockFrames];
    private readonly Vector2[] scratch = new Vector2[BlockFrames];
    private readonly Limiter limiter = new();

    // Twice the cap, which leaves room for the displaced ones to fade out.
    private readonly Playback[] oneShots = [.. Enumerable.Range(0, 2 * MaxOneShots).Select(_ => new Playback())];
    private int oneShotCount;
    private bool isHeard;

    /// <summary>Raised on the game's thread when a clip starts from its beginning, whether or not anyone listens.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Fills the buffer with the next left and right samples.</summary>
    public void Read(Span<short> interleavedStereo)
    {
        if (!isHeard)
            _ = AudioClip.PrepareAllAsync();
        isHeard = true;

        for (int start = 0; start < interleavedStereo.Length; start += 2 * BlockFrames)
            ReadBlock(interleavedStereo[start..Math.Min(start + 2 * BlockFrames, interleavedStereo.Length)]);
    }

    internal Playback Play(AudioSource source, AudioClip clip)
    {
        var playback = new Playback();
        playback.Begin(source, clip, isOneShot: false, detune: 0);
        lock (gate)
        {
            clips.RemoveAll(static old => old.IsFinished || (old.IsStopping && old.FramesPlayed == 0));
            clips.Add(playback);
        }

        Started?.Invoke(clip);
        return playback;
    }

    internal void PlayOneShot(AudioSource source, AudioClip clip)
    {
        if (isHeard)
        {
            lock (gate)
            {
                // The sine of a count scatters the pitches without drawing on the run's chance, which sound must not change.
                float detune = MathF.Sin(2.4f * oneShotCount++);
                if (MakeRoomFor(clip))
                    Array.Find(oneShots, static slot => slot.IsFinished)?.Begin(source, clip, isOneShot: true, detune);
            }
        }

        Started?.Invoke(clip);
    }

    internal void StopOneShots(AudioSource source)
    {
        foreach (var playback in oneShots)
            playback.IsStopping |= playback.Source == source;
    }

    /// <summary>Fades out the oldest one-shot when a cap is reached. False when the clip has only just been started.</summary>
    private bool MakeRoomFor(AudioClip clip)
    {
        int sounding = 0, copies = 0;
        Playback? oldest = null, oldestCopy = null;
        foreach (var playback in oneShots)
        {
            if (!playback.IsSounding)
                continue;
            sounding++;
            oldest = Older(oldest, playback);
            if (playback.Clip != clip)
                continue;
            if (playback.FramesPlayed < RetriggerFrames)
                return false;
            copies++;
            oldestCopy = Older(oldestCopy, playback);
        }

        var displaced = copies >= MaxCopies ? oldestCopy : sounding >= MaxOneShots ? oldest : null;
        displaced?.IsStopping = true;
        return true;
    }

    private static Playback Older(Playback? one, Playback other) => one?.FramesPlayed >= other.FramesPlayed ? one : other;

    private void ReadBlock(Span<short> output)
    {
        var mix = mixBuffer.AsSpan(0, output.Length / 2);
        lock (gate)
        {
            mix.Clear();
            foreach (var playback in clips)
                playback.AddTo(mix, scratch.AsSpan(0, mix.Length));
            foreach (var playback in oneShots)
                playback.AddTo(mix, scratch.AsSpan(0, mix.Length));

            for (int i = 0; i < mix.Length; i++)
            {
                var frame = limiter.Next(mix[i]) * short.MaxValue;
                output[2 * i] = (short)frame.X;
                output[2 * i + 1] = (short)frame.Y;
            }
        }
    }
}
