/*
 * Reacts to the trigger volumes the character touches, choosing by tag. A moving stone carries the
 * character as its child until it is left, an abyss hurts on entry and leads to a rebirth on exit,
 * and the exit volume ends the stage or the try room.
 */
namespace Cindercoil.Players;

public sealed partial class PlayerController : ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const int AbyssDamage = 20;

    private bool isParent;
    private bool hasLeftTryRoom;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.StoneMove)
        {
            Ride(other.Node);
            SetPlayerIdle();
        }
        else if (other.Node.Tag == Tags.Abyss)
        {
            playerMovement.canMove = false;
            StateControl.current.positionPlayerTriggerBoxAbyss = Node.Position;
            healManager.TakeDamage(AbyssDamage);
            GameContext.isTriggerAbyss = true;
        }
    }

    /// <summary>
    /// The exit is tested here, not on entry, because the character may come into it in the air; it
    /// is taken on the first call with ground underfoot.
    /// </summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.StoneMove)
            Ride(other.Node);
        else if (other.Node.Tag == Tags.MissionComplete && _controller.IsGrounded && !IsOutOfPlay && !hasLeftTryRoom)
            TakeExit();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.StoneMove && isParent)
        {
            isParent = false;
            Node.SetParent(null);
        }
        else if (other.Node.Tag == Tags.Abyss && !GameContext.playerDie)
        {
            RebornPlayer();
        }
    }

    public void RebornPlayer()
    {
        GameContext.isTriggerAbyss = false;
        SetPlayerIdle();
        StateControl.current.RebornPlayer();
    }

    public void MissionComplete()
    {
        GameContext.isMissionComplete = true;
        // A push left running would end in KnockBackComplete, which idles the character in the
        // middle of the win.
        CancelKnockBack();
        SetPlayerIdle();
        playerMovement.normalizedHorizontalSpeed = 0;
        drawLine.DisableObjLine();
        animPlayer.SetAnimation(animPlayer.winAnimation, loop: false);
    }

    private void Ride(Node platform)
    {
        Node.SetParent(platform);
        isParent = true;
    }

    private void TakeExit()
    {
        // Nothing burns, pushes or aims through the win.
        playerShooting.DisableFire();
        if (GameContext.isTryRoom)
        {
            // With isTryRoom cleared below, another trigger call before the scene changes would
            // otherwise count the exit as a won stage.
            hasLeftTryRoom = true;
            GameContext.isTryRoom = false;
            GameScreenManager.current.LoadSceneHome();
            return;
        }
        MusicManager.current.PlayClip(AudioClips.current.victory);
        MissionComplete();
    }
}
