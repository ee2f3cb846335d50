namespace Cindercoil.Platform;

/// <summary>Loudness over a note's life. Decay and release are curved, and both really arrive in their stated seconds.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Seconds from the start of a note that is held for <paramref name="hold"/> until it is silent.</summary>
    public float Length(float hold) => Sustain == 0 ? Math.Min(Attack + Decay, hold + Release) : hold + Release;

    public float At(float time, float hold) => time < hold ? Held(time) : Held(hold) * Fall(time - hold, Release);

    private float Held(float time) => time < Attack ? time / Attack : Sustain + (1 - Sustain) * Fall(time - Attack, Decay);

    private static float Fall(float time, float length)
    {
        float left = time < length ? 1 - time / length : 0;
        return left * left * left;
    }
}
