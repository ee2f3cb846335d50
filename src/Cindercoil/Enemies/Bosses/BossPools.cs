namespace Cindercoil.Enemies;

/// <summary>The chase boss's footfalls, shots and shot bursts.</summary>
public sealed class PoolHellHowler : PoolRegistry<PoolHellHowler>
{
    public required NewObjectPoolerScript smokeEffect, bulletGun, expbullet;
}

/// <summary>The gunships' aimed shots, rockets and bursts.</summary>
public sealed class PoolFlyBoss : PoolRegistry<PoolFlyBoss>
{
    public required NewObjectPoolerScript bulletFlyBoss, rocket, expbullet;
}

/// <summary>The cave king's saliva and rocks.</summary>
public sealed class PoolKingOfCave : PoolRegistry<PoolKingOfCave>
{
    public required NewObjectPoolerScript salivaEffect, salivaBullet, warningRock, rockKing, rockBreak;
}

/// <summary>The droplets that the cave king and the small worms share.</summary>
public sealed class PoolSavila : PoolRegistry<PoolSavila>
{
    public required NewObjectPoolerScript salivaEffectMini, salivaBulletMini, salivaBulletMiniBelow, salivaEffect;
}
