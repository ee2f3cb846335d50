namespace Cindercoil.Enemies;

/// <summary>The bomber's bomb, lobbed on an arc through the spot where the player stood.</summary>
public sealed class BomBomber : Component, ITriggerEnter
{
    private const float maxY = 3;
    private const float gravity = 9.8f;

    /// <summary>How long a bomb that has missed everything flies on past its mark.</summary>
    private const float Overtime = 10;

    /// <summary>Before the mode scales it.</summary>
    public int damage = 10;

    /// <summary>Something else moves the bomb along the ground, and it bursts at the walkers' markers.</summary>
    public bool bomMove;

    public void OnTriggerEnter(Collider other)
    {
        var isObstacle = bomMove ? other.Node.Tag is Tags.CanJump or Tags.CanotJump : other.Node.Tag is Tags.Ground;
        if (other.HurtIfPlayer(damage) || isObstacle)
            Explode();
    }

    public void Explode()
    {
        GameUtil.ObjectPoolSpawn(EnemyNames.Explosion, Node.Position);
        Node.SetActive(false);

        // Every throw makes a new copy, whereas rolling bombs belong to a pool.
        if (!bomMove)
            Node.Destroy();
    }

    protected override void Start()
    {
        if (!bomMove)
            Run(Lob(GameScreenManager.current.playerTransform.Position - Node.Position));
    }

    private IEnumerator<Wait> Lob(Vector2 toTarget)
    {
        var rise = Locomotion.LaunchSpeed(maxY, gravity);

        // A mark above the top of the arc is met as nearly as it can be: at the top.
        var flight = rise / gravity + MathF.Sqrt(2 * MathF.Max(maxY - toTarget.Y, 0) / gravity);
        for (var elapsed = 0f; elapsed < flight + Overtime; elapsed += Time.Delta)
        {
            Node.Translate(new Vector2(toTarget.X / flight, rise - gravity * elapsed) * Time.Delta);
            yield return Wait.Frame;
        }

        // One that has met nothing by then would otherwise hang where its flight ended.
        Node.Destroy();
    }
}
