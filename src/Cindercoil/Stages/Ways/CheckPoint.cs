/*
 * Turns contact with tagged markers into stage events. OnTriggerEnter looks for a tutorial button
 * first, and such a marker stays in place; other tags go to Dispatch, whose true result destroys
 * the marker so that it cannot act twice. Spawn markers raise countTrigger and camera-lock markers
 * read it, so the order in which the player meets them matters.
 */
namespace Cindercoil.Stages;

/// <summary>A trigger that travels with the player and acts on the tagged markers laid along the stage.</summary>
public sealed class CheckPoint : Manager<CheckPoint>, ITriggerEnter
{
    public const string TAG_CHECK_SPAW_ENEMY = Tags.CheckSpawEnemy;
    public const string TAG_CHECK_LOCK_CAM = Tags.LockCamera;
    public const string TAG_CHECK_SPAWN_ITEM_POWER = Tags.SpawnItemPower;
    public const string TAG_CHECK_SUB_WAY = Tags.SubWay;

    private static readonly Dictionary<string, GameScreenManager.ButtonControl> TutorialButtons = new()
    {
        [Tags.BtnJump] = GameScreenManager.ButtonControl.Jump,
        [Tags.BtnFire] = GameScreenManager.ButtonControl.Fire,
        [Tags.BtnGrenade] = GameScreenManager.ButtonControl.Grenade,
        [Tags.BtnHeal] = GameScreenManager.ButtonControl.Heal,
        [Tags.BtnSkill] = GameScreenManager.ButtonControl.Skill,
    };

    /// <summary>How many ways have been started.</summary>
    public int countTrigger;

    /// <summary>
    /// Raises the count before passing it on, so the first way is number 1.
    /// </summary>
    public void ActiveWay() => StateControl.current.ActiveWay(++countTrigger);

    public void OnTriggerEnter(Collider other)
    {
        var marker = other.Node;
        if (TutorialButtons.TryGetValue(marker.Tag, out var button))
            GameScreenManager.current.ActiveButton(button);
        else if (Dispatch(marker))
            marker.Destroy();
    }

    private bool Dispatch(Node marker)
    {
        switch (marker.Tag)
        {
            case TAG_CHECK_SPAW_ENEMY:
                ActiveWay();
                return true;
            case TAG_CHECK_LOCK_CAM:
                // Takes the count as it stands: 2 after two ways have been started, 0 before the
                // first.
                StateControl.current.ActiveTurn(countTrigger);
                return true;
            case TAG_CHECK_SPAWN_ITEM_POWER:
                marker.Get<SpawnItemPowerUp>().SpawnItemPower();
                return true;
            case TAG_CHECK_SUB_WAY:
                marker.Get<SubWay>().ActiveSubWay();
                return true;
            case Tags.DirectionWay:
                UIGameScreenManager.current.ActiveObjGo((int)marker.Get<DirectionWay>().wayDirection);
                return true;
            default:
                // Returning true here would destroy whatever untagged or unrelated object the
                // trigger met.
                return false;
        }
    }
}
