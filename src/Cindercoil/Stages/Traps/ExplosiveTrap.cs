namespace Cindercoil.Stages;

/// <summary>A trap that blows up, and that can be shot to pieces first without hurting anybody.</summary>
public abstract class ExplosiveTrap : Traps, ITakeDamage
{
    public required Node healthBar;

    private int startHealth;

    /// <summary>Raised by every hit that it survives.</summary>
    public event Action? Dented;

    public void TakeDamage(int damage)
    {
        if (healthTrap <= 0)
            return;

        healthTrap = Math.Max(healthTrap - damage, 0);
        healthBar.LocalScaleX = (float)healthTrap / startHealth;
        if (healthTrap > 0)
        {
            Dented?.Invoke();
            return;
        }
        Log.Write("Die");
        Burst("Explosion3");
    }

    protected override void Start() => startHealth = healthTrap;

    protected void Explode() => Burst("Explosion1");

    private void Burst(string effect)
    {
        GameUtil.ObjectPoolSpawn(effect, Node.Position);
        Node.SetActive(false);
    }
}
