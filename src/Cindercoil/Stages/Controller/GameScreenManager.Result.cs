namespace Cindercoil.Stages;

public sealed partial class GameScreenManager
{
    private const float duration = 0.5f;

    /// <summary>The number that every count-up writes to: the coins of the result dialog that is showing.</summary>
    public required Text textCoinCollected;

    public float percentBonusCoinRank;
    public float percentBonusCoinModeGame = 1;

    private int coinEarnedAffterBonus;
    private int coinEarnedAffterX2;

    // What the stage pays in all, and how much of that has reached the wallet.
    private int resultTotal;
    private int resultPaid;

    public void SetPercentBonusCoinModeGame() => percentBonusCoinModeGame = GameContext.numHard switch
    {
        GameContext.NORMAL => GameContext.PERCENT_BONUS_COIN_NORMAL,
        GameContext.HARD => GameContext.PERCENT_BONUS_COIN_HARD,
        GameContext.HELL => GameContext.PERCENT_BONUS_COIN_HELL,
        _ => percentBonusCoinModeGame,
    };

    public void SetCoinBonus()
    {
        var earnsBonus = GameContext.isMissionComplete && !GameContext.isSceneIntro;
        coinEarnedAffterBonus = earnsBonus
            ? (int)(percentBonusCoinRank * coinEarned) + (int)(percentBonusCoinModeGame * coinEarned) - coinEarned
            : coinEarned;
        coinEarnedAffterX2 = earnsBonus && GameContext.isX2Coins ? 2 * coinEarnedAffterBonus : coinEarnedAffterBonus;
        (resultPaid, resultTotal) = (coinEarned, coinEarnedAffterX2);
    }

    public void Increment_Points() => Count(resultPaid, coinEarnedAffterBonus);

    public void IncrementCoinsX2() => Count(coinEarnedAffterBonus, coinEarnedAffterX2);

    /// <summary>The reward of the double-coins video. It doubles the final total, even while that is being counted.</summary>
    public void GetAdsX2Coin()
    {
        var undoubled = resultTotal;
        resultTotal = 2 * undoubled;
        Count(undoubled, resultTotal);
    }

    /// <summary>Pays what the result still owes, for a player who does not wait for the count.</summary>
    public void SettleResult() => PayUpTo(resultTotal);

    private void Count(int from, int to)
    {
        StopRoutines(nameof(CountTo));
        PayUpTo(from);
        Run(CountTo(from, to), nameof(CountTo));
    }

    private IEnumerator<Wait> CountTo(int score, int target)
    {
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            textCoinCollected.SetNumber((int)Maths.Lerp(score, target, timer / duration));
            yield return Wait.Frame;
        }
        textCoinCollected.SetNumber(target);
        PayUpTo(target);
    }

    private void PayUpTo(int total)
    {
        var totalCoinBonus = total - resultPaid;
        if (totalCoinBonus <= 0)
            return;
        resultPaid = total;
        AddCoin(totalCoinBonus);
    }
}
