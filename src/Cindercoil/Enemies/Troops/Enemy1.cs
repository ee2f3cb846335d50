namespace Cindercoil.Enemies;

/// <summary>The spider. It runs straight ahead and bites what it touches, turning back at markers and out of sight.</summary>
public sealed class Enemy1 : Enemys
{
    private const float SlowestRun = 2;
    private const float FastestRun = 3;
    private const float ShortestWander = 4;
    private const float LongestWander = 8;

    public required DamageEnemy damageEnemy;

    public Node boxDame => damageEnemy.Node;

    /// <summary>Takes a spider from the pool at its plain health, whatever factor a spawn point once gave it.</summary>
    public static Enemy1 Release(Vector2 position)
    {
        var spider = GameUtil.objectPoolSpawn(PoolNames.Enemies, EnemyNames.Spider, position).Get<Enemy1>();
        spider.percentHP = 1;
        return spider;
    }

    public override void FlipEnemy()
    {
        normalizedHorizontalSpeed = Facing;
        ShowFacing();
    }

    public override void CheckJump()
    {
        switch (ProbeWall())
        {
            case Tags.CanJump:
                Jump();
                break;
            case Tags.CanotJump:
                SetDirectionEnemy(!faceIsLeft);
                break;
        }
    }

    public void SetBoxDamage() => damageEnemy.SetScaledDamage(damage);

    public void EnableBoxDame() => boxDame.SetActive(true);

    public void DisableBoxDame() => boxDame.SetActive(false);

    public override void DeSpawEnemy()
    {
        base.DeSpawEnemy();
        EnableBoxDame();
    }

    public override void OnBecameInvisible()
    {
        SetDirectionEnemy(ToPlayer < 0);
        base.OnBecameInvisible();
    }

    public IEnumerator<Wait> DelayChangeDirection()
    {
        yield return Wait.Seconds(Chance.Play.Range(ShortestWander, LongestWander));
        SetDirectionEnemy(!faceIsLeft);
    }

    protected override void TakeRow(EnemyData data) => SetBoxDamage();

    protected override void StopAttacking() => DisableBoxDame();

    protected override void Start()
    {
        base.Start();

        // Each has its own pace, so that a pack spawned on one spot strings out.
        runSpeed = Chance.Play.Range(SlowestRun, FastestRun);
        FlipEnemy();
    }

    protected override void Step()
    {
        if (!IsHalted)
            UpdateCharacter();
    }
}
