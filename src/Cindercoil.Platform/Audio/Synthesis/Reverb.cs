/*
 * Turns one mono sample at a time into stereo reverberation. Next removes the lowest frequencies,
 * smears the input through the diffusers, then mixes the eight lines and feeds them back. Its
 * state runs from call to call, so it needs the samples in order, silence included.
 */
namespace Cindercoil.Platform;

/// <summary>A room: all-pass diffusers into eight damped delay lines that feed each other.</summary>
internal sealed class Reverb(float seconds)
{
    private const float Diffusion = 0.6f;
    private const float Brightness = 0.55f;
    private const float RumbleCutoff = 0.025f;
    private const float OutputGain = 0.4f;

    // Primes, so that the lines' echoes never pile up on each other.
    private static readonly int[] Lengths = [1087, 1283, 1511, 1777, 2029, 2311, 2609, 2939];

    private readonly DelayLine[] diffusers = [new(149), new(263), new(431)];
    private readonly DelayLine[] lines = Array.ConvertAll(Lengths, length => new DelayLine(length));
    /// <summary>
    /// 0.001 is -60 dB, reached after the given seconds: a line a tenth that long keeps 0.001^0.1,
    /// about 0.5, per pass.
    /// </summary>
    private readonly float[] feedback = Array.ConvertAll(Lengths, n => MathF.Pow(0.001f, n / (seconds * Mixer.SampleRate)));
    private readonly float[] damped = new float[Lengths.Length];
    private float rumble;

    public Vector2 Next(float input)
    {
        rumble += (input - rumble) * RumbleCutoff + 1e-18f;
        input -= rumble;
        foreach (var diffuser in diffusers)
        {
            // Both reads of Output must come before Push, which overwrites that sample.
            float fed = input + Diffusion * diffuser.Output;
            input = diffuser.Output - Diffusion * fed;
            diffuser.Push(fed);
        }

        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            damped[i] += (lines[i].Output * feedback[i] - damped[i]) * Brightness;
            sum += damped[i];
        }

        // A reflection that keeps the energy: a lone 1 returns as 0.75 in its own line and -0.25
        // in the other seven.
        float reflected = 2 * sum / lines.Length;
        for (int i = 0; i < lines.Length; i++)
            lines[i].Push(input + damped[i] - reflected);

        float left = damped[0] - damped[2] + damped[4] - damped[6];
        float right = damped[1] - damped[3] + damped[5] - damped[7];
        return new Vector2(left, right) * OutputGain;
    }
}
