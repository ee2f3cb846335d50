namespace Cindercoil.Enemies;

/// <summary>The base of the enemies that move by plain translation. All that shows of a death is left to the kinds.</summary>
public abstract class EnemyFlyGeneral : Combatant, ITakeDamage
{
    /// <summary>Units a second; its sign is the direction of travel along <see cref="direction"/>.</summary>
    public float speed = 1;
    public Vector2 direction = Vector2.UnitX;

    public Node? parentHealth;

    /// <summary>Contact damage before the mode scales it.</summary>
    public int damageStart = 10;

    /// <summary>The death counts as a kill, and toward the end of the way.</summary>
    public bool checkEndWay = true;

    public override bool ReportsDeathToWay => checkEndWay;

    public void Move() => Node.Translate(speed * direction * Time.Delta);

    /// <summary>Makes the travel follow the facing: a positive x scale goes left.</summary>
    public void SetSpeed() => speed = MathF.CopySign(speed, Node.LocalScaleX > 0 ? -1 : 1);

    public void TakeDamage(int damage) => SetHealthBar(damage);

    public void SetHealthBar(int damage)
    {
        if (Wound(damage))
            Die();
    }

    public void Die()
    {
        DropCoins();
        die = true;
        if (!ReportsDeathToWay)
            return;
        SetKillAchievement();
        StateControl.current.CheckEndWay();
    }

    protected override void ShowWound()
    {
        parentHealth?.SetActive(true);
        base.ShowWound();
    }

    /// <summary>
    /// Turns a left-facing figure to the player, once the player is more than <paramref name="slack"/> behind it.
    /// </summary>
    protected void FacePlayer(float slack)
    {
        if (MathF.Abs(ToPlayer) > slack)
            SetScaleSign(ToPlayer < 0);
    }

    protected void Splatter() => GameUtil.ObjectPoolSpawn(PoolNames.Effects, EnemyNames.Splatter, (targetEnemy ?? Node).Position);

    protected void ResetHealth()
    {
        Revive();
        parentHealth?.SetActive(false);
    }
}
