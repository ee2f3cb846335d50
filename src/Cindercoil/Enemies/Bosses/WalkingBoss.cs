namespace Cindercoil.Enemies;

/// <summary>What the spider, the chase boss and the cave king share: how hits count, and the introduction's camera.</summary>
public abstract class WalkingBoss : EnemyGeneral, ITakeDamage, ITakeDamageBoss
{
    private const int HeavyHit = 90;
    private const float HeavyHitPause = 0.0001f;
    private const float WeakPointPause = 0.05f;

    /// <summary>The stage camera.</summary>
    public required Node cam;

    public bool setDamage;

    private Action? setColorWhite;
    private Action? endPause;

    protected CameraCinematics cinematics => field ??= cam.Get<CameraCinematics>();
    protected CameraController cameraController => field ??= cam.Get<CameraController>();

    protected virtual bool RefusesHits => false;

    // A blast reaches several body parts in the same frame, and must count only once.
    public void TakeDamage(int damage) => Hit(damage, damage >= HeavyHit ? HeavyHitPause : null);

    public void TakeDamageBoss(int damage) => Hit(damage, WeakPointPause);

    public void SetColorWhite() => skeAnimGeneral.Tint = Color.White;

    public void SetDamage() => setDamage = false;

    protected override void Start()
    {
        base.Start();
        skeAnimGeneral.EventRaised += HandleEvent;
    }

    protected abstract void HandleEvent(string name);

    protected void Play(string animation, bool loop)
    {
        skeAnimGeneral.Loop = loop;
        skeAnimGeneral.AnimationName = animation;
    }

    /// <summary>Takes the camera off the player and plays the introduction's shots.</summary>
    protected void TakeCamera()
    {
        cameraController.RemoveTarget(tranformPlayer);
        cinematics.RemoveTarget(tranformPlayer);
        cinematics.Play();
    }

    private void Hit(int damage, float? pause)
    {
        if (RefusesHits || (pause is not null && setDamage))
            return;
        if (pause is { } seconds)
        {
            setDamage = true;
            After(seconds, endPause ??= SetDamage);
        }
        skeAnimGeneral.Tint = HitTint.Red;
        After(HitTint.Seconds, setColorWhite ??= SetColorWhite);
        SetHealthBar(damage);
    }
}
