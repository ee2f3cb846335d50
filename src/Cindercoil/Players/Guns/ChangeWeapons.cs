/*
 * Makes one gun the current one and brings the shooting set-up in line with it. ChangeGun picks a
 * method by the current id, and the family methods meet in Equip, which settles the base or Plus
 * form, writes the id back to GameContext, then sets pace, muzzle and picture from it.
 * ChangeSuperGun stays outside that path and leaves the id and the rate of fire alone.
 */
namespace Cindercoil.Players;

/// <summary>Equips a gun: its id, its rate of fire, its muzzle and its picture in the character's hand.</summary>
public sealed class ChangeWeapons : CharacterPart
{
    /// <summary>
    /// The values index arrSprGuns, so this order and the list's must change together.
    /// </summary>
    private enum Family { C, F, L, M, S, H }

    /// <summary>The bone that holds the gun.</summary>
    public required string slot;

    /// <summary>For a rig that shows its special guns on a second bone as well.</summary>
    public string? slot2;

    public required Picture sprSuperGun;

    /// <summary>The guns' pictures in the order C, F, L, M, S, H.</summary>
    public required IReadOnlyList<SpriteGun> arrSprGuns;

    public required MuzzleOffsets standingOffsets;

    /// <summary>
    /// The picture attached last, which Attach2 repeats on the second bone.
    /// </summary>
    private Picture? sprite;

    private Skeleton Skeleton => field ??= animPlayer.Node.Get<Skeleton>();

    public void ChangeGun()
    {
        // Both ids of a family lead to the same method, which decides the form afresh. An id
        // without a case changes nothing.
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

    /// <summary>
    /// The id is the same either way, but in the try room the Plus picture is still shown.
    /// </summary>
    public void ChangeGunM() => Equip(Family.M, GameContext.GUN_M, GameContext.GUN_M, ownsPlus: false);

    public void ChangeGunS() => Equip(Family.S, GameContext.GUN_S, GameContext.GUN_S_PLUS, GameContext.isUnlockGunSPlus);

    /// <summary>The flame keeps one id in both forms, and sets its own pace.</summary>
    public void ChangeGunF() => Equip(Family.F, GameContext.GUN_F, GameContext.GUN_F, GameContext.isUnlockGunFPlus);

    public void ChangeGunC() => Equip(Family.C, GameContext.GUN_C, GameContext.GUN_C_PLUS, GameContext.isUnlockGunCPlus);

    public void ChangeGunL() => Equip(Family.L, GameContext.GUN_L, GameContext.GUN_L_PLUS, GameContext.isUnlockGunLPlus);

    public void ChangeGunH() => Equip(Family.H, GameContext.GUN_H, GameContext.GUN_H_PLUS, GameContext.isUnlockGunHPlus);

    public void ChangeSuperGun()
    {
        // Lasts until SetDefaulPosBullet next places the muzzle for the current gun.
        SetPositionBullet(standingOffsets.posBulletGunL);
        Attach(sprSuperGun);
    }

    public void SetDefaulPosBullet() => SetPositionBullet(standingOffsets.Of(GameContext.currentGun));

    public void SetPositionBullet(Vector2 offset)
    {
        // The height goes to the group and the reach to its children, so turning the group swings
        // the muzzle about that height. With (0.8, 0.3) the pivot is 0.3 up, and aiming straight
        // up puts the muzzle 0.8 above it.
        playerShooting.groupPosBullet.LocalPosition = new(0, offset.Y);
        playerShooting.posBullet.LocalPosition = playerShooting.posBulletS.LocalPosition = new(offset.X, 0);
    }

    public void Attach2()
    {
        if (slot2 is not null)
            Skeleton.Attach(slot2, sprite);
    }

    protected override void Start() => ChangeGun();

    private void Equip(Family family, int gun, int plusGun, bool ownsPlus)
    {
        var isPlus = ownsPlus || GameContext.isTryRoom;
        // Written before the steps below, since the rate and the muzzle offset are looked up by
        // this id.
        GameContext.currentGun = isPlus ? plusGun : gun;
        if (family != Family.F)
            playerShooting.fireRate = GunConfig.Of(GameContext.currentGun).fireRate;
        SetDefaulPosBullet();
        // Only FireRound uses this line between e1 and e2, so the first entry does for the
        // families that fire otherwise.
        playerShooting.SetPosE1E2(family == Family.H ? 1 : 0);
        var pictures = arrSprGuns[(int)family];
        Attach(isPlus ? pictures.sprGunPlus : pictures.sprGun);
        // Has to follow Attach, which sets the picture that it shows. M leaves the second bone as
        // it was.
        if (family != Family.M)
            Attach2();
    }

    private void Attach(Picture gun) => Skeleton.Attach(slot, sprite = gun);

    public sealed record SpriteGun(Picture sprGun, Picture sprGunPlus);
}
