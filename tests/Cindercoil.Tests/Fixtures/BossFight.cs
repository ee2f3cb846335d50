namespace Cindercoil.Tests;

/// <summary>A boss's set piece in a bare stage, with a character who holds fire, notes every hit and survives them.</summary>
internal sealed class BossFight : IDisposable
{
    public const string Spider = "SpiderBoss", Chase = "ChaseBoss", King = "CaveKing";
    public const string Gunship = "Gunship", Super = "SuperGunship";

    /// <summary>The middle of the arena.</summary>
    public const float Middle = 20;

    private static readonly string[] Filler = ["idle", "walk", "run", "lurk"];

    private readonly HitLog log = new();

    /// <summary>Plays up to the first moments of the introduction.</summary>
    /// <param name="watch">Runs after every step from the first on.</param>
    public BossFight(string piece, int character = GameContext.ID_CHARACTER_MEII, Action? watch = null)
    {
        var endless = piece == Chase ? "true" : "false";
        var file = StageFile.Parse($$"""
            { "look": "rail-tunnel", "start": 12, "exit": 42, "ground": [[0, 46, 0]], "endless": {{endless}},
              "pieces": [{ "put": "{{piece}}", "at": {{Middle}} }] }
            """);
        Game = HeadlessGame.At(new SceneDefinition("Boss", root =>
        {
            Prefs.SetInt(PrefKeyContext.CURRENT_CHAR_EQUIPED, character);
            Prefs.SetInt("TotalGem", 100);
            StageBuilder.Build(root, file);
        }));
        Game.World.Get<Mixer>().Started += clip => Heard.AddRange(clip.IsMusic ? [] : [clip.Name]);
        Game.Stepped += watch;
        Game.Step(2);

        Boss = Scenes.Root.All<Combatant>().Single(enemy => enemy is WalkingBoss or FlyBossGeneral);
        Figure.AnimationStarted += name => Moves.AddRange(Filler.Contains(name) ? [] : [name]);
        Hero.Get<AutoFire>().rangeAttack = 0;
        Health = Hero.FindInChildren<HealPlayerManager>()!;
        Health.Node.Add(log);
        Game.Stepped += () => Health.healPlayer = GameContext.playerDie ? 0 : Health.totalHeal;

        Game.Keys = piece == Chase ? default : Key.D;
        Game.Until(() => Moves.Count > 0, within: 20);
        Game.Keys = default;
    }

    public HeadlessGame Game { get; }
    public Combatant Boss { get; }

    /// <summary>The animations that the boss has begun, but for standing and walking.</summary>
    public List<string> Moves { get; } = [];

    /// <summary>The damage of every hit that has reached the character.</summary>
    public List<int> Hits => log.Hits;

    /// <summary>Every sound effect that has begun, music aside.</summary>
    public List<string> Heard { get; } = [];

    public Skeleton Figure => Boss.Node.Get<Skeleton>();
    public Node Hero => GameScreenManager.current.playerTransform;
    public bool HasControls => CanClick("Jump");

    public bool HasBegun => Boss switch
    {
        SpiderBoss spider => !spider.stRun,
        HellHowlerBoss howler => howler.stStart,
        KingOfCave king => king.startAction,
        _ => ((FlyBossGeneral)Boss).startActiveBoss,
    };

    private HealPlayerManager Health { get; }

    /// <summary>A fight whose introduction is over, against a boss with that share of its health.</summary>
    public static BossFight Begun(string piece, float health = 1)
    {
        var fight = new BossFight(piece);
        fight.Boss.healthEnemy = health * fight.Boss.healthEnemyStart;
        fight.Game.Until(() => fight.HasBegun);
        fight.Moves.Clear();
        return fight;
    }

    /// <summary>Plays until that many more of these moves have begun, and gives them in order.</summary>
    public string Next(int count, params string[] moves)
    {
        Moves.Clear();
        Game.Until(() => Moves.Count(moves.Contains) >= count, within: 25 * count);
        return string.Join(' ', Moves.Where(moves.Contains));
    }

    public void KillBoss()
    {
        Boss.Node.SendTakeDamage(1_000_000);
        Assert.True(Boss.die);
    }

    public void KillHero()
    {
        Game.Until(() => Hero.IsActive && !Hero.FindInChildren<SkeletalAnimationPlayer>()!.isHurt);
        Health.TakeDamage(1_000_000);
        Assert.True(GameContext.playerDie);
    }

    public void Revive()
    {
        Game.Until(() => CanClick("ReviveGems"));
        Game.Wait(0.5);
        Game.Click("ReviveGems");
        Game.Until(() => !GameContext.playerDie);
    }

    public int Count<T>() => Game.Active<T>().Count();

    public void Dispose() => Game.Dispose();
}
