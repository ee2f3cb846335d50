/*
 * Keeps the progress of one kind of mission in text files chosen by its kind number. The public
 * load and save methods forward to RecordKeeper, which takes the file names from the overrides
 * here. IsSound compares a loaded record with the one already held.
 */
namespace Cindercoil.Meta;

/// <summary>One kind of mission, with today's progress in each of its tiers.</summary>
public sealed class DailyMission(DailyMission.DataDailyMission authored) : RecordKeeper<DailyMission.DataDailyMission>(authored)
{
    // By kind. Profiles hold these spellings.
    private static readonly string[] FileStems =
        ["exterminate", "clearrance", "weaponmastery", "killboss", "edurance", "doublefun", "grenade", "skill"];

    /// <summary>
    /// The kind indexes FileStems, so it must be 0 to 7: kind 3 gives killboss.txt here and
    /// killboss1.txt for the default.
    /// </summary>
    protected override string CurrentFile => $"{FileStems[data.numberDailyMission]}.txt";
    protected override string DefaultFile => $"{FileStems[data.numberDailyMission]}1.txt";

    public void LoadDataDailyDefault() => LoadDefault();

    public void LoadDMDataNew() => LoadCurrent();

    public void SaveDailyMission() => SaveCurrent();

    protected override bool IsSound(DataDailyMission loaded) => loaded.IsShapedLike(data);

    public sealed class DataDailyMission : TierRecord
    {
        /// <summary>The number of tiers.</summary>
        public int numberQuest;
        public string titleDailyMission = "";

        /// <summary>The kind.</summary>
        public int numberDailyMission;

        public bool IsShapedLike(DataDailyMission other) =>
            numberDailyMission == other.numberDailyMission && numberQuest == other.numberQuest && HasTiers(numberQuest);
    }
}
