/*
 * Takes damage until its health runs out, then opens the in-level shop in the crate's place. Start
 * records the full health and begins the idle animation; each accepted hit lowers the health,
 * scales the bar and plays the hit animation. Being in view and being the target are tracked
 * apart, so a crate that is targeted while out of view, or leaves view while targeted, passes the
 * aim on through FindNextTarget.
 */
namespace Cindercoil.Stages;

/// <summary>The supply crate, which opens the in-level shop when it is shot open. It sits on the crate's hit box.</summary>
public sealed class ItemSupport : Component, ITakeDamage, ITargetNow, IViewListener
{
    private const string animShop = "idle";
    private const string animShopBulletHit = "hit";
    private const string eventEndAnimShopBulletHit = "endHit";
    private const float ExplosionHeight = 0.4f;
    private const float ExplosionScale = 1.5f;

    public required Skeleton skeleton;
    public required Node healthBG;
    public required Node healthBar;
    public required float health;
    public int priceRecoveryHP = 2000;

    private float startHealth;
    private bool isTarget;
    private bool isVisible;

    public void TakeDamage(int damage)
    {
        // A shot that is still in the air must not open the shop over another dialog or a death.
        if (health <= 0 || GameContext.isPause || GameContext.isMissionComplete)
            return;
        SetAnimation(animShopBulletHit);
        health = Math.Max(health - damage, 0);
        healthBG.SetActive(true);
        // Start must have stored startHealth by now. A crate of 200 hit for 50 shows 150 / 200 =
        // 0.75 of its bar.
        healthBar.LocalScaleX = health / startHealth;
        if (health == 0)
            BreakOpen();
    }

    public void TargetNow()
    {
        isTarget = true;
        if (!isVisible)
            DropAsTarget();
    }

    public void OnBecameVisible() => isVisible = true;

    public void OnBecameInvisible()
    {
        isVisible = false;
        if (isTarget)
            DropAsTarget();
    }

    protected override void Start()
    {
        startHealth = health;
        skeleton.EventRaised += OnAnimationEvent;
        SetAnimation(animShop);
    }

    private void OnAnimationEvent(string name)
    {
        // The hit animation is played looping, so it would go on repeating without this switch
        // back to idle.
        if (name == eventEndAnimShopBulletHit)
            SetAnimation(animShop);
    }

    private void SetAnimation(string name)
    {
        // An animation that is already playing on track 1 is left to run, so quick hits do not
        // restart it from its first frame.
        if (skeleton.Playing(1) != name)
            skeleton.Play(1, name, loop: true);
    }

    private void DropAsTarget()
    {
        isTarget = false;
        GameScreenManager.current.FindNextTarget();
    }

    private void BreakOpen()
    {
        GameUtil.objectPoolSpawn("Explosion1", Node.Position + new Vector2(0, ExplosionHeight)).LocalScale = new(ExplosionScale);
        MiniShopManager.current.positionSpawItem = Node.Position;
        Node.SetActive(false);
        // The price has to be in place before OpenMiniShop, which writes it on the recovery label.
        MiniShopUIManager.current.priceRecoveryHP = priceRecoveryHP;
        MiniShopUIManager.current.OpenMiniShop();
        GameScreenManager.current.FindNextTarget();
    }
}
