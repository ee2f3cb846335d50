namespace Cindercoil.Stages;

public sealed partial class StateControl
{
    private const float RebirthDelay = 0.5f;

    public Node[] arrPositionPlayerCanReborn = [];
    public Vector2 positionPlayerTriggerBoxAbyss;
    public Vector2 posPlayerReborn;

    /// <summary>Picks the reborn point nearest to the fall by x alone, and shortly puts the player there.</summary>
    public void RebornPlayer()
    {
        var nearest = arrPositionPlayerCanReborn.MinBy(point => MathF.Abs(positionPlayerTriggerBoxAbyss.X - point.X))
            ?? throw new InvalidOperationException("A stage with an abyss needs a reborn point.");
        posPlayerReborn = nearest.Position;
        Run(ReturnPlayer());
    }

    private IEnumerator<Wait> ReturnPlayer()
    {
        yield return Wait.Seconds(RebirthDelay);
        GameContext.isTriggerAbyss = false;
        playerTransform.Position = posPlayerReborn;
    }
}
