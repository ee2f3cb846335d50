/*
 * Picks and starts the spider's attacks. Starting one only plays its animation; the events raised
 * along the way switch the lasers, hatch the brood and lead to the next move.
 */
namespace Cindercoil.Enemies;

public sealed partial class SpiderBoss
{
    /// <summary>The laser for each facing; the right one is used while it stands on the right.</summary>
    public required Node laseObjRight, laseObjLeft;
    public required Node posSpider;

    public float attackLaseHighTime = 1;
    public float spawEnemyTime = 1;
    public int numSpider = 5;

    /// <summary>
    /// Strictly below half: with 200 health at the start, 100 is not wounded and 99 is.
    /// </summary>
    private bool IsWounded => healthEnemy < healthEnemyStart * 0.5f;

    public void SetAttack()
    {
        if (Chance.Play.Range(1, 3) == 1 && !IsWounded)
            LaseAttackDown();
        else
            LaseAttackUp();
    }

    public void LaseAttackDown() => Perform(attackLaseDownAnimName);

    public void LaseAttackUp() => Perform(attackLaseUpAnimName);

    public void SetLaseUp() => Perform(shotLaseUpAnimName);

    public void SetSpawEnemy() => Perform(spawEnemyAnimName);

    public void SetRotateLaseRed() => (FacesLeft ? laseObjRight : laseObjLeft).SetActive(true);

    public void SetOffLase()
    {
        laseObjRight.SetActive(false);
        laseObjLeft.SetActive(false);
    }

    private void Perform(string animation)
    {
        // Attacks start from delayed calls, which can come due after death and would otherwise
        // replace the death animation.
        if (!die)
            Play(animation, loop: false);
    }

    private void Hatch()
    {
        for (var i = 0; i < numSpider; i++)
        {
            var spider = Enemy1.Release(posSpider.Position);
            spider.SetDirectionEnemy(tranformPlayer.X < Node.X);
            spider.isActive = true;
        }
    }
}
