namespace Cindercoil.Content;

/// <summary>One screen of level ground for a boss. Its walls rise as the fight begins and fall when it is won.</summary>
internal sealed class BossArena
{
    public const float HalfWidth = 9;

    private const float WallInset = 0.4f;

    private readonly StageSite site;

    /// <param name="at">The middle of the floor.</param>
    public BossArena(StageSite site, Vector2 at, string bossName)
    {
        this.site = site;
        Floor = site.Root.Child("Boss arena", at.X, at.Y);
        (Bar, Segments) = BossSigns.Bar(site.Root, bossName);

        var (behind, ahead) = (AddWall(Side.Left, -HalfWidth + WallInset), AddWall(Side.Right, HalfWidth - WallInset));
        Closer = Floor.Child("Fight begins").Hidden();
        Closer.Add(new CameraLimitTrigger
        {
            Controller = Camera,
            Left = at.X - HalfWidth,
            Right = at.X + HalfWidth,
            Bottom = at.Y - Framing.GroundShown,
            Top = at.Y - Framing.GroundShown + Framing.ViewHeight,
        }).Fired += () =>
        {
            behind.SetActive(true);
            ahead.SetActive(true);
            UIGameScreenManager.current.DeactiveObjGo();
        };

        Opener = Floor.Child("Fight won").Hidden();
        Opener.Add(new CameraLimitTrigger
        {
            Controller = Camera,
            Right = site.File.Ways.FirstOrDefault(way => way.Arena.Left > at.X)?.Arena.Right ?? site.Terrain.Right,
            Bottom = site.Terrain.Lowest - Framing.GroundShown,
            Top = float.PositiveInfinity,
        }).Fired += () =>
        {
            ahead.SetActive(false);
            behind.Children[0].SetActive(false);
            Bar.SetActive(false);
        };
    }

    /// <summary>The parent of whatever stands in the arena.</summary>
    public Node Floor { get; }

    /// <summary>Switched on to shut the arena.</summary>
    public Node Closer { get; }

    /// <summary>Switched on to open the way ahead.</summary>
    public Node Opener { get; }

    public Node Bar { get; }
    public List<Node> Segments { get; }

    public CameraController Camera => site.Scene.Camera;
    public Node Hud => site.Scene.HudCanvas;

    /// <summary>A point that comes into view just before the camera is centred on the arena, and shuts it.</summary>
    public Node AddLookout() => Floor.Child("Lookout", HalfWidth - 1.5f, Framing.EyeHeight)
        .With(new ViewBounds(new Rect(0, -Framing.ViewHeight, 1, 2 * Framing.ViewHeight)))
        .With(new ShowWhenSeen(Closer));

    /// <summary>Has the introduction look at a point, for as long as the boss lets it.</summary>
    public Node AddIntroShot(float x, float zoom)
    {
        var subject = Floor.Child("Introduction", x);
        Camera.Node.Get<CameraCinematics>().AddTarget(subject, easeIn: 1.2f, hold: float.PositiveInfinity, zoom);
        return subject;
    }

    private Node AddWall(Side side, float x)
    {
        var wall = site.Boundary(side, Floor.X + x).Hidden();
        wall.Add(ObjectTemplates.Gate.Create()).Y = Floor.Y;
        return wall;
    }
}
