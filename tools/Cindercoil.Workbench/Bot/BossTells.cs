namespace Cindercoil.Workbench;

/// <summary>What a player learns of the bosses: which wind-up means that a beam or a tongue is coming, where and when.</summary>
internal sealed class BossTells
{
    /// <summary>Attacks that cross the whole arena: seconds into the animation, and heights above the floor.</summary>
    private static readonly Dictionary<string, (float From, float Until, float Bottom, float Top)> Sweeps = new()
    {
        ["laserLow"] = (1.4f, 1.9f, 0.1f, 0.7f),
        ["reared"] = (1.2f, 2.55f, 1.1f, 1.7f),
        ["beam"] = (1.4f, 1.9f, 0.85f, 1.5f),
        ["lash"] = (1.45f, 2.05f, 1, 1.45f),
    };

    private const float Reach = 20;
    private const float SideLaserWarning = 2, BigLaserWarning = 1;

    /// <summary>A lit beam is seen like any other threat, once there has been time to react to it.</summary>
    private const float HandOver = 0.4f;

    private readonly List<(Collider Source, Rect? Band, float From, float Until)> announced = [];
    private readonly Combatant? boss =
        Scenes.Root.All<Combatant>().FirstOrDefault(enemy => enemy is WalkingBoss or FlyBossGeneral);

    public BossTells() => boss?.Node.Get<Skeleton>().AnimationStarted += Note;

    public void AddTo(List<Sighting> threats)
    {
        announced.RemoveAll(attack => attack.Until < Time.Now || boss!.die);
        var drift = boss is FlyBossGeneral ship ? ship.speed * ship.direction : default;
        foreach (var (source, band, from, until) in announced)
            threats.Add(new Sighting(source, band ?? source.Bounds, drift, 0, from - Time.Now, until - Time.Now));
    }

    private void Note(string animation)
    {
        // A wind-up off the screen goes unseen.
        if (!boss!.Node.All<Collider>().Any(part => part.Node.IsActive && part.Bounds.Overlaps(Senses.View)))
            return;
        if (boss is WalkingBoss walker && Sweeps.TryGetValue(animation, out var sweep))
        {
            var band = new Rect(new(-Reach, sweep.Bottom), new(Reach, sweep.Top)).Shift(boss.Node.Position);
            announced.Add((walker.box, band, Time.Now + sweep.From, Time.Now + sweep.Until));
        }
        else if (boss is FlyBossGeneral { parts: var parts })
        {
            if (animation == "firePods")
                Expect(SideLaserWarning, parts.damageLeft, parts.damageRight);
            else if (animation == "fireCore")
                Expect(BigLaserWarning, parts.damageBig);
        }
    }

    private void Expect(float seconds, params Node[] lasers) => announced.AddRange(
        lasers.Select(laser => (laser.Get<Collider>(), (Rect?)null, Time.Now + seconds, Time.Now + seconds + HandOver)));
}
