namespace Cindercoil.Tests;

public sealed class BossTellTests
{
    // The spider fires low or high at random while it is whole, and only high from half its health.
    public static TheoryData<string, float> Beams => new()
    {
        { BossFight.Spider, 1 },
        { BossFight.Spider, 0.49f },
        { BossFight.Gunship, 1 },
        { BossFight.Super, 1 },
        { BossFight.Chase, 1 },
        { BossFight.King, 1 },
    };

    /// <summary>The bot knows a beam is coming from the boss's wind-up; it must know by the time the beam burns.</summary>
    [Theory]
    [MemberData(nameof(Beams))]
    public void EveryBeamIsForetoldByTheTimeItBurns(string piece, float health)
    {
        using var fight = BossFight.Begun(piece, health);
        var tells = new BossTells();
        Node[] beams = fight.Boss switch
        {
            SpiderBoss spider => [spider.laseObjLeft, spider.laseObjRight],
            FlyBossGeneral { parts: var parts } => [parts.damageLeft, parts.damageRight, parts.damageBig],
            HellHowlerBoss howler => [howler.lazeB],
            _ => [.. fight.Boss.Node.All<LazeHowler>().Select(tongue => tongue.Node)],
        };
        var (wasLit, foretold) = (new bool[beams.Length], new List<Sighting>());
        var (lit, unforetold) = (new List<string>(), new List<string>());
        fight.Game.Stepped += () =>
        {
            foretold.Clear();
            tells.AddTo(foretold);
            foreach (var (index, beam) in beams.Index())
            {
                var isLighting = beam.IsActive && !wasLit[index];
                wasLit[index] = beam.IsActive;
                if (!isLighting)
                    continue;
                var moment = $"{beam.Name} in {fight.Figure.Playing()} at {Time.Now:0.00} s";
                lit.Add(moment);
                if (!foretold.Exists(tell => tell.From <= 0 && tell.Until >= 0))
                    unforetold.Add(moment);
            }
        };

        fight.Game.Until(() => lit.Count >= 4, within: 90);
        Assert.Empty(unforetold);
    }
}
