namespace Cindercoil.Foundation;

/// <summary>The tags by which contacts are told apart.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>The character's hurt box.</summary>
    public const string HealPlayer = "HealPlayer";
    public const string Enemy = "Enemy";

    /// <summary>A boss's weak point.</summary>
    public const string HealthBoneBoss = "HealthBoneBoss";
    public const string Saliva = "Saliva";
    public const string ActiveEnemy = "ActiveEnemy";

    public const string Ground = "Ground";
    public const string BoxWood = "BoxWood";
    public const string StoneMove = "StoneMove";
    public const string Abyss = "Abyss";
    public const string MissionComplete = "MissionComplete";

    // Markers that walking enemies probe for.
    public const string CanJump = "CanJump";
    public const string CanotJump = "CanotJump";
    public const string Rotate = "Rotate";

    // Markers that the checkpoint trigger meets.
    public const string CheckSpawEnemy = "CheckSpawEnemy";
    public const string LockCamera = "LockCamera";
    public const string SubWay = "SubWay";
    public const string DirectionWay = "DirectionWay";
    public const string SpawnItemPower = "SpawnItemPower";
    public const string BtnJump = "BtnJump";
    public const string BtnFire = "BtnFire";
    public const string BtnGrenade = "BtnGrenade";
    public const string BtnHeal = "BtnHeal";
    public const string BtnSkill = "BtnSkill";
}
