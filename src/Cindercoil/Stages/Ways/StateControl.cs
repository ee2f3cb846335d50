namespace Cindercoil.Stages;

/// <summary>Runs a stage's ways, the sections that open one after another as their enemies are cleared.</summary>
public sealed partial class StateControl : Manager<StateControl>
{
    /// <summary>The counted enemies alive in the current way.</summary>
    public static int numberEnemyOnScenes;

    public Way[] ways = [];

    /// <summary>Entry n appears when way n ends, and goes once the camera locks on way n + 2. Entries are optional.</summary>
    public Node[] DecorWays = [];

    public SpawnItemPowerUp[] spawnItemPowerUps = [];

    /// <summary>The way last started, counted from 1.</summary>
    public int currentWay;

    /// <summary>The way's end turn has been spawned in full.</summary>
    public bool isEndWay;

    public bool isLastWay;

    /// <summary>The last way's end turn has been spawned in full.</summary>
    public bool isEndState;

    /// <summary>A way has just ended. The elevator reads and clears it.</summary>
    public bool isEndFloor;

    public Node playerTransform => GameScreenManager.current.playerTransform;

    public Node mainCamera => GameScreenManager.current.mainCamera;

    public void ActiveWay(int numberWay)
    {
        numberEnemyOnScenes = 0;
        EventDispatcher.Instance.PostEvent(EventID.DestroyEnemy, this);
        isEndWay = false;
        currentWay = numberWay;
        UIGameScreenManager.current.DeactiveObjGo();

        var way = ways[numberWay - 1];
        SpawEnemy.StartAll(way.ArrFirstEnemy);
        isLastWay |= way.LastWay && way.ArrFirstEnemy.Length > 0;
    }

    public void ActiveTurn(int numberWay)
    {
        DecorWays.ElementAtOrDefault(numberWay - 2)?.SetActive(false);
        SpawEnemy.StartAll(ways[numberWay - 1].ArrTurnEnemy);
    }

    /// <summary>A spawn point has played the way's end turn.</summary>
    public void EndTurnSpawned()
    {
        isEndWay = true;
        isEndState |= isLastWay;

        // With nobody left alive no death would ever come to end the way.
        if (numberEnemyOnScenes <= 0)
            EndWay();
    }

    /// <summary>A counted enemy has died.</summary>
    public void CheckEndWay()
    {
        GameContext.totalEnemyDieInStage++;
        numberEnemyOnScenes = Math.Max(0, numberEnemyOnScenes - 1);
        if (numberEnemyOnScenes == 0)
            EndWay();
    }

    public void EndWay()
    {
        if (!isEndState && !isEndWay)
            return;

        var way = ways[currentWay - 1];
        isEndFloor = true;
        way.TriggerBoundary?.SetActive(true);
        if (isEndState)
        {
            MissionComplete();
        }
        else
        {
            isEndWay = false;
            DecorWays.ElementAtOrDefault(currentWay)?.SetActive(true);
        }
        UIGameScreenManager.current.ActiveObjGo((int)way.wayDirection);
    }

    /// <summary>Opens the exit.</summary>
    public void MissionComplete()
    {
        ResetPercentSpawnItemPowerUp();
        GameContext.countPlayLevel = 0;
        UIGameScreenManager.current.ActiveDoorMissionComplete();
    }

    public void SetPercentSpawnItemPowerUp() => Array.ForEach(spawnItemPowerUps, static spawner => spawner.SetPercentSpawnItem());

    public void ResetPercentSpawnItemPowerUp() => Array.ForEach(spawnItemPowerUps, static spawner => spawner.ResetPercent());

    public void PlaySoundBoss()
    {
        var clips = AudioClips.current;
        AudioClip[] byLevel = [clips.musicStage1Boss, clips.musicStage2Boss, clips.musicStage3Boss];
        if (byLevel.ElementAtOrDefault(GameContext.currentLevel - 1) is { } clip)
            MusicManager.current.PlayClip(clip);
    }

    protected override void Start()
    {
        var isRetry = ++GameContext.countPlayLevel > 1;
        if (isRetry)
            SetPercentSpawnItemPowerUp();
        (numberEnemyOnScenes, isLastWay, isEndState) = (0, false, false);
        GameContext.isMissionComplete = false;
    }
}
