using Cindercoil.Content;

namespace Cindercoil;

/// <summary>The way in, for the desktop program, the workbench and the tests alike.</summary>
public static class CindercoilGame
{
    /// <summary>Begins a run at the first scene, as a fresh process would, ending any earlier run.</summary>
    public static World Start(WorldOptions options)
    {
        ShippedTables.Vet();
        var world = new World(options with { Scenes = [.. options.Scenes, .. SceneCatalog.All], Layers = Layers.Matrix });
        RestoreStartUpValues();
        options.Profile.Saving = world.Get<RewardClock>().Store;
        ProfileRepair.Run();
        Scenes.Open(ScenesIndex.Story);
        return world;
    }

    // Every static that the game changes is listed here, or one run would leak into the next test.
    private static void RestoreStartUpValues()
    {
        GameContext.RestoreStartUpValues();
        GunConfig.RestoreStartUpValues();
        DailyMissionContext.RestoreStartUpValues();
        AchievementContext.RestoreStartUpValues();
        ScenesIndex.sceneIndex = 0;
        FlyBossGeneral.stBossFlyDie = false;
        StateControl.numberEnemyOnScenes = 0;
        HealPlayerManager.percentHealthLost = 0;
        SaveDataGun.gunContainer = new();
        SaveDataAmmo.ammoDataContainer = new();
        SaveDataPlayer.playerContainer = new();
        SaveDataEnemy.enemyContainer = new();
        SaveDataGunUpgrade.gunContainer = new();
    }
}
