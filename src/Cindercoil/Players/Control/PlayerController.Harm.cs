namespace Cindercoil.Players;

public sealed partial class PlayerController
{
    private const float KnockBackSpeed = 14;

    public bool isImmortal;

    private int immunities;

    public void KnockBack(float posX)
    {
        // A second push replaces the first, whose end would otherwise hand back the controls in the middle of it.
        CancelKnockBack();
        GameContext.playerKnockBack = true;
        if (_controller.IsGrounded)
            animPlayer.SetAnimation(animPlayer.knockBackAnimation, loop: false);
        var vectorToMove = Node.Position with { X = posX };
        Node.TweenPosition(vectorToMove, MathF.Abs(posX - Node.X) / KnockBackSpeed).Then(KnockBackComplete);
    }

    /// <summary>Cancelling skips the completion step, so the controls are released here.</summary>
    public void CancelKnockBack()
    {
        Node.CancelTweens();
        GameContext.playerKnockBack = false;
    }

    public void PlayerDie()
    {
        playerMovement.normalizedHorizontalSpeed = 0;
        CancelKnockBack();
        GameContext.isPlayAnimDie = true;
        animPlayer.SetAnimation(_controller.IsGrounded ? animPlayer.dieAnimation : animPlayer.die2Animation, loop: false);

        var way = StateControl.current.currentWay.ToString();
        FirebaseLogger.LogLevelFail(GameContext.currentLevel, GameContext.numHard, way);
        FirebaseLogCindercoil.LogLevelFail(way);
        FirebaseLogCindercoil.LogUserDead(way);
    }

    /// <summary>Of overlapping immunities, the one that ends last holds.</summary>
    public void SetImmortal(float seconds)
    {
        // If the first to end ended them all, a shield raised during a revive's three seconds would drop with the revive's.
        CountImmunities(+1);
        After(seconds, () => CountImmunities(-1));
    }

    public void UpdateHeal(float ratio)
    {
        healthBG.SetActive(true);
        healthBar.LocalScaleX = ratio;
    }

    private void KnockBackComplete()
    {
        GameContext.playerKnockBack = false;
        SetPlayerIdle();
    }

    private void CountImmunities(int change)
    {
        immunities += change;
        isImmortal = immunities > 0;
        shield.SetActive(isImmortal);
    }
}
