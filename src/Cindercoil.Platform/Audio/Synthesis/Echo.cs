namespace Cindercoil.Platform;

/// <summary>Repeats that bounce from left to right, each duller than the last.</summary>
internal sealed class Echo(int frames)
{
    private const float Feedback = 0.5f;
    private const float Brightness = 0.4f;

    private readonly DelayLine left = new(frames);
    private readonly DelayLine right = new(frames);
    private float damped;

    public Vector2 Next(float input)
    {
        var output = new Vector2(left.Output, right.Output);
        damped += (input + output.Y * Feedback - damped) * Brightness;
        left.Push(damped);
        right.Push(output.X * Feedback);
        return output;
    }
}
