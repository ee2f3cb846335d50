namespace Cindercoil.Stages;

// PENDING
public sealed class UIGameScreenManager : Manager<UIGameScreenManager>
{
    public enum ACTION_PLAYER { throw_bomb = 1, skill = 2 }

    public void SetCooldown(ACTION_PLAYER action) { }
    public void PlayerDie() { }
    public void ShowDialogWin() { }
    public void ShowDialogRevive() { }
}
