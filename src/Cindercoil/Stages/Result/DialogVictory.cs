/*
 * Stages the result as a timed sequence. The caller fills in the numbers and the rank, then
 * ShowVictoryInfo starts the banner and the Reveal routine, which shows the lines and the rank
 * letter, has GameScreenManager add the points and any doubled coins, and ends with the buttons.
 * SetRank has to come before Reveal reaches the letter, because the pose is picked from rank.
 * Closing is driven by the banner: HideDialogVictory plays the exits, and the banner's
 * hideComplete event switches off the node and buttons.
 */
namespace Cindercoil.Stages;

/// <summary>The result of a stage, won or lost: its numbers line by line, then the rank, the coins and the buttons.</summary>
public sealed partial class DialogVictory : Component
{
    public const string OpeningTween = "VICTORY";

    // The banner and the rank letter name their animations alike.
    private const string animWinStart = "start";
    private const string animWinLoop = "loop";
    private const string animWinExit = "exit";
    private const string eventShowComplete = "showComplete";
    private const string eventHideComplete = "hideComplete";
    private const string x2CoinShow = "start";
    private const string x2CoinHide = "end";

    private const float LineSeconds = 0.2f;

    public enum Rank { A, B, C, D, F, S, SS }

    public required Skeleton dialogSkeleton;

    /// <summary>Has a pose named after each rank, which shows that letter under whatever track 1 plays.</summary>
    public required Skeleton rankTextSkeleton;

    public required Skeleton x2CoinsSkeleton;
    public required IReadOnlyList<Node> arrText;
    public required Text textPercentHPLost, textTotalEnemyDie, textDifficultyBonus, textCoinCollected;

    public Rank rank { get; private set; }

    public void SetTextInfoGame(float percentHPLost, int totalEnemyDieInStage, float difficultyBonus, int coinCollected)
    {
        // The cast drops the fraction: 37.9 is shown as 37%.
        textPercentHPLost.Value = $"{(int)percentHPLost}%";
        textTotalEnemyDie.SetNumber(totalEnemyDieInStage);
        textDifficultyBonus.Value = difficultyBonus.ToString();
        textCoinCollected.SetNumber(coinCollected);
    }

    public void SetRank(Rank earned)
    {
        // Stored ahead of the intro check, so Reveal can show a letter in the intro although no
        // achievement is counted.
        rank = earned;
        if (GameContext.isSceneIntro)
            return;
        // SS passes both tests and is reported to both achievements.
        if (rank is Rank.A or Rank.S or Rank.SS)
            AchievementManager.current.AddAchievementRankingA(GameContext.currentLevel);
        if (rank is Rank.SS)
            AchievementManager.current.AddAchievementRankingSS(GameContext.currentLevel);
    }

    public void ShowVictoryInfo()
    {
        dialogSkeleton.Play(1, animWinStart, loop: false);
        Run(Reveal());
    }

    public void HideDialogVictory()
    {
        foreach (var line in arrText)
            line.SetActive(false);
        dialogSkeleton.Play(1, animWinExit, loop: false);
        x2CoinsSkeleton.Play(1, x2CoinHide, loop: false);
        rankTextSkeleton.Play(1, animWinExit, loop: false);
        Tweens.PlayBackwards(OpeningTween);
    }

    protected override void Wake() => dialogSkeleton.EventRaised += OnBannerEvent;

    private void OnBannerEvent(string name)
    {
        if (name == eventShowComplete)
        {
            dialogSkeleton.Play(1, animWinLoop, loop: true);
        }
        else if (name == eventHideComplete)
        {
            // The node stays active until this event so that the exit animations can be seen.
            Node.SetActive(false);
            HideButton();
        }
    }

    private IEnumerator<Wait> Reveal()
    {
        foreach (var line in arrText)
        {
            line.SetActive(true);
            // Five lines take 1 second here, and with the pause below the rank letter follows at 2
            // seconds.
            yield return Wait.Seconds(LineSeconds);
        }
        yield return Wait.Seconds(1);

        rankTextSkeleton.Node.SetActive(true);
        rankTextSkeleton.AnimationName = rank.ToString();
        rankTextSkeleton.Play(1, animWinStart, loop: false);
        rankTextSkeleton.Queue(1, animWinLoop, loop: true, delay: 1);
        yield return Wait.Seconds(0.8f);

        if (!GameContext.isSceneIntro)
            GameScreenManager.current.Increment_Points();
        // The doubling needs a completed mission and is skipped in the intro; without it the
        // buttons follow the points at once.
        if (GameContext.isX2Coins && GameContext.isMissionComplete && !GameContext.isSceneIntro)
        {
            yield return Wait.Seconds(0.5f);
            x2CoinsSkeleton.Node.SetActive(true);
            x2CoinsSkeleton.Play(1, x2CoinShow, loop: false);
            yield return Wait.Seconds(0.3f);
            GameScreenManager.current.IncrementCoinsX2();
            yield return Wait.Seconds(0.4f);
        }
        ShowButton();
    }
}
