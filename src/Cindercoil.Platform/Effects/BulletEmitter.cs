namespace Cindercoil.Platform;

/// <summary>Fires its patterns one after another from where it stands, until they end or its object is deactivated.</summary>
public sealed class BulletEmitter : Component
{
    private readonly List<PatternBullet> bullets = [];
    private bool isFiring;
    private int pattern;
    private int volley;
    private float wait;

    /// <summary>Copies live in the scene's root, outlast the emitter, and are reused once they are inactive.</summary>
    public required Template Bullet { get; init; }

    public required IReadOnlyList<BulletPattern> Patterns { get; init; }

    public bool Loops { get; init; }

    /// <summary>Seconds from the start of the routine to its first volley.</summary>
    public float Delay { get; init; }

    /// <summary>Gives the point that every volley is aimed at. Without it the patterns' angles stand as they are.</summary>
    public Func<Vector2>? Aim { get; set; }

    public event Action? Fired;

    /// <summary>Infinite while it is not firing.</summary>
    public float SecondsToNextVolley => isFiring ? wait : float.PositiveInfinity;

    /// <summary>Begins with the first pattern. Does nothing while the routine is already running.</summary>
    public void StartShotRoutine()
    {
        if (!isFiring)
            (isFiring, pattern, volley, wait) = (IsRunning && Patterns.Count > 0, 0, 0, Delay);
    }

    public void StopShotRoutine() => isFiring = false;

    protected override void OnDisable() => StopShotRoutine();

    protected override void Step()
    {
        if (!isFiring || Time.Delta <= 0 || (wait -= Time.Delta) > 0)
            return;

        var current = Patterns[pattern];
        Fire(current);
        if (++volley < current.Volleys)
        {
            wait += current.Interval;
            return;
        }

        (pattern, volley, wait) = ((pattern + 1) % Patterns.Count, 0, wait + MathF.Max(current.Rest, current.Interval));
        isFiring &= pattern > 0 || Loops;
    }

    private void Fire(BulletPattern current)
    {
        var heading = Aim is null ? 0 : Maths.Angle(Aim() - Node.Position);
        for (var i = 0; i < current.Count; i++)
            TakeBullet().Launch(Node.Position, heading + current.AngleOf(volley, i), current.Speed);
        Fired?.Invoke();
    }

    private PatternBullet TakeBullet()
    {
        foreach (var bullet in bullets)
        {
            if (!bullet.Node.ActiveSelf && !bullet.IsDestroyed)
                return bullet;
        }

        var node = Bullet.Create();
        node.SetActive(false);
        bullets.Add(node.Find<PatternBullet>() ?? node.Add(new PatternBullet()));
        Scenes.Root.Add(node);
        return bullets[^1];
    }
}
