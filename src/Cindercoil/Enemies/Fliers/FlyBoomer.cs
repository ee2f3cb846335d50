namespace Cindercoil.Enemies;

/// <summary>The carrier. It crosses the view once, and lets its bomb go as it passes over the player.</summary>
public sealed class FlyBoomer : FlyFrameGeneral, IViewListener
{
    private const float DropWindow = 0.2f;

    /// <summary>The time that a falling bomb is given to land before its dead carrier takes it back.</summary>
    private const float ResetDelay = 2;

    public required Node boom;

    /// <summary>The trail of the falling bomb.</summary>
    public required Node parBom;
    public required Node posBoom;

    /// <summary>The gravity scale of the falling bomb.</summary>
    public float speedBoom = 2;

    /// <summary>The drop is not armed: it has been made, or the carrier has not been seen yet.</summary>
    public bool shot = true;

    private DelayedCall pendingReset;

    public RigidBody rigBoom => field ??= boom.Get<RigidBody>();

    public override void SetObj(Node objSpawn, bool leftPlayer)
    {
        // Sent again before its reset is due, it is reset now, or the reset would pull it back to its start in mid-flight.
        if (pendingReset.IsPending)
        {
            pendingReset.Cancel();
            ResetValue();
        }
        base.SetObj(objSpawn, leftPlayer);
    }

    public void CheckPlayer()
    {
        if (MathF.Abs(ToPlayer) >= DropWindow)
            return;
        (shot, rigBoom.GravityScale) = (true, speedBoom);
        parBom.SetActive(true);
        boom.SetParent(null);
    }

    public void DesSpawObj()
    {
        ReturnToPool();
        pendingReset = After(ResetDelay, ResetValue);
    }

    public void ResetValue()
    {
        ResetFlight();

        // Disarmed until it is seen again, so that one sent again drops nothing out of view.
        (shot, rigBoom.Velocity, rigBoom.GravityScale) = (true, Vector2.Zero, 0);
        parBom.SetActive(false);
        boom.SetParent(Node);
        boom.Position = posBoom.Position;
        boom.SetActive(true);
    }

    public void OnBecameVisible() => shot = false;

    public void OnBecameInvisible()
    {
        if (!die)
        {
            ReturnToPool();
            ResetValue();
        }
        ReleaseTarget();
    }

    protected override void Step()
    {
        MoveSin();
        if (!shot)
            CheckPlayer();
        if (die)
            DesSpawObj();
    }
}
