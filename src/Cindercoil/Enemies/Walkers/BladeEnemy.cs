namespace Cindercoil.Enemies;

/// <summary>
/// The blade fighter. It walks up to the player and slashes, and waits beneath a player who is out of its height.
/// </summary>
public sealed class BladeEnemy : MeleeWalker, IViewListener
{
    /// <summary>The player is in reach along x, but above or below the body.</summary>
    public bool stdontmove;

    /// <summary>The middle of the player's body; it does not attack before it has been seen.</summary>
    public Node? posPlayer;

    public void OnBecameVisible() => posPlayer = tranformPlayer.Get<PlayerController>().positionPlayer;

    public void OnBecameInvisible() => ReleaseTarget();

    protected override void Fight()
    {
        CheckReach();
        if (sttshot)
            return;

        if (sttdistance)
        {
            if (_controller.IsGrounded)
                Strike();
            return;
        }

        TurnToPlayer();
        if (stdontmove)
            SetIdleAnim();
        else
            SetMove();
    }

    protected override void Vanish()
    {
        ReturnToPool();
        ResetWalker();
        SetExposed(true);
    }

    private void CheckReach()
    {
        if (LookForPlayer() >= distance)
        {
            sttdistance = stdontmove = false;
        }
        else if (posPlayer is not null)
        {
            sttdistance = posPlayer.Y > box.Bounds.Min.Y && posPlayer.Y < box.Bounds.Max.Y;
            stdontmove = !sttdistance;
        }
    }
}
