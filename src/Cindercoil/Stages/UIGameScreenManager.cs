/*
 * Declares the calls by which stage code addresses the game screen, such as the go-arrow that
 * CheckPoint requests with a direction and DoorMissionComplete takes away.
 */
namespace Cindercoil.Stages;

// PENDING
public sealed class UIGameScreenManager : Manager<UIGameScreenManager>
{
    public enum ACTION_PLAYER { throw_bomb = 1, skill = 2 }

    public void SetCooldown(ACTION_PLAYER action) { }
    public void ActiveObjGo(int direction) { }
    public void DeactiveObjGo() { }
    public void ActiveDoorMissionComplete() { }
    public void ActiveWarningLeft() { }
    public void ActiveWarningRight() { }
    public void PlayerDie() { }
    public void ShowDialogWin() { }
    public void ShowDialogRevive() { }
    public void HideDialogStarterCoinPounch() { }
}
