namespace Cindercoil.Players;

/// <summary>Where each gun family's muzzle is in one stance: x along the aim, y the height that the aim turns about.</summary>
public sealed record MuzzleOffsets(
    Vector2 posBulletGunM, Vector2 posBulletGunS, Vector2 posBulletGunF, Vector2 posBulletGunC, Vector2 posBulletGunL)
{
    public Vector2 Of(int gun) => gun switch
    {
        GameContext.GUN_S or GameContext.GUN_S_PLUS => posBulletGunS,
        GameContext.GUN_F or GameContext.GUN_F_PLUS => posBulletGunF,
        GameContext.GUN_C or GameContext.GUN_C_PLUS => posBulletGunC,
        GameContext.GUN_L or GameContext.GUN_L_PLUS => posBulletGunL,
        _ => posBulletGunM,
    };
}
