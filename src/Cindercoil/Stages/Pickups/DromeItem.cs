/*
 * Explodes and leaves an item when hit, or switches itself off some time after it drifts out of
 * view. The visibility callbacks keep isVisible, which TargetNow reads to accept the player's aim
 * or pass it on. Losing sight of a targeted drone also sends the player to its next target.
 */
namespace Cindercoil.Stages;

/// <summary>A supply drone that drops its ammunition at the first hit.</summary>
public sealed class DromeItem : Component, ITakeDamage, ITargetNow, IViewListener
{
    /// <summary>The letter of the gun that it carries ammunition for.</summary>
    public string itemBullet = "C";

    public Template? itemC, itemS, itemL, itemF, itemH;

    /// <summary>Seconds from leaving the view to being switched off.</summary>
    public float timeOff = 5;

    /// <summary>The item it dropped.</summary>
    public Node? obj;

    public bool isDestroy;
    public bool isTargeting;
    public bool isVisible;

    private Node? player;

    public void TakeDamage(int damage)
    {
        GameUtil.ObjectPoolSpawn("Explosion3", Node.Position);
        DropItem();
        // Set before the node is switched off, so that an OnBecameInvisible caused by that does
        // not start the timer.
        isDestroy = true;
        Node.SetActive(false);
    }

    public void TargetNow()
    {
        isTargeting = isVisible;
        if (!isVisible)
            player?.SendFindNextTargetNow();
    }

    public void OnBecameVisible() => isVisible = true;

    public void OnBecameInvisible()
    {
        if (isVisible && !isDestroy && Node.IsActive)
            Run(SwitchOffLater());
        isVisible = false;
        if (isTargeting)
            player?.SendFindNextTargetNow();
        isTargeting = false;
    }

    protected override void Start() => player = GameScreenManager.current.playerTransform;

    private void DropItem()
    {
        // Letter "S" drops itemS with GUN_S as its bulletID; an unlisted letter, or a template
        // left null, drops nothing.
        var (item, gun) = itemBullet switch
        {
            "S" => (itemS, GameContext.GUN_S),
            "F" => (itemF, GameContext.GUN_F),
            "C" => (itemC, GameContext.GUN_C),
            "L" => (itemL, GameContext.GUN_L),
            "H" => (itemH, GameContext.GUN_H),
            _ => (null, 0),
        };
        obj = item?.Instantiate(Node.Position);
        obj?.Get<ItemBullet>().bulletID = gun;
    }

    private IEnumerator<Wait> SwitchOffLater()
    {
        yield return Wait.Seconds(timeOff);
        Node.SetActive(false);
    }
}
