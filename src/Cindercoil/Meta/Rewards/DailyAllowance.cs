namespace Cindercoil.Meta;

/// <summary>
/// Something that may be taken so many times in a window, which opens with its first use and lasts a day of the
/// <see cref="RewardClock"/>.
/// </summary>
public sealed class DailyAllowance(string openedKey, string countKey, int limit)
{
    public bool IsUsedUp => Prefs.GetInt(countKey) >= limit;

    /// <summary>Starts the count again if the window has passed, and says whether it had.</summary>
    public bool Renew()
    {
        if (RewardClock.Read(openedKey) is not { } opened)
            RewardClock.Write(openedKey, opened = RewardClock.Now);
        if (RewardClock.Since(opened).TotalDays < 1)
            return false;
        Prefs.SetInt(countKey, 0);
        return true;
    }

    public void Use()
    {
        if (Prefs.Add(countKey, 1) == 1)
            RewardClock.Write(openedKey, RewardClock.Now);
    }
}
