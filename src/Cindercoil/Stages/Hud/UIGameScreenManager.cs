/*
 * Drives the stage's HUD from the entry transition to the application's exit. Start plays the
 * transition, and its end turns on effectReady and, if playHudTween is set, the HUD tween that the
 * revive offer later runs backwards. Cooldowns are shared state: SetCooldown starts one and raises
 * its GameContext flag, and Step advances both and lowers the flag when one reports its end.
 * Arrows, warnings and the backdrop change at a caller's request, while pausing and quitting save
 * progress through CacheGame and GSM.
 */
namespace Cindercoil.Stages;

/// <summary>The HUD of one stage: cooldowns, arrows and warnings, and the dialogs that interrupt or end the fight.</summary>
public sealed partial class UIGameScreenManager : Manager<UIGameScreenManager>, IApplicationListener
{
    public const string HudTween = "UI_GAME_CREEN";
    public const string BounceAcrossTween = "GO_X";
    public const string BounceUpTween = "GO_Y";

    private const float WarningSeconds = 2;

    public enum ACTION_PLAYER { throw_bomb = 1, skill = 2 }

    /// <summary>
    /// The order matters: ActiveObjGo takes every value from Left onwards as pointing left, so a
    /// new right-hand direction must go before Left.
    /// </summary>
    public enum Direction { Right, RightUp, RightDown, Left, LeftUp, LeftDown }

    public required ScreenTransition transitionFX;
    public required Node effectReady;
    public required Cooldown cooldownBomb, cooldownSkill;
    public required Node objGoLeft, objGoRight;

    /// <summary>Unturned, the arrows point down.</summary>
    public required Node objLeftArrown, objRightArrown;

    public required Node warningLeft, warningRight;
    public required Node objDoorMissionComplete;

    /// <summary>The backdrop under every dialog.</summary>
    public required Node fade;

    /// <summary>Whether the HUD slides in by itself once the stage is uncovered.</summary>
    public bool playHudTween = true;

    private static GameScreenManager GSM => GameScreenManager.current;

    public void ShowHUD() => Tweens.Restart(HudTween);

    public void ShowHUD2() => Tweens.Play(HudTween);

    public void HideHUD() => Tweens.PlayBackwards(HudTween);

    public void ShowFade() => fade.SetActive(true);

    public void HideFade() => fade.SetActive(false);

    public void SetCooldown(ACTION_PLAYER typeAction)
    {
        if (typeAction == ACTION_PLAYER.throw_bomb)
        {
            cooldownBomb.Begin(GameContext.COOLDOWN_BOMB);
            GameContext.isCooldownBomb = true;
        }
        else if (typeAction == ACTION_PLAYER.skill)
        {
            cooldownSkill.Begin(GameContext.Cooldown_Skill_Player);
            GameContext.isCooldownSkill2 = true;
        }
    }

    public void SetTimeColldownSkill(float time) => cooldownSkill.SetTime(time);

    /// <param name="way">A <see cref="Direction"/>; any other number changes nothing.</param>
    public void ActiveObjGo(int way)
    {
        var direction = (Direction)way;
        if (!Enum.IsDefined(direction))
            return;
        // For way 4, LeftUp, left is true and across is false: objGoLeft shows, its arrow turns to
        // 180, and the GO_Y bounce plays while GO_X is paused.
        var (left, across) = (direction >= Direction.Left, direction is Direction.Left or Direction.Right);
        objGoLeft.SetActive(left);
        objGoRight.SetActive(!left);
        (left ? objLeftArrown : objRightArrown).LocalRotation = direction switch
        {
            Direction.Right => 90,
            Direction.Left => 270,
            Direction.RightUp or Direction.LeftUp => 180,
            _ => 0,
        };
        Tweens.Pause(across ? BounceUpTween : BounceAcrossTween);
        Tweens.Play(across ? BounceAcrossTween : BounceUpTween);
    }

    public void DeactiveObjGo() => objGoLeft.ActiveSelf = objGoRight.ActiveSelf = false;

    public void ActiveDoorMissionComplete() => objDoorMissionComplete.SetActive(true);

    public void ActiveWarningLeft() => Warn(warningLeft);

    public void ActiveWarningRight() => Warn(warningRight);

    /// <summary>The stage has no starter pack dialog to close.</summary>
    public void HideDialogStarterCoinPounch() { }

    /// <summary>
    /// Runs both saves whatever paused says, which lets OnApplicationQuit reuse it before it
    /// settles the result.
    /// </summary>
    public void OnApplicationPause(bool paused)
    {
        CacheGame.SaveTimeQuitGame();
        GSM.SaveBullet();
    }

    public void OnApplicationQuit()
    {
        OnApplicationPause(true);
        GSM.SettleResult();
    }

    protected override void Start()
    {
        // Subscribed before the transition plays, so that its end can't be missed.
        transitionFX.EnterEnded += OnEntered;
        transitionFX.PlayEnter();
    }

    protected override void Step()
    {
        // The compound operator evaluates its right side even when the flag is already false, so
        // the cooldown is stepped every time; the flag falls once that call returns true, and
        // stays down until SetCooldown raises it.
        GameContext.isCooldownBomb &= !cooldownBomb.Step();
        GameContext.isCooldownSkill2 &= !cooldownSkill.Step();
        if (Input.BackPressed)
            OnBack();
    }

    private void OnEntered()
    {
        effectReady.SetActive(true);
        if (playHudTween)
            ShowHUD2();
    }

    private void Warn(Node warning)
    {
        warning.SetActive(true);
        After(WarningSeconds, () => warning.SetActive(false));
    }
}
