namespace Cindercoil.Meta;

/// <summary>The projector under a gun on show: it lights up, hums, and dies down again.</summary>
public sealed class GunDisplay(Skeleton figure)
{
    private const float StartSeconds = 0.52f;

    public void PowerUp()
    {
        figure.Play(0, "start", loop: false);
        figure.Queue(0, "loop", loop: true, StartSeconds);
    }

    public void PowerDown() => figure.Play(0, "end", loop: false);
}
