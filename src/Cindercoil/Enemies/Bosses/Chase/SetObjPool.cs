namespace Cindercoil.Enemies;

/// <summary>A tile of the endless map. It lays its successor when it is seen, and leaves when it is behind the player.</summary>
public sealed class SetObjPool : Component, IViewListener
{
    private const float Delay = 0.1f;
    private const float WallOffset = 5;
    private const float BackgroundLag = 20;

    /// <summary>From this tile to the next.</summary>
    public required float sizeObj;

    /// <summary>The kind of the next tile; see <see cref="PoolMap.OfKind"/>.</summary>
    public int numobj = PoolMap.Background;

    /// <summary>Placed along with each box-item tile.</summary>
    public Template? wall;

    /// <summary>Background stays until it is well behind the player.</summary>
    public bool bgPool;

    /// <summary>The tile stays for good once the boss is beaten.</summary>
    public bool poolMapBoss;

    /// <summary>The successor has been laid.</summary>
    public bool setpoolObj;

    private bool checkendCam;

    private static Node posPlayer => GameScreenManager.current.playerTransform;

    public void OnBecameVisible()
    {
        if (!setpoolObj)
            After(Delay, SetObj);
        setpoolObj = true;
    }

    public void OnBecameInvisible()
    {
        var isBehind = Node.X < posPlayer.X;
        if (isBehind && !(poolMapBoss && MapHowler.current.victory))
            After(Delay, SetOffObj);
        if (!bgPool && (isBehind || !Node.IsActive))
            setpoolObj = false;
    }

    public void SetObj()
    {
        if (PoolMap.Existing?.OfKind(numobj)?.GetPooledObject() is not { } next)
            return;
        if (numobj == PoolMap.BoxItem)
        {
            next.Get<SetObjPool>().setpoolObj = false;
            wall?.Instantiate(Node.Position + new Vector2(WallOffset, 0));
        }
        SetActiveObj(next);
    }

    public void SetActiveObj(Node obj)
    {
        obj.Position = Node.Position + new Vector2(sizeObj, 0);
        obj.SetActive(true);
    }

    public void SetOffObj()
    {
        if (bgPool)
            checkendCam = true;
        else
            Node.SetActive(false);
    }

    protected override void Step()
    {
        if (!checkendCam || Node.X >= posPlayer.X - BackgroundLag)
            return;
        setpoolObj = false;
        Node.SetActive(false);
    }
}
