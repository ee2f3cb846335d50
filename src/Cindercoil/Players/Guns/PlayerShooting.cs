namespace Cindercoil.Players;

/// <summary>Turns the character and its muzzle to the aim, and fires the gun in hand.</summary>
public sealed partial class PlayerShooting : CharacterPart, ISetFireRate
{
    /// <summary>The flash's node sits this far behind the muzzle.</summary>
    public const float FlashSetBack = 0.45f;

    /// <summary>The aim group: parent of the muzzle points, turned to the aim and mirrored with the facing.</summary>
    public required Node groupPosBullet;

    public required Node posBullet;
    public required Node posBulletS;
    public required Node effectSpawBullet;

    /// <summary>The ends of the line on which M and H shots leave.</summary>
    public required Node e1, e2;

    /// <summary>The heights of those ends: first for M, then for H.</summary>
    public required IReadOnlyList<PositionE1E2> arrPosE1E2;

    public required MuzzleOffsets lyingOffsets;

    private Vector2 positionEffectSpawBullet;

    public static PlayerShooting current => GameScreenManager.current.playerTransform.Get<PlayerShooting>();

    private static IReadOnlyList<float> AimTable => GameContext.currentGun switch
    {
        GameContext.GUN_S or GameContext.GUN_S_PLUS => PosSpawBullet.posGunS,
        GameContext.GUN_C or GameContext.GUN_C_PLUS => PosSpawBullet.posGunC,
        GameContext.GUN_L => PosSpawBullet.posGunL,
        GameContext.GUN_L_PLUS => PosSpawBullet.posGunLPlus,
        _ => PosSpawBullet.posGunM,
    };

    public void Fire(float angle)
    {
        CheckFlipPlayer(angle);
        SetAnimFireForGun(angle);
        CheckGunSpawBullet();
    }

    /// <summary>Lying fire keeps the flash lit for as long as it lasts, between shots too; the flame has none.</summary>
    public void LayFire()
    {
        if (!_controller.IsGrounded)
            return;
        if (GameContext.currentGun != GameContext.GUN_F)
            effectSpawBullet.SetActive(true);
        CheckGunSpawBullet();
    }

    public void CheckFlipPlayer(float angle) => Face(PosSpawBullet.Positive(angle) is > 90 and < 270);

    public void Face(bool left)
    {
        SetDirectionPosSpawBullet(left);
        animPlayer.SetFlipX(left);
    }

    public void SetAnimFireForGun(float angle)
    {
        if (GameContext.currentGun == GameContext.GUN_F)
            SetAnimFireGunFlame(angle, PosSpawBullet.posGunF);
        else
            SetAnimFire(angle, AimTable);
    }

    public void SetAnimFire(float angle, IReadOnlyList<float> table) => Aim(angle, table, animPlayer.fireAnimations);

    public void SetAnimFireGunFlame(float angle, IReadOnlyList<float> table) => Aim(angle, table, animPlayer.fireAnimationsFlame);

    public void SetAnimation(string nameAnim)
    {
        // A standing aim pose would stand a lying character up in the middle of its skill.
        if (_controller.IsGrounded && !playerMovement.isLay)
            animPlayer.SetAnimation(nameAnim);
    }

    public void SetAnimationLayFire() => animPlayer.SetAnimation(animPlayer.lieFireAnimation, loop: true);

    public void SetFireWhenLayIsFail() => playerController.SetFireWhenLayIsFail();

    public void DisableEffecSpawBullet() => effectSpawBullet.SetActive(false);

    public void SetAnglePosSpawBullet(float zAngle) => groupPosBullet.LocalRotation = zAngle;

    public void SetDirectionPosSpawBullet(bool faceIsleft) => groupPosBullet.LocalScaleX = faceIsleft ? -1 : 1;

    public void SetDefaulPosBullet()
    {
        SetAnglePosSpawBullet(0);
        changeWeapon.SetDefaulPosBullet();
        effectSpawBullet.LocalPosition = positionEffectSpawBullet;
    }

    public void SetLayPositionBulletForGun()
    {
        SetAnglePosSpawBullet(0);
        SetPositionBullet(lyingOffsets.Of(GameContext.currentGun));
    }

    public void SetPositionBullet(Vector2 offset)
    {
        changeWeapon.SetPositionBullet(offset);
        effectSpawBullet.LocalPosition = new(offset.X - FlashSetBack, 0);
    }

    public void SetPosE1E2(int indexPos)
    {
        if (indexPos >= arrPosE1E2.Count)
            return;
        e1.LocalPosition = e1.LocalPosition with { Y = arrPosE1E2[indexPos].posE1 };
        e2.LocalPosition = e2.LocalPosition with { Y = arrPosE1E2[indexPos].posE2 };
    }

    protected override void Wake() => positionEffectSpawBullet = effectSpawBullet.LocalPosition;

    private void Aim(float angle, IReadOnlyList<float> table, IReadOnlyList<string> poses)
    {
        if (PosSpawBullet.BucketOf(angle, playerMovement.faceIsLeft) is not { } bucket)
            return;
        SetAnimation(poses[bucket]);
        var rotation = bucket == PosSpawBullet.Level ? 0 : table[bucket];
        SetAnglePosSpawBullet(playerMovement.faceIsLeft ? -rotation : rotation);
    }

    public readonly record struct PositionE1E2(float posE1, float posE2);
}
