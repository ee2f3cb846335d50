namespace Cindercoil.Enemies;

/// <summary>How shots, bombs and bodies hurt the player.</summary>
public static class Harm
{
    /// <summary>
    /// Deals the damage, scaled for the mode, if the collider is the player's hurt box, and says whether it was.
    /// </summary>
    public static bool HurtIfPlayer(this Collider other, int unscaledDamage)
    {
        if (other.Node.Tag != Tags.HealPlayer)
            return false;
        other.Node.SendTakeDamage(HardLevel.current.SetDamageStart(unscaledDamage));
        return true;
    }

    /// <summary>Hurts the player likewise, and says whether a missile ends here: on the player or on the ground.</summary>
    public static bool StopsMissile(this Collider other, int unscaledDamage) =>
        other.HurtIfPlayer(unscaledDamage) || other.Node.Tag == Tags.Ground;
}
