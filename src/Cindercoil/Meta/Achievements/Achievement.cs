namespace Cindercoil.Meta;

public enum AchievementKind { Kills, Clear, RankA, RankSS }

/// <summary>A group of achievements: the tiers of one kind in one mode.</summary>
public sealed class Achievement(Achievement.DataAchivement authored) : RecordKeeper<Achievement.DataAchivement>(authored)
{
    private const int Modes = 3;

    // By group number. Profiles hold these spellings.
    private static readonly string[] FileStems =
    [
        "achiKillNormal", "achiKillHard", "achiKillHell",
        "achiClearChapterNormal", "achieClearChapterHard", "achiClearChapterHell",
        "achieRankANormal", "achieRankAHard", "achieRankAHell",
        "achieRankSSNormal", "achieRankSSHard", "achieRankSSHell",
    ];

    public AchievementKind Kind => (AchievementKind)((data.numberAchie - 1) / Modes);

    protected override string CurrentFile => $"{FileStems[data.numberAchie - 1]}1.txt";
    protected override string DefaultFile => $"{FileStems[data.numberAchie - 1]}Defaulf.txt";

    /// <summary>Groups are numbered from 1 to 12, by kind and then by mode.</summary>
    public static int NumberOf(AchievementKind kind, int mode) => (int)kind * Modes + mode;

    public void LoadAchievementDefaulf() => LoadDefault();

    public void LoadAchievement() => LoadCurrent();

    public void SaveAchievementFuntion() => SaveCurrent();

    protected override bool IsSound(DataAchivement loaded) => loaded.numberAchie == data.numberAchie && loaded.IsConsistent();

    /// <summary>The claimed tiers come first, then those that are finished and waiting, then the open ones.</summary>
    public sealed class DataAchivement : TierRecord
    {
        /// <summary>The stage whose win finishes each tier.</summary>
        public int[] achievenmentID = [];

        /// <summary>How many tiers there are, how many are claimed, and how many are finished.</summary>
        public int numberAchievenment, numberReceivedView, numberFinish;

        /// <summary>The group's number.</summary>
        public int numberAchie;

        public bool HasTierWaiting() => numberReceivedView < numberFinish;

        public bool IsConsistent() =>
            HasTiers(numberAchievenment) && achievenmentID?.Length == numberAchievenment
            && 0 <= numberReceivedView && numberReceivedView <= numberFinish && numberFinish <= numberAchievenment;

        public void Exchange(int a, int b)
        {
            (description[a], description[b]) = (description[b], description[a]);
            foreach (var column in (ReadOnlySpan<int[]>)[achievenmentID, progress, progressed, rewardCoin, rewardGem])
                (column[a], column[b]) = (column[b], column[a]);
        }
    }
}
