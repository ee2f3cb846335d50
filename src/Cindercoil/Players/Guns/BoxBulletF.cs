namespace Cindercoil.Players;

/// <summary>The flamethrower's jet: while it burns, it hurts whatever its three rays cross and drains ammunition.</summary>
public sealed class BoxBulletF : Component
{
    private const float PlusLifetime = 0.9f;
    private const float SoundPeriod = 1;

    private static readonly Color colorGunFPlus = new(0.04f, 0.46f, 0.29f);
    // A flame blends from its start colour to its end colour, so a green start alone would still end in the F's red.
    private static readonly Color PlusTips = Color.Rgb(0x37e0a0, 0.7f);
    private static readonly Vector2[] PlusFarEnds = [new(7.5f, 0.82f), new(7.5f, 0), new(7.5f, -0.82f)];

    public required IReadOnlyList<Ray> rays;

    /// <summary>The layers that stop the flame.</summary>
    public LayerMask layerBox;

    public LayerMask layerEnemy;
    public float damage;
    public float takeDamageRate = 0.2f;
    public bool isDisable;

    private readonly List<RayHit> hits = [];
    private readonly List<Node> listEnemys = [];

    // When the next tick of damage, unit of ammunition and roar are due.
    private float nextTime, nextTime2, nextTime3;

    private Particles _particle => field ??= Node.Get<Particles>();
    private Particles[] Emitters => field ??= [.. Node.All<Particles>()];

    /// <summary>A flame that is put out stops hurting at once, while its last tongues fly on.</summary>
    public void SetBurning(bool burning)
    {
        isDisable = !burning;
        if (!burning)
            Array.ForEach(Emitters, static emitter => emitter.Stop());
    }

    public void ActiveGunFPlus()
    {
        _particle.Style = _particle.Style with { Life = PlusLifetime, Color = colorGunFPlus, EndColor = PlusTips };
        for (var i = 0; i < rays.Count; i++)
            rays[i].FarEnd.LocalPosition = PlusFarEnds[i];
    }

    public void CheckHit1() => CheckHit(rays[0]);
    public void CheckHit2() => CheckHit(rays[1]);
    public void CheckHit3() => CheckHit(rays[2]);

    public void CheckHitEnemy1() => CheckHitEnemy(rays[0]);
    public void CheckHitEnemy2() => CheckHitEnemy(rays[1]);
    public void CheckHitEnemy3() => CheckHitEnemy(rays[2]);

    public void TakeDamageEnemy()
    {
        if (!IsDue(ref nextTime, takeDamageRate))
            return;
        AddEnemy();
        foreach (var enemy in listEnemys)
            Damage(enemy);
    }

    public void Damage(Node enm) => Targets.HurtByTag(enm, (int)damage);

    public void MinusBulletF()
    {
        if (IsDue(ref nextTime2, takeDamageRate))
            GameScreenManager.current.MinusBullet(1);
        if (IsDue(ref nextTime3, SoundPeriod))
            SoundManager.current.PlaySound(AudioClips.current.gunF);
    }

    protected override void Wake()
    {
        var isPlus = Prefs.GetInt(PrefKeyContext.GUN_F_PLUS_UNLOCK) == PrefKeyContext.GUN_PLUS_UNLOCK || GameContext.isTryRoom;
        if (isPlus)
            ActiveGunFPlus();
        damage = isPlus ? GunConfig.FPlus_damageBullet : GunConfig.F_damageBullet;
        takeDamageRate = isPlus ? GunConfig.FPlus_fireRate : GunConfig.F_fireRate;
    }

    protected override void Step()
    {
        if (isDisable)
            return;
        CheckHit1();
        CheckHit2();
        CheckHit3();
        TakeDamageEnemy();
        MinusBulletF();
    }

    private static bool IsDue(ref float next, float period)
    {
        if (Time.Now <= next)
            return false;
        next = Time.Now + period;
        return true;
    }

    private void CheckHit(Ray ray)
    {
        var wall = Physics.LineCast(ray.Start.Position, ray.FarEnd.Position, layerBox);
        if (!wall.IsHit)
            ray.End.Position = ray.FarEnd.Position;
        else if (wall.Collider.Node.Tag is Tags.CanJump or Tags.CanotJump)
            ray.End.Position = wall.Point;
    }

    private void CheckHitEnemy(Ray ray)
    {
        Physics.LineCastAll(ray.Start.Position, ray.End.Position, layerEnemy | Targets.ShopsAndBosses, hits);
        foreach (var hit in hits)
            AddOnce(hit.Collider?.Node);
    }

    private void AddEnemy()
    {
        listEnemys.Clear();
        CheckHitEnemy1();
        CheckHitEnemy2();
        CheckHitEnemy3();
        if (listEnemys.Count > 0)
            return;

        Physics.LineCastAll(rays[0].Start.Position, rays[0].End.Position, Layers.GroundMask, hits);
        foreach (var hit in hits)
            AddOnce(Targets.CrateHealthBox(hit.Collider?.Node));
    }

    private void AddOnce(Node? enemy)
    {
        if (enemy is not null && !listEnemys.Contains(enemy))
            listEnemys.Add(enemy);
    }

    /// <param name="End">The far end, or the wall that cuts the ray short.</param>
    public sealed record Ray(Node Start, Node FarEnd, Node End);
}
