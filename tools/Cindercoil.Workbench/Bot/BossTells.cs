namespace Cindercoil.Workbench;

/// <summary>
/// What a player learns of the bosses: which wind-up means that a beam or a tongue is coming, where and when. The when is the
/// game's own: the moments of the boss's animations, how long the spider holds its raised pose and the gunship its sights.
/// </summary>
internal sealed class BossTells
{
    /// <summary>An attack that crosses the whole arena, at heights above the floor.</summary>
    /// <param name="Attack">The animation whose events <paramref name="On"/> and <paramref name="Off"/> begin and end it.</param>
    private readonly record struct Sweep(string Attack, string On, string Off, float Bottom, float Top);

    /// <summary>By the wind-up that gives each away.</summary>
    private static readonly Dictionary<string, Sweep> Sweeps = new()
    {
        ["laserLow"] = new("laserLow", "lowOn", "lowOff", 0.1f, 0.7f),
        ["reared"] = new("laserHigh", "highOn", "highOff", 1.1f, 1.7f),
        ["beam"] = new("beam", "fireBeam", "beamSpent", 0.85f, 1.5f),
        ["lash"] = new("lash", "lashOut", "lashIn", 1, 1.45f),
    };

    private const float Reach = 20;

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
            // The spider holds its raised pose before the high shot. A figure plays the frame in which its animation begins, so
            // an event comes up to a frame before its moment.
            var hold = sweep.Attack != animation && walker is SpiderBoss spider ? spider.attackLaseHighTime : 0;
            var start = Time.Now + hold - Time.FrameSeconds;
            var attack = walker.Node.Get<Skeleton>().Rig[sweep.Attack];
            var band = new Rect(new(-Reach, sweep.Bottom), new(Reach, sweep.Top)).Shift(boss.Node.Position);
            announced.Add((walker.box, band, start + Moment(attack, sweep.On), start + Moment(attack, sweep.Off)));
        }
        else if (boss is FlyBossGeneral { parts: var parts })
        {
            if (animation == "firePods")
                Expect(FlyBossGeneral.SideLaserWarning, parts.damageLeft, parts.damageRight);
            else if (animation == "fireCore")
                Expect(FlyBossGeneral.BigLaserWarning, parts.damageBig);
        }
    }

    private static float Moment(RigAnimation animation, string name) =>
        animation.Events.FirstOrDefault(moment => moment.Name == name)?.Time
        ?? throw new InvalidOperationException($"\"{animation.Name}\" has no event \"{name}\"");

    private void Expect(float seconds, params Node[] lasers) => announced.AddRange(
        lasers.Select(laser => (laser.Get<Collider>(), (Rect?)null, Time.Now + seconds, Time.Now + seconds + HandOver)));
}
