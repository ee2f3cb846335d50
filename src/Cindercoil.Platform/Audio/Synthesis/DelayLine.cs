namespace Cindercoil.Platform;

/// <summary>Gives back what was pushed a fixed number of samples ago.</summary>
internal sealed class DelayLine(int length)
{
    // Keeps a dying feedback loop out of the denormal range, where arithmetic is many times slower.
    private const float Floor = 1e-18f;

    private readonly float[] samples = new float[length];
    private int position;

    public float Output => samples[position];

    public void Push(float sample)
    {
        samples[position] = sample + Floor;
        if (++position == samples.Length)
            position = 0;
    }
}
