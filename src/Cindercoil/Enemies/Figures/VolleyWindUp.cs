namespace Cindercoil.Enemies;

/// <summary>Announces each volley of an emitter with an animation that peaks as the shots leave.</summary>
public sealed class VolleyWindUp(BulletEmitter emitter, Skeleton figure, string animation, float leadSeconds) : Component
{
    private const int Track = 1;

    private bool isAnnounced;

    protected override void Step()
    {
        var isNear = emitter.SecondsToNextVolley <= leadSeconds;
        if (isNear && !isAnnounced)
            figure.Play(Track, animation, loop: false);
        isAnnounced = isNear;
    }
}
