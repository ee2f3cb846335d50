namespace Cindercoil.Platform;

/// <summary>A short sound that is rendered once, when first heard, and scaled so that its loudest sample is its peak.</summary>
internal sealed class SoundEffect(Score score, float peak, float punch, float variation)
{
    private const float Inaudible = 0.0003f;

    private readonly Lazy<StoredFrame[]> frames = new(() => Render(score, peak, punch));

    public Score Score => score;

    /// <summary>How many semitones each playing may stray, so that rapid fire does not sound like one stuck sample.</summary>
    public float Variation => variation;

    public StoredFrame[] Frames => frames.Value;

    private static StoredFrame[] Render(Score score, float peak, float punch)
    {
        var frames = new Vector2[score.Length + (int)(score.RoomSeconds * Mixer.SampleRate)];
        new Sequencer(score).Render(frames, loop: false);

        // Squashing the transient lets the body be louder under the same peak.
        float scale = punch / Math.Max(frames.Max(Limiter.Peak), Inaudible);
        float level = peak / MathF.Tanh(punch);
        for (int i = 0; i < frames.Length; i++)
            frames[i] = new Vector2(MathF.Tanh(frames[i].X * scale), MathF.Tanh(frames[i].Y * scale)) * level;

        var audible = new StoredFrame[Array.FindLastIndex(frames, frame => Limiter.Peak(frame) > Inaudible) + 1];
        for (int i = 0; i < audible.Length; i++)
            audible[i] = StoredFrame.Of(frames[i]);
        return audible;
    }
}

/// <summary>A left and a right sample in half the room: all the effects together are a minute of sound.</summary>
internal readonly record struct StoredFrame(short Left, short Right)
{
    public static StoredFrame Of(Vector2 frame) => new(Store(frame.X), Store(frame.Y));

    public static implicit operator Vector2(StoredFrame frame) => new Vector2(frame.Left, frame.Right) / short.MaxValue;

    private static short Store(float sample) => short.CreateSaturating(MathF.Round(sample * short.MaxValue));
}
