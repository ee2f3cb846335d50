namespace Cindercoil.Meta;

/// <summary>
/// Something that may be taken so many times in a window, which opens with its first use. Once the window has passed, the
/// count starts again, whoever asks first.
/// </summary>
public sealed class DailyAllowance(TimedWindow window, string countKey, int limit)
{
    public int Used => window.IsRunning ? Prefs.GetInt(countKey) : 0;
    public bool IsUsedUp => Used >= limit;

    /// <summary>Sets the count back if the window has passed, and says whether it had, for what starts again with it.</summary>
    public bool Renew()
    {
        if (!window.HasBegun)
            window.Begin();
        if (window.IsRunning)
            return false;
        Prefs.SetInt(countKey, 0);
        return true;
    }

    public void Use()
    {
        // The window opens with the first use after it has passed.
        if (Used == 0)
        {
            Prefs.SetInt(countKey, 0);
            window.Begin();
        }
        Prefs.Add(countKey, 1);
    }
}
