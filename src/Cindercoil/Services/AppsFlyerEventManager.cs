/*
 * Accepts progress and tutorial events and discards them, as both bodies are empty.
 */
namespace Cindercoil.Services;

// PENDING
public sealed class AppsFlyerEventManager : PersistentManager<AppsFlyerEventManager>
{
    public void PlayerGameProgressEvent(string level, string status) { }
    public void PassTutorialEvent(string step, string step_name) { }
}
