/*
 * Drives the fight from animation events: each one acts at its moment in the animation, then plays
 * the next or schedules it after a pause. A round runs from crouch to leap, landing, turn and
 * attack, and the attack's end makes the next jump due. Laser and death events are handled first,
 * dead or alive; the rest pass on only while the spider lives.
 */
namespace Cindercoil.Enemies;

public sealed partial class SpiderBoss
{
    private const string introAnimName = "intro", endIntroEvent = "endIntro";
    private const string startJump = "crouch", endStartJump = "takeOff";
    private const string endJump = "land", endJumpEvent = "landed";
    private const string attackLaseDownAnimName = "laserLow", attackLaseDownEvent = "endLow";
    private const string startActiveLaseDown = "lowOn", offLaseDown = "lowOff";
    private const string attackLaseUpAnimName = "rear", endHigh = "reared", idleUpAnimName = "reared";
    private const string shotLaseUpAnimName = "laserHigh", endHighShot = "endHigh";
    private const string startActiveLaseUp = "highOn", offLaseUp = "highOff";
    private const string spawEnemyAnimName = "brood", spawSpider = "hatch", endSpawEnemy = "endBrood";
    private const string startDieEvent = "startDie";

    protected override void HandleEvent(string name)
    {
        switch (name)
        {
            case startActiveLaseDown or startActiveLaseUp:
                SetRotateLaseRed();
                break;
            case offLaseDown or offLaseUp:
                SetOffLase();
                break;
            // Death can cut a shot short before its own event turns the laser off, so it is turned
            // off here too.
            case startDieEvent:
                DailyMissionManager.current.SetKillBossMission();
                SetOffLase();
                break;
            case var _ when name == enddie:
                StateControl.current.MissionComplete();
                skeAnimGeneral.TimeScale = 0;
                break;
            case var _ when !die:
                HandleFightEvent(name);
                break;
        }
    }

    private void HandleFightEvent(string name)
    {
        switch (name)
        {
            case endIntroEvent:
                targetEnemy?.SetActive(true);
                uiGame.SetActive(true);
                parenthealthBar?.SetActive(true);
                IdleThen(timeStart, StartGame);
                break;
            case endStartJump:
                // The flag is raised only at take-off; set during the crouch, it would count as a
                // landing at once, as the spider is still grounded.
                JumpSpider();
                stJump = true;
                break;
            case endJumpEvent:
                IdleThen(delayRotateTime, SetScale);
                break;
            case endHigh:
                Play(idleUpAnimName, loop: false);
                After(attackLaseHighTime, SetLaseUp);
                break;
            // Must stay above the shared case below, which also takes this event and would skip
            // the brood. Wounded, it hatches first, and the brood's end leads to the jump.
            case endHighShot when IsWounded:
                IdleThen(spawEnemyTime, SetSpawEnemy);
                break;
            case spawSpider:
                Hatch();
                break;
            case attackLaseDownEvent or endHighShot or endSpawEnemy:
                IdleThen(jumpTime, SetJump);
                break;
        }
    }
}
