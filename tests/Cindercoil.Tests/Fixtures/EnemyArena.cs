namespace Cindercoil.Tests;

/// <summary>
/// A level floor in a real play scene, with a character who stands at 0, holds fire, notes every hit and never dies.
/// </summary>
internal sealed class EnemyArena : IDisposable
{
    /// <summary>Just outside the view.</summary>
    public const float Wings = 11;

    private readonly HitLog log = new();

    public EnemyArena(int mode = GameContext.NORMAL, bool fightsBack = false)
    {
        Game = HeadlessGame.At(new SceneDefinition("Arena", Build), mode);
        Game.Wait(0.5);
        var health = Player.FindInChildren<HealPlayerManager>()!;
        health.Node.Add(log);
        Game.Stepped += () => health.healPlayer = health.totalHeal;
        if (!fightsBack)
            Player.Get<AutoFire>().layerEnemy = LayerMask.None;

        // The camera stays put, so that "out of view" means the same wherever a test moves the character.
        Camera.current.Node.Get<CameraController>().Enabled = false;
        Camera.current.Node.Position = new(0, 3.15f);
        Game.Step();
    }

    public HeadlessGame Game { get; }

    public Node Player => GameScreenManager.current.playerTransform;

    /// <summary>The damage of every hit that has reached the character.</summary>
    public List<int> Hits => log.Hits;

    /// <summary>The counted enemies alive.</summary>
    public int Alive => StateControl.numberEnemyOnScenes;

    /// <summary>The deaths that have been reported to the way.</summary>
    public int Reports => GameContext.totalEnemyDieInStage;

    /// <summary>Sends an enemy as a stage does: through a spawn point.</summary>
    public Node Spawn(string kind, float x, float y = 0, float health = 1, bool canMove = true)
    {
        var pool = Pool.Named(PoolNames.Enemies).Node;
        var before = pool.Children.Where(node => node.IsActive).ToList();
        Scenes.Root.Child("Spawn point", x, y).Add(new SpawEnemy { isLeft = x < 0 }).SpawnEnemy(kind, health, canMove);
        return pool.Children.Except(before).Single(node => node.IsActive);
    }

    public T Place<T>(string name, float x, bool mirrored = false) where T : class
    {
        var node = Placeables.Find(name).Create();
        (node.LocalPosition, node.LocalScaleX) = (new(x, 0), node.LocalScaleX * (mirrored ? -1 : 1));
        return Scenes.Root.Add(node).FindInChildren<T>()!;
    }

    public Node Marker(string tag, float x) => Box(Scenes.Root, tag, Layers.EnemyMarker, new(x - 0.1f, -0.1f, 0.2f, 0.6f));

    public void Abyss(Rect area) => Box(Scenes.Root, Tags.Abyss, Layers.Default, area);

    /// <summary>Raises the ground on the left of x, with the marker that a stage puts at a step.</summary>
    public void StepUp(float x, float rise)
    {
        Box(Scenes.Root, Tags.Ground, Layers.Ground, new(-30, -2, 30 + x, 2 + rise));
        Box(Scenes.Root, Tags.CanJump, Layers.EnemyMarker, new(x - 0.1f, -0.1f, 0.2f, rise - 0.1f));
        Player.Y = rise;
    }

    public void Ceiling(float y) => Box(Scenes.Root, Tags.Ground, Layers.Ground, new(-30, y, 60, 2));

    public static Node HitBoxOf(Node enemy) => enemy.FindInChildren<HitBox>()!.Node;

    public static void Kill(Node enemy) => enemy.SendTakeDamage(100_000);

    public static float HealthOf(Node enemy) => enemy.Find<TableWalker>()?.health ?? enemy.Get<Combatant>().healthEnemy;

    public int Count<T>() => Game.Active<T>().Count();

    public void Dispose() => Game.Dispose();

    private static void Build(Node root)
    {
        PlayScene.Assemble(root, Vector2.Zero, root.Child("Exit", 100).Hidden());
        root.Child("Ways").Add(new StateControl());
        Box(root, Tags.Ground, Layers.Ground, new(-30, -2, 60, 2));
    }

    private static Node Box(Node parent, string tag, int layer, Rect area) => parent.Add(
        new Node(tag) { Tag = tag, Layer = layer, LocalPosition = area.Center }
            .With(new BoxCollider { IsTrigger = layer != Layers.Ground, Size = area.Size }));
}
