namespace Cindercoil.Players;

/// <summary>The target search: the nearest enemy, else the shop crate, else a boss, else a wooden crate.</summary>
public sealed class AutoFire : CharacterPart, IFindNextTargetNow
{
    private const float SearchPeriod = 0.1f;
    private const float ShopRange = 2.5f;
    private const float CrateRange = 5;

    /// <summary>The point from which ranges are measured.</summary>
    public required Node transformPlayer;

    public float rangeAttack = 6;
    public LayerMask layerEnemy;
    public bool needSetNextTargetAttack = true;
    public Node? targetAttack;
    public Node? iconTargetAttack;

    private readonly List<Collider> targetInAttackRadius = [];

    /// <summary>Deactivating the character ends the search, so whoever brings it back starts this again.</summary>
    public void StartFind() => Run(FindTargetWithDelay(SearchPeriod));

    public void FindVisibleTargets()
    {
        var from = transformPlayer.Position;
        var found = targetInAttackRadius;
        if (Physics.OverlapCircle(from, rangeAttack, layerEnemy, found))
            FindTarget(found, isBox: false);
        else if (Physics.OverlapCircle(from, ShopRange, Layers.ShopMask, found)
            || Physics.OverlapCircle(from, rangeAttack, Layers.BossMask, found)
            || Targets.FindCrates(from, CrateRange, found))
            FindTarget(found, isBox: true);
    }

    public void FindTarget(List<Collider> colliders, bool isBox)
    {
        Node? nearest = null;
        foreach (var collider in colliders)
        {
            if (nearest is null || getDistance(collider.Node) <= getDistance(nearest))
                nearest = collider.Node;
        }
        if (nearest is null)
            return;

        // An enemy that is out of view answers at once by having itself dropped again.
        targetAttack = nearest;
        // An enemy's hit box tells the enemy that holds it; an enemy that is its own hit box is told itself.
        if (!isBox)
            (nearest.Parent?.Find<ITargetNow>() is null ? nearest : nearest.Parent).SendTargetNow();
        if (targetAttack is null)
            return;
        VisibleIconTargetAttack(targetAttack);
        playerController.currentTarget = targetAttack;
        needSetNextTargetAttack = false;
    }

    public float getDistance(Node obj) => Vector2.Distance(obj.Position, transformPlayer.Position);

    public void VisibleIconTargetAttack(Node obj)
    {
        TargetIcon.Hang(iconTargetAttack, obj);
        iconTargetAttack?.SetActive(true);
    }

    public void FindNextTargetNow()
    {
        TargetIcon.TakeDown(iconTargetAttack);
        targetAttack = playerController.currentTarget = null;
        needSetNextTargetAttack = true;
    }

    public void CheckRangeTargetAttack()
    {
        if (targetAttack is not { IsActive: true })
            FindNextTargetNow();
    }

    protected override void Start() => StartFind();

    private IEnumerator<Wait> FindTargetWithDelay(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            FindVisibleTargets();
        }
    }
}
