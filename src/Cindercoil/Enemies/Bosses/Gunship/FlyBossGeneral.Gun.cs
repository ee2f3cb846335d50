/*
 * Aims the gunship's gun at the player and fires its series of shots. SetSkill3 opens the gun and
 * resets the count, and BeginShots sets the length of the series once the gun is open. SpawBullet
 * then schedules itself every timeShot seconds until the count is used up, when it plays the
 * closing clip instead.
 */
namespace Cindercoil.Enemies;

public abstract partial class FlyBossGeneral
{
    private static readonly Vector2 gun1 = Vector2.One, gun2 = new(-1, 1);

    public float rotateSpeed = 6;

    /// <summary>The length of the next series of shots, which only ever grows.</summary>
    public int numbershot = 3;
    public float timeShot = 1;
    public float xScaleBullet = 0.6f;

    public bool setRotateGun;

    private int addNumberShot;

    public void LookRotation()
    {
        var isUpright = Node.LocalScaleX > 0;
        parts.gun.LocalScale = isUpright ? gun1 : gun2;
        var angle = GameUtil.AngleInDeg(tranformPlayer.Position, parts.gun.Position);
        parts.gun.TurnToward(isUpright ? angle : -angle, rotateSpeed);
    }

    public void SetSkill3()
    {
        skeAnim.Play(WeaponTrack, openSkill3, loop: false);
        addNumberShot = 0;
    }

    public void SpawBullet()
    {
        if (addNumberShot >= numbershot)
        {
            skeAnim.Play(WeaponTrack, closeSkill3, loop: false);
            return;
        }
        // Counted before the pool is asked, so a shot it cannot supply still uses up a turn and
        // the series ends.
        addNumberShot++;
        parts.expBullet.SetActive(true);
        if (PoolFlyBoss.Instance.bulletFlyBoss.ShowAt(parts.posBullet.Position) is { } shot)
            (shot.Rotation, shot.LocalScale) = (parts.posBullet.Rotation, new(xScaleBullet));
        After(timeShot, SpawBullet);
    }

    private void BeginShots()
    {
        skeAnim.Play(WeaponTrack, shotAnim3, loop: false);
        setRotateGun = true;
        // The cast drops the fraction: at half health 3 becomes 3 + 1 = 4, and the next series 4 +
        // 2 = 6. At full health nothing is added.
        numbershot += (int)((1 - HealthFraction) * numbershot);
        After(timeShot, SpawBullet);
    }
}
