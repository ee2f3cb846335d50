namespace Cindercoil.Enemies;

/// <summary>
/// The rig that the camera follows through the rail tunnel. It makes a short run with the intro figure, brings on the boss and
/// the real character, and then runs for as long as the chase lasts. It is disabled until the figure has reached it.
/// </summary>
public sealed class MoveCamera : Component, IStartMove
{
    private const float HandOverDelay = 2;

    public required SetPlayerIntro playerintro;
    public required Node canvasReady;
    public required Node boss, posBoss;
    public required Node cam;

    public float speed = 1;

    /// <summary>The length of the first run.</summary>
    public float xIntro = 5;

    /// <summary>How far before the end of that run the boss appears.</summary>
    public float xBoss;

    /// <summary>The chase is on.</summary>
    public bool stmove;

    private float xStop;
    private bool stSpawBoss;
    private bool setidle;

    private static Node player => GameScreenManager.current.playerTransform;

    private Skeleton skeAnim => field ??= playerintro.Figure.Get<Skeleton>();
    private CameraCinematics cinematics => cam.Get<CameraCinematics>();

    public void StartMove()
    {
        stmove = true;
        Tweens.Play(UIGameScreenManager.HudTween);
        player.Get<AutoFire>().StartFind();
    }

    public void SpawBoss()
    {
        boss.Position = posBoss.Position;
        boss.SetActive(true);
        After(HandOverDelay, SetCam);
    }

    public void SetCam()
    {
        cinematics.Play();
        canvasReady.SetActive(true);
        player.Position = skeAnim.Node.Position;
        skeAnim.Node.SetActive(false);
        cinematics.RemoveTarget(player);
        player.SetActive(true);
        player.Get<PlayerMovement>().SetFlipPlayer(true);
    }

    public void Move()
    {
        if (!GameContext.playerDie)
            Node.Translate(new(speed * Time.Delta, 0));
    }

    protected override void Start()
    {
        xStop = Node.X + xIntro;
        skeAnim.AnimationName = "run";
        player.SetActive(false);
    }

    protected override void Step()
    {
        if (Node.X < xStop || stmove)
        {
            Move();
            if (stSpawBoss || Node.X <= xStop - xBoss)
                return;
            stSpawBoss = true;
            SpawBoss();
        }
        else if (!setidle)
        {
            setidle = true;
            skeAnim.AnimationName = "idle";
            skeAnim.Node.LocalScaleX *= -1;
        }
    }
}
