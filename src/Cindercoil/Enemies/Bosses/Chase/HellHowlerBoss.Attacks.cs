/*
 * Chooses the boss's attacks and carries each one up to the moment its animation takes over.
 * SetStateEnm raises isShot when the timer falls due, and Fight turns that into a sprint flag for
 * the attack whose turn it is. The sprint lasts until the boss is far enough ahead of the camera,
 * where it stops and plays the attack's animation. From there HandleEvent fires the shots, lights
 * the beam and clears sttAtack, which lets the timer run again.
 */
namespace Cindercoil.Enemies;

public sealed partial class HellHowlerBoss
{
    private static readonly float[] FanAngles = [0, -5, -15, -25, -35];

    public required Node posGun;
    public required Node particleChargeShot;

    /// <summary>What a pounce raises: the dust, and the blast that hurts.</summary>
    public required Node posEffSmash, posexpSmash;

    /// <summary>The line that announces the beam, and the beam.</summary>
    public required Node lazeT, lazeB;

    public float timeRate = 2;

    /// <summary>How far ahead of the camera each attack begins.</summary>
    public float xcheckBossskill1 = 2, xcheckBossskill2 = 2, xcheckBossskill3 = 2;

    /// <summary>The next attack: 1 the pounce, 2 the fan, 3 the beam.</summary>
    public int numAttack = 1;

    /// <summary>An attack has been chosen and has not ended.</summary>
    public bool sttAtack;

    private bool isShot;
    private float timeFire;
    private bool stSkillbean, stSkillshot, stSkilllaze;
    private int numberAttackbullet;

    /// <summary>
    /// FallsDue stands last so that timeFire is touched only between attacks and once startAttack
    /// is set; tested first, the timer would also run during an attack.
    /// </summary>
    public void SetStateEnm()
    {
        if (!isShot && !sttAtack && startAttack && FallsDue(ref timeFire, timeRate))
            isShot = true;
    }

    public void Attack()
    {
        if (numAttack == 1)
            JumpAttack();
        else if (numAttack == 2)
            LongAttack();
        else
            LazeBean();
        // Goes 1, 2, 3 and back to 1, since 3 % 3 + 1 is 1.
        numAttack = numAttack % 3 + 1;
        sttAtack = true;
    }

    public void JumpAttack() => (stSkillbean, speed) = (true, xspeed);

    public void LongAttack() => (stSkillshot, speed) = (true, xspeed);

    public void LazeBean() => (stSkilllaze, speed) = (true, xspeed);

    public void SetTimeBullet() => sttAtack = false;

    public void CheckPlayerSkillBean()
    {
        if (HasArrived(ref stSkillbean, xcheckBossskill1))
            AttackSkillBean();
    }

    public void CheckPlayerSkillShoot()
    {
        if (HasArrived(ref stSkillshot, xcheckBossskill2))
            AttackSkillShot();
    }

    public void CheckPlayerSkillLaze()
    {
        if (HasArrived(ref stSkilllaze, xcheckBossskill3))
            AttackSkillLaze();
    }

    public void AttackSkillBean() => StandAndPlay(skillJumpAttack);

    public void AttackSkillShot()
    {
        numberAttackbullet = 0;
        particleChargeShot.SetActive(true);
        StandAndPlay(shotFive);
    }

    public void AttackSkillLaze() => StandAndPlay(lazebean);

    public void SpawBulletBoss()
    {
        // When ShowAt gives no node nothing is rotated, but the index still moves on, so a missed
        // shot leaves its gap in the fan. After -35 the index wraps to 0.
        PoolHellHowler.Instance.bulletGun.ShowAt(posGun.Position)?.Rotation = FanAngles[numberAttackbullet];
        numberAttackbullet = (numberAttackbullet + 1) % FanAngles.Length;
    }

    private void Fight()
    {
        if (isShot)
        {
            isShot = false;
            Attack();
        }
        CheckPlayerSkillBean();
        CheckPlayerSkillShoot();
        CheckPlayerSkillLaze();
    }

    /// <summary>
    /// True once per sprint, as it clears the flag it is given. With the camera at 10 and a lead of
    /// 2, the boss still sprints at 12 and stops just past it.
    /// </summary>
    private bool HasArrived(ref bool sprinting, float lead)
    {
        if (!sprinting || Node.X <= cam.X + lead)
            return false;
        sprinting = false;
        return true;
    }

    private void StandAndPlay(string animation)
    {
        speed = 0;
        skeAnimGeneral.TimeScale = 1;
        skeAnimGeneral.AnimationName = animation;
    }

    private void EndBeam()
    {
        lazeT.SetActive(false);
        lazeB.SetActive(false);
    }
}
