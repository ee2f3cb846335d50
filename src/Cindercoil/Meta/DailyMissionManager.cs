/*
 * Offers daily mission calls that have no effect, as their bodies are empty.
 */
namespace Cindercoil.Meta;

// PENDING
public sealed class DailyMissionManager : Manager<DailyMissionManager>
{
    public void CheckDailyMissionOnScene() { }
    public void ResetDataDefault() { }
    public void SetKillBossMission() { }
}
