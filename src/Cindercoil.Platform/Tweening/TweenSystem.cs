/*
 * Advances the playing tweens once per step, in the order they were listed. Tween.Run adds a
 * tween, while cancelling or finishing only clears IsPlaying, and the end of Step drops it.
 */
namespace Cindercoil.Platform;

internal sealed class TweenSystem : WorldSystem
{
    private readonly List<Tween> playing = [];

    protected internal override Phase Phase => Phase.Animation;

    public void Add(Tween tween)
    {
        // A tween cancelled and replayed before the next clean-up is still listed; adding it again
        // would advance it twice a step.
        if (!tween.IsListed)
            playing.Add(tween);
        tween.IsListed = true;
    }

    public void CancelAll(Node owner)
    {
        foreach (var tween in playing)
        {
            if (tween.Owner == owner)
                tween.Cancel();
        }
    }

    protected internal override void Step()
    {
        // A tween begun by a completion step waits for the next frame.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            try
            {
                if (playing[i] is { IsPlaying: true, Owner.IsDestroyed: false } tween)
                    tween.Advance();
            }
            catch (Exception error) when (World.Current.Survives(error))
            {
                playing[i].Cancel();
            }
        }
        // The test also updates IsListed, so a dropped tween can be added again.
        playing.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying && !tween.Owner.IsDestroyed));
    }
}
