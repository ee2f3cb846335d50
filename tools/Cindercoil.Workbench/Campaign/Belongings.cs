namespace Cindercoil.Workbench;

/// <summary>What a player of Meii and the rifle owns: upgrade levels, potions and gems.</summary>
public readonly record struct Belongings(int Rifle, int Health, int Skill, int S, int F, int C, int Potions, int Gems)
{
    public static Belongings InProfile => new(
        Level(GunLine.M), CharacterLine.Meii.Health.Level, CharacterLine.Meii.Skill.Level,
        Level(GunLine.S), Level(GunLine.F), Level(GunLine.C), Prefs.GetInt(PrefKeyContext.TOTAL_HP), CacheGame.GetTotalGems());

    private static int Level(GunLine gun) => gun.Damage(gun.BaseID).Level;
}
