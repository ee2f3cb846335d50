namespace Cindercoil.Foundation;

/// <summary>The state of the running game. It outlives scenes, and nothing in it is stored.</summary>
public static partial class GameContext
{
    // The stage that is chosen.
    public static int currentLevel;
    public static int numHard;
    public static int countPlayLevel;
    public static int currentMaxLevel, currentMaxLevelNormal, currentMaxLevelHard, currentMaxLevelHell;
    public static bool isSceneIntro, isTryRoom, isGameScreen;
    public static int currentPlayerIDToTry;

    // The stage that is running.
    public static bool isPause, isMissionComplete;
    public static int totalEnemyDieInStage;

    /// <summary>The price of the next revive, which doubles with each.</summary>
    public static int GEM_REVIVE;

    /// <summary>Half the width of the view, in world units.</summary>
    public static float sizeBoundCam;

    // The character.
    public static bool playerDie, isPlayAnimDie, playerKnockBack, isTriggerAbyss;
    public static bool isShooting, isBomb, playingSkill, isCooldownBomb, isCooldownSkill2;
    public static float DamageSkill, SkillDuration, SkillRadius, Cooldown_Skill_Player;

    /// <summary>Out of the firing stance, so that the character faces the way it walks.</summary>
    public static bool isDisableShooting;

    // Guns.
    public static int currentGun;
    public static int currentBulletGunS, currentBulletGunF, currentBulletGunC;
    public static bool isUnlockGunHPlus, isUnlockGunLPlus, isUnlockGunSPlus, isUnlockGunFPlus, isUnlockGunCPlus;

    // Between stages.
    public static bool needShowPopupRating, needShowUpgradeTutorial, needShowInventory, isWarningInventory;
    public static bool isX2Coins, isNewDay;
    public static int countNumberUpgradeGun, countNumberUpgradeCharacter, totalGemsPayedLuckyWheel;
    public static ACTION_VIDEO_ADS VIDEO_ACTION;

    static GameContext() => RestoreStartUpValues();

    /// <summary>Clears what belongs to one stage. "Loading" does this before every scene.</summary>
    public static void Reset()
    {
        isPause = isMissionComplete = false;
        playerDie = isPlayAnimDie = playerKnockBack = isTriggerAbyss = false;
        isShooting = isCooldownBomb = isCooldownSkill2 = false;
        totalEnemyDieInStage = 0;
        currentGun = GUN_M;
        GEM_REVIVE = 10;
    }

    internal static void RestoreStartUpValues()
    {
        Reset();
        (currentLevel, numHard, currentPlayerIDToTry) = (1, NORMAL, ID_CHARACTER_MEII);
        countPlayLevel = currentMaxLevel = currentMaxLevelNormal = currentMaxLevelHard = currentMaxLevelHell = 0;
        isSceneIntro = isTryRoom = isGameScreen = isBomb = playingSkill = false;
        sizeBoundCam = DamageSkill = SkillDuration = SkillRadius = 0;
        Cooldown_Skill_Player = 10;
        currentBulletGunS = currentBulletGunF = currentBulletGunC = 0;
        isUnlockGunHPlus = isUnlockGunLPlus = isUnlockGunSPlus = isUnlockGunFPlus = isUnlockGunCPlus = false;
        needShowPopupRating = needShowUpgradeTutorial = needShowInventory = isWarningInventory = isX2Coins = isNewDay = false;
        countNumberUpgradeGun = countNumberUpgradeCharacter = totalGemsPayedLuckyWheel = 0;
        VIDEO_ACTION = ACTION_VIDEO_ADS.REVIVE;
        isDisableShooting = true;
    }
}
