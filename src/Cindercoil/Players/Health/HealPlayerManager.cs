namespace Cindercoil.Players;

/// <summary>The character's hit points. It sits on the hurt box, which is what enemies and traps touch.</summary>
public sealed class HealPlayerManager : CharacterPart, ITakeDamage, ITakeKnockBack, ITakeSlow, ITakeImmobile
{
    private const float timeHurt = 0.5f;
    private const float IntroFloor = 20;
    private const int LaserDamage = 10;

    /// <summary>How low the health has sunk in this stage, as the percentage lost. The rank is judged by it.</summary>
    public static float percentHealthLost;

    public float healPlayer;
    public float totalHeal;

    // The lowest health reached.
    private float healthLost;

    /// <summary>Raised with the share of health left after every hit and heal.</summary>
    public event Action<float>? UpdateHeal;

    // Once the stage is won or being left, nothing can hurt the character into a defeat.
    private bool IgnoresHits =>
        IsOutOfPlay || GameScreenManager.current.IsLeaving || playerController.isImmortal || animPlayer.isHurt
        || healPlayer <= (GameContext.isSceneIntro ? IntroFloor : 0);

    public void SetHeal(float health)
    {
        healPlayer = totalHeal = healthLost = health;
        HealthBarManager.current.SetBar(health);
    }

    public void TakeDamage(int damage)
    {
        if (IgnoresHits)
            return;

        healPlayer = MathF.Max(0, healPlayer - damage);
        GameScreenManager.current.ActiveEffectHurt();
        CheckHurt(timeHurt);
        if (healPlayer < healthLost)
        {
            healthLost = healPlayer;
            percentHealthLost = 100 - healPlayer / totalHeal * 100;
        }
        HealthBarManager.current.TakeHealthBar(healPlayer);
        if (healPlayer == 0)
            UIGameScreenManager.current.PlayerDie();
        UpdateHeal?.Invoke(healPlayer / totalHeal);
    }

    public void HealDamage(int heal)
    {
        if (healPlayer >= totalHeal)
            return;
        healPlayer = MathF.Min(totalHeal, healPlayer + heal);
        HealthBarManager.current.HealBar(healPlayer);
        UpdateHeal?.Invoke(healPlayer / totalHeal);
    }

    /// <summary>Pushes the character to that x, also while it is immune.</summary>
    public void TakeKnockBack(float posX)
    {
        // A push would carry the character off the exit in the middle of its win.
        if (GameContext.isMissionComplete)
            return;
        playerShooting.DisableFire();
        if (!GameContext.playerDie)
        {
            playerController.KnockBack(posX);
            return;
        }
        playerMovement.normalizedHorizontalSpeed = 0;
        playerController.CancelKnockBack();
        animPlayer.SetAnimation(animPlayer.die2Animation, loop: false);
    }

    public void TakeSlow(int seconds) => Log.Write("slow now");

    public void TakeImmobile(int seconds) => Log.Write("immobile now");

    protected override void Start()
    {
        percentHealthLost = 0;
        foreach (var laser in Scenes.Root.All<LaserBeam>())
        {
            laser.Hit += OnLaserHit;
            laser.IsOn = true;
        }
    }

    private void OnLaserHit(Collider struck)
    {
        if (struck.Node != Node)
            return;
        Log.Write("^^");
        TakeDamage(LaserDamage);
    }

    private void CheckHurt(float seconds)
    {
        var isBusy = playerMovement.isMoving || playerMovement.isLay || playerMovement.isJumping
            || GameContext.isShooting || GameContext.playingSkill;
        if (!isBusy && GameContext.playerKnockBack)
            animPlayer.SetAnimation(animPlayer.knockBackAnimation, loop: false);
        else if (!isBusy)
            animPlayer.SetAnimation(animPlayer.hurtAnimation, timeScale: 1, loop: true);
        animPlayer.SetAnimationHurt(seconds);
    }
}
