namespace Cindercoil.Platform;

/// <summary>A short sound that is rendered once, when first heard, and scaled so that its loudest sample is its peak.</summary>
internal sealed class SoundEffect(Score score, float peak, float variation)
{
    private const float Inaudible = 0.0003f;

    private readonly Lazy<Vector2[]> frames = new(() => Render(score, peak));

    public Score Score => score;

    /// <summary>How many semitones each playing may stray, so that rapid fire does not sound like one stuck sample.</summary>
    public float Variation => variation;

    public Vector2[] Frames => frames.Value;

    private static Vector2[] Render(Score score, float peak)
    {
        var frames = new Vector2[score.Length + (int)(score.RoomSeconds * Mixer.SampleRate)];
        new Sequencer(score).Render(frames, loop: false);

        float scale = peak / Math.Max(frames.Max(Limiter.Peak), Inaudible);
        for (int i = 0; i < frames.Length; i++)
            frames[i] *= scale;
        return frames[..(Array.FindLastIndex(frames, frame => Limiter.Peak(frame) > Inaudible) + 1)];
    }
}
