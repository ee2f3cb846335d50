namespace Cindercoil.Enemies;

/// <summary>The one-eyed drone. It drifts from one random spot above the player to the next while its emitter fires.</summary>
public sealed class DroneOneEyeFly : EnemyFlyGeneral, IViewListener
{
    private const float TurnDistance = 0.1f;
    private const float LowestHover = 1;

    public required BulletEmitter posBullet;

    /// <summary>How far to either side of the player a spot may lie.</summary>
    public float xAdd = 2;
    public float timeRate = 2;
    public float timeFire;

    /// <summary>The spot that it is heading for.</summary>
    public Vector2 dirNewPos;

    public void OnBecameVisible() => posBullet.StartShotRoutine();

    protected override void Step()
    {
        FacePlayer(TurnDistance);
        if (FallsDue(ref timeFire, timeRate))
            PickSpot();
        Move();
        if (!die)
            return;
        Explode();
        Node.SetActive(false);
        RetargetPlayer();
    }

    // The direction points away from the spot and is as long as the way there, so a speed of -0.5 arrives in two seconds.
    private void PickSpot()
    {
        var player = tranformPlayer.Position;
        var minX = player.X - xAdd < ViewEdges.Left ? player.X : player.X - xAdd;
        var maxX = player.X + xAdd > ViewEdges.Right ? player.X : player.X + xAdd;
        dirNewPos = new(Chance.Play.Range(minX, maxX), Chance.Play.Range(player.Y + LowestHover, Camera.current.View.Max.Y));
        direction = Node.Position - dirNewPos;
    }
}
