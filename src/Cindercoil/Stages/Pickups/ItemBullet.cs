namespace Cindercoil.Stages;

/// <summary>Ammunition for one gun, which the player also switches to.</summary>
public sealed class ItemBullet : Pickup
{
    public int bulletID;
    public int numberBullet;

    /// <summary>Carries the look, which shows the Plus gun to a player who owns it.</summary>
    public required Node objChild;

    private Skeleton anim => objChild.Get<Skeleton>();

    protected override void Start() =>
        anim.AnimationName = SpecialAmmo.OwnsPlus(bulletID) || GameContext.isTryRoom ? "unlock" : "idle";

    protected override void Give() => GameScreenManager.current.AddBulletForGun(bulletID, numberBullet);
}
