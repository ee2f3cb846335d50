namespace Cindercoil.Stages;

/// <summary>A spawn point: plays its turns of enemies, each announced on the HUD from its side.</summary>
public sealed partial class SpawEnemy : Component
{
    private const float TurnDelay = 1;

    /// <summary>It stands on the left of the way, so its enemies come in facing right.</summary>
    public bool isLeft;

    /// <summary>Seconds before the first turn, so that the spawn points of a way can take their cues in order.</summary>
    public float startDelay;

    public Turn[] Turns = [];

    public static void StartAll(SpawEnemy[] points) => Array.ForEach(points, static point => point.StartSpawnEnemy());

    /// <summary>Each call plays all the turns, alongside any earlier call.</summary>
    public void StartSpawnEnemy() => Run(PlayTurns());

    public void SpawnEnemyMultiTime(int number, string enemyName, float hpPercent, bool canMove)
    {
        for (var i = 0; i < number; i++)
            SpawnEnemy(enemyName, hpPercent, canMove);
    }

    public Node SpawnEnemy(string enemyName, float percentHP, bool canMove)
    {
        var enemy = GameUtil.objectPoolSpawn(POOL_ENEMY_NAME, enemyName, Node.Position);
        if (IsCounted(enemyName))
            StateControl.numberEnemyOnScenes++;
        SetUp(enemy, enemyName, percentHP, canMove);
        return enemy;
    }

    private IEnumerator<Wait> PlayTurns()
    {
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);
        foreach (var turn in Turns)
        {
            if (turn.delay)
                yield return Wait.Seconds(TurnDelay);

            if (isLeft)
                UIGameScreenManager.current.ActiveWarningLeft();
            else
                UIGameScreenManager.current.ActiveWarningRight();
            yield return Wait.Seconds(turn.timeStartTurn);

            foreach (var entry in turn.Enemy)
            {
                yield return Wait.Seconds(entry.timeSpaw);
                SpawnEnemyMultiTime(entry.number, entry.selectEnemy.ToString(), entry.percentHP, entry.canMove);
            }
            if (turn.isEndTurn)
                StateControl.current.EndTurnSpawned();
        }
    }
}
