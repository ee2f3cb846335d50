namespace Cindercoil.Stages;

public sealed partial class SpawEnemy
{
    public sealed class Turn
    {
        /// <summary>Wait a second before the warning.</summary>
        public bool delay = true;

        /// <summary>Seconds from the warning to the first entry's own wait.</summary>
        public float timeStartTurn;

        public EnemySpaw[] Enemy = [];

        /// <summary>Once this turn is spawned, the way ends when its last enemy is dead.</summary>
        public bool isEndTurn;
    }

    /// <summary>A number of enemies of one kind, released together.</summary>
    public sealed class EnemySpaw
    {
        /// <summary>The kinds, each under the name of its template.</summary>
        public enum NameEnemy
        {
            EnemySpider, EnemyShooter1, Death, Bomber, FeralGirl, FlyShooterRocket, FlyBomber, FlyWorm, SmallWorm, SmallWorm2,
            BladeEnemy, WormFlyFollow, EnemySpiderCave, BladeEnemyHard, BomberHard, EnemyShooter2, Berseker, DroneOne, Tank,
        }

        public NameEnemy selectEnemy;
        public int number;

        /// <summary>Seconds to wait before this entry.</summary>
        public float timeSpaw;

        /// <summary>Gunners and bombers may be told to stand.</summary>
        public bool canMove = true;

        /// <summary>A factor on the start health.</summary>
        public float percentHP = 1;
    }
}
