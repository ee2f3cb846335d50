/*
 * Holds a way number and a position for other stage code.
 */
namespace Cindercoil.Stages;

// PENDING
public sealed class StateControl : Manager<StateControl>
{
    public int currentWay;
    public Vector2 positionPlayerTriggerBoxAbyss;

    public void RebornPlayer() { }
}
