namespace Cindercoil.Meta;

/// <summary>The projector under a gun on show: it lights up, hums, and dies down again.</summary>
public sealed class GunDisplay(Skeleton figure)
{
    private const float StartSeconds = 0.52f;

    // The hum plays on a track of its own, over the start, which plays out beneath it.
    private const int HumTrack = 1;

    public void PowerUp()
    {
        figure.Play(0, "start", loop: false);
        figure.ClearTrack(HumTrack);
        figure.Queue(HumTrack, "loop", loop: true, StartSeconds);
    }

    public void PowerDown() => figure.Play(HumTrack, "end", loop: false);
}
