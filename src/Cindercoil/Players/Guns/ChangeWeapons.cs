namespace Cindercoil.Players;

/// <summary>Equips a gun: its id, its rate of fire, its muzzle and its picture in the character's hand.</summary>
public sealed class ChangeWeapons : CharacterPart
{
    private enum Family { C, F, L, M, S, H }

    /// <summary>The bone that holds the gun.</summary>
    public required string slot;

    public required Picture sprSuperGun;

    /// <summary>The guns' pictures in the order C, F, L, M, S, H.</summary>
    public required IReadOnlyList<SpriteGun> arrSprGuns;

    public required MuzzleOffsets standingOffsets;

    public void ChangeGun()
    {
        switch (GameContext.currentGun)
        {
            case GameContext.GUN_M: ChangeGunM(); break;
            case GameContext.GUN_S or GameContext.GUN_S_PLUS: ChangeGunS(); break;
            case GameContext.GUN_F: ChangeGunF(); break;
            case GameContext.GUN_C or GameContext.GUN_C_PLUS: ChangeGunC(); break;
            case GameContext.GUN_L or GameContext.GUN_L_PLUS: ChangeGunL(); break;
            case GameContext.GUN_H or GameContext.GUN_H_PLUS: ChangeGunH(); break;
        }
    }

    public void ChangeGunM() => Equip(Family.M, false, (GameContext.GUN_M, GunConfig.M_fireRate), (GameContext.GUN_M, GunConfig.M_fireRate));

    public void ChangeGunS() => Equip(Family.S, GameContext.isUnlockGunSPlus,
        (GameContext.GUN_S, GunConfig.S_fireRate), (GameContext.GUN_S_PLUS, GunConfig.SPlus_fireRate));

    /// <summary>The flame keeps one id in both forms and sets its own pace.</summary>
    public void ChangeGunF() => Equip(Family.F, GameContext.isUnlockGunFPlus,
        (GameContext.GUN_F, playerShooting.fireRate), (GameContext.GUN_F, playerShooting.fireRate));

    public void ChangeGunC() => Equip(Family.C, GameContext.isUnlockGunCPlus,
        (GameContext.GUN_C, GunConfig.C_fireRate), (GameContext.GUN_C_PLUS, GunConfig.CPlus_fireRate));

    public void ChangeGunL() => Equip(Family.L, GameContext.isUnlockGunLPlus,
        (GameContext.GUN_L, GunConfig.L_fireRate), (GameContext.GUN_L_PLUS, GunConfig.LPlus_fireRate));

    public void ChangeGunH() => Equip(Family.H, GameContext.isUnlockGunHPlus,
        (GameContext.GUN_H, GunConfig.H_fireRate), (GameContext.GUN_H_PLUS, GunConfig.HPlus_fireRate));

    public void ChangeSuperGun()
    {
        SetPositionBullet(standingOffsets.posBulletGunL);
        Attach(sprSuperGun);
    }

    public void SetDefaulPosBullet() => SetPositionBullet(standingOffsets.Of(GameContext.currentGun));

    public void SetPositionBullet(Vector2 offset)
    {
        playerShooting.groupPosBullet.LocalPosition = new(0, offset.Y);
        playerShooting.posBullet.LocalPosition = playerShooting.posBulletS.LocalPosition = new(offset.X, 0);
    }

    protected override void Start() => ChangeGun();

    private void Equip(Family family, bool ownsPlus, (int Id, float FireRate) basic, (int Id, float FireRate) plus)
    {
        var isPlus = ownsPlus || GameContext.isTryRoom;
        (GameContext.currentGun, playerShooting.fireRate) = isPlus ? plus : basic;
        SetDefaulPosBullet();
        playerShooting.SetPosE1E2(family == Family.H ? 1 : 0);
        var pictures = arrSprGuns[(int)family];
        Attach(isPlus ? pictures.sprGunPlus : pictures.sprGun);
    }

    private void Attach(Picture gun) => animPlayer.Node.Get<Skeleton>().Attach(slot, gun);

    public sealed record SpriteGun(Picture sprGun, Picture sprGunPlus);
}
