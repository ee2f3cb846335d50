namespace Cindercoil.Players;

/// <summary>A flame that burns whatever stands in its trigger volume.</summary>
public sealed class BulletF() : DamageArea(takeDamageRate: 0.05f)
{
    private const float IgnitionSeconds = 0.5f;

    public required Node boxCollier;

    public void EnableBoxCollider() => After(IgnitionSeconds, () => boxCollier.SetActive(true));

    public void DisableBoxCollider() => boxCollier.SetActive(false);

    public override void SendDamage(Node target) => Targets.HurtByTag(target, (int)damage);
}
