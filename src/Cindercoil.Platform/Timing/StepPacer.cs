namespace Cindercoil.Platform;

/// <summary>Says how many fixed steps the real time that has passed is worth.</summary>
public sealed class StepPacer
{
    /// <summary>After a stall the game carries on where it was rather than racing to catch up.</summary>
    public const int MostSteps = 4;

    private double owed;

    public int Advance(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Time.FramesPerSecond, MostSteps);

        // The first step may be taken half early. Otherwise the jitter of a 60 Hz display gives frames of none and of two.
        int steps = owed < 0.5 ? 0 : Math.Max(1, (int)owed);
        owed -= steps;
        return steps;
    }
}
