/*
 * Holds one drawn mission in memory and in preferences, under keys ending in its number, such as
 * strIDMission2. Assign writes both copies, Load refreshes memory from preferences, and IsClaimed
 * goes to preferences on each access.
 */
namespace Cindercoil.Meta;

/// <summary>One of the day's missions: a kind, and one of that kind's tiers.</summary>
public sealed class MissionSlot(int number)
{
    private readonly string kindKey = $"strIDMission{number}";
    private readonly string tierKey = $"strNumberMission{number}";
    private readonly string statusKey = $"stStatusMission{number}";

    public int Kind { get; private set; }
    public int Tier { get; private set; }

    public bool IsClaimed
    {
        get => Prefs.GetInt(statusKey) == 1;
        set => Prefs.SetInt(statusKey, value ? 1 : 0);
    }

    public void Assign(int kind, int tier)
    {
        (Kind, Tier, IsClaimed) = (kind, tier, false);
        Prefs.SetInt(kindKey, kind);
        Prefs.SetInt(tierKey, tier);
    }

    public void Load() => (Kind, Tier) = (Prefs.GetInt(kindKey), Prefs.GetInt(tierKey));

    /// <summary>
    /// The stored kind, tier and claim are left alone.
    /// </summary>
    public void Clear() => Kind = Tier = 0;
}
