using System.Diagnostics;

namespace Cindercoil.Workbench;

/// <summary>A staged fight in one view of the first stage, whose numbers are made up again before every step.</summary>
internal sealed class Crowd(int times)
{
    // About the most that the campaign has in view at once.
    private const int Enemies = 12, EnemyShots = 12;

    // A rate rather than a number in the air: replacing each shot as it hits would make a hundred times the hits and kills.
    private const int FramesPerPlayerShot = 6;
    private const int Frames = 10 * Time.FramesPerSecond;
    private const int Replays = 5;

    private static readonly string[] Kinds =
        [SpawEnemy.ENEMY_SPIDER, SpawEnemy.ENEMY_SHOOTER1, SpawEnemy.ENEMY_BLADE, SpawEnemy.ENEMY_WORMFLYFOLLOW];

    private readonly Chance chance = new(seed: 1);
    private readonly HashSet<Node> enemies = [], enemyShots = [];

    /// <summary>The cost of a step with that many times the enemies and shots, over its cost with the usual numbers.</summary>
    public static double Growth(int times)
    {
        var replays = Enumerable.Range(0, Replays)
            .Select(_ => (Usual: new Crowd(1).Play(), Crowded: new Crowd(times).Play())).ToArray();
        var usual = Enumerable.Range(0, Frames).Average(i => replays.Min(replay => replay.Usual[i]));
        var crowded = Enumerable.Range(0, Frames).Average(i => replays.Min(replay => replay.Crowded[i]));
        Report.Progress($"A step takes {usual:0.000} ms in the usual crowd, and {crowded:0.000} ms in {times} times that.");
        return crowded / usual;
    }

    private double[] Play()
    {
        using var game = Fight.Begin(level: 1);
        game.Wait(3);
        var player = GameScreenManager.current.playerController;
        var door = Scenes.Root.Child("Crowd").Add(new SpawEnemy());
        var milliseconds = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            player.healManager.healPlayer = player.healManager.totalHeal * 1000;
            MakeUp(enemies, Enemies, () => SendEnemy(door));
            for (var shot = 0; shot < times && i % FramesPerPlayerShot == 0; shot++)
                Fire(GameUtil.objectPoolSpawn(PlayerPool.BulletM, Anywhere()));
            MakeUp(enemyShots, EnemyShots, () => Fire(GameUtil.objectPoolSpawnBulletEnemy(EnemyNames.GunnerShot, Anywhere())));

            var start = Stopwatch.GetTimestamp();
            game.Step();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return GameContext.isPause ? throw new WorkbenchException("The staged fight came to a stop.") : milliseconds;
    }

    private void MakeUp(HashSet<Node> group, int usual, Func<Node> spawn)
    {
        group.RemoveWhere(node => !node.IsActive);
        while (group.Count < usual * times)
            group.Add(spawn());
    }

    private Node SendEnemy(SpawEnemy door)
    {
        door.Node.Position = Anywhere();
        return door.SpawnEnemy(chance.Pick(Kinds), percentHP: 1, canMove: true);
    }

    private Node Fire(Node shot)
    {
        shot.Get<Bullet>().SetFlipBullet(isLeft: shot.Position.X > Camera.current.View.Center.X);
        return shot;
    }

    private Vector2 Anywhere()
    {
        var view = Camera.current.View;
        return new(chance.Range(view.Min.X + 1, view.Max.X - 1), chance.Range(view.Min.Y + 2.5f, view.Max.Y - 1));
    }
}
