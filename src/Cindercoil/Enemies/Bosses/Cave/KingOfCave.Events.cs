/*
 * Runs the fight from the events that the boss's animations raise. Step plays the attack held in
 * setAttack when its timer falls due; HandleEvent then answers that animation's events with throws
 * or rock warnings, and its end event picks the next attack through RestBefore.
 */
namespace Cindercoil.Enemies;

public sealed partial class KingOfCave
{
    private const string endStart = "endEnter", startdie = "startDie";
    private const string normalAttackAnim = "spit", endNormalAttackAnim = "endSpit";
    private const string rageAttackAnim = "rage", endRageAttackAnim = "endRage";
    private const string smashAnim = "smash", startSmashAnim = "smash", endSmashAnim = "endSmash";
    private const string longAttackAnim = "lash", endLongAttackAnim = "endLash";

    // A rage begins with the same two throws as a normal attack.
    private const string startNormalAttackAnim1 = "spit1", startNormalAttackAnim2 = "spit2", startRageAttackAnim3 = "spit3";

    protected override void HandleEvent(string name)
    {
        switch (name)
        {
            case endStart:
                BeginFight();
                break;
            case startNormalAttackAnim1:
                Throw(posSavila1, posSavila4);
                break;
            case startNormalAttackAnim2:
                Throw(posSavila2, posSavila5);
                break;
            case startRageAttackAnim3:
                Throw(posSavila3, posSavila6);
                break;
            case startSmashAnim:
                SpawWarning();
                break;
            // After the first spit stAttack2 is still false, so smash follows; that smash sets it,
            // and the second spit leads to lash. At half health or less stAttack1 does the same:
            // while unset it asks for Spit again, which Attack plays as rage.
            case endNormalAttackAnim or endRageAttackAnim:
                RestBefore(IsWounded ? (stAttack1 ? Smash : Spit) : (stAttack2 ? Lash : Smash));
                stAttack1 = true;
                break;
            case endSmashAnim:
                RestBefore(IsWounded ? Lash : Spit);
                stAttack2 = true;
                break;
            case endLongAttackAnim:
                RestBefore(Spit);
                stAttack1 = stAttack2 = false;
                break;
            case startdie:
                DailyMissionManager.current.SetKillBossMission();
                posDrome.SetActive(false);
                skeAnimGeneral.Loop = false;
                break;
            // The name is a settable field, not a constant, so it needs a guard.
            case var _ when name == enddie:
                StateControl.current.MissionComplete();
                skeAnimGeneral.TimeScale = 0;
                break;
        }
    }

    private void BeginFight()
    {
        startAction = true;
        cinematics.Stop();
        cameraController.AddTarget(poscam);
        parenthealthBar?.SetActive(true);
        Play(idleAnimName, loop: true);
        uiGame.SetActive(true);
        healthBarObj.SetActive(true);
    }

    private void RestBefore(int attack)
    {
        // Going idle first lets Attack start the same animation again, as two rages in a row need.
        skeAnimGeneral.AnimationName = idleAnimName;
        setAttack = attack;
    }
}
