/*
 * Mixes one sound into the output block by block, with a gain that slides instead of jumping.
 * Begin resets the state, and each AddTo then fills scratch from an effect's frames or a Sequencer
 * and adds it to mix. Stopping fades out before the playing is finished, while pausing fades out
 * and then holds the position.
 */
namespace Cindercoil.Platform;

/// <summary>One playing of a clip. The game sets its flags; the sound thread obeys them with a short fade.</summary>
internal sealed class Playback
{
    /// <summary>
    /// A slide from 0 to 1 takes 12 milliseconds.
    /// </summary>
    private const float FadePerFrame = 1 / (0.012f * Mixer.SampleRate);

    private Sequencer? sequencer;
    private double position;
    private float detune;
    private float gain;
    private bool isOneShot;

    public AudioSource? Source { get; private set; }
    public AudioClip? Clip { get; private set; }
    public bool IsPaused { get; set; }
    public bool IsStopping { get; set; }
    public bool IsFinished { get; private set; } = true;
    public bool IsSounding => !IsFinished && !IsStopping;
    public long FramesPlayed { get; private set; }

    /// <param name="detune">From -1 to 1: which part of the effect's range of pitches this playing takes.</param>
    public void Begin(AudioSource source, AudioClip clip, bool isOneShot, float detune)
    {
        (Source, Clip, this.isOneShot, this.detune) = (source, clip, isOneShot, detune);
        (IsPaused, IsStopping, IsFinished) = (false, false, false);
        (sequencer, position, FramesPlayed, gain) = (null, 0, 0, source.Volume);
    }

    public void AddTo(Span<Vector2> mix, Span<Vector2> scratch)
    {
        if (IsFinished || Source is null || Clip is null)
            return;

        // The flag may change during the call; one reading serves both the fade and the finish.
        bool stopping = IsStopping;
        bool halted = stopping || IsPaused;
        float target = halted ? 0 : Source.Volume;
        // The first block starts at its target, without a fade-in.
        if (FramesPlayed == 0)
            gain = target;
        // The fade reaches exactly 0, since its last step is clamped to what is left. A paused
        // sound returns here with its position kept.
        if (halted && gain == 0)
        {
            IsFinished = stopping;
            return;
        }

        bool loop = Source.Loop && !isOneShot;
        IsFinished = Clip.Effect is { } effect ? ReadEffect(effect, scratch, loop) : ReadMusic(Clip.Score, scratch, loop);
        FramesPlayed += mix.Length;
        for (int i = 0; i < mix.Length; i++)
        {
            gain += Math.Clamp(target - gain, -FadePerFrame, FadePerFrame);
            mix[i] += scratch[i] * gain;
        }
    }

    private bool ReadMusic(Score score, Span<Vector2> output, bool loop)
    {
        sequencer ??= new Sequencer(score);
        sequencer.Render(output, loop);
        return sequencer.IsFinished;
    }

    private bool ReadEffect(SoundEffect effect, Span<Vector2> output, bool loop)
    {
        var frames = effect.Frames;
        int last = frames.Length - 1;
        // A detune of 1 with a Variation of 2 gives 2^(2/12), about 1.12 times the speed, so
        // higher and shorter.
        double speed = double.Exp2(detune * effect.Variation / 12);
        for (int i = 0; i < output.Length; i++, position += speed)
        {
            if (loop && position >= last)
                position = 0;
            int index = (int)position;
            // Blending needs a right neighbour, so the last frame serves just as that; past it
            // comes silence.
            output[i] = index < last ? Vector2.Lerp(frames[index], frames[index + 1], (float)(position - index)) : default;
        }

        return !loop && position >= last;
    }
}
