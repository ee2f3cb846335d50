namespace Cindercoil.Stages;

/// <summary>A marker that may send a supply drone in from an edge of the view, more likely on a retry.</summary>
public sealed class SpawnItemPowerUp : Component
{
    private const float BeyondEdge = 3;
    private const float AboveCamera = 2.5f;

    public bool spawnLeft = true;
    public bool spawnRight;

    /// <summary>Draw the drone's letter from <see cref="arrBullet"/>.</summary>
    public bool spawnRandom;

    public float defaulPercent = 70;
    public float deltaPercent = 10;
    public required Template objItemPower;
    public Bullets[] arrBullet = [];
    public Bullets bullets;
    public float percent;

    /// <summary>The last drone made.</summary>
    public Node? obj;

    private Vector2 posToSpawn;
    private int direction = 1;

    // The way controller's start adds the retry bonus on top of what this start sets.
    public SpawnItemPowerUp() => StartOrder = -1;

    public enum Bullets { C, S, L, F, H }

    private static Node posCamera => GameScreenManager.current.mainCamera;

    public void SpawnItemPower()
    {
        if (percent < Chance.Play.Range(0, 100))
            return;

        if (spawnRandom)
            SpawnRandom();
        if (spawnLeft || spawnRight)
        {
            direction = spawnLeft ? 1 : -1;
            posToSpawn = posCamera.Position + new Vector2(-direction * (GameContext.sizeBoundCam + BeyondEdge), AboveCamera);
        }
        obj = objItemPower.Instantiate(posToSpawn);
        obj.Get<MoveItemPower>().dxfTime *= direction;
        if (Enum.IsDefined(bullets))
            obj.Get<DromeItem>().itemBullet = bullets.ToString();
    }

    public void SetPercentSpawnItem() => percent += deltaPercent;

    public void ResetPercent() => percent = defaulPercent;

    public void SpawnRandom() => bullets = Chance.Play.Pick(arrBullet);

    protected override void Start() => ResetPercent();
}
