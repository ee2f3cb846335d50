using static Cindercoil.Stages.DialogVictory;

namespace Cindercoil.Stages;

/// <summary>Ranks a won stage by the health lost and the time taken.</summary>
public static class Ranking
{
    private const float PerfectScore = 10;
    private const int SecondsPerPenalty = 20;

    /// <summary>The rank, and the factor by which it multiplies the coins collected.</summary>
    public static (Rank Rank, float CoinFactor) Judge(float percentHealthLost, int seconds)
    {
        var score = PerfectScore + percentHealthLost / -10 * 0.5f + seconds / SecondsPerPenalty * -0.1f;
        return score switch
        {
            > 9 => (Rank.SS, 1.5f),
            > 8 => (Rank.S, 1.4f),
            > 7 => (Rank.A, 1.3f),
            > 6 => (Rank.B, 1.2f),
            > 5 => (Rank.C, 1.1f),
            _ => (Rank.D, 1),
        };
    }
}
