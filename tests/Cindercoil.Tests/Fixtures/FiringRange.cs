namespace Cindercoil.Tests;

/// <summary>A real play scene with nothing in it but a floor, the character at the origin, and what a test puts there.</summary>
internal sealed class FiringRange : IDisposable
{
    private const string SceneName = "Firing range";

    public FiringRange(int character = GameContext.ID_CHARACTER_MEII, params (string Key, int Value)[] preferences)
    {
        Game = new HeadlessGame(new WorldOptions { Scenes = [new(SceneName, Build)] });
        Prefs.SetInt(PrefKeyContext.CURRENT_CHAR_EQUIPED, character);
        foreach (var (key, value) in preferences.Concat([("TutorialLevel1", 2), ("TutorialLevel2", 2)]))
            Prefs.SetInt(key, value);
        Shortcut.To(SceneName);
        Game.Wait(2);
    }

    public HeadlessGame Game { get; }
    public GameScreenManager Screen => GameScreenManager.current;
    public Node Body => Screen.playerTransform;
    public PlayerController Player => Body.Get<PlayerController>();
    public HealPlayerManager Health => Player.healManager;

    /// <summary>The animation that shows on top.</summary>
    public string Pose => Player.animPlayer.Node.Get<Skeleton>().Playing(1);

    public static Node Box(Vector2 center, Vector2 size, int layer, string tag = "", bool isTrigger = false) =>
        Scenes.Root.Add(new Node(tag) { LocalPosition = center, Layer = layer, Tag = tag }
            .With(new BoxCollider { Size = size, IsTrigger = isTrigger }));

    /// <summary>A target that only counts its hits. Auto-aim passes over it unless it is on the enemy layer.</summary>
    public static HitLog Target(float x, float y = 1, int layer = Layers.Enemy) =>
        Box(new(x, y), Vector2.One, layer, Tags.Enemy, isTrigger: true).Add(new HitLog());

    /// <summary>Opens an exit where the character stands.</summary>
    public void OpenExit() => Box(Body.Position, new(4, 4), Layers.Default, Tags.MissionComplete, isTrigger: true);

    /// <summary>Holds the mouse button with the pointer in that direction from the character.</summary>
    public void AimByHand(float degrees) => Game.Hands = Game.Hands with
    {
        Pointer = Camera.current.ToCanvas(Player.positionPlayer.Position + 2 * Maths.Direction(degrees)),
        PointerHeld = true,
    };

    /// <summary>The names of the clips that start from now on, music and effects alike.</summary>
    public List<string> Listen()
    {
        List<string> heard = [];
        Game.World.Get<Mixer>().Started += clip => heard.Add(clip.Name);
        return heard;
    }

    public void LetGo()
    {
        Game.Hands = Game.Hands with { PointerHeld = false };
        Game.Step();
    }

    /// <summary>Plays for a while and notes each projectile as it appears, with the heading that it left on.</summary>
    public List<(string Name, int Heading)> WatchShots(double seconds)
    {
        List<(string, int)> shots = [];
        var flying = Game.Active<Bullet>().ToHashSet();
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Game.Step();
            var now = Game.Active<Bullet>().ToHashSet();
            shots.AddRange(now.Except(flying).Select(shot => (shot.Node.Name, HeadingOf(shot))));
            flying = now;
        }
        return shots;
    }

    public void Dispose() => Game.Dispose();

    private static int HeadingOf(Bullet shot) =>
        (int)MathF.Round(Maths.DeltaAngle(0, shot.Node.Rotation + (shot.vectorMove.X < 0 ? 180 : 0)));

    private static void Build(Node root)
    {
        root.Add(new Node("Floor") { LocalPosition = new(0, -1), Layer = Layers.Ground, Tag = Tags.Ground })
            .Add(new BoxCollider { Size = new(80, 2) });
        PlayScene.Assemble(root, Vector2.Zero, root.Child("Door"));
        root.Child("Ways").Add(new StateControl { arrPositionPlayerCanReborn = [root.Child("Reborn point", -3, 1)] });
    }
}
